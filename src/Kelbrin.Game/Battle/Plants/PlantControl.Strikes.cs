/*
 * Runs three timed strikes from StepStrikes, which Step calls once the drop-in is over. Earthquake
 * and Annihilation only load a count and a timer; DropRock and AnnihilationUpdate then spend one
 * missile per gap. Quake sets _quakeTime, which moves the stones, blocks aiming through Aiming and
 * ends in a forced reload. Rocks and bombs wait while the game is not playing, but the stones keep
 * falling.
 */
namespace Kelbrin;

// What falls from the sky: the earthquake's rocks, the airstrike's bombs, and the stones that a boss's stomp shakes loose.
public sealed partial class PlantControl
{
    private const int Rocks = 6, Bombs = 9, LastBombColumn = 10;
    private const float RockGap = 0.2f, BombGap = 0.5f, lowPassFilterFactor = 1 / 15f, ShakeThreshold = 2;

    public required ITemplate<BaseAmmo> rockAmmo;
    public required ITemplate<BaseAmmo> bombAmmo;
    public required SceneObject[] stones;

    private int _earthquakeCount, _annihilationCount;
    private float _earthquakeTime, _annihilationTime;

    /// <summary>Runs from 1 to 0 as the stones fall; nobody can aim meanwhile.</summary>
    private float _quakeTime;

    /// <summary>
    /// A slow average of the acceleration. Subtracting it removes the steady pull of gravity, so
    /// that only sudden movement counts as a shake.
    /// </summary>
    private Vec3 lowPassValue = Input.Acceleration;

    public bool CanAnnihilation() => _annihilationCount == 0;

    public void Annihilation()
    {
        // The zero timer lets the first bomb fall at the next step in play.
        if (CanAnnihilation())
            (_annihilationCount, _annihilationTime) = (Bombs, 0);
    }

    public void Earthquake()
    {
        if (!Bonuses.canShake || !GameLogic.isPlaying || _earthquakeCount > 0)
            return;
        (_earthquakeCount, _earthquakeTime, Bonuses.canShake) = (Rocks, 0, false);
        GameLogic.SetEnableEarthQuake(false);
        audio.Play(sounds[0]);
        Morv_Tovak_Progress.IncParam(Morv_ACHIEVEMENT.EARTHQUAKE);
    }

    /// <summary>A boss's stomp fires the plant that aims, even while the stones of an earlier one still fall.</summary>
    public void Quake()
    {
        CameraDebug.Shake();
        _quakeTime = 1;
        if (_newActivePlant == Nobody)
        {
            // _quakeTime is already 1, so Aiming is null: this call does the firing, and Release
            // merely ends the press without a second shot.
            Selected?.Shot(quake: true);
            Release();
        }
        PlaceStones();
    }

    private void StopStrikes()
    {
        (_earthquakeCount, _annihilationCount, _quakeTime) = (0, 0, 0);
        PlaceStones();
    }

    private void StepStrikes()
    {
        if (_quakeTime > 0)
            DropStones();
        lowPassValue += (Input.Acceleration - lowPassValue) * lowPassFilterFactor;
        // The threshold is compared with a squared length, so a shake needs a change of about
        // 1.41.
        if (Input.KeyPressed(Key.Digit4) || (Input.Acceleration - lowPassValue).LengthSquared >= ShakeThreshold)
            Earthquake();
        if (!GameLogic.isPlaying)
            return;
        if (_earthquakeCount > 0 && (_earthquakeTime -= Time.Delta) <= 0)
            DropRock();
        AnnihilationUpdate(Time.Delta);
    }

    private void DropRock()
    {
        (_earthquakeCount, _earthquakeTime) = (_earthquakeCount - 1, RockGap);
        var rock = rockAmmo.Create(Object, PathClass.XYToCellCenter(Rng.Rules.Range(3f, 10f), -1));
        rock.Throw(new Vec2(0, -8 * Rng.Rules.Range(0.8f, 1.2f)));
        CameraDebug.Shake();
    }

    private void AnnihilationUpdate(float dt)
    {
        if (_annihilationCount == 0 || (_annihilationTime -= dt) > 0)
            return;
        (_annihilationCount, _annihilationTime) = (_annihilationCount - 1, BombGap);
        // The count is already lowered, so nine bombs fall from column 10 - 8 = 2 to column 10 - 0
        // = 10.
        bombAmmo.Create(Object, PathClass.XYToCellCenter(LastBombColumn - _annihilationCount, -1)).Throw(Vec2.Zero);
    }

    private void DropStones()
    {
        _quakeTime -= 2 * Time.Delta;
        PlaceStones();
        // The loop body runs only in the step where the time runs out, half a second after the
        // stomp. PlaceStones has by then put the stones at their landing points, where the booms
        // appear.
        for (int place = 0; place < Places && _quakeTime <= 0; place++)
        {
            if (_plants[place] is not { phase: not Morv_PLANT_PHASE.VICTORY } plant)
                continue;
            plant.StartReload();
            Boom.Show(stones[place].Position, radius: 0.5f, damage: 0, splashDamage: false, boomId: 3, burn: false);
        }
    }

    private void PlaceStones()
    {
        for (int place = 0; place < Places; place++)
        {
            stones[place].SetActive(_quakeTime > 0 && _plants[place] is not null);
            stones[place].Position = PathClass.XYToCellBottom(0.5f, 2 * place + 1.75f - DropRows * MathF.Max(0, _quakeTime));
        }
    }
}
