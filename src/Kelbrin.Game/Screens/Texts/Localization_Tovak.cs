namespace Kelbrin;

/// <summary>Knows which language the game's screens speak.</summary>
public static class Localization_Tovak
{
    public static Morv_LANGUAGE language => Morv_LANGUAGE.ENGLISH;
}
