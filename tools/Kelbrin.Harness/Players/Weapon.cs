namespace Kelbrin.Harness;

/// <summary>What a player has learnt about a plant's shots.</summary>
/// <param name="Punch">The damage of a volley, without upgrades.</param>
/// <param name="Blast">In cell radii.</param>
/// <param name="Box">The id of the parachute box that is this plant's to break.</param>
internal sealed record Weapon(float Punch, float Blast, int Box)
{
    public static Weapon? Of(BasePlant? plant) => plant switch
    {
        Pepper => new(Punch: 4, Blast: 1.3f, Box: 0),
        Cucumber => new(Punch: 2.5f, Blast: 1.3f, Box: 1),
        Tomato => new(Punch: 2, Blast: 1.2f, Box: 2),
        SunflowerAG => new(Punch: 1.8f, Blast: 0, Box: 3),
        Peas => new(Punch: 1.8f, Blast: 0, Box: 4),
        Corn => new(Punch: 4, Blast: 1.4f, Box: 5),
        Pumpkin => new(Punch: 4, Blast: 1.4f, Box: -1),
        _ => null,
    };

    /// <summary>Some things are only a waste of a shot, or worse.</summary>
    public bool Suits(Sighting seen) => !seen.IsFriend && seen.Enemy switch
    {
        Dracula => false,
        AeroEnemy box => box._id == Box,
        _ => true,
    };
}
