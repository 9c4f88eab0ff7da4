using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Screens.Gallery;
using Scampion.Session;
using Scampion.UI;
using Scampion.UI.Animation;
using Scampion.UI.Layout;
using Scampion.Vocabulary;

namespace Scampion.Screens.Hud;

/// <summary>
/// The level's controls and heads-up display. The whole play field is one tap area; the turbo button is
/// held for speed; pause, restart and helmet sit in the top corners with the three cheese icons and, in
/// Puzzle mode, the jumps left, which turn into a closing countdown ring once none is left. It applies no
/// rule itself: every command goes to its receiver, the game controller. The objects it shows are built
/// by <see cref="HudTemplate"/>; this part lays them out and keeps them up to date.
/// </summary>
public sealed partial class UserInput : Component
{
    public IUserInputReceiver? UserInputReceiver { get; set; }
    public GameObject? TurboTracker { get; set; }
    public SpriteRenderer? TurboShine { get; set; }
    public GameObject? GamePlayInputCollider { get; set; }
    public GameObject? JumpButton { get; set; }
    public SpriteRenderer? JumpButtonSR { get; set; }
    public SpriteRenderer? JumpShine { get; set; }
    public GameObject? JumpsLeftBg { get; set; }
    public TextLabel? JumpsLeftLabel { get; set; }
    public GameObject? OrangeBg { get; set; }
    public CircularProgress? JumpsEndedCountdownProgress { get; set; }
    /// <summary>The ring with the track behind it, shown as one.</summary>
    public GameObject? CountdownRing { get; set; }
    public int LastDisplayedJumpsLeft { get; set; }
    public HelmetButton? HelmetButton { get; set; }
    public Sprite? EmptyCheeseSprite { get; set; }
    public Sprite? FilledCheeseSprite { get; set; }
    public MeshRenderer? WhiteLayer { get; set; }
    public SpriteRenderer? PauseButtonRenderer { get; set; }
    public SpriteRenderer? ReloadButtonRenderer { get; set; }
    public SpriteRenderer? JumpsLeftBgRenderer { get; set; }
    public GameObject?[] Cheeses { get; } = new GameObject?[3];
    public GameStateManager? Gsm { get; set; }
    public bool DisplayJumpsFinishedCountdown { get; set; }
    private bool _turboMode;
    public bool TurboDisabled { get; set; }
    public float PressedButtonScale { get; set; } = 0.94f;
    public float UnpressedButtonScale { get; set; } = 1.0f;
    public Sequence? TurboShineSequence { get; set; }
    public bool UserInputEnabled { get; set; } = true;

    /// <summary>The turbo button's pictures, released and held down.</summary>
    public Sprite? TurboSprite { get; set; }
    public Sprite? TurboPressedSprite { get; set; }
    /// <summary>The cheese icons are drawn this much larger than their pictures.</summary>
    public float CheeseIconScale { get; set; } = 1f;
    /// <summary>The room and level's number, shown briefly as the level starts.</summary>
    public HudCard? TitleCard { get; set; }
    /// <summary>"Out of jumps!", shown when the Puzzle jumps and the time after them are spent.</summary>
    public HudCard? OutOfJumpsCard { get; set; }
    public HudCard? RetryCard { get; set; }

    /// <summary>The loss is playing: a tap or the restart key, named as the player has bound it, brings the level back at once.</summary>
    public void ShowRetryHint() => RetryCard?.Show(World.Terms().Format("RETRY_HINT", HudTemplate.KeyFor(World, Controls.ControlAction.Restart)), "");
    /// <summary>The "Space: jump" line shown until the run starts, so a player at a keyboard knows the key.</summary>
    public GameObject? TapHint { get; set; }

    /// <summary>The gap between cheese icons and from the helmet button, as the layout rules give them.</summary>
    public const float CheeseIconGap = 0.08f;
    public const float CheeseIconsAfterHelmet = 0.36f;
    public const float CheeseIconsLeftWithoutHelmet = 0.42f;
    public const float CheeseIconsTopWithoutHelmet = 0.14f;
    public const float HelmetMargin = 0.08f;
    public const float TopRightMargin = 0.2f;
    public const float TopRightTop = 0.18f;
    public const float RestartOffset = 0.72f;
    public const float JumpsPanelOffset = 1.40f;
    public const float TopRightDepth = -0.1f;
    public const float CheeseAnimationDuration = 1f;
    public const float CheeseElasticPeriod = 0.4f;
    public const float HelmetFlashDuration = 0.04f;
    public const float JumpButtonFadeDuration = 0.5f;
    public const float ShineHalfPeriod = 0.5f;

    public bool TurboMode => _turboMode;

