using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Kelbrin.Engine;

/// <summary>
/// A file under <c>art/</c>, made self-contained: every <c>use</c> is replaced by what it names, and every paint, clip path,
/// mask and filter that it refers to is at hand under a name that no other file has.
/// </summary>
internal sealed partial class SvgFile
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private const string PaletteName = "palette";

    private readonly Dictionary<string, XElement> _byId = [];

    public SvgFile(string name)
    {
        Name = name;
        Root = Parse();
        foreach (var element in Root.Descendants())
        {
            if (Id(element) is { } id && !_byId.TryAdd(id, element))
                throw Fault(element, $"the id \"{id}\" is used twice");
        }
        Scale = Numbers(Root, "data-scale", 1)?[0] ?? 1;
        Detail = Numbers(Root, "data-detail", 1)?[0] is > 0 and var detail ? detail : 1;
        foreach (var element in Root.DescendantsAndSelf())
            QualifyReferences(element);
        foreach (var use in Root.Descendants(Svg + "use").ToList())
            Inline(use, depth: 0);
    }

    public string Name { get; }
    public string Path => $"art/{Name}.svg";
    public XElement Root { get; }
    public float Scale { get; }

    /// <summary>Pixels to paint, as a share of the screen's: a soft picture that is large but fleeting needs fewer.</summary>
    public float Detail { get; }

    /// <summary>What the file's references name, by their qualified names.</summary>
    public Dictionary<string, XElement> Definitions { get; } = [];

    [GeneratedRegex("""url\(['"]?#([^)'"]+)['"]?\)""")]
    public static partial Regex Reference { get; }

    public static string? Id(XElement element) => element.Attribute("id")?.Value;

    public static XAttribute? Link(XElement element) => element.Attributes().FirstOrDefault(a => a.Name.LocalName == "href");

    /// <summary>False for definitions, which show only where something refers to them.</summary>
    public static bool IsDrawn(XElement element) => element.Name.LocalName is
        "g" or "path" or "circle" or "ellipse" or "rect" or "line" or "polyline" or "polygon" or "text" or "use" or "svg";

    /// <summary>An empty group that paints its children as the element would.</summary>
    public static XElement Shell(XElement element, params object[] content) => new(Svg + "g",
        element.Attributes().Where(a => !a.IsNamespaceDeclaration
            && !a.Name.LocalName.StartsWith("data-", StringComparison.Ordinal)
            && a.Name.LocalName is not ("id" or "viewBox" or "x" or "y" or "width" or "height" or "href" or "version")),
        content);

    /// <summary>The view box of the file or of one of its symbols, y up and at the file's scale.</summary>
    public Rect FrameOf(XElement element)
    {
        if (Numbers(element, "viewBox", 4) is not [var x, var y, > 0 and var width, > 0 and var height])
            throw Fault(element, "a viewBox with a width and a height is missing");
        return new Rect(x * Scale, -(y + height) * Scale, width * Scale, height * Scale);
    }

    public float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value is not { } text)
            return null;
        float[] numbers = [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
        return numbers.Length == count && numbers.All(float.IsFinite) ? numbers
            : throw Fault(element, $"{attribute} takes {count} number(s), not \"{text}\"");
    }

    public ContentException Fault(XElement at, string reason) => new(Path, ((IXmlLineInfo)at).LineNumber, reason);

    private XElement Parse()
    {
        try
        {
            var root = XElement.Parse(Content.ReadText(Path), LoadOptions.SetLineInfo);
            return root.Name == Svg + "svg" ? root : throw Fault(root, "the file is not an <svg> in the SVG namespace");
        }
        catch (XmlException fault)
        {
            throw new ContentException(Path, fault.LineNumber, fault.Message);
        }
    }

    private void QualifyReferences(XElement element)
    {
        foreach (var attribute in element.Attributes().Where(a => a.Value.Contains("url(", StringComparison.Ordinal)))
            attribute.Value = Reference.Replace(attribute.Value, match => $"url(#{Qualify(match.Groups[1].Value, element)})");
        if (element.Name != Svg + "use" && Link(element) is { Value: ['#', .. var id] } link)
            link.Value = "#" + Qualify(id, element);
    }

    private string Qualify(string id, XElement at)
    {
        var owner = _byId.ContainsKey(id) || Name == PaletteName ? this : Art.File(PaletteName);
        string qualified = $"{owner.Name.Replace('/', '-')}--{id}";
        Definitions[qualified] = owner._byId.GetValueOrDefault(id) ?? throw Fault(at, $"nothing has the id \"{id}\"");
        return qualified;
    }
}
