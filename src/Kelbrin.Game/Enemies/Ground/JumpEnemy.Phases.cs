/*
 * Runs a ground enemy's life as a chain of phases, each with a clip. When a clip ends, NextPhase
 * picks what follows: landing, steps from cell to cell, the attack on a bed, a change to the other
 * bed, escape or death. _currentNode and _nextNode are the two ends of the step, _target is the
 * bed (0 or 1), and _back sends it along the escape lane, where its attack strikes the boss.
 * _retireStarted is looked at between steps and turns the next one into an escape.
 */
using static Kelbrin.Morv_JUMP_ENEMY_PHASE;
using Clips = Kelbrin.Morv_JUMP_ENEMY_ANIM;

namespace Kelbrin;

public abstract partial class JumpEnemy
{
    private const int FirstColumnInSight = 11;
    private const float BombAtBoss = 5.1f;

    /// <summary>The nodes that lead on toward its bed, or else toward the other.</summary>
    protected List<Node> Lane => OwnLane.Count == 0 && _target < 2 ? _currentNode.shelfNodes[1 - _target] : OwnLane;

    /// <summary>Some kinds run off the field backward.</summary>
    protected virtual bool TurnsToEscape => !_back;

    private List<Node> OwnLane => _currentNode.shelfNodes[_back ? Node.EscapeLane : _target];
    private bool LandsAtBed => _nextNode == Node.endNodes[0] || _nextNode == Node.endNodes[1];

    protected virtual bool CanAttack() => !_retireStarted;

    /// <summary>Tried at the end of each step; true when the kind's special move has begun.</summary>
    protected virtual bool StartSpecial() => false;

    protected virtual void StartSpecialEnd() => Enter(SPECIAL_END, Clips.SPECIAL_END);

    /// <summary>It steps off the left edge.</summary>
    protected virtual void Reach() { }

    /// <summary>
    /// A step within one shelf is walked, and one to another shelf is jumped. Only the end of a
    /// jump can lead to Arrive, so a bed must be reached from another shelf.
    /// </summary>
    protected virtual void StartMoveToCell(Node node)
    {
        _nextNode = node;
        if (node.shelf == _currentNode.shelf)
            Enter(MOVE_TO_CELL, Clips.MOVE);
        else
            Enter(JUMP_START, Clips.JUMP_START);
    }

    protected override void StartAttack()
    {
        base.StartAttack();
        Enter(ATTACK_START, Clips.ATTACK_START);
    }

    /// <summary>The phase's clip has ended.</summary>
    protected virtual void NextPhase()
    {
        switch (phase)
        {
            case LAND_START or LAND_LOOP: Sink(); break;
            case LAND_END: StartMoveInCell(_currentNode); break;
            case MOVE_IN_CELL: StartMoveToCell(ChooseNextNode()); break;
            case JUMP_START: Enter(JUMP, Clips.JUMP); break;
            case JUMP: Enter(JUMP_END, Clips.JUMP_END); break;
            // Must stand above the plain JUMP_END case, which takes the jumps that end at no bed
            // or may not attack. One who is going back attacks at the end of his first jump,
            // wherever he lands.
            case JUMP_END when CanAttack() && (_back || LandsAtBed): Arrive(); break;
            case JUMP_END or MOVE_TO_CELL or SPECIAL_END: EndStep(); break;
            case SPECIAL_START: StartSpecialEnd(); break;
            case CHANGE_START: Enter(CHANGE, Clips.JUMP); break;
            case CHANGE: Enter(CHANGE_END, Clips.JUMP_END); break;
            case CHANGE_END: ArriveAtOtherBed(); break;
            case ATTACK_START or ATTACK_LOOP: EndAttack(); break;
            case ESCAPE_START: Enter(ESCAPE, Clips.JUMP); break;
            case DEATH_START or DEATH_LOOP: FallOn(); break;
        }
    }

    protected virtual void EndAttack()
    {
        // A kind whose ATTACK_LOOP clip has length 0 strikes as ATTACK_START ends and then flees.
        // The others strike at the end of each loop, and go on while the bed can be attacked.
        bool strikesOnce = animLength[(int)Clips.ATTACK_LOOP] == 0;
        if (_back)
        {
            StartDeath(burn: false);
            Enemies.ApplyDamageBoss(BombAtBoss);
            return;
        }
        if (phase == ATTACK_LOOP || strikesOnce)
            Fertilizer.MakeDamage(_target);
        if (phase == ATTACK_LOOP)
            PlaySound(attackSound);

        if (strikesOnce || _retireStarted)
            StartEscape();
        else if (Fertilizer.CanAttack(_target))
            Enter(ATTACK_LOOP, Clips.ATTACK_LOOP);
        else
            TryBed(1 - _target);
    }

