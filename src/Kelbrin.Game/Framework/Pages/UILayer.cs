namespace Master;

/// <summary>The layers of the page root, from back to front.</summary>
public enum UILayer
{
    Mask,
    Dialog,
    Tips,
}
