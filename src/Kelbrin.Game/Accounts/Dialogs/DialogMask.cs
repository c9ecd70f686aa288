using Master;

namespace UserLogin;

/// <summary>
/// Darkens the game while any dialog page is open. It lies right under the page in front, so that a page that another
/// covers is dimmed as the game is, and none of its controls looks as if it could still be used.
/// </summary>
public sealed class DialogMask : Component
{
    private Image? maskImage;

    protected override void OnCreated()
    {
        maskImage = Object.Get<Image>();
        maskImage?.Enabled = false;
        SDialogManager.listener.OnDialogOpen(this, _ => Refresh());
        SDialogManager.listener.OnDialogClose(this, _ => Refresh());
    }

    protected override void OnRemoved() => SDialogManager.listener.Remove(this);

    public void Refresh()
    {
        maskImage?.Enabled = SDialogManager.instance.hasAnyDialog;
        Object.SetActive(SDialogManager.instance.hasAnyDialog);
    }

    // Found again each frame: a page is made only after its dialog is said to open, and one that closes fades out on top of
    // the one that is left in front.
    protected override void LateStep()
    {
        if (Front() is not { } front)
            return;
        int under = front.SiblingIndex - (Object.SiblingIndex < front.SiblingIndex ? 1 : 0);
        if (Object.SiblingIndex != under)
            Object.SiblingIndex = under;
    }

    // A loop, not a query: this runs each frame that a dialog is open.
    private SceneObject? Front()
    {
        var pages = Object.Parent?.Children;
        for (int i = (pages?.Count ?? 0) - 1; i >= 0; i--)
        {
            var page = pages![i];
            if (page != Object && page.Get<PageAnimation>() is not { IsClosing: true })
                return page;
        }
        return null;
    }
}
