/*
 * Turns chosen elements of a read file into standalone SVG text, which SvgPicture both paints and
 * puts into its cache recipe. Compose flattens the elements, wraps them in their ancestors'
 * groups, gathers the definitions they refer to and has Letter replace texts with outlines. It
 * changes copies only, because the SvgFile it reads from is shared with other pictures.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Kelbrin.Engine;

/// <summary>Writes a few sibling elements of a file as the smallest SVG document that draws them alone.</summary>
internal static class SvgComposer
{
    private static XNamespace Svg => SvgFile.Svg;

    public static string Compose(SvgFile file, IReadOnlyList<XElement> elements, SKRect view)
    {
        // Only the first element's parent supplies the surrounding paints and transforms, so the
        // elements must be siblings.
        var artwork = file.InPlace(elements.FirstOrDefault()?.Parent, elements.Select(element => SvgFile.Flatten(element, [])));
        // Nested definitions go before references are collected, so that ones used only inside
        // them are not pulled in.
        artwork.Descendants().Where(element => element.Name.LocalName is "defs" or "symbol").Remove();
        artwork.DescendantsAndSelf().Attributes("id").Remove();
        var definitions = new Dictionary<string, XElement>();
        CollectDefinitions(file, artwork, definitions);

        var document = new XElement(Svg + "svg",
            new XAttribute("viewBox", FormattableString.Invariant($"{view.Left} {view.Top} {view.Width} {view.Height}")),
            new XAttribute("width", view.Width),
            new XAttribute("height", view.Height),
            file.Root.Descendants(Svg + "style"),
            new XElement(Svg + "defs", definitions.Values),
            artwork);
        // The list is taken first because Letter replaces nodes of the tree being walked.
        document.Descendants(Svg + "text").ToList().ForEach(Letter);
        return document.ToString(SaveOptions.DisableFormatting);
    }

    private static void CollectDefinitions(SvgFile file, XElement user, Dictionary<string, XElement> found)
    {
        var ids = user.DescendantsAndSelf().Attributes().SelectMany(attribute => attribute.Name.LocalName == "href"
            ? [attribute.Value.TrimStart('#')]
            : SvgFile.Reference.Matches(attribute.Value).Select(match => match.Groups[1].Value));
        foreach (string id in ids)
        {
            // An id already found is skipped, which also ends the recursion when definitions refer
            // to each other.
            if (found.ContainsKey(id) || !file.Definitions.TryGetValue(id, out var definition))
                continue;
            found[id] = new XElement(definition);
            // References carry the qualified id, while the copied definition still has its own.
            found[id].SetAttributeValue("id", id);
            CollectDefinitions(file, definition, found);
        }
    }

    /// <summary>Turns a text into outlines in the game's font, its stroke behind its fill.</summary>
    private static void Letter(XElement text)
    {
        string? Inherited(string name) => text.AncestorsAndSelf().Attributes(name).FirstOrDefault()?.Value;
        float Number(string? word, float fallback = 0) =>
            float.TryParse(word, CultureInfo.InvariantCulture, out float n) ? n : fallback;

        using var font = Font.Open(Number(Inherited("font-size"), 32));
        string words = text.Value.Trim();
        float share = Inherited("text-anchor") switch { "middle" => 0.5f, "end" => 1, _ => 0 };
        // With "middle", a text 80 wide at x 100 starts at 100 - 0.5 * 80 = 60.
        var start = new SKPoint(
            Number(text.Attribute("x")?.Value) - share * font.MeasureText(words), Number(text.Attribute("y")?.Value));
        using var outlines = font.GetTextPath(words, start);
        var shape = new XAttribute("d", outlines.ToSvgPathData());
        // The first path takes fill and stroke from the shell; the second repeats the fill over
        // the stroke's inner half.
        text.ReplaceWith(SvgFile.Shell(text,
            new XElement(Svg + "path", shape, new XAttribute("stroke-linejoin", "round")),
            new XElement(Svg + "path", shape, new XAttribute("stroke", "none"))));
    }
}
