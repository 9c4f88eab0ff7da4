using System.Globalization;
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Localization;
using Scampion.Objects;
using Scampion.Progress;
using Scampion.Screens.Navigation;
using Scampion.UI;
using Scampion.UI.Animation;
using Scampion.UI.Layout;
using Scampion.Vocabulary;

namespace Scampion.Screens.GameEnd;

/// <summary>
/// The panel shown after a won level: two doors slide shut across the level, the panel grows in, the eaten
/// cheeses light up one by one while the score counts up in three steps (cheeses, jumps, time), and badges
/// announce a new best score or a golden door. Its buttons lead back to the levels, replay, or go on.
/// Everything after <see cref="Show"/> runs on unscaled tweens, so a frozen game does not hold it up.
/// </summary>
public sealed partial class GameEndLayer : Component, IPanelRelayout
{
    public LevelCompletionResponse LevelCompletionStatus { get; set; }
    public bool DidWinGoldenDoor { get; set; }
    public ParticleEmitter[] Confetti { get; set; } = [];
    public LevelCompletionData Data { get; set; }
    public Level? EndedLevel { get; set; }
    public bool WillShowPuzzleModeUnlockedPopUp { get; set; }
    public GameObject? CheeseOff1 { get; set; }
    public GameObject? CheeseOff2 { get; set; }
    public GameObject? CheeseOff3 { get; set; }
    public SpriteRenderer? LeftDoor { get; set; }
    public SpriteRenderer? RightDoor { get; set; }
    public TextLabel? LevelNumberLabel { get; set; }
    public TextLabel? ScoreTypeLabel { get; set; }
    public TextLabel? ScoreLabel { get; set; }
    public TextLabel? CommentLabel { get; set; }
    /// <summary>"Game speed 85 %" under the score of a run the game-speed assist slowed; hidden at full speed.</summary>
    public TextLabel? GameSpeedLabel { get; set; }
    public GameObject? HighScoreBadge { get; set; }
    public GameObject? GoldenDoorBadge { get; set; }
    public SpriteRenderer? ScoreBg { get; set; }
    public GameObject? ContentNode { get; set; }
    public Sprite? LeftDoorCasualSprite { get; set; }
    public Sprite? RightDoorCasualSprite { get; set; }
    public Sprite? LeftDoorPuzzleSprite { get; set; }
    public Sprite? RightDoorPuzzleSprite { get; set; }
    public Sprite? PopupTextBg { get; set; }
    public Sprite? CheeseOnSprite { get; set; }
    public Sprite? CheeseGlowSprite { get; set; }
    /// <summary>The burst shown where a cheese lights up, copied once per lit cheese.</summary>
    public ObjectTemplate? CheeseEatenEffect { get; set; }
    public List<Tween> TweensToCleanUp { get; } = new(3);
    public TextLabel? LocHighScoreBadgeFirstLine { get; set; }
    public TextLabel? LocHighScoreBadgeSecondLine { get; set; }
    public TextLabel? LocGoldenGateBadgeFirstLine { get; set; }
    public TextLabel? LocGoldenGateBadgeSecondLine { get; set; }
    public float LastContentNodeAlpha { get; set; }
    public const float BadgeAnimationDuration = 0.2f;
    public const float BadgeAnimationEaseRate = 1.5f;
    public int DisplayedScore { get; set; }
    public int LastNumDigits { get; set; }

    public Button? LevelsButton { get; set; }
    public Button? ReloadButton { get; set; }
    public Button? NextButton { get; set; }

    /// <summary>The game mode the level was played in; the door pictures and the score's background follow it.</summary>
    public GameMode GameMode { get; set; } = GameMode.Casual;

    /// <summary>True from the end of the entry animation: the buttons answer from then on.</summary>
    public bool EntryFinished { get; private set; }
    /// <summary>True once the cheeses have started lighting up and the score counting.</summary>
    public bool CheeseAnimationsStarted { get; private set; }

    private Action<Command>? _onCommand;
    private bool _buttonPressed;

    public const float DoorDuration = 0.5f;
    public const float DoorEaseRate = 1.5f;
    public const float PanelDelay = 0.6f;
    public const float PanelFadeDuration = 0.25f;
    public const float PanelScaleDuration = 0.5f;
    public const float ConfettiSeconds = 3f;

    protected override void OnEnable()
    {
        _onCommand ??= OnCommand;
        World.Commands.Pressed += _onCommand;
    }

    protected override void OnDisable() => World.Commands.Pressed -= _onCommand;

    protected override void OnDestroy()
    {
        foreach (var t in TweensToCleanUp) t.Kill();
        TweensToCleanUp.Clear();
        // a screen torn down during its entry must not leave the whole game deaf to touches
        if (!EntryFinished) World.Touch.Enabled = true;
    }

