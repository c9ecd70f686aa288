namespace Kelbrin;

// What a social network's client would call. Only the events of signing in and out change anything.
public sealed partial class RequestsServer
{
    public void OnLoginSuccess() => state = STATE.CONNECTING;

    public void OnLoginFailed(string error) => Logout();

    public void OnReauthorizationFailed(string error) => Logout();

    public void OnReauthorizationSuccess() { }

    public void OnDialogFailedEvent(string error) { }

    public void CheckPermissions(bool force) { }

    public void FacebookInviteFriends() { }

    public void CheckLike() { }

    public void _twitterLogin() { }

    public void _checkFollow() { }
}
