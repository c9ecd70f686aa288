/*
 * Signs the last user in and decides when a rating prompt opens. Creation requests the settings of
 * both kinds of prompt, whose answers land in Util and, for play time, start a countdown.
 * OpenGuide lets the turn method of the kind decide, then opens the view after a short delay. A
 * granted play-time turn starts the next countdown itself, so that chain runs until a turn is
 * refused.
 */
using System.Collections;
using Kelbrin;
using Master;

namespace UserLogin;

/// <summary>
/// Starts the framework and the account layer, holds the application configuration and times the rating prompts.
/// </summary>
public sealed class UserLoginObj : Component
{
    private const int NoLimit = -1, ShortestInterval = 10, PromptDelay = 2;

    /// <summary>
    /// Level triggers since the last level prompt, level prompts granted, and play-time prompts
    /// granted. They live in this instance and are not saved here.
    /// </summary>
    private int _guideIntervalLevel, _openLevelGuideNum, _guideIntervalGameDurationGuide;

    public static UserLoginObj? Instance { get; private set; }

    public GameConfig gameConfig { get; init; } = GameConfig.FromOptions();
    public bool isLoginAfterGameInit { get; init; }

    /// <summary>The kind of prompt that was triggered last.</summary>
    public GuideConfigKey _curGuideConfigKey { get; private set; }

    /// <summary>Puts the bootstrap into the scene that is being built.</summary>
    public static UserLoginObj Build() => new SceneObject(nameof(UserLoginObj)).Add(new UserLoginObj());

    public void OnLoginCallback(bool isSuccess)
    {
        if (!isSuccess && Util.IsIOS())
            SDialogManager.instance.OpenDialog<AccountDialog>();
    }

    public void OpenGameDurationGuideConTime()
    {
        // An interval under 10 starts no countdown, and neither does a rhythm that has not
        // arrived.
        if (Util.GameDurationOpen && Util.GameDurationGuideConfigData is { IntervalDuration: >= ShortestInterval } rhythm)
            StartRoutine(CountdownAndCall(rhythm.IntervalDuration));
    }

    public void OpenGuide(GuideConfigKey key, bool FirstLevelOpen)
    {
        _curGuideConfigKey = key;
        // Any key but LevelGuideOpen is handled as play time.
        if (key == GuideConfigKey.LevelGuideOpen ? TakeLevelTurn(FirstLevelOpen) : TakePlayTimeTurn())
            StartRoutine(OpemGuide(PromptDelay));
    }

    public IEnumerator CountdownAndCall(float seconds)
    {
        yield return Yield.Seconds(MathF.Ceiling(seconds));
        OpenGuide(GuideConfigKey.GameDurationOpen, false);
    }

    public IEnumerator OpemGuide(float seconds)
    {
        yield return Yield.Seconds(MathF.Ceiling(seconds));
        SDialogManager.instance.OpenDialog<GuideView>();
    }

    protected override void OnCreated()
    {
        // The first instance alone is published and outlives its scene; a later one still runs the
        // calls below.
        if (Instance is null)
            (Instance, Object.KeepAcrossScenes) = (this, true);
        SPlayer.instance.CheckInit();
        WebPayManager.instance.GetGuideOpenData(GuideConfigKey.LevelGuideOpen);
        WebPayManager.instance.GetGuideOpenData(GuideConfigKey.GameDurationOpen);
    }

    protected override void OnActivated()
    {
        if (isLoginAfterGameInit)
            SPlayer.listener.OnGameInitFinish(this, SignInSilently);
        else
            SignInSilently();
    }

    /// <summary>A rule of 1 ends a kind of prompt once the other kind has led to the store; 2, once either has.</summary>
    private static bool MayAsk(int asked, int limit, int rule, bool ownUnused, bool otherUnused) =>
        (limit == NoLimit || asked < limit) && (ownUnused || rule != 2) && (otherUnused || rule is not (1 or 2));

    private void SignInSilently() => LoginNetManager.instance.QuiteLoginLastUser(OnLoginCallback);

    private bool TakePlayTimeTurn()
    {
        // The flag of the own kind goes before that of the other; TakeLevelTurn passes the two the
        // other way round.
        if (Util.GameDurationGuideConfigData is not { } rhythm || !MayAsk(_guideIntervalGameDurationGuide, rhythm.num,
                rhythm.JumpToClose, Util.GetGameDurationJumpToClose(), Util.GetLevelJumpToClose()))
            return false;
        _guideIntervalGameDurationGuide++;
        // The next countdown starts as this prompt is granted, not when it closes. With num 2, the
        // first two turns each start one, and the third is refused above and ends the chain.
        OpenGameDurationGuideConTime();
        Util.UpdateGameDurationFirstGuide();
        return true;
    }

    private bool TakeLevelTurn(bool firstLevel)
    {
        // Counted before the checks, so refused triggers count as well. With IntervalLevel 3,
        // calls one and two are refused and the third may prompt; only a granted turn resets the
        // count to 0.
        _guideIntervalLevel++;
        if (!Util.LevelGuideOpen || Util.LevelGuideConfigData is not { } rhythm
            || (firstLevel && rhythm.FirstLevelOpen != 1) || _guideIntervalLevel < rhythm.IntervalLevel
            || !MayAsk(_openLevelGuideNum, rhythm.num, rhythm.JumpToClose, Util.GetLevelJumpToClose(),
                Util.GetGameDurationJumpToClose()))
            return false;
        Util.UpdateLevelFirstGuide();
        (_guideIntervalLevel, _openLevelGuideNum) = (0, _openLevelGuideNum + 1);
        return true;
    }
}
