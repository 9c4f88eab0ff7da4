using System.Numerics;
using Scampion.Audio;
using Scampion.Engine;

namespace Scampion.Screens.MainMenu;

/// <summary>
/// The mouse standing in the menu's kitchen. It breathes all the time, and every few seconds does
/// something: first a blink, a growl, a point at the Play button and a wave, in that order, then one of
/// the four picked at random (blinks most often). Its frames run at 24 a second; between animations it
/// rests in its default pose. Layers: body at the back, then arms, head, and a front layer for eyelids
/// and brows.
/// </summary>
public sealed class HomeMouse : Component
{
    public enum MouseAnimationType { Default = 0, Blink = 1, Growl = 2, Wave = 3, Point = 4 }

    public const float FramesPerSecond = 24f;
    public const float RestSeconds = 3f;
    public const float BlinkSeconds = 1f / 12f;
    public const float FirstAnimationDelay = 0.5f;

    private static readonly MouseAnimationType[] Opening =
        [MouseAnimationType.Blink, MouseAnimationType.Growl, MouseAnimationType.Point, MouseAnimationType.Wave];

    public SpriteRenderer? BodySprite { get; set; }
    public SpriteRenderer? ArmsSprite { get; set; }
    public SpriteRenderer? HeadSprite { get; set; }
    public SpriteRenderer? FrontSprite { get; set; }
    public Sprite? HeadDefault { get; set; }
    public Sprite? BodyDefault { get; set; }
    public Sprite? ArmsDefault { get; set; }
    /// <summary>The closed eyelids of a blink.</summary>
    public Sprite? FrontDefault { get; set; }
    public MouseFrames Growl { get; set; } = MouseFrames.Empty;
    public MouseFrames Wave { get; set; } = MouseFrames.Empty;
    public MouseFrames Point { get; set; } = MouseFrames.Empty;
    public AudioClip? MouseGrowl { get; set; }
    /// <summary>Whether the frame animations play (they do on every desktop; a phone short of memory would turn them off).</summary>
    public bool PlaysAnimations { get; set; } = true;

    public MouseAnimationType CurrentAnimationType { get; private set; }
    public float CurrentAnimationTime { get; private set; }
    private int _nextAnimationTypeIndex;
    private bool _waiting = true;

    protected override void Start()
    {
        if (BodySprite != null) Breathe();
        CurrentAnimationType = MouseAnimationType.Default;
        // the first animation comes sooner than the rest
        CurrentAnimationTime = RestSeconds - FirstAnimationDelay;
        _waiting = false;
    }

    private void Breathe()
    {
        var tweens = World.Tweens;
        var body = BodySprite!.Transform;
        body.LocalScale = new Vector3(1, 0.975f, 1);
        tweens.Sequence()
            .Append(tweens.Scale(body, new Vector3(1, 1.025f, 1), 1.2f).SetEase(Ease.Linear))
            .Append(tweens.Scale(body, new Vector3(1, 0.975f, 1), 0.8f).SetEase(Ease.Linear))
            .SetLoops(-1).SetUpdate(true).SetTarget(body);
        Bob(HeadSprite?.Transform, 0.05f);
        Bob(ArmsSprite?.Transform, 0.02f);
    }

    private void Bob(Transform? part, float reach)
    {
        if (part == null) return;
        var tweens = World.Tweens;
        var at = part.LocalPosition;
        part.LocalPosition = new Vector3(at.X, at.Y - reach, at.Z);
        tweens.Sequence()
            .Append(tweens.LocalMoveY(part, at.Y + reach, 1.2f).SetEase(Ease.Linear))
            .Append(tweens.LocalMoveY(part, at.Y - reach, 0.8f).SetEase(Ease.Linear))
            .SetLoops(-1).SetUpdate(true).SetTarget(part);
    }

    protected override void Update()
    {
        if (_waiting || !PlaysAnimations) return;
        CurrentAnimationTime += World.Time.DeltaTime;
        int frame = (int)MathF.Floor(CurrentAnimationTime * FramesPerSecond);
        switch (CurrentAnimationType)
        {
            case MouseAnimationType.Default:
                if (CurrentAnimationTime > RestSeconds) StartAnimation(NextAnimation());
                break;
            case MouseAnimationType.Blink:
                if (CurrentAnimationTime < BlinkSeconds) Show(FrontSprite, FrontDefault);
                else EndAnimation();
                break;
            case MouseAnimationType.Growl: PlayFrames(Growl, frame); break;
            case MouseAnimationType.Wave: PlayFrames(Wave, frame); break;
            case MouseAnimationType.Point: PlayFrames(Point, frame); break;
        }
    }

    /// <summary>The opening four in order, then a random pick: blink 40 %, growl, point and wave 20 % each.</summary>
    public MouseAnimationType NextAnimation()
    {
        if (_nextAnimationTypeIndex < Opening.Length) return Opening[_nextAnimationTypeIndex++];
        double r = World.Random.NextDouble();
        return r < 0.4 ? MouseAnimationType.Blink
            : r < 0.6 ? MouseAnimationType.Growl
            : r < 0.8 ? MouseAnimationType.Point
            : MouseAnimationType.Wave;
    }

    private void StartAnimation(MouseAnimationType type)
    {
        CurrentAnimationType = type;
        CurrentAnimationTime = 0;
        if (type == MouseAnimationType.Growl && AudioManager.ExistingIn(World) is { } audio) audio.PlayStoppableSoundEffect(MouseGrowl);
    }

    private void PlayFrames(MouseFrames frames, int frame)
    {
        if (frame >= frames.Count)
        {
            EndAnimation();
            return;
        }
        Show(ArmsSprite, frames.Arms[frame]);
        Show(FrontSprite, frames.Front[frame]);
        Show(HeadSprite, frames.Head[frame]);
    }

    private void EndAnimation()
    {
        CurrentAnimationType = MouseAnimationType.Default;
        CurrentAnimationTime = 0;
        Show(FrontSprite, null);
        Show(HeadSprite, HeadDefault);
        Show(BodySprite, BodyDefault);
        Show(ArmsSprite, ArmsDefault);
    }

    private static void Show(SpriteRenderer? renderer, Sprite? sprite)
    {
        if (renderer != null) renderer.Sprite = sprite;
    }

    protected override void OnDisable()
    {
        // a growl must not outlive the menu; a failure to stop it is no reason to fail leaving
        try { AudioManager.ExistingIn(World)?.StopStoppableSoundEffect(MouseGrowl, false); }
        catch (InvalidOperationException e) { Log.Warning($"HomeMouse: the growl could not be stopped ({e.Message})"); }
    }
}

/// <summary>One animation's frames, layer by layer: the same count of arms, head and front pictures (null for an empty layer).</summary>
public sealed class MouseFrames
{
    public MouseFrames(IReadOnlyList<Sprite?> arms, IReadOnlyList<Sprite?> head, IReadOnlyList<Sprite?> front)
    {
        if (arms.Count != head.Count || arms.Count != front.Count)
            throw new ArgumentException($"a mouse animation needs as many arms ({arms.Count}), head ({head.Count}) and front ({front.Count}) frames");
        Arms = arms;
        Head = head;
        Front = front;
    }

    public static MouseFrames Empty { get; } = new([], [], []);

    public IReadOnlyList<Sprite?> Arms { get; }
    public IReadOnlyList<Sprite?> Head { get; }
    public IReadOnlyList<Sprite?> Front { get; }
    public int Count => Arms.Count;
}
