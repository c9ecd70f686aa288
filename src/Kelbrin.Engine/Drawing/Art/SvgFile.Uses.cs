/*
 * Replaces use elements with copies of what they name, and makes the plain copies that SvgComposer
 * draws. The SvgFile constructor runs Inline on its uses once ids are indexed and references
 * qualified. Inline finds the target in this file or an imported one, copies it with CopyOwn or
 * CopyForeign, and turns the use into a group or, in a clip path, into a shape.
 */
using System.Xml.Linq;
using static System.FormattableString;

namespace Kelbrin.Engine;

internal sealed partial class SvgFile
{
    private const int MaxUseDepth = 16;

    /// <summary>The element as it looks at rest with these looks on, as plain artwork without parts or looks.</summary>
    public static XElement Flatten(XElement element, IReadOnlyCollection<string> looks)
    {
        var copy = new XElement(element);
        // This must come before the data- attributes are removed, as it reads them. The element
        // itself is not tested, only what lies inside it.
        copy.Descendants().Where(e => e.Attribute("data-hidden") is not null || !LookRule.Holds(e, looks)).Remove();
        copy.DescendantsAndSelf().Attributes()
            .Where(a => a.Name.LocalName.StartsWith("data-", StringComparison.Ordinal)).Remove();
        return copy;
    }

    /// <summary>The artwork within its ancestors' paints and transforms and the file's scale.</summary>
    public XElement InPlace(XElement? parent, params object[] artwork) => parent is null
        ? new XElement(Svg + "g", new XAttribute("transform", Invariant($"scale({Scale})")), artwork)
        : InPlace(parent.Parent, Shell(parent, artwork));

    // The use element turns into a group where it stands, so that it keeps its line for reports.
    private void Inline(XElement use, int depth)
    {
        // The constructor's list may hold a use that was already inlined as part of another's
        // target; by then its name has changed.
        if (use.Name != Svg + "use")
            return;
        // A use inside its own target would recurse without end; depth 17 stops it.
        if (depth > MaxUseDepth)
            throw Fault(use, "this use leads back to itself");

        // "#a" gives an empty file part and so means this file, "b.svg#a" an element of another,
        // and "b.svg" alone that file's root.
        string[] address = (Link(use)?.Value ?? throw Fault(use, "a use needs an href")).Split('#');
        var file = address[0].Length == 0 || address[0] == Name + ".svg" ? this : Import(address[0], use);
        var target = address.Length == 1 ? file.Root
            : file._byId.GetValueOrDefault(address[1]) ?? throw Fault(use, $"{file.Path} has no \"{address[1]}\"");
        // The target's own uses go first, so that the copy holds none. An imported file has done
        // this in its constructor.
        if (file == this)
            target.DescendantsAndSelf(Svg + "use").ToList().ForEach(inner => Inline(inner, depth + 1));

        var artwork = file == this ? CopyOwn(target, use) : CopyForeign(file, target, use);
        // Placement reads x, y, width and height, so it must run before they are removed.
        string transform = use.Attribute("transform")?.Value + Placement(use, file, target);
        use.Attributes().Where(a => a.Name.LocalName is "href" or "x" or "y" or "width" or "height").Remove();
        if (use.Parent?.Name == Svg + "clipPath")
            BecomeShape(use, target, transform);
        else
            BecomeGroup(use, artwork, transform);
    }

    private static void BecomeGroup(XElement use, XElement artwork, string transform)
    {
        use.Name = Svg + "g";
        use.SetAttributeValue("transform", transform);
        use.Add(artwork);
    }

    // A clip path takes shapes only, no groups.
    private static void BecomeShape(XElement use, XElement shape, string transform)
    {
        use.Name = shape.Name;
        use.ReplaceAttributes(shape.Attributes().Where(a => a.Name != "id"));
        // The shape's own transform was just copied over; it is set again behind the use's, so
        // that it acts first.
        use.SetAttributeValue("transform", $"{transform} {shape.Attribute("transform")?.Value}");
    }

    private SvgFile Import(string path, XElement use)
    {
        if (!path.EndsWith(".svg", StringComparison.Ordinal) || !Content.Exists("art/" + path))
            throw Fault(use, $"there is no art/{path}");
        var file = Art.File(path[..^".svg".Length]);
        // Imported artwork keeps its qualified references, and SvgComposer looks them up in this
        // file's definitions.
        foreach (var (id, definition) in file.Definitions)
            Definitions[id] = definition;
        return file;
    }

    private static XElement CopyOwn(XElement target, XElement use)
    {
        // Without data-looks the copy keeps its look rules and hidden marks, to be settled when it
        // is flattened later.
        var copy = Unboxed(use.Attribute("data-looks") is null ? new XElement(target) : Flatten(target, LooksOf(use)));
        // Posed takes only elements with a data-pivot for parts, so the copy cannot be mistaken
        // for the part it came from.
        copy.DescendantsAndSelf().Attributes().Where(a => a.Name.LocalName is "data-pivot" or "data-parent").Remove();
        return copy;
    }

    /// <summary>
    /// The pose comes first, because flattening removes the hidden parts and pivots that it needs.
    /// </summary>
    private XElement CopyForeign(SvgFile file, XElement target, XElement use) =>
        file.InPlace(target.Parent, Unboxed(Flatten(Posed(target, use), LooksOf(use))));

    private static string[] LooksOf(XElement use) => use.Attribute("data-looks")?.Value.Split(' ') ?? [];

    private static XElement Unboxed(XElement copy) =>
        copy.Name.LocalName is "svg" or "symbol" ? Shell(copy, copy.Elements().Where(IsDrawn)) : copy;

    /// <summary>
    /// A use moves its artwork by x and y; given a width too, it fits the artwork's view box into that rectangle.
    /// </summary>
    private string Placement(XElement use, SvgFile file, XElement target)
    {
        float Number(string name) => Numbers(use, name, 1)?[0] ?? 0;
        string moved = Invariant($" translate({Number("x")} {Number("y")})");
        if (Number("width") == 0 || target.Attribute("viewBox") is null)
            return moved;

        var frame = file.FrameOf(target);
        float width = Number("width"), height = Number("height") > 0 ? Number("height") : width * frame.Height / frame.Width;
        // At scale 1, a viewBox "0 0 100 50" with width 40 and no height gets height 20 and fit
        // 0.4, giving translate(20 10) scale(0.4) translate(-50 -25). The smaller ratio keeps the
        // proportions and centres the artwork.
        float fit = MathF.Min(width / frame.Width, height / frame.Height);
        return moved + Invariant(
            $" translate({width / 2} {height / 2}) scale({fit}) translate({-frame.Center.x} {frame.Center.y})");
    }
}