    /// <summary>
    /// Where no lane leads on, it walks one column left at a time: from x = 0 to -1, where Reach is
    /// called, and then to -2, where it is destroyed.
    /// </summary>
    private Node ChooseNextNode() => Lane is { Count: > 0 } lane
        ? lane[Rng.Rules.Range(0, lane.Count)]
        : new Node(_currentNode.x - 1, _currentNode.y, _currentNode.shelf);

    private void StartDescent(int position)
    {
        (_currentNode, _nextNode) = (new Node(position + FirstDropColumn, 0, Air), new Node(position + FirstDropColumn, 1, Air));
        Enter(LAND_START, Clips.LAND_LOOP);
    }

    private void Sink()
    {
        Object.LocalScale = Vec2.One;
        // From row 0 the first clip ends at row 1, where no ground is looked for. The next ends at
        // row 2: if a node lies there he lands on it, and if not he sinks to row 3.
        var reached = _nextNode;
        // With his umbrella still opening he drops past the top row.
        var ground = phase == LAND_START ? null : Node.all.Find(node => node.x == reached.x && node.y == reached.y);
        (_currentNode, _nextNode) = (ground ?? reached, ground ?? new Node(reached.x, reached.y + 1, Air));
        Enter(ground is null ? LAND_LOOP : LAND_END, ground is null ? Clips.LAND_LOOP : Clips.LAND_END);
    }

    private void StartMoveInCell(Node node)
    {
        _currentNode = node;
        if (_retireStarted)
        {
            StartEscape();
            return;
        }
        if (node.x == FirstColumnInSight)
            GameLogic.ViewEnemy(GetType());
        Enter(MOVE_IN_CELL, Clips.MOVE);
        // A freeze that was put off takes hold here, at the start of a cell, and the time is
        // cleared so that it is not applied again at the next.
        Freeze(_mustSetFreezeEffectTime);
        _mustSetFreezeEffectTime = 0;
    }

    private void EndStep()
    {
        // A special move leaves before the nodes are moved on, and SPECIAL_END comes back here to
        // finish the step. StartSpecial is then asked again, so it must return false at some point
        // or the enemy stays on this step.
        if (!_retireStarted && StartSpecial())
            return;
        if (_nextNode.x <= -2)
            Destroy();
        else if (_nextNode.x == -1)
            Reach();
        // Taken before StartMoveInCell overwrites _currentNode. A step from row 3 to row 2 gives 1
        // and sorts it to the front of its new row; a step down sorts it to the back.
        int rise = _currentNode.y - _nextNode.y;
        StartMoveInCell(_nextNode);
        if (rise != 0)
            Resort(front: rise > 0);
    }

    private void Arrive()
    {
        int bed = _nextNode == Node.endNodes[0] ? 0 : 1;
        if (!_back)
            (_currentNode, _target) = (_nextNode, bed);
        // One who is going back needs no bed to attack, and keeps his nodes and target as they
        // are.
        if (_back || Fertilizer.CanAttack(bed))
            StartAttack();
        else
            TryBed(1 - bed);
        SetDefaultEffect();
    }

    private void TryBed(int bed)
    {
        if (Fertilizer.CanAttack(bed))
            ChangeTarget(bed);
        else
            StartEscape();
    }

    private void ChangeTarget(int bed)
    {
        (_target, _currentNode, _nextNode) = (bed, _nextNode, Node.endNodes[bed]);
        Enter(CHANGE_START, Clips.JUMP_START);
    }

    private void ArriveAtOtherBed()
    {
        _currentNode = _nextNode;
        // The bed may have been lost during the jump, so it is asked again. The first bed is not
        // tried once more, or he could hop between two empty beds.
        if (Fertilizer.CanAttack(_target))
            StartAttack();
        else
            StartEscape();
    }

    private void StartEscape()
    {
        if (TurnsToEscape)
            TurnAbout();
        Enter(ESCAPE_START, Clips.JUMP_START);
    }

    private void FallOn()
    {
        if (animLength[(int)Clips.DEATH_LOOP] == 0)
        {
            Destroy();
            return;
        }
        // The speed gained during DEATH_START, so a clip of 0.5 seconds gives half of GRAVITY. It
        // is set once, while each further loop starts from the position reached.
        if (phase == DEATH_START)
            _startDeathVelocity = CONST.GRAVITY.XY * ClipLength;
        _startDeathPosition = Position.XY;
        Enter(DEATH_LOOP, Clips.DEATH_LOOP);
    }
}
