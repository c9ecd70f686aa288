namespace Kelbrin.Engine.Toolkit;

/// <summary>The toolkit's face on an input field.</summary>
public sealed class TextInput(Func<SceneObject, InputField> wire) : WidgetElement<InputField>(wire)
{
    public override string Text { get => Widget.Text; set => Widget.Text = value; }

    /// <summary>Shown while nothing is typed.</summary>
    public string Prompt { get => Widget.Placeholder?.Text ?? ""; set => Widget.Placeholder?.Text = value; }
}
