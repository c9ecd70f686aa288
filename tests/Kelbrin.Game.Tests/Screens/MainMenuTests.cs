/*
 * Runs the main menu from a launched game and checks its shop badge, the shop reached from it, the
 * art it draws and the promo code dialog. State that the menu shows is written before its scene is
 * loaded. Unready compares what is really drawn with the pictures the scene has prepared.
 */
namespace Kelbrin.Tests;

public sealed class MainMenuTests
{
    /// <summary>
    /// Looks the menu up at each use, so it is valid only once the menu scene has been loaded.
    /// </summary>
    private static Main Menu => Assert.IsType<Main>(MenuController.GetMenu<Main>());

    [Fact]
    public void The_shop_badge_stops_counting_what_has_been_bought()
    {
        using var game = TestGame.Launch();
        Upgrade.SetValue(Morv_UPGRADE_ENTITY.SUNFLOWER, 0);
        Upgrade.SetCoins(4000);
        game.Load(MenuScene.Scene);
        Assert.Equal("1", Menu.shopCount.Text);

        game.Tap("Shop").Tap("buy sunflower").Wait(0.5f).Tap("OK").Press(Key.Back);
        // The badge hides through its parent object. A missing parent would give null, which
        // Assert.False rejects too.
        Assert.False(Menu.shopCount.Object.Parent?.ActiveSelf);
    }

    [Fact]
    public void The_ranks_that_the_intro_lends_are_not_sold_out_in_the_shop_afterwards()
    {
        using var game = TestGame.Launch();
        // The number is set before the menu loads, so the shop is opened with it still in place
        // and must show no plant as sold out.
        GameLogic.SetLevelLocationNumber(-1, -1);
        game.Load(MenuScene.Scene).Tap("Shop");
        Assert.False(game.Shows(LocalizedTexts.GetValue(TEXT_ID.SOLD_OUT)));
    }

    [Fact]
    public void The_title_and_the_loading_screen_draw_only_what_the_menu_has_made_ready()
    {
        using var game = TestGame.Launch().Load(MenuScene.Scene);
        var ready = Art.PiecesUnder(MenuScene.Scene.Art);
        Assert.Empty(Unready(ready));
        // The loading screen is checked against the same set, since it has to appear with what the
        // menu scene made ready.
        Menu.loadingMenu?.Open();
        game.Wait(0.5f);
        Assert.Empty(Unready(ready));
    }

    [Fact]
    public void A_promo_code_is_refused_and_leaves_no_dialog_behind()
    {
        using var game = TestGame.Launch().Load(MenuScene.Scene);
        Menu.EnterPromoCode();
        // Cancelling the prompt leads to a second dialog, which must be confirmed before the menu
        // is on top again.
        Assert.True(game.Wait(0.5f).Tap("Cancel").Wait(0.5f).Shows("Didn't you forget"));
        game.Tap("OK").Wait(0.5f);
        Assert.True(Menu.IsOnTop);
    }

    // Letters are made as they are written, and plain fills need no art.
    private static List<string> Unready(HashSet<Picture> ready)
    {
        var list = new DrawList();
        GameLoop.Draw(list);
        // Returns names rather than pictures, so a failed Assert.Empty tells which art was
        // missing.
        return [.. list.Items.ToArray().Select(item => item.Picture)
            .Where(picture => !ready.Contains(picture) && picture != Picture.White)
            .Where(picture => !picture.Name.StartsWith("glyph ", StringComparison.Ordinal))
            .Select(picture => picture.Name).Distinct()];
    }
}
