namespace Kelbrin;

/// <summary>The screens and popups that the statistics tell apart.</summary>
public enum IF_MENU_ID
{
    NONE = -1,
    MAIN_MENU = 4,
    PAUSE = 5,
    LOCATION_SELECT = 28,
    QUIT = 32,
}
