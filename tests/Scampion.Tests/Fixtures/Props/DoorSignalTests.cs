/*
 * Checks the pictures and movements by which a door signals to the player, driving the door
 * directly instead of running the mouse to it. Each test builds a level with one door, calls
 * methods such as ShowExitArrow, Open or Close, and steps the world to fixed moments of the
 * animation. The blink tests give the door an animator from BlinkCounter, which turns each blink
 * trigger into a count.
 */
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Props;
using Scampion.Tests.Support;
using static Scampion.Tests.Fixtures.Props.PropsLevel;

namespace Scampion.Tests.Fixtures.Props;

/// <summary>What a door shows besides opening: the arrow to it, the Valentine door's blink, the moving door's pictures.</summary>
public sealed class DoorSignalTests
{
    [Fact]
    public void The_exit_arrow_fades_in_beside_the_door_bobs_towards_it_and_fades_when_the_door_opens()
    {
        using var s = Played(On("ExitDoor", "exit", "floor", 200, false));
        var door = s.Object<ExitDoor>("exit");
        // The size is read while the door is closed, since the arrow is placed from that picture's
        // edge and opening changes the sprite.
        var size = door.DoorSpriteRenderer!.Sprite!.Size;
        door.ShowExitArrow(true);
        var arrow = door.ArrowSr!;
        Assert.Same(door.Transform, arrow.Transform.Parent);
        Assert.Equal(140f, arrow.Transform.LocalRotation, 3);
        Assert.Equal(0.5f, arrow.Transform.LocalScale.X, 5);
        // The arrow rests 0.36 to the left of the door's edge, at half its height.
        Assert.Equal(-0.36f - size.X / 2f, arrow.Transform.LocalPosition.X, 4);
        Assert.Equal(size.Y / 2f, arrow.Transform.LocalPosition.Y, 4);

        s.World.StepSeconds(0.3f);
        Assert.Equal(1f, arrow.Alpha, 3);
        // furthest out at 0.6 s, back in at 1 s, and again
        s.World.StepSeconds(0.3f);
        // 0.6 s after it was asked for, the arrow is 0.2 further out, at 0.56 from the edge; at 1
        // s it is back at 0.36.
        Assert.Equal(-0.56f - size.X / 2f, arrow.Transform.LocalPosition.X, 2);
        s.World.StepSeconds(0.4f);
        Assert.Equal(-0.36f - size.X / 2f, arrow.Transform.LocalPosition.X, 2);

        // asked again, the door keeps its one arrow
        door.ShowExitArrow(false);
        Assert.Same(arrow, door.ArrowSr);
        // Inactive children are searched too, so a second arrow that was merely hidden would be
        // found.
        Assert.Single(door.GameObject.GetComponentsInChildren<SpriteRenderer>(true), r => r.Sprite?.Name == ObjectTemplates.Art.DoorArrow);

        door.Open();
        s.World.StepSeconds(0.3f);
        Assert.Equal(0f, arrow.Alpha, 3);
    }

    [Fact]
    public void A_valentine_door_opens_on_its_bottom_edge_and_blinks_every_three_seconds_until_the_mouse_goes_in()
    {
        using var s = Played(On("ExitDoor", "exit", "floor", 200, false), valentine: true);
        var door = s.Object<ExitDoor>("exit");
        Assert.True(door.DoorAnchorFullBottom);
        int blinks = 0;
        // The counter goes in before the door opens, because opening starts the three-second beat.
        door.BlinkAnimator = BlinkCounter(door, () => blinks++);
        var lady = SpriteObjects.GameObjectWithSprite(null, door.Transform).GetComponent<SpriteRenderer>()!;
        door.LadyMouseRenderer = lady;

        door.Open();
        // the open picture stands with its bottom edge on the surface
        var bounds = door.DoorSpriteRenderer!.LocalBounds;
        // LocalBounds.Y is the picture's lower edge relative to its own origin, so adding the
        // local position gives that edge's height above the door's origin.
        Assert.Equal(0f, door.DoorSpriteRenderer.Transform.LocalPosition.Y + bounds.Y, 4);
        // The checks fall on either side of each beat: none at 2.9 s, one at 3.1 s, two at 6.1 s.
        s.World.StepSeconds(2.9f);
        Assert.Equal(0, blinks);
        s.World.StepSeconds(0.2f);
        Assert.Equal(1, blinks);
        s.World.StepSeconds(3f);
        Assert.Equal(2, blinks);

        // opening again restarts nothing
        door.Open();
        s.World.StepSeconds(3f);
        // 9.1 s after the first opening the count is three; a second beat started alongside the
        // first would push it ahead.
        Assert.Equal(3, blinks);

        door.PlayerWillStartExit();
        Assert.False(lady.GameObject.ActiveSelf);
        // Seven seconds would hold two more beats, so an unchanged count shows that the blinking
        // has stopped.
        s.World.StepSeconds(7f);
        Assert.Equal(3, blinks);
    }

    [Fact]
    public void Outside_the_valentine_room_a_door_never_blinks()
    {
        using var s = Played(On("ExitDoor", "exit", "floor", 200, false));
        var door = s.Object<ExitDoor>("exit");
        int blinks = 0;
        // The door does get an animator here, so a count of zero comes from the room and not from
        // a missing animator.
        door.BlinkAnimator = BlinkCounter(door, () => blinks++);
        door.Open();
        s.World.StepSeconds(7f);
        Assert.Equal(0, blinks);
        Assert.False(door.DoorAnchorFullBottom);
    }

    [Fact]
    public void A_moving_door_shows_its_open_and_its_moving_pictures_with_the_doorway_on_the_surface()
    {
        using var s = Played(On("MovingExitDoor", "exit", "floor", 300, false));
        var door = s.Object<MovingExitDoor>("exit");
        var picture = door.DoorSr!;
        door.Open();
        Assert.True(door.IsOpen);
        Assert.Equal(ObjectTemplates.Art.DoorOpen, picture.Sprite!.Name);
        var bounds = picture.LocalBounds;
        // OpenAnchorY is a fraction of the picture's height: the point that far up from the lower
        // edge lies on the surface, unlike the Valentine door, which stands on the edge itself.
        Assert.Equal(0f, picture.Transform.LocalPosition.Y + bounds.Y + ExitDoor.OpenAnchorY * bounds.Height, 4);

        door.Close();
        Assert.False(door.IsOpen);
        Assert.Equal(ObjectTemplates.Art.DoorClosed, picture.Sprite!.Name);
    }

    /// <summary>An animator whose "Blink" trigger plays a short clip that reports each blink.</summary>
    private static StateAnimator BlinkCounter(ExitDoor door, Action onBlink)
    {
        // The event sits at time 0, so a blink is reported as the clip starts, and the 0.1 s clip
        // is over long before the next beat.
        var blink = new AnimationClip("Blink", 0.1f).AddEvent(0f, "blinked");
        var controller = new AnimatorController("Lady");
        controller.AddTrigger(ExitDoor.BlinkTrigger);
        controller.AddState("Idle", null);
        controller.AddState("Blink", blink);
        // No transition leads back to Idle, so after the first blink the animator is still in
        // Blink. Without CanTransitionToSelf later triggers would not restart the clip, and the
        // count would stop at one.
        controller.AddAnyStateTransition("Blink").If(ExitDoor.BlinkTrigger).CanTransitionToSelf = true;
        var animator = door.GameObject.AddComponent<StateAnimator>();
        animator.Controller = controller;
        animator.AddEventHandler("blinked", onBlink);
        return animator;
    }
}