    private Tween? _whiteFlash, _orangeGrow, _jumpFade, _hintFade;
    private readonly Tween?[] _cheeseTweens = new Tween?[3];

    protected override void Awake()
    {
        if (Device.Of(World).HdMode)
        {
            PressedButtonScale *= Constants.IPadScaleMultiplier;
            UnpressedButtonScale *= Constants.IPadScaleMultiplier;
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
        Gsm = aGsm;
        _helmetShown = HelmetButton != null && aGsm is not { HelmetsDisabled: true };
        HelmetButton?.GameObject.SetActive(_helmetShown);
        if (aGsm == null || aGsm.GameMode != GameMode.Puzzle) JumpsLeftBg?.SetActive(false);
        var (startX, startY) = PlaceTopLeft();
        CreateCheeseIcons(startX, startY, CheeseIconSize().X);
        HelmetButton?.InitWithSet(World.LevelLaunch().ActiveSetID, HelmetPressed);
        LayOut();
    }

    /// <summary>Puts every control at its edge of the screen as it is measured now: again when the window changes shape.</summary>
    public void LayOut()
    {
        float w = Device.Of(World).OrthoScreenWidth, h = Device.Of(World).OrthoScreenHeight;
        var (startX, startY) = PlaceTopLeft();
        PlaceCheeseIcons(startX, startY, CheeseIconSize().X);
        PlaceTopRightControls(w, h, Device.Of(World).IsIPhoneX());
        PinEdgeControls();
        HudCards.Place(TitleCard, OutOfJumpsCard, h);
    }

    private bool _helmetShown;

    /// <summary>The helmet button in the top-left corner (when shown); where the first cheese icon goes.</summary>
    private (float X, float Y) PlaceTopLeft()
    {
        float w = Device.Of(World).OrthoScreenWidth, h = Device.Of(World).OrthoScreenHeight;
        bool notched = Device.Of(World).IsIPhoneX();
        var iconSize = CheeseIconSize();
        if (!_helmetShown || HelmetButton == null)
        {
            float x = notched ? -w / 2 + Device.Of(World).LeftInset + iconSize.X / 2 : -w / 2 + CheeseIconsLeftWithoutHelmet;
            return (x, h / 2 - CheeseIconsTopWithoutHelmet - iconSize.Y / 2);
        }
        float s = HelmetButton.GetSize().X;
        float m = notched ? Device.Of(World).LeftInset : HelmetMargin;
        var centre = new Vector3(-w / 2 + m + s / 2, h / 2 - HelmetMargin - s / 2, 0);
        HelmetButton.Transform.LocalPosition = centre;
        return (centre.X + s / 2 + CheeseIconsAfterHelmet, centre.Y);
    }

    /// <summary>The level's title, in and out within a second; it takes no touch and holds nothing back.</summary>
    public void ShowTitleCard(string room, string number) => TitleCard?.Show(room, number);

    /// <summary>The Puzzle jumps and their time are spent: the card stays until the level starts again.</summary>
    public void ShowOutOfJumps()
    {
        var terms = World.Terms();
        OutOfJumpsCard?.Show(terms.Get("GAME_OUT_OF_JUMPS"), terms.Get("GAME_OUT_OF_JUMPS_AGAIN"));
    }

    private Vector2 CheeseIconSize() => (EmptyCheeseSprite?.Size ?? Vector2.Zero) * CheeseIconScale;

    /// <summary>The soft plate under the cheese icons, so that they read over any part of the room picture.</summary>
    public MeshRenderer? CheesePlate { get; set; }
    public const float CheesePlatePadding = 0.12f;
    public static Color CheesePlateColour { get; } = Color.From255(255, 246, 226, 190);

    private void CreateCheeseIcons(float startX, float startY, float iconW)
    {
        PlaceCheesePlate(startX, startY, iconW);
        for (int i = 0; i < Cheeses.Length; i++)
        {
            if (Cheeses[i] != null) GameObject.Destroy(Cheeses[i]!.Transform.Parent?.GameObject);
            var empty = SpriteObjects.GameObjectWithSprite(EmptyCheeseSprite, Transform);
            empty.Name = "CheeseIcon" + i;
            empty.Transform.LocalPosition = new Vector3(startX + i * (iconW + CheeseIconGap), startY, -0.01f);
            empty.Transform.LocalScale = new Vector3(CheeseIconScale, CheeseIconScale, 1);
            var filled = SpriteObjects.GameObjectWithSprite(FilledCheeseSprite, empty.Transform);
            filled.Name = "Filled";
            filled.Transform.LocalPosition = new Vector3(0, 0, -0.01f);
            filled.Transform.LocalScale = new Vector3(0, 0, 1);
            Cheeses[i] = filled;
        }
    }

    private void PlaceCheeseIcons(float startX, float startY, float iconW)
    {
        PlaceCheesePlate(startX, startY, iconW);
        for (int i = 0; i < Cheeses.Length; i++)
        {
            if (Cheeses[i]?.Transform.Parent is { } icon)
                icon.LocalPosition = new Vector3(startX + i * (iconW + CheeseIconGap), startY, -0.01f);
        }
    }

    private void PlaceCheesePlate(float startX, float startY, float iconW)
    {
        float iconH = CheeseIconSize().Y;
        if (iconW <= 0 || iconH <= 0) return;
        float width = Cheeses.Length * iconW + (Cheeses.Length - 1) * CheeseIconGap + 2 * CheesePlatePadding;
        float height = iconH + CheesePlatePadding;
        if (CheesePlate == null)
        {
            var plate = World.CreateObject("CheesePlate", Transform);
            CheesePlate = plate.AddComponent<MeshRenderer>();
            CheesePlate.Color = CheesePlateColour;
        }
        CheesePlate.Mesh = GalleryShapes.RoundedRect(new Vector2(width, height), height / 2);
        float centreX = startX + (Cheeses.Length - 1) * (iconW + CheeseIconGap) / 2;
        CheesePlate.Transform.LocalPosition = new Vector3(centreX, startY, 0.01f);
    }

    private void PlaceTopRightControls(float w, float h, bool notched)
    {
        float r = notched ? w / 2 - Device.Of(World).RightInset : w / 2 - TopRightMargin;
        float t = h / 2 - TopRightTop;
        PlaceByTopRight(PauseButtonRenderer, r, t);
        PlaceByTopRight(ReloadButtonRenderer, r - RestartOffset, t);
        PlaceByTopRight(JumpsLeftBgRenderer, r - JumpsPanelOffset, t);
    }

    private void PlaceByTopRight(SpriteRenderer? renderer, float right, float top)
    {
        if (renderer == null) return;
        var half = renderer.Bounds.Size / 2f;
        var local = Transform.InverseTransformPoint(new Vector2(right - half.X, top - half.Y));
        renderer.Transform.LocalPosition = new Vector3(local, TopRightDepth);
    }

    /// <summary>The controls pinned by their own layout (the turbo and jump buttons, the key line) take their places now.</summary>
    private void PinEdgeControls()
    {
        var layouts = GameObject.GetComponentsInChildren<ScreenLayout>(includeInactive: true);
        foreach (var layout in layouts)
        {
            layout.SetRenderer();
            layout.UpdateLayout();
        }
    }

    /// <summary>While the countdown ring is shown it follows the game state's countdown.</summary>
    public void UpdateWithDelta(float delta)
    {
        if (!DisplayJumpsFinishedCountdown || JumpsEndedCountdownProgress == null) return;
        var shown = CountdownRing ?? JumpsEndedCountdownProgress.GameObject;
        if (!shown.ActiveSelf) shown.SetActive(true);
        JumpsEndedCountdownProgress.UpdateProgress(Gsm?.PuzzleJumpsLeftCountdownRatio() ?? 0f);
    }

    public void UpdatePuzzleJumpsLeft(int numJumpsLeft)
    {
        JumpsLeftBg?.SetActive(true);
        if (numJumpsLeft <= 0)
        {
            if (LastDisplayedJumpsLeft > 0)
            {
                if (JumpsLeftLabel != null) JumpsLeftLabel.Text = "0";
                StartOrangeDisc();
            }
            else if (JumpsLeftLabel is { Text.Length: 0 })
            {
                // a level that allows no jump at all still says so, without a countdown to show
                JumpsLeftLabel.Text = "0";
            }
        }
        else if (numJumpsLeft != LastDisplayedJumpsLeft && JumpsLeftLabel != null)
        {
            JumpsLeftLabel.Text = numJumpsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        LastDisplayedJumpsLeft = numJumpsLeft;
    }

    private void StartOrangeDisc()
    {
        if (OrangeBg == null)
        {
            DisplayJumpsFinishedCountdown = true;
            return;
        }
        OrangeBg.SetActive(true);
        var full = OrangeBg.Transform.LocalScale;
        float target = full.X > 0 ? full.X : 1f;
        OrangeBg.Transform.LocalScale = new Vector3(0, 0, 1);
        _orangeGrow?.Kill();
        _orangeGrow = World.Tweens.Scale(OrangeBg.Transform, new Vector3(target, target, 1), Constants.TimeDelayBeforePuzzleJumpsFinishedCountdown)
            .SetEase(Ease.Linear)
            .OnComplete(() => DisplayJumpsFinishedCountdown = true);
    }

    public void AddCheeseWithAnimation(int cheeseIndex)
    {
        if (cheeseIndex < 0 || cheeseIndex >= Cheeses.Length || Cheeses[cheeseIndex] is not { IsDestroyed: false } icon) return;
        _cheeseTweens[cheeseIndex]?.Kill();
        icon.Transform.LocalScale = new Vector3(0, 0, 1);
        _cheeseTweens[cheeseIndex] = World.Tweens.Scale(icon.Transform, Vector3.One, CheeseAnimationDuration)
            .SetEase(Ease.OutElastic, 1f, CheeseElasticPeriod);
    }

    public void PlayHelmetAnimation()
    {
        if (WhiteLayer == null) return;
        _whiteFlash?.Kill();
        WhiteLayer.GameObject.SetActive(true);
        WhiteLayer.Alpha = 0f;
        var layer = WhiteLayer;
        _whiteFlash = World.Tweens.Sequence()
            .Append(World.Tweens.Fade(layer, 1f, HelmetFlashDuration).SetEase(Ease.Linear))
            .Append(World.Tweens.Fade(layer, 0f, HelmetFlashDuration).SetEase(Ease.Linear))
            .OnComplete(() => layer.GameObject.SetActive(false));
    }

    public void SetJumpButtonHighlight(bool on)
    {
        if (JumpButton == null) return;
        float s = on ? PressedButtonScale : UnpressedButtonScale;
        JumpButton.Transform.LocalScale = new Vector3(s, s, 1);
    }

    public void HideJumpButton() => JumpButton?.SetActive(false);

    public void ShowJumpButton() => JumpButton?.SetActive(true);

    public void FadeInJumpButton()
    {
        if (JumpButton == null) return;
        JumpButton.SetActive(true);
        SpriteAndLabelColors.RecursiveSetAlphaForSpriteAndLabels(JumpButton, 0f);
        _jumpFade?.Kill();
        // the game is frozen while the jump is taught
        _jumpFade = World.Tweens.FadeTree(JumpButton, 1f, JumpButtonFadeDuration).SetUpdate(true);
    }

    public void DisableTurboButton()
    {
        TurboDisabled = true;
        TurboTracker?.SetActive(false);
    }

    public void EnableTurboButton()
    {
        TurboDisabled = false;
        TurboTracker?.SetActive(true);
    }

    public SpriteRenderer? GetTurboButtonSpriteRenderer() => TurboTracker?.GetComponent<SpriteRenderer>();

    /// <summary>Where the turbo button's own layout puts it, in the world, whether it is shown or not.</summary>
    public Vector3? TurboButtonLayoutPosition() =>
        TurboTracker?.Transform.Parent?.GameObject.GetComponent<ScreenLayout>() is { } layout ? layout.GetLayoutPosition() : TurboTracker?.Transform.Position;

    public void ShineTurboButton(int times)
    {
        StopShiningTurboButton();
        if (TurboShine == null) return;
        var shine = TurboShine;
        shine.GameObject.SetActive(true);
        shine.Alpha = 0f;
        var pulse = World.Tweens.Sequence()
            .Append(World.Tweens.Fade(shine, 1f, ShineHalfPeriod).SetEase(Ease.Linear))
            .Append(World.Tweens.Fade(shine, 0f, ShineHalfPeriod).SetEase(Ease.Linear))
            .SetLoops(times <= 0 ? -1 : times);
        if (times > 0) pulse.OnComplete(StopShiningTurboButton);
        TurboShineSequence = pulse;
    }

    public void StopShiningTurboButton()
    {
        var running = TurboShineSequence;
        TurboShineSequence = null;
        running?.Kill();
        TurboShine?.GameObject.SetActive(false);
    }

    public void LevelWillEnd() => StopShiningTurboButton();

    /// <summary>The mouse has started running: the key line has been learnt and fades away.</summary>
    public void PlayerDidStartMoving()
    {
        if (TapHint == null || !TapHint.ActiveSelf || _hintFade != null) return;
        var hint = TapHint;
        _hintFade = World.Tweens.FadeTree(hint, 0f, JumpButtonFadeDuration).SetUpdate(true).OnComplete(() => hint.SetActive(false));
    }

    private void HelmetPressed() => Forward(UserInputAction.Helmet);

    private void KillTweens()
    {
        _whiteFlash?.Kill();
        _orangeGrow?.Kill();
        _jumpFade?.Kill();
        _hintFade?.Kill();
        TurboShineSequence?.Kill();
        foreach (var t in _cheeseTweens) t?.Kill();
    }
}
