namespace Master;

/// <summary>Where the framework's floating tip is found, and where on the screen it shows.</summary>
public static class TipsConst
{
    public const string UiPkg = "Common", UiName = "新通用提示";

    public static string TipsPath { get; set; } = $"ui://{UiPkg}/{UiName}";
    public static float TipsHeightPercent { get; set; } = 0.5f;
}
