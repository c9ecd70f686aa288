namespace Kelbrin;

/// <summary>The strongman: slow, tough, and vain enough to be tapped out of the sky.</summary>
public sealed class SturdyFellow : BirdEnemy
{
    protected override (float, float, float) Kind => (10, 0.6f, 0.5f);

    protected override void OnRemoved()
    {
        base.OnRemoved();
        if (_isEating && _slowdownTime > 0)
            Morv_Tovak_Progress.IncParam(Morv_ACHIEVEMENT.SLOW_QUICK);
    }
}
