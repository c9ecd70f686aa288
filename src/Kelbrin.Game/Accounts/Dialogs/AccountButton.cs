using Master;

namespace UserLogin;

/// <summary>Makes the button of its object open the account page.</summary>
public sealed class AccountButton : Component
{
    protected override void OnActivated() =>
        Object.Get<Button>()?.Clicked += () => SDialogManager.instance.OpenDialog<AccountDialog>();
}
