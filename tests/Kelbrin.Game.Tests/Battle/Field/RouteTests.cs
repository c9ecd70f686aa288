/*
 * Checks the routes that Node.Analyze works out from the shelves of a level. Shelves are written
 * as x, y and width, and Build adds them before the analysis that reads them. Next then lists the
 * nodes that follow a cell in a given lane, as text that is easy to compare. Shelves and nodes are
 * static, so each case runs with its own TestGame, which xUnit creates and disposes of with the
 * test class.
 */
namespace Kelbrin.Tests;

public sealed class RouteTests : IDisposable
{
    private const string OneLongShelf = "3 4 8", TwoSteps = "3 5 4,7 4 4";

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Lanes 0, 1 and 2 lead to the upper bed, the lower bed and the exit. The long shelf covers
    /// columns 3 to 10 of row 4. Walkers go left along it, and at column 4 the lanes part: the
    /// upper one goes on to 2 4, the lower one to 3 4, and the exit lane may take either.
    /// </summary>
    [Theory]
    [InlineData(OneLongShelf, 12, 4, "11 4", "11 4", "11 4")]
    [InlineData(OneLongShelf, 11, 4, "9 4", "9 4", "9 4")]
    [InlineData(OneLongShelf, 11, 2, "10 4", "10 4", "10 4")]
    [InlineData(OneLongShelf, 11, 6, "10 4", "10 4", "10 4")]
    [InlineData(OneLongShelf, 7, 4, "6 4", "6 4", "6 4")]
    [InlineData(OneLongShelf, 4, 4, "2 4", "3 4", "2 4,3 4")]
    [InlineData(OneLongShelf, 3, 4, "", "2 6", "1 2")]
    [InlineData(TwoSteps, 7, 4, "5 5", "5 5", "5 5")]
    [InlineData(TwoSteps, 8, 4, "6 5,7 4", "6 5,7 4", "6 5,7 4")]
    [InlineData(TwoSteps, 3, 5, "2 4", "", "2 4")]
    public void Lanes_lead_to_the_beds_and_the_exit(string shelves, int x, int y, string upper, string lower, string exit)
    {
        Build(shelves);
        Assert.Equal([upper, lower, exit], Enumerable.Range(0, 3).Select(lane => Next(x, y, lane)));
    }

    /// <summary>
    /// This lane runs from left to right, against the others, and ends at column 11 of row 4, in
    /// front of the middle entry at 12 4.
    /// </summary>
    [Theory]
    [InlineData(-1, 4, "0 4")]
    [InlineData(1, 4, "2 4,3 4")]
    [InlineData(5, 4, "6 4")]
    [InlineData(9, 4, "11 4")]
    [InlineData(10, 4, "")]
    public void The_escape_lane_leads_from_behind_the_beds_to_the_middle_entry(int x, int y, string next)
    {
        Build(OneLongShelf);
        Assert.Equal(next, Next(x, y, Node.EscapeLane));
    }

    [Fact]
    public void A_level_without_shelves_still_has_its_entries_and_ends()
    {
        Node.Analyze();
        // Entries are on the right in rows 2, 4 and 6 and on the left in rows 4 and 6. The ends
        // are those of the upper bed, the lower bed, the exit and the escape lane, in that order.
        Assert.Equal("12 2,12 4,12 6,-1 4,-1 6", Cells(Node.startNodes));
        Assert.Equal("2 4,2 6,1 2,11 4", Cells(Node.endNodes));
    }

    private static void Build(string shelves)
    {
        foreach (var shelf in shelves.Split(',').Select(line => new ShelfPosition(line)))
            Shelf.Add(new Shelf(shelf.x, shelf.y, shelf.width));
        Node.Analyze();
    }

    /// <summary>
    /// Single throws unless just one node stands on the cell, so a wrong coordinate can't pass
    /// unnoticed. Sorting by column makes the text independent of the order in the list.
    /// </summary>
    private static string Next(int x, int y, int lane) =>
        Cells(Node.all.Single(node => (node.x, node.y) == (x, y)).shelfNodes[lane].OrderBy(node => node.x));

    private static string Cells(IEnumerable<Node> nodes) => string.Join(',', nodes.Select(node => $"{node.x} {node.y}"));
}
