using System.Numerics;
using Scampion.Audio;
using Scampion.Engine;

namespace Scampion.Objects.Props;

using static ObjectTemplates;

/// <summary>
/// The Valentine room's exit: a red door locked with a heart padlock until the rose is found; open, it shows
/// the lady mouse waiting inside, who blinks every few seconds until the mouse walks in to her.
/// </summary>
public static class LadyMouseDoorTemplate
{
    public const string DoorClosed = "objects/door-valentine-closed";
    public const string DoorOpen = "objects/door-valentine-open";
    public const string LadyMouse = "objects/lady-mouse";
    public const string LadyMouseBlink = "objects/lady-mouse-blink";
    /// <summary>Where she stands in the doorway, from the door's origin on the surface (the door faces left).</summary>
    public static Vector3 LadyMousePlace { get; } = new(0.03f, 0.02f, -0.002f);
    public const float LadyMouseScale = 0.85f;
    public const string IdleState = "Idle";
    public const string BlinkState = "Blink";

    public static ObjectTemplate Template { get; } = new("LadyMouseDoor", Build);

    private static GameObject Build(World world, Transform? parent)
    {
        var door = PropTemplates.NewExitDoor("LadyMouseDoor", DoorClosed, DoorOpen, ClipRoles.LadyDoorOpenSound, world, parent, out var obj);
        var lady = Picture(obj.Transform, LadyMouse, "LadyMouse", LadyMousePlace);
        lady.Transform.LocalScale = new Vector3(LadyMouseScale, LadyMouseScale, 1f);
        lady.GameObject.SetActive(false);
        door.LadyMouseRenderer = lady;
        door.BlinkAnimator = Blinking(lady.GameObject);
        return obj;
    }

    /// <summary>Her eyes shut for a tenth of a second and open again; the door fires the trigger.</summary>
    private static StateAnimator Blinking(GameObject lady)
    {
        var open = SpriteOf(lady, LadyMouse);
        var idle = new AnimationClip(IdleState, 0.1f, loop: true);
        idle.Track("", TrackProperty.Sprite).Key(0f, open);
        var blink = new AnimationClip(BlinkState, 0.18f);
        blink.Track("", TrackProperty.Sprite).Key(0f, SpriteOf(lady, LadyMouseBlink)).Key(0.12f, open);
        var controller = new AnimatorController("LadyMouse");
        controller.AddTrigger(ExitDoor.BlinkTrigger);
        controller.AddState(IdleState, idle);
        controller.AddState(BlinkState, blink);
        controller.AddAnyStateTransition(BlinkState).If(ExitDoor.BlinkTrigger);
        controller.AddTransition(BlinkState, IdleState).AfterExitTime(1f);
        var animator = lady.AddComponent<StateAnimator>();
        animator.Controller = controller;
        return animator;
    }
}
