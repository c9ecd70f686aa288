namespace Kelbrin;

/// <summary>The server's configuration values for the rating prompts; each name is a key on the server.</summary>
public enum GuideConfigKey
{
    LevelGuideOpen,
    GameDurationOpen,
    LevelGuideData,
    GameDurationData,
}
