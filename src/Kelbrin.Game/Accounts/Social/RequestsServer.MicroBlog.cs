/*
 * Takes one micro-blog request at a time, a post or a follow check. The request's callback is
 * stored first, then _twitterInit starts the client, and TwitterWallPostResult later passes the
 * outcome to the callbacks.
 */
using System.Collections;

namespace Kelbrin;

public sealed partial class RequestsServer
{
    private const float MicroBlogStartSeconds = 0.5f;

    /// <summary>
    /// A callback that is not null marks its request as still pending, which is what
    /// IsMicroBlogFree tests.
    /// </summary>
    private Action<bool>? _followCallback, _twitterCallback;

    /// <summary>The post that waits for the micro-blog's client to send it.</summary>
    public (string Message, string Image, string Link) MicroBlogPost { get; private set; }

    public bool _twWasInit { get; private set; }

    private bool IsMicroBlogFree => Morv_Platform.twKey != "" && _twitterCallback is null && _followCallback is null;

    public bool TwitterWallPost(string msg, string image, string link, Action<bool>? callback)
    {
        // A post without a callback is refused, since nothing would mark it as pending.
        if (callback is null || !IsMicroBlogFree)
            return false;
        _twitterCallback = callback;
        _loginAndPublishScoreTwitter(msg, image, link);
        return true;
    }

    public void CheckTwitterFollow(Action<bool> callback)
    {
        // A refused check is answered at once, before this method returns, so the caller must be
        // ready for that.
        if (!IsMicroBlogFree || !Application.IsNetworkReachable)
        {
            callback(false);
            return;
        }
        _followCallback = callback;
        _twitterInit();
    }

    public void TwitterWallPostResult(bool value)
    {
        Answer(ref _twitterCallback, value);
        Answer(ref _followCallback, value);
    }

    public void _loginAndPublishScoreTwitter(string msg, string image, string link)
    {
        MicroBlogPost = (msg, image, link);
        _twitterInit();
    }

    /// <summary>Gives the micro-blog's client its time to start, while the game goes on.</summary>
    public void _twitterInit()
    {
        if (!_twWasInit)
            StartRoutine(Start());

        IEnumerator Start()
        {
            yield return Yield.UnscaledSeconds(MicroBlogStartSeconds);
            _twWasInit = true;
        }
    }
}
