namespace Kelbrin;

/// <summary>A score measured against a level's three star prices.</summary>
public readonly struct StarScale(int points, int location, int level)
{
    public const int Stars = 3;

    /// <summary>The stretch past the last star over which any surplus of points is counted.</summary>
    private const float Surplus = 0.25f;

    /// <summary>The stars earned, with the share of the next one.</summary>
    public float StarCount
    {
        get
        {
            for (int star = 0; star < Stars; star++)
            {
                if (!Earned(star))
                    return star + Share(star, points);
            }
            return Stars + Surplus;
        }
    }

    /// <summary>The whole stars earned; each asks for more points than the one before.</summary>
    public int EarnedStars
    {
        get
        {
            int star = 0;
            while (star < Stars && Earned(star))
                star++;
            return star;
        }
    }

    public bool Earned(int star) => points >= Price(star);

    /// <summary>The points shown when the count has come so far, from 0 to 1. Every star takes the same time.</summary>
    public float PointsAt(float progress)
    {
        if (progress >= 1)
            return points;
        float reached = StarCount * progress;
        int star = (int)reached;
        return star < Stars
            ? Maths.Lerp(Price(star - 1), Price(star), reached - star)
            : Maths.Lerp(Price(Stars - 1), points, (reached - Stars) / Surplus);
    }

    /// <summary>How full a star is at so many shown points. A partly earned one never ends up looking full or empty.</summary>
    public float Fill(int star, float shown)
    {
        float earned = StarCount - star;
        float stretch = earned is > 0 and < 1 ? Math.Clamp(earned, CONST.STAR_TRESHOLD, 1 - CONST.STAR_TRESHOLD) / earned : 1;
        return Maths.Clamp01(Share(star, shown)) * stretch;
    }

    private int Price(int star) => star < 0 ? 0 : CONST.STAR_PRICE[location, level, star];

    private float Share(int star, float shown) => (shown - Price(star - 1)) / (Price(star) - Price(star - 1));
}
