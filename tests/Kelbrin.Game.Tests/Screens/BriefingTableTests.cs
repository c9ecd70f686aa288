/*
 * Compares the table of briefings with the text file behind it. Selected levels are checked for
 * caption, lecturer, icon and a word of their text; then the whole file is checked for use and for
 * size in its languages.
 */
namespace Kelbrin.Tests;

public sealed class BriefingTableTests
{
    [Theory]
    [InlineData(0, "Defense", Morv_LECTURER.SUNLOWER, "bonus_seeds_health", "insatiable")]
    [InlineData(9, "Captain", Morv_LECTURER.SUNLOWER, "boss_captain", "dumber")]
    [InlineData(30, "Rescuing", Morv_LECTURER.SUNLOWER, "mechanics_release_peas", "Peas")]
    [InlineData(74, "Vorix", Morv_LECTURER.PEPPER, "boss_vorix", "mortuary")]
    [InlineData(119, "King", Morv_LECTURER.SUNLOWER, "boss_king", "King")]
    public void A_level_finds_its_own_briefing(int number, string caption, Morv_LECTURER lecturer, string icon, string word)
    {
        // Locations hold 30 levels: number 74 is row 74 / 30 = 2, column 74 % 30 = 14.
        var briefing = AllBriefing.list[number / 30, number % 30];
        var lecture = Assert.Single(briefing.lectures);
        Assert.Equal((caption, lecturer), (lecture.caption, briefing.lecturer));
        Assert.Equal(icon, Briefing.TEXTURE_NAMES[(int)lecture.deskObject]);
        Assert.Contains(word, lecture.text);
    }

    [Fact]
    public void Every_lecture_is_given_somewhere_and_fits_the_board_in_every_language()
    {
        var table = TextTable.Load("briefings.txt");
        var lectures = table.Keys.Where(key => !key.StartsWith("CAPTION_", StringComparison.Ordinal)).Select(key => table[key]);
        var given = AllBriefing.list.Cast<Briefing>().Select(briefing => briefing.lectures[0].text);

        // Comparing sets finds both a lecture that no briefing gives and a briefing whose text is
        // not in the file, while a lecture may be given more than once.
        Assert.Equal(lectures.Select(lecture => lecture.Value).ToHashSet(), given.ToHashSet());
        Assert.All(lectures.SelectMany(lecture => lecture.values), text =>
        {
            // The leading line break is required because the next line cuts off the first
            // character unseen. Of the rest, 2 to 5 lines are allowed, each of 1 to 30 characters
            // after trimming, so a blank line fails.
            Assert.StartsWith("\n", text);
            string[] lines = text[1..].Split('\n', StringSplitOptions.TrimEntries);
            Assert.InRange(lines.Length, 2, 5);
            Assert.All(lines, line => Assert.InRange(line.Length, 1, 30));
        });
    }
}
