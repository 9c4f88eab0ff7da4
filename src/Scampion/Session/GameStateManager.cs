using Scampion.Achievements;
using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Settings;
using Scampion.Vocabulary;

namespace Scampion.Session;

/// <summary>
/// The state of the level being played: whether it runs, its clocks, the counts of cheeses, jumps, keys and
/// portal trips, the Puzzle mode's jump budget and closing countdown, and the turbo bookkeeping. One per game
/// scene, owned and driven every step by the game controller; a new play is a new scene and a new manager.
/// </summary>
public sealed partial class GameStateManager
{
    public AchievementManager? AchievementManager { get; set; }
    /// <summary>Turbo was started within the first second and has not been let go.</summary>
    public bool FlashAchievementPossible { get; set; }
    public GameMode GameMode { get; set; } = GameMode.Casual;
    public Set? CurrentSet { get; set; }
    public Level? CurrentLevel { get; set; }
    /// <summary>Seconds left of the puzzle countdown; at or below 0 it is not running.</summary>
    public float PuzzleJumpsGameOverCountdown { get; set; } = -1f;
    public bool PuzzleJumpsGameOverCountdownFinished { get; set; }
    /// <summary>Failed jumps in a row after which the wrong-jump pop-up shows.</summary>
    public int NumFailsForWrongJumpPopUp { get; set; } = 4;
    public bool PauseAllowed { get; set; } = true;
    public GameState GameState { get; set; } = GameState.NotStarted;
    private int _numKeys;
    /// <summary>The exit opens only after a key (the Valentine room).</summary>
    public bool DoorRequiresKey { get; set; }
    private int _numCheese;
    public int NumPortalUses { get; set; }
    public bool IsPortalLevel { get; set; }
    private int _numJumps;
    public int NumFailedJumpsSinceLastJump { get; set; }
    /// <summary>Helmets put on during this play; any withholds the jump bonuses of the score.</summary>
    public int NumHelmetsUsed { get; set; }
    /// <summary>Seconds the level has been running: not before the start, not while paused, not after the end.</summary>
    public float GameTime { get; set; }
    public bool DidUseTurboMode { get; set; }
    private DataCenter? _dataCenter;
    public bool TurboDisabled { get; set; }
    private bool _turboMode;
    /// <summary>The level starts running only when the mouse starts moving (the full turbo tutorial).</summary>
    public bool WaitForPlayerStartStartLevel { get; set; }
    public GameState ShelvedState { get; set; } = GameState.NotStarted;
    /// <summary>Per cent of the real pace this play runs at (the game-speed assist), taken from the settings as it starts.</summary>
    public int GameSpeed { get; set; } = GameSettings.FullSpeed;

    /// <summary>Receives the countdown sound request; the game controller.</summary>
    public IGameStateManagerOwner? Owner { get; set; }

    public const float BustedTime = 3.0f;
    public const float BoltTime = 5.0f;
    public const float FlashStartTime = 1.0f;
    public const int HyperactiveJumps = 20;

    public int NumKeys => _numKeys;
    public int NumCheese => _numCheese;
    public int NumJumps => _numJumps;
    public bool TurboMode => _turboMode;
    public bool Paused => GameState == GameState.Paused;

    /// <summary>Negative once past the budget, which Casual mode allows.</summary>
    public int PuzzleJumpsLeft => (CurrentLevel?.NumJumpsForPuzzleMode ?? 0) - _numJumps;

    public bool HelmetsDisabled =>
        GameMode == GameMode.Casual && SetIndex == 0 && (CurrentLevel?.LevelIndex ?? 0) < Constants.HelmetUnlockLevelIndex;

    public bool IsPuzzleModeLocked => false;

    /// <summary>The scene's data centre, or none (a bare headless world): then nothing is recorded.</summary>
    public DataCenter? DataCenter
    {
        get => _dataCenter ??= OwnerWorld is { } world ? DataCenter.In(world) : null;
        set => _dataCenter = value;
    }

    private int SetIndex => CurrentSet?.SetIndex ?? -1;

    /// <summary>Start-of-level set-up for the launched level and mode.</summary>
    public void Init(LevelContainer? levelContainer)
    {
        var launch = (levelContainer?.World ?? OwnerWorld)?.LevelLaunch();
        Init(levelContainer, launch?.ActiveLevel, launch?.GameMode ?? GameMode.Casual);
    }

    /// <summary>The world of the scene that runs the level, when the owner is part of one.</summary>
    private World? OwnerWorld => Owner is Component { World: var world } ? world : null;

