using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects;
using Scampion.Progress;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Tutorials;

/// <summary>
/// Chooses, when the game scene starts, which lesson a level of the first set gets in Casual mode, and
/// drives it from the level's events: the tap-to-start panel and the frozen jump prompt of the first
/// level, the landing marker of the next ones, the hidden turbo button until turbo is taught, the turbo
/// lesson and its reminder, the turning lesson. Nothing is remembered between plays but the data centre's
/// count of plays in a row without turbo, which brings the reminder back.
/// </summary>
public sealed partial class TutorialHelper : Component
{
    public const int TurboTutorialLevelIndex = 10;
    public const int UTurnLevelIndex = 12;
    /// <summary>The reminder comes back after more plays than this in a row without turbo.</summary>
    public const int GamesWithoutTurboBeforeReminder = 4;
    public const float JumpDetailsDuration = 6f;
    public const float JumpDetailsFadeDuration = 1.5f;
    public const float UTurnDuration = 18f;
    public const float UTurnFadeDuration = 1.6f;

    public Level? CurrentLevel { get; set; }
    public ISessionGameState? Gsm { get; set; }
    public GameController? GameController { get; set; }
    /// <summary>The panel on screen or waiting to begin.</summary>
    public TutorialBase? ActiveTutorial { get; set; }
    public ObjectTemplate? TutorialTurboModeTemplate { get; set; }
    public ObjectTemplate? TutorialTapToJumpTemplate { get; set; }
    public ObjectTemplate? TutorialTapToStartTemplate { get; set; }
    public ObjectTemplate? TutorialJumpDetailsTemplate { get; set; }
    public ObjectTemplate? TutorialUTurn { get; set; }
    /// <summary>The level must not start running before the mouse starts moving.</summary>
    public bool WaitForPlayerStartStartLevel { get; set; }
    public bool InitDisableTurboButton { get; set; }
    public bool ShowExitAfterThreeCheeseCollected { get; set; }
    public bool ScreenTapAllowed { get; set; } = true;
    /// <summary>The game is frozen on the jump prompt.</summary>
    public bool PlayingTapToJumpTutorial { get; set; }
    public bool PlayingTapToStartTutorial { get; set; }
    public bool WaitingForTapToJumpTutorial { get; set; }
    public float JumpPromptTimer { get; set; }
    public bool BeginActiveTutorialOnPlayerMoveStart { get; set; }
    public bool BeginActiveTutorialOnGameSceneStart { get; set; }
    public bool PausedForJumpPrompt { get; set; }

    private GameEventManager? _events;
    private GameEventManager.LevelEvent? _onPlayerMoveWillStart;

    public void Init(Level? level, ISessionGameState? gameStateManager, GameController aGameController)
    {
        CurrentLevel = level;
        Gsm = gameStateManager;
        GameController = aGameController;
        _events = aGameController.GameEventManager;
        _onPlayerMoveWillStart = OnPlayerMoveWillStart;
        _events.OnPlayerMoveWillStart += _onPlayerMoveWillStart;

        var choice = Choose(Gsm?.GameMode ?? GameMode.Casual, level?.ParentSet, level?.LevelIndex ?? 0, GamesWithoutTurbo());
        Apply(choice);
        ChooseIntroductions(choice.Panel);
        if (WaitForPlayerStartStartLevel && Gsm != null) Gsm.WaitForPlayerStartStartLevel = true;
    }

    private int GamesWithoutTurbo() => DataCenter.In(World)?.NumGamesWithoutTurbo ?? 0;

    protected override void OnDestroy()
    {
        if (_events != null && _onPlayerMoveWillStart != null) _events.OnPlayerMoveWillStart -= _onPlayerMoveWillStart;
        _events = null;
    }

    /// <summary>Play may start: the panel waiting for this begins.</summary>
    public void GameSceneStarted()
    {
        if (BeginActiveTutorialOnGameSceneStart) ActiveTutorial?.Begin();
        ShowIntroductions();
    }

    private void OnPlayerMoveWillStart()
    {
        DismissIntroductions();
        if (ActiveTutorial is TutorialTurboMode turbo) turbo.PlayerStartedMoving();
        if (BeginActiveTutorialOnPlayerMoveStart)
        {
            BeginActiveTutorialOnPlayerMoveStart = false;
            ActiveTutorial?.Begin();
        }
        if (!PlayingTapToStartTutorial) return;
        PlayingTapToStartTutorial = false;
        ActiveTutorial?.Finish();
        ArmJumpPrompt();
    }

    /// <summary>Turbo was pressed: a panel that teaches it is done.</summary>
    public void TurboModeStarted()
    {
        if (ActiveTutorial is { CanBeDismissedWithTurbo: true } tutorial) tutorial.Finish();
    }

    public void TutorialFinished(TutorialBase tutorial)
    {
        if (ReferenceEquals(ActiveTutorial, tutorial)) ActiveTutorial = null;
    }

    public void TutorialHideTurboButton() => GameController?.UserInput?.DisableTurboButton();
    public void TutorialEnableTurboButton() => GameController?.UserInput?.EnableTurboButton();
    /// <summary>The turbo button glows until told to stop.</summary>
    public void TutorialShineTurboButton() => GameController?.UserInput?.ShineTurboButton(0);
    public void TutorialStopShiningTurboButton() => GameController?.UserInput?.StopShiningTurboButton();
    public void TutorialSetUserInputEnabled(bool enabled) => GameController?.UserInput?.SetUserInputEnabled(enabled);
}
