namespace Kelbrin.Tests;

/// <summary>One new save, played through the real screens with nothing but the pointer and the keys.</summary>
public sealed class WholeGameTests
{
    private const int LastMission = 89, TriesAllowed = 3;
    private const float LongestLevel = 600;

    [Fact]
    public void A_good_player_gets_from_the_splash_to_the_closing_comics_on_stars_and_promotions()
    {
        using var game = TestGame.Launch();
        game.Wait(2).Tap("Play");
        Fight(game, seed: 1);

        for (int mission = 0; mission <= LastMission; mission++)
        {
            game.WaitUntil(() => GameMenuBase.activeMenu is BriefingMenu, seconds: 60).Tap("Play");
            Win(game, mission);
            BuyPromotions(game);
            game.Tap("Next");
            CloseDialogsUntil(game, () => !GameLogic.inGame);
        }

        game.WaitUntil(() => Scenes.Current == ComicsScene.Final);
        Assert.True(Upgrade.WasLocationUnlocked(2));
        Assert.Equal(Upgrade.TopLevel, Upgrade.GetValue(Morv_UPGRADE_ENTITY.SUNFLOWER));
    }

    private static void Win(TestGame game, int mission)
    {
        for (int attempt = 1; ; attempt++)
        {
            Fight(game, seed: attempt);
            Assert.Equal(mission, GameLogic.levelLocationNumber);
            CloseDialogsUntil(game, () => game.Find<WinLoseMenu>().IsOnTop);
            if (!GameLogic.isLose)
                return;

            Assert.True(attempt < TriesAllowed, $"Level {mission} was lost {attempt} times.");
            game.Tap("Restart");
            CloseDialogsUntil(game, () => !GameLogic.isEnd);
        }
    }

    private static void Fight(TestGame game, int seed)
    {
        game.WaitUntil(() => GameLogic.inGame && !GameLogic.isStartingLevel);
        new Player(game, Skill.Good, seed).Play(LongestLevel);
    }

    private static void BuyPromotions(TestGame game)
    {
        if (Upgrade.GetShopEnabledPlantCount(Upgrade.GetCoins()) == 0)
            return;

        game.Tap("shop").TurnWheel(Screen.Center, 20).Wait(1);
        foreach (var plant in ShopPlantsTab.adapter)
        {
            string button = $"buy {plant.ToString().ToLowerInvariant()}";
            if (Upgrade.GetValue(plant) is not (var rank and (0 or 1)) || ShopPrices.Plant(plant, rank) > Upgrade.GetCoins())
                continue;
            for (int turns = 0; turns < 20 && !game.CanTap(button); turns++)
                game.TurnWheel(Screen.Center, -1).Wait(0.5f);
            game.Tap(button).Tap("OK");
        }

        game.Tap("back");
    }

    /// <summary>Turns down whatever is offered on the way.</summary>
    private static void CloseDialogsUntil(TestGame game, Func<bool> arrived) => game.WaitUntil(() =>
    {
        if (GameMenuBase.activePopupMenu is not null)
            game.Wait(0.5f).Press(Key.Back);
        return GameMenuBase.activePopupMenu is null && arrived();
    });
}
