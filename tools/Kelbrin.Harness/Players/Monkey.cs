/*
 * Runs a seeded stream of random input against the game until enough frames have passed. Each Move
 * notes the controls on offer, makes one input through Fight or Fiddle, lets some frames run and
 * then calls Check, which draws the screen and looks for dead ends and debts. The frame count, the
 * scenes seen and the random source outlive a restart of the game.
 */
namespace Kelbrin.Harness;

/// <summary>Throws random input at the whole game. An error line, a debt or a dead end throws.</summary>
public sealed class Monkey
{
    private const int LongestDeadEnd = 45 * Time.StepsPerSecond;
    private const string Letters = "abcXYZ019@.-_ \"\\<é我";

    /// <summary>
    /// Picked by the remainder of the seed: seed 7 gives index 2, a save with 47 missions won.
    /// </summary>
    private static readonly int[] Saves = [0, 14, 47, 75, Campaign.Length];
    /// <summary>
    /// Back is left out because Fiddle gives it a share of its own.
    /// </summary>
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key is not (Key.None or Key.Back))];

    /// <summary>
    /// The source of every choice made here, restart seeds included, so adding or reordering a draw
    /// changes what a given seed plays.
    /// </summary>
    private readonly Random _chance;
    private readonly DrawList _list = new();
    private readonly HashSet<string> _seen = [];
    private TestGame _game;
    private int _frames, _lastWayOut;

    private Monkey(int seed, string? save) => (_chance, _game) = (new Random(seed),
        TestGame.Launch(save is null ? Campaign.After(Saves[seed % Saves.Length]) : HeadlessPlatform.WithCopyOf(save), seed));

    /// <summary>
    /// Without a player's save to start from, the seed also picks the save, from a fresh one to a finished one. Returns the
    /// scenes that were reached.
    /// </summary>
    public static IReadOnlySet<string> Play(int seed, int frames, string? save = null)
    {
        var monkey = new Monkey(seed, save);
        while (monkey._frames < frames)
            monkey.Move();
        monkey._game.Dispose();
        return monkey._seen;
    }

    private Vec2 Anywhere => new(_chance.Next(-40, Screen.Width + 40), _chance.Next(-40, Screen.Height + 40));

    private void Move()
    {
        int before = Time.FrameCount;
        // Copied before the input, which may change the screen; Check later judges the way out by
        // this list.
        var controls = _game.Controls.ToList();
        // A battle needs time to come to anything, and nearly all its buttons interrupt it.
        if (GameLogic.isPlaying && _chance.Next(40) > 0)
            Fight();
        else
            Fiddle(controls);
        _game.Step(_chance.Next(4) == 0 ? 0 : _chance.Next(25));
        // Added up before a possible restart, and the next Move reads the frame counter anew, so
        // the sum never spans two games.
        _frames += Time.FrameCount - before;
        Check(hasWayOut: controls.Count > 0);
        if (_chance.Next(3000) == 0)
            _game = _game.Restart(_chance.Next()).Load(GameScenes.All[0]);
    }

    private void Fight()
    {
        if (_chance.Next(4) == 0)
            _game.Press(Key.Digit1 + _chance.Next(4));
        else if (BaseEnemy.all.Count > 0 && _chance.Next(5) > 0)
            _game.ShootAt(Pick(BaseEnemy.all).GetCollider().center, _chance.NextSingle() / 3);
        else
            _game.Tap(Anywhere);
    }

    /// <summary>
    /// One roll from 0 to 99 is tested from the top down. With no controls, a roll of 30 fails the
    /// first arm's condition and becomes a tap anywhere.
    /// </summary>
    private void Fiddle(List<PointerHandler> controls) => _ = _chance.Next(100) switch
    {
        < 60 when controls.Count > 0 => _game.Tap(Pick(controls).Object.Layout.ScreenRect.Center),
        < 68 => _game.Tap(Anywhere),
        < 76 => _game.Drag(Anywhere, Anywhere, _chance.Next(1, 12)),
        < 79 => _game.PointerDown(Anywhere, pointer: 1).Tap(Anywhere).PointerUp(Anywhere, pointer: 1),
        < 83 => _game.TurnWheel(Anywhere, _chance.Next(-20, 21)),
        < 88 => _game.Press(Key.Back),
        < 92 => _game.Press(Pick(Keys)),
        < 95 => _game.Type(new string(_chance.GetItems(Letters.AsSpan(), _chance.Next(12)))),
        < 98 => _game.SetFocus(false).Step(_chance.Next(5)).SetFocus(true),
        _ => _game.SkipClock(TimeSpan.FromMinutes(_chance.Next(-300, 3000))),
    };

    private void Check(bool hasWayOut)
    {
        GameLoop.Draw(_list);
        _seen.Add(Scenes.Current?.Name ?? "");
        if (hasWayOut)
            _lastWayOut = _frames;
        // Counts frames since a move last began with a control on offer, so a short scene without
        // buttons passes.
        if (_frames - _lastWayOut > LongestDeadEnd)
            throw new GameFaultException($"A dead end in {Scenes.Current?.Name}, showing: {_game.Lettering}");
        if (Math.Min(Upgrade.GetCoins(), Math.Min(Upgrade.GetMedals(), Upgrade.GetLifes())) < 0)
            throw new GameFaultException(
                $"A debt: {Upgrade.GetCoins()} coins, {Upgrade.GetMedals()} medals, {Upgrade.GetLifes()} lives.");
    }

    /// <summary>
    /// The list must not be empty, which is why callers check the count of controls or enemies
    /// first.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> from) => from[_chance.Next(from.Count)];
}
