/*
 * Checks how a button answers fingers and the mouse pointer: its state, size, touch area, sound
 * and the messages it sends. The constructor gives every test a fresh world with one wired button
 * at the centre, a finger, and an audio backend that records what was played. Tests drive the
 * finger and step the world by hand: state and messages change at once with the touch, while size
 * changes need time to pass. _heard collects the messages in order, and AssertRestored checks that
 * the button ends at its resting size.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Tests.Support;
using Scampion.UI;

namespace Scampion.Tests.Frameworks;

public sealed class ButtonTouchTests
{
    private readonly World _world;
    private readonly SilentAudioBackend _audio = new();
    private readonly Button _button;
    private readonly Finger _finger;
    private readonly List<string> _heard = new();

    public ButtonTouchTests()
    {
        _world = TestWorld.Create();
        _world.Audio = _audio;
        _button = PlayButton(_world, "play");
        var screen = _world.CreateObject("screen").AddComponent<Screen>();
        // The up handler is passed first and the down handler second, the reverse of the order in
        // which they fire.
        _button.SendsUpTo("Button", screen, () => _heard.Add("up Button"), () => _heard.Add("down Button"));
        _world.Step();
        _finger = new Finger(_world);
    }

    /// <summary>
    /// Needs no handlers of its own, since the lambdas do the recording; it only serves as the
    /// receiver that SendsUpTo asks for.
    /// </summary>
    private sealed class Screen : Component { }

    /// <summary>A 2 × 2 button over the centre whose touch area is its unscaled 1 × 1 collider.</summary>
    private static Button PlayButton(World world, string name)
    {
        var obj = world.CreateObject(name);
        obj.Transform.LocalScale = new Vector3(2, 2, 1);
        obj.AddComponent<SpriteRenderer>().Sprite = world.Assets.GetSprite("ui/button-play");
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(1, 1);
        return obj.AddComponent<Button>();
    }

    private Vector3 Scale => _button.Transform.LocalScale;

    /// <summary>
    /// Waits half a second for the spring back, then compares exactly, so the animation has to
    /// finish on the resting values and not merely near them. The collider is checked too because a
    /// press enlarges it.
    /// </summary>
    private void AssertRestored()
    {
        _world.StepSeconds(0.5f);
        Assert.Equal(new Vector3(2, 2, 1), Scale);
        Assert.Equal(new Vector2(1, 1), _button.Coll2D!.Size);
    }

    [Fact]
    public void A_press_shrinks_plays_the_sound_keeps_the_touch_area_and_announces_down_and_up()
    {
        _finger.Down(0, 0);
        Assert.Equal(Button.ButtonState.Down, _button.CurrentButtonState);
        Assert.Equal(new[] { "down Button" }, _heard);
        Assert.Equal(new[] { "ui/button-down" }, _audio.OneShots);
        // The button shrinks to 0.9 of its size, so the collider grows by 1 / 0.9: 1.8 × 1.111 =
        // 2, the width it had before. Without this the edge would move in to 0.9 and a finger at
        // 0.98 would fall off. The collider changes at once, ahead of the animation.
        Assert.Equal(new Vector2(1, 1) / 0.9f, _button.Coll2D!.Size);
        _world.StepSeconds(0.2f);
        Assert.Equal(new Vector3(1.8f, 1.8f, 1), Scale);
        // the edge of the unpressed button still counts
        _finger.Move(0.98f, 0);
        Assert.Equal(Button.ButtonState.Down, _button.CurrentButtonState);

        _finger.Up(0.98f, 0);
        Assert.Equal(new[] { "down Button", "up Button" }, _heard);
        Assert.Equal(Button.ButtonState.Up, _button.CurrentButtonState);
        _world.Step();
        // The Up state lasts until the next step, so code that polls the state can see a release
        // for one frame.
        Assert.Equal(Button.ButtonState.None, _button.CurrentButtonState);
        AssertRestored();
    }

    [Fact]
    public void Sliding_off_and_back_before_lifting_cancels_the_press()
    {
        _finger.Down(0, 0);
        _finger.Move(3, 0);
        Assert.Equal(Button.ButtonState.None, _button.CurrentButtonState);
        // Sliding off gives up the finger, with -1 meaning that none is held. Coming back does not
        // take it up again, so the lift sends nothing.
        Assert.Equal(-1, _button.ButtonFingerIndex);
        _finger.Move(0, 0);
        _finger.Up(0, 0);
        Assert.Equal(new[] { "down Button" }, _heard);
        AssertRestored();
    }

    [Fact]
    public void Lifting_off_the_button_without_swipe_out_sends_nothing_and_springs_back()
    {
        // With this off the button keeps its finger while it is outside, and the place of the lift
        // decides whether the up message goes out.
        _button.IsSwipeOut = false;
        _finger.Down(0, 0);
        _finger.Move(3, 0);
        Assert.Equal(Button.ButtonState.Down, _button.CurrentButtonState);
        _finger.Up(3, 0);
        Assert.Equal(new[] { "down Button" }, _heard);
        AssertRestored();
    }

    [Fact]
    public void Deactivating_a_held_button_restores_its_size_and_sends_no_message()
    {
        _finger.Down(0, 0);
        _world.StepSeconds(0.2f);
        _button.IsActive = false;
        Assert.Equal(Button.ButtonState.None, _button.CurrentButtonState);
        _finger.Up(0, 0);
        Assert.Equal(new[] { "down Button" }, _heard);
        AssertRestored();

        _finger.Down(0, 0); // inactive: ignored
        // Switching the button on under a finger that is already down does not start a press, so
        // the lift that follows is ignored.
        _button.IsActive = true;
        _finger.Up(0, 0);
        Assert.Equal(new[] { "down Button" }, _heard);
    }

    [Fact]
    public void Switching_touch_input_off_while_held_lets_go_without_a_press()
    {
        _finger.Down(0, 0);
        // Turning input off must drop the press by itself; it is back on before the lift, so a
        // button that only ignored touches while disabled would still send its up message.
        _world.Touch.Enabled = false;
        _world.Touch.Enabled = true;
        _finger.Up(0, 0);
        Assert.Equal(Button.ButtonState.None, _button.CurrentButtonState);
        Assert.Equal(new[] { "down Button" }, _heard);
        AssertRestored();
    }

    [Fact]
    public void Disabled_buttons_and_touches_elsewhere_are_ignored()
    {
        _finger.Down(3, 0);
        // Lifting over the button is not enough: the touch must also have begun on it.
        _finger.Up(0, 0);
        _button.IsDisabled = true;
        _finger.Down(0, 0);
        _finger.Up(0, 0);
        Assert.Empty(_heard);
        Assert.Empty(_audio.OneShots);
        Assert.Equal(new Vector3(2, 2, 1), Scale);
    }

    [Fact]
    public void A_button_wired_to_nothing_still_shrinks_and_sounds()
    {
        // The bare button takes the same place, so the wired one has to go or it could answer the
        // same touch.
        _button.GameObject.SetActive(false);
        var bare = PlayButton(_world, "bare");
        _world.Step();
        _finger.Down(0, 0);
        _world.StepSeconds(0.2f);
        Assert.Equal(new Vector3(1.8f, 1.8f, 1), bare.Transform.LocalScale);
        _finger.Up(0, 0);
        Assert.Equal(Button.ButtonState.Up, bare.CurrentButtonState);
        Assert.Empty(_heard);
        Assert.Single(_audio.OneShots);
        _world.StepSeconds(0.5f);
        Assert.Equal(new Vector3(2, 2, 1), bare.Transform.LocalScale);
    }

    /// <summary>
    /// Either flag alone is enough for the sound. The messages go out in all three cases, as they
    /// do not depend on the animation.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 1)]
    public void The_sound_plays_with_the_scale_animation_or_when_asked(bool scale, bool playDefault, int sounds)
    {
        _button.ScaleAnimation = scale;
        _button.PlayDefaultSound = playDefault;
        _finger.Down(0, 0);
        _finger.Up(0, 0);
        Assert.Equal(sounds, _audio.OneShotCount);
        Assert.Equal(new[] { "down Button", "up Button" }, _heard);
        // With the animation on, no time has passed since the touch for it to settle, so the size
        // is checked only where it must not change.
        if (!scale) Assert.Equal(new Vector3(2, 2, 1), Scale);
    }

    [Fact]
    public void A_second_finger_does_not_release_the_first_fingers_press()
    {
        var other = new Finger(_world, 1);
        _finger.Down(0, 0);
        // The second finger goes down beside the button and lifts over it, which would count as a
        // release if the button did not compare finger indexes.
        other.Down(3, 0);
        other.Up(0, 0);
        Assert.Equal(Button.ButtonState.Down, _button.CurrentButtonState);
        _finger.Up(0, 0);
        Assert.Equal(new[] { "down Button", "up Button" }, _heard);
    }

    [Fact]
    public void Buttons_still_animate_while_the_game_is_frozen()
    {
        // A zero time scale stops scaled time, so the animation has to run on unscaled time to
        // reach 1.8 here.
        _world.Time.TimeScale = 0f;
        _finger.Down(0, 0);
        _world.StepSeconds(0.2f);
        Assert.Equal(new Vector3(1.8f, 1.8f, 1), Scale);
        _finger.Up(0, 0);
        Assert.Equal(new[] { "down Button", "up Button" }, _heard);
        AssertRestored();
    }

    [Fact]
    public void Size_is_the_drawn_sprite_size()
    {
        // The collider is 1 × 1, so the size cannot come from there; with no sprite it is zero
        // rather than an error.
        Assert.Equal(new Vector2(2, 2), _button.Size);
        var bare = _world.CreateObject("bare").AddComponent<Button>();
        Assert.Equal(Vector2.Zero, bare.Size);
    }

    [Fact]
    public void A_resting_mouse_pointer_grows_the_button_a_little_and_leaving_or_pressing_gives_its_size_back()
    {
        var touch = _world.Touch;
        // The pointer is fed in screen coordinates, so the world point, which lies well inside the
        // button, is converted first.
        touch.FeedHover(touch.WorldToScreen(new Vector2(0.2f, 0.1f)));
        _world.StepSeconds(0.3f);
        Assert.Equal(2 * 1.06f, Scale.X, 3);
        Assert.Empty(_heard);
        // pressed while hovered it shrinks as any press, and grows back to the hover size after the release
        _finger.Down(0.2f, 0.1f);
        _world.StepSeconds(0.2f);
        // Pressing goes to 0.9 of the resting size, 2 × 0.9 = 1.8, and not of the hovered size,
        // which would give 2.12 × 0.9 = 1.908.
        Assert.Equal(1.8f, Scale.X, 3);
        _finger.Up(0.2f, 0.1f);
        _world.StepSeconds(0.6f);
        Assert.Equal(2 * 1.06f, Scale.X, 3);
        // the pointer leaves the window
        touch.FeedHover(null);
        AssertRestored();
        // a disabled button does not answer the pointer
        _button.IsDisabled = true;
        touch.FeedHover(touch.WorldToScreen(Vector2.Zero));
        AssertRestored();
    }
}
