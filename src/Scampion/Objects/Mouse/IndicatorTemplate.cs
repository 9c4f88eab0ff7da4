using System.Numerics;
using Scampion.Engine;
using Scampion.UI.Animation;

namespace Scampion.Objects.Mouse;

/// <summary>
/// The jump aids from content/art/indicators: the landing marker on the surface across, and the jump-path
/// hint (an arrow leaping off the surface over a trail of dots) that the tutorial shows at the mouse's head.
/// </summary>
public static class IndicatorTemplate
{
    public const string LandingMarker = "indicators/landing-marker";
    public const string JumpPathDot = "indicators/jump-path-dot";
    public const string JumpArrow = "indicators/jump-arrow";
    /// <summary>Dots along the hint's arc, 0.12 apart, shrinking towards the end.</summary>
    public const int PathDots = 6;
    public const float DotSpacing = 0.12f;
    public const float DotFrameTime = 0.1f;

    public static ObjectTemplate JumpIndicator { get; } = new("JumpIndicator", BuildJumpIndicator);
    public static ObjectTemplate JumpPath { get; } = new("JumpPathIndicator", BuildJumpPath);

    /// <summary>The marker, hidden until the mouse enables it.</summary>
    public static JumpIndicator BuildJumpIndicatorComponent(World world, Transform? parent)
    {
        var obj = world.CreateObject("JumpIndicator", parent);
        var indicator = obj.AddComponent<JumpIndicator>();
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = obj.World.Assets.GetSprite(LandingMarker);
        sprite.Enabled = false;
        indicator.SpriteRenderer = sprite;
        obj.SetActive(false);
        return indicator;
    }

    private static GameObject BuildJumpIndicator(World world, Transform? parent) => BuildJumpIndicatorComponent(world, parent).GameObject;

    /// <summary>
    /// Up and ahead from the head (the mouse turns it −55°): the dots climb an arc and the arrow stands at
    /// its end. Drawn in front of the mouse.
    /// </summary>
    public static GameObject BuildJumpPath(World world, Transform? parent)
    {
        var obj = world.CreateObject("JumpPathIndicator", parent);
        obj.SetActive(false);
        var assets = obj.World.Assets;
        var hint = obj.AddComponent<JumpPathIndicator>();
        var dot = assets.GetSprite(JumpPathDot);
        for (int i = 0; i < PathDots; i++)
        {
            float along = (i + 1) * DotSpacing;
            var child = new GameObject("Dot" + i, obj.Transform);
            // a gentle arc over the straight line of the hint
            child.Transform.LocalPosition = new Vector3(along, 0.25f * along * (1f - along / (PathDots * DotSpacing + 0.2f)), -0.01f);
            float s = 1f - 0.4f * i / (PathDots - 1);
            child.Transform.LocalScale = new Vector3(s, s, 1f);
            var r = child.AddComponent<SpriteRenderer>();
            r.Sprite = dot;
            r.Enabled = false;
            hint.Dots.Add(r);
        }
        var arrowObj = new GameObject("Arrow", obj.Transform);
        arrowObj.Transform.LocalPosition = new Vector3(-0.12f, -0.1f, -0.02f);
        var arrow = arrowObj.AddComponent<SpriteRenderer>();
        arrow.Sprite = assets.GetSprite(JumpArrow);
        hint.SpriteRenderer = arrow;
        hint.Animator = arrowObj.AddComponent<Animator>();
        var frames = new Sprite[PathDots + 2];
        for (int i = 0; i < frames.Length; i++) frames[i] = arrow.Sprite;
        hint.JumpPathAnimation = new SpriteAnimation { Frames = frames, FrameTime = DotFrameTime };
        obj.SetActive(true);
        return obj;
    }
}
