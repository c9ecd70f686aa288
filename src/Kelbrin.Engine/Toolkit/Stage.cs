namespace Kelbrin.Engine.Toolkit;

/// <summary>The toolkit's root: a panel as large as the screen, over all other canvases. It is created on first use.</summary>
public sealed class Stage : Panel
{
    private const int CanvasOrder = 200;

    private Stage()
    {
        var canvas = Ui.NewCanvas(nameof(Stage), CanvasOrder);
        canvas.KeepAcrossScenes = true;
        Node.SetParent(canvas, keepWorld: false);
        Node.SetActive(true);
        Size = Screen.Size;
        canvas.Add(new ContentScaler());
    }

    public static Stage Root => Existing ??= new Stage();

    /// <summary>The root, without creating it.</summary>
    public static Stage? Existing { get; private set; }

    /// <summary>The name of the font for text formats that name none.</summary>
    public static string DefaultFont { get; set; } = "";

    public override bool IsOnStage => true;
}
