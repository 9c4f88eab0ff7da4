/*
 * Tests how commands reach the game's steps. Press and Release only queue a change; the next
 * World.Step applies it, raises the events and sets the flags that WasPressed and WasReleased show
 * for that one step. IsHeld stays true from the press until the release is applied.
 */
using Scampion.Engine;

namespace Scampion.Engine.Tests.Input;

public class CommandTests
{
    [Fact]
    public void A_press_and_a_release_show_for_exactly_one_step_and_the_hold_in_between()
    {
        var world = new World();
        var events = new List<string>();
        world.Commands.Pressed += c => events.Add($"+{c}");
        world.Commands.Released += c => events.Add($"-{c}");
        // Packs the three flags into one string, so "PH" means pressed in this step and held.
        string State(Command c) =>
            $"{(world.Commands.WasPressed(c) ? "P" : "")}{(world.Commands.IsHeld(c) ? "H" : "")}{(world.Commands.WasReleased(c) ? "R" : "")}";

        world.Commands.Press(Command.Turbo);
        world.Commands.Press(Command.Turbo); // a repeat while held is no second press
        Assert.Equal("", State(Command.Turbo)); // queued until the step
        world.Step();
        Assert.Equal("PH", State(Command.Turbo));
        world.Step();
        Assert.Equal("H", State(Command.Turbo));
        // A press while already held and a second release change nothing, so the step shows "R"
        // and the event list ends with one entry of each kind.
        world.Commands.Press(Command.Turbo);
        world.Commands.Release(Command.Turbo);
        world.Commands.Release(Command.Turbo);
        world.Step();
        Assert.Equal("R", State(Command.Turbo));
        world.Step();
        Assert.Equal("", State(Command.Turbo));

        Assert.Equal(new[] { "+Turbo", "-Turbo" }, events);
    }

    [Fact]
    public void A_tap_pressed_and_released_within_one_step_still_counts_once_and_leaves_nothing_held()
    {
        // Both changes land in the same step, so WasPressed and WasReleased are true together
        // while IsHeld is already false.
        var world = new World();
        int taps = 0;
        world.Commands.Pressed += c => { if (c == Command.Tap) taps++; };
        world.Commands.Press(Command.Tap);
        world.Commands.Release(Command.Tap);
        world.Commands.Press(Command.Pause);
        world.Step();

        Assert.Equal(1, taps);
        Assert.True(world.Commands.WasPressed(Command.Tap));
        Assert.True(world.Commands.WasReleased(Command.Tap));
        Assert.False(world.Commands.IsHeld(Command.Tap));
        Assert.True(world.Commands.IsHeld(Command.Pause));
        Assert.False(world.Commands.WasPressed(Command.Restart));
    }

    [Fact]
    public void Components_read_this_steps_presses_during_their_update()
    {
        var world = new World();
        var reader = world.CreateObject("reader").AddComponent<PressReader>();
        world.Step();
        world.Commands.Press(Command.Helmet);
        world.Step();
        world.Step();
        Assert.Equal(new[] { false, true, false }, reader.Seen);
    }

    private sealed class PressReader : Component
    {
        public List<bool> Seen { get; } = new();
        /// <summary>
        /// Gives false, true, false only if queued commands are applied before the components
        /// update within a step.
        /// </summary>
        protected internal override void Update() => Seen.Add(World.Commands.WasPressed(Command.Helmet));
    }
}
