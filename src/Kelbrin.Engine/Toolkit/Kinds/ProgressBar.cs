namespace Kelbrin.Engine.Toolkit;

/// <summary>A panel that shows a share by filling its image "bar".</summary>
public sealed class ProgressBar : Panel
{
    public float Share { get => Bar?.Fill ?? 0; set => Bar?.Fill = value; }

    private Image? Bar => (GetChild("bar") as ImageElement)?.Image;
}
