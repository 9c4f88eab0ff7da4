using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The level's controls and heads-up display. The whole play field is one tap area; the turbo button is
/// held for speed; pause, restart and helmet sit in the top corners with the three cheese icons and, in
/// Puzzle mode, the jumps left, which turn into a closing countdown ring once none is left. It applies no
/// rule itself: every command goes to its receiver, the game controller. The objects it shows are built
/// by <see cref="HudTemplate"/>; this part lays them out and keeps them up to date.
/// </summary>
public sealed partial class UserInput : Component
{
    public IUserInputReceiver? userInputReceiver;
    public GameObject? turboTracker;
    public SpriteRenderer? turboShine;
    public GameObject? gamePlayInputCollider;
    public GameObject? jumpButton;
    public SpriteRenderer? jumpButtonSR;
    public SpriteRenderer? jumpShine;
    public GameObject? jumpsLeftBg;
    public TextLabel? jumpsLeftLabel;
    public GameObject? orangeBg;
    public CircularProgress? jumpsEndedCountdownProgress;
    /// <summary>The ring with the track behind it, shown as one.</summary>
    public GameObject? countdownRing;
    public int lastDisplayedJumpsLeft;
    public HelmetButton? helmetButton;
    public Sprite? emptyCheeseSprite, filledCheeseSprite;
    public MeshRenderer? whiteLayer;
    public SpriteRenderer? pauseButtonRenderer, reloadButtonRenderer, jumpsLeftBgRenderer;
    public readonly GameObject?[] cheeses = new GameObject?[3];
    public GameStateManager? gsm;
    public bool displayJumpsFinishedCountdown;
    private bool _turboMode;
    public bool _turboDisabled;
    public float pressedButtonScale = 0.94f;
    public float unpressedButtonScale = 1.0f;
    public Sequence? turboShineSequence;
    public bool userInputEnabled = true;

    /// <summary>The turbo button's pictures, released and held down.</summary>
    public Sprite? turboSprite, turboPressedSprite;
    /// <summary>The cheese icons are drawn this much larger than their pictures.</summary>
    public float cheeseIconScale = 1f;
    /// <summary>The "Space: jump" line shown until the run starts, so a player at a keyboard knows the key.</summary>
    public GameObject? tapHint;

    /// <summary>The gap between cheese icons and from the helmet button, as the layout rules give them.</summary>
    public const float kCheeseIconGap = 0.08f;
    public const float kCheeseIconsAfterHelmet = 0.36f;
    public const float kCheeseIconsLeftWithoutHelmet = 0.42f;
    public const float kCheeseIconsTopWithoutHelmet = 0.14f;
    public const float kHelmetMargin = 0.08f;
    public const float kTopRightMargin = 0.2f;
    public const float kTopRightTop = 0.18f;
    public const float kRestartOffset = 0.72f;
    public const float kJumpsPanelOffset = 1.40f;
    public const float kTopRightDepth = -0.1f;
    public const float kCheeseAnimationDuration = 1f;
    public const float kCheeseElasticPeriod = 0.4f;
    public const float kHelmetFlashDuration = 0.04f;
    public const float kJumpButtonFadeDuration = 0.5f;
    public const float kShineHalfPeriod = 0.5f;

    public bool turboMode => _turboMode;

    private Tween? _whiteFlash, _orangeGrow, _jumpFade, _hintFade;
    private readonly Tween?[] _cheeseTweens = new Tween?[3];

    protected override void Awake()
    {
        if (Device.Of(World).HD_MODE)
        {
            pressedButtonScale *= Constants.iPadScaleMultiplier;
            unpressedButtonScale *= Constants.iPadScaleMultiplier;
        }
        SubscribeTouches();
        SubscribeCommands();
    }

    protected override void OnDestroy()
    {
        UnsubscribeTouches();
        UnsubscribeCommands();
        KillTweens();
    }

