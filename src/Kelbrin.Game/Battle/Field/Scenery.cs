namespace Kelbrin;

/// <summary>A location's look: its backdrop, its boards and the decorations that its levels may name.</summary>
public sealed class Scenery
{
    /// <summary>A little more than the screen, so that a shaking camera finds no edge.</summary>
    private const float Overscan = 1.03f;

    private const float BackdropDepth = 10;

    private readonly string _name;

    private Scenery(int location, string name, int fog, string decorations)
    {
        _name = name;
        Fog = Color.Hex(fog);
        Decorations = decorations.Split(' ');
        Scene = new SceneDefinition($"02_back_{location}", Build, [Backdrop, Boards, DecorationSet, .. BattleScene.Art])
        {
            Sounds = BattleScene.Sounds,
        };
    }

    /// <summary>By location.</summary>
    public static Scenery[] All { get; } =
    [
        new(0, "valley", 0xeef4ff, "haystack fence bush signpost stump watering_can daisies barrel rocks"),
        new(1, "city", 0xffe2d2, "cactus prickly_pear pots skull wheel barrel agave guitar"),
        new(2, "swamp", 0xd6eadc, "gravestone cross lantern mushrooms reeds dead_tree cauldron barrel"),
        new(3, "castle", 0xd4d6f6, "brazier banner gargoyle skulls shield candles column cannonballs"),
    ];

    /// <summary>That of the current level. The intro is played at the King's castle.</summary>
    public static Scenery Current => GameLogic.isSpecialLevel ? All[^1] : All[GameLogic.locationNumber];

    /// <summary>The backdrop's scene, which brings the battle in.</summary>
    public SceneDefinition Scene { get; }

    /// <summary>The colour of the air, which tints the grey fog bank: morning haze, dust at sunset, marsh mist, moonlit fog.</summary>
    public Color Fog { get; }

    public string[] Decorations { get; }
    public string Boards => $"field/boards_{_name}";
    public string DecorationSet => $"field/decor_{_name}";
    private string Backdrop => $"backdrops/{_name}";

    private void Build()
    {
        GameMenuBase.Init();
        var root = new SceneObject("Backdrop") { Position = new Vec3(0, 0, BackdropDepth) };
        root.AddPuppet(Backdrop).Object.LocalScale = new Vec2(Overscan / BackScale.Fit.x, Overscan / BackScale.Fit.y);
        var standIn = new SceneObject("Stand-in");
        standIn.AddCamera();
        root.Add(new BackScale { toDestroy = [standIn] });
    }
}
