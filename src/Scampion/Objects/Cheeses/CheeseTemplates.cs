/*
 * Assembles the object tree for each kind of cheese in code. Every template property pairs a name
 * with a builder, which makes the root with its cheese component, hangs the pictures on child
 * objects, and measures the picture in the root's space to size the trigger areas and place
 * effects. Builders only wire things up: sounds, sprites, animators and handlers go into the
 * cheese component's properties, and the cheese or its animators use them later. Child names are
 * part of the contract, since the clips from CheeseAnimations find their targets by paths such as
 * "Body/Picture".
 */
using System.Numerics;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.UI.Animation;
using Scampion.Vocabulary;

namespace Scampion.Objects.Cheeses;

using static ObjectTemplates;

// Cheeses are picked up generously: their trigger areas cover the whole picture. Each picture hangs on a
// body of its own, so that breathing, turning and flipping never fight the mirroring of the object.
public static class CheeseTemplates
{
    public static ObjectTemplate Cheese { get; } = new("Cheese", BuildCheese);
    public static ObjectTemplate Directional { get; } = new("DirectionalCheese", BuildDirectionalCheese);
    public static ObjectTemplate Moving { get; } = new("MovingCheese", BuildMovingCheese);
    public static ObjectTemplate Timed { get; } = new("TimedCheese", BuildTimedCheese);
    public static ObjectTemplate Stacked { get; } = new("StackedCheese", BuildStackedCheese);
    public static ObjectTemplate FlipFlop { get; } = new("FlipFlopCheese", BuildFlipFlopCheese);
    public static ObjectTemplate Glass { get; } = new("GlassCheese", BuildGlassCheese);

    /// <summary>How long a flip-flop cheese waits at the level's start before its top can be eaten.</summary>
    public const float FlipFlopStartGrace = 0.3f;

    /// <summary>
    /// Uses a bare Body, not Breathing: Cheese.Prepare later starts CheeseIdleAnimation on it, and
    /// a CheeseBreathing on the same transform would be a second endless tween fighting over its
    /// scale.
    /// </summary>
    private static GameObject BuildCheese(World world, Transform? parent)
    {
        var cheese = NewObject<Cheese>("Cheese", world, parent, out var obj);
        cheese.Body = Body(obj);
        // Measured in the root's space because the circle goes on the root, where the squash of
        // Body does not reach it.
        var area = BoundsIn(Picture(cheese.Body, Art.Cheese, "Picture"), obj.Transform);
        (cheese.OdorSprite, cheese.OdorAnimator) = Smell(obj, area);
        CircleOver(obj, area);
        return obj;
    }

    private static GameObject BuildDirectionalCheese(World world, Transform? parent)
    {
        var cheese = NewObject<DirectionalCheese>("DirectionalCheese", world, parent, out var obj);
        // CheeseBreathing starts by itself, so the cheese component needs no reference to the
        // body.
        var body = Breathing(obj);
        var picture = Picture(body, Art.CheeseDirectional, "CheesePart");
        // it turns away about the point where it stands
        cheese.CheesePart = picture.Transform;
        cheese.OneWayCheeseSound = Clip(obj, ClipRoles.OneWayCheeseSound);
        CircleOver(obj, BoundsIn(picture, obj.Transform));
        return obj;
    }

    /// <summary>
    /// The squash takes 0.12 s down and 0.12 s back, and the tilt 0.12 s each way between -5 and 5
    /// degrees, so both repeat every 0.24 s and stay in step.
    /// </summary>
    private static GameObject BuildMovingCheese(World world, Transform? parent)
    {
        NewObject<MovingCheese>("MovingCheese", world, parent, out var obj);
        // it trots: quick little squashes and a rocking from leg to leg
        var body = Breathing(obj, new Vector3(1.04f, 0.93f, 1f), 0.12f, tilt: 5f);
        CircleOver(obj, BoundsIn(Picture(body, Art.CheeseMoving, "Picture"), obj.Transform));
        return obj;
    }

