using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;

namespace Kelbrin.Engine;

/// <summary>The pictures and puppets under <c>art/</c>, each read once. Safe on any thread.</summary>
[ContentCache]
public static class Art
{
    /// <summary>World units to a pixel of art, so that a standard camera shows art at the size it was drawn.</summary>
    public const float PixelSize = 2 * Camera.StandardSize / Screen.Height;

    private const char MagnifiedMark = '@';

    private static readonly ConcurrentDictionary<string, Picture> Pictures = new();
    private static readonly ConcurrentDictionary<string, PuppetModel> Puppets = new();
    private static readonly ConcurrentDictionary<string, Picture[]> Pieces = new();

    /// <summary>Where painted pictures are kept between runs; none paints each one every time.</summary>
    public static RasterCache? Cache { get; set; }

    /// <summary>Every file's name, such as "field/stone".</summary>
    public static IEnumerable<string> FileNames => Content.List("art", ".svg");

    /// <summary>A file ("field/stone"), a symbol of one ("ui/icons#coin"), or a puppet at rest.</summary>
    public static Picture Picture(string name) => Pictures.GetOrAdd(name, ReadPicture);

    public static PuppetModel Puppet(string name) => Puppets.GetOrAdd(name, _ => new PuppetModel(File(name)));

    public static bool IsPuppet(string fileName) => File(fileName).Root.Descendants().Any(PuppetModel.IsPart);

    /// <summary>The pictures that a file holds: its symbols, and itself unless it draws nothing of its own.</summary>
    public static IEnumerable<Picture> PicturesOf(string fileName)
    {
        var root = File(fileName).Root;
        var symbols = Symbols(root).Select(symbol => $"{fileName}#{SvgFile.Id(symbol)}");
        return (root.Elements().Any(SvgFile.IsDrawn) ? symbols.Prepend(fileName) : symbols).Select(Picture);
    }

    /// <summary>What is drawn of a file in play: a puppet's layers, or else its pictures.</summary>
    public static IReadOnlyList<Picture> PiecesOf(string fileName) => Pieces.GetOrAdd(fileName, _ =>
        [.. IsPuppet(fileName) ? Puppet(fileName).Layers.Select(layer => layer.Picture) : PicturesOf(fileName)]);

    /// <summary>
    /// A path whose pieces are shown at so many times their drawn size, as a figure standing large on a screen: they are made
    /// ready at the detail that it is drawn with (<see cref="Picture.AtDetail"/>).
    /// </summary>
    public static string Magnified(string path, float magnification) =>
        string.Create(CultureInfo.InvariantCulture, $"{path}{MagnifiedMark}{magnification}");

    /// <summary>
    /// The pieces of every file whose name begins with one of <paramref name="paths"/>, read on all cores. A file that cannot
    /// be read is logged and gives none.
    /// </summary>
    public static HashSet<Picture> PiecesUnder(IReadOnlyList<string> paths)
    {
        var wanted = paths.Select(PathAndMagnification).Distinct().ToList();
        return
        [
            .. FileNames.AsParallel().AsOrdered().SelectMany(name => wanted
                .Where(want => name.StartsWith(want.Path, StringComparison.Ordinal))
                .SelectMany(want => PiecesOrNone(name).Select(piece => piece.AtDetail(want.Magnification)))),
        ];
    }

    internal static SvgFile File(string name) => SvgShelf.File(name);

    /// <summary>
    /// Lets go of the files read so far, once a scene has come in and its art is painted: the pictures, puppets and pieces
    /// stay, and what is painted again later reads its file again.
    /// </summary>
    public static void ForgetFiles()
    {
        SvgShelf.Clear();
        // The files are the bulk of what loading a scene leaves behind, and by now they are old enough to wait for the heap
        // to fill up again; meanwhile the tune, the sounds and the later art would pile up on top of them. Swept now, in the
        // background, their room is given back as the scene starts.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    private static (string Path, float Magnification) PathAndMagnification(string path) =>
        path.Split(MagnifiedMark) is [var file, var times]
            ? (file, float.Parse(times, CultureInfo.InvariantCulture))
            : (path, 1);

    private static IEnumerable<Picture> PiecesOrNone(string file)
    {
        try
        {
            return PiecesOf(file);
        }
        catch (ContentException fault)
        {
            Log.Error(fault);
            return [];
        }
    }

    private static IEnumerable<XElement> Symbols(XElement root) =>
        root.Descendants(SvgFile.Svg + "symbol").Where(symbol => symbol.Attribute("viewBox") is not null);

    private static Picture ReadPicture(string name)
    {
        string[] address = name.Split('#');
        var file = File(address[0]);
        var box = BoxOf(file, address);
        return new SvgPicture(name, file.FrameOf(box), () => Shown(File(address[0]), address), cutOut: false)
        {
            Slice = file.Numbers(box, "data-slice", 4) is [var left, var top, var right, var bottom]
                ? new(left, top, right, bottom)
                : default,
        };
    }

    /// <summary>The file itself, or the symbol of it that the address names after its '#'.</summary>
    private static XElement BoxOf(SvgFile file, string[] address) => address.Length == 1 ? file.Root
        : Symbols(file.Root).FirstOrDefault(symbol => SvgFile.Id(symbol) == address[1])
        ?? throw new ContentException(file.Path, 0, $"it has no symbol \"{address[1]}\"");

    private static (SvgFile, IReadOnlyList<XElement>) Shown(SvgFile file, string[] address) => (file,
    [
        .. BoxOf(file, address).Elements()
            .Where(e => SvgFile.IsDrawn(e) && e.Attribute("data-hidden") is null && LookRule.Holds(e, [])),
    ]);
}
