using System.Numerics;
using Scampion.Engine;
using Scampion.UI.Animation;

namespace Scampion.Screens.Gallery;

/// <summary>The game's composite widgets as the gallery builds them: star animations, progress rings, the loading ring.</summary>
internal static class GalleryWidgets
{
    public const int StarFrames = 8;
    public const float StarFramesPerSecond = 12;
    private const int LoadingDots = 8;
    // the dot's orange fill would vanish on an orange button: darkened, it reads as the ring it is
    private static readonly Color LoadingTint = Color.From255(150, 86, 40);

    /// <summary>The spinning star's frames, shown at 12 frames per second.</summary>
    public static SpriteAnimation StarSpin(World world)
    {
        var frames = new Sprite[StarFrames];
        for (int i = 0; i < frames.Length; i++) frames[i] = world.Assets.GetSprite($"anim/star-spin-{i}");
        return new SpriteAnimation { Frames = frames, FrameTime = 1f / StarFramesPerSecond };
    }

    public static Animator Star(GalleryKit kit, string name, Vector2 at, bool reverse, Transform? parent = null)
    {
        var sprite = kit.Sprite(name, "anim/star-spin-0", at, 1, parent);
        var animator = sprite.GameObject.AddComponent<Animator>();
        animator.LoopType = AnimationLoopType.Looped;
        animator.PlayAnimation(StarSpin(kit.World), reverse);
        return animator;
    }

    /// <summary>A ring over a faint full track, counting down with the seconds left in its middle.</summary>
    public static CircularProgress CountdownRing(GalleryKit kit, string name, Vector2 at, bool bothAngles, Color color,
        Transform? parent = null)
    {
        var holder = kit.Object(name, at, parent);
        var track = kit.Object("Track", Vector2.Zero, holder.Transform, 0.01f).AddComponent<RingMesh>();
        track.InnerRadius = 0.3f;
        track.Width = 0.12f;
        track.Color = GalleryStyle.Track;
        var ringObj = kit.Object("Ring", Vector2.Zero, holder.Transform);
        var ring = ringObj.AddComponent<RingMesh>();
        ring.InnerRadius = 0.3f;
        ring.Width = 0.12f;
        ring.Color = color;
        var progress = ringObj.AddComponent<CircularProgress>();
        progress.BothAngles = bothAngles;
        var countdown = holder.AddComponent<GalleryCountdown>();
        countdown.Progress = progress;
        countdown.ProgressAtEmpty = bothAngles ? 0.5f : 0f;
        countdown.Number = kit.Label("Seconds", "", new Vector2(0, 0.01f), 0.3f, GalleryStyle.Ink, holder.Transform);
        return progress;
    }

    /// <summary>Dots round a circle, fading counter-clockwise behind the brightest, so that the ring reads as turning clockwise.</summary>
    public static GameObject LoadingRing(GalleryKit kit, Transform parent)
    {
        var ring = kit.Object("LoadingRing", Vector2.Zero, parent, -0.02f);
        for (int i = 0; i < LoadingDots; i++)
        {
            float a = i * MathF.Tau / LoadingDots;
            var dot = kit.Sprite("Dot", "ui/loading-dot", new Vector2(-MathF.Sin(a), MathF.Cos(a)) * 0.26f, 1.1f - 0.06f * i, ring.Transform);
            dot.Color = LoadingTint.WithAlpha(1f - 0.1f * i);
        }
        return ring;
    }
}
