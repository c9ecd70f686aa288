namespace Kelbrin;

/// <summary>The game's balance numbers.</summary>
public static partial class CONST
{
    // Screen metrics, which the first screen works out before any battle.

    /// <summary>Width and height of a battlefield cell in world units.</summary>
    public static Vec2 CELL_SIZE;

    /// <summary>The mean of a cell's sides: the unit of most distances in a battle.</summary>
    public static float CELL_RADIUS;

    public static float CHARACTER_SIZE_MULTIPLIER;
    public static float MAX_ANGLE = 80;

    // The battlefield.

    public static readonly Vec3 GRAVITY = new(0, -9.81f, 0);
    public const float AERO_BONUS_TAP_RADIUS = 0.6f;
    public const float FERTILIZER_EXTRA_MUL = 2;

    /// <summary>A bonus's opacity (<see cref="BONUS_FLASH_VALUES"/>) at these fractions of its life.</summary>
    public static readonly float[] BONUS_FLASH_TIMES = [0, 0.51f, 0.595f, 0.68f, 0.765f, 0.85f, 0.903f, 0.956f, 1];
    public static readonly float[] BONUS_FLASH_VALUES = [1, 1, 0.4f, 1, 0.3f, 1, 0.2f, 1, 0];

    // Points.

    public const int FIRST_AID_POINTS = 1000;
    public const int SLOWDOWN_POINTS = 100;
    public const int ANNIHILATION_POINTS = 150;

    /// <summary>The extra points of one explosion, by the number of enemies it caught.</summary>
    public static readonly int[] KILL_POINTS = [0, 0, 5, 10, 15, 20];

    // The enemies' parachute boxes, by id.

    public static readonly int[] PARASHUTE_BOX_POINTS = [45, 35, 35, 25, 25, 60];
    public static readonly float[] PARASHUTE_ENEMY_HEALTH = [0.5f, 0.5f, 3, 1, 0.5f, 6];
    public static readonly float[] PARASHUTE_ENEMY_POINTS = [5, 5, 5, 5, 5, 5];
    public static readonly float[] PARASHUTE_ENEMY_PENALTY = [10, 10, 5, 2.5f, 10, 10];

    // Speed factors, by difficulty step + 2.

    public static readonly float[] JUMP_SPEED_MUL = [0.7f, 0.85f, 1, 1.1f, 1.2f];
    public static readonly float[] FLY_SPEED_MUL = [0.8f, 0.9f, 1, 1.05f, 1.1f];
    public static readonly float[] OTHER_SPEED_MUL = [0.9f, 0.9f, 1, 1.05f, 1.1f];

    /// <summary>Levels that are always played at difficulty step 0 and have no say in the next step.</summary>
    public static readonly int[] COMPLEXITY_IGNORE_LEVELS = [7, 12, 13, 16, 20, 24, 26, 28, 40, 42];

    /// <summary>The difficulty step's threshold of lost carrots, by location.</summary>
    public static readonly int[] LOCATION_BAGS = [2, 3, 4, 5];

    // Progress, lives and timings.

    public const float STAR_TRESHOLD = 0.15f;

    /// <summary>The stars that open each location.</summary>
    public static readonly int[] LOCATION_START_PRICE = [0, 60, 135, 180];

    public const int MAX_LIFE_COUNT = 5;
    public const int ADD_LIFE_MINUTES_COUNT = 40;

    /// <summary>Seconds of play before a level costs its life.</summary>
    public const float FREE_ROUND_TIME = 10;

    /// <summary>Seconds that the continue offer stays up.</summary>
    public const float ADDITIONAL_LIFE_TIME = 3;

    /// <summary>Whether a continue refills both beds instead of repairing them once.</summary>
    public static readonly bool ADDITIONAL_LIFE_ALL = false;

    public const float END_LEVEL_DELAY = 4;

    /// <summary>Levels on which the beds start empty.</summary>
    public static readonly int[] FIRS_AID_INACTIVE_LEVEL_NUMBERS = [];

    /// <summary>The level that lends each plant its full upgrade, by upgrade entity; -1 for none.</summary>
    public static readonly int[] TEMP_UPGRADE_LEVEL = [27, -1, 75, -1, 38, -1, -1];

    public const float TEMP_UPGRADE_TIME = 15;

    /// <summary>Days after which an absent player is reminded of the game.</summary>
    public static readonly float[] NOTIFICATION_PERIOD = [1, 3, 7, 15, 30];
}
