using Raylib_cs;
using Scampion.Desktop.Input;

namespace Scampion.Desktop.Tests.Input;

public class KeyStatesTests
{
    private static readonly KeyboardKey[] Keys = [KeyboardKey.Space, KeyboardKey.P, KeyboardKey.LeftShift];

    [Theory]
    // was down, is down, went down in between -> the keyboard in the middle of it
    [InlineData(false, false, true, true, true)]   // pressed and let go between reads: down in the middle
    [InlineData(true, true, true, true, false)]     // let go and pressed again: up in the middle
    [InlineData(false, true, true, false, false)]    // an ordinary press: no middle to play
    [InlineData(true, false, false, false, false)]  // an ordinary release: no middle to play
    public void A_key_that_changed_twice_between_reads_is_played_through_its_middle(
        bool wasDown, bool isDown, bool queued, bool hasMiddle, bool middleDown)
    {
        var keys = new KeyStates(Keys);
        keys.SetDown(0, wasDown);
        keys.EndRead();
        if (queued) keys.PressedSinceLastRead(KeyboardKey.Space);
        keys.SetDown(0, isDown);

        Assert.Equal(hasMiddle, keys.HasQuickChanges);
        if (hasMiddle) Assert.Equal(middleDown, keys.Between().Space);
        Assert.Equal(isDown, keys.Now().Space);
    }

    [Fact]
    public void A_quick_key_leaves_the_keys_held_around_it_as_they_are()
    {
        var keys = new KeyStates(Keys);
        keys.SetDown(2, true);
        keys.EndRead();
        keys.PressedSinceLastRead(KeyboardKey.P);
        keys.SetDown(2, true);

        var middle = keys.Between();
        Assert.True(middle.P);
        Assert.True(middle.Shift);
        keys.EndRead();
        Assert.False(keys.HasQuickChanges); // read once, forgotten
    }
}
