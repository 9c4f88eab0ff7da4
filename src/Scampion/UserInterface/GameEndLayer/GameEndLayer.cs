using System.Globalization;
using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The panel shown after a won level: two doors slide shut across the level, the panel grows in, the eaten
/// cheeses light up one by one while the score counts up in three steps (cheeses, jumps, time), and badges
/// announce a new best score or a golden door. Its buttons lead back to the levels, replay, or go on.
/// Everything after <see cref="Show"/> runs on unscaled tweens, so a frozen game does not hold it up.
/// </summary>
public sealed partial class GameEndLayer : Component
{
    public LevelCompletionResponse levelCompletionStatus;
    public bool didWinGoldenDoor;
    public ParticleEmitter[] confetti = [];
    public LevelCompletionData data;
    public ScLevel? endedLevel;
    public bool showPuzzleModeUnlockedPopUp;
    public GameObject? cheeseOff1, cheeseOff2, cheeseOff3;
    public SpriteRenderer? leftDoor, rightDoor;
    public TextLabel? levelNumberLabel, scoreTypeLabel, scoreLabel, commentLabel;
    public GameObject? highScoreBadge, goldenDoorBadge;
    public SpriteRenderer? scoreBg;
    public GameObject? contentNode;
    public Sprite? leftDoorCasualSprite, rightDoorCasualSprite, leftDoorPuzzleSprite, rightDoorPuzzleSprite;
    public Sprite? popupTextBg;
    public Sprite? cheeseOnSprite, cheeseGlowSprite;
    /// <summary>The burst shown where a cheese lights up, copied once per lit cheese.</summary>
    public ObjectTemplate? cheeseEatenEffect;
    public readonly List<Tween> tweensToCleanUp = new(3);
    public TextLabel? locHighScoreBadgeFirstLine, locHighScoreBadgeSecondLine, locGoldenGateBadgeFirstLine, locGoldenGateBadgeSecondLine;
    public float lastContentNodeAlpha;
    public const float badgeAnimationDuration = 0.2f;
    public const float badgeAnimationEaseRate = 1.5f;
    public int displayedScore;
    public int lastNumDigits;

    public Button? levelsButton, reloadButton, nextButton;

    /// <summary>The game mode the level was played in; the door pictures and the score's background follow it.</summary>
    public GameMode gameMode = GameMode.Casual;

    /// <summary>True from the end of the entry animation: the buttons answer from then on.</summary>
    public bool entryFinished { get; private set; }
    /// <summary>True once the cheeses have started lighting up and the score counting.</summary>
    public bool cheeseAnimationsStarted { get; private set; }

    private Action<Command>? _onCommand;
    private bool _buttonPressed;

    public const float kDoorDuration = 0.5f;
    public const float kDoorEaseRate = 1.5f;
    public const float kPanelDelay = 0.6f;
    public const float kPanelFadeDuration = 0.25f;
    public const float kPanelScaleDuration = 0.5f;
    public const float kConfettiSeconds = 3f;

    protected override void OnEnable()
    {
        _onCommand ??= OnCommand;
        World.Commands.Pressed += _onCommand;
    }

    protected override void OnDisable() => World.Commands.Pressed -= _onCommand;

    protected override void OnDestroy()
    {
        foreach (var t in tweensToCleanUp) t.Kill();
        tweensToCleanUp.Clear();
        // a screen torn down during its entry must not leave the whole game deaf to touches
        if (!entryFinished) World.Touch.Enabled = true;
    }

