namespace Kelbrin.Engine;

/// <summary>The player's ears, which stand where the camera does.</summary>
public static class Listener
{
    public static float Volume
    {
        get => Application.Platform.Speakers.Volume;
        set => Application.Platform.Speakers.Volume = Maths.Clamp01(value);
    }

    public static Vec3 Position => Camera.Main?.Position ?? Vec3.Zero;
}