    private static GameObject BuildTimedCheese(World world, Transform? parent)
    {
        var cheese = NewObject<TimedCheese>("TimedCheese", world, parent, out var obj);
        var picture = Picture(Breathing(obj), Art.CheeseTimed, "Picture");
        var animator = picture.GameObject.AddComponent<Animator>();
        animator.SpriteRenderer = picture;
        cheese.RotAnimator = animator;
        // Three frames of 1/12 s each make a rot of a quarter of a second, ending on the rotten
        // picture.
        cheese.RotAnimation = new SpriteAnimation
        {
            Frames = new[] { SpriteOf(obj, Art.CheeseTimedRotting1), SpriteOf(obj, Art.CheeseTimedRotting2), SpriteOf(obj, Art.CheeseTimedRotten) },
            FrameTime = CheeseAnimations.FrameTime,
        };
        cheese.TimedCheeseRotSound = Clip(obj, ClipRoles.TimedCheeseRotSound);
        var area = BoundsIn(picture, obj.Transform);

        // the ring of time left goes round the cheese, just in front of it
        var ringObject = new GameObject("TimeRing", obj.Transform);
        // The ring hangs on the root, not on the breathing body, so it keeps its size while the
        // cheese squashes.
        ringObject.Transform.LocalPosition = new Vector3(area.Center, -0.01f);
        var ring = ringObject.AddComponent<RingMesh>();
        // The longer side decides, so that the ring clears the picture both ways: an area of 0.6
        // by 0.5 gives a radius of 0.3 and, with the gap of 0.02, an inner radius of 0.32.
        float radius = MathF.Max(area.Width, area.Height) / 2f;
        ring.InnerRadius = radius + 0.02f;
        ring.Width = 0.045f;
        ring.Segments = 48;
        ring.Color = Constants.Orange;
        var progress = ringObject.AddComponent<CircularProgress>();
        progress.Circle = ring;
        cheese.CheeseTime = progress;
        cheese.TimerRing = ring.Renderer;

        CircleOver(obj, area);
        return obj;
    }

    private static GameObject BuildStackedCheese(World world, Transform? parent)
    {
        var cheese = NewObject<StackedCheese>("StackedCheese", world, parent, out var obj);
        // Breathing scales Body while the bite's bounce scales Picture below it, so the two
        // multiply instead of overwriting each other.
        var body = Breathing(obj, new Vector3(1.03f, 0.95f, 1f), 0.9f);
        cheese.SpriteRenderer = Picture(body, Art.CheeseStacked, "Picture");
        // the last slice fades out as the stack goes
        cheese.EmptyFrame = SpriteOf(obj, Art.CheeseStacked1);
        cheese.Animator = obj.AddComponent<StateAnimator>();
        // The path starts at the object that holds the animator; it must change together with the
        // names given to the body and the picture. The sprites go in as three, two, one slices.
        cheese.Animator.Controller = CheeseAnimations.Stack("Body/Picture",
            SpriteOf(obj, Art.CheeseStacked), SpriteOf(obj, Art.CheeseStacked2), SpriteOf(obj, Art.CheeseStacked1));
        cheese.StackedCheeseSound = Clip(obj, ClipRoles.StackedCheeseSound);
        BoxOver(obj, BoundsIn(cheese.SpriteRenderer, obj.Transform));
        return obj;
    }

