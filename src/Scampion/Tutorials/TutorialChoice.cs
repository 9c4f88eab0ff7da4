namespace Scampion;

/// <summary>The panel a level of the first set gets.</summary>
public enum TutorialPanel
{
    None,
    TapToStart,
    JumpDetails,
    TurboFull,
    TurboShort,
    UTurn,
}

/// <summary>What a level's lessons set up when its scene starts.</summary>
public readonly record struct TutorialChoice(TutorialPanel panel, bool hideTurboButton, bool showJumpIndicator, bool exitArrowAfterThreeCheeses)
{
    public static readonly TutorialChoice Nothing = new(TutorialPanel.None, false, false, false);
}

public sealed partial class TutorialHelper
{
    /// <summary>
    /// The lessons of a level: only in Casual mode and only in the first set. Turbo stays hidden until it is
    /// taught on level 10; the reminder comes back on 11 and from 13 on once turbo has been left unused.
    /// </summary>
    public static TutorialChoice Choose(GameMode mode, ScSet? set, int levelIndex, int numGamesWithoutTurbo)
    {
        if (mode != GameMode.Casual || set is not { setType: ScSetType.RegularSet, setIndex: 0 }) return TutorialChoice.Nothing;
        bool remind = numGamesWithoutTurbo > kGamesWithoutTurboBeforeReminder;
        return levelIndex switch
        {
            0 => new(TutorialPanel.TapToStart, true, false, true),
            1 => new(TutorialPanel.JumpDetails, true, true, false),
            2 or 3 => new(TutorialPanel.None, true, true, false),
            >= 4 and <= 9 => new(TutorialPanel.None, true, false, false),
            kTurboTutorialLevelIndex => new(TutorialPanel.TurboFull, false, false, false),
            kUTurnLevelIndex => new(TutorialPanel.UTurn, false, false, false),
            > kTurboTutorialLevelIndex when remind => new(TutorialPanel.TurboShort, false, false, false),
            _ => TutorialChoice.Nothing,
        };
    }

    private void Apply(TutorialChoice choice)
    {
        initDisableTurboButton = choice.hideTurboButton;
        showExitAfterThreeCheeseCollected = choice.exitArrowAfterThreeCheeses;
        if (choice.showJumpIndicator) gameController?.SetDisplayJumpIndicator(true);
        switch (choice.panel)
        {
            case TutorialPanel.TapToStart:
                gameController?.userInput?.HideJumpButton();
                playingTapToStartTutorial = true;
                beginActiveTutorialOnGameSceneStart = true;
                activeTutorial = Create(tutorialTapToStartTemplate);
                break;
            case TutorialPanel.JumpDetails:
                beginActiveTutorialOnPlayerMoveStart = true;
                activeTutorial = Create(tutorialJumpDetailsTemplate, kJumpDetailsDuration, kJumpDetailsFadeDuration);
                break;
            case TutorialPanel.UTurn:
                beginActiveTutorialOnPlayerMoveStart = true;
                activeTutorial = Create(tutorialUTurn, kUTurnDuration, kUTurnFadeDuration);
                break;
            case TutorialPanel.TurboFull:
            case TutorialPanel.TurboShort:
                beginActiveTutorialOnGameSceneStart = true;
                activeTutorial = CreateTurbo(choice.panel == TutorialPanel.TurboFull);
                break;
        }
    }

    private TutorialBase? Create(ObjectTemplate? template, float duration = 0f, float fadeDuration = TutorialBase.kDefaultFadeDuration)
    {
        var tutorial = template?.Instantiate(World).GetComponent<TutorialBase>();
        if (tutorial == null) return null;
        tutorial.duration = duration;
        tutorial.fadeDuration = fadeDuration;
        tutorial.Init(this);
        return tutorial;
    }

    private TutorialBase? CreateTurbo(bool full)
    {
        var tutorial = tutorialTurboModeTemplate?.Instantiate(World).GetComponent<TutorialTurboMode>();
        if (tutorial == null) return null;
        tutorial.isFullVersion = full;
        tutorial.Init(this);
        return tutorial;
    }
}
