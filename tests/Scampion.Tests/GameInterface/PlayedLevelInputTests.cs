/*
 * Plays a real level headless through PlayedLevel and checks what touches and commands do to the
 * mouse, the game state and the time scale. Each test builds its own level, which is running or
 * waiting for its start when the constructor returns. Input then goes in through the finger or the
 * world's commands, and the world is stepped where the effect needs time.
 */
using Scampion.Engine;
using Scampion.Screens.PopUps;
using Scampion.Tests.Support;
using Scampion.UI.Layout;
using Scampion.Vocabulary;

namespace Scampion.Tests.GameInterface;

/// <summary>The display's commands as the game controller takes them in a played level.</summary>
public sealed class PlayedLevelInputTests
{
    private static readonly System.Numerics.Vector2 Field = new(0.5f, 0.3f);

    [Fact]
    public void With_no_jump_left_in_puzzle_mode_a_tap_does_nothing_but_turbo_still_starts_the_run()
    {
        using var level = new PlayedLevel(GameMode.Puzzle, numJumpsForPuzzleMode: 0);
        Assert.True(level.Ui.JumpsLeftBg!.ActiveSelf);
        Assert.Equal("0", level.Ui.JumpsLeftLabel!.Text);
        level.Finger.Down(Field.X, Field.Y);
        level.Finger.Up(Field.X, Field.Y);
        // The wait gives a late start time to show; with a budget of 0 jumps the tap must leave
        // the mouse standing.
        level.World.StepSeconds(0.2f);
        Assert.False(level.Player.DidStartMoving);

        var turbo = level.Ui.TurboTracker!.Transform.Position2D;
        // The same standing mouse now sets off, so the empty budget blocks the tap and not the
        // start itself. Turbo mode ends with the lift, without a step in between.
        level.Finger.Down(turbo.X, turbo.Y);
        level.World.StepSeconds(0.2f);
        Assert.True(level.Player.DidStartMoving);
        Assert.True(level.Gsm.TurboMode);
        level.Finger.Up(turbo.X, turbo.Y);
        Assert.False(level.Gsm.TurboMode);
    }

    [Fact]
    public void A_tap_on_the_field_starts_the_run_and_a_touch_on_pause_does_not()
    {
        using var level = new PlayedLevel(GameMode.Casual, numJumpsForPuzzleMode: 2);
        var pause = level.Ui.PauseButton!.Position2D;
        level.Finger.Down(pause.X, pause.Y);
        // Checked while the finger is still down, because a tap on the field starts the run at
        // that moment, as the end of this test shows. The pause itself is looked for only after
        // the lift.
        Assert.False(level.Player.DidStartMoving);
        level.Finger.Up(pause.X, pause.Y);
        Assert.True(level.Gsm.Paused);
        Assert.Equal(0f, level.World.Time.TimeScale);
        // the tap key does not reach the field under the pause
        level.World.Commands.Press(Command.Tap);
        level.World.Step();
        level.World.Commands.Release(Command.Tap);
        level.World.Step();
        Assert.False(level.Player.DidStartMoving);

        // the pause key closes the pause the button made: the pop-up shrinks away, then the game goes on
        level.World.Commands.Press(Command.Pause);
        level.World.Step();
        Assert.True(level.Gsm.Paused);
        // One step after the key the game is still paused, since the pop-up has to shrink first.
        // The extra 0.05 s leaves a few steps for the end of that animation before the time scale
        // is expected back at 1.
        level.World.StepSeconds(PopUp.ScaleDuration + 0.05f);
        Assert.False(level.Gsm.Paused);
        Assert.Equal(1f, level.World.Time.TimeScale);

        level.Finger.Down(Field.X, Field.Y);
        Assert.True(level.Player.DidStartMoving);
    }

    [Fact]
    public void An_eaten_cheese_fills_the_first_icon_of_the_display()
    {
        // The mouse stands at coordinate 30 of the floor and the cheese at 120 on the same
        // platform, so the run begun by a single tap reaches it.
        using var level = new PlayedLevel(GameMode.Casual, 2, """{"class": "Cheese", "identifier": "c1", "attachedPlatform": "floor", "platformCoordinate": 120, "clockwiseDirection": true}""");
        level.World.Commands.Press(Command.Tap);
        Assert.True(level.RunUntil(() => level.Gsm.NumCheese == 1), "the cheese was never eaten");
        // Gives the icon's bounce time to settle at full size; the second icon must still be at
        // scale 0.
        level.World.StepSeconds(1.1f);
        Assert.Equal(1f, level.Ui.Cheeses[0]!.Transform.LocalScale.X, 3);
        Assert.Equal(0f, level.Ui.Cheeses[1]!.Transform.LocalScale.X);
    }

    [Fact]
    public void In_the_game_scene_every_control_sits_in_its_own_corner_of_the_screen()
    {
        using var level = new PlayedLevel(GameMode.Puzzle, numJumpsForPuzzleMode: 2);
        float halfW = Device.Of(level.World).OrthoScreenWidth / 2, halfH = Device.Of(level.World).OrthoScreenHeight / 2;
        var ui = level.Ui;
        (string Name, System.Numerics.Vector2 At, int X, int Y)[] corners =
        [
            ("pause", ui.PauseButton!.Position2D, 1, 1),
            ("restart", ui.ReloadButton!.Position2D, 1, 1),
            ("jumps left", ui.JumpsLeftBg!.Transform.Position2D, 1, 1),
            ("helmet", ui.HelmetButton!.Transform.Position2D, -1, 1),
            ("first cheese", ui.Cheeses[0]!.Transform.Position2D, -1, 1),
            ("turbo", ui.TurboTracker!.Transform.Position2D, 1, -1),
            ("key line", ui.TapHint!.Transform.Position2D, -1, -1),
        ];
        foreach (var (name, at, x, y) in corners)
        {
            // Multiplying by the corner's sign folds all four corners onto the positive one, so
            // one range serves them all. With a half width of 6, a control at x = -5 with sign -1
            // gives 5, which lies between 3 and 6.
            Assert.True(at.X * x > halfW / 2 && at.X * x < halfW, $"{name} at {at} is not near its side");
            Assert.True(at.Y * y > halfH / 2 && at.Y * y < halfH, $"{name} at {at} is not near its edge");
        }
    }
}
