/*
 * Checks the game's text tables: lookup by row number and language, the shape of translations, the
 * shop catalogue built from them, and the errors of TextTable. The first three read the tables the
 * game itself uses, so an edit to a text can fail here. The last one feeds TextTable short sources
 * of its own.
 */
namespace Kelbrin.Tests;

public sealed class TextTests
{
    /// <summary>
    /// The enum values are used directly as indices, so their order must match the rows and
    /// columns. A text missing in one language falls back to English, as TEST_2 does, and a row
    /// without any text gives the placeholder.
    /// </summary>
    [Theory]
    [InlineData(TEXT_ID.TEST_1, Morv_LANGUAGE.CHINESE_2, "chinese2")]
    [InlineData(TEXT_ID.TEST_2, Morv_LANGUAGE.CHINESE_2, "english")]
    [InlineData(TEXT_ID.BANNER_1, Morv_LANGUAGE.ENGLISH, LocalizedText.Placeholder)]
    [InlineData(TEXT_ID.WIN_LOSE_HEADER, Morv_LANGUAGE.ENGLISH, "Mission \n")]
    [InlineData(TEXT_ID.LOCATION_NAME_1 + 3, Morv_LANGUAGE.ENGLISH, "El Zombielerra")]
    [InlineData(TEXT_ID.GOT_COINS, Morv_LANGUAGE.ENGLISH, "You got 100 coins!")]
    [InlineData(TEXT_ID.TEMP_DESCRIPTION_SHOW, Morv_LANGUAGE.ENGLISH,
        "Our nerds sent the\nexperimental outfit.\nGive it a try in action!")]
    public void Rows_are_found_by_number_and_language(TEXT_ID id, Morv_LANGUAGE language, string text) =>
        Assert.Equal(text, LocalizedTexts.values[(int)id].values[(int)language]);

    [Fact]
    public void Every_translation_keeps_the_shape_that_its_screen_relies_on()
    {
        // A row passes when its translations either all contain '#' or all lack it; a mixture
        // leaves two distinct answers and fails.
        Assert.All(LocalizedTexts.values, row => Assert.Single(row.values.DistinctBy(text => text.Contains('#'))));
        Assert.All(AchievementDesc.list.SelectMany(row => row.description), text => Assert.Equal(5, text.Split('\n').Length));
        // A translation may have as many lines as item.Lines or one fewer, but never more. OfType
        // also skips null entries in the list.
        Assert.All(ShopDesc.list.OfType<ShopDesc>(), item =>
            Assert.All(item.description, text => Assert.InRange(item.Lines.Length - text.Split('\n').Length, 0, 1)));
    }

    /// <summary>
    /// The number in an upgrade's name is one below the level shown: PEAS_2 reads "Upgrade Level
    /// 3". An item without a price in coins, such as COINS_FREE, has a word in its place.
    /// </summary>
    [Theory]
    [InlineData(SHOP_ITEM.PEAS_2, "Peas", "Upgrade Level 3", "9500", "Patron Peas")]
    [InlineData(SHOP_ITEM.PUMPKIN_1, "Pumpkin", "Upgrade Level 2", "3500", "Senior Engineer Pumpkin")]
    [InlineData(SHOP_ITEM.TOTAL_ANNIHILATIONx3, "Airstrike", "Buy 3 charges", "899", "Airstrike")]
    [InlineData(SHOP_ITEM.UPGRADE_ALL, "Fertilizers", "40% discount", "62500", "Fertilizers")]
    [InlineData(SHOP_ITEM.COINS_FREE, "Cache", "Get coins", "Buy", LocalizedText.Placeholder)]
    public void The_catalogue_joins_texts_and_prices(SHOP_ITEM item, string caption, string subtitle, string price, string offer)
    {
        var row = ShopDesc.Of(item);
        Assert.Equal((caption, subtitle, price, offer), (row.Lines[0], row.Lines[1], row.price, row.offerName.Value));
    }

    [Theory]
    [InlineData("en  Lost", "t.txt:1:")]
    [InlineData("[A]\nen  One\nfr  Un", "t.txt:3:")]
    [InlineData("# Two languages are too few.\n[A]\nen  One\nde  Eins", "t.txt:2:")]
    [InlineData("[A]\n[B]\n[A]", "t.txt:3:")]
    public void A_faulty_table_names_its_line(string source, string place) =>
        Assert.StartsWith(place, Assert.Throws<ContentException>(() => new TextTable("t.txt", source)).Message);
}
