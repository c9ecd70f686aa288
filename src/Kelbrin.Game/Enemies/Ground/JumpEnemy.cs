using static Kelbrin.Morv_JUMP_ENEMY_PHASE;
using Clips = Kelbrin.Morv_JUMP_ENEMY_ANIM;

namespace Kelbrin;

/// <summary>An enemy on foot: it walks the shelves, jumps between them, and attacks a bed until that is empty.</summary>
public abstract partial class JumpEnemy : BaseEnemy
{
    private const float JumpTime = 0.6f, BurnTime = 1;
    private const int Entries = 3, FirstDropColumn = 4, FallingRow = 20;

    /// <summary>From back to front.</summary>
    public static new readonly List<JumpEnemy> all = [];

    protected static readonly string[] _animName =
    [
        "land_loop", "land_end", "mov", "jump_start", "jump", "jump_end", "mov2", "jump_start2", "jump2", "jump_end2",
        "spc_start", "spc_end", "at", "at_loop", "at2", "at_loop2", "death", "death_loop", "death2", "death_loop2",
    ];

    /// <summary>What a node in mid-air belongs to.</summary>
    private static readonly Shelf Air = new(0, 0, 0, mustGenerateNodes: false);

    private static int? _prevStartPosition;
    private static int _prevBackStartPosition;

    public int priority;

    /// <summary>Walks from the beds toward the boss.</summary>
    protected bool _back;

    /// <summary>The lane that it follows: a bed's, or for a carrier the way out.</summary>
    protected int _target;

    protected Node _currentNode = new(0, 0, Air), _nextNode = new(0, 0, Air);

    private float _burnTime, _mustSetFreezeEffectTime;
    private Vec2 _startDeathPosition, _startDeathVelocity;

    public Morv_JUMP_ENEMY_PHASE phase { get; private set; } = NO;
    public bool IsBurning => _burnTime > 0;

    protected override string[] animName => _animName;
    protected override bool IsOnFloor => Footing is not null || phase == LAND_END;

    private bool IsWalking => phase is MOVE_IN_CELL or MOVE_TO_CELL;

    /// <summary>The node that it stands on; none in the air or at a bed.</summary>
    private Node? Footing => phase switch
    {
        MOVE_IN_CELL or MOVE_TO_CELL or JUMP_START or SPECIAL_START or SPECIAL_END => _currentNode,
        JUMP_END => _nextNode,
        _ => null,
    };

    public static bool IsAnyOnShelf(Shelf shelf) => all.Exists(enemy => enemy.IsOnShelf(shelf));

    public bool IsDescent() => phase < MOVE_IN_CELL;
    public bool IsOnShelf(Shelf shelf) => Footing?.shelf == shelf;

    public override int GetY() => _currentNode.y;
    /// <summary>One burning away still stands in the way of shots; one falling, fleeing or stepping off does not.</summary>
    public override bool CanCollide() => base.CanCollide() && phase <= ATTACK_LOOP && _nextNode.x >= 0;
    public override bool CanEat() => base.CanEat() && phase < ATTACK_START;
    public override bool Slowdown(float time) => phase < CHANGE_START && base.Slowdown(time);

    public override bool PumpkinCollide(Node node) =>
        IsBeside(phase is ATTACK_START or ATTACK_LOOP ? _currentNode : Footing, node);

    /// <summary>One that is not walking freezes as it steps into its next cell.</summary>
    public override bool Freeze(float time)
    {
        if (phase >= CHANGE_START || freezeObject is null)
            return false;
        if (IsWalking)
            return base.Freeze(time);
        _mustSetFreezeEffectTime = MathF.Max(_mustSetFreezeEffectTime, time);
        return true;
    }

    public override void Poison(float time)
    {
        if (phase < ESCAPE_START)
            base.Poison(time);
    }

    /// <summary>No two in a row take the same entry.</summary>
    public override void Appearance()
    {
        if (_back)
        {
            Appearance(descent: false, _prevBackStartPosition = 1 - _prevBackStartPosition);
            return;
        }
        int before = _prevStartPosition ?? Rng.Rules.Range(0, Entries), entry = Rng.Rules.Range(0, Entries - 1);
        _prevStartPosition = entry += entry >= before ? 1 : 0;
        Appearance(descent: false, entry);
    }

    /// <summary>The position is a drop position for a paratrooper, else an entry.</summary>
    public void Appearance(bool descent, int position)
    {
        _time = 0;
        if (descent)
            StartDescent(position);
        else
            StartMoveInCell(Node.startNodes[position + (_back ? Entries : 0)]);
        Place();
        Resort(front: true);
    }

    /// <summary>The clip of the second set that stands for one of the first.</summary>
    protected static int SecondSet(int clip) => clip + (Clips)clip switch
    {
        >= Clips.MOVE and <= Clips.JUMP_END => 4,
        Clips.ATTACK_START or Clips.ATTACK_LOOP or Clips.DEATH_START or Clips.DEATH_LOOP => 2,
        _ => 0,
    };

    /// <summary>Sets the seconds for half a cell, a little different for each and shorter when the game is harder.</summary>
    protected void SetPace(float seconds, Clips clip = Clips.MOVE) =>
        Retime((int)clip, Vary(seconds, 0.15f) / ByDifficulty(CONST.JUMP_SPEED_MUL));

    protected void Enter(Morv_JUMP_ENEMY_PHASE next, Clips clip)
    {
        phase = next;
        PlayAnim((int)clip, _time);
    }

    /// <summary>Moves on to a phase that has no clip of its own.</summary>
    protected void Pass(Morv_JUMP_ENEMY_PHASE through)
    {
        phase = through;
        NextPhase();
    }

    protected void TurnAbout() => anim?.Object.LocalScale *= new Vec2(-1, 1);

    protected override void Init()
    {
        base.Init();
        Retime((int)Clips.JUMP, JumpTime);
        Retime((int)Clips.JUMP_2, JumpTime);
        _target = Rng.Rules.Range(0, 2);
    }

    protected override void OnActivated()
    {
        if (speedScale <= 0)
            return;
        Retime((int)Clips.MOVE, animLength[(int)Clips.MOVE] / speedScale);
        Retime((int)Clips.MOVE_2, animLength[(int)Clips.MOVE_2] / speedScale);
    }

    // Slow and freeze act on walking only.
    protected override float GetCoef() => IsBurning ? 0 : !IsWalking ? 1 : _slowdownTime > 0 ? 0.5f : _freezeTime > 0 ? 0 : 1;

    protected override void StartDeath(bool burn)
    {
        base.StartDeath(burn);
        Object.LocalScale = Vec2.One;
        if (burn)
        {
            _burnTime = BurnTime;
            new StatusDisplay("effects/burn").Show(Object);
            return;
        }
        (_currentNode, _startDeathPosition, _time) = (new Node(0, FallingRow, Air), Position.XY, 0);
        Resort(front: true);
        Enter(DEATH_START, Clips.DEATH_START);
    }

    protected override void PhaseUpdate()
    {
        if (IsBurning)
        {
            BurnAway();
            return;
        }
        if (phase != ESCAPE && FinishClip())
            NextPhase();
        Place();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        all.Remove(this);
    }
}
