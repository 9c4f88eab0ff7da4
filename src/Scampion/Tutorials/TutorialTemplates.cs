using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Mouse;
using Scampion.Screens.Hud;
using Scampion.UI.Animation;
using Scampion.UI.Layout;
using Scampion.Vocabulary;

namespace Scampion.Tutorials;

/// <summary>
/// The lesson panels of the first levels, from content/art/tutorial: their lines, the tapping hand and its
/// ring, the pointing arrows, the large turbo button, and the helper that holds them all. Every panel is
/// built around its anchor (the screen edge or the control it points at); the panel places itself.
/// </summary>
public static class TutorialTemplates
{
    /// <summary>In front of the level and its entry reveal, behind the display's controls.</summary>
    public const float Depth = -5.5f;
    public const float FirstLineSize = 0.4f;
    public const float SecondLineSize = 0.3f;
    public const float OutlineWidth = 0.035f;
    public const float HandFrameTime = 0.125f;
    /// <summary>Bottom of the screen to the middle panels' anchor.</summary>
    public const float BottomPanelLift = 0.3f;

    public static ObjectTemplate Helper { get; } = new("TutorialHelper", BuildHelper);
    public static ObjectTemplate TapToStart { get; } = new("TutorialTapToStart", BuildTapToStart);
    public static ObjectTemplate TapToJump { get; } = new("TutorialTapToJump", BuildTapToJump);
    public static ObjectTemplate TurboMode { get; } = new("TutorialTurboMode", BuildTurboMode);
    public static ObjectTemplate LargeTurboButton { get; } = new("LargeTurboButton", BuildLargeTurboButton);
    public static ObjectTemplate JumpDetails { get; } = new("TutorialJumpDetails", BuildJumpDetails);
    public static ObjectTemplate UTurn { get; } = new("TutorialUTurn", BuildUTurn);

    private static GameObject BuildHelper(World world, Transform? parent)
    {
        var obj = world.CreateObject("TutorialHelper", parent);
        var h = obj.AddComponent<TutorialHelper>();
        h.TutorialTapToStartTemplate = TapToStart;
        h.TutorialTapToJumpTemplate = TapToJump;
        h.TutorialTurboModeTemplate = TurboMode;
        h.TutorialJumpDetailsTemplate = JumpDetails;
        h.TutorialUTurn = UTurn;
        return obj;
    }

