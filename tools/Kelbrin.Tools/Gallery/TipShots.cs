using Kelbrin.Engine.Toolkit;
using Master;

namespace Kelbrin.Tools;

/// <summary>
/// The framework's passing messages and effects, over the valley, and the notice of a save that fails where it is seen.
/// </summary>
internal sealed class TipShots : IShotList
{
    public IEnumerable<Shot> Shots(string filter) =>
    [
        Of("toast", () => UIManager.instance.ShowTips("Your carrots are safe with us.")),
        Of("save-fails", () => SaveNotice.Show("/home/someone/.local/share/Kelbrin")),
        new("tips/save-fails-over-menu", () => LongFolderNamed(TestGame.Launch().Wait(1.5f))),
        new("tips/save-fails-in-battle", () => LongFolderNamed(TestGame.InBattle(TestGame.PlainLevel).Wait(3))),
        Of("floating", () => BigTips.ShowTips("Not enough coins")),
        Of("floating-account", () => LoginBigTips.ShowTips("The code is on its way")),
        Of("coins", () =>
        {
            Package.Add(new Package("Loot").WithPicture("coin", "ui/icons#coin"));
            var purse = Stage.Root.AddChild(
                new Loader { XY = new Vec2(1740, 60), Size = new Vec2(120, 120), Icon = "ui://Loot/coin" });
            TweenTool.ShowFlyAni("ui://Loot/coin", STopUILayer.instance, purse, 24, 700, 700, 72, null);
        }),
    ];

    /// <summary>A folder long enough to be shortened, with the notice where the game puts it.</summary>
    private static TestGame LongFolderNamed(TestGame game)
    {
        SPlayer.instance.CheckInit();
        SaveNotice.Show("/media/someone/An External Disk With A Long Name/Backups of the family laptop/2030/"
            + "a folder of carrots/and then one more/.local/share/Kelbrin");
        return game.Wait(0.6f);
    }

    private static Shot Of(string name, Action show) => new("tips/" + name, () =>
    {
        var game = new TestGame().Load(() => Ui.NewCanvas("field").AddPuppet("backdrops/valley"));
        SPlayer.instance.CheckInit();
        show();
        return game.Wait(0.6f);
    });
}
