namespace Kelbrin;

/// <summary>A speech bubble over a plant or a boss.</summary>
public sealed class BubleText : PopUp
{
    public static BubleText Create(Vec3 position, int index, float time)
    {
        var bubble = Formlets.bubleTexts[index].Create(Enemies.GetTransform(), position.WithZ(Depth));
        bubble._maxTime = time;
        return bubble;
    }

    public void Hide()
    {
        Log.Info("BubleText Hide");
        _time = MathF.Max(_time, _maxTime - PopTime);
    }
}
