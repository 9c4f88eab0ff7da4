/*
 * Feeds made-up control states through CommandBindings into a real World and checks which commands
 * are pressed and released, and in what order. Each call to Frame stands for one frame: it applies
 * the controls, then steps the world. The constructor's handlers write every press as "+Name" and
 * every release as "-Name" into one list, which the tests compare whole or filter by command. The
 * bindings remember earlier frames, so the sequence of frames is the real input of each test.
 */
using Scampion.Desktop.Input;
using Scampion.Engine;

namespace Scampion.Desktop.Tests.Input;

public sealed class CommandBindingsTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.End();
    private readonly CommandBindings _bindings = new();
    private readonly List<string> _events = new();

    public CommandBindingsTests()
    {
        _world.Commands.Pressed += c => _events.Add($"+{c}");
        _world.Commands.Released += c => _events.Add($"-{c}");
    }

    private void Frame(Controls c)
    {
        _bindings.Apply(c, _world.Commands);
        _world.Step();
    }

    /// <summary>
    /// Some controls appear in several rows because they press several commands at once: Up is both
    /// Tap and FocusPrevious, and Right is both FocusNext and Increase. A row checks just one of
    /// them.
    /// </summary>
    public static TheoryData<string, Controls, Command> EachControl => new()
    {
        { "Space", new Controls { Space = true }, Command.Tap },
        { "Up", new Controls { Up = true }, Command.Tap },
        { "Shift", new Controls { Shift = true }, Command.Turbo },
        { "pad B", new Controls { PadB = true }, Command.Turbo },
        { "right trigger", new Controls { PadRightTrigger = true }, Command.Turbo },
        { "Escape", new Controls { Escape = true }, Command.Pause },
        { "P", new Controls { P = true }, Command.Pause },
        { "pad Start", new Controls { PadStart = true }, Command.Pause },
        { "R", new Controls { R = true }, Command.Restart },
        { "H", new Controls { H = true }, Command.Helmet },
        { "Enter", new Controls { Enter = true }, Command.Confirm },
        { "pad A", new Controls { PadA = true }, Command.Confirm },
        { "Tab", new Controls { Tab = true }, Command.FocusNext },
        { "Shift+Tab", new Controls { Tab = true, Shift = true }, Command.FocusPrevious },
        { "d-pad down", new Controls { PadDown = true }, Command.FocusNext },
        { "d-pad right", new Controls { PadRight = true }, Command.FocusNext },
        { "d-pad up", new Controls { PadUp = true }, Command.FocusPrevious },
        { "d-pad left", new Controls { PadLeft = true }, Command.FocusPrevious },
        { "arrow down", new Controls { Down = true }, Command.FocusNext },
        { "arrow right", new Controls { Right = true }, Command.FocusNext },
        { "arrow left", new Controls { Left = true }, Command.FocusPrevious },
        { "arrow up (also the tap)", new Controls { Up = true }, Command.FocusPrevious },
        // left and right also step a focused setting's value
        { "arrow right (also the focus)", new Controls { Right = true }, Command.Increase },
        { "d-pad right (also the focus)", new Controls { PadRight = true }, Command.Increase },
        { "arrow left (also the focus)", new Controls { Left = true }, Command.Decrease },
        { "d-pad left (also the focus)", new Controls { PadLeft = true }, Command.Decrease },
    };

    [Theory]
    [MemberData(nameof(EachControl))]
    public void Each_control_presses_its_command_once_and_releases_it_once(string name, Controls down, Command expected)
    {
        Frame(down);
        // The same state again stands for a control held down, which must not press a second time;
        // the repeated empty frame below does the same for the release.
        Frame(down);
        Assert.True(_world.Commands.IsHeld(expected), name);
        Frame(default);
        Frame(default);
        // Other commands from the same control are filtered out here, such as the Turbo that
        // Shift+Tab also presses.
        var forCommand = _events.Where(e => e.EndsWith(expected.ToString(), StringComparison.Ordinal)).ToList();
        Assert.Equal([$"+{expected}", $"-{expected}"], forCommand);
        Assert.False(_world.Commands.IsHeld(expected));
    }

    [Fact]
    public void A_command_shared_by_two_controls_is_released_only_when_both_are()
    {
        // Shift hands over to the trigger with one frame where both are down, so Turbo stays held
        // throughout and gives a single press and release.
        Frame(new Controls { Shift = true });
        Frame(new Controls { Shift = true, PadRightTrigger = true });
        Frame(new Controls { PadRightTrigger = true });
        Assert.True(_world.Commands.IsHeld(Command.Turbo));
        Frame(default);
        Assert.Equal(["+Turbo", "-Turbo"], _events);
    }

    [Fact]
    public void The_pads_B_is_turbo_in_a_level_and_back_on_the_screens()
    {
        Frame(new Controls { PadB = true });
        Frame(default);
        // One button presses both commands in the same frame, whatever the game is showing; the
        // bindings do not choose between them.
        Assert.Equal(["+Turbo", "+Back", "-Turbo", "-Back"], _events);
    }

    [Fact]
    public void Alt_Enter_is_not_a_confirm_even_when_Alt_is_let_go_first()
    {
        // An Enter that went down with Alt stays ignored until it is let go, so the second frame
        // presses nothing. Only the fresh Enter after the empty frame confirms.
        Frame(new Controls { Alt = true, Enter = true });
        Frame(new Controls { Enter = true });
        Frame(default);
        Assert.Empty(_events);
        Frame(new Controls { Enter = true });
        Assert.Equal(["+Confirm"], _events);
    }

    [Fact]
    public void Tab_keeps_the_direction_it_went_down_with()
    {
        // Shift is let go first, which ends Turbo but must not turn the held Tab into FocusNext;
        // FocusPrevious lasts until Tab itself comes up.
        Frame(new Controls { Tab = true, Shift = true });
        Frame(new Controls { Tab = true });
        Frame(default);
        Assert.Equal(["+Turbo", "+FocusPrevious", "-Turbo", "-FocusPrevious"], _events);
    }

    [Fact]
    public void Letting_go_releases_what_was_held_and_nothing_twice()
    {
        Frame(new Controls { Space = true, Shift = true });
        // Releases without any new control state, as when the window loses focus. The bindings
        // also forget what was down, so the same keys in the next frame count as new presses, and
        // the last frame releases only those.
        _bindings.ReleaseAll(_world.Commands);
        _world.Step();
        Frame(new Controls { Space = true, Shift = true }); // keys still down when focus returns press again
        Frame(default);
        Assert.Equal(["+Tap", "+Turbo", "-Tap", "-Turbo", "+Tap", "+Turbo", "-Tap", "-Turbo"], _events);
    }
}