    public void Init(LevelContainer? levelContainer, Level? level, GameMode mode)
    {
        AchievementManager ??= OwnerWorld is { } world ? AchievementManager.In(world) : null;
        CurrentLevel = level;
        CurrentSet = level?.ParentSet;
        GameMode = mode;
        _numCheese = 0;
        _numJumps = 0;
        NumHelmetsUsed = 0;
        GameTime = 0;
        GameSpeed = OwnerWorld?.Settings().Current.GameSpeed ?? GameSettings.FullSpeed;
        // the first lessons of the kitchen explain a missed jump at once
        int levelIndex = level?.LevelIndex ?? -1;
        NumFailsForWrongJumpPopUp = mode == GameMode.Casual && SetIndex == 0 && levelIndex is 1 or 2 ? 1 : 4;
        IsPortalLevel = levelContainer != null && levelContainer.IsPortalLevel;
    }

    public void UpdateWithDelta(float delta)
    {
        if (GameState != GameState.Running) return;
        GameTime += delta;
        if (PuzzleJumpsGameOverCountdown > 0)
        {
            PuzzleJumpsGameOverCountdown -= delta;
            if (PuzzleJumpsGameOverCountdown <= 0)
            {
                PuzzleJumpsGameOverCountdownFinished = true;
                PuzzleJumpsGameOverCountdown = 0;
            }
        }
    }

    public void LevelWillStart() => GameState = GameState.Running;

    /// <summary>Pausing twice keeps the state stored by the first pause.</summary>
    public void SwitchToPausedState()
    {
        if (Paused) return;
        ShelvedState = GameState;
        GameState = GameState.Paused;
    }

    public void ResumeFromPausedState()
    {
        // a resume without a pause must not put back a stale state (a level that is over stays over)
        if (!Paused) return;
        GameState = ShelvedState;
    }

    public void PlayerExiting() => GameState = GameState.GameOver;

    public void DidCollectCheese()
    {
        _numCheese++;
        AchievementManager?.DidCollectCheese();
    }

    public void DidCollectKey() => _numKeys++;

    public bool IsDoorOpen() => !DoorRequiresKey || _numKeys > 0;

    public void PlayerDidGoThroughPortal()
    {
        NumPortalUses++;
        AchievementManager?.DidUsePortal();
    }

    /// <summary>A helmet was put on during this play (the game controller's helmet button).</summary>
    public void DidPutOnHelmet() => NumHelmetsUsed++;

    public void PlayerDidJump()
    {
        NumFailedJumpsSinceLastJump = 0;
        _numJumps++;
        if (GameMode == GameMode.Puzzle && CurrentLevel != null && _numJumps == CurrentLevel.NumJumpsForPuzzleMode)
        {
            PuzzleJumpsGameOverCountdown = Constants.TimeAfterPuzzleJumpsFinished + Constants.TimeDelayBeforePuzzleJumpsFinishedCountdown;
            Owner?.PlayPuzzleCountDownTicTocWithDelay(Constants.TimeDelayBeforePuzzleJumpsFinishedCountdown);
        }
        AchievementManager?.DidJump();
        if (_numJumps >= HyperactiveJumps) AchievementManager?.DidCompleteAchievement(AchievementIds.Hyperactive);
    }

    public JumpFailResponse PlayerJumpFailed()
    {
        int count = NumFailedJumpsSinceLastJump + 1;
        if (count == NumFailsForWrongJumpPopUp)
        {
            NumFailedJumpsSinceLastJump = 0;
            return JumpFailResponse.Image;
        }
        NumFailedJumpsSinceLastJump = count;
        return JumpFailResponse.None;
    }

    /// <summary>0 until the shown part of the countdown begins, then rising to 1 at its end.</summary>
    public float PuzzleJumpsLeftCountdownRatio()
    {
        if (PuzzleJumpsGameOverCountdown < 0) return 0f;
        float ratio = (Constants.TimeAfterPuzzleJumpsFinished - PuzzleJumpsGameOverCountdown) / Constants.TimeAfterPuzzleJumpsFinished;
        return Math.Clamp(ratio, 0f, 1f);
    }

    public void DidHelmetDestroyCat() => AchievementManager?.DidHelmetDestroyCat();
    public void DidHitElectricWire() => AchievementManager?.DidHitElectricWire();
    public void DidHitTrap() => AchievementManager?.DidHitTrap();
    public void DidHitCat() => AchievementManager?.DidHitCat();
    public void DidChangeDirection() => AchievementManager?.DidChangeDirection();
}