    public void Show(Level anEndedLevel, LevelCompletionData aLevelCompletionData)
    {
        // the game-speed assist slows the level, not its results: they count at the real pace
        World.Time.Pace = 1;
        World.Touch.Enabled = false;
        SetButtonsActive(false);
        EndedLevel = anEndedLevel;
        Data = aLevelCompletionData;
        HighScoreBadge?.SetActive(false);
        GoldenDoorBadge?.SetActive(false);

        SplitBadgeTerm(World.Terms().Get("GAME_HIGH_SCORE"), LocHighScoreBadgeFirstLine, LocHighScoreBadgeSecondLine);
        SplitBadgeTerm(World.Terms().Get("LEVELS_GOLDEN_GATE"), LocGoldenGateBadgeFirstLine, LocGoldenGateBadgeSecondLine);

        LevelCompletionStatus = Data.LevelCompletionResponse;
        DidWinGoldenDoor = Data.GoldenDoor;
        WillShowPuzzleModeUnlockedPopUp = Data.DidUnlockPuzzleMode;

        SetCaption("GAME_END_CHEESE", Data.NumCheese.ToString(CultureInfo.InvariantCulture));
        if (ScoreLabel != null) ScoreLabel.Text = "0";
        DisplayedScore = 0;
        LastNumDigits = 1;
        if (LevelNumberLabel != null) LevelNumberLabel.Text = LevelNumberText(anEndedLevel, World.Terms());
        if (CommentLabel != null) CommentLabel.Text = World.Terms().Get(CommentTerm(Data.NumCheese));
        ShowGameSpeed();

        ChooseDoorPictures();
        AnimateDoors();
        AnimatePanel();
        UpdateScoreLabelPositions();
    }

    private void ShowGameSpeed()
    {
        if (GameSpeedLabel == null) return;
        bool slowed = Settings.GameSettings.IsAssisted(Data.GameSpeed);
        GameSpeedLabel.GameObject.SetActive(slowed || Data.Helped);
        // shown the way: the golden door's absence is the game's rule, said where the player looks for it
        if (Data.Helped) GameSpeedLabel.Text = World.Terms().Get("GAME_END_HELPED");
        else if (slowed) GameSpeedLabel.Text = string.Format(CultureInfo.InvariantCulture, World.Terms().Get("GAME_END_GAME_SPEED"), Data.GameSpeed);
    }

    /// <summary>"Level 2 - 3" for the third level of the second set; a special-event set shows only the level.</summary>
    public static string LevelNumberText(Level level, Terms terms)
    {
        string word = terms.Get("GAME_LEVEL");
        int number = level.LevelIndex + 1;
        var set = level.ParentSet;
        if (set == null || set.SetType == SetType.SpecialEventSet)
            return string.Format(CultureInfo.InvariantCulture, "{0} {1}", word, number);
        return string.Format(CultureInfo.InvariantCulture, "{0} {1} - {2}", word, set.ShortDisplayName, number);
    }

    public static string CommentTerm(int numCheese) => numCheese switch
    {
        0 => "GAME_END_ZERO_CHEESE",
        2 => "GAME_END_TWO_CHEESE",
        3 => "GAME_END_THREE_CHEESE",
        _ => "GAME_END_ONE_CHEESE",
    };

    /// <summary>The term upper-cased by the player's language (Turkish i) and split at white space: one word a line, two lines at most.</summary>
    public static void SplitBadgeTerm(string term, TextLabel? firstLine, TextLabel? secondLine)
    {
        var culture = (firstLine ?? secondLine)?.World.Services.Find<Terms>()?.Culture ?? CultureInfo.InvariantCulture;
        var words = culture.TextInfo.ToUpper(term).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (firstLine != null) firstLine.Text = words.Length > 0 ? words[0] : "";
        if (secondLine != null) secondLine.Text = words.Length > 1 ? words[1] : "";
    }

    private void ChooseDoorPictures()
    {
        bool puzzle = GameMode == GameMode.Puzzle;
        if (LeftDoor != null) LeftDoor.Sprite = puzzle ? LeftDoorPuzzleSprite : LeftDoorCasualSprite;
        if (RightDoor != null) RightDoor.Sprite = puzzle ? RightDoorPuzzleSprite : RightDoorCasualSprite;
        if (puzzle && ScoreBg != null && PopupTextBg != null) ScoreBg.Sprite = PopupTextBg;
    }

    /// <summary>The doors grow to the screen's height on a tall screen, so that no room shows above or below them.</summary>
    public void Relayout()
    {
        CoverViewHeight(LeftDoor);
        CoverViewHeight(RightDoor);
    }

    private void CoverViewHeight(SpriteRenderer? door)
    {
        if (door == null) return;
        float height = door.Bounds.Height, view = World.ViewSize.Y;
        if (!(height > 0) || height >= view) return;
        var s = door.Transform.LocalScale;
        float grow = view / height;
        door.Transform.LocalScale = new Vector3(s.X * grow, s.Y * grow, s.Z);
    }

