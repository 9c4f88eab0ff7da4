using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Platforms;
using Scampion.UI.Animation;

namespace Scampion.Objects.Mouse.Body;

/// <summary>
/// The running mouse: a torso and a chest placed separately on the platform's path so that the body
/// bends over corners, the head riding on the chest. It breathes while it waits, bobs its head and runs
/// its legs once started, wears the turbo look and the helmet, blinks, and takes the sick tint.
/// The template builds the part tree and sets the references; the set-up finds the parents.
/// </summary>
public sealed partial class PlayerRegularBody : Component
{
    public const float PlayerStartHeadExtraY = 0.02f;

    public SpriteRenderer? BodySprite { get; set; }
    public SpriteRenderer? FrontBodySprite { get; set; }
    public SpriteRenderer? HeadSprite { get; set; }
    public SpriteRenderer? BlinkSprite { get; set; }
    public SpriteRenderer? HairSprite { get; set; }
    public ParticleEmitter? TurboCloud { get; set; }
    public HelmetAnimation? HelmetAnimation { get; set; }
    public SpriteRenderer? HelmetSprite { get; set; }
    public SpriteRenderer? HelmetWhiteSprite { get; set; }
    /// <summary>The flattened mouse with stars shown on a trap hit.</summary>
    public GameObject? CrashSprite { get; set; }
    public StateAnimator? BodyAnimator { get; set; }
    public StateAnimator? FrontBodyAnimator { get; set; }
    public GameObject? Head { get; set; }
    public GameObject? FrontBody { get; set; }
    public GameObject? Body { get; set; }
    public GameObject? BlinkObject { get; set; }
    public GameObject? Hair { get; set; }
    /// <summary>The Valentine decoration; absent elsewhere.</summary>
    public GameObject? Rose { get; set; }
    public StateAnimator? HeadCrashAnimator { get; set; }
    public StateAnimator? HairAnimator { get; set; }
    public Animator? BlinkAnimator { get; set; }
    public SpriteAnimation? BlinkAnimation { get; set; }
    /// <summary>Speed lines behind the mouse in turbo (drawn over the dust).</summary>
    public SpriteRenderer? TurboStreaks { get; set; }
    /// <summary>Every fur picture that takes the tint: torso and chest first, then legs, tail, head and ears.</summary>
    public List<SpriteRenderer> TintedSprites { get; } = new(16);
    /// <summary>The far legs: tinted too, but kept in their shade.</summary>
    public List<SpriteRenderer> ShadedSprites { get; } = new(4);

    public bool HasHelmet { get; set; }
    public bool PlayingHelmetAnimation { get; set; }
    public float HeadSpriteAnimationTime { get; set; }
    public float HeadSpriteAnimationDirection { get; set; } = 1f;
    public float HeadSpriteAnimationRate { get; set; } = 1f;
    public float HeadSpriteYOffset { get; set; }
    public float TargetHeadSpriteYOffset { get; set; }
    public bool FacingClockwise { get; set; }
    public Vector3 HeadBasePosition { get; set; }
    public Vector3 HairPosition { get; set; }

    /// <summary>Path offsets of the chest and torso from the mouse's coordinate; the signs follow the facing.</summary>
    public float FrontBodyCoordOffset { get; set; } = -MouseArt.FrontPathOffset;
    public float BodyCoordOffset { get; set; } = MouseArt.BackPathOffset;
    /// <summary>How far ahead and behind the two parts sit (the facing gives the signs).</summary>
    public float FrontBodyPathDistance { get; set; } = MouseArt.FrontPathOffset;
    public float BodyPathDistance { get; set; } = MouseArt.BackPathOffset;
    /// <summary>How much closer the torso draws while the chest rounds a convex corner.</summary>
    public float ConvexCornerSpread { get; set; } = MouseArt.ConvexCornerSpread;
    public float TargetBodyExtraCoordOffset { get; set; }
    public float BodyExtraCoordOffset { get; set; }

    public bool IsInInitialWait { get; set; } = true;
    public List<Tween> StartSequences { get; } = new(3);
    public Color Tint { get; set; } = Color.White;
    /// <summary>The tint change in progress, if any.</summary>
    public Tween? TintAction { get; set; }
    public bool TurboMode { get; set; }
    public double LastPlatformCoord { get; set; } = -1000;
    public PlatformObject? LastPlatformObject { get; set; }

    /// <summary>Rest positions of the torso and chest pictures in their path objects (the template's, from the art).</summary>
    public Vector3 BodySpriteRest { get; set; }
    public Vector3 FrontBodySpriteRest { get; set; }
    /// <summary>How the torso picture stretches in turbo: longer and lower, a mouse at full tilt.</summary>
    public Vector3 TurboBodyScale { get; set; } = new(1.08f, 0.92f, 1f);
    /// <summary>The dust's heading when the body faces left: out behind and a little up.</summary>
    public float DustDirection { get; set; } = 20f;

    private Action? _blinkAndRepeat, _hideBlink, _endHelmetAnimation;

    protected override void Awake()
    {
        _blinkAndRepeat = BlinkAndRepeat;
        _hideBlink = HideBlink;
        _endHelmetAnimation = () => PlayingHelmetAnimation = false;
        SetUp();
    }

    /// <summary>Finds the parts' parents and remembers where the head and hair rest.</summary>
    public void SetUp()
    {
        Body ??= BodySprite?.Transform.Parent?.GameObject;
        FrontBody ??= FrontBodySprite?.Transform.Parent?.GameObject;
        Head ??= HeadSprite?.Transform.Parent?.GameObject;
        BlinkObject ??= BlinkSprite?.GameObject;
        Hair ??= HairSprite?.GameObject;
        if (BodySprite != null) BodySprite.Transform.LocalPosition = BodySpriteRest;
        if (FrontBodySprite != null) FrontBodySprite.Transform.LocalPosition = FrontBodySpriteRest;
        if (Head != null) HeadBasePosition = Head.Transform.LocalPosition;
        if (Hair != null) HairPosition = Hair.Transform.LocalPosition;
    }

    public void Show() => SetPartsActive(true);
    public void Hide() => SetPartsActive(false);

    private void SetPartsActive(bool active)
    {
        Head?.SetActive(active);
        FrontBody?.SetActive(active);
        Body?.SetActive(active);
        BlinkObject?.SetActive(active);
        Hair?.SetActive(active);
    }

    /// <summary>Colours the fur pictures; torso and chest always, the rest of the fur with them.</summary>
    public void SetTint(Color c)
    {
        Tint = c;
        if (BodySprite != null) BodySprite.Color = c;
        if (FrontBodySprite != null) FrontBodySprite.Color = c;
        for (int i = 0; i < TintedSprites.Count; i++) TintedSprites[i].Color = c;
        var shaded = c * MouseArt.FarLegShade;
        for (int i = 0; i < ShadedSprites.Count; i++) ShadedSprites[i].Color = shaded;
    }

    public Color GetTint() => Tint;

    public void SetRose(bool hasRose) => Rose?.SetActive(hasRose);

    protected override void OnDisable()
    {
        // a mouse hidden mid-blink must not come back with its eyes shut
        HideBlink();
    }

    protected override void OnDestroy()
    {
        TintAction?.Kill();
        KillStartSequences();
    }
}
