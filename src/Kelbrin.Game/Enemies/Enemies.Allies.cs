namespace Kelbrin;

// What comes on timers of its own: allied planes, frogs, and the groans of the army out of sight.
public sealed partial class Enemies
{
    private const int Groans = 7;

    private static readonly int[] QuietLevels = [12, 28, 33, 41];

    private float _timePilot, _timeSkarlo, _timeFrog, _soundTime;
    private bool _wasntFirstGoodPilot;

    /// <summary>Counts down, and winds the timer up again when it has run out. A longest time of 0 means never.</summary>
    private static bool IsDue(ref float timer, float shortest, float longest)
    {
        if (longest <= 0 || (timer -= Time.Delta) >= 0)
            return false;
        timer = Rng.Rules.Range(shortest, longest);
        return true;
    }

    private void PrepareAllies()
    {
        var (planes, frogs) = (GameLogic.goodPilotParameter, GameLogic.frogParameter);
        (_timePilot, _soundTime, _wasntFirstGoodPilot) = (0, 0, true);
        _timeSkarlo = Rng.Rules.Range(planes.skarloMinTime, planes.skarloMaxTime);
        _timeFrog = Rng.Rules.Range(frogs.frogMinTime, frogs.frogMaxTime);
    }

    private void StepAllies()
    {
        var (planes, frogs) = (GameLogic.goodPilotParameter, GameLogic.frogParameter);
        if (IsDue(ref _timePilot, planes.pilotMinTime, planes.pilotMaxTime))
            SendPlane(0);
        if (IsDue(ref _timeSkarlo, planes.skarloMinTime, planes.skarloMaxTime))
            SendPlane(1);
        if (IsDue(ref _timeFrog, frogs.frogMinTime, frogs.frogMaxTime) && Frog.Count < frogs.frogCount)
            Formlets.frog.Create(Object).Appearance();

        // A groan waits for the spawner's own voice to fall silent, so that it never drowns the call to a wave.
        if ((_soundTime -= Time.Delta) > 0 || audio.IsPlaying)
            return;
        _soundTime = Rng.Decoration.Range(10f, 15f);
        audio.Clip = sounds[Rng.Decoration.Range(0, Groans)];
        if (!QuietLevels.Contains(GameLogic.levelLocationNumber))
            audio.Play();
    }

    private void SendPlane(int kind)
    {
        Formlets.goodPilotBase[kind].Create(Object).Appearance(_wasntFirstGoodPilot);
        _wasntFirstGoodPilot = false;
    }
}