    private void AnimateDoors()
    {
        Relayout();
        float w = World.ViewSize.X;
        bool puzzle = GameMode == GameMode.Puzzle;
        // the casual doors' pictures overlap a little where they meet, so they stop just short of the middle
        float leftTarget = puzzle ? 0f : 0.08f;
        float rightTarget = puzzle ? 0f : Device.Of(World).IsIPhoneX() ? -0.07f : -0.05f;
        var tweens = World.Tweens;
        if (LeftDoor != null)
        {
            LeftDoor.Transform.LocalPosition = new Vector3(-w / 2, 0, LeftDoor.Transform.LocalPosition.Z);
            Track(tweens.LocalMoveX(LeftDoor.Transform, leftTarget, DoorDuration)
                .SetEase(CustomEase.CCEaseInOut, 0, DoorEaseRate).SetUpdate(true));
        }
        if (RightDoor != null)
        {
            RightDoor.Transform.LocalPosition = new Vector3(w / 2, 0, RightDoor.Transform.LocalPosition.Z);
            Track(tweens.LocalMoveX(RightDoor.Transform, rightTarget, DoorDuration)
                .SetEase(CustomEase.CCEaseInOut, 0, DoorEaseRate).SetUpdate(true).OnComplete(PlayPossibleConfetti));
        }
        else
        {
            PlayPossibleConfetti();
        }
    }

    private void AnimatePanel()
    {
        if (ContentNode == null)
        {
            EnterAnimationDidFinish();
            return;
        }
        SetTreeAlpha(ContentNode, 0);
        LastContentNodeAlpha = 0;
        var scale = ContentNode.Transform.LocalScale;
        ContentNode.Transform.LocalScale = new Vector3(0, 0, scale.Z);
        var tweens = World.Tweens;
        Track(tweens.FadeTree(ContentNode, 1, PanelFadeDuration).SetEase(Ease.Linear).SetDelay(PanelDelay).SetUpdate(true)
            .OnComplete(() => LastContentNodeAlpha = 1));
        Track(tweens.Scale(ContentNode.Transform, new Vector3(1, 1, scale.Z), PanelScaleDuration).SetEase(Ease.OutBack)
            .SetDelay(PanelDelay).SetUpdate(true).OnComplete(EnterAnimationDidFinish));
    }

    /// <summary>Throws the confetti up from the bottom of the screen, only for three cheeses.</summary>
    public void PlayPossibleConfetti()
    {
        if (Data.NumCheese <= 2 || Confetti.Length == 0) return;
        var holder = Confetti[0].GameObject.Transform.Parent?.GameObject ?? Confetti[0].GameObject;
        holder.Transform.LocalPosition = new Vector3(0, -World.ViewSize.Y / 2, -8);
        holder.SetActive(true);
        foreach (var e in Confetti) e.Play();
        Invoke(StopConfettiEmission, ConfettiSeconds, unscaled: true);
    }

    private void StopConfettiEmission()
    {
        // particles already in flight finish their fall
        foreach (var e in Confetti) e.Stop();
    }

    private void EnterAnimationDidFinish()
    {
        World.Touch.Enabled = true;
        EntryFinished = true;
        SetButtonsActive(true);
        DataCenter.In(World)?.CanSave(false);
        if (WillShowPuzzleModeUnlockedPopUp) ShowPuzzleModeUnlockedPopUp();
        else StartCheeseAnimations();
        Links.RateUsPrompt.LevelCompleted(World, Data.NumCheese);
    }

    /// <summary>The news of the opened Puzzle mode comes first; the cheeses light up once it has gone.</summary>
    private void ShowPuzzleModeUnlockedPopUp()
    {
        if (World.GameEndHandover().PuzzleModeUnlockedPopUp is { } standIn)
        {
            standIn(StartCheeseAnimations);
            return;
        }
        if (UIController.For(World)?.PopUpManager is not { } manager)
        {
            StartCheeseAnimations();
            return;
        }
        manager.PuzzleModeUnlockedPopUp(_ => StartCheeseAnimations());
    }

    private void StartCheeseAnimations()
    {
        if (CheeseAnimationsStarted || IsDestroyed) return;
        CheeseAnimationsStarted = true;
        GameObject?[] places = [CheeseOff1, CheeseOff2, CheeseOff3];
        int lit = Math.Min(Data.NumCheese, places.Length);
        for (int k = 1; k <= lit; k++)
        {
            int place = k;
            Invoke(() => LightCheesePlace(place, places[place - 1]), CheeseInterval * (k - 1), unscaled: true);
        }
        AnimateCheeseScore();
        if (DidWinGoldenDoor) Invoke(PlayGoldenDoorBadge, GoldenDoorBadgeDelay, unscaled: true);
    }

    private void SetButtonsActive(bool active)
    {
        if (LevelsButton != null) LevelsButton.IsActive = active;
        if (ReloadButton != null) ReloadButton.IsActive = active;
        if (NextButton != null) NextButton.IsActive = active;
    }

    private void Track(Tween tween) => TweensToCleanUp.Add(tween);

    private static void SetTreeAlpha(GameObject root, float alpha)
    {
        foreach (var r in root.GetComponentsInChildren<Renderer>(includeInactive: true)) r.Alpha = alpha;
    }
}
