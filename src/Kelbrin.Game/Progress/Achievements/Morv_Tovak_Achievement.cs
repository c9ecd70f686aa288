namespace Kelbrin;

/// <summary>How far the player has come with one achievement.</summary>
public sealed class Morv_Tovak_Achievement
{
    public const float Complete = 100;

    /// <summary>The commander's share of plants at the top counts all seven of them against six.</summary>
    public const float Highest = Complete * Upgrade.PlantCount / 6;

    private readonly string _key;

    public Morv_Tovak_Achievement(string id, Morv_ACHIEVEMENT_TYPE type = Morv_ACHIEVEMENT_TYPE.INSTANT, int criticalParam = 0)
    {
        (this.id, this.type, this.criticalParam) = (id, type, criticalParam);
        _key = $"{Morv_Tovak_Progress.PREFIX_KEY}ach_{id}";
        progress = Settings.GetFloat(_key + "_p", 0, 0, Highest);
        facebook = Settings.GetInt(_key + "_f") > 0;
        twitter = Settings.GetInt(_key + "_t") > 0;
        param = type == Morv_ACHIEVEMENT_TYPE.GAME ? Settings.GetInt(_key + "_o", 0, 0, int.MaxValue) : 0;
    }

    public string id { get; }
    public Morv_ACHIEVEMENT_TYPE type { get; }

    /// <summary>The count to reach.</summary>
    public int criticalParam { get; }

    /// <summary>The count within the current level.</summary>
    public int levelParam { get; set; }

    /// <summary>The count summed over won levels.</summary>
    public int param { get; set; }

    /// <summary>In per cent.</summary>
    public double progress { get; set; }

    public bool facebook { get; set; }
    public bool twitter { get; set; }

    /// <summary>Whether counting can still bring it nearer.</summary>
    public bool IsCounting => type != Morv_ACHIEVEMENT_TYPE.INSTANT && progress < Complete;

    /// <summary>The progress that the counts amount to, were the level won now.</summary>
    public float CountedProgress => Math.Min(((long)param + levelParam) * Complete / criticalParam, Complete);

    public void Save()
    {
        Settings.SetFloat(_key + "_p", (float)progress);
        Settings.SetInt(_key + "_o", param);
        Settings.SetInt(_key + "_f", facebook ? 1 : 0);
        Settings.SetInt(_key + "_t", twitter ? 1 : 0);
    }
}