    /// <summary>Lays the display out for the level's game state (none: a Casual level with helmets).</summary>
    public void Init(GameStateManager? aGsm)
    {
        gsm = aGsm;
        float w = Device.Of(World).orthoScreenWidth, h = Device.Of(World).orthoScreenHeight;
        bool notched = Device.Of(World).IsIPhoneX();
        float iconW = CheeseIconSize().X, iconH = CheeseIconSize().Y;
        float startX, startY;
        if (aGsm != null && aGsm.helmetsDisabled)
        {
            helmetButton?.GameObject.SetActive(false);
            startX = notched ? -w / 2 + Device.Of(World).leftInset + iconW / 2 : -w / 2 + kCheeseIconsLeftWithoutHelmet;
            startY = h / 2 - kCheeseIconsTopWithoutHelmet - iconH / 2;
        }
        else
        {
            float s = helmetButton != null ? helmetButton.GetSize().X : 0f;
            float m = notched ? Device.Of(World).leftInset : kHelmetMargin;
            var centre = new Vector3(-w / 2 + m + s / 2, h / 2 - kHelmetMargin - s / 2, 0);
            if (helmetButton != null)
            {
                helmetButton.GameObject.SetActive(true);
                helmetButton.Transform.LocalPosition = centre;
            }
            startX = centre.X + s / 2 + kCheeseIconsAfterHelmet;
            startY = centre.Y;
        }
        if (aGsm == null || aGsm.gameMode != GameMode.Puzzle) jumpsLeftBg?.SetActive(false);
        CreateCheeseIcons(startX, startY, iconW);
        helmetButton?.InitWithSet(World.LevelLaunch().activeSetID, HelmetPressed);
        PlaceTopRightControls(w, h, notched);
        PinEdgeControls();
    }

    private Vector2 CheeseIconSize() => (emptyCheeseSprite?.Size ?? Vector2.Zero) * cheeseIconScale;

    /// <summary>The soft plate under the cheese icons, so that they read over any part of the room picture.</summary>
    public MeshRenderer? cheesePlate;
    public const float kCheesePlatePadding = 0.12f;
    public static readonly Color CheesePlateColour = Color.From255(255, 246, 226, 190);

    private void CreateCheeseIcons(float startX, float startY, float iconW)
    {
        PlaceCheesePlate(startX, startY, iconW);
        for (int i = 0; i < cheeses.Length; i++)
        {
            if (cheeses[i] != null) GameObject.Destroy(cheeses[i]!.Transform.Parent?.GameObject);
            var empty = Utils.GameObjectWithSprite(emptyCheeseSprite, Transform);
            empty.Name = "CheeseIcon" + i;
            empty.Transform.LocalPosition = new Vector3(startX + i * (iconW + kCheeseIconGap), startY, -0.01f);
            empty.Transform.LocalScale = new Vector3(cheeseIconScale, cheeseIconScale, 1);
            var filled = Utils.GameObjectWithSprite(filledCheeseSprite, empty.Transform);
            filled.Name = "Filled";
            filled.Transform.LocalPosition = new Vector3(0, 0, -0.01f);
            filled.Transform.LocalScale = new Vector3(0, 0, 1);
            cheeses[i] = filled;
        }
    }

    private void PlaceCheesePlate(float startX, float startY, float iconW)
    {
        float iconH = CheeseIconSize().Y;
        if (iconW <= 0 || iconH <= 0) return;
        float width = cheeses.Length * iconW + (cheeses.Length - 1) * kCheeseIconGap + 2 * kCheesePlatePadding;
        float height = iconH + kCheesePlatePadding;
        if (cheesePlate == null)
        {
            var plate = World.CreateObject("CheesePlate", Transform);
            cheesePlate = plate.AddComponent<MeshRenderer>();
            cheesePlate.Color = CheesePlateColour;
        }
        cheesePlate.Mesh = GalleryShapes.RoundedRect(new Vector2(width, height), height / 2);
        float centreX = startX + (cheeses.Length - 1) * (iconW + kCheeseIconGap) / 2;
        cheesePlate.Transform.LocalPosition = new Vector3(centreX, startY, 0.01f);
    }