    private static GameObject Panel<T>(string name, World world, Transform? parent, out T tutorial) where T : TutorialBase, new()
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(0, 0, Depth);
        tutorial = obj.AddComponent<T>();
        return obj;
    }

    /// <summary>The two lines of a lesson, the second smaller and, for the tap lessons, in the game's yellow.</summary>
    private static (TextLabel First, TextLabel Second) Lines(Transform panel, string term, Vector2 first, Vector2 second,
        TextAlignment alignment, bool yellowSecond)
    {
        var label1 = Line(panel, "Label1", panel.GameObject.World.Terms().Get(term + "_1"), FirstLineSize, HudTemplate.Cream, first, alignment);
        var label2 = Line(panel, "Label2", panel.GameObject.World.Terms().Get(term + "_2"), SecondLineSize, yellowSecond ? Constants.Yellow : HudTemplate.Cream, second, alignment);
        return (label1, label2);
    }

    private static TextLabel Line(Transform panel, string name, string text, float size, Color color, Vector2 at, TextAlignment alignment)
    {
        var label = HudTemplate.Label(panel, name, text, size, color);
        label.Alignment = alignment;
        label.OutlineColor = HudTemplate.Ink;
        label.OutlineWidth = OutlineWidth;
        label.Transform.LocalPosition = new Vector3(at, -0.02f);
        return label;
    }

    private static SpriteRenderer Picture(Transform panel, string name, string art, Vector3 at, float scale = 1f)
    {
        var obj = SpriteObjects.GameObjectWithSprite(panel.GameObject.World.Assets.GetSprite(art), panel);
        obj.Name = name;
        obj.Transform.LocalPosition = at;
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return obj.GetComponent<SpriteRenderer>()!;
    }

    // anchored on the bottom edge: the hand rises from it and taps, the lines above it
    private static GameObject BuildTapToStart(World world, Transform? parent)
    {
        var obj = Panel<TutorialTapToStart>("TutorialTapToStart", world, parent, out var t);
        (t.Label1, t.Label2) = Lines(obj.Transform, "GAME_TAP_TO_START", new Vector2(0, 2.0f), new Vector2(0, 1.58f), TextAlignment.Center, true);
        var fingertip = new Vector3(0.05f, 0.86f, 0f);
        t.RingSprite = Picture(obj.Transform, "Ring", "tutorial/ring", fingertip with { Z = 0.01f });
        var hand = Picture(obj.Transform, "Hand", "tutorial/hand", fingertip);
        t.HandObject = hand.GameObject;
        var animator = hand.GameObject.AddComponent<Animator>();
        animator.SpriteRenderer = hand;
        t.HandObjectAnimator = animator;
        var assets = world.Assets;
        Sprite up = assets.GetSprite("tutorial/hand"), down = assets.GetSprite("tutorial/hand-press");
        // one tap a second, pressing at the half second when the ring goes out
        t.HandTapAnimation = new SpriteAnimation { Frames = [up, up, up, up, down, down, up, up], FrameTime = HandFrameTime };
        return obj;
    }

    // anchored on the lower-right corner, where the jump button is
    private static GameObject BuildTapToJump(World world, Transform? parent)
    {
        var obj = Panel<TutorialTapToJump>("TutorialTapToJump", world, parent, out var t);
        (t.Label1, t.Label2) = Lines(obj.Transform, "GAME_TAP_TO_JUMP", new Vector2(-2.3f, 2.3f), new Vector2(-2.3f, 1.88f), TextAlignment.Right, true);
        t.ArrowSprite = Picture(obj.Transform, "Arrow", "tutorial/arrow", new Vector3(-1.75f, 1.85f, -0.01f));
        return obj;
    }

    // anchored on the turbo button, in the lower-right corner
    private static GameObject BuildTurboMode(World world, Transform? parent)
    {
        var obj = Panel<TutorialTurboMode>("TutorialTurboMode", world, parent, out var t);
        (t.Label1, t.Label2) = Lines(obj.Transform, "GAME_TOUCH_TO_GO_FAST", new Vector2(-1.7f, 1.55f), new Vector2(-1.7f, 1.14f), TextAlignment.Right, false);
        t.TutorialArrow = Picture(obj.Transform, "Arrow", "tutorial/arrow", new Vector3(-1.12f, 1.12f, -0.01f)).GameObject;
        t.LargeTurboButtonTemplate = LargeTurboButton;
        return obj;
    }

    private static GameObject BuildLargeTurboButton(World world, Transform? parent)
    {
        var obj = world.CreateObject("LargeTurboButton", parent);
        obj.AddComponent<SpriteRenderer>().Sprite = world.Assets.GetSprite("tutorial/turbo-button-large");
        obj.Name = "LargeTurboButton";
        return obj;
    }

    // the middle of the bottom edge: the landing marker and what it means
    private static GameObject BuildJumpDetails(World world, Transform? parent)
    {
        var obj = Panel<TutorialJumpDetails>("TutorialJumpDetails", world, parent, out _);
        PlaceOnBottomMiddle(obj);
        Lines(obj.Transform, "GAME_JUMP_DETAILS", new Vector2(0.45f, 0.62f), new Vector2(0.45f, 0.2f), TextAlignment.Center, true);
        Picture(obj.Transform, "Marker", IndicatorTemplate.LandingMarker, new Vector3(-2.25f, 0.45f, -0.01f), 1.6f);
        return obj;
    }

    private static GameObject BuildUTurn(World world, Transform? parent)
    {
        var obj = Panel<TutorialBase>("TutorialUTurn", world, parent, out _);
        PlaceOnBottomMiddle(obj);
        Lines(obj.Transform, "GAME_U_TURN", new Vector2(0.55f, 0.62f), new Vector2(0.55f, 0.2f), TextAlignment.Center, true);
        Picture(obj.Transform, "Sign", "tutorial/u-turn", new Vector3(-2.6f, 0.42f, -0.01f), 1.2f);
        return obj;
    }

    private static void PlaceOnBottomMiddle(GameObject panel)
    {
        panel.Transform.Position = new Vector3(0, 0, Depth);
        var pin = panel.AddComponent<BottomMiddlePin>();
        pin.Lift = BottomPanelLift;
        pin.Relayout();
    }
}
