using Kelbrin.Engine.Toolkit;
using Master;

namespace Kelbrin;

/// <summary>Turns the screen, swaps the toolkit's design resolution to match, and tells the caller when that is done.</summary>
public sealed class ScreenOrientationController : SManager<ScreenOrientationController>
{
    // The logical screen keeps its width however the device is held, so only the frames tell that the turn is over.
    private const int TurnFrames = 31;

    private Action? complete;
    private int frame;

    public void SwitchOrientation(Orientation orientation, Action? onComplete = null)
    {
        if (Scenes.FindAll<ContentScaler>().FirstOrDefault() is not { DesignResolution: var design } scaler)
        {
            onComplete?.Invoke();
            Log.Error("uiContentScaler == null");
            return;
        }
        (frame, complete, Screen.Orientation) = (0, onComplete, orientation);
        var (big, small) = (MathF.Max(design.x, design.y), MathF.Min(design.x, design.y));
        scaler.DesignResolution = orientation == Orientation.LandscapeLeft ? new Vec2(big, small) : new Vec2(small, big);
    }

    protected override void Step()
    {
        if (complete is not { } done || ++frame < TurnFrames)
            return;
        complete = null;
        done();
    }
}
