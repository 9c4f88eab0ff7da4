/*
 * Turns a level's place, the game mode and the count of plays without turbo into a lesson setup,
 * then carries it out on the helper. Choose only computes a value from its arguments; Init passes
 * that value to Apply, which sets flags and creates the panel without beginning it.
 * GameSceneStarted or OnPlayerMoveWillStart begins the panel later, depending on which flag was
 * set.
 */
using Scampion.Levels;
using Scampion.Objects;
using Scampion.Vocabulary;

namespace Scampion.Tutorials;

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
public readonly record struct TutorialChoice(TutorialPanel Panel, bool HideTurboButton, bool ShowJumpIndicator, bool ExitArrowAfterThreeCheeses)
{
    public static TutorialChoice Nothing { get; } = new(TutorialPanel.None, false, false, false);
}

public sealed partial class TutorialHelper
{
    /// <summary>
    /// The lessons of a level: only in Casual mode and only in the first set. Turbo stays hidden until it is
    /// taught on level 10; the reminder comes back on 11 and from 13 on once turbo has been left unused.
    /// </summary>
    public static TutorialChoice Choose(GameMode mode, Set? set, int levelIndex, int numGamesWithoutTurbo)
    {
        // A null set fails the pattern too, so it gets Nothing just as a later set does.
        if (mode != GameMode.Casual || set is not { SetType: SetType.RegularSet, SetIndex: 0 }) return TutorialChoice.Nothing;
        bool remind = numGamesWithoutTurbo > GamesWithoutTurboBeforeReminder;
        // The first matching arm wins, so index 12 gets the turning lesson even when a reminder is
        // due. At index 11, a count of 5 gives TurboShort, while 4 is not above the limit and
        // gives Nothing.
        return levelIndex switch
        {
            0 => new(TutorialPanel.TapToStart, true, false, true),
            1 => new(TutorialPanel.JumpDetails, true, true, false),
            2 or 3 => new(TutorialPanel.None, true, true, false),
            >= 4 and <= 9 => new(TutorialPanel.None, true, false, false),
            TurboTutorialLevelIndex => new(TutorialPanel.TurboFull, false, false, false),
            UTurnLevelIndex => new(TutorialPanel.UTurn, false, false, false),
            > TurboTutorialLevelIndex when remind => new(TutorialPanel.TurboShort, false, false, false),
            _ => TutorialChoice.Nothing,
        };
    }

    /// <summary>
    /// Must run before ChooseIntroductions, which reads InitDisableTurboButton to decide whether
    /// turbo needs a card.
    /// </summary>
    private void Apply(TutorialChoice choice)
    {
        InitDisableTurboButton = choice.HideTurboButton;
        ShowExitAfterThreeCheeseCollected = choice.ExitArrowAfterThreeCheeses;
        if (choice.ShowJumpIndicator) GameController?.SetDisplayJumpIndicator(true);
        switch (choice.Panel)
        {
            case TutorialPanel.TapToStart:
                GameController?.UserInput?.HideJumpButton();
                // Makes the first move finish this panel and arm the jump prompt, even if no panel
                // could be created; StartJumpPrompt fades the hidden button back in.
                PlayingTapToStartTutorial = true;
                BeginActiveTutorialOnGameSceneStart = true;
                ActiveTutorial = Create(TutorialTapToStartTemplate);
                break;
            case TutorialPanel.JumpDetails:
                BeginActiveTutorialOnPlayerMoveStart = true;
                ActiveTutorial = Create(TutorialJumpDetailsTemplate, JumpDetailsDuration, JumpDetailsFadeDuration);
                break;
            case TutorialPanel.UTurn:
                BeginActiveTutorialOnPlayerMoveStart = true;
                ActiveTutorial = Create(TutorialUTurn, UTurnDuration, UTurnFadeDuration);
                break;
            case TutorialPanel.TurboFull:
            case TutorialPanel.TurboShort:
                BeginActiveTutorialOnGameSceneStart = true;
                ActiveTutorial = CreateTurbo(choice.Panel == TutorialPanel.TurboFull);
                break;
        }
    }

    /// <summary>
    /// Duration has to be set before Begin, which schedules the automatic finish from it; the
    /// default 0 leaves the panel up until something calls Finish. Returns null without a template
    /// or component.
    /// </summary>
    private TutorialBase? Create(ObjectTemplate? template, float duration = 0f, float fadeDuration = TutorialBase.DefaultFadeDuration)
    {
        var tutorial = template?.Instantiate(World).GetComponent<TutorialBase>();
        if (tutorial == null) return null;
        tutorial.Duration = duration;
        tutorial.FadeDuration = fadeDuration;
        tutorial.Init(this);
        return tutorial;
    }

    /// <summary>
    /// Leaves both durations as the instantiated panel has them, and sets IsFullVersion first so
    /// that it is in place when Init runs.
    /// </summary>
    private TutorialTurboMode? CreateTurbo(bool full)
    {
        var tutorial = TutorialTurboModeTemplate?.Instantiate(World).GetComponent<TutorialTurboMode>();
        if (tutorial == null) return null;
        tutorial.IsFullVersion = full;
        tutorial.Init(this);
        return tutorial;
    }
}
