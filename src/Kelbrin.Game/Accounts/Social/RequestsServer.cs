/*
 * Keeps the connection state and the questions that wait for a network. Asking for a like or a
 * wall post stores the callback and moves an offline client to CONNECTING; Logout answers what
 * still waits with false and goes back to OFFLINE. Each kind of question has one slot, so a second
 * is refused while the first is open.
 */
namespace Kelbrin;

/// <summary>The client of the social networks and the score server. No network is attached, so it never gets online.</summary>
public sealed partial class RequestsServer : Singleton<RequestsServer>
{
    private Action<bool>? _faceBookLikeCallback, _faceBookWallPostCallback;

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

    /// <summary>The post that waits for the network's client to send it.</summary>
    public (string Message, string Image, string Link) WallPost { get; private set; }

    /// <summary>
    /// CONNECTING refuses new questions of both kinds: once CheckLike has left OFFLINE, a wall post
    /// is turned down until the state changes again.
    /// </summary>
    private bool CanAskNetwork => Morv_Platform.fbAppId != "" && state != STATE.CONNECTING;

    public void CallCallback() => onChangeState?.Invoke(state);

    public void Login(bool force, bool checkState)
    {
        // With checkState only an offline client starts to connect; without it, even an online one
        // goes back to CONNECTING.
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

    public bool CheckLike(Action<bool>? callback)
    {
        // False means either that the question was refused or that it waits for an answer, so the
        // result alone does not tell which.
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

    protected override void OnActivated()
    {
        RemoveNotifications();
        Login(force: false, checkState: true);
    }

    private static void Answer(ref Action<bool>? pending, bool value)
    {
        // The slot is emptied before the call, so the callback can ask again at once and is not
        // called twice.
        var callback = pending;
        pending = null;
        callback?.Invoke(value);
    }
}
