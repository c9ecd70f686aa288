namespace Kelbrin;

/// <summary>The player or a friend, with the best points by location and level where they are known.</summary>
public sealed class UserData
{
    public Picture? avatar { get; set; }
    public string name { get; init; } = "";
    public int[,]? scores { get; set; }
}
