using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The running mouse: a torso and a chest placed separately on the platform's path so that the body
/// bends over corners, the head riding on the chest. It breathes while it waits, bobs its head and runs
/// its legs once started, wears the turbo look and the helmet, blinks, and takes the sick tint.
/// The template builds the part tree and sets the references; the set-up finds the parents.
/// </summary>
public sealed partial class PlayerRegularBody : Component
{
    public const float kPlayerStartHeadExtraY = 0.02f;

    public SpriteRenderer? bodySprite, frontBodySprite, headSprite, blinkSprite, hairSprite;
    public ParticleEmitter? turboCloud;
    public HelmetAnimation? helmetAnimation;
    public SpriteRenderer? helmetSprite, helmetWhiteSprite;
    /// <summary>The flattened mouse with stars shown on a trap hit.</summary>
    public GameObject? crashSprite;
    public StateAnimator? bodyAnimator, frontBodyAnimator;
    public GameObject? head, frontBody, body, blink, hair;
    /// <summary>The Valentine decoration; absent elsewhere.</summary>
    public GameObject? rose;
    public StateAnimator? headCrashAnimator, hairAnimator;
    public ScAnimator? blinkAnimator;
    public ScAnimation? blinkAnimation;
    /// <summary>Speed lines behind the mouse in turbo (drawn over the dust).</summary>
    public SpriteRenderer? turboStreaks;
    /// <summary>Every fur picture that takes the tint: torso and chest first, then legs, tail, head and ears.</summary>
    public readonly List<SpriteRenderer> tintedSprites = new(16);
    /// <summary>The far legs: tinted too, but kept in their shade.</summary>
    public readonly List<SpriteRenderer> shadedSprites = new(4);

    public bool hasHelmet;
    public bool playingHelmetAnimation;
    public float headSpriteAnimationTime;
    public float headSpriteAnimationDirection = 1f;
    public float headSpriteAnimationRate = 1f;
    public float headSpriteYOffset, targetHeadSpriteYOffset;
    public bool facingClockwise;
    public Vector3 headBasePosition, hairPosition;

    /// <summary>Path offsets of the chest and torso from the mouse's coordinate; the signs follow the facing.</summary>
    public float frontBodyCoordOffset = -MouseArt.FrontPathOffset;
    public float bodyCoordOffset = MouseArt.BackPathOffset;
    /// <summary>How far ahead and behind the two parts sit (the facing gives the signs).</summary>
    public float frontBodyPathDistance = MouseArt.FrontPathOffset;
    public float bodyPathDistance = MouseArt.BackPathOffset;
    /// <summary>How much closer the torso draws while the chest rounds a convex corner.</summary>
    public float convexCornerSpread = MouseArt.ConvexCornerSpread;
    public float targetBodyExtraCoordOffset, bodyExtraCoordOffset;

    public bool isInInitialWait = true;
    public readonly List<Tween> startSequences = new(3);
    public Color tint = Color.White;
    /// <summary>The tint change in progress, if any.</summary>
    public Tween? tintAction;
    public bool turboMode;
    public double lastPlatformCoord = -1000;
    public PlatformObject? lastPlatformObject;

    /// <summary>Rest positions of the torso and chest pictures in their path objects (the template's, from the art).</summary>
    public Vector3 bodySpriteRest, frontBodySpriteRest;
    /// <summary>How the torso picture stretches in turbo: longer and lower, a mouse at full tilt.</summary>
    public Vector3 turboBodyScale = new(1.08f, 0.92f, 1f);
    /// <summary>The dust's heading when the body faces left: out behind and a little up.</summary>
    public float dustDirection = 20f;

    private Action? _blinkAndRepeat, _hideBlink, _endHelmetAnimation;

    protected override void Awake()
    {
        _blinkAndRepeat = BlinkAndRepeat;
        _hideBlink = HideBlink;
        _endHelmetAnimation = () => playingHelmetAnimation = false;
        SetUp();
    }

    /// <summary>Finds the parts' parents and remembers where the head and hair rest.</summary>
    public void SetUp()
    {
        body ??= bodySprite?.Transform.Parent?.GameObject;
        frontBody ??= frontBodySprite?.Transform.Parent?.GameObject;
        head ??= headSprite?.Transform.Parent?.GameObject;
        blink ??= blinkSprite?.GameObject;
        hair ??= hairSprite?.GameObject;
        if (bodySprite != null) bodySprite.Transform.LocalPosition = bodySpriteRest;
        if (frontBodySprite != null) frontBodySprite.Transform.LocalPosition = frontBodySpriteRest;
        if (head != null) headBasePosition = head.Transform.LocalPosition;
        if (hair != null) hairPosition = hair.Transform.LocalPosition;
    }

    public void Show() => SetPartsActive(true);
    public void Hide() => SetPartsActive(false);

    private void SetPartsActive(bool active)
    {
        head?.SetActive(active);
        frontBody?.SetActive(active);
        body?.SetActive(active);
        blink?.SetActive(active);
        hair?.SetActive(active);
    }

    /// <summary>Colours the fur pictures; torso and chest always, the rest of the fur with them.</summary>
    public void SetTint(Color c)
    {
        tint = c;
        if (bodySprite != null) bodySprite.Color = c;
        if (frontBodySprite != null) frontBodySprite.Color = c;
        for (int i = 0; i < tintedSprites.Count; i++) tintedSprites[i].Color = c;
        var shaded = c * MouseArt.FarLegShade;
        for (int i = 0; i < shadedSprites.Count; i++) shadedSprites[i].Color = shaded;
    }

    public Color GetTint() => tint;

    public void SetRose(bool hasRose) => rose?.SetActive(hasRose);

    protected override void OnDisable()
    {
        // a mouse hidden mid-blink must not come back with its eyes shut
        HideBlink();
    }

    protected override void OnDestroy()
    {
        tintAction?.Kill();
        KillStartSequences();
    }
}
