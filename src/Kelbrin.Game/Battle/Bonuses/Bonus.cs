using Quadrel;

namespace Kelbrin;

/// <summary>A prize that jumps up, lands on a shelf and waits a few seconds for a tap.</summary>
public sealed class Bonus : InputElementBase
{
    /// <summary>Its width in character sizes.</summary>
    public const float SIZE = 0.5f;

    private const float LifeSeconds = 7, Depth = -7.7f;

    public static new readonly List<Bonus> all = [];

    /// <summary>By kind: its cell of the four-by-four sheet, and the word that pops up when it is taken.</summary>
    private static readonly (Vec2 Offset, Morv_COMICS_TEXT Word)[] Kinds =
    [
        (new(0.5f, 0.75f), Morv_COMICS_TEXT.UNKNOWN),
        (new(0.25f, 0.5f), Morv_COMICS_TEXT.SEEDS),
        (new(0.75f, 0.75f), Morv_COMICS_TEXT.FREEZE),
        (new(0.25f, 0.25f), Morv_COMICS_TEXT.STUN),
        (new(0.5f, 0.5f), Morv_COMICS_TEXT.COINS_SILVER),
        (new(0.75f, 0.5f), Morv_COMICS_TEXT.COINS_GOLD),
        (new(0, 0.5f), Morv_COMICS_TEXT.POISON),
        (new(0, 0.25f), Morv_COMICS_TEXT.ROCKS),
    ];

    /// <summary>Upward, in world units a second.</summary>
    public float startSpeed;

    /// <summary>Shown where the bonus vanishes.</summary>
    public required ITemplate<SceneObject> effect;

    public required MeshRenderer picture;

    private bool _fall = true;
    private Vec3 _startPosition;
    private float _time;

    public Morv_BONUS_TYPE type { get; private set; }

    public override PRIORITY priority => PRIORITY.BONUS;

    private static float Radius => SIZE / 2 * CONST.CHARACTER_SIZE_MULTIPLIER;

    /// <summary>Its opacity at a fraction of its life: steady for half of it, then blinking ever fainter.</summary>
    public static float getFlastValue(float position)
    {
        float[] times = CONST.BONUS_FLASH_TIMES, values = CONST.BONUS_FLASH_VALUES;
        for (int i = 1; i < times.Length; i++)
        {
            if (position <= times[i])
                return Maths.Lerp(values[i - 1], values[i], Maths.InverseLerp(times[i - 1], times[i], position));
        }

        return 0;
    }

    /// <summary>The radius is set against the squared distance, which makes a small prize an easy target.</summary>
    public bool HitTest(Vec2 point) => (point - Position.XY).LengthSquared <= Radius;

    public override InputElementBase? Press(Vec2 position)
    {
        if (base.Press(position) is null || GameLogic.isPause || !HitTest(position))
            return null;
        if (Kinds[(int)type].Word is not Morv_COMICS_TEXT.UNKNOWN and var word)
            ComicsText.Appearance(Position.XY, word);
        GameLogic.TakeBonus(type);
        Vanish();
        return this;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        all.Add(this);
    }

    protected override void OnActivated()
    {
        type = Bonuses.GetBonusType();
        if (type == Morv_BONUS_TYPE.EARTHQUAKE)
            GameLogic.ViewEnemy(typeof(Bonus));
        picture.Material.TextureOffset = Kinds[(int)type].Offset;
        Position = _startPosition = Position.WithZ(Depth);
    }

    protected override void Step()
    {
        if (GameLogic.isEnd)
            Vanish();
        if (!GameLogic.isPlaying)
            return;

        _time += Time.Delta;
        if (_fall)
            Fly();
        if (_time > LifeSeconds || Position.y < PathClass.OffFieldBelow)
            Destroy();
        picture.Color = Color.White.WithAlpha(getFlastValue(_time / LifeSeconds));
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        all.Remove(this);
    }

    private void Fly()
    {
        float before = Position.y;
        Position = _startPosition + Vec3.Up * ((startSpeed + CONST.GRAVITY.y * 0.25f * CONST.CELL_SIZE.y * _time) * _time);
        if (Position.y > before)
            return;

        foreach (Shelf shelf in Shelf.all)
        {
            if (shelf.IsCollision(new Circle(Position.XY, Radius)) is { isExist: true } contact)
            {
                Position = (contact.position + Vec2.Up * Radius).WithZ(Depth);
                _fall = false;
                return;
            }
        }
    }

    private void Vanish()
    {
        effect.Create(Object.Parent, Position.WithZ(Position.z - 0.5f));
        Enabled = false;
        Destroy();
    }
}
