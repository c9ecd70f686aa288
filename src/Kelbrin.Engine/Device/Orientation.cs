/*
 * Names the ways up that Screen.Orientation can hold, LandscapeLeft at first.
 */
namespace Kelbrin.Engine;

public enum Orientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}
