/*
 * Shows result, pause and offer screens over a valley backdrop. Of sets the campaign, level, coins
 * and first aid, loads backdrop and screen onto one canvas, and has Pose run the shot's steps. End
 * and Offer are shared steps for finished battles, and Offer goes through End.
 */
namespace Kelbrin.Tools;

/// <summary>What interrupts or ends a battle, over the valley.</summary>
internal sealed class ResultShots : IShotList
{
    private const int Level = 1;

    /// <summary>
    /// The first two shots share 24,360 points and differ in time alone: Pose adds half a second,
    /// so one is caught about 1.3 seconds after opening and the other after 5.5.
    /// </summary>
    public IEnumerable<Shot> Shots(string filter) =>
    [
        Of("win-counting", WinLoseMenu.Build, (game, menu) => End(game, menu, 24_360).Wait(0.8f)),
        Of("win-record", WinLoseMenu.Build, (game, menu) => End(game, menu, 24_360).Wait(5)),
        Of("win-part-star", WinLoseMenu.Build, (game, menu) => End(game, menu, 21_800, record: false).Wait(5)),
        Of("loss", WinLoseMenu.Build, (game, menu) => End(game, menu, 0, record: false).Wait(1.5f)),
        Of("offer", WinLoseMenu.Build, (game, menu) => Offer(game, menu)),
        Of("offer-followed", WinLoseMenu.Build, (game, menu) => Offer(game, menu).Tap("Yes")),
        Of("upgrade-kept", WinLoseMenu.Build, (game, menu) =>
        {
            // Overrides what Of has set: the level becomes the one listed for CORN, and the coins
            // rise from 4260 to 20,000 before Next and Buy are tapped.
            GameLogic.levelLocationNumber = CONST.TEMP_UPGRADE_LEVEL[(int)Morv_UPGRADE_ENTITY.CORN];
            Upgrade.SetValue(Morv_UPGRADE_ENTITY.CORN, 0);
            Upgrade.SetCoins(20_000);
            End(game, menu, 24_360).Tap("Next").Tap("Buy");
        }),
        Of("no-lives", WinLoseMenu.Build, (game, menu) =>
        {
            // Ends only because SpendLife lowers the count; Restart is then tapped with no life
            // left.
            while (Upgrade.GetLifes() > 0)
                Upgrade.SpendLife();
            End(game, menu, 0, record: false).Tap("Restart");
        }),
        Of("pause", Pause.Build, (game, pause) => game.Open(pause).Wait(2.5f)),
        Of("pause-restart", Pause.Build, (game, pause) => game.Open(pause).Tap("sound").Tap("Restart")),
        Of("continue", AdditionalLife.Build, (game, offer) => game.Open(offer).Wait(0.6f)),
        Of("loading", LoadingScreen.Build, (game, screen) => game.Open(screen)),
        Of("alert", Pause.Build, (_, _) => NoxelAlerts.ShowNotEnoughMedals(() => { })),
        Of("prompt", Pause.Build, (_, _) => AlertWindow.Prompt("Outgiving of goodies.", "Enter the password!",
            "Look for the passwords in social networks.", "Cancel", "OK", _ => { })),
    ];

    private static Shot Of<T>(string name, Func<SceneObject, T> build, Action<TestGame, T> play) => new("results/" + name, () =>
    {
        var game = new TestGame();
        Campaign.Score(missions: 20, points: 24_000);
        GameLogic.levelLocationNumber = Level;
        Upgrade.SetCoins(4260);
        Upgrade.AddSpec(Powerup.FirstAid, 2);
        game.Load(() =>
        {
            var canvas = Ui.NewCanvas("screens");
            canvas.AddBox("field", Place.Fill()).AddPuppet("backdrops/valley");
            build(canvas);
        });
        return game.Pose(play);
    });

    /// <summary>
    /// Setup comes before Open, so that the menu opens with its result in place. Zero points also
    /// make the second value zero, which is 640 for a win.
    /// </summary>
    private static TestGame End(TestGame game, WinLoseMenu menu, int points, bool record = true)
    {
        menu.Setup(points, points > 0 ? 640 : 0, record);
        return game.Open(menu);
    }

    private static TestGame Offer(TestGame game, WinLoseMenu menu)
    {
        // A static count, set before Next is tapped so that the menu finds it there.
        WinLoseMenu.winCount = 3;
        return End(game, menu, 24_360).Tap("Next");
    }
}
