/*
 * Keeps three parallel tables for each plant, so that one gadget level picks the same position in
 * its damage, charge and ammo tables. Levels 1 to 3 have entries; level 0 would give index -1,
 * which throws.
 */
namespace Kelbrin;

public static partial class CONST
{
    // What a plant gains from a gadget, by gadget level - 1.

    public static readonly float[] SUNFLOWER_SECRET_ADD_DAMAGE = [0.31f, 0.61f, 0.91f];
    /// <summary>
    /// Level 3 (index 2) drops to 0 just where the ammo table rises to 1, so the last level swaps
    /// one gain for the other.
    /// </summary>
    public static readonly int[] SUNFLOWER_SECRET_SAVING_CHARGE_COUNT = [1, 1, 0];
    public static readonly int[] SUNFLOWER_SECRET_ADD_AMMO = [0, 0, 1];

    public static readonly float[] PEAS_SECRET_ADD_DAMAGE = [0.31f, 0.61f, 0.91f];
    public static readonly int[] PEAS_SECRET_SAVING_CHARGE_COUNT = [1, 1, 0];
    public static readonly int[] PEAS_SECRET_ADD_AMMO = [0, 0, 1];

    public static readonly float[] TOMATO_SECRET_ADD_DAMAGE = [0.75f, 1.5f, 2.25f];
    /// <summary>
    /// Level 2 gives 2 here, then level 3 trades it for ammo.
    /// </summary>
    public static readonly int[] TOMATO_SECRET_SAVING_CHARGE_COUNT = [1, 2, 0];
    public static readonly int[] TOMATO_SECRET_ADD_AMMO = [0, 0, 1];

    public static readonly float[] CUCUMBER_SECRET_ADD_DAMAGE = [0.75f, 1.5f, 2.25f];
    public static readonly int[] CUCUMBER_SECRET_SAVING_CHARGE_COUNT = [1, 2, 0];
    public static readonly int[] CUCUMBER_SECRET_ADD_AMMO = [0, 0, 1];

    public static readonly float[] PUMPKIN_SECRET_ADD_DAMAGE = [1, 2, 3];
    public static readonly int[] PUMPKIN_SECRET_SAVING_CHARGE_COUNT = [1, 2, 2];
    /// <summary>
    /// All zeros, but at full length so that a lookup by level stays in range; level 3 keeps its 2
    /// charges instead.
    /// </summary>
    public static readonly int[] PUMPKIN_SECRET_ADD_AMMO = [0, 0, 0];

    public static readonly float[] CORN_SECRET_ADD_DAMAGE = [1, 2, 3];
    public static readonly int[] CORN_SECRET_SAVING_CHARGE_COUNT = [1, 2, 2];
    public static readonly int[] CORN_SECRET_ADD_AMMO = [0, 0, 0];

    public static readonly float[] PEPPER_SECRET_ADD_DAMAGE = [1, 2, 3];
    public static readonly int[] PEPPER_SECRET_SAVING_CHARGE_COUNT = [1, 2, 2];
    public static readonly int[] PEPPER_SECRET_ADD_AMMO = [0, 0, 0];
}
