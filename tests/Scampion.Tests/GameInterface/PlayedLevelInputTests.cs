using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.GameInterface;

/// <summary>The display's commands as the game controller takes them in a played level.</summary>
public sealed class PlayedLevelInputTests
{
    private static readonly System.Numerics.Vector2 Field = new(0.5f, 0.3f);

    [Fact]
    public void With_no_jump_left_in_puzzle_mode_a_tap_does_nothing_but_turbo_still_starts_the_run()
    {
        using var level = new PlayedLevel(GameMode.Puzzle, numJumpsForPuzzleMode: 0);
        Assert.True(level.ui.jumpsLeftBg!.ActiveSelf);
        Assert.Equal("0", level.ui.jumpsLeftLabel!.Text);
        level.finger.Down(Field.X, Field.Y);
        level.finger.Up(Field.X, Field.Y);
        level.world.StepSeconds(0.2f);
        Assert.False(level.player.didStartMoving);

        var turbo = level.ui.turboTracker!.Transform.Position2D;
        level.finger.Down(turbo.X, turbo.Y);
        level.world.StepSeconds(0.2f);
        Assert.True(level.player.didStartMoving);
        Assert.True(level.gsm.turboMode);
        level.finger.Up(turbo.X, turbo.Y);
        Assert.False(level.gsm.turboMode);
    }

    [Fact]
    public void A_tap_on_the_field_starts_the_run_and_a_touch_on_pause_does_not()
    {
        using var level = new PlayedLevel(GameMode.Casual, numJumpsForPuzzleMode: 2);
        var pause = level.ui.pauseButton!.Position2D;
        level.finger.Down(pause.X, pause.Y);
        Assert.False(level.player.didStartMoving);
        level.finger.Up(pause.X, pause.Y);
        Assert.True(level.gsm.paused);
        Assert.Equal(0f, level.world.Time.TimeScale);
        // the tap key does not reach the field under the pause
        level.world.Commands.Press(Command.Tap);
        level.world.Step();
        level.world.Commands.Release(Command.Tap);
        level.world.Step();
        Assert.False(level.player.didStartMoving);

        // the pause key closes the pause the button made: the pop-up shrinks away, then the game goes on
        level.world.Commands.Press(Command.Pause);
        level.world.Step();
        Assert.True(level.gsm.paused);
        level.world.StepSeconds(ScPopUp.kScaleDuration + 0.05f);
        Assert.False(level.gsm.paused);
        Assert.Equal(1f, level.world.Time.TimeScale);

        level.finger.Down(Field.X, Field.Y);
        Assert.True(level.player.didStartMoving);
    }

    [Fact]
    public void An_eaten_cheese_fills_the_first_icon_of_the_display()
    {
        using var level = new PlayedLevel(GameMode.Casual, 2, """{"class": "Cheese", "identifier": "c1", "attachedPlatform": "floor", "platformCoordinate": 120, "clockwiseDirection": true}""");
        level.world.Commands.Press(Command.Tap);
        Assert.True(level.RunUntil(() => level.gsm.numCheese == 1), "the cheese was never eaten");
        level.world.StepSeconds(1.1f);
        Assert.Equal(1f, level.ui.cheeses[0]!.Transform.LocalScale.X, 3);
        Assert.Equal(0f, level.ui.cheeses[1]!.Transform.LocalScale.X);
    }

    [Fact]
    public void In_the_game_scene_every_control_sits_in_its_own_corner_of_the_screen()
    {
        using var level = new PlayedLevel(GameMode.Puzzle, numJumpsForPuzzleMode: 2);
        float halfW = Device.Of(level.world).orthoScreenWidth / 2, halfH = Device.Of(level.world).orthoScreenHeight / 2;
        var ui = level.ui;
        (string Name, System.Numerics.Vector2 At, int X, int Y)[] corners =
        [
            ("pause", ui.pauseButton!.Position2D, 1, 1),
            ("restart", ui.reloadButton!.Position2D, 1, 1),
            ("jumps left", ui.jumpsLeftBg!.Transform.Position2D, 1, 1),
            ("helmet", ui.helmetButton!.Transform.Position2D, -1, 1),
            ("first cheese", ui.cheeses[0]!.Transform.Position2D, -1, 1),
            ("turbo", ui.turboTracker!.Transform.Position2D, 1, -1),
            ("key line", ui.tapHint!.Transform.Position2D, -1, -1),
        ];
        foreach (var (name, at, x, y) in corners)
        {
            Assert.True(at.X * x > halfW / 2 && at.X * x < halfW, $"{name} at {at} is not near its side");
            Assert.True(at.Y * y > halfH / 2 && at.Y * y < halfH, $"{name} at {at} is not near its edge");
        }
    }
}
