using System.Numerics;
using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.Layout;

[Collection(StaticStateCollection.Name)]
public sealed class DeviceTests : IDisposable
{
    public DeviceTests() => Device.Reset();

    public void Dispose() => Device.Reset();

    private static void Measure(int w, int h, float dpi = 96f, float orthoSize = 4f)
    {
        var world = TestWorld.Create(w, h, dpi);
        world.MainCamera.OrthographicSize = orthoSize;
        Device.InitDeviceData();
    }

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
        using var log = Log.Capture();
        Measure(w, h);
        Assert.Equal(type, Device.imageSetType);
        Assert.Equal(suffix, Device.imageSuffix);
        Assert.Equal(hd, Device.HD_MODE);
        Assert.Equal(new[] { ">>>> " + type, "Device Screen Resolution: " + type + " - Suffix: " + suffix }, log.Messages);
    }

    [Fact]
    public void A_tie_between_shape_classes_goes_to_the_first_one()
    {
        // h / w exactly halfway between 3:2 and 4:3 (0.7083333)
        Measure(1200, 850);
        Assert.Equal(Device.ImageSetType.IPhoneFour, Device.imageSetType);
    }

    [Fact]
    public void The_visible_world_follows_the_camera_and_the_screen_aspect()
    {
        Measure(1280, 800, orthoSize: 5f);
        Assert.Equal(10f, Device.orthoScreenHeight);
        Assert.Equal(16f, Device.orthoScreenWidth, 5);
        Assert.Equal(new Vector2(16f, 10f), Device.orthoScreenSize);
        Assert.False(Device.IsIPhoneX());
        Assert.Equal(0f, Device.leftInset);
    }

    [Theory]
    [InlineData(2436, 1125)]
    [InlineData(1920, 1080)] // 16:9 is 1.78 : 1, just past the threshold
    public void A_very_wide_screen_gets_side_and_bottom_insets(int w, int h)
    {
        Measure(w, h);
        Assert.True(Device.IsIPhoneX());
        Assert.Equal(0.0542f * Device.orthoScreenWidth, Device.leftInset, 5);
        Assert.Equal(Device.leftInset, Device.rightInset);
        Assert.Equal(0.056f * 8f, Device.bottomInset, 5);
        Assert.Equal(0f, Device.topInset);
    }

    [Theory]
    [InlineData(1920, 1080, 0f, 4.09f, 2.3f)]
    [InlineData(1080, 1920, 5f, 2.3f, 4.09f)]
    [InlineData(1920, 1080, 480f, 4f, 2.25f)]
    public void Physical_size_comes_from_the_density_or_a_phone_guess(int w, int h, float dpi, float inW, float inH)
    {
        Measure(w, h, dpi);
        Assert.Equal(inW, Device.GetEstimatedSizeInInches().X, 5);
        Assert.Equal(inH, Device.GetEstimatedSizeInInches().Y, 5);
    }

    [Fact]
    public void Only_the_first_measurement_counts()
    {
        Measure(1024, 768);
        var world = TestWorld.Create(1920, 1080);
        world.Screen.SupportsEtc2 = true;
        Device.InitDeviceData();
        Assert.Equal(Device.ImageSetType.IPad, Device.imageSetType);
        Assert.False(Device.supportsLargeCompressedAnimations);
        Assert.True(Device.didInitDeviceData);
    }

    [Fact]
    public void Compressed_animation_support_is_the_devices_etc2_support()
    {
        var world = TestWorld.Create(1920, 1080);
        world.Screen.SupportsEtc2 = true;
        Device.InitDeviceData();
        Assert.True(Device.supportsLargeCompressedAnimations);
    }
}
