/*
 * Builds the shared description of a puppet from its SVG file. Elements with a pivot become parts
 * in a tree under the root, and the drawn elements are grouped into runs, each of which becomes
 * one layer tied to a part and a look rule. Layers keep only the file's name and their run's
 * index, and fetch the elements again when they are painted. Parts, layers and clips refer to
 * parts by index, so the order of the part list must not change after reading.
 */
using System.Runtime.CompilerServices;
using System.Xml.Linq;

namespace Kelbrin.Engine;

/// <summary>What all puppets of one kind share: parts, painted layers and clips. Reading it makes no pixels.</summary>
public sealed class PuppetModel
{
    private const string RootName = "root";

    /// <summary>The runs of elements that a file's layers paint, found once for each reading of the file.</summary>
    private static readonly ConditionalWeakTable<SvgFile, List<List<XElement>>> Runs = new();

    private readonly List<Part> _parts = [new Part(RootName, -1, Vec2.Zero, false)];
    private readonly List<Layer> _layers = [];

    /// <summary>
    /// The order counts: pivots need the scale, layers and clips look up parts, and the looks are
    /// gathered from the layers.
    /// </summary>
    internal PuppetModel(SvgFile file)
    {
        (Name, Scale, Frame) = (file.Name, file.Scale, file.FrameOf(file.Root));
        ReadParts(file);
        foreach (var run in RunsOf(file))
            AddLayer(run);
        Looks = [.. _layers.SelectMany(layer => layer.Rule.Looks).Distinct()];
        Clips = ClipReader.Read(this);
    }

    public string Name { get; }
    public Rect Frame { get; }
    public IReadOnlyList<Part> Parts => _parts;
    public IReadOnlyList<string> Looks { get; }
    public IReadOnlyList<Clip> Clips { get; }

    /// <summary>In the order in which they are painted.</summary>
    internal IReadOnlyList<Layer> Layers => _layers;

    internal float Scale { get; }

    /// <summary>
    /// Gives -1 for an unknown name, which callers test for.
    /// </summary>
    public int IndexOf(string? part) => _parts.FindIndex(candidate => candidate.Name == part);

    internal static bool IsPart(XElement element) => element.Attribute("data-pivot") is not null;

    /// <summary>
    /// Parents are set in a second pass, once all parts are listed, so that "data-parent" may name
    /// a part further down the file.
    /// </summary>
    private void ReadParts(SvgFile file)
    {
        var groups = file.Root.Descendants().Where(group => IsPart(group) && SvgFile.Id(group) != RootName).ToList();
        foreach (var group in groups)
        {
            float[] pivot = file.Numbers(group, "data-pivot", 2) ?? [];
            string name = SvgFile.Id(group) ?? throw file.Fault(group, "a part needs an id");
            // The y is negated because SVG counts downwards: a pivot of "10 20" at scale 2 becomes
            // (20, -40).
            _parts.Add(new Part(name, 0, new Vec2(pivot[0], -pivot[1]) * Scale, group.Attribute("data-hidden") is not null));
        }
        for (int i = 1; i < _parts.Count; i++)
            _parts[i] = _parts[i] with { Parent = ParentOf(file, groups[i - 1], i) };
    }

    private int ParentOf(SvgFile file, XElement group, int index)
    {
        string? named = group.Attribute("data-parent")?.Value;
        int parent = named is null ? PartAround(group.Parent) : IndexOf(named);
        if (parent < 0)
            throw file.Fault(group, $"there is no part \"{named}\"");
        // Parts whose turn is still to come hang from the root for now, so the walk ends. A loop
        // is caught at its last part: if 1 hangs from 2, the fault comes when 2 asks for 1.
        for (int above = parent; above > 0; above = _parts[above].Parent)
        {
            if (above == index)
                throw file.Fault(group, "this part hangs from itself");
        }
        return parent;
    }

    /// <summary>
    /// The nearest part around the element, itself included, or the root at 0.
    /// </summary>
    private int PartAround(XElement? element) =>
        element?.AncestorsAndSelf().FirstOrDefault(IsPart) is { } group ? IndexOf(SvgFile.Id(group)) : 0;

    private static List<List<XElement>> RunsOf(SvgFile file) => Runs.GetValue(file, read =>
    {
        var runs = new List<List<XElement>>();
        ReadRuns(read.Root, runs);
        return runs;
    });

    /// <summary>Neighbours that always move and show together become one layer.</summary>
    private static void ReadRuns(XElement container, List<List<XElement>> runs)
    {
        var run = new List<XElement>();
        foreach (var element in container.Elements().Where(SvgFile.IsDrawn))
        {
            // An element with a part or a look rule somewhere inside can't be painted whole, so
            // its children are read instead.
            bool splits = element.Descendants().Any(inner => IsPart(inner) || LookRule.TextOf(inner).Length > 0);
            // A part stands alone in its run, and other neighbours must share the same look text.
            // Children a, b, part c, d give the runs a b, c and d.
            if (splits
                || (run.Count > 0 && (IsPart(element) || IsPart(run[0]) || LookRule.TextOf(element) != LookRule.TextOf(run[0]))))
                EndRun(ref run, runs);
            if (splits)
                ReadRuns(element, runs);
            else if (element.Name.LocalName != "g" || element.HasElements)
                run.Add(element);
        }
        EndRun(ref run, runs);
    }

    private static void EndRun(ref List<XElement> run, List<List<XElement>> runs)
    {
        if (run.Count == 0)
            return;
        runs.Add(run);
        // A new list, not a cleared one, as runs now holds the old one.
        run = [];
    }

    private void AddLayer(List<XElement> run)
    {
        var first = run[0];
        // Look rules on the surrounding groups count too. The first element can speak for the run,
        // since the others share its container and look text.
        var rule = new LookRule(string.Join(' ', first.AncestorsAndSelf().Select(LookRule.TextOf)));
        var blend = first.AncestorsAndSelf().Attributes("data-blend").FirstOrDefault()?.Value == "add"
            ? Blend.Additive
            : Blend.Normal;
        // The layer finds its run again in the file as it is read when it is painted.
        int index = _layers.Count;
        string name = Name;
        var picture = new SvgPicture($"{Name} layer {index}", Frame, () =>
        {
            var file = Art.File(name);
            return (file, RunsOf(file)[index]);
        }, cutOut: true);
        _layers.Add(new Layer(PartAround(first), picture, rule, blend));
    }

    /// <summary>The pivot is in the puppet's pixels, y up; the first part is the root and has no parent.</summary>
    public sealed record Part(string Name, int Parent, Vec2 Pivot, bool Hidden);

    internal sealed record Layer(int Part, Picture Picture, LookRule Rule, Blend Blend);
}
