/*
 * Presses commands in a world that holds only the display and checks the calls its recording
 * receiver hears, so that a key does what the matching control does. HudFixture has already
 * stepped the world once, which the controls need to come alive. The tests step again after a
 * press before they look at the result.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.Hud;
using Scampion.Tests.Support;

namespace Scampion.Tests.GameInterface;

/// <summary>The keyboard's and the gamepad's commands reach the game as the display's controls do.</summary>
public sealed class UserInputCommandTests
{
    [Theory]
    [InlineData(Command.Tap, "tap", UserInputAction.Tap)]
    [InlineData(Command.Confirm, "tap", UserInputAction.Tap)] // the gamepad's A: no button holds the focus in a level
    [InlineData(Command.Turbo, "turbo on", UserInputAction.TurboDown)]
    [InlineData(Command.Pause, "pause", UserInputAction.Pause)]
    [InlineData(Command.Resume, "resume", UserInputAction.Resume)]
    [InlineData(Command.Restart, "restart", UserInputAction.Restart)]
    [InlineData(Command.Helmet, "helmet", UserInputAction.Helmet)]
    public void A_command_drives_the_same_operation_as_its_control(Command command, string heard, UserInputAction recorded)
    {
        using var h = new HudFixture();
        var seen = new List<UserInputAction>();
        h.World.SessionBindings().ActionObserver = seen.Add;
        h.World.Commands.Press(command);
        h.World.Step();
        // Comparing whole lists also shows that the command is heard once and sets off no second
        // operation, both at the receiver and at the observer.
        Assert.Equal([heard], h.Receiver.Calls);
        Assert.Equal([recorded], seen);
    }

    [Fact]
    public void Turbo_lasts_while_the_key_or_a_finger_holds_it()
    {
        using var h = new HudFixture();
        var turbo = h.TurboButton;
        h.World.Commands.Press(Command.Turbo);
        h.World.Step();
        h.Finger.Down(turbo.X, turbo.Y);
        h.World.Commands.Release(Command.Turbo);
        h.World.Step();
        // The finger went down before the key was released, so one holder is left and turbo stays
        // on. The single on and off expected below mean that handing the hold from key to finger
        // sends the game nothing.
        Assert.True(h.Ui.TurboMode);
        h.Finger.Up(turbo.X, turbo.Y);
        Assert.Equal(["turbo on", "turbo off"], h.Receiver.Calls);
    }

    [Fact]
    public void A_hidden_turbo_button_takes_no_key_either()
    {
        using var h = new HudFixture();
        h.Ui.DisableTurboButton();
        h.World.Commands.Press(Command.Turbo);
        h.World.Step();
        Assert.Empty(h.Receiver.Calls);
        Assert.False(h.Ui.TurboTracker!.ActiveInHierarchy);
    }

    [Fact]
    public void A_key_press_shows_on_its_button_and_the_button_comes_back_to_its_size()
    {
        using var h = new HudFixture();
        var restart = h.Ui.ReloadButton!;
        var rest = restart.LocalScale;
        h.World.Commands.Press(Command.Restart);
        h.World.Step();
        h.World.Step();
        Assert.True(restart.LocalScale.X < rest.X);
        // pressed again before it is back: it still returns to its own size, not the shrunken one
        h.World.Commands.Release(Command.Restart);
        h.World.Commands.Press(Command.Restart);
        // The command stays held during this half second, so the button must grow back without a
        // release. The result is compared with the scale read before the first press.
        h.World.StepSeconds(0.5f);
        Assert.Equal(rest, restart.LocalScale);
    }
}
