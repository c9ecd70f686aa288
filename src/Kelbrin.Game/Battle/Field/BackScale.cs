using System.Collections;

namespace Kelbrin;

/// <summary>Fits a location's backdrop to the battlefield's cells and brings the battle in on top of it.</summary>
public sealed class BackScale : Component
{
    /// <summary>The side of a cell that a backdrop at scale 1 is laid out for.</summary>
    private const float DesignCell = 0.8f;

    /// <summary>What only serves until the battle is there.</summary>
    public SceneObject[] toDestroy = [];

    public static Vec2 Fit => CONST.CELL_SIZE / DesignCell;

    protected override void OnCreated() => Object.LocalScale = Fit;

    protected override void OnActivated() => StartRoutine(LoadBattle());

    private IEnumerator LoadBattle()
    {
        yield return Scenes.LoadAsync(BattleScene.Name, additive: true);
        foreach (SceneObject standIn in toDestroy)
            standIn.Destroy();
    }
}
