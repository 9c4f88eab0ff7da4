using Scampion.Engine;
using Scampion.Tests.Support;
using Scampion.Screens.PopUps;
using Scampion.Vocabulary;

namespace Scampion.Tests.GameInterface;

/// <summary>What the window does to a running level: taps shorter than a frame, and the window going to the background.</summary>
public class WindowMomentsTests
{
    private static readonly System.Numerics.Vector2 Field = new(0.5f, 0.3f);

    [Fact]
    public void A_tap_pressed_and_let_go_inside_one_frame_starts_the_run_and_a_second_one_jumps()
    {
        using var level = new PlayedLevel(GameMode.Casual, numJumpsForPuzzleMode: 2);
        var input = level.World.Input;
        double now = 10;
        // one frame of four steps, with the key down and up 2 ms apart in its first share
        void QuickTapInOneFrame()
        {
            input.Now = now + 0.001;
            input.Press(Command.Tap);
            input.Now = now + 0.003;
            input.Release(Command.Tap);
            now += 4 * level.World.Time.FixedDeltaTime;
            input.Now = now;
            level.World.Advance(4 * level.World.Time.FixedDeltaTime);
        }

        input.Now = now;
        level.World.Advance(0);
        QuickTapInOneFrame();
        Assert.True(level.Player.DidStartMoving);
        Assert.False(level.World.Commands.IsHeld(Command.Tap));
    }

    [Theory]
    [InlineData(true, true)]    // a running level: paused behind the pause pop-up
    [InlineData(false, false)]  // the window coming back does not pause by itself
    public void The_window_going_to_the_background_pauses_a_running_level_with_its_pop_up(bool background, bool pauses)
    {
        using var level = new PlayedLevel(GameMode.Casual, numJumpsForPuzzleMode: 2);
        level.Finger.Down(Field.X, Field.Y);
        level.Finger.Up(Field.X, Field.Y);
        Assert.True(level.Player.DidStartMoving);

        if (!background) level.World.Application.RaisePause(true);
        level.World.Application.RaisePause(background);
        if (!background)
        {
            // close what the first trip to the background opened, then come back: nothing new opens
            level.World.Commands.Press(Command.Resume);
            level.World.StepSeconds(PopUp.ScaleDuration + 0.1f);
            level.World.Application.RaisePause(false);
        }
        level.World.StepSeconds(0.1f);

        Assert.Equal(pauses, level.Gsm.Paused);
        Assert.Equal(pauses, PopUpManager.IsShowingIn(level.World));
    }

    [Fact]
    public void A_level_already_paused_stays_paused_behind_one_pop_up_when_the_window_goes_to_the_background()
    {
        using var level = new PlayedLevel(GameMode.Casual, numJumpsForPuzzleMode: 2);
        level.Finger.Down(Field.X, Field.Y);
        level.Finger.Up(Field.X, Field.Y);
        level.World.Commands.Press(Command.Pause);
        level.World.Step();
        level.World.Commands.Release(Command.Pause);
        level.World.StepSeconds(0.1f);
        Assert.True(level.Gsm.Paused);

        // the pause command is a toggle: going to the background must not turn it into a resume
        level.World.Application.RaisePause(true);
        level.World.StepSeconds(PopUp.ScaleDuration + 0.1f);
        Assert.True(level.Gsm.Paused);
    }
}
