/*
 * Dialog pages and toasts get their parent here: one canvas holds three full-size boxes, and
 * InitUI creates a template's object under the box that its layer names. The canvas is built on
 * the first read of instance and kept across scenes, and a read that finds no living manager
 * builds another. ShowTips takes the same path, with the tips layer.
 */
namespace Master;

/// <summary>The root under which dialog pages and toasts are shown, over every screen and across scenes.</summary>
public sealed class UIManager : Component
{
    public const int CanvasOrder = 100;

    private static UIManager? _instance;

    public static UIManager instance => _instance.OrNone() ?? Build();

    public required SceneObject MaskLayer { get; init; }
    public required SceneObject DialogLayer { get; init; }
    public required SceneObject TipsLayer { get; init; }

    /// <summary>A copy that has, under its new parent, the local place, angle and scale that its template gives it.</summary>
    public static SceneObject CopySceneObject(ITemplate<SceneObject> original, SceneObject? parent)
    {
        var copy = original.Create();
        copy.SetParent(parent, keepWorld: false);
        return copy;
    }

    public SceneObject InitUI(ITemplate<SceneObject> template, UILayer layer)
    {
        // A value outside the named layers gives no parent, where a switch without the last arm
        // would throw.
        var page = template.Create(layer switch
        {
            UILayer.Mask => MaskLayer,
            UILayer.Dialog => DialogLayer,
            UILayer.Tips => TipsLayer,
            _ => null,
        });
        page.Layout.Place = Place.Fill();
        return page;
    }

    public void DestroyUI(SceneObject page) => page.Destroy();

    public void ShowTips(string message) => InitUI(CommonTips.Template, UILayer.Tips).Get<CommonTips>()?.ShowTips(message);

    protected override void OnCreated()
    {
        // A manager that still exists keeps its place; a second one neither replaces it nor is
        // marked to outlive the scene.
        if (!_instance.Exists())
            (_instance, Object.KeepAcrossScenes) = (this, true);
    }

    private static UIManager Build()
    {
        var canvas = Ui.NewCanvas(nameof(UIManager), CanvasOrder);
        canvas.KeepAcrossScenes = true;
        // The initialisers run in the order written, so the boxes become children from back to
        // front, as UILayer lists them.
        return _instance = canvas.Add(new UIManager
        {
            MaskLayer = canvas.AddBox(nameof(MaskLayer), Place.Fill()),
            DialogLayer = canvas.AddBox(nameof(DialogLayer), Place.Fill()),
            TipsLayer = canvas.AddBox(nameof(TipsLayer), Place.Fill()),
        });
    }
}
