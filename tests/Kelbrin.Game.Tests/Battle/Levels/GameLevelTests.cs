/*
 * Checks how GameLevel turns a level text into values and back, mostly by reading a short text and
 * comparing what ToString writes. It covers line ends, number formats, repairs of missing or odd
 * values, the messages for unreadable ones and the scaling of bonus weights. Read always passes
 * the same file name, so messages can be compared word for word.
 */
using System.Globalization;

namespace Kelbrin.Tests;

public sealed class GameLevelTests
{
    /// <summary>
    /// Holds the sections in the order and spelling that ToString writes, with optional values
    /// filled in, because the round trip compares the whole text.
    /// </summary>
    private const string Everything = """
        PLANTS
        PEAS NONE CORN
        BONUS_CHANCES
        0.5 1 2 3 4 5 6 7.5 8 0 10 11 12 13
        SHELF_POSITIONS
        3 4 8
        SHELF_STUFF
        stone 4.5 4 1.25 True
        DESCENT_PARAMETER
        2 0.25 3 0.75
        KAMIKAZE_PARAMETER
        1.2 4 9
        GOOD_PILOT_PARAMETER
        1 2 3 4.5
        CARROT_PARAMETER
        2
        ENEMY_APPEARANCE
        INFANTRY 2.5 0 True 1
        GORILLA 1 0.5 False 1.5
        ENEMY_LOOP_APPEARANCE
        SKARLO 3 0 False 1
        BOSS_TYPE
        KING 55.5 0
        FOG
        2
        FROG
        5 7.5 2
        BOX_POINTS
        12.5
        """;

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("\r")]
    public void A_level_reads_and_writes_alike_with_any_line_end_and_in_a_culture_with_decimal_commas(string lineEnd)
    {
        var before = CultureInfo.CurrentCulture;
        // With a decimal comma current, code that forgot the invariant culture would write 7.5 as
        // "7,5" and fail the comparison.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            // The line in front of the first section must be ignored: it is missing from the
            // expected output.
            GameLevel level = Read(("Notes come first: 1 2 x\n" + Everything).ReplaceLineEndings(lineEnd));
            Assert.Equal(Everything, level.ToString());
            Assert.Equal((7.5f, 12f), (level.bonusChanses.minTime, level.bonusChanses[Morv_BONUS_TYPE.POISON]));
            Assert.Equal((4.5f, 2), (level.goodPilotParameter.skarloMaxTime, level.frogParameter.frogCount));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// A later plant line replaces the earlier one, and unknown or wrongly cased names become -1.
    /// In the descent, 9 and 1.5 are clamped to 6 and 1, and the missing second pair copies the
    /// first. The last two cases differ only by an enemy: without one, the tenth bonus value 5
    /// stays and the following 3 and 1 are zeroed; with one, it is the other way round.
    /// </summary>
    [Theory]
    [InlineData("PLANTS\nCORN CORN CORN\nPEAS", "PLANTS\nPEAS NONE NONE")]
    [InlineData("PLANTS\nPEAS TOMATO//two", "PEAS TOMATO NONE")]
    [InlineData("PLANTS\nPEAS tomato //two", "PEAS -1 -1")]
    [InlineData("DESCENT_PARAMETER\n9 1.5", "6 1 6 1")]
    [InlineData("DESCENT_PARAMETER\n-3 -0.5 2", "1 0 2 0")]
    [InlineData("KAMIKAZE_PARAMETER\n1.2", "1.2 5 20")]
    [InlineData("ENEMY_APPEARANCE\nINFANTRY 2 0 true", "INFANTRY 2 0 False 1")]
    [InlineData("FOG", "FOG\n1")]
    [InlineData("BONUS_CHANCES\n0 1 1 0 0 1 1 2 4 5 3 1", "2 4 5 0 0 0 0")]
    [InlineData("BONUS_CHANCES\n0 1 1 0 0 1 1 2 4 5 3 1\nENEMY_APPEARANCE\nINFANTRY", "2 4 0 3 1 0 0")]
    public void Missing_and_stray_values_are_set_right(string text, string written) =>
        Assert.Contains(written + "\n", Read(text).ToString());

    [Fact]
    public void Only_a_boss_level_keeps_its_endless_list()
    {
        Assert.Empty(Read("ENEMY_LOOP_APPEARANCE\nINFANTRY 1").enemyLoopAppearances);
        Assert.Single(Read("ENEMY_LOOP_APPEARANCE\nINFANTRY 1\nBOSS_TYPE\nKING").enemyLoopAppearances);
    }

    [Theory]
    [InlineData("SHELF_POSITIONS\r\n\r\n3  4 8", "007.txt:3: expected a whole number but found \"\"")]
    [InlineData("FOG\n2 // thick", "007.txt:2: expected a whole number but found \"2 // thick\"")]
    [InlineData("SHELF_STUFF\nstone 1 1 1 yes", "007.txt:2: expected True or False but found \"yes\"")]
    [InlineData("FROG\n1,5", "007.txt:2: expected a number but found \"1,5\"")]
    public void A_fault_names_its_file_and_line(string text, string message) =>
        Assert.Equal(message, Assert.Throws<ContentException>(() => Read(text)).Message);

    /// <summary>
    /// The results are not shares of one total, since 2 1 1 gives three halves. The first fits 2 of
    /// 4, the other two 1 of 2 each. Zero weights must stay 0 instead of becoming NaN.
    /// </summary>
    [Theory]
    [InlineData("2 1 1", "0.5 0.5 0.5")]
    [InlineData("0 0 0", "0 0 0")]
    [InlineData("1 0 0", "1 0 0")]
    public void Weights_become_chances(string weights, string chances)
    {
        var bonuses = new BonusChanses(weights);
        bonuses.Normalize();
        Assert.StartsWith(chances + " 0 ", bonuses.ToString());
    }

    private static GameLevel Read(string text)
    {
        var level = new GameLevel();
        level.FromString(text, "007.txt");
        return level;
    }
}
