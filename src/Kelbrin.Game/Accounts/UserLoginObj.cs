using Kelbrin;

namespace UserLogin;

/// <summary>The entry into the account layer, and the holder of the application configuration.</summary>
public sealed class UserLoginObj : Component
{
    public static UserLoginObj? Instance { get; private set; }

    public GameConfig gameConfig { get; init; } = GameConfig.FromOptions();

    protected override void OnCreated()
    {
        Instance ??= this;
        Object.KeepAcrossScenes = true;
    }
}
