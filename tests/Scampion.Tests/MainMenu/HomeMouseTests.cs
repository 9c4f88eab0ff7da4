/*
 * Checks the order, timing and pictures of the menu mouse's animations. One test steps a whole
 * MainMenuFixture and records when each animation starts, one calls NextAnimation directly with a
 * fixed random number, and one looks at the sprites during and after a growl. Between animations
 * the mouse returns to MouseAnimationType.Default, and the tests rely on that to tell one
 * animation from the next.
 */
using Scampion.Engine;
using Scampion.Screens.MainMenu;
using Scampion.Tests.Support;
using static Scampion.Screens.MainMenu.HomeMouse;

namespace Scampion.Tests.MainMenu;

/// <summary>The menu mouse's show: its opening order, its random picks, and each animation's length.</summary>
public sealed class HomeMouseTests
{
    /// <summary>
    /// Gives the same number at each draw, so the pick depends on the case's value alone.
    /// </summary>
    private sealed class FixedRandom(double value) : IRandom
    {
        public double NextDouble() => value;
        public int Next(int minInclusive, int maxExclusive) => minInclusive;
    }

    [Fact]
    public void It_opens_with_blink_growl_point_and_wave_each_after_a_rest_then_picks()
    {
        using var f = new MainMenuFixture();
        var mouse = f.Menu.Mouse!;
        var seen = new List<(MouseAnimationType Type, double At)>();
        var last = mouse.CurrentAnimationType;
        for (int i = 0; i < 120 * 60; i++)
        {
            f.World.Step();
            // A start is a change to anything but Default. Because the rest in between shows as
            // Default, two equal picks in a row are still recorded as two.
            if (mouse.CurrentAnimationType != last && mouse.CurrentAnimationType != MouseAnimationType.Default)
                seen.Add((mouse.CurrentAnimationType, f.World.Time.Time));
            last = mouse.CurrentAnimationType;
        }
        Assert.Equal([MouseAnimationType.Blink, MouseAnimationType.Growl, MouseAnimationType.Point, MouseAnimationType.Wave],
            seen.Take(4).Select(s => s.Type));
        // the first comes half a second in; each next one a rest of 3 s after the last has ended
        Assert.InRange(seen[0].At, 0.5, 0.6);
        // Times are measured from start to start, so each gap is the 3 s rest plus the length of
        // the earlier animation; the extra 0.05 s leaves room for whole steps.
        Assert.InRange(seen[1].At - seen[0].At, 3 + BlinkSeconds, 3 + BlinkSeconds + 0.05);
        Assert.InRange(seen[2].At - seen[1].At, 3 + HomeMouseBuilder.GrowlFrames / FramesPerSecond, 3.05 + HomeMouseBuilder.GrowlFrames / FramesPerSecond);
        Assert.InRange(seen[3].At - seen[2].At, 3 + HomeMouseBuilder.PointFrames / FramesPerSecond, 3.05 + HomeMouseBuilder.PointFrames / FramesPerSecond);
        // More than six starts show that the mouse goes on picking after its fixed opening.
        Assert.True(seen.Count > 6);
    }

    /// <summary>
    /// The limits belong to the upper animation: 0.399 is still Blink while 0.4 is already Growl.
    /// Blink takes the first 0.4 of the range, so it comes up more often than the others.
    /// </summary>
    [Theory]
    [InlineData(0.0, MouseAnimationType.Blink)]
    [InlineData(0.399, MouseAnimationType.Blink)]
    [InlineData(0.4, MouseAnimationType.Growl)]
    [InlineData(0.6, MouseAnimationType.Point)]
    [InlineData(0.8, MouseAnimationType.Wave)]
    [InlineData(0.999, MouseAnimationType.Wave)]
    public void After_the_opening_four_the_pick_follows_the_random_number(double r, MouseAnimationType expected)
    {
        using var f = new MainMenuFixture();
        f.World.Random = new FixedRandom(r);
        var mouse = f.Menu.Mouse!;
        // These calls use up the fixed opening order, which ignores the random number; the fifth
        // call is the first real pick.
        for (int i = 0; i < 4; i++) mouse.NextAnimation();
        Assert.Equal(expected, mouse.NextAnimation());
    }

    [Fact]
    public void Every_pose_of_every_animation_has_its_picture_and_the_end_puts_the_default_back()
    {
        using var f = new MainMenuFixture();
        var mouse = f.Menu.Mouse!;
        foreach (var frames in new[] { mouse.Growl, mouse.Wave, mouse.Point })
        {
            Assert.All(frames.Arms, s => Assert.NotNull(s));
            Assert.All(frames.Head, s => Assert.NotNull(s));
        }
        Assert.Equal([HomeMouseBuilder.GrowlFrames, HomeMouseBuilder.WaveFrames, HomeMouseBuilder.PointFrames],
            new[] { mouse.Growl.Count, mouse.Wave.Count, mouse.Point.Count });
        // Growl is second in the opening, so it starts within the ten seconds allowed. A second
        // later it must still be running, or the head would already show its default picture.
        f.World.StepUntil(() => mouse.CurrentAnimationType == MouseAnimationType.Growl, 10f);
        f.World.StepSeconds(1f);
        Assert.NotSame(mouse.HeadDefault, mouse.HeadSprite!.Sprite);
        f.World.StepUntil(() => mouse.CurrentAnimationType == MouseAnimationType.Default, 5f);
        Assert.Same(mouse.HeadDefault, mouse.HeadSprite.Sprite);
        Assert.Same(mouse.ArmsDefault, mouse.ArmsSprite!.Sprite);
        // The front sprite has no default picture: at rest it is empty rather than put back.
        Assert.Null(mouse.FrontSprite!.Sprite);
    }
}
