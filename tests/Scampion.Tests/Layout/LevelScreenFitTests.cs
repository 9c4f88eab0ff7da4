/*
 * Checks how far the camera stands back for a level and a screen shape, first as plain arithmetic
 * on LevelCameraFit, then on a played level. The played tests build a PlayedLevel around
 * LongShelf, which needs more width than a portrait screen usually gives. Resize changes the
 * window and asks for a new layout, and AssertAllOnScreen compares the bounds of the level's
 * pictures and the pause button with the camera's view.
 */
using Scampion.Engine;
using Scampion.Session;
using Scampion.Tests.GameInterface;
using Scampion.Tests.Support;
using Scampion.UI.Layout;
using Scampion.Vocabulary;

namespace Scampion.Tests.Layout;

/// <summary>The camera stands back on narrow screens until the whole level shows, and the level follows a window that changes shape.</summary>
public sealed class LevelScreenFitTests
{
    // a long shelf reaching far to both sides of the middle: wider than a portrait screen shows at the usual distance
    private const string LongShelf = """{"class": "Platform", "identifier": "long", "globalPosition": [-40, 230], "points": [[540, 0], [555, -15], [555, -35], [540, -50], [0, -50], [-15, -35], [-15, -15], [0, 0]]}""";

    /// <summary>
    /// Each row holds the level's box, the screen's width over height, and the expected half height
    /// of the view. Dividing a half width by the aspect turns it into a half height. In the third
    /// row the box runs from -1 to 7, so the far edge at 7 decides, not half its width, 4.
    /// </summary>
    public static TheoryData<Rect, float, float> Fits => new()
    {
        // what the usual distance shows already: the camera stays where it is
        { new Rect(-5f, -3f, 10f, 6f), 1.6f, LevelCameraFit.BaseOrthographicSize },
        // portrait: the level's half width and the margin decide
        { new Rect(-6f, -3f, 12f, 6f), 0.5625f, (6f + LevelCameraFit.Margin) / 0.5625f },
        // a level off the middle counts from the middle, where the camera stays
        { new Rect(-1f, -3f, 8f, 6f), 1f, 7f + LevelCameraFit.Margin },
        // taller than the usual view
        { new Rect(-2f, -5f, 4f, 10f), 1.6f, 5f + LevelCameraFit.Margin },
        // nothing measured, or no screen: the usual distance
        { default, 0.5f, LevelCameraFit.BaseOrthographicSize },
        { new Rect(-6f, -3f, 12f, 6f), 0f, LevelCameraFit.BaseOrthographicSize },
        { new Rect(-6f, -3f, 12f, 6f), float.NaN, LevelCameraFit.BaseOrthographicSize },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void The_camera_stands_back_only_as_far_as_the_level_needs(Rect level, float aspect, float expected)
    {
        Assert.Equal(expected, LevelCameraFit.OrthographicSizeFor(level, aspect), 4);
    }

    /// <summary>
    /// Narrower than four by three, the half width is held and the height grows: at 0.5625 the size
    /// is the least half width times 1.78. Wider screens keep the usual size, and so does an aspect
    /// of 0, which cannot be divided by.
    /// </summary>
    [Theory]
    [InlineData(1.6f, LevelCameraFit.BaseOrthographicSize)]
    [InlineData(4f / 3f, LevelCameraFit.BaseOrthographicSize)]
    [InlineData(1f, LevelCameraFit.LeastHalfWidth)]
    [InlineData(0.5625f, LevelCameraFit.LeastHalfWidth / 0.5625f)]
    [InlineData(0f, LevelCameraFit.BaseOrthographicSize)]
    public void Other_screens_show_at_least_the_width_of_a_four_by_three_screen(float aspect, float expected)
    {
        Assert.Equal(expected, LevelCameraFit.ScreenOrthographicSizeFor(aspect), 4);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1280, 800)]
    [InlineData(1920, 820)]
    [InlineData(1024, 768)]
    public void Every_picture_of_the_level_and_the_pause_button_are_on_screen(int width, int height)
    {
        // The screen is given at construction, so this covers the fit made when the level starts,
        // without Relayout being called here.
        using var level = new PlayedLevel(GameMode.Casual, 3, LongShelf, screen: (width, height));
        AssertAllOnScreen(level);
    }

    [Fact]
    public void A_window_turned_to_portrait_in_the_middle_of_a_run_shows_the_whole_level_and_back()
    {
        using var level = new PlayedLevel(GameMode.Casual, 3, LongShelf);
        // The tap sets the run going, so the resize happens with the mouse under way; the later
        // Running check proves the new layout did not stop it.
        level.World.Commands.Press(Command.Tap);
        level.World.Step();
        level.World.Commands.Release(Command.Tap);
        level.World.StepSeconds(0.5f);
        Assert.Equal(LevelCameraFit.BaseOrthographicSize, level.World.MainCamera.OrthographicSize);

        Resize(level, 720, 1280);
        Assert.True(level.World.MainCamera.OrthographicSize > LevelCameraFit.BaseOrthographicSize);
        AssertAllOnScreen(level);
        Assert.Equal(GameState.Running, level.Gsm.GameState);

        Resize(level, 1280, 800);
        // The size must come back exactly, so each fit starts from the usual distance and not from
        // the last one.
        Assert.Equal(LevelCameraFit.BaseOrthographicSize, level.World.MainCamera.OrthographicSize);
        AssertAllOnScreen(level);
    }

    [Fact]
    public void Leaving_the_level_puts_the_camera_back_for_the_next_screen()
    {
        var level = new PlayedLevel(GameMode.Casual, 3, LongShelf, screen: (720, 1280));
        var world = level.World;
        Assert.True(world.MainCamera.OrthographicSize > LevelCameraFit.BaseOrthographicSize);
        // Only the controller is destroyed here; the level itself is disposed at the end because
        // its world is still read.
        GameObject.Destroy(level.Controller.GameObject);
        world.Step();
        // The next screen gets the size for its own 9:16 shape, which is not the base size.
        Assert.Equal(LevelCameraFit.ScreenOrthographicSizeFor(720f / 1280f), world.MainCamera.OrthographicSize);
        level.Dispose();
    }

    private static void Resize(PlayedLevel level, int width, int height)
    {
        level.World.Screen.Width = width;
        level.World.Screen.Height = height;
        // Relayout has to answer true, meaning it took up the new shape; the step then lets the
        // world follow before bounds are read.
        Assert.True(level.Controller.ScreenFit.Relayout());
        level.World.Step();
    }

    private static void AssertAllOnScreen(PlayedLevel level)
    {
        var world = level.World;
        var view = Rect.FromCenter(world.MainCamera.Position, world.ViewSize);
        var container = level.Controller.LevelContainer!.GameObject;
        var pictures = container.GetComponentsInChildren<Renderer>();
        // Without this, a container with no renderers would pass the loop below unchecked.
        Assert.NotEmpty(pictures);
        foreach (var picture in pictures) AssertInside(view, picture.Bounds, picture.GameObject.Name);
        AssertInside(view, level.Ui.PauseButtonRenderer!.Bounds, "pause button");
    }

    private static void AssertInside(Rect view, Rect box, string what)
    {
        // A box without area draws nothing, so its position cannot put anything off screen.
        if (box.Width <= 0 || box.Height <= 0) return;
        // The small tolerance lets a picture touch the edge of the view despite float rounding.
        Assert.True(box.X >= view.X - 1e-3f && box.XMax <= view.XMax + 1e-3f && box.Y >= view.Y - 1e-3f && box.YMax <= view.YMax + 1e-3f,
            $"{what} at {box} leaves the view {view}");
    }
}
