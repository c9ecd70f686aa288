/*
 * Turns pointer presses and number keys into selecting, aiming and firing. A press on a plant
 * selects it and stores its place in _newActivePlant, which makes Aiming null, so the rest of that
 * press cannot fire. Any other press aims the selected plant, OnMove follows it, and OnPointerUp
 * or Release fires and clears the state through EndPress.
 */
using static Kelbrin.Morv_PLANT_PHASE;

namespace Kelbrin;

public sealed partial class PlantControl
{
    /// <summary>
    /// MarkerHeld lies above 1, where FadeMarker leaves the marker opaque; EndPress caps the time
    /// at 1, which starts a fade of half a second.
    /// </summary>
    private const float MarkerDepth = -8.9f, MarkerHeld = 1.1f;

    /// <summary>Tells the player that the selected plant cannot aim now.</summary>
    public required Sprite noCursor;

    /// <summary>
    /// False while a press aims, so that the number keys cannot swap the plant in the middle of it.
    /// </summary>
    private bool _canChange;
    private float _noCursorTime;

    /// <summary>The plant that the present press may aim and fire.</summary>
    private BasePlant? Aiming => _newActivePlant == Nobody && _quakeTime <= 0 ? Selected : null;

    public static Vec2 ToWorld(Vec2 onScreen) => (onScreen - Screen.Center) * GameMenuBase.pixelSize;

    public void OnPointerDown(PointerRecord data)
    {
        var position = ToWorld(data.Position);
        // Input elements are asked before isPlaying is tested, so they receive presses outside
        // play too.
        if (data.Button != 0 || IsTakenByElement(position) || !GameLogic.isPlaying)
            return;
        int hit = Array.FindIndex(_plants, plant => plant?.HitTest(position) ?? false);
        if (hit != Nobody)
        {
            Select(_newActivePlant = hit);
        }
        else if (Aiming is { } plant)
        {
            // A press beside or behind the plant counts as selecting it, not as aiming. The
            // pumpkin is exempt and can be aimed in any direction.
            _canChange = plant is not Pumpkin && position.x - plant.Position.x < 0.85f * CONST.CELL_RADIUS;
            if (_canChange)
                _newActivePlant = _activePlant;
            else
                plant.Aim(position);
        }
    }

    public void OnMove(PointerRecord data)
    {
        if (data.Button != 0 || !GameLogic.isPlaying || Aiming is not { } plant)
            return;
        var position = ToWorld(data.Position);
        plant.Aim(position);
        bool busy = plant.phase > (plant is Pumpkin ? IDLE : ATTACK_END);
        noCursor.Object.SetActive(busy);
        if (busy)
            (noCursor.Color, noCursor.Position, _noCursorTime) = (Color.White, position.WithZ(MarkerDepth), MarkerHeld);
    }

    public void OnPointerUp(PointerRecord data)
    {
        // During the drop-in _newActivePlant is the falling place; clearing it here would end the
        // drop-in before BeginPlay runs.
        if (data.Button != 0 || GameLogic.isStartingLevel)
            return;
        // A press that the window lost was never let go of by the player, so it fires nothing.
        if (data.Cancelled)
            Aiming?.StopAiming();
        else
            Aiming?.Shot();
        EndPress();
    }

    /// <summary>Ends the present press, firing if it aimed.</summary>
    public void Release()
    {
        Aiming?.Shot();
        EndPress();
    }

    private void EndPress() => (_newActivePlant, _noCursorTime, _canChange) = (Nobody, MathF.Min(_noCursorTime, 1), true);

    private static bool IsTakenByElement(Vec2 position)
    {
        for (int i = 0, count = InputElementBase.all.Count; i < count; i++)
        {
            if (InputElementBase.all[i].Press(position) is not null)
                return true;
        }
        return false;
    }

    private void SelectByKeys()
    {
        for (int place = 0; place < Places && _canChange && GameLogic.isPlaying; place++)
        {
            if (Input.KeyPressed(Key.Digit1 + place) && _plants[place] is not null)
                Select(place);
        }
    }

    private void FadeMarker()
    {
        if (_noCursorTime is > 0 and <= 1)
            noCursor.Color = Color.White.WithAlpha(_noCursorTime -= 2 * Time.Delta);
        if (_noCursorTime <= 0 || !GameLogic.isPlaying)
            noCursor.Object.SetActive(false);
    }
}
