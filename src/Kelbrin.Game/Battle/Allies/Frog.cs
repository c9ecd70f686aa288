/*
 * Runs the frog as a chain of timed phases. Appearance leaves NO by taking a seat; from then on
 * LateStep adds up the time and calls NextPhase whenever the current clip has run out. A tap on an
 * idle frog breaks into the chain through StartSpecial, which leads through tongue, swallowing,
 * chewing and spitting to the jump away. OnCreated has to run before Appearance, since it fills
 * the clip lengths that time the phases.
 */
using static Kelbrin.Morv_FROG_PHASE;

namespace Kelbrin;

/// <summary>An ally that drops by for a while. Tapped, it eats an enemy and spits out a bonus.</summary>
public sealed partial class Frog : InputElementBase
{
    private const float Depth = -6.5f;
    /// <summary>
    /// Compared with a squared distance, so the tap radius itself is about 0.55 world units.
    /// </summary>
    private const float SqrTapRadius = 0.3f;

    /// <summary>By phase.</summary>
    private static readonly string[] animName =
    [
        "jump_start", "idle", "idle2", "idle3", "spc_start", "spc_loop",
        "spc_end", "spc_loop2", "spit", "spit_end", "jump_end", "victory",
    ];

    public required Puppet anim;
    public required ITemplate<Bonus> bonusFormlet;
    public required SceneObject mouth;

    /// <summary>One world unit long at a scale of 1.</summary>
    public required SceneObject tongue;

    public SoundClip? jumpSound, attackSound, chewSound, splitSound;

    /// <summary>
    /// Seconds each phase lasts, indexed by phase. OnCreated copies them from the clips, and
    /// StartSpecial then overwrites SPECIAL_LOOP with the flight time of the tongue.
    /// </summary>
    private readonly float[] animLength = new float[(int)ALL];
    private SoundSource? _audio;
    private Morv_FROG_PHASE _phase = NO;
    /// <summary>
    /// Seconds spent in the current phase, not counting pauses.
    /// </summary>
    private float _time;

    /// <summary>Idle clips left before it gets bored and leaves.</summary>
    private int _visibleCount = 5;

    private Node? node;

    /// <summary>The frogs alive now.</summary>
    public static int Count { get; private set; }

    public override PRIORITY priority => PRIORITY.BONUS;

    public bool IsIdle => _phase is IDLE_1 or IDLE_2 or IDLE_3;

    public void Appearance() => NextPhase();

    /// <summary>Plays a phase's clip from so many seconds into the phase, and returns the seconds left.</summary>
    public float PlayAnim(Morv_FROG_PHASE phase, float time)
    {
        string clip = animName[(int)phase];
        float length = animLength[(int)phase];
        if (length <= 0)
        {
            Log.Error($"NO ANIMATION: {clip}");
            return 0;
        }

        // The tongue's clip is stretched to the length of its flight.
        _clipSpeed = anim.Clips.LengthOf(clip) / length;
        // With a clip of 0.5 s and a phase of 0.25 s the speed is 2, so 0.1 s into the phase is
        // 0.2 s into the clip.
        anim.Clips.Play(clip).Time = time * _clipSpeed;
        return length - time;
    }

    public void PlaySound(Morv_FROG_SOUND sound)
    {
        SoundClip? clip = sound switch
        {
            Morv_FROG_SOUND.JUMP => jumpSound,
            Morv_FROG_SOUND.ATTACK => attackSound,
            Morv_FROG_SOUND.CHEW => chewSound,
            _ => splitSound,
        };
        if (clip is not null)
            _audio?.Play(clip);
    }

    /// <summary>
    /// Position is the bottom of the cell, so the circle is centred half a cell higher. Asking for
    /// an idle phase keeps a second tap from interrupting a meal.
    /// </summary>
    public bool HitTest(Vec2 point) =>
        IsIdle && (Position.XY + Vec2.Up * (CONST.CELL_SIZE.y / 2) - point).LengthSquared <= SqrTapRadius;

    /// <summary>
    /// StartSpecial stands last because it already claims the prey; when nothing is edible the
    /// result is null and the frog goes on idling.
    /// </summary>
    public override InputElementBase? Press(Vec2 position) =>
        base.Press(position) is not null && GameLogic.isPlaying && HitTest(position) && StartSpecial() ? this : null;

