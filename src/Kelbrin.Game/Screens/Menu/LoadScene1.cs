using Kelbrin;
using Kelbrin.Engine.Toolkit;
using Master;

namespace Quadrel.Module;

/// <summary>A start without a splash: it goes on to the menu after a moment.</summary>
public sealed class LoadScene1 : Component
{
    protected override void OnActivated() => tw.RunTween(Stage.Root, tw.Callback(0.1f, () => Scenes.LoadAsync(GameScenes.Menu)));
}
