/*
 * Feeds CommandResolver a made-up set of held controls frame by frame and records the presses and
 * releases that reach the world's commands. Every frame goes through Frame, which applies the held
 * set with the current bindings and capture, then steps the world. The resolver remembers earlier
 * frames, so the sequence of calls matters: a control counts as let go once a later frame leaves
 * it out. Tests change _bindings or start _capture between frames and compare _events, where "+"
 * marks a press and "-" a release.
 */
using Scampion.Controls;
using Scampion.Engine;

namespace Scampion.Tests.Controls;

/// <summary>Keys and buttons to commands through the bindings: each press once, shared commands, the fixed keys, the capture.</summary>
public sealed class CommandResolverTests : IDisposable
{
    private readonly World _world = new();
    private readonly CommandResolver _resolver = new();
    private readonly List<string> _events = new();
    private readonly BindingCapture _capture = new();
    /// <summary>
    /// Replaced, not modified: Rebind returns the new bindings in its result, so a test must store
    /// them here for the next Frame to use them.
    /// </summary>
    private ControlBindings _bindings = ControlBindings.Defaults;

    public CommandResolverTests()
    {
        _world.Commands.Pressed += c => _events.Add($"+{c}");
        _world.Commands.Released += c => _events.Add($"-{c}");
    }

    public void Dispose() => _world.End();

    /// <summary>
    /// Takes everything that is down in this frame, not what changed since the last one. A key that
    /// stays held has to be passed again, and a call without arguments lets go of all of them.
    /// </summary>
    private void Frame(HeldControls held)
    {
        _resolver.Apply(held, _bindings, _world.Commands, _capture);
        _world.Step();
    }

    private void Frame(params Key[] keys) => Frame(HeldControls.Of(keys));
    private void Frame(PadButton button) => Frame(new HeldControls().With(button));

    /// <summary>
    /// Lists single controls, or Shift with Tab, beside one command they must press. A control
    /// bound to several commands has a row for each, as Up has for Tap and FocusPrevious.
    /// </summary>
    public static TheoryData<string, HeldControls, Command> EachControl => new()
    {
        { "Space", HeldControls.Of(Key.Space), Command.Tap },
        { "Up", HeldControls.Of(Key.Up), Command.Tap },
        { "left Shift", HeldControls.Of(Key.LeftShift), Command.Turbo },
        { "right Shift", HeldControls.Of(Key.RightShift), Command.Turbo },
        { "pad B", new HeldControls().With(PadButton.B), Command.Turbo },
        { "right trigger", new HeldControls().With(PadButton.RightTrigger), Command.Turbo },
        { "Escape", HeldControls.Of(Key.Escape), Command.Pause },
        { "P", HeldControls.Of(Key.P), Command.Pause },
        { "pad Start", new HeldControls().With(PadButton.Start), Command.Pause },
        { "R", HeldControls.Of(Key.R), Command.Restart },
        { "H", HeldControls.Of(Key.H), Command.Helmet },
        { "Enter", HeldControls.Of(Key.Enter), Command.Confirm },
        { "keypad Enter", HeldControls.Of(Key.KeypadEnter), Command.Confirm },
        { "pad A", new HeldControls().With(PadButton.A), Command.Confirm },
        { "Tab", HeldControls.Of(Key.Tab), Command.FocusNext },
        { "Shift+Tab", HeldControls.Of(Key.Tab, Key.LeftShift), Command.FocusPrevious },
        { "d-pad down", new HeldControls().With(PadButton.DpadDown), Command.FocusNext },
        { "d-pad right", new HeldControls().With(PadButton.DpadRight), Command.FocusNext },
        { "d-pad up", new HeldControls().With(PadButton.DpadUp), Command.FocusPrevious },
        { "d-pad left", new HeldControls().With(PadButton.DpadLeft), Command.FocusPrevious },
        { "arrow down", HeldControls.Of(Key.Down), Command.FocusNext },
        { "arrow right", HeldControls.Of(Key.Right), Command.FocusNext },
        { "arrow left", HeldControls.Of(Key.Left), Command.FocusPrevious },
        { "arrow up (also the tap)", HeldControls.Of(Key.Up), Command.FocusPrevious },
        // left and right also step a focused setting's value
        { "arrow right (also the focus)", HeldControls.Of(Key.Right), Command.Increase },
        { "d-pad right (also the focus)", new HeldControls().With(PadButton.DpadRight), Command.Increase },
        { "arrow left (also the focus)", HeldControls.Of(Key.Left), Command.Decrease },
        { "d-pad left (also the focus)", new HeldControls().With(PadButton.DpadLeft), Command.Decrease },
    };

    [Theory]
    [MemberData(nameof(EachControl))]
    public void Each_default_control_presses_its_command_once_and_releases_it_once(string name, HeldControls down, Command expected)
    {
        Frame(down);
        // The same set a second time stands for a held key, which must not press the command
        // again. The two empty frames check the release in the same way.
        Frame(down);
        Assert.True(_world.Commands.IsHeld(expected), name);
        Frame();
        Frame();
        // Cuts off the sign and keeps only the expected command, since a shared control also
        // records others: Up gives both Tap and FocusPrevious.
        var forCommand = _events.Where(e => e[1..] == expected.ToString()).ToList();
        Assert.Equal([$"+{expected}", $"-{expected}"], forCommand);
        Assert.False(_world.Commands.IsHeld(expected));
    }

