namespace Kelbrin;

/// <summary>Lays a canvas out as if the screen were 1280 high, and lets the screen follow a device that is turned over.</summary>
public sealed class CanvasScalerNoxel : Component
{
    private const float ReferenceHeight = 1280;

    protected override void OnEnabled() => Apply(Screen.Height / ReferenceHeight);

    protected override void OnDisabled() => Apply(1);

    protected override void Step()
    {
        if (Input.DeviceOrientation is Orientation.LandscapeLeft or Orientation.LandscapeRight)
            Screen.Orientation = Input.DeviceOrientation;
    }

    private void Apply(float scaleFactor)
    {
        if (Object.Get<Canvas>() is not null && Object.Parent is null)
            (Object.LocalScale, Object.Layout.Size) = (Vec2.One * scaleFactor, Screen.Size / scaleFactor);
    }
}