    private void PlaceTopRightControls(float w, float h, bool notched)
    {
        float r = notched ? w / 2 - Device.Of(World).rightInset : w / 2 - kTopRightMargin;
        float t = h / 2 - kTopRightTop;
        PlaceByTopRight(pauseButtonRenderer, r, t);
        PlaceByTopRight(reloadButtonRenderer, r - kRestartOffset, t);
        PlaceByTopRight(jumpsLeftBgRenderer, r - kJumpsPanelOffset, t);
    }

    private void PlaceByTopRight(SpriteRenderer? renderer, float right, float top)
    {
        if (renderer == null) return;
        var half = renderer.Bounds.Size / 2f;
        var local = Transform.InverseTransformPoint(new Vector2(right - half.X, top - half.Y));
        renderer.Transform.LocalPosition = new Vector3(local, kTopRightDepth);
    }

    /// <summary>The controls pinned by their own layout (the turbo and jump buttons, the key line) take their places now.</summary>
    private void PinEdgeControls()
    {
        var layouts = GameObject.GetComponentsInChildren<ScLayout>(includeInactive: true);
        foreach (var layout in layouts)
        {
            layout.SetRenderer();
            layout.UpdateLayout();
        }
    }

    /// <summary>While the countdown ring is shown it follows the game state's countdown.</summary>
    public void UpdateWithDelta(float delta)
    {
        if (!displayJumpsFinishedCountdown || jumpsEndedCountdownProgress == null) return;
        var shown = countdownRing ?? jumpsEndedCountdownProgress.GameObject;
        if (!shown.ActiveSelf) shown.SetActive(true);
        jumpsEndedCountdownProgress.UpdateProgress(gsm?.PuzzleJumpsLeftCountdownRatio() ?? 0f);
    }