    private static GameObject BuildFlipFlopCheese(World world, Transform? parent)
    {
        var cheese = NewObject<FlipFlopCheese>("FlipFlopCheese", world, parent, out var obj);
        var firstFrame = SpriteOf(obj, Art.CheeseFlipFlop);
        // Height of the picture's centre above its own origin, the point the turn has to go
        // through.
        float middle = firstFrame.LocalBounds.Center.Y;

        // it hops, and turns over about its own middle: hop → flipper (turned over for good) → tumble (the turn)
        var hop = new GameObject("Hop", obj.Transform).Transform;
        var flipper = new GameObject("Flipper", hop).Transform;
        flipper.LocalPosition = new Vector3(0f, middle, 0f);
        var tumble = new GameObject("Tumble", flipper).Transform;
        // Undoes the flipper's lift, so the picture rests where it would without either. With a
        // middle of 0.25 the pivot stands at 0.25 and the picture at -0.25 below it: net 0, yet
        // half a turn leaves its centre in place.
        var picture = Picture(tumble, Art.CheeseFlipFlop, "Picture", new Vector3(0f, -middle, 0f));
        cheese.FlipFlopCheeseSprite = picture;
        cheese.Flipper = flipper;
        cheese.FirstFrame = firstFrame;
        cheese.CleanFrame = SpriteOf(obj, Art.CheeseFlipFlopClean);
        cheese.FlipFlopCheeseFlipSound = Clip(obj, ClipRoles.FlipFlopCheeseFlipSound);
        cheese.TimeBeforeCheeseEdibleAfterFlop = FlipFlopStartGrace;

        var animator = obj.AddComponent<StateAnimator>();
        animator.Controller = CheeseAnimations.FlipFlop("Hop", "Hop/Flipper/Tumble");
        animator.AddEventHandler(FlipFlopCheese.BecameEdibleEvent, cheese.BecameEdible);
        // Comes at 0.392 s of the 0.4 s flip. The half turn passes to Flipper as Tumble returns to
        // 0, so both handlers belong to the same event; with only one of them the cheese would
        // show the wrong way up.
        animator.AddEventHandler(FlipFlopCheese.FlipCompleteEvent, cheese.FlipComplete);
        // back to rest at once, so that the turn's last pose never shows on the turned-over cheese
        animator.AddEventHandler(FlipFlopCheese.FlipCompleteEvent, () => animator.Play(CheeseAnimations.FlipFlopRestState));
        cheese.FlipFlopAnimator = animator;

        // the top half eats, the bottom half flips: two areas on proxies, none on the cheese itself
        var area = BoundsIn(picture, obj.Transform);
        float half = area.Height / 2f;
        cheese.TopArea = Proxy(cheese, "Top", FlipFlopCheese.FlipFlopCheeseTopTag);
        cheese.BottomArea = Proxy(cheese, "Bottom", FlipFlopCheese.FlipFlopCheeseBottomTag);
        // Y is the lower edge and grows upwards: an area from 0 to 0.5 gives the bottom 0 to 0.25
        // and the top 0.25 to 0.5. Only the top one is handed over as CheeseCollider.
        cheese.CheeseCollider = BoxOver(cheese.TopArea.GameObject, new Rect(area.X, area.Y + half, area.Width, half));
        BoxOver(cheese.BottomArea.GameObject, new Rect(area.X, area.Y, area.Width, half));
        return obj;
    }

    private static GameObject BuildGlassCheese(World world, Transform? parent)
    {
        var cheese = NewObject<GlassCheese>("GlassCheese", world, parent, out var obj);
        // Left still here, as for the plain cheese, because CheeseIdleAnimation does the
        // breathing.
        cheese.Body = Body(obj);
        var picture = Picture(cheese.Body, Art.CheeseGlass, "Picture");
        var area = BoundsIn(picture, obj.Transform);

        var shatter = obj.AddComponent<StateAnimator>();
        shatter.Controller = CheeseAnimations.Shatter("Body/Picture", SpriteOf(obj, Art.CheeseGlassCracked), SpriteOf(obj, Art.CheeseGlassBroken));
        shatter.AddEventHandler(GlassCheese.ShatterFinishedEvent, cheese.ShatterGlassAnimationFinished);
        // The controller's one state waits for no trigger, so being disabled is what keeps the
        // dome whole; once enabled, the clip runs 4/12 s and its end event calls the handler
        // above.
        shatter.Enabled = false;
        cheese.GlassBreakAnimator = shatter;
        (cheese.OdorSpriteRenderer, cheese.OdorAnimator) = Smell(obj, new Rect(area.X, area.Y, area.Width, area.Height * 0.7f));
        cheese.GlowParticleEffect = Glow(obj, area);
        cheese.SwiftSprite = Picture(obj.Transform, Art.CheeseGlassStreak, "Streak", new Vector3(0f, area.Height * 0.6f, 0.01f)).GameObject;
        cheese.SwiftSprite.SetActive(false);
        cheese.GlassCheeseFall = Clip(obj, ClipRoles.GlassCheeseFall);
        cheese.GlassCheeseBreak = Clip(obj, ClipRoles.GlassCheeseBreak);
        // Covers the whole dome, unlike the smell, which was given only the lower 70% of the
        // height so that it starts further down.
        BoxOver(obj, area);
        return obj;
    }