    [Fact]
    public void A_command_shared_by_two_controls_is_released_only_when_both_are()
    {
        Frame(Key.LeftShift);
        // Turbo passes from Shift to the trigger with an overlap. It is pressed in the first
        // frame, stays held while either control is down, and is released only in the empty frame.
        Frame(HeldControls.Of(Key.LeftShift).With(PadButton.RightTrigger));
        Frame(PadButton.RightTrigger);
        Assert.True(_world.Commands.IsHeld(Command.Turbo));
        Frame();
        Assert.Equal(["+Turbo", "-Turbo"], _events);
    }

    [Fact]
    public void The_pads_B_is_turbo_in_a_level_and_back_on_the_screens()
    {
        Frame(PadButton.B);
        Frame();
        Assert.Equal(["+Turbo", "+Back", "-Turbo", "-Back"], _events);
    }

    [Fact]
    public void Alt_Enter_is_the_fullscreen_toggle_and_not_a_confirm_even_when_Alt_is_let_go_first()
    {
        Frame(Key.LeftAlt, Key.Enter);
        Assert.True(_resolver.TakeFullscreenRequest());
        // Enter is still down but Alt is gone. The Enter already used for the toggle must not turn
        // into a confirm, so it stays silent until it comes up.
        Frame(Key.Enter);
        Frame();
        Assert.Empty(_events);
        // Enter was up in the frame before, so this is a new press and confirms as usual.
        Frame(Key.Enter);
        Assert.Equal(["+Confirm"], _events);
        Assert.False(_resolver.TakeFullscreenRequest());
    }

    [Fact]
    public void The_fullscreen_key_asks_once_per_press_and_follows_its_binding()
    {
        Frame(Key.F11);
        Frame(Key.F11);
        Assert.True(_resolver.TakeFullscreenRequest());
        // Taking the request also clears it, and the second frame with F11 held added no new one.
        Assert.False(_resolver.TakeFullscreenRequest());
        _bindings = _bindings.Rebind(ControlAction.Fullscreen, Key.F10).Bindings;
        // Lets F11 come up first, so the next frame is a real new press of the old key and not
        // just a continued hold.
        Frame();
        Frame(Key.F11);
        Assert.False(_resolver.TakeFullscreenRequest());
        Frame(Key.F10);
        Assert.True(_resolver.TakeFullscreenRequest());
    }

    [Fact]
    public void Tab_keeps_the_direction_it_went_down_with()
    {
        Frame(Key.Tab, Key.LeftShift);
        // Shift comes up before Tab. The focus command must stay FocusPrevious, without changing
        // to FocusNext, and its release must match the command that was pressed.
        Frame(Key.Tab);
        Frame();
        Assert.Equal(["+Turbo", "+FocusPrevious", "-Turbo", "-FocusPrevious"], _events);
    }

    [Fact]
    public void Letting_go_releases_what_was_held_and_nothing_twice()
    {
        Frame(Key.Space, Key.LeftShift);
        // Releases without a frame of input. The resolver must also forget the keys, or those
        // still down in the next frame would count as held and not press again.
        _resolver.ReleaseAll(_world.Commands);
        _world.Step();
        Frame(Key.Space, Key.LeftShift); // keys still down when focus returns press again
        Frame();
        Assert.Equal(["+Tap", "+Turbo", "-Tap", "-Turbo", "+Tap", "+Turbo", "-Tap", "-Turbo"], _events);
    }

    [Fact]
    public void A_rebinding_acts_from_the_next_read_and_the_old_key_stops()
    {
        _bindings = _bindings.Rebind(ControlAction.Tap, Key.J).Bindings;
        // Space was one of the default tap keys, but binding J replaces the action's keys, so
        // Space no longer does anything.
        Frame(Key.Space);
        Frame();
        Assert.Empty(_events);
        Frame(Key.J);
        Frame();
        Assert.Equal(["+Tap", "-Tap"], _events);
    }

    [Fact]
    public void While_the_capture_listens_the_key_goes_to_it_alone_and_stays_out_of_the_game_until_let_go()
    {
        // Space is held before listening starts, so the capture has to pick out J as the newly
        // pressed key.
        Frame(Key.Space);
        _capture.Listen();
        Frame(Key.Space, Key.J);
        Assert.True(_capture.TryTake(out var heard));
        // What was heard is a pair of key and button in which the other half is null: here a key,
        // at the end of the test a button.
        Assert.Equal((Key.J, (PadButton?)null), heard);
        // Taking the result empties it, and hearing one control ends the listening, so a further
        // capture needs another call to Listen.
        Assert.False(_capture.TryTake(out _));
        Assert.False(_capture.Listening);
        // listening, the game heard nothing: the held Space let go; after it Space taps again, but the J just
        // heard does nothing, even once bound, until it comes up
        _bindings = _bindings.Rebind(ControlAction.Helmet, Key.J).Bindings;
        Frame(Key.Space, Key.J);
        Assert.Equal(["+Tap", "-Tap", "+Tap"], _events);
        // J comes up here, which ends its silence. The next frame is then a fresh press and
        // reaches the helmet.
        Frame();
        Frame(Key.J);
        Assert.Equal(["+Tap", "-Tap", "+Tap", "-Tap", "+Helmet"], _events);

        _capture.Listen();
        Frame(PadButton.Y);
        Assert.True(_capture.TryTake(out heard));
        Assert.Equal(((Key?)null, PadButton.Y), heard);
    }
}
