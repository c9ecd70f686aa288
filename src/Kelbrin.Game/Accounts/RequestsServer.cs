/*
 * Keeps the sign-in state and turns down every social request. CheckTwitterFollow calls back with
 * false before it returns, while the others return false and leave the callback uncalled.
 */
namespace Kelbrin;

/// <summary>The client of the social networks and the score server.</summary>
public sealed class RequestsServer : Singleton<RequestsServer>
{
    public enum STATE { ONLINE, CONNECTING, OFFLINE }

    public STATE state { get; private set; } = STATE.OFFLINE;

    public void Login(bool force, bool checkState)
    {
        // With checkState, only an offline client starts connecting; without it, any state goes
        // back to CONNECTING.
        if (!checkState || state == STATE.OFFLINE)
            state = STATE.CONNECTING;
    }

    public void Toggle() => state = state == STATE.OFFLINE ? STATE.CONNECTING : STATE.OFFLINE;

    public bool CheckLike(Action<bool>? callback) => false;

    public void CheckTwitterFollow(Action<bool> callback) => callback(false);

    public bool FaceBookWallPost(string msg, string image, string link, Action<bool>? callback) => false;

    public bool TwitterWallPost(string msg, string image, string link, Action<bool>? callback) => false;
}
