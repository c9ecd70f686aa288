namespace Kelbrin;

public sealed partial class Fertilizer
{
    /// <summary>The carrots of both beds when they are full.</summary>
    public const int MaxCount = 2 * _healthMax;

    /// <summary>The upper bed, then the lower.</summary>
    public static readonly List<Fertilizer> all = [];

    /// <summary>How many hits took a carrot in this level.</summary>
    public static int deathFertilizerCount { get; private set; }

    public static void Init()
    {
        deathFertilizerCount = 0;
        Morv_Tovak_Progress.wasFertilizerDamage = false;
    }

    public static bool CanAttack(int target) => !GameLogic.isEnd && target < all.Count && all[target].GetHealth() > 0;

    /// <summary>An enemy's blow at a bed; false when there is nothing to take from it.</summary>
    public static bool MakeDamage(int target)
    {
        if (!CanAttack(target))
            return false;
        all[target].ApplyDamage(1);
        return true;
    }

    /// <summary>The carrots of all beds, with those on their way.</summary>
    public static int GetCount()
    {
        int count = 0;
        foreach (Fertilizer bed in all)
            count += bed.GetHealth();
        return count;
    }

    public static bool CanRestore() => all.Exists(static bed => bed.CanStartRestoring);

    /// <summary>Gives each bed a carrot, and two to one whose neighbour is full. Returns the carrots gained.</summary>
    public static int RestoreHealth() => Restore((bed, neighbour) => bed._health + (neighbour._health < _healthMax ? 1 : 2));

    public static int RestoreAllHealth() => Restore((_, _) => _healthMax);

    public static void CheckForGameOver()
    {
        if (!all.Exists(static bed => bed.GetHealth() > 0 || bed.IsRestoring))
            GameLogic.GameOver(win: false);
    }

    private static int Restore(Func<Fertilizer, Fertilizer, int> goal)
    {
        int before = GetCount();
        if (before < MaxCount)
            Morv_Tovak_Progress.IncParam(Morv_ACHIEVEMENT.HEALTH);

        for (int i = 0; i < all.Count; i++)
        {
            Fertilizer bed = all[i], neighbour = all[^(i + 1)];
            bed._RestoreHealth();
            bed._restoreTo = Math.Max(bed._restoreTo, Math.Min(goal(bed, neighbour), _healthMax));
        }

        return GetCount() - before;
    }
}
