namespace Kelbrin.Tests;

/// <summary>Level texts and moves that the tests of the battle's flow share.</summary>
internal static class Skirmish
{
    public const string Field = "PLANTS\nNONE SUNFLOWER_AG NONE\nSHELF_POSITIONS\n3 4 8\n3 6 8\n";

    /// <summary>Nobody comes for as long as a test lasts.</summary>
    public const string Quiet = Field + "ENEMY_APPEARANCE\nWAVE 1000\nINFANTRY 1\n";

    /// <summary>One soldier who hardly moves, and then the quiet.</summary>
    public const string Straggler = Field + "ENEMY_APPEARANCE\nINFANTRY 1000 0 False 0.5\nINFANTRY 1\n";

    public static Game Hud(this TestGame game) => game.Find<Game>();

    public static TestGame TakeCarrots(this TestGame game, int upper, int lower)
    {
        for (int hit = 0; hit < upper + lower; hit++)
            Fertilizer.MakeDamage(hit < upper ? 0 : 1);
        return game;
    }

    /// <summary>Lets the beds be emptied and the offer to continue run out.</summary>
    public static TestGame LoseLevel(this TestGame game) =>
        game.TakeCarrots(3, 3).WaitUntil(() => GameLogic.isEnd, seconds: 3.1f);

    public static TestGame WinLevel(this TestGame game)
    {
        GameLogic.GameOver(win: true);
        return game;
    }

    public static TestGame Restarted(this TestGame game)
    {
        GameLogic.PreStartLevel(fromMainMenu: false);
        return game.WaitUntil(() => !GameLogic.isStartingLevel).CloseHint();
    }

    /// <summary>Keeps the selected plant firing at the foremost enemy until the level is decided.</summary>
    public static TestGame Defend(this TestGame game, float seconds = 180)
    {
        for (float end = Time.Now + seconds; !GameLogic.isEnd && Time.Now < end;)
        {
            game.CloseHint().Wait(0.1f);
            var inSight = BaseEnemy.all.Where(enemy => enemy.health > 0 && enemy.Position.x < PathClass.XToCellCenterX(11.4f));
            if (inSight.MinBy(enemy => enemy.Position.x) is { } foremost)
                game.ShootAt(foremost.GetCollider().center, aimSeconds: 0.15f);
        }

        return game;
    }
}
