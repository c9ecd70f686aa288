namespace Kelbrin.Engine;

/// <summary>
/// A widget that reacts to pointers. An event goes to the nearest handler that wants it, at or above the widget hit.
/// </summary>
public abstract class PointerHandler : Component
{
    public abstract PointerEvents Wanted { get; }

    public static PointerHandler? For(PointerEvents kind, SceneObject? hit)
    {
        for (; hit is not null; hit = hit.Parent)
        {
            for (int i = 0; i < hit.Components.Count; i++)
            {
                if (hit.Components[i] is PointerHandler { IsRunning: true } handler && (handler.Wanted & kind) != 0)
                    return handler;
            }
        }
        return null;
    }

    protected abstract void Handle(PointerEvents kind, PointerRecord pointer);

    internal void Send(PointerEvents kind, PointerRecord pointer)
    {
        try
        {
            if (!IsRemoved && (Wanted & kind) != 0)
                Handle(kind, pointer);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
