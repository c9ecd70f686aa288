namespace Kelbrin.Tests;

/// <summary>A small level for watching one enemy.</summary>
internal static class Arena
{
    /// <summary>Keeps a level open long after its first entry is gone.</summary>
    public const string Forever = " 999\nWAVE 1";

    public static string Text(string list, string more = "") =>
        $"PLANTS\nCORN SUNFLOWER_AG TOMATO\nSHELF_POSITIONS\n3 2 7\n3 4 7\n3 6 7\nENEMY_APPEARANCE\n{list}\n{more}";

    /// <summary>A battle in a level of this list, heard through a real mixer in which every sound lasts two seconds.</summary>
    public static TestGame Heard(string list, string more, out Mixer mixer)
    {
        var speakers = mixer = new Mixer(_ => new Recording(new short[2 * Recording.Rate], Channels: 1));
        var game = new TestGame(new HeadlessPlatform { Speakers = speakers });
        short[] stretch = new short[2 * Recording.Rate / Time.StepsPerSecond];
        game.Frame = () =>
        {
            GameLoop.Step();
            speakers.Fill(stretch);
        };
        return game.EnterBattle(TestGame.PlainLevel, Text(list, more)).CloseHint();
    }

    /// <summary>A battle whose first entry has just come.</summary>
    public static TestGame With(string kind, string more = "", int seed = 1) =>
        TestGame.InBattle(Text(kind + Forever, more), seed: seed).WaitUntil(() => BaseEnemy.all.Count > 0);

    /// <summary>An infantryman who was sent nowhere, and so stands where he is put: just behind another walker.</summary>
    public static Infantry Beside(this TestGame game, JumpEnemy walker)
    {
        var company = Assert.IsType<Infantry>(Enemies.DescentEnemy(Morv_ENEMY_TYPE.INFANTRY));
        company.Position = walker.Position + Vec3.Right * 0.5f * CONST.CELL_SIZE.x;
        game.Step();
        return company;
    }

    public static TestGame WaitForClearField(this TestGame game) => game.WaitUntil(() => BaseEnemy.all.Count == 0, seconds: 90);

    /// <summary>Restarts the level as one that brings nobody, and checks that nobody is remembered from before.</summary>
    public static void AssertCleanRestart(this TestGame game)
    {
        Content.Overlay[AllLevels.FileOf(GameLogic.levelLocationNumber)] = Text("WAVE" + Forever);
        GameLogic.PreStartLevel(fromMainMenu: false);
        game.Wait(5);
        Assert.True(GameLogic.isPlaying);
        Assert.Empty(BaseEnemy.all);
        Assert.Empty(JumpEnemy.all);
        Assert.Empty(InputElementBase.all);
        Assert.Empty(Scenes.FindAll<Liana>());
        Assert.Equal(Fertilizer.MaxCount, Fertilizer.GetCount());
    }
}
