namespace Kelbrin;

/// <summary>A gravestone that stands in the way of shots.</summary>
public sealed class PlateEnemy : Component
{
    public static int GetCount() => Scenes.FindAll<PlateEnemy>().Count();
}
