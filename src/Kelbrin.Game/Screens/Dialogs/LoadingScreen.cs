namespace Kelbrin;

/// <summary>What the player sees while the next scene loads. Only that scene takes it down.</summary>
public sealed class LoadingScreen : GameMenuBase
{
    /// <summary>The camp fills the screen; a battle lets it go, to paint it again when the battle is left.</summary>
    public const string Backdrop = "ui/camp";

    private const string Fire = "ui/campfire", Cook = "plants/tomato";
    private const float FireSize = 1.4f, CookSize = 1.7f;

    public static string[] Art => [Backdrop, Kit.FigureArt(Fire, FireSize), Kit.FigureArt(Cook, CookSize)];

    public static LoadingScreen Build(SceneObject canvas)
    {
        var root = canvas.AddBox("loading", Place.Fill()).SetActive(false);
        root.AddShade(opacity: 1);
        root.AddImage(Backdrop, Place.Fill());
        root.AddFigure(Fire, Place.At(170, -150), FireSize, "burn");
        root.AddFigure(Cook, Place.At(-190, -50), CookSize, "rel_loop");
        var board = root.AddImage("ui/kit#board", Place.At(0, -390, 700, 150)).Object;
        board.AddLettering(LocalizedTexts.GetValue(TEXT_ID.LOADING), Place.Fill(40, 20, 40, 28), 64);
        return root.Add(new LoadingScreen());
    }

    public override void ClickBackButton() { }
}
