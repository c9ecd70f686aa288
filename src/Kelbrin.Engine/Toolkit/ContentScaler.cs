namespace Kelbrin.Engine.Toolkit;

/// <summary>Scales the stage so that a design of some resolution just fits the screen.</summary>
public sealed class ContentScaler : Component
{
    public Vec2 DesignResolution
    {
        get;
        set
        {
            field = value;
            float scale = MathF.Min(Screen.Width / value.x, Screen.Height / value.y);
            (Stage.Root.Scale, Stage.Root.Size) = (Vec2.One * scale, Screen.Size / scale);
        }
    } = Screen.Size;
}
