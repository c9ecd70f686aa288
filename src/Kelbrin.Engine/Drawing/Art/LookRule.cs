/*
 * Parses space-separated clauses of |-separated terms once, then tests them against the looks that
 * are on.
 */
using System.Xml.Linq;

namespace Kelbrin.Engine;

/// <summary>When a drawing shows: every clause must hold, and a clause holds when one of its terms does.</summary>
internal sealed class LookRule(string text)
{
    public const string Attribute = "data-look";

    /// <summary>
    /// "a|!b c" becomes [(a, on), (b, off)] and [(c, on)]: it holds with c alone, but not with b
    /// and c.
    /// </summary>
    private readonly (string Look, bool On)[][] _clauses =
    [
        .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(clause => clause.Split('|').Select(term => (term.TrimStart('!'), !term.StartsWith('!'))).ToArray()),
    ];

    public IEnumerable<string> Looks => _clauses.SelectMany(clause => clause).Select(term => term.Look);

    public static string TextOf(XElement element) => element.Attribute(Attribute)?.Value ?? "";

    public static bool Holds(XElement element, IReadOnlyCollection<string> looks) => new LookRule(TextOf(element)).Holds(looks);

    /// <summary>
    /// No clauses, as when the attribute is missing, hold for any looks.
    /// </summary>
    public bool Holds(IReadOnlyCollection<string> looks) =>
        _clauses.All(clause => clause.Any(term => looks.Contains(term.Look) == term.On));
}
