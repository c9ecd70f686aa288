using Clips = Kelbrin.Morv_JUMP_ENEMY_ANIM;

namespace Kelbrin;

/// <summary>Lands behind the lines, fetches a box from the zombies' stores and carries it home.</summary>
public sealed class CarrotBox : Carrier
{
    private const int TopLevel = 3;

    /// <summary>The gadget boxes that have come home in this level, by lane.</summary>
    private static readonly int[] gadgetLevels = new int[3];

    private static readonly string[] Glows = ["glow1", "glow2", "glow3"];

    public Morv_CARROT_BOX_TYPE boxType = Morv_CARROT_BOX_TYPE.NO;

    public static void Reset() => Array.Clear(gadgetLevels);

    public override void StartRetire() { }

    protected override void Init()
    {
        base.Init();
        SetHealth(10.5f);
        Retime((int)Clips.MOVE, Pace);
        Retime((int)Clips.MOVE_2, Pace);
        (_back, _target) = (true, Rng.Rules.Range(0, gadgetLevels.Length));
    }

    protected override float PlayAnim(int clip, float time) =>
        base.PlayAnim(!_back && clip <= (int)Clips.JUMP_END ? SecondSet(clip) : clip, time);

    /// <summary>At the stores he takes his box and turns for home.</summary>
    protected override void StartAttack()
    {
        int level = SelectTargeet();
        (_back, _currentNode) = (false, _nextNode);
        TurnAbout();
        Pass(Morv_JUMP_ENEMY_PHASE.MOVE_IN_CELL);
        if (boxType == Morv_CARROT_BOX_TYPE.GADGET)
            anim?.SetLook("gadget").SetLook($"glow{level}");
    }

    protected override void Reach()
    {
        // One who lost his way before he had a box brings nothing.
        if (_back)
            return;
        if (boxType == Morv_CARROT_BOX_TYPE.COINS)
            GameLogic.TakeBonus(Morv_BONUS_TYPE.COIN_SILVER);
        if (boxType == Morv_CARROT_BOX_TYPE.GADGET)
        {
            gadgetLevels[_target] = Math.Min(gadgetLevels[_target] + 1, TopLevel);
            GameLogic.TakeGadget((_target + 1) % gadgetLevels.Length);
        }
        GameLogic.AddPoints(HomePoints, "REACH CARROT");
        PlaySound(attackSound);
    }

    protected override void StartDeath(bool burn)
    {
        base.StartDeath(burn: false);
        if (!_back)
            Formlets.fertelizerEffect[3].Create(Object.Parent, GetCollider().center.WithZ(-7));
        // The box bursts and its glow goes out with it; the stars on the box still tell what it held.
        foreach (string glow in Glows)
            anim?[glow].SetActive(false);
    }

    /// <summary>Picks a plant that is behind the others, and returns the level that its gadget will have.</summary>
    private int SelectTargeet()
    {
        int highest = gadgetLevels.Max();
        int[] behind = [.. Enumerable.Range(0, gadgetLevels.Length).Where(lane => gadgetLevels[lane] < highest)];
        _target = behind.Length > 0 ? behind[Rng.Rules.Range(0, behind.Length)] : Rng.Rules.Range(0, gadgetLevels.Length);
        if (behind.Length == 0 && highest >= TopLevel)
            boxType = Morv_CARROT_BOX_TYPE.COINS;
        return behind.Length > 0 ? highest : highest + 1;
    }
}
