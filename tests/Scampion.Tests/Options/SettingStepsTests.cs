using Scampion.Screens.Options.Cards;
using Scampion.Settings;

namespace Scampion.Tests.Options;

/// <summary>How a setting moves a step: volumes by tenths to their ends, choices round their list with right as more.</summary>
public sealed class SettingStepsTests
{
    [Theory]
    [InlineData(1.0, 1, 1.0)]
    [InlineData(1.0, -1, 0.9)]
    [InlineData(0.0, -1, 0.0)]
    [InlineData(0.0, 1, 0.1)]
    // a volume from the file off the tenths comes onto them
    [InlineData(0.33, 1, 0.4)]
    [InlineData(0.33, -1, 0.3)]
    [InlineData(0.05, -1, 0.0)]
    // tenths that doubles do not hold exactly still step by one tenth
    [InlineData(0.7, 1, 0.8)]
    [InlineData(0.3, -1, 0.2)]
    public void Volumes_step_by_tenths_and_stop_at_silent_and_full(double volume, int direction, double expected) =>
        Assert.Equal(expected, SettingSteps.Volume(volume, direction), 9);

    [Theory]
    [InlineData(60, 1, 120)]
    [InlineData(240, 1, GameSettings.Unlimited)]
    [InlineData(GameSettings.Unlimited, 1, 30)]
    [InlineData(30, -1, GameSettings.Unlimited)]
    [InlineData(GameSettings.Unlimited, -1, 240)]
    // a cap the list lacks steps to its neighbour on that side
    [InlineData(75, 1, 120)]
    [InlineData(75, -1, 60)]
    [InlineData(500, 1, GameSettings.Unlimited)]
    [InlineData(500, -1, 240)]
    public void Frame_caps_go_round_the_list_and_one_off_the_list_joins_it(int cap, int direction, int expected) =>
        Assert.Equal(expected, SettingSteps.FrameCap(cap, direction));

    [Theory]
    [InlineData(100, 1, 70)]
    [InlineData(70, 1, 85)]
    [InlineData(85, 1, 100)]
    [InlineData(100, -1, 85)]
    [InlineData(70, -1, 100)]
    public void Game_speeds_go_round_from_the_slowest(int speed, int direction, int expected) =>
        Assert.Equal(expected, SettingSteps.GameSpeed(speed, direction));

    [Fact]
    public void Display_modes_go_round_all_three()
    {
        var mode = DisplayMode.Windowed;
        var seen = new List<DisplayMode>();
        for (int i = 0; i < 3; i++) seen.Add(mode = SettingSteps.Display(mode, 1));
        Assert.Equal([DisplayMode.Fullscreen, DisplayMode.Borderless, DisplayMode.Windowed], seen);
        Assert.Equal(DisplayMode.Borderless, SettingSteps.Display(DisplayMode.Windowed, -1));
    }
}
