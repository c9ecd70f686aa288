/*
 * Keeps a template in Text and its filled-in form in the label. Setting the text or a variable
 * rebuilds the label from the template, so the two may come in either order. Variables outlive a
 * change of text.
 */
using System.Text.RegularExpressions;

namespace Kelbrin.Engine.Toolkit;

/// <summary>A text, which may be a template: "{score=0}" shows the variable "score", or 0 until that is set.</summary>
public partial class TextField : Element
{
    private readonly Dictionary<string, string> _variables = [];
    private readonly Label _label;

    public TextField() => _label = Node.Add(new Label { Horizontal = Align.Start });

    public override string Text
    {
        get;
        set
        {
            field = value;
            ApplyVariables();
        }
    } = "";

    /// <summary>The text with its variables filled in.</summary>
    public string ShownText => _label.Text;

    public Align Align { get => _label.Horizontal; set => _label.Horizontal = value; }

    public TextFormat Format
    {
        get;
        set => (field, _label.Size, _label.Color, _label.Outline) = (value, value.Size, value.Color, value.Outline);
    } = new(36, Color.White);

    /// <summary>
    /// Group 1 is the name, group 2 the default, which may be empty but cannot contain a closing
    /// brace.
    /// </summary>
    [GeneratedRegex(@"\{(\w+)=([^}]*)\}")]
    private static partial Regex Variable { get; }

    public void SetVariable(string name, string value)
    {
        _variables[name] = value;
        ApplyVariables();
    }

    /// <summary>
    /// Replaces in a single pass: a value that itself looks like "{a=1}" is shown as it is, not
    /// filled in again.
    /// </summary>
    private void ApplyVariables() =>
        _label.Text = Variable.Replace(Text,
            found => _variables.GetValueOrDefault(found.Groups[1].Value, found.Groups[2].Value));
}
