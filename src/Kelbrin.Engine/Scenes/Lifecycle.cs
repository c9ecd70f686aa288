/*
 * Keeps the lists of live, not yet activated and doomed components and entities, and calls their
 * hooks in order of creation. A component enters through Create, either at once or at the end of
 * the Build around it, and is activated before its first round of CallAll. Destruction only queues
 * an entity; RemoveDestroyed carries it out when due, and ForgetRemoved then drops it from the
 * lists. Hooks may create or destroy things at any point, so the loops go by index and tolerate
 * additions.
 */
namespace Kelbrin.Engine;

/// <summary>Takes every component through its hooks, from creation to removal.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> Live = [];
    private static readonly List<Component> Unactivated = [];
    private static readonly List<(SceneEntity Entity, float Due)> Doomed = [];
    private static List<Component>? _beingBuilt;

    /// <summary>Holds the creation hooks back until all of the wiring is done, so that each hook meets a whole object.</summary>
    public static T Build<T>(Func<T> wire)
    {
        // A nested build joins the outer one, so its components get their hooks only when the
        // outermost wiring ends.
        if (_beingBuilt is not null)
            return wire();

        var built = _beingBuilt = [];
        try
        {
            return wire();
        }
        finally
        {
            // Cleared before the hooks run: what a hook creates is then set up at once and does
            // not alter the list being walked.
            _beingBuilt = null;
            built.ForEach(component => component.Create());
            // A second pass, so that every component built has had its Created hook before any is
            // enabled.
            built.ForEach(component => component.RefreshRunning());
        }
    }

    public static void Create(Component component)
    {
        Live.Add(component);
        if (_beingBuilt is not null)
        {
            _beingBuilt.Add(component);
            return;
        }
        component.Create();
        component.RefreshRunning();
    }

    public static void AwaitActivation(Component component) => Unactivated.Add(component);

    public static void RemoveLater(SceneEntity entity, float delay) => Doomed.Add((entity, Time.Now + delay));

    public static void Activate()
    {
        for (int i = 0; i < Unactivated.Count; i++)
        {
            // A component switched off and on again may be listed twice, and is called once. One
            // that is not running is dropped; RefreshRunning lists it again when it starts.
            if (Unactivated[i] is { IsRunning: true, WasActivated: false } component)
            {
                component.WasActivated = true;
                component.Call(Hook.Activated);
            }
        }
        Unactivated.Clear();
    }

    /// <summary>Calls every running component; one that is created on the way waits for the next round.</summary>
    public static void CallAll(Hook hook)
    {
        Activate();
        for (int i = 0; i < Live.Count; i++)
        {
            if (Live[i] is { IsRunning: true, WasActivated: true } component)
                component.Call(hook);
        }
    }

    public static void RemoveDestroyed()
    {
        bool any = false;
        // A removal hook that destroys something else without delay adds to this list, and the
        // same loop reaches it.
        for (int i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Due > Time.Now)
                continue;
            Doomed[i].Entity.RemoveNow();
            any = true;
        }
        if (any)
            ForgetRemoved();
    }

    public static void ForgetRemoved()
    {
        Doomed.RemoveAll(doomed => doomed.Entity.IsRemoved);
        Live.RemoveAll(component => component.IsRemoved);
    }
}
