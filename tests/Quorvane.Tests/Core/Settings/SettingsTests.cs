/*
 * Checks that a quality choice reaches the display once it is applied, and that a camera control
 * change is both stored and announced.
 */
using Quorvane.Data;

namespace Quorvane.Tests.Core.Settings;

public sealed class SettingsTests
{
    [Theory]
    [InlineData(0, 0, 60)]
    [InlineData(1, 1, 60)]
    [InlineData(2, 0, 30)]
    [InlineData(3, 1, 24)]
    [InlineData(-1, 1, 24)]
    public void The_quality_setting_sets_the_pictures_quality_and_frame_rate_and_an_unknown_one_leaves_them(
        int quality, int level, int frameRate)
    {
        using var world = new FrameworkWorld();
        // Level 1 at 24 frames is a pair that settings 0 to 2 do not give, so the rows for 3 and
        // -1 can show it untouched.
        var (settings, display) = (world.Get<ISettings>(), world.World.Display);
        (display.QualityLevel, display.TargetFrameRate) = (1, 24);

        settings.GraphicsQuality = quality;
        settings.UpdateQuality();

        Assert.Equal((level, frameRate), (display.QualityLevel, display.TargetFrameRate));
    }

    [Fact]
    public void Changing_the_camera_control_tells_its_listeners_and_keeps_the_choice()
    {
        using var world = new FrameworkWorld();
        var settings = world.Get<ISettings>();
        // Starting from null tells a listener never called from one told false.
        bool? told = null;
        settings.OnUpdateCameraControl += on => told = on;

        settings.UpdateCameraControl(true);

        Assert.Equal((true, true), (told, settings.CameraControl));
    }
}