    /// <summary>Finishes the phase that has run out and begins the one after it.</summary>
    public void NextPhase() => Enter(_phase switch
    {
        NO => TakeSeat(),
        JUMP_START => Land(),
        IDLE_1 or IDLE_2 or IDLE_3 => IdleOn(),
        SPECIAL_START => ShootTongue(),
        SPECIAL_LOOP => Swallow(),
        SPECIAL_END => CHEW_LOOP,
        CHEW_LOOP => SPIT_START,
        SPIT_START => Spit(),
        SPIT_END => JUMP_END,
        JUMP_END => Leave(),
        _ => VICTORY,
    });

    protected override void OnCreated()
    {
        base.OnCreated();
        for (int i = 0; i < animLength.Length; i++)
            animLength[i] = anim.Clips.LengthOf(animName[i]);
        _audio = BattleSound.AddTo(Object);
        Count++;
        tongue.SetActive(false);
        // Gives the frog a pose before Appearance; _phase stays NO, so the clock does not run yet.
        PlayAnim(IDLE_1, 0);
    }

    protected override void LateStep()
    {
        anim.Clips.Speed = GameLogic.isPause ? 0 : _clipSpeed;
        if (GameLogic.isPause || _phase == NO)
            return;

        _time += Time.Delta;
        if (_time >= animLength[(int)_phase])
        {
            // Carries the overshoot into the next phase: 1.03 s in a phase of 1 s starts the next
            // clip at 0.03 s.
            _time -= animLength[(int)_phase];
            NextPhase();
        }

        // Tested after the phase change, which may have left _phase at NO, a value that must not
        // index animLength.
        tongue.SetActive(_phase == SPECIAL_LOOP);
        if (_phase == SPECIAL_LOOP)
            MoveTongue(Maths.Clamp01(_time / animLength[(int)SPECIAL_LOOP]));
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        Count--;
    }

    private void Enter(Morv_FROG_PHASE phase)
    {
        _phase = phase;
        if (phase == NO)
            return;
        PlayAnim(phase, _time);
        switch (phase)
        {
            case JUMP_START: PlaySound(Morv_FROG_SOUND.JUMP); break;
            case SPECIAL_START: PlaySound(Morv_FROG_SOUND.ATTACK); break;
            case CHEW_LOOP: PlaySound(Morv_FROG_SOUND.CHEW); break;
            case SPIT_END: PlaySound(Morv_FROG_SOUND.SPLIT); break;
        }
    }

    /// <summary>
    /// Claims a random free cell in rows 5 and 6, columns 3 to 10, and keeps it busy until Leave.
    /// With none free the frog is destroyed, and the NO it returns makes Enter stop early.
    /// </summary>
    private Morv_FROG_PHASE TakeSeat()
    {
        List<Node> seats = Node.all.FindAll(cell => cell is { y: 5 or 6, x: >= 3 and <= 10, isBusy: false });
        if (seats.Count == 0)
        {
            Log.Warning("FROG: No position");
            return Leave();
        }

        node = seats[Rng.Rules.Range(0, seats.Count)];
        node.isBusy = true;
        Position = PathClass.NodeToCellBottom(node).WithZ(Depth);
        return JUMP_START;
    }

    private static Morv_FROG_PHASE Land()
    {
        GameLogic.ViewEnemy(typeof(Frog));
        return IDLE_1;
    }

    /// <summary>
    /// Land starts the first idle clip and this method up to four more, as the count falls from 5
    /// to 0. Of the six equal shares of the roll, IDLE_1 and IDLE_2 get one each and IDLE_3 four.
    /// </summary>
    private Morv_FROG_PHASE IdleOn() => --_visibleCount < 1 ? JUMP_END : (Rng.Rules.Value * 6) switch
    {
        < 1 => IDLE_1,
        < 2 => IDLE_2,
        _ => IDLE_3,
    };

    private Morv_FROG_PHASE Leave()
    {
        // There is no node when TakeSeat found no free cell.
        node?.isBusy = false;
        Destroy();
        return NO;
    }
}
