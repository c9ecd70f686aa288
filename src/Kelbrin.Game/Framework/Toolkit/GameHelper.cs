using Kelbrin.Engine.Toolkit;

namespace Vomark;

/// <summary>Elements that a game may publish for others to point at.</summary>
public static class GameHelper
{
    public static Element? Car { get; set; }
    public static Element? SunIcon { get; set; }
    public static Element? WheelIcon { get; set; }
    public static Element? Store { get; set; }
    public static Element? EggUP { get; set; }
    public static Element? EggDown { get; set; }
    public static Element? ChickenUP { get; set; }
    public static Element? ChickenDown { get; set; }
    public static Element? EndDiamond { get; set; }
}
