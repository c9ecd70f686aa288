namespace Kelbrin;

/// <summary>What the player sees while the next scene loads. Only that scene takes it down.</summary>
public sealed class LoadingScreen : GameMenuBase
{
    public static LoadingScreen Build(SceneObject canvas)
    {
        var root = canvas.AddBox("loading", Place.Fill()).SetActive(false);
        root.AddShade(opacity: 1);
        root.AddImage("ui/kit#glow", Place.At(0, 60, 1100, 1100)).Color = Color.Hex(0x5cae3c).WithAlpha(0.4f);
        root.AddFigure("plants/tomato", Place.At(-20, 50), 1.7f, "rel_loop");
        root.AddLettering(LocalizedTexts.GetValue(TEXT_ID.LOADING), Place.At(0, -180, 900, 100), 64);
        return root.Add(new LoadingScreen());
    }

    public override void ClickBackButton() { }
}
