using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.GameInterface;

/// <summary>Which touches are taps, which press a control, and how the turbo button follows its finger.</summary>
public sealed class UserInputTouchTests
{
    public enum Spot { Field, Pause, Restart, Helmet, Turbo }

    private static Vector2 At(HudFixture h, Spot spot) => spot switch
    {
        Spot.Pause => h.PauseButton,
        Spot.Restart => h.RestartButton,
        Spot.Helmet => h.HelmetButton,
        Spot.Turbo => h.TurboButton,
        _ => HudFixture.Field,
    };

    public static TheoryData<Spot[], string[]> Touches => new()
    {
        // a finger path (down at the first spot, moved through the others, lifted at the last) and what the game hears
        { [Spot.Field], ["tap"] },
        { [Spot.Pause], ["pause"] },
        { [Spot.Restart], ["restart"] },
        { [Spot.Helmet], ["helmet"] },
        { [Spot.Turbo], ["turbo on", "turbo off"] },
        // sliding off ends turbo for good; coming back does not bring it back
        { [Spot.Turbo, Spot.Field, Spot.Turbo], ["turbo on", "turbo off"] },
        // a touch that starts on the field and ends on the turbo button is only a tap
        { [Spot.Field, Spot.Turbo], ["tap"] },
        // a button left before the finger lifts is not pressed, and the touch was never a tap
        { [Spot.Pause, Spot.Field], [] },
    };

    [Theory]
    [MemberData(nameof(Touches))]
    public void A_touch_is_a_tap_only_on_the_play_field(Spot[] path, string[] heard)
    {
        using var h = new HudFixture();
        var start = At(h, path[0]);
        h.Finger.Down(start.X, start.Y);
        foreach (var spot in path.Skip(1))
        {
            var p = At(h, spot);
            h.Finger.Move(p.X, p.Y);
        }
        var end = At(h, path[^1]);
        h.Finger.Up(end.X, end.Y);
        h.World.StepSeconds(0.1f);
        Assert.Equal(heard, h.Receiver.Calls);
    }

    [Fact]
    public void A_tap_on_a_level_object_under_the_field_is_still_a_tap()
    {
        using var h = new HudFixture();
        var cheese = h.World.CreateObject("Cheese");
        cheese.Transform.Position = new Vector3(HudFixture.Field, 0);
        cheese.AddComponent<BoxCollider2D>().Size = Vector2.One;
        h.World.Step();
        h.Finger.Down(HudFixture.Field.X, HudFixture.Field.Y);
        Assert.Equal(["tap"], h.Receiver.Calls);
    }

    [Fact]
    public void The_turbo_button_looks_held_while_turbo_is_on()
    {
        using var h = new HudFixture();
        var turbo = h.TurboButton;
        var sr = h.Ui.GetTurboButtonSpriteRenderer()!;
        h.Finger.Down(turbo.X, turbo.Y);
        Assert.True(h.Ui.TurboMode);
        Assert.Equal(h.Ui.PressedButtonScale, h.Ui.TurboTracker!.Transform.LocalScale.X);
        Assert.Same(h.Ui.TurboPressedSprite, sr.Sprite);
        h.Finger.Up(turbo.X, turbo.Y);
        Assert.False(h.Ui.TurboMode);
        Assert.Equal(h.Ui.UnpressedButtonScale, h.Ui.TurboTracker.Transform.LocalScale.X);
        Assert.Same(h.Ui.TurboSprite, sr.Sprite);
    }

    [Fact]
    public void Switching_input_off_while_turbo_is_held_ends_turbo_and_silences_every_control()
    {
        using var h = new HudFixture();
        var turbo = h.TurboButton;
        h.Finger.Down(turbo.X, turbo.Y);
        h.Ui.SetUserInputEnabled(false);
        Assert.False(h.Ui.TurboMode);
        Assert.False(h.World.Touch.Enabled);
        h.Finger.Down(HudFixture.Field.X, HudFixture.Field.Y);
        h.World.Commands.Press(Command.Tap);
        h.World.Step();
        Assert.Equal(["turbo on", "turbo off"], h.Receiver.Calls);

        h.Ui.SetUserInputEnabled(true);
        h.World.Commands.Release(Command.Tap);
        h.World.Commands.Press(Command.Tap);
        h.World.Step();
        Assert.Equal(["turbo on", "turbo off", "tap"], h.Receiver.Calls);
    }

    [Fact]
    public void The_back_key_pauses_only_while_input_is_on()
    {
        using var h = new HudFixture();
        h.Ui.SetUserInputEnabled(false);
        h.World.Events().AndroidBackButtonPressedWithNoPopUp();
        Assert.Empty(h.Receiver.Calls);
        h.Ui.SetUserInputEnabled(true);
        h.World.Events().AndroidBackButtonPressedWithNoPopUp();
        Assert.Equal(["pause"], h.Receiver.Calls);
    }
}
