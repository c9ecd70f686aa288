/*
 * Checks how the game adapts to a device: the camera's view and the objects scaled with it on tall
 * screens, and the limit and the saved switch for vibrations.
 */
using Master;

namespace Kelbrin.Tests;

public sealed class DeviceFitTests
{
    /// <summary>
    /// The factor is height over width, divided by 16/9 and kept between 1 and 1.5: 2400/1080 gives
    /// 1.25, while 4000/1080 would give 2.08 and is capped.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(1080, 1920, 1)]
    [InlineData(1080, 2400, 1.25f)]
    [InlineData(1440, 3200, 1.25f)]
    [InlineData(1080, 4000, 1.5f)]
    public void A_tall_screen_widens_the_view_and_grows_what_follows_it(float width, float height, float factor)
    {
        using var game = new TestGame();
        static SceneObject Follower() =>
            new SceneObject("follower") { LocalScale = new Vec2(2, 2) }.Add(new SFieldOfViewSyncScale()).Object;
        // One follower exists before the camera and one comes after its adjustment; both must end
        // up with the factor.
        var early = Follower();
        var camera = new SceneObject("rig").AddCamera();
        camera.FieldOfView = 60;
        camera.Object.Add(new SCameraAdjust { screenSize = new Vec2(width, height) });
        game.Step();
        var late = Follower();
        game.Step();

        Assert.Equal(60 * factor, camera.FieldOfView, tolerance: 0.01f);
        Assert.All([early, late], follower => Assert.Equal(2 * factor, follower.LocalScale.x));
    }

    [Fact]
    public void Vibrations_are_rationed_and_the_switch_is_remembered()
    {
        using var game = new TestGame();
        var manager = new SceneObject("vibration").Add(new SVibrationManager());
        // The third call exceeds the limit of 2 and is not counted.
        for (int i = 0; i < 3; i++)
            SVibrationManager.ShortVibrateLimit("hit", duration: 1, limit: 2);
        Assert.Equal(2, manager.limits["hit"].count);
        game.Wait(1.1f);
        // After a second only one of the two uses has been given back.
        Assert.Equal(1, manager.limits["hit"].count);

        manager.isVibrationOpen = false;
        game.Restart();
        Assert.False(new SceneObject("vibration").Add(new SVibrationManager()).isVibrationOpen);
    }
}
