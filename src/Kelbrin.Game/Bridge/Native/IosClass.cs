namespace sdk.bridge.ios;

/// <summary>Where an iPhone bridge would be made; there is none.</summary>
public static class IosClass
{
    public static IBridge? Create() => null;
}