    /// <summary>The child that breathes while a cheese waits.</summary>
    private static Transform Body(GameObject obj) => new GameObject("Body", obj.Transform).Transform;

    /// <summary>A body that breathes by itself from the start.</summary>
    private static Transform Breathing(GameObject obj, Vector3? squash = null, float halfPeriod = 0.75f, float tilt = 0f)
    {
        var body = Body(obj);
        var breathing = body.GameObject.AddComponent<CheeseBreathing>();
        // Without a squash the component keeps its own default. Its Start draws the delay from
        // HalfPeriod, so these values must be set before it runs.
        if (squash is { } s) breathing.Squash = s;
        breathing.HalfPeriod = halfPeriod;
        breathing.Tilt = tilt;
        return body;
    }

    /// <summary>The smell over a cheese: invisible until the idle animation fades it in, drifting once enabled.</summary>
    private static (SpriteRenderer, StateAnimator) Smell(GameObject obj, Rect cheeseArea)
    {
        // For an area reaching up to 0.5 this is 0.44. The clip keys the local height outright,
        // from 0.44 to 0.51 and back, so it must get the same y as the picture, or the smell would
        // jump when its animator is enabled.
        float y = cheeseArea.YMax - 0.06f;
        var smell = Picture(obj.Transform, Art.CheeseSmell, "Smell", new Vector3(cheeseArea.Center.X, y, 0.01f));
        smell.Alpha = 0f;
        var animator = smell.GameObject.AddComponent<StateAnimator>();
        animator.Controller = CheeseAnimations.Smell(y);
        animator.Enabled = false;
        return (smell, animator);
    }

    /// <summary>The warm glow and sparkles round a freed glass cheese, hidden until it lands.</summary>
    private static GameObject Glow(GameObject obj, Rect area)
    {
        var glow = Picture(obj.Transform, Art.CheeseGlassGlow, "Glow", new Vector3(area.Center.X, 0f, 0.02f));
        // The glow's tracks have an empty path, meaning the animator's own object, so it has to
        // sit on the glow itself.
        glow.GameObject.AddComponent<StateAnimator>().Controller = CheeseAnimations.Glow();
        var sparkles = new GameObject("Sparkles", glow.Transform);
        // Relative to the glow at 0.02, this depth comes to -0.01: the glow lies behind the
        // cheese, its sparkles in front.
        sparkles.Transform.LocalPosition = new Vector3(0f, area.Height * 0.5f, -0.03f);
        var emitter = sparkles.AddComponent<ParticleEmitter>();
        emitter.Sprite = SpriteOf(obj, "fx/sparkle");
        emitter.EmissionRate = 5;
        emitter.Lifetime = (0.6f, 1.1f);
        emitter.StartSpeed = (0.15f, 0.35f);
        emitter.Spread = 360;
        emitter.StartSize = 0.12f;
        emitter.EndSize = 0.02f;
        emitter.StartColor = Color.From255(255, 236, 150, 255);
        // Alpha ends at 0 while the size shrinks to 0.02, so a sparkle fades away instead of
        // popping out.
        emitter.EndColor = Color.From255(255, 200, 60, 0);
        emitter.AngularVelocity = (-90, 90);
        // Hides the sparkles too, as they are the glow's child; one SetActive on the returned
        // object shows both.
        glow.GameObject.SetActive(false);
        return glow.GameObject;
    }
}