    public void UpdatePuzzleJumpsLeft(int numJumpsLeft)
    {
        jumpsLeftBg?.SetActive(true);
        if (numJumpsLeft <= 0)
        {
            if (lastDisplayedJumpsLeft > 0)
            {
                if (jumpsLeftLabel != null) jumpsLeftLabel.Text = "0";
                StartOrangeDisc();
            }
            else if (jumpsLeftLabel is { Text.Length: 0 })
            {
                // a level that allows no jump at all still says so, without a countdown to show
                jumpsLeftLabel.Text = "0";
            }
        }
        else if (numJumpsLeft != lastDisplayedJumpsLeft && jumpsLeftLabel != null)
        {
            jumpsLeftLabel.Text = numJumpsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        lastDisplayedJumpsLeft = numJumpsLeft;
    }

    private void StartOrangeDisc()
    {
        if (orangeBg == null)
        {
            displayJumpsFinishedCountdown = true;
            return;
        }
        orangeBg.SetActive(true);
        var full = orangeBg.Transform.LocalScale;
        float target = full.X > 0 ? full.X : 1f;
        orangeBg.Transform.LocalScale = new Vector3(0, 0, 1);
        _orangeGrow?.Kill();
        _orangeGrow = World.Tweens.Scale(orangeBg.Transform, new Vector3(target, target, 1), Constants.kTimeDelayBeforePuzzleJumpsFinishedCountdown)
            .SetEase(Ease.Linear)
            .OnComplete(() => displayJumpsFinishedCountdown = true);
    }

    public void AddCheeseWithAnimation(int cheeseIndex)
    {
        if (cheeseIndex < 0 || cheeseIndex >= cheeses.Length || cheeses[cheeseIndex] is not { IsDestroyed: false } icon) return;
        _cheeseTweens[cheeseIndex]?.Kill();
        icon.Transform.LocalScale = new Vector3(0, 0, 1);
        _cheeseTweens[cheeseIndex] = World.Tweens.Scale(icon.Transform, Vector3.One, kCheeseAnimationDuration)
            .SetEase(Ease.OutElastic, 1f, kCheeseElasticPeriod);
    }

    public void PlayHelmetAnimation()
    {
        if (whiteLayer == null) return;
        _whiteFlash?.Kill();
        whiteLayer.GameObject.SetActive(true);
        whiteLayer.Alpha = 0f;
        var layer = whiteLayer;
        _whiteFlash = World.Tweens.Sequence()
            .Append(World.Tweens.Fade(layer, 1f, kHelmetFlashDuration).SetEase(Ease.Linear))
            .Append(World.Tweens.Fade(layer, 0f, kHelmetFlashDuration).SetEase(Ease.Linear))
            .OnComplete(() => layer.GameObject.SetActive(false));
    }

    public void SetJumpButtonHighlight(bool on)
    {
        if (jumpButton == null) return;
        float s = on ? pressedButtonScale : unpressedButtonScale;
        jumpButton.Transform.LocalScale = new Vector3(s, s, 1);
    }

    public void HideJumpButton() => jumpButton?.SetActive(false);

    public void ShowJumpButton() => jumpButton?.SetActive(true);

    public void FadeInJumpButton()
    {
        if (jumpButton == null) return;
        jumpButton.SetActive(true);
        Utils.RecursiveSetAlphaForSpriteAndLabels(jumpButton, 0f);
        _jumpFade?.Kill();
        // the game is frozen while the jump is taught
        _jumpFade = World.Tweens.FadeTree(jumpButton, 1f, kJumpButtonFadeDuration).SetUpdate(true);
    }

    public void DisableTurboButton()
    {
        _turboDisabled = true;
        turboTracker?.SetActive(false);
    }

    public void EnableTurboButton()
    {
        _turboDisabled = false;
        turboTracker?.SetActive(true);
    }

    public SpriteRenderer? GetTurboButtonSpriteRenderer() => turboTracker?.GetComponent<SpriteRenderer>();

    /// <summary>Where the turbo button's own layout puts it, in the world, whether it is shown or not.</summary>
    public Vector3? TurboButtonLayoutPosition() =>
        turboTracker?.Transform.Parent?.GameObject.GetComponent<ScLayout>() is { } layout ? layout.GetLayoutPosition() : turboTracker?.Transform.Position;

    public void ShineTurboButton(int times)
    {
        StopShiningTurboButton();
        if (turboShine == null) return;
        var shine = turboShine;
        shine.GameObject.SetActive(true);
        shine.Alpha = 0f;
        var pulse = World.Tweens.Sequence()
            .Append(World.Tweens.Fade(shine, 1f, kShineHalfPeriod).SetEase(Ease.Linear))
            .Append(World.Tweens.Fade(shine, 0f, kShineHalfPeriod).SetEase(Ease.Linear))
            .SetLoops(times <= 0 ? -1 : times);
        if (times > 0) pulse.OnComplete(StopShiningTurboButton);
        turboShineSequence = pulse;
    }

    public void StopShiningTurboButton()
    {
        var running = turboShineSequence;
        turboShineSequence = null;
        running?.Kill();
        turboShine?.GameObject.SetActive(false);
    }

    public void LevelWillEnd() => StopShiningTurboButton();

    /// <summary>The mouse has started running: the key line has been learnt and fades away.</summary>
    public void PlayerDidStartMoving()
    {
        if (tapHint == null || !tapHint.ActiveSelf || _hintFade != null) return;
        var hint = tapHint;
        _hintFade = World.Tweens.FadeTree(hint, 0f, kJumpButtonFadeDuration).SetUpdate(true).OnComplete(() => hint.SetActive(false));
    }

    private void HelmetPressed() => Forward(UserInputAction.Helmet);

    private void KillTweens()
    {
        _whiteFlash?.Kill();
        _orangeGrow?.Kill();
        _jumpFade?.Kill();
        _hintFade?.Kill();
        turboShineSequence?.Kill();
        foreach (var t in _cheeseTweens) t?.Kill();
    }
}
