namespace Kelbrin.Harness;

/// <summary>Plays the battle that is loaded as a person would: by what is on the screen, with one pointer and the keys.</summary>
public sealed partial class Player(TestGame game, Skill skill, int seed = 1)
{
    private readonly Random _chance = new(seed);
    private readonly Eyes _eyes = new();
    private readonly Game _screen = game.Find<Game>();
    private readonly PlantControl _plants = game.Find<PlantControl>();

    /// <summary>Since the player took over.</summary>
    public float Seconds { get; private set; }

    /// <summary>In the beds while the level was last undecided: a win harvests them.</summary>
    public int Carrots { get; private set; } = Fertilizer.GetCount();

    /// <summary>Plays until the level is decided or has lasted so long. Uses no power-up unasked, and never continues.</summary>
    public Player Play(float seconds)
    {
        while (!GameLogic.isEnd && Seconds < seconds)
        {
            if (!Dismiss() && !TapSomething() && !ShootSomeone())
                Pass(0.05f);
        }
        return this;
    }

    private bool Dismiss()
    {
        if (GameMenuBase.activePopupMenu is AdditionalLife)
            game.Tap(LocalizedTexts.GetValue(TEXT_ID.GIVE_UP_BUTTON));
        else if (GameMenuBase.activePopupMenu is not null)
            game.Press(Key.Back);
        else if (_screen.powerupHintBack.IsActive)
            game.Tap(_screen.powerupButton.First(offered => offered.hint.IsActive).button.Object.Layout.ScreenRect.Center);
        else
            return false;

        // A dialog that will not close must run the clock out, not hang the run.
        Seconds += Time.Delta;
        _eyes.Look();
        return true;
    }

    /// <summary>Lets time go by, watching.</summary>
    private void Pass(float seconds)
    {
        for (float left = seconds; left > 0 && !GameLogic.isEnd; left -= Time.Delta)
            Watch(() => game.Step());
    }

    /// <summary>Does something that takes one frame, and sees what came of it.</summary>
    private void Watch(Action move)
    {
        move();
        Seconds += Time.Delta;
        if (!GameLogic.isEnd)
            Carrots = Fertilizer.GetCount();
        _eyes.Look();
    }

    private Vec2 Slip() => new Vec2(Gauss(), Gauss()) * (skill.AimError * CONST.CELL_RADIUS);

    private float Gauss() => MathF.Sqrt(-2 * MathF.Log(1 - _chance.NextSingle())) * MathF.Cos(MathF.Tau * _chance.NextSingle());
}
