using System.Numerics;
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
        h.finger.Down(start.X, start.Y);
        foreach (var spot in path.Skip(1))
        {
            var p = At(h, spot);
            h.finger.Move(p.X, p.Y);
        }
        var end = At(h, path[^1]);
        h.finger.Up(end.X, end.Y);
        h.world.StepSeconds(0.1f);
        Assert.Equal(heard, h.receiver.calls);
    }

    [Fact]
    public void A_tap_on_a_level_object_under_the_field_is_still_a_tap()
    {
        using var h = new HudFixture();
        var cheese = h.world.CreateObject("Cheese");
        cheese.Transform.Position = new Vector3(HudFixture.Field, 0);
        cheese.AddComponent<BoxCollider2D>().Size = Vector2.One;
        h.world.Step();
        h.finger.Down(HudFixture.Field.X, HudFixture.Field.Y);
        Assert.Equal(["tap"], h.receiver.calls);
    }

    [Fact]
    public void The_turbo_button_looks_held_while_turbo_is_on()
    {
        using var h = new HudFixture();
        var turbo = h.TurboButton;
        var sr = h.ui.GetTurboButtonSpriteRenderer()!;
        h.finger.Down(turbo.X, turbo.Y);
        Assert.True(h.ui.turboMode);
        Assert.Equal(h.ui.pressedButtonScale, h.ui.turboTracker!.Transform.LocalScale.X);
        Assert.Same(h.ui.turboPressedSprite, sr.Sprite);
        h.finger.Up(turbo.X, turbo.Y);
        Assert.False(h.ui.turboMode);
        Assert.Equal(h.ui.unpressedButtonScale, h.ui.turboTracker.Transform.LocalScale.X);
        Assert.Same(h.ui.turboSprite, sr.Sprite);
    }

    [Fact]
    public void Switching_input_off_while_turbo_is_held_ends_turbo_and_silences_every_control()
    {
        using var h = new HudFixture();
        var turbo = h.TurboButton;
        h.finger.Down(turbo.X, turbo.Y);
        h.ui.SetUserInputEnabled(false);
        Assert.False(h.ui.turboMode);
        Assert.False(h.world.Touch.Enabled);
        h.finger.Down(HudFixture.Field.X, HudFixture.Field.Y);
        h.world.Commands.Press(Command.Tap);
        h.world.Step();
        Assert.Equal(["turbo on", "turbo off"], h.receiver.calls);

        h.ui.SetUserInputEnabled(true);
        h.world.Commands.Release(Command.Tap);
        h.world.Commands.Press(Command.Tap);
        h.world.Step();
        Assert.Equal(["turbo on", "turbo off", "tap"], h.receiver.calls);
    }

    [Fact]
    public void The_back_key_pauses_only_while_input_is_on()
    {
        using var h = new HudFixture();
        h.ui.SetUserInputEnabled(false);
        h.world.Events().AndroidBackButtonPressedWithNoPopUp();
        Assert.Empty(h.receiver.calls);
        h.ui.SetUserInputEnabled(true);
        h.world.Events().AndroidBackButtonPressedWithNoPopUp();
        Assert.Equal(["pause"], h.receiver.calls);
    }
}
