namespace Kelbrin;

/// <summary>The screen that closes a mission: it counts up the result and offers the ways on.</summary>
public sealed partial class WinLoseMenu : BattleMenu
{
    private const float SecondsPerStar = 0.6f, StampSeconds = 0.33f;

    /// <summary>The count's clock: the points end at 1, the coins are doubled from 2, and all is over at 3.</summary>
    private const float PointsEnd = 1, DoublingStart = 2, CountEnd = 3;

    private int _points, _coins;
    private bool _newHighScore;
    private WIN_LOSE_PHASE _phase = WIN_LOSE_PHASE.END;
    private StarScale _scale;
    private float _time;
    private int _shownPoints = -1, _shownCoins = -1;

    public enum WIN_LOSE_PHASE { COINS_START, STAMP_START, END }

    public required Label caption { get; init; }
    public required Label pointsCount { get; init; }
    public required Label coinsCount { get; init; }
    public required Image[] stars { get; init; }

    /// <summary>Each has a sound source beside it.</summary>
    public required ParticleEmitter[] starFXs { get; init; }

    /// <summary>The mark that the stamp leaves.</summary>
    public required WidgetGroup newHighScore { get; init; }

    /// <summary>Comes down each time that it is shown; its sound source is on its parent, and so outlasts the fall.</summary>
    public required SceneObject stampAnim { get; init; }

    /// <summary>Springs up with its sound when the coins are doubled; a result shown again only shows it standing.</summary>
    public required SceneObject doubleCoinsAnim { get; init; }

    /// <summary>What is shown after a win, and what after a loss.</summary>
    public required SceneObject[] winOrLose { get; init; }

    private bool IsWin => _points >= 1;

    /// <summary>Fills the screen without opening it; no points means a loss. The coins come doubled.</summary>
    public void Setup(int points, int coins, bool newHighScore)
    {
        (_points, _coins, _newHighScore, _time) = (points, coins, newHighScore, 0);
        _phase = IsWin ? WIN_LOSE_PHASE.COINS_START : WIN_LOSE_PHASE.END;
        _scale = new StarScale(points, GameLogic.locationNumber, GameLogic.levelNumber);
        Array.ForEach(stars, star => star.Fill = 0);
        ShowCounts(0, 0);
        this.newHighScore.Alpha = 0;
        winOrLose[0].SetActive(IsWin);
        winOrLose[1].SetActive(!IsWin);
        caption.Text = MissionCaption;
        doubleCoinsAnim.SetActive(false);
    }

    protected override void Step()
    {
        base.Step();
        if (_phase == WIN_LOSE_PHASE.COINS_START)
            CountUp();
        else if (_phase == WIN_LOSE_PHASE.STAMP_START)
            Stamp();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (_phase == WIN_LOSE_PHASE.END)
            ShowAtRest();
    }

    protected override void OnDisabled() => Finish();

    private void CountUp()
    {
        _time += _time > PointsEnd ? Time.Delta : Time.Delta / (_scale.StarCount * SecondsPerStar);
        float points = _scale.PointsAt(_time);
        float halves = _time < DoublingStart ? MathF.Min(_time, PointsEnd) : _time - PointsEnd;
        ShowCounts((int)points, _time >= CountEnd ? _coins : (int)(halves * _coins / 2));
        FillStars(points);
        if (_time >= PointsEnd && !doubleCoinsAnim.ActiveSelf)
            SealDoubling();
        if (_time < CountEnd)
            return;

        (_time, _phase) = (0, _newHighScore ? WIN_LOSE_PHASE.STAMP_START : WIN_LOSE_PHASE.END);
        if (_newHighScore)
            stampAnim.SetActive(true).Parent?.Get<SoundSource>()?.Play();
        Review_Tovak.Leave(GameLogic.levelLocationNumber);
    }

    private void FillStars(float points)
    {
        for (int i = 0; i < stars.Length; i++)
        {
            bool wasFull = stars[i].Fill >= 1;
            stars[i].Fill = _scale.Fill(i, points);
            if (wasFull || stars[i].Fill < 1)
                continue;
            stars[i].Object.GetInParents<PopIn>()?.Play();
            starFXs[i].Play();
            starFXs[i].Object.Get<SoundSource>()?.Play();
        }
    }

    private void SealDoubling()
    {
        doubleCoinsAnim.SetActive(true).Get<PopIn>()?.Play();
        doubleCoinsAnim.Get<SoundSource>()?.Play();
    }

    private void Stamp()
    {
        _time += Time.Delta;
        if (_time < StampSeconds)
            return;
        (_time, _phase, newHighScore.Alpha) = (0, WIN_LOSE_PHASE.END, 1);
        stampAnim.SetActive(false);
    }

    /// <summary>Cuts a running count short, so that nothing moves behind a dialog.</summary>
    private void SkipToEnd()
    {
        Finish();
        ShowAtRest();
    }

    private void Finish()
    {
        _phase = WIN_LOSE_PHASE.END;
        ShowCounts(_points, _coins);
        newHighScore.Alpha = _newHighScore ? 1 : 0;
        stampAnim.SetActive(false);
        doubleCoinsAnim.SetActive(false);
        foreach (var sparks in starFXs)
        {
            sparks.Stop();
            sparks.Clear();
        }
        if (IsWin)
            Review_Tovak.Leave(GameLogic.levelLocationNumber);
    }

    private void ShowAtRest()
    {
        for (int i = 0; i < stars.Length; i++)
            stars[i].Fill = _scale.Earned(i) ? 1 : 0;
        doubleCoinsAnim.SetActive(IsWin);
    }

    private void ShowCounts(int points, int coins)
    {
        if (points != _shownPoints)
            pointsCount.Text = points.ToStringMy();
        if (coins != _shownCoins)
            coinsCount.Text = coins.ToStringMy();
        (_shownPoints, _shownCoins) = (points, coins);
    }
}
