/*
 * Build loads a scene made by the given builder and finds the screen in it; Open also opens the
 * screen and steps one frame.
 */
namespace Kelbrin.Tests;

/// <summary>Puts one screen on an empty canvas.</summary>
internal static class ScreenRig
{
    public static T Build<T>(this TestGame game, Func<SceneObject, T> build) =>
        game.Load(() => build(Ui.NewCanvas("screens"))).Find<T>();

    public static T Open<T>(this TestGame game, Func<SceneObject, T> build) where T : GameMenuBase
    {
        var screen = game.Build(build);
        screen.Open();
        game.Step();
        return screen;
    }
}
