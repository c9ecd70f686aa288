namespace Kelbrin.Engine;

/// <summary>An asset that is a text, such as a JSON table.</summary>
public sealed class TextAsset(string name, string text) : Asset(name)
{
    public string Text => text;
}
