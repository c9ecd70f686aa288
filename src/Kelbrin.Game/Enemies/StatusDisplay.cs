namespace Kelbrin;

/// <summary>Shows an enemy to be slowed, frozen, poisoned or burning. Most never need one: it is made on first use.</summary>
public sealed class StatusDisplay(string puppet, float scale = 1, float drop = 0)
{
    private Puppet? _shown;

    public void Show(SceneObject enemy, string clip = "loop")
    {
        _shown ??= Make(enemy);
        if (!_shown.Object.ActiveSelf || _shown.Clips.Current?.Name != clip)
            _shown.Clips.Play(clip);
        _shown.Object.SetActive(true);
    }

    public void Hide() => _shown?.Object.SetActive(false);

    public void ShowPart(string part, bool shown) => _shown?[part].SetActive(shown);

    private Puppet Make(SceneObject enemy)
    {
        var made = enemy.AddPuppet(puppet, new Vec3(0, -drop, -0.04f), scale);
        made.Object.Add(new StillInPause(made));
        return made;
    }

    private sealed class StillInPause(Puppet shown) : Component
    {
        protected override void Step() => shown.Clips.Speed = GameLogic.isPause ? 0 : 1;
    }
}
