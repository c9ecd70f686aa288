namespace Kelbrin;

/// <summary>Fades logos in and out, one after another, and then loads the menu. A tap skips a logo.</summary>
public sealed class LogoLoader : Component
{
    public required Picture[] logos;

    /// <summary>The background of each logo.</summary>
    public required Color[] colors;

    public required Camera ortoCamera;
    public required Sprite logo;

    /// <summary>Shown once the menu is loading.</summary>
    public required SceneObject chamoline;

    public bool fadeInFirst;

    /// <summary>The last logo stays up while the menu loads, and cannot be skipped.</summary>
    public bool lastStop = true;

    public float displayTime = 2, fadeTime = 1, minFadeTime = 0.5f;

    private bool _clickFlag;
    private int _curTexture;

    /// <summary>What is left of the present logo.</summary>
    private float _time;

    private float Whole => 2 * fadeTime + displayTime;
    private bool IsLast => _curTexture == logos.Length - 1;

    public void Load()
    {
        chamoline.SetActive(true);
        Enabled = false;
        Scenes.LoadAsync(GameScenes.Menu);
    }

    /// <summary>Starts the fade-out from the opacity reached. A tap that comes too early waits until it can.</summary>
    public void Click()
    {
        if ((IsLast && lastStop) || _time > Whole - minFadeTime || _time <= fadeTime)
            return;
        (_time, _clickFlag) = (MathF.Min(Whole - _time, fadeTime), false);
    }

    public void InputUpdate() => _clickFlag |= Input.PrimaryPressed;

    protected override void OnCreated() => Show(0, fadeInFirst ? Whole : Whole - fadeTime);

    protected override void Step()
    {
        if (_clickFlag)
            Click();
        InputUpdate();
        _time -= Time.Delta;
        logo.Color = Color.White.WithAlpha(Maths.Clamp01(MathF.Min(_time, Whole - _time) / fadeTime));
        if (IsLast && _time <= (lastStop ? Whole - fadeTime : 0))
            Load();
        else if (_time <= 0)
            Show(_curTexture + 1, Whole);
    }

    private void Show(int index, float time)
    {
        (_curTexture, _time) = (index, time);
        logo.Picture = logos[index];
        logo.Color = Color.Clear;
        ortoCamera.Background = colors[index];
    }
}
