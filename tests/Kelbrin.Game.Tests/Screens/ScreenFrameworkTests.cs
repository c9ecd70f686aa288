/*
 * Checks the rules that screens share through GameMenuBase: how the grid is measured, how screens
 * open over each other and go back, and how popups spring up. The current menu and the current
 * popup are static and kept apart, so a popup can lie over a menu without replacing it. Each test
 * creates a TestGame first and makes bare screens with the Screen helper.
 */
namespace Kelbrin.Tests;

public sealed class ScreenFrameworkTests
{
    /// <summary>
    /// The first two rows expect equal results, so the grid doesn't depend on which way the device
    /// is held. In each row the scale is 0.625 times the sum of the cell sides, as in (0.94815 +
    /// 0.8) * 0.625 = 1.09259.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0.94815f, 0.8f, 1.09259f, 78.196f)]
    [InlineData(1080, 1920, 0.94815f, 0.8f, 1.09259f, 78.196f)]
    [InlineData(1024, 768, 0.66667f, 0.66667f, 0.83333f, 80)]
    [InlineData(2400, 1080, 1.18519f, 0.8f, 1.24074f, 75.360f)]
    public void The_grid_fits_the_screen(int width, int height, float cellWidth, float cellHeight, float scale, float angle)
    {
        using var game = new TestGame();
        GameMenuBase.Measure(new Vec2(width, height));
        Assert.Equal(0, Vec2.Distance(new Vec2(cellWidth, cellHeight), CONST.CELL_SIZE), 1e-4f);
        Assert.Equal(scale, CONST.CHARACTER_SIZE_MULTIPLIER, 1e-4f);
        Assert.Equal(angle, CONST.MAX_ANGLE, 1e-2f);
    }

    [Fact]
    public void Each_press_of_the_back_key_leaves_one_screen()
    {
        using var game = new TestGame();
        // The popup steps first, so that a shared press would reach the screen beneath too.
        var (dialog, shop, main) = (Screen(popup: true), Screen(), Screen());
        main.Open();
        shop.OpenWithBack(main);
        dialog.OpenWithBack(shop);

        game.Press(Key.Back);
        Assert.Equal((shop, null), (GameMenuBase.activeMenu, GameMenuBase.activePopupMenu));
        game.Press(Key.Back);
        Assert.Equal((true, false), (main.Object.IsActive, shop.Object.IsActive));
    }

    /// <summary>
    /// OpenWithBack(map) outranks the configured back screen for one return only; after a plain
    /// Open, the same button leads to main.
    /// </summary>
    [Fact]
    public void The_remembered_way_back_is_taken_once_and_then_the_configured_one()
    {
        using var game = new TestGame();
        var (main, map, shop) = (Screen(), Screen(), Screen());
        shop.back = main;
        shop.OpenWithBack(map);
        shop.ClickBackButton();
        Assert.Same(map, GameMenuBase.activeMenu);

        // A popup is left open on purpose: going back from the shop must clear it too.
        Screen(popup: true).Open();
        shop.Open();
        shop.ClickBackButton();
        Assert.Equal((main, null), (GameMenuBase.activeMenu, GameMenuBase.activePopupMenu));
    }

    [Fact]
    public void A_popup_springs_up_in_a_quarter_of_a_second()
    {
        using var game = new TestGame();
        var dialog = Screen(popup: true);
        dialog.popupScale = [dialog.Object];
        dialog.Open();
        List<float> scales = [];
        // The scale is read before each step, so the first of the 17 samples is the state right
        // after Open. The peak of 1.097 shows that the popup overshoots before it settles at 1.
        for (int frame = 0; frame <= 16; frame++, game.Step())
            scales.Add(dialog.Object.Scale.x);
        Assert.Equal((0, 1), (scales[0], scales[^1]));
        Assert.Equal(1.097f, scales.Max(), 0.002f);
    }

    /// <summary>
    /// The object starts inactive, so a screen becomes visible only when a test opens it.
    /// </summary>
    private static GameMenuBase Screen(bool popup = false) =>
        new SceneObject("screen").SetActive(false).Add(new GameMenuBase { popup = popup });
}
