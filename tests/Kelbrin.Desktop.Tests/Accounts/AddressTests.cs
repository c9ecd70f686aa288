using Master;
using UserLogin;
using static Kelbrin.Tests.AccountPlay;

namespace Kelbrin.Tests;

// An address as long as the server takes is shown back readable: whole where the player is to check it, and on one line,
// shortened in its middle, where he sees who is signed in.
public sealed partial class AccountTests
{
    private const int Readable = 28, ReadableToCheck = 34;
    private const string Alphabet = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>
    /// A short address, one of a line, one of several, the longest that the server takes, and one of that length whose parts
    /// are longer than a line.
    /// </summary>
    public static TheoryData<string> Addresses =>
    [
        Email,
        "firstname.lastname.department@company-subsidiary.co.uk",
        "the.head.gardener.of.the.northern.carrot.beds@allotments.greater-vegetable-defence-league.members-only.examples.org",
        "the.quartermaster.of.the.second.pea.regiment.and.its.seed.stores@logistics-and-supply-division."
            + "eastern-vegetable-garden-defence-league.allotment-society-of-the-upper-valley.members-and-volunteers."
            + "greenhouse-and-cold-frame-section.kelbrin-fans.example.org",
        "q@" + string.Join(".", Enumerable.Repeat(Alphabet + Alphabet + Alphabet[..11], 3)) + "." + Alphabet + Alphabet
            + Alphabet[..4] + ".org",
    ];

    [Theory]
    [MemberData(nameof(Addresses))]
    public void An_address_of_any_length_is_confirmed_whole_within_its_board(string address)
    {
        using var game = Device().Open<RegisterDialog>().Fill("Email", address).Fill("Password", Password).Tap("AgreeToggle")
            .Tap("SignBtn").Wait(0.5f);
        var lines = Lines("email");
        AssertWithinItsPlace("email", lines, "note", "Modify", "Confirm");
        Assert.Equal(address, string.Concat(lines.Select(line => line.Letters)));
        Assert.All(lines, line => Assert.InRange(line.Size, ReadableToCheck, 48));
        if (address == Email)
            Assert.Equal((1, 48), (lines.Count, lines[0].Size));
        // A line ends between two letters only where it has no "@", dot or hyphen to end before.
        for (int i = 1; i < lines.Count; i++)
            Assert.True(lines[i].Letters[0] is '@' or '.' or '-' || lines[i - 1].Letters[1..].All(char.IsAsciiLetterOrDigit));
    }

    [Theory]
    [MemberData(nameof(Addresses))]
    public void An_address_of_any_length_names_the_account_on_one_line_within_its_board(string address)
    {
        using var game = Device().Open<RegisterDialog>().Fill("Email", address).Fill("Password", Password).Tap("AgreeToggle")
            .Tap("SignBtn").Tap("Confirm").Settle().Open<AccountDialog>();
        var line = Assert.Single(Lines("accountText"));
        AssertWithinItsPlace("accountText", [line], "haveLogin/note");
        Assert.InRange(line.Size, Readable, 46);
        if (address == Email)
        {
            Assert.Equal((address, 46), (line.Letters, line.Size));
            return;
        }

        // Both ends are kept, and no more is left out than must be: at the smallest size, a letter more would not fit.
        string[] ends = line.Letters.Split('\u2026');
        Assert.Equal(2, ends.Length);
        Assert.True(address.StartsWith(ends[0], StringComparison.Ordinal) && address.EndsWith(ends[1], StringComparison.Ordinal));
        Assert.InRange(ends[0].Length - ends[1].Length, 0, 1);
        char next = ends[0].Length == ends[1].Length ? address[ends[0].Length] : address[^(ends[1].Length + 1)];
        Assert.Equal(Readable, line.Size);
        Assert.True(line.Area.Width + Font.Advance(next, Readable) > Label("accountText").Object.Layout.Size.x);
    }

    /// <summary>A line of lettering as drawn: its letters, their size, and where on screen it runs.</summary>
    private sealed record DrawnLine(string Letters, int Size, Rect Area);

    /// <summary>The lines that the label of that name draws, read from what it hands the renderer.</summary>
    private static List<DrawnLine> Lines(string label)
    {
        var list = new DrawList();
        Label(label).Draw(list);
        var glyphs = list.Items.ToArray()
            .Select(item => (Letter: item.Picture.Name[^1], Cell: Rect.Between(item.A.Position, item.C.Position)));
        return
        [
            .. glyphs.GroupBy(glyph => glyph.Cell.Y).OrderByDescending(line => line.Key).Select(line =>
            {
                var (first, last) = (line.First().Cell, line.Last());
                int size = (int)MathF.Round(first.Height);
                float end = last.Cell.X + Font.Advance(last.Letter, size);
                return new DrawnLine(string.Concat(line.Select(glyph => glyph.Letter)), size,
                    new Rect(first.X, first.Y, end - first.X, size));
            }),
        ];
    }

    /// <summary>
    /// Every line within the width of its label's place, that place within the board and the board on screen, and no line
    /// over the page's other parts.
    /// </summary>
    private static void AssertWithinItsPlace(string label, List<DrawnLine> lines, params string[] others)
    {
        var place = Label(label).Object.Layout.ScreenRect;
        var page = Label(label).Object.Parent ?? throw new InvalidOperationException("A label lies on its page.");
        var board = page.Find("board")?.Layout.ScreenRect ?? throw new InvalidOperationException("The page has its board.");
        Assert.True(Holds(board, place) && Holds(Screen.Bounds, board), $"{place} in {board}");
        foreach (var line in lines)
        {
            Assert.True(line.Area.X >= place.X && line.Area.XMax <= place.XMax, $"{line} within {place}");
            Assert.True(Holds(board, line.Area), $"{line} within {board}");
            foreach (string other in others)
            {
                var area = page.Find(other)?.Layout.ScreenRect ?? throw new InvalidOperationException($"No {other}.");
                Assert.False(area.Overlaps(line.Area), $"{line} over {other} at {area}");
            }
        }
        Assert.NotEmpty(lines);
    }

    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.XMax <= outer.XMax && inner.Y >= outer.Y && inner.YMax <= outer.YMax;

    private static Label Label(string name) =>
        Scenes.FindAll<Label>().Single(label => label.IsRunning && label.Object.Name == name);
}
