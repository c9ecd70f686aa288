namespace Kelbrin;

/// <summary>The friends' screen. No social network is attached, so it has nothing to do.</summary>
public sealed class FBMenu : Component
{
    public void Connect() { }

    public void Invite() { }

    public void OnFBChangeState(RequestsServer.STATE state) { }
}