    public void Show(ScLevel anEndedLevel, LevelCompletionData aLevelCompletionData)
    {
        World.Touch.Enabled = false;
        SetButtonsActive(false);
        endedLevel = anEndedLevel;
        data = aLevelCompletionData;
        highScoreBadge?.SetActive(false);
        goldenDoorBadge?.SetActive(false);

        SplitBadgeTerm(World.Terms().Get("GAME_HIGH_SCORE"), locHighScoreBadgeFirstLine, locHighScoreBadgeSecondLine);
        SplitBadgeTerm(World.Terms().Get("LEVELS_GOLDEN_GATE"), locGoldenGateBadgeFirstLine, locGoldenGateBadgeSecondLine);

        levelCompletionStatus = data.levelCompletionResponse;
        didWinGoldenDoor = data.goldenDoor;
        showPuzzleModeUnlockedPopUp = data.didUnlockPuzzleMode;

        SetCaption("GAME_END_CHEESE", data.numCheese.ToString(CultureInfo.InvariantCulture));
        if (scoreLabel != null) scoreLabel.Text = "0";
        displayedScore = 0;
        lastNumDigits = 1;
        if (levelNumberLabel != null) levelNumberLabel.Text = LevelNumberText(anEndedLevel, World.Terms());
        if (commentLabel != null) commentLabel.Text = World.Terms().Get(CommentTerm(data.numCheese));

        ChooseDoorPictures();
        AnimateDoors();
        AnimatePanel();
        UpdateScoreLabelPositions();
    }

    /// <summary>"Level 2 - 3" for the third level of the second set; a special-event set shows only the level.</summary>
    public static string LevelNumberText(ScLevel level, Terms terms)
    {
        string word = terms.Get("GAME_LEVEL");
        int number = level.levelIndex + 1;
        var set = level.parentSet;
        if (set == null || set.setType == ScSetType.SpecialEventSet)
            return string.Format(CultureInfo.InvariantCulture, "{0} {1}", word, number);
        return string.Format(CultureInfo.InvariantCulture, "{0} {1} - {2}", word, set.shortDisplayName, number);
    }

    public static string CommentTerm(int numCheese) => numCheese switch
    {
        0 => "GAME_END_ZERO_CHEESE",
        2 => "GAME_END_TWO_CHEESE",
        3 => "GAME_END_THREE_CHEESE",
        _ => "GAME_END_ONE_CHEESE",
    };

    /// <summary>The term upper-cased in the current culture and split at white space: one word a line, two lines at most.</summary>
    public static void SplitBadgeTerm(string term, TextLabel? firstLine, TextLabel? secondLine)
    {
        var words = term.ToUpper(CultureInfo.CurrentCulture).Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (firstLine != null) firstLine.Text = words.Length > 0 ? words[0] : "";
        if (secondLine != null) secondLine.Text = words.Length > 1 ? words[1] : "";
    }

    private void ChooseDoorPictures()
    {
        bool puzzle = gameMode == GameMode.Puzzle;
        if (leftDoor != null) leftDoor.Sprite = puzzle ? leftDoorPuzzleSprite : leftDoorCasualSprite;
        if (rightDoor != null) rightDoor.Sprite = puzzle ? rightDoorPuzzleSprite : rightDoorCasualSprite;
        if (puzzle && scoreBg != null && popupTextBg != null) scoreBg.Sprite = popupTextBg;
    }

    private void AnimateDoors()
    {
        float w = World.ViewSize.X;
        bool puzzle = gameMode == GameMode.Puzzle;
        // the casual doors' pictures overlap a little where they meet, so they stop just short of the middle
        float leftTarget = puzzle ? 0f : 0.08f;
        float rightTarget = puzzle ? 0f : Device.Of(World).IsIPhoneX() ? -0.07f : -0.05f;
        var tweens = World.Tweens;
        if (leftDoor != null)
        {
            leftDoor.Transform.LocalPosition = new Vector3(-w / 2, 0, leftDoor.Transform.LocalPosition.Z);
            Track(tweens.LocalMoveX(leftDoor.Transform, leftTarget, kDoorDuration)
                .SetEase(CustomEase.CCEaseInOut, 0, kDoorEaseRate).SetUpdate(true));
        }
        if (rightDoor != null)
        {
            rightDoor.Transform.LocalPosition = new Vector3(w / 2, 0, rightDoor.Transform.LocalPosition.Z);
            Track(tweens.LocalMoveX(rightDoor.Transform, rightTarget, kDoorDuration)
                .SetEase(CustomEase.CCEaseInOut, 0, kDoorEaseRate).SetUpdate(true).OnComplete(PlayPossibleConfetti));
        }
        else
        {
            PlayPossibleConfetti();
        }
    }

