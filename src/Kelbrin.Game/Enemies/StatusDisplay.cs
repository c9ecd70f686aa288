namespace Kelbrin;

/// <summary>What shows an enemy to be slowed, frozen, poisoned or burning. Most never need one, so it is made on first use.</summary>
public sealed class StatusDisplay(string puppet, float scale = 1, float drop = 0)
{
    private Puppet? _shown;

    public void Show(SceneObject enemy, string clip = "loop")
    {
        _shown ??= enemy.AddPuppet(puppet, new Vec3(0, -drop, -0.04f), scale);
        if (!_shown.Object.ActiveSelf || _shown.Clips.Current?.Name != clip)
            _shown.Clips.Play(clip);
        _shown.Object.SetActive(true);
    }

    public void Hide() => _shown?.Object.SetActive(false);
}
