namespace UserLogin;

/// <summary>Covers the screen while a request is under way; only the reply or its failure closes it.</summary>
public sealed class NetLoadingDialog : AccountWindow
{
    protected override void OnInit() => Show("NetLoadingPage");

    protected override void InitTouchListener() { }

    protected override void OnBackKey() { }
}