    private void AnimatePanel()
    {
        if (contentNode == null)
        {
            EnterAnimationDidFinish();
            return;
        }
        SetTreeAlpha(contentNode, 0);
        lastContentNodeAlpha = 0;
        var scale = contentNode.Transform.LocalScale;
        contentNode.Transform.LocalScale = new Vector3(0, 0, scale.Z);
        var tweens = World.Tweens;
        Track(tweens.FadeTree(contentNode, 1, kPanelFadeDuration).SetEase(Ease.Linear).SetDelay(kPanelDelay).SetUpdate(true)
            .OnComplete(() => lastContentNodeAlpha = 1));
        Track(tweens.Scale(contentNode.Transform, new Vector3(1, 1, scale.Z), kPanelScaleDuration).SetEase(Ease.OutBack)
            .SetDelay(kPanelDelay).SetUpdate(true).OnComplete(EnterAnimationDidFinish));
    }

    /// <summary>Throws the confetti up from the bottom of the screen, only for three cheeses.</summary>
    public void PlayPossibleConfetti()
    {
        if (data.numCheese <= 2 || confetti.Length == 0) return;
        var holder = confetti[0].GameObject.Transform.Parent?.GameObject ?? confetti[0].GameObject;
        holder.Transform.LocalPosition = new Vector3(0, -World.ViewSize.Y / 2, -8);
        holder.SetActive(true);
        foreach (var e in confetti) e.Play();
        Invoke(StopConfettiEmission, kConfettiSeconds, unscaled: true);
    }

    private void StopConfettiEmission()
    {
        // particles already in flight finish their fall
        foreach (var e in confetti) e.Stop();
    }

    private void EnterAnimationDidFinish()
    {
        World.Touch.Enabled = true;
        entryFinished = true;
        SetButtonsActive(true);
        ScDataCenter.In(World)?.CanSave(false);
        if (showPuzzleModeUnlockedPopUp) ShowPuzzleModeUnlockedPopUp();
        else StartCheeseAnimations();
    }

    /// <summary>The news of the opened Puzzle mode comes first; the cheeses light up once it has gone.</summary>
    private void ShowPuzzleModeUnlockedPopUp()
    {
        if (World.GameEndHandover().puzzleModeUnlockedPopUp is { } standIn)
        {
            standIn(StartCheeseAnimations);
            return;
        }
        if (UIController.For(World)?.popUpManager is not { } manager)
        {
            StartCheeseAnimations();
            return;
        }
        manager.PuzzleModeUnlockedPopUp(_ => StartCheeseAnimations());
    }

    private void StartCheeseAnimations()
    {
        if (cheeseAnimationsStarted || IsDestroyed) return;
        cheeseAnimationsStarted = true;
        GameObject?[] places = [cheeseOff1, cheeseOff2, cheeseOff3];
        int lit = Math.Min(data.numCheese, places.Length);
        for (int k = 1; k <= lit; k++)
        {
            int place = k;
            Invoke(() => LightCheesePlace(place, places[place - 1]), kCheeseInterval * (k - 1), unscaled: true);
        }
        AnimateCheeseScore();
        if (didWinGoldenDoor) Invoke(PlayGoldenDoorBadge, kGoldenDoorBadgeDelay, unscaled: true);
    }

    private void SetButtonsActive(bool active)
    {
        if (levelsButton != null) levelsButton.isActive = active;
        if (reloadButton != null) reloadButton.isActive = active;
        if (nextButton != null) nextButton.isActive = active;
    }

    private void Track(Tween tween) => tweensToCleanUp.Add(tween);

    private static void SetTreeAlpha(GameObject root, float alpha)
    {
        foreach (var r in root.GetComponentsInChildren<Renderer>(includeInactive: true)) r.Alpha = alpha;
    }
}
