namespace Kelbrin;

/// <summary>The client of the social networks and the score server. No network is attached, so it never gets online.</summary>
public sealed partial class RequestsServer : Singleton<RequestsServer>
{
    private Action<bool>? _faceBookLikeCallback, _faceBookWallPostCallback, _followCallback, _twitterCallback;

    public event Action<STATE>? onChangeState;

    public enum STATE
    {
        ONLINE,
        CONNECTING,
        OFFLINE,
    }

    public STATE state
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            CallCallback();
        }
    } = STATE.OFFLINE;

    /// <summary>The posts that wait for a network's client to send them.</summary>
    public (string Message, string Image, string Link) WallPost { get; private set; }
    public (string Message, string Image, string Link) MicroBlogPost { get; private set; }

    private bool IsMicroBlogFree => Morv_Platform.twKey != "" && _twitterCallback is null && _followCallback is null;

    private bool CanAskNetwork => Morv_Platform.fbAppId != "" && state != STATE.CONNECTING;

    public void CallCallback() => onChangeState?.Invoke(state);

    public void Login(bool force, bool checkState)
    {
        if (!checkState || state == STATE.OFFLINE)
            state = STATE.CONNECTING;
    }

    public void Toggle()
    {
        if (state == STATE.ONLINE)
            Logout();
        else
            state = STATE.CONNECTING;
    }

    public void Logout()
    {
        userDatas.Clear();
        Answer(ref _faceBookWallPostCallback, false);
        Answer(ref _faceBookLikeCallback, false);
        state = STATE.OFFLINE;
    }

    public void OnLoginSuccess() => state = STATE.CONNECTING;

    public void OnLoginFailed(string error) => Logout();

    public void OnReauthorizationFailed(string error) => Logout();

    public bool CheckLike(Action<bool>? callback)
    {
        if (callback is null || !CanAskNetwork || _faceBookLikeCallback is not null)
            return false;
        _faceBookLikeCallback = callback;
        Login(force: false, checkState: true);
        return state == STATE.ONLINE;
    }

    public bool FaceBookWallPost(string msg, string image, string link, Action<bool>? callback)
    {
        if (callback is null || !CanAskNetwork || _faceBookWallPostCallback is not null)
            return false;
        (WallPost, _faceBookWallPostCallback) = ((msg.Replace("%username%", "#"), image, link), callback);
        Login(force: false, checkState: true);
        return false;
    }

    public bool TwitterWallPost(string msg, string image, string link, Action<bool>? callback)
    {
        if (callback is null || !IsMicroBlogFree)
            return false;
        (MicroBlogPost, _twitterCallback) = ((msg, image, link), callback);
        return true;
    }

    public void CheckTwitterFollow(Action<bool> callback)
    {
        if (IsMicroBlogFree && Application.IsNetworkReachable)
            _followCallback = callback;
        else
            callback(false);
    }

    public void TwitterWallPostResult(bool value)
    {
        Answer(ref _twitterCallback, value);
        Answer(ref _followCallback, value);
    }

    protected override void OnActivated()
    {
        RemoveNotifications();
        Login(force: false, checkState: true);
    }

    private static void Answer(ref Action<bool>? pending, bool value)
    {
        var callback = pending;
        pending = null;
        callback?.Invoke(value);
    }
}
