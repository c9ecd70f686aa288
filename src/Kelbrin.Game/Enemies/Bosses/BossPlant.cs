using Quadrel;

namespace Kelbrin;

/// <summary>A cage with a comrade in it, to be shot open.</summary>
public sealed class BossPlant : DefaultBoss
{
    // The last of each is passed only by the shot that breaks the cage.
    private static readonly float[] Stages = [0.66f, 0.3f, 0], FirstCageStages = [0.99f, 0.5f, 0];
    private static readonly float[] _percentEffect = [1, 0.8f, 0.6f, 0.4f, 0.2f, 0];

    private int _dmgEffect;

    protected override float[] _percent => GameLogic.bossType == Morv_BOSS_TYPE.TOMATO ? FirstCageStages : Stages;

    private Vec3 Middle => Position + new Vec3(0, 0.68f, -8.6f);

    protected override Box _GetCollider() => Around(-0.65f, 0, 0.65f, 1.5f);

    protected override void Init()
    {
        base.Init();
        string captive = GameLogic.bossType == Morv_BOSS_TYPE.FROGGY ? "frog" : GameLogic.bossType.ToString().ToLowerInvariant();
        anim?.SetLook(captive).Clips.Play("idle");
    }

    protected override void Hurt(float healthBefore, bool newStage) => Crack(newStage);

    protected override void PhaseUpdate()
    {
        if (health > 0 && anim is { Clips.IsPlaying: false })
            anim.Clips.Play("idle");
    }

    protected override void Death()
    {
        Crack(PassStage());
        anim?.SetLook("freed").Clips.Play("victory");
        Formlets.fertelizerEffect[2].Create(Object, Middle);
        CameraDebug.Shake();
        GameLogic.GameOver(true);
    }

    private void Crack(bool newStage)
    {
        bool splinters = _dmgEffect < _percentEffect.Length && _percentEffect[_dmgEffect] > health / healthMax;
        _dmgEffect += splinters ? 1 : 0;
        if (newStage)
            anim?.SetLook(_dmg == 1 ? "cracked" : "broken");
        if (!newStage && !splinters)
            return;
        anim?.Clips.Play("hit");
        Formlets.fertelizerEffect[3].Create(Object, Middle);
        // The cage's bursting rings with a clink of its own, which a second clink would cut short.
        if (health > 0)
            PlaySound(attackSound);
        CameraDebug.Shake();
        ComicsText.Appearance(
            GetCollider().center - Vec2.Right * 0.75f * CONST.CELL_SIZE.x, Morv_COMICS_TEXT.CLINK, rotation: 30);
    }
}
