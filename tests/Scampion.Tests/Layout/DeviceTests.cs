/*
 * Checks how a world's screen size, pixel density and camera size become the facts the layout
 * reads: picture family, file suffix, HD flag, visible world size, insets and physical size. Most
 * tests go through Measure, which builds a fresh world and leaves its device in a field for the
 * assertions. The last test holds its own worlds, because it is about which world a measurement
 * belongs to and when it is renewed.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Tests.Support;
using Scampion.UI.Layout;

namespace Scampion.Tests.Layout;

public sealed class DeviceTests
{
    /// <summary>
    /// Null until Measure has run, so a test calls that first; xUnit builds a new instance for each
    /// case, so no measurement carries over.
    /// </summary>
    private Device _device = null!;

    private void Measure(int w, int h, float dpi = 96f, float orthoSize = 4f)
    {
        var world = TestWorld.Create(w, h, dpi);
        // The camera is sized before the device is asked for, because a device keeps what it
        // measured until Remeasure.
        world.MainCamera.OrthographicSize = orthoSize;
        _device = Device.Of(world);
    }

    /// <summary>
    /// The height-to-width ratio picks the class, the nearest one winning: 1280 x 800 is 0.625,
    /// which is 0.042 from 3:2 but 0.0625 from 16:9, so it is IPhoneFour. The two tablet rows share
    /// 0.75 and differ only in resolution.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, Device.ImageSetType.IPadRetina, "-ipadhd", true)]
    [InlineData(1024, 768, Device.ImageSetType.IPad, "-ipad", true)]
    [InlineData(960, 640, Device.ImageSetType.IPhoneFour, "", false)]
    [InlineData(1920, 1080, Device.ImageSetType.IPhoneFive, "", false)]
    [InlineData(2436, 1125, Device.ImageSetType.IPhoneFive, "", false)]
    [InlineData(1280, 800, Device.ImageSetType.IPhoneFour, "", false)]
    [InlineData(2560, 1600, Device.ImageSetType.IPhoneFour, "", false)]
    public void Screen_shape_picks_the_picture_family_and_the_hd_layout(int w, int h, Device.ImageSetType type, string suffix, bool hd)
    {
        // Capturing starts before Measure because the messages are written while measuring; the
        // array comparison also fixes their order and allows no others.
        using var log = Log.Capture();
        Measure(w, h);
        Assert.Equal(type, _device.CurrentImageSetType);
        Assert.Equal(suffix, _device.ImageSuffix);
        Assert.Equal(hd, _device.HdMode);
        Assert.Equal(new[] { ">>>> " + type, "Device Screen Resolution: " + type + " - Suffix: " + suffix }, log.Messages);
    }

    [Fact]
    public void A_tie_between_shape_classes_goes_to_the_first_one()
    {
        // h / w exactly halfway between 3:2 and 4:3 (0.7083333)
        Measure(1200, 850);
        Assert.Equal(Device.ImageSetType.IPhoneFour, _device.CurrentImageSetType);
    }

    [Fact]
    public void The_visible_world_follows_the_camera_and_the_screen_aspect()
    {
        // An orthographic size is half the view's height: 2 x 5 = 10 high, and 10 x 1280 / 800 =
        // 16 wide.
        Measure(1280, 800, orthoSize: 5f);
        Assert.Equal(10f, _device.OrthoScreenHeight);
        Assert.Equal(16f, _device.OrthoScreenWidth, 5);
        Assert.Equal(new Vector2(16f, 10f), _device.OrthoScreenSize);
        Assert.False(_device.IsIPhoneX());
        Assert.Equal(0f, _device.LeftInset);
    }

    [Theory]
    [InlineData(2436, 1125)]
    [InlineData(1920, 1080)] // 16:9 is 1.78 : 1, just past the threshold
    public void A_very_wide_screen_gets_side_and_bottom_insets(int w, int h)
    {
        Measure(w, h);
        Assert.True(_device.IsIPhoneX());
        Assert.Equal(0.0542f * _device.OrthoScreenWidth, _device.LeftInset, 5);
        Assert.Equal(_device.LeftInset, _device.RightInset);
        Assert.Equal(0.056f * 8f, _device.BottomInset, 5);
        Assert.Equal(0f, _device.TopInset);
    }

    /// <summary>
    /// At 480 dots per inch, 1920 / 480 = 4 and 1080 / 480 = 2.25. Densities of 0 and 5 are too low
    /// to believe, so a fixed 4.09 x 2.3 is used, turned round for portrait.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0f, 4.09f, 2.3f)]
    [InlineData(1080, 1920, 5f, 2.3f, 4.09f)]
    [InlineData(1920, 1080, 480f, 4f, 2.25f)]
    public void Physical_size_comes_from_the_density_or_a_phone_guess(int w, int h, float dpi, float inW, float inH)
    {
        Measure(w, h, dpi);
        Assert.Equal(inW, _device.GetEstimatedSizeInInches().X, 5);
        Assert.Equal(inH, _device.GetEstimatedSizeInInches().Y, 5);
    }

    [Fact]
    public void A_world_keeps_its_measurement_until_it_is_measured_again_and_other_worlds_have_their_own()
    {
        var world = TestWorld.Create(1024, 768);
        var device = Device.Of(world);
        world.Screen.Width = 1920;
        world.Screen.Height = 1080;
        world.Screen.SupportsEtc2 = true;
        // Changing the screen alone renews nothing: both the class and the compression flag stay
        // as first measured.
        Assert.Same(device, Device.Of(world));
        Assert.Equal((Device.ImageSetType.IPad, false), (device.CurrentImageSetType, device.SupportsLargeCompressedAnimations));

        var other = TestWorld.Create(960, 640);
        Assert.Equal(Device.ImageSetType.IPhoneFour, Device.Of(other).CurrentImageSetType);
        Assert.Equal(Device.ImageSetType.IPad, device.CurrentImageSetType);

        // Remeasure updates the device already handed out, so holders of the old reference see the
        // new values.
        Device.Remeasure(world);
        Assert.Equal((Device.ImageSetType.IPhoneFive, true), (device.CurrentImageSetType, device.SupportsLargeCompressedAnimations));
    }
}
