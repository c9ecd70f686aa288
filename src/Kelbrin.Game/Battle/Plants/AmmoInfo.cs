namespace Kelbrin;

/// <summary>Shows a plant's loaded rounds, or how much of its reload is left.</summary>
public sealed class AmmoInfo : Component
{
    /// <summary>A spent round and a loaded one.</summary>
    public required Picture[] bulletMaterials;

    public required CircleFillMesh reload;
    public Vec3 offset = new(0.3f, 0, 0);

    private readonly List<Sprite> _bullets = [];

    /// <summary>A magazine of one shows no rounds.</summary>
    public void SetInfo(int count, int total)
    {
        reload.Object.SetActive(false);
        while (_bullets.Count < total)
            _bullets.Add(Object.AddChild("Bullet", offset * _bullets.Count).Add(new Sprite()));
        for (int i = 0; i < _bullets.Count; i++)
        {
            _bullets[i].Object.SetActive(total > 1 && i < total);
            _bullets[i].Picture = bulletMaterials[i < count ? 1 : 0];
        }
    }

    public void Reload(float value)
    {
        if (!reload.Object.ActiveSelf)
            SetInfo(0, 0);
        reload.Object.SetActive(true);
        reload.fill = value;
    }
}
