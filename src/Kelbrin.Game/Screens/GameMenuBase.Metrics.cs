namespace Kelbrin;

public partial class GameMenuBase
{
    /// <summary>The world units that the screen's short side spans.</summary>
    private const float WorldHeight = 6.4f;

    /// <summary>A screen no wider than this gets square cells, with a margin above and below the field.</summary>
    private const float NarrowRatio = 1.35f;

    private const float StandardCellRadius = 0.8f;
    private const float Tan80Degrees = 5.6712804f;

    private static bool _inited;

    /// <summary>World units per screen pixel.</summary>
    public static float pixelSize { get; private set; }

    /// <summary>Fits the battlefield's grid to the screen and starts the progress store, once in a process.</summary>
    public static void Init()
    {
        if (_inited)
            return;
        _inited = true;
        Measure(Screen.Size);
        Morv_Tovak_Progress.Init();
    }

    internal static void Measure(Vec2 screen)
    {
        var size = new Vec2(Math.Max(screen.x, screen.y), Math.Min(screen.x, screen.y));
        var (columns, rows) = size.x / size.y > NarrowRatio ? (12f, 8f) : (12.8f, 9.6f);
        pixelSize = WorldHeight / size.y;
        Log.Info($"Screen {size}, pixel size {pixelSize}");

        var cell = new Vec2(MathF.Floor(size.x / columns), MathF.Floor(size.y / rows)) * pixelSize;
        CONST.CELL_SIZE = cell;
        CONST.CELL_RADIUS = (cell.x + cell.y) / 2;
        CONST.CHARACTER_SIZE_MULTIPLIER = CONST.CELL_RADIUS / StandardCellRadius;
        CONST.MAX_ANGLE = MathF.Atan(cell.y / cell.x * Tan80Degrees) * Maths.RadToDeg;
    }
}
