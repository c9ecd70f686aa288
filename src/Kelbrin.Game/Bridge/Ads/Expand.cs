namespace sdk.ad;

/// <summary>Lets a request go out without extras.</summary>
public static class Expand
{
    public static string CheckToJson(this AdEvent? adEvent) => adEvent?.ToString() ?? "{}";
}
