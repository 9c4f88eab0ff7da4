using Raylib_cs;
using Scampion.Controls;
using Scampion.Desktop.Input;

namespace Scampion.Desktop.Tests.Input;

public class KeyStatesTests
{
    [Theory]
    // was down, is down, went down in between -> the keyboard in the middle of it
    [InlineData(false, false, true, true, true)]   // pressed and let go between reads: down in the middle
    [InlineData(true, true, true, true, false)]     // let go and pressed again: up in the middle
    [InlineData(false, true, true, false, false)]    // an ordinary press: no middle to play
    [InlineData(true, false, false, false, false)]  // an ordinary release: no middle to play
    public void A_key_that_changed_twice_between_reads_is_played_through_its_middle(
        bool wasDown, bool isDown, bool queued, bool hasMiddle, bool middleDown)
    {
        var keys = new KeyStates();
        keys.SetDown(Key.Space, wasDown);
        keys.EndRead();
        if (queued) keys.PressedSinceLastRead(KeyboardKey.Space);
        keys.SetDown(Key.Space, isDown);

        Assert.Equal(hasMiddle, keys.HasQuickChanges);
        if (hasMiddle) Assert.Equal(middleDown, keys.Between().IsDown(Key.Space));
        Assert.Equal(isDown, keys.Now().IsDown(Key.Space));
    }

    [Fact]
    public void A_quick_key_leaves_the_keys_held_around_it_as_they_are()
    {
        var keys = new KeyStates();
        keys.SetDown(Key.LeftShift, true);
        keys.EndRead();
        keys.PressedSinceLastRead(KeyboardKey.P);
        keys.SetDown(Key.LeftShift, true);

        var middle = keys.Between();
        Assert.True(middle.IsDown(Key.P));
        Assert.True(middle.Shift);
        keys.EndRead();
        Assert.False(keys.HasQuickChanges); // read once, forgotten
    }

    [Fact]
    public void Every_bindable_key_and_button_has_a_window_library_name_of_its_own()
    {
        var keys = Enum.GetValues<Key>().Select(RaylibControls.ToRaylib).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        var buttons = Enum.GetValues<PadButton>().Select(RaylibControls.ToRaylib).ToList();
        Assert.Equal(buttons.Count, buttons.Distinct().Count());
        // a letter goes to its own letter, a digit to its digit: the arithmetic of the mapping holds
        Assert.Equal(KeyboardKey.J, RaylibControls.ToRaylib(Key.J));
        Assert.Equal(KeyboardKey.Seven, RaylibControls.ToRaylib(Key.Digit7));
        Assert.Equal(KeyboardKey.F11, RaylibControls.ToRaylib(Key.F11));
        Assert.Equal(KeyboardKey.Kp3, RaylibControls.ToRaylib(Key.Keypad3));
    }
}
