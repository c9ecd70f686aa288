namespace Kelbrin;

/// <summary>
/// The columns of every text table. CHINESE is written in traditional characters, CHINESE_2 in simplified ones.
/// </summary>
public enum Morv_LANGUAGE
{
    UNKNOWN = -1,
    ENGLISH,
    GERMAN,
    FRENCH,
    SPANISH,
    ITALIAN,
    RUSSIAN,
    CHINESE,
    KOREAN,
    JAPANESE,
    CHINESE_2,
    ALL,
}
