/*
 * Shows shop, achievement and dialog screens on a canvas of their own, starting from the same
 * invented progress. Of creates the game, sets that progress, loads the screen and lets Pose run
 * the shot's own steps on it. Those steps run last, so they can override the progress.
 */
using static Kelbrin.Morv_UPGRADE_ENTITY;

namespace Kelbrin.Tools;

/// <summary>The shop, the achievements and the dialogs, as a player some way into the campaign sees them.</summary>
internal sealed class ProgressShots : IShotList
{
    public IEnumerable<Shot> Shots(string filter) =>
    [
        Of("shop/plants", Shop.Build, (game, shop) => game.Open(shop).Tap("fold sunflower")),
        Of("shop/plants-end", Shop.Build, (game, shop) =>
        {
            // The order matters: Range is read after the foldout, since opening a slot can change
            // how far the list scrolls.
            game.Open(shop);
            shop.shopPlantsTab.Foldout(ShopPlantsTab.ArtifactSlot);
            shop.scrollRects[0].Offset = shop.scrollRects[0].Range;
        }),
        Of("shop/first-promotion", Shop.Build, (game, shop) =>
        {
            game.Open(shop);
            shop.hint?.SetActive(true);
        }),
        Of("shop/powerups", Shop.Build, (game, shop) => game.Open(shop).Tap("Power-ups").Tap("fold untouchable_x3")),
        Of("shop/sales", Shop.Build, (game, shop) => game.Open(shop).Tap("Sales")),
        Of("shop/bought", Shop.Build, (game, shop) => game.Open(shop).Tap("buy sunflower")),
        Of("shop/in-battle", BuyPowerup.Build, (_, dialog) =>
        {
            // Replaces the 4260 coins of the common progress before the dialog is shown.
            Upgrade.SetCoins(420);
            dialog.Show(Powerup.Airstrike, null, null);
        }),
        Of("achievements/list", Achievements.Build, (game, screen) => game.Open(screen).Tap("PUMPKIN")),
        Of("achievements/progress", Achievements.Build, (game, screen) =>
        {
            game.Open(screen).Tap("trophy").Tap("trophy").Tap("trophy").Tap("trophy").Tap("trophy");
            // Scrolls by whole rows: the achievement's number times the row pitch leads to
            // PEAS_AMMO, which relies on the rows standing in the enum's order.
            game.Find<ScrollView>().Offset = new Vec2(0, (int)Morv_ACHIEVEMENT.PEAS_AMMO * AchievementsSlot.Pitch);
        }),
        Of("achievements/new", AchievementsNewWindow.Build, (_, window) => window.Show(null)),
        Of("dialogs/question", canvas => Wait.Build(canvas), (_, dialog) => dialog.Show(
            Text(TEXT_ID.POPUP_EXIT2MAIN_HEADER), Text(TEXT_ID.POPUP_EXIT2MAIN_LIFE), true, true, true, null, null)),
        Of("dialogs/notice", canvas => Wait.Build(canvas), (_, dialog) => dialog.Show(
            Text(TEXT_ID.PROC_FAIL), Text(TEXT_ID.FB_NO_INTERNET_MASSAGE), false, true, false, null, null)),
        Of("dialogs/laboratory-loan", TempUpgradeMenu.Build, (_, dialog) => dialog.Show((int)CORN, 1, "", null, null)),
        Of("dialogs/laboratory-offer", TempUpgradeMenu.Build, (_, dialog) => dialog.Show((int)SUNFLOWER, 0, "11500", null, null)),
    ];

    /// <summary>
    /// T links the two delegates: build returns it, and Pose finds it in the loaded scene for play.
    /// Progress is set before Load, or the screen would be built on other coins and upgrades.
    /// </summary>
    private static Shot Of<T>(string name, Func<SceneObject, T> build, Action<TestGame, T> play) => new("screens/" + name, () =>
    {
        var game = new TestGame();
        PlayTwentyMissions();
        game.Load(() => build(Ui.NewCanvas("screens")));
        return game.Pose(play);
    });

    private static string Text(TEXT_ID id) => LocalizedTexts.GetValue(id);

    /// <summary>
    /// Gives the screens a mix to show: upgrades at 0, 1 and 2, three achievements unlocked with no
    /// amount named, and two with amounts of 40 and 66.7.
    /// </summary>
    private static void PlayTwentyMissions()
    {
        Campaign.Score(missions: 20, points: 24000);
        Upgrade.SetCoins(4260);
        Upgrade.SetValue(SUNFLOWER, 0);
        Upgrade.SetValue(TOMATO, 1);
        Upgrade.SetValue(PUMPKIN, 2);
        Upgrade.AddSpec(Powerup.Untouchable, 2);
        Upgrade.AddSpec(Powerup.FirstAid, 2);
        Morv_Tovak_Progress.UnlockAchievement(Morv_ACHIEVEMENT.RED_PUMPKIN);
        Morv_Tovak_Progress.UnlockAchievement(Morv_ACHIEVEMENT.TOMATO);
        Morv_Tovak_Progress.UnlockAchievement(Morv_ACHIEVEMENT.PUMPKIN);
        Morv_Tovak_Progress.UnlockAchievement(Morv_ACHIEVEMENT.EARTHQUAKE, 40);
        Morv_Tovak_Progress.UnlockAchievement(Morv_ACHIEVEMENT.HEALTH, 66.7f);
    }
}
