namespace Kelbrin.Engine.Toolkit;

/// <summary>Holds one of the engine's own widgets, such as a slider, a drop-down list or a puppet.</summary>
public class WidgetElement<T> : Element where T : Component
{
    public WidgetElement(Func<SceneObject, T> wire) => Widget = wire(Node);

    public T Widget { get; }
}
