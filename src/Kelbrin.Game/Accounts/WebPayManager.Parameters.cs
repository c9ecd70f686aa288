using sdk;

namespace Kelbrin;

public sealed partial class WebPayManager
{
    private static ParamConfigs? _paramConfig;

    /// <summary>The first readable answer of the bridge serves for the whole run; null until there is one.</summary>
    public static ParamConfigs? GetParamConfigs() =>
        _paramConfig ??= ParamConfigs.Parse(Sdk.GetString(SdkConst.JSON_NAME, 0, ""));
}
