/*
 * Owns the three plant places from the start of a level to its end. StartLevel creates the plants
 * above the field, and Step then gives itself wholly to DropIn until BeginPlay starts the level;
 * after that it runs the arrow, strikes, keys and marker. _newActivePlant and _time serve both
 * stages: first the falling place and its drop time, later the pressed place and the arrow's
 * glide. Victory ends the present press, then harvests the beds.
 */
namespace Kelbrin;

/// <summary>Places the player's plants and beds, drops the plants in, and shows which one is selected.</summary>
public sealed partial class PlantControl : Component
{
    private const int Places = 3, Nobody = -1;
    private const float Depth = 0.8f, DropTime = 0.5f, DropRows = 8, GlideTime = 0.3f;

    private static readonly Vec3 _offset = new(-0.61f, -0.22f, -6.7f);

    /// <summary>The earthquake, and a bed turning into coins.</summary>
    public required SoundClip[] sounds;

    public required SoundSource audio;
    public required SceneObject arrow;

    /// <summary>
    /// An empty place is null, so each use has to allow for gaps.
    /// </summary>
    private readonly BasePlant?[] _plants = new BasePlant?[Places];
    private int _activePlant = Nobody, _fertilizerPrice;

    /// <summary>The place that is falling during the drop-in; in play, the one that the present press selected.</summary>
    private int _newActivePlant = Nobody;

    private float _time;
    private Vec3 _startArrowPosition;

    public IReadOnlyList<BasePlant?> Plants => _plants;
    public BasePlant? Selected => _activePlant == Nobody ? null : _plants[_activePlant];

    public static Vec3 PlaceOf(int place) => PathClass.XYToCellCenter(0.5f, 2 * place + 2).WithZ(Depth);

    /// <summary>
    /// Needs at least three entries in plantTypes; a kind without a template leaves its place
    /// empty.
    /// </summary>
    public void StartLevel(Morv_PLANT_TYPE[] plantTypes)
    {
        RemoveAll();
        (_canChange, _activePlant, _newActivePlant, _time) = (true, Nobody, Places, 0);
        for (int place = 0; place < Places; place++)
            _plants[place] = Enlist(plantTypes[place], place);
        // FindIndex gives -1 when there are no plants, which equals Nobody and makes Selected
        // null.
        _activePlant = Array.FindIndex(_plants, plant => plant is not null);
        arrow.SetActive(false);
        Formlets.fertilizerFormlet.Create(Object, PathClass.XYToCellCenter(1.9f, 4.3f).WithZ(Depth));
        Formlets.fertilizerFormlet.Create(Object, PathClass.XYToCellCenter(1.9f, 6.3f).WithZ(Depth));
        StopStrikes();
    }

    public void RemoveAll()
    {
        StopRoutines();
        Object.DestroyChildren();
    }

    public void TakeGadget(int index) => _plants.ElementAtOrDefault(index)?.TakeGadget();

    public void AfterUpgrade() => Array.ForEach(_plants, plant => plant?.AfterUpgrade());

    public void Lose() => Release();

    /// <summary>The plants cheer, and the carrots left turn into coins, one bed after the other.</summary>
    public void Victory(int fertilizerPrice)
    {
        // Comes before the cheering, so that a shot still being aimed is fired first.
        Release();
        _fertilizerPrice = fertilizerPrice;
        Array.ForEach(_plants, plant => plant?.Victory());
        // A dead first bed causes no wait: the second is harvested at once.
        if (Harvest(Fertilizer.all[0]))
            CallLater(1, SecondFertilizerPoints);
        else
            SecondFertilizerPoints();
    }

    public void SecondFertilizerPoints() => Harvest(Fertilizer.all[^1]);

    protected override void Step()
    {
        if (GameLogic.isStartingLevel && _newActivePlant != Nobody)
        {
            DropIn();
            return;
        }
        GlideArrow();
        StepStrikes();
        SelectByKeys();
        FadeMarker();
    }

    // A plant that a level hands out is the player's for good.
    private BasePlant? Enlist(Morv_PLANT_TYPE kind, int place)
    {
        var plant = Formlets.plantFormlets.GetValueOrDefault(kind)?.Create(
            Object, PlaceOf(place) + Vec3.Up * DropRows * CONST.CELL_SIZE.y);
        // A negative value is raised to 0, while an upgrade already bought is kept.
        if (plant is not null && Upgrade.GetValue(plant.upgradeEntity) < 0)
            Upgrade.SetValue(plant.upgradeEntity, 0);
        return plant;
    }

    private void DropIn()
    {
        _time = MathF.Max(0, _time - Time.Delta);
        var falling = _newActivePlant < Places ? _plants[_newActivePlant] : null;
        // The height shrinks in step with _time: eight rows at 0.5 s, four at 0.25 s, none at 0.
        falling?.Position = PlaceOf(_newActivePlant) + Vec3.Up * DropRows * CONST.CELL_SIZE.y * _time / DropTime;
        if (_time > 0)
            return;
        if (falling is not null)
            Formlets.fertelizerEffect[2].Create(Object, PathClass.XYToCellBottom(0.5f, 2 * _newActivePlant + 2));
        falling?.SetInfo();

        // Skips empty places. With plants in 0 and 2 the index runs 3, 2, 0, -1, and -1 begins
        // play.
        do
            _newActivePlant--;
        while (_newActivePlant != Nobody && _plants[_newActivePlant] is null);
        if (_newActivePlant != Nobody)
            _time = DropTime;
        else
            BeginPlay();
    }

    private void BeginPlay()
    {
        GameLogic.StartLevel();
        GameLogic.ViewEnemy(null);
        arrow.SetActive(Selected is not null).Position = PlaceOf(_activePlant) + _offset;
    }

    private void Select(int place)
    {
        // Starts from where the arrow is now, so a change during a glide does not make it jump.
        // Selecting the same place again leaves the glide alone.
        if (place != _activePlant)
            (_startArrowPosition, _time) = (arrow.Position, GlideTime);
        _activePlant = place;
    }

    private void GlideArrow()
    {
        if (_time <= 0)
            return;
        _time = MathF.Max(0, _time - Time.Delta);
        // The interpolation runs from target to start, so the eased share is the distance left: a
        // quarter at half time, none at the end.
        arrow.Position = Vec3.Lerp(PlaceOf(_activePlant) + _offset, _startArrowPosition, Easing.EaseInQuad(_time / GlideTime));
    }

    private bool Harvest(Fertilizer bed)
    {
        if (bed.GetHealth() <= 0)
            return false;
        PointText.Create(bed.Position, (bed.GetHealth() * _fertilizerPrice).ToString());
        bed.Destroy();
        audio.Play(sounds[1]);
        return true;
    }
}
