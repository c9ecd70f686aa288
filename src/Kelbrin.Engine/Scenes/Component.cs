using System.Collections;

namespace Kelbrin.Engine;

/// <summary>A piece of behaviour on a scene object. Every hook runs on the main thread, in the order of creation.</summary>
public abstract class Component : SceneEntity
{
    private SceneObject? _object;
    private bool _enabled = true;
    private bool _created;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Created, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The object's position in the world.</summary>
    public Vec3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    internal bool WasActivated { get; set; }

    /// <summary>Removes the whole object at the end of the frame in which the delay is over.</summary>
    public void Destroy(float delay = 0) => Object.Destroy(delay);

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent() => Lifecycle.RemoveLater(this, 0);

    /// <summary>
    /// Runs a routine up to its first pause, and on from frame to frame while the object stays active. It yields null for the
    /// next frame, a <see cref="Yield"/>, a task, or another routine to run through.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    /// <summary>Calls back after some of the game's seconds, active or not, unless the component is destroyed first.</summary>
    public Routine CallLater(float seconds, Action action) => Routines.CallLater(this, seconds, action);

    /// <summary>Stops the component's routines and delayed calls.</summary>
    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Once, when the object is created, whether it is active or not.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time the component starts running.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnActivated() { }

    protected virtual void Step() { }

    /// <summary>After every component's step: where clips and tweens write their poses.</summary>
    protected virtual void Animate() { }

    /// <summary>After the frame's movement and poses.</summary>
    protected virtual void LateStep() { }

    /// <summary>Each time the component stops running, its removal included.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Once, at the end of the frame in which it was destroyed.</summary>
    protected virtual void OnRemoved() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        _object = _object is null
            ? owner
            : throw new InvalidOperationException($"This {GetType().Name} is on an object already.");
        OnAttached();
        Lifecycle.Create(this);
    }

    /// <summary>At once, even while a template is being built: lets the engine's own components be used in its wiring.</summary>
    private protected virtual void OnAttached() { }

    /// <summary>For the engine's own lists, which must not depend on a subclass calling its base.</summary>
    private protected virtual void OnRunningChanged() { }

    internal void Create()
    {
        Call(Hook.Created);
        _created = true;
    }

    internal void RefreshRunning()
    {
        bool running = _created && _enabled && !IsRemoved && Object.IsActive;
        if (running == IsRunning)
            return;
        IsRunning = running;
        OnRunningChanged();
        if (running && !WasActivated)
            Lifecycle.AwaitActivation(this);
        if (!Object.IsActive)
            Routines.Suspended(this);
        Call(running ? Hook.Enabled : Hook.Disabled);
    }

    internal override void RemoveNow()
    {
        if (IsRemoved)
            return;
        Enabled = false;
        Call(Hook.Removed);
        IsRemoved = true;
        Object.Detach(this);
    }

    /// <summary>One component's fault is logged, and the frame goes on.</summary>
    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Step: Step(); break;
                case Hook.Animate: Animate(); break;
                case Hook.LateStep: LateStep(); break;
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Activated: OnActivated(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Removed: OnRemoved(); break;
                case Hook.Paused or Hook.Resumed: OnApplicationPause(hook == Hook.Paused); break;
                case Hook.Quit: OnApplicationQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
