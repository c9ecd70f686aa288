namespace Kelbrin;

/// <summary>Flares up now and then. Its clock counts down to the ignition, and on below 0 through the flame's life.</summary>
public sealed class KamikazeWick : Wick
{
    private const float FullyLit = -0.75f, GoingOut = -1.75f, Out = -2.5f;

    public required SceneObject flame;

    /// <summary>The ring that asks for a tap, shown only while a tap would work.</summary>
    public required SceneObject halo;

    private float _time, _timeScalse = 1;

    public override bool CanBeTapped => _time < FullyLit && kamikaze is { IsUnderWay: true };

    private Kamikaze? kamikaze => Object.GetInParents<Kamikaze>();

    /// <summary>The last jump, onto a bed, leaves no time for a tap: the flame dies within it, or never comes.</summary>
    public void PutOut(float seconds)
    {
        _timeScalse = _time < 0 ? -FullyLit / seconds : 0;
        if (_time < 0)
            _time = _time > FullyLit ? Out - _time : GoingOut;
    }

    protected override void SetOff()
    {
        GameLogic.AddPoints(TapPoints, "KAMIKAZE CLICK");
        kamikaze?.BlowUp();
        GameLogic.KamikazeHint(destroy: true);
    }

    protected override void OnActivated() => ResetWick();

    protected override void LateStep()
    {
        if (!GameLogic.isPause && kamikaze is { IsUnderWay: true } owner)
            Burn(owner);
        puppet.SetLook(LitLook, _time < 0 && kamikaze is { IsUnderWay: true });
        if (_time >= 0)
            return;
        float strength = MathF.Min(1, MathF.Max(_time, Out - _time) / FullyLit);
        Object.LocalScale *= 1 + 0.5f * strength;
        flame.LocalScale *= MathF.Sqrt(strength);
        halo.SetActive(CanBeTapped);
    }

    private void Burn(Kamikaze owner)
    {
        bool waiting = _time > 0;
        _time -= Time.Delta * _timeScalse;
        if (waiting && _time <= 0)
        {
            owner.Ignite();
            GameLogic.KamikazeHint(destroy: false);
        }
        if (_time <= Out)
            ResetWick();
    }

    private void ResetWick()
    {
        var level = GameLogic.kamikazeParameter;
        _time = Rng.Rules.Range(level.wickTimeMin > 0 ? level.wickTimeMin : KamikazeParameter.UsualWickTimeMin,
            level.wickTimeMax > 0 ? level.wickTimeMax : KamikazeParameter.UsualWickTimeMax);
    }
}
