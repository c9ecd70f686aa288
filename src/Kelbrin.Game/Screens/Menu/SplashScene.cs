/*
 * Restores the sound settings and sets up the login object, then builds the logo picture and hands
 * it to LogoLoader, which goes on to the menu.
 */
using UserLogin;

namespace Kelbrin;

/// <summary>The first scene: it starts the framework and shows the logo while the menu loads.</summary>
public static class SplashScene
{
    public static SceneDefinition Scene { get; } = new("boot", Build, "ui/logo", "ui/splash");

    private static void Build()
    {
        SoundMusic.Restore();
        UserLoginObj.Build();

        var root = new SceneObject("Splash");
        root.AddPuppet("ui/splash", new Vec3(0, 0, 1));
        // Hidden until LogoLoader.Load shows it.
        var spinner = root.AddSprite("ui/icons#spinner", new Vec3(0, -2.3f, 0)).Object.SetActive(false);
        spinner.Add(new Rotate { speed = 12 });
        // The one logo is also the last, so it cannot be skipped: the menu starts loading when the
        // fade-in ends, after half a second, and the logo stays up meanwhile.
        root.Add(new LogoLoader
        {
            logos = [Art.Picture("ui/logo")],
            colors = [Kit.Ink],
            ortoCamera = root.AddCamera(),
            logo = root.Add(new Sprite()),
            chamoline = spinner,
            fadeInFirst = true,
            fadeTime = 0.5f,
        });
    }
}
