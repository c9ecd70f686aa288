namespace Kelbrin;

/// <summary>
/// Something in the battle that can be tapped. A press is offered to all of them, oldest first, before the plants.
/// </summary>
public abstract class InputElementBase : Component
{
    public static readonly List<InputElementBase> all = [];

    public virtual PRIORITY priority => PRIORITY.NO;

    public static void Add(InputElementBase element) => all.Add(element);
    public static void Remove(InputElementBase element) => all.Remove(element);

    public virtual void Reset() { }
    public virtual bool CanProcess() => Enabled && Object.ActiveSelf;

    /// <summary>Returns the element when it takes the press, which is in world units.</summary>
    public virtual InputElementBase? Press(Vec2 position) => CanProcess() ? this : null;

    public virtual bool Move(Vec2 position) => CanProcess();
    public virtual bool Stay(Vec2 position) => CanProcess();
    public virtual void Release(Vec2 position, Vec2 speed) => Reset();

    protected override void OnCreated() => Add(this);

    protected override void OnDisabled() => Reset();

    protected override void OnRemoved()
    {
        Remove(this);
        Reset();
    }
}
