/*
 * Opens the map at a chosen point of the campaign and, where a dialog or animation is wanted, taps
 * or waits until it shows.
 */
namespace Kelbrin.Tools;

/// <summary>The map from end to end, its dialogs, and a briefing by each lecturer.</summary>
internal sealed class MapShots : IShotList
{
    /// <summary>
    /// Briefings are listed by index from zero, while the map's labels count from one: 39 opens the
    /// map at 40 and taps "level 40".
    /// </summary>
    public IEnumerable<Shot> Shots(string filter) =>
    [
        .. new[] { 0, 19, 39, 52, 66, 84, 105 }.Select(won =>
            new Shot($"map/won-{won:000}", () => TestGame.OnMap(won, stars: 2))),
        new("map/end", () => TestGame.OnMap(117).TurnWheel(Screen.Center, -100).Wait(1)),
        new("map/reveal", () => TestGame.OnMap(0, prepare: () => CameraHorFOV.needAnim = true).Wait(0.6f)),
        new("map/locked", () => TestGame.OnMap(30, stars: 1, prepare: Upgrade.SpendLife)),
        new("map/opening", () => TestGame.OnMap(30, justWon: true).Wait(1.2f)),
        new("map/offer", () => TestGame.OnMap(30, stars: 1).Tap("Unlock").Wait(1)),
        .. new[] { 1, 7, 13, 39, 40, 71, 74 }.Select(level =>
            new Shot($"map/briefing-{level:000}", () => TestGame.OnMap(level + 1).Tap($"level {level + 1}").Wait(1))),
    ];
}
