/*
 * Plays the two animations of the map and places the bosses. Setup decides what is due:
 * PlaceMarker starts a move by setting _time to 1, and StartRevealIfDue shows the hole. Step then
 * calls StepMove or StepReveal until the time runs out, and both may end by opening a briefing
 * through PlayLevel.
 */
namespace Kelbrin;

// What the map plays by itself: moving on after a first win, and the reveal after the opening comics.
public sealed partial class LevelSelect
{
    private const float MoveSeconds = 2.75f, RevealSeconds = 1;

    /// <summary>Shares of the move that are left when the next level opens, and when a move that leads nowhere ends.</summary>
    private const float OpensAt = 0.25f, EndsEarlyAt = 0.725f;

    private const int LastLevelBossesLeave = 87;
    private const string BossPin = "pin";

    /// <summary>
    /// Paired by position with bossAvatars, which is built from this array.
    /// </summary>
    private static readonly (Morv_BOSS_TYPE Type, string Portrait)[] Bosses =
    [
        (Morv_BOSS_TYPE.DEFAULT, "captain"),
        (Morv_BOSS_TYPE.DRACULA, "dracula"),
        (Morv_BOSS_TYPE.MORDAVIK, "mordavik"),
        (Morv_BOSS_TYPE.VORIX, "vorix"),
        (Morv_BOSS_TYPE.KING, "king"),
    ];

    /// <summary>The share of the move that is left; 0 when none runs.</summary>
    private float _time;

    /// <summary>
    /// In seconds, unlike _time, which is a share.
    /// </summary>
    private float _revealLeft;

    /// <summary>The marker of the boss just beaten.</summary>
    private RectLayout? _bossMove;

    /// <summary>The level where that boss stands next; -1 if he is gone for good.</summary>
    private int _bossMoveTo;

    public required RectLayout[] bossAvatars { get; init; }
    /// <summary>
    /// Active only while a move runs.
    /// </summary>
    public required SceneObject lockInput { get; init; }
    public required Iris hole { get; init; }

    /// <summary>
    /// Setup passes the level just won while the map moves on, otherwise the current one.
    /// </summary>
    private void PlaceBosses(int from)
    {
        (_bossMove, _bossMoveTo) = (null, -1);
        foreach (var (marker, (boss, _)) in bossAvatars.Zip(Bosses))
        {
            int stand = MapRoad.NextStand(boss, from);
            // A boss just beaten is still shown at his old level, so that StepMove and EndMove can
            // send him off.
            bool beaten = stand == from && from <= LastLevelBossesLeave && MapRoad.IsWon(from);
            if (beaten)
                (_bossMove, _bossMoveTo) = (marker, MapRoad.NextStand(boss, from + 1));
            bool waits = stand is >= 0 and <= MapRoad.LastMarkedLevel && !MapRoad.IsWon(stand);
            PutBoss(marker, beaten || waits ? stand : -1);
        }
    }

    private static void PutBoss(RectLayout marker, int number)
    {
        // The scale is reset because a boss who left for good was shrunk to 0.
        marker.Object.SetActive(number >= 0).LocalScale = Vec2.One;
        if (number < 0)
            return;
        marker.AnchoredPosition = MapRoad.Beside(number);
        // Points from the marker to its level, since the marker stands beside it.
        var way = MapRoad.At(number) - marker.AnchoredPosition;
        marker.Object.Find(BossPin)?.LocalRotation = way.Angle;
    }

    private void StepMove()
    {
        _time -= Time.Delta / MoveSeconds;
        float done = 1 - _time;
        // The boss swells to 1.5 times his size at a tenth of the move and is gone at about 0.27,
        // just before EndsEarlyAt can end the move.
        if (_bossMoveTo < 0)
            _bossMove?.Object.LocalScale = Vec2.One * MathF.Max(1 + 10 * done - 50 * done * done, 0);
        _opening?.ShowOpening(MathF.Max(_time, 0));
        if (currButton is not null)
        {
            if (_time <= OpensAt)
                currButton.SetStarCount(0);
            int stars = MapRoad.StarsOf(_current - 1);
            // The stars count up one by one, at 0.2, 0.4 and 0.6 of the move. On entering a new
            // location with no beaten boss they show in full at once.
            bool countsUp = _current % MapRoad.LevelsPerLocation != 0 || _bossMove is not null;
            prevButton?.SetStarCount(countsUp ? Math.Min(stars, (int)(done * 5)) : stars);
        }
        if (_time <= 0 || (currButton is null && _time < EndsEarlyAt))
            EndMove();
    }

    private void EndMove()
    {
        (_time, needMove) = (0, false);
        // A target of -1 hides the marker.
        if (_bossMove is not null)
            PutBoss(_bossMove, _bossMoveTo);
        if (currButton is not null)
            PlayLevel(_current);
    }

    private void StartRevealIfDue()
    {
        hole.Object.SetActive(_current == 0 && CameraHorFOV.needAnim);
        // Needs the final scroll position, so Setup scrolls to the marker first.
        hole.Centre = hole.Object.WorldToLocal(newButtons[0].Object.Layout.ScreenRect.Center);
        (hole.Cutoff, _revealLeft) = (0, RevealSeconds);
    }

    private void StepReveal()
    {
        _revealLeft -= Time.Delta;
        // With half the time left the hole is only an eighth open; it starts slowly and speeds up.
        hole.Cutoff = 1 - Easing.EaseOutCubic(Maths.Clamp01(_revealLeft / RevealSeconds));
        if (_revealLeft > 0)
            return;
        hole.Object.SetActive(false);
        // Cleared so that the next Setup does not play the reveal again.
        CameraHorFOV.needAnim = false;
        PlayLevel(0);
    }
}
