/*
 * Applies a use's pose to a copy of imported artwork, before CopyForeign flattens it and the marks
 * set here take effect.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Kelbrin.Engine;

internal sealed partial class SvgFile
{
    /// <summary>A copy of the artwork with its parts shown, hidden and turned as the use's <c>data-pose</c> asks.</summary>
    private XElement Posed(XElement artwork, XElement use)
    {
        if (use.Attribute("data-pose")?.Value is not { } pose)
            return artwork;

        // The artwork belongs to the imported file, which other uses read too.
        var copy = new XElement(artwork);
        foreach (string word in pose.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.Split(':') is not [var id, var change])
                throw Fault(use, $"a pose is made of PART:on, PART:off and PART:DEGREES, not \"{word}\"");
            var part = copy.DescendantsAndSelf().FirstOrDefault(e => Id(e) == id && e.Attribute("data-pivot") is not null)
                ?? throw Fault(use, $"there is no part \"{id}\" to pose");

            // Flatten drops what carries data-hidden; setting null removes the attribute, so "on"
            // shows a part hidden at rest.
            if (change is "on" or "off")
                part.SetAttributeValue("data-hidden", change == "off" ? "" : null);
            else if (float.TryParse(change, CultureInfo.InvariantCulture, out _))
                Turn(part, change);
            else
                throw Fault(use, $"\"{change}\" is neither on, off nor an angle");
        }
        return copy;
    }

    /// <summary>
    /// The rotation stands in front, so it acts after the part's own transform and the pivot is in
    /// the parent's coordinates.
    /// </summary>
    private static void Turn(XElement part, string degrees) => part.SetAttributeValue("transform",
        $"rotate({degrees} {part.Attribute("data-pivot")?.Value}) {part.Attribute("transform")?.Value}");
}
