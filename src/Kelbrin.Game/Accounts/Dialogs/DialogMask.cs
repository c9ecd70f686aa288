using Master;

namespace UserLogin;

/// <summary>Darkens the game while any dialog page is open.</summary>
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
}
