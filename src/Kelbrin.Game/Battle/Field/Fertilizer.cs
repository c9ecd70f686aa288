namespace Kelbrin;

/// <summary>One of the two carrot beds that the player defends.</summary>
public sealed partial class Fertilizer : Component
{
    private const int _healthMax = 3;
    private const int PointsPerCarrot = 1000;

    /// <summary>How many cells above the bed a new carrot starts its fall.</summary>
    private const float DropHeight = 8;

    /// <summary>The bed's picture is a row of frames with one, two and three carrots, in the upper half of its sheet.</summary>
    private static readonly Vec2 FrameSize = new(0.3125f, 0.5f);

    /// <summary>The repair icon, which falls into the bed with each new carrot.</summary>
    public required SceneObject bonus;

    public required MeshRenderer picture;

    private int _health = _healthMax;

    /// <summary>The carrots that repairs work toward; those still on their way count as there.</summary>
    private int _restoreTo = _healthMax;

    /// <summary>Counts down from 1 while a carrot is on its way.</summary>
    private float _time;

    private bool IsRestoring => _time > 0;
    private bool CanStartRestoring => _health < _healthMax && !IsRestoring;

    public int GetHealth() => Math.Max(_health, _restoreTo);

    public void ApplyDamage(int value)
    {
        Morv_Tovak_Progress.wasFertilizerDamage = true;
        _restoreTo -= value;
        if (_health <= 0)
            return;

        deathFertilizerCount++;
        _health -= value;
        GameLogic.AddPoints(-PointsPerCarrot * value, "DAMAGE FERTILIZER");
        BurstTemplates.BedHit.Create(Object, Position);
        if (_health <= 0)
            CheckForGameOver();
        SetHealth();

        // In the intro the air force steps in after every other carrot, so that there is time to learn.
        if (GameLogic.isSpecialLevel && GetCount() % 2 == 0)
            GameLogic.Annihilation();
    }

    /// <summary>Sends one carrot on its way, if there is room and none is coming.</summary>
    public void _RestoreHealth()
    {
        if (!CanStartRestoring)
            return;
        _time = 1;
        bonus.SetActive(true);
        PlaceIcon();
    }

    /// <summary>Shows as many carrots as the bed holds.</summary>
    public void SetHealth()
    {
        picture.Enabled = _health > 0;
        picture.Material.TextureOffset = new Vec2((_health - 1) * FrameSize.x, 0.5f);
    }

    protected override void OnCreated()
    {
        all.Add(this);
        _health = _restoreTo = StartingCarrots();
        picture.Material.TextureScale = FrameSize;
        bonus.SetActive(false);
        SetHealth();
    }

    protected override void OnRemoved() => all.Remove(this);

    protected override void Step()
    {
        if (!IsRestoring)
            return;
        PlaceIcon();
        _time -= Time.Delta;
        if (!IsRestoring)
            PlantCarrot();
    }

    private static int StartingCarrots()
    {
        int level = GameLogic.levelLocationNumber;
        if (CONST.FIRS_AID_INACTIVE_LEVEL_NUMBERS.Contains(level))
            return 0;

        // First aid can only be shown off on a bed that lacks something.
        bool teachesFirstAid = PowerupLesson.On(level) is { Powerup: Powerup.FirstAid, IsLearned: false };
        return level == GameLogic.IntroLevel || teachesFirstAid ? _healthMax - 1 : _healthMax;
    }

    private void PlaceIcon() =>
        bonus.LocalPosition = bonus.LocalPosition with { y = Easing.EaseOutQuad(_time) * DropHeight * CONST.CELL_SIZE.y };

    private void PlantCarrot()
    {
        _health = Math.Min(_health + 1, _healthMax);
        bonus.SetActive(false);
        SetHealth();
        BurstTemplates.Repair.Create(Object, Position);
        if (_health < _restoreTo)
            _RestoreHealth();
        else
            _restoreTo = 0;
    }
}
