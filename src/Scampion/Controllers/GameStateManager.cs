using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The state of the level being played: whether it runs, its clocks, the counts of cheeses, jumps, keys and
/// portal trips, the Puzzle mode's jump budget and closing countdown, and the turbo bookkeeping. One per game
/// scene, owned and driven every step by the game controller; a new play is a new scene and a new manager.
/// </summary>
public sealed partial class GameStateManager
{
    public AchievementManager? achievementManager;
    /// <summary>Turbo was started within the first second and has not been let go.</summary>
    public bool flashAchievementPossible;
    public GameMode gameMode = GameMode.Casual;
    public ScSet? currentSet;
    public ScLevel? currentLevel;
    /// <summary>Seconds left of the puzzle countdown; at or below 0 it is not running.</summary>
    public float puzzleJumpsGameOverCountdown = -1f;
    public bool puzzleJumpsGameOverCountdownFinished;
    /// <summary>Failed jumps in a row after which the wrong-jump pop-up shows.</summary>
    public int numFailsForWrongJumpPopUp = 4;
    public bool pauseAllowed = true;
    public GameState gameState = GameState.GameStateNotStarted;
    private int _numKeys;
    /// <summary>The exit opens only after a key (the Valentine room).</summary>
    public bool doorRequiresKey;
    private int _numCheese;
    public int numPortalUses;
    public bool isPortalLevel;
    private int _numJumps;
    public int numFailedJumpsSinceLastJump;
    /// <summary>Helmets put on during this play; any withholds the jump bonuses of the score.</summary>
    public int numHelmetsUsed;
    /// <summary>Seconds the level has been running: not before the start, not while paused, not after the end.</summary>
    public float gameTime;
    public bool didUseTurboMode;
    private ScDataCenter? _dataCenter;
    public bool turboDisabled;
    private bool _turboMode;
    /// <summary>The level starts running only when the mouse starts moving (the full turbo tutorial).</summary>
    public bool waitForPlayerStartStartLevel;
    public GameState shelvedState = GameState.GameStateNotStarted;

    /// <summary>Receives the countdown sound request; the game controller.</summary>
    public IGameStateManagerOwner? owner;

    public const float kBustedTime = 3.0f;
    public const float kBoltTime = 5.0f;
    public const float kFlashStartTime = 1.0f;
    public const int kHyperactiveJumps = 20;

    public int numKeys => _numKeys;
    public int numCheese => _numCheese;
    public int numJumps => _numJumps;
    public bool turboMode => _turboMode;
    public bool paused => gameState == GameState.GameStatePaused;

    /// <summary>Negative once past the budget, which Casual mode allows.</summary>
    public int puzzleJumpsLeft => (currentLevel?.numJumpsForPuzzleMode ?? 0) - _numJumps;

    public bool helmetsDisabled =>
        gameMode == GameMode.Casual && setIndex == 0 && (currentLevel?.levelIndex ?? 0) < Constants.kHelmetUnlockLevelIndex;

    public bool IsPuzzleModeLocked => false;

    /// <summary>The scene's data centre, or none (a bare headless world): then nothing is recorded.</summary>
    public ScDataCenter? dataCenter
    {
        get => _dataCenter ??= ownerWorld is { } world ? ScDataCenter.In(world) : null;
        set => _dataCenter = value;
    }

    private int setIndex => currentSet?.setIndex ?? -1;

    /// <summary>Start-of-level set-up for the launched level and mode.</summary>
    public void Init(LevelContainer? levelContainer)
    {
        var launch = (levelContainer?.World ?? ownerWorld)?.LevelLaunch();
        Init(levelContainer, launch?.activeLevel, launch?.gameMode ?? GameMode.Casual);
    }

    /// <summary>The world of the scene that runs the level, when the owner is part of one.</summary>
    private World? ownerWorld => owner is Component { World: var world } ? world : null;

    public void Init(LevelContainer? levelContainer, ScLevel? level, GameMode mode)
    {
        achievementManager ??= ownerWorld is { } world ? AchievementManager.In(world) : null;
        currentLevel = level;
        currentSet = level?.parentSet;
        gameMode = mode;
        _numCheese = 0;
        _numJumps = 0;
        numHelmetsUsed = 0;
        gameTime = 0;
        // the first lessons of the kitchen explain a missed jump at once
        int levelIndex = level?.levelIndex ?? -1;
        numFailsForWrongJumpPopUp = mode == GameMode.Casual && setIndex == 0 && levelIndex is 1 or 2 ? 1 : 4;
        isPortalLevel = levelContainer != null && levelContainer.isPortalLevel;
    }

    public void UpdateWithDelta(float delta)
    {
        if (gameState != GameState.GameStateRunning) return;
        gameTime += delta;
        if (puzzleJumpsGameOverCountdown > 0)
        {
            puzzleJumpsGameOverCountdown -= delta;
            if (puzzleJumpsGameOverCountdown <= 0)
            {
                puzzleJumpsGameOverCountdownFinished = true;
                puzzleJumpsGameOverCountdown = 0;
            }
        }
    }

    public void LevelWillStart() => gameState = GameState.GameStateRunning;

    /// <summary>Pausing twice keeps the state stored by the first pause.</summary>
    public void SwitchToPausedState()
    {
        if (paused) return;
        shelvedState = gameState;
        gameState = GameState.GameStatePaused;
    }

    public void ResumeFromPausedState()
    {
        // a resume without a pause must not put back a stale state (a level that is over stays over)
        if (!paused) return;
        gameState = shelvedState;
    }

    public void PlayerExiting() => gameState = GameState.GameStateGameOver;

    public void DidCollectCheese()
    {
        _numCheese++;
        achievementManager?.DidCollectCheese();
    }

    public void DidCollectKey() => _numKeys++;

    public bool IsDoorOpen() => !doorRequiresKey || _numKeys > 0;

    public void PlayerDidGoThroughPortal()
    {
        numPortalUses++;
        achievementManager?.DidUsePortal();
    }

    /// <summary>A helmet was put on during this play (the game controller's helmet button).</summary>
    public void DidPutOnHelmet() => numHelmetsUsed++;

    public void PlayerDidJump()
    {
        numFailedJumpsSinceLastJump = 0;
        _numJumps++;
        if (gameMode == GameMode.Puzzle && currentLevel != null && _numJumps == currentLevel.numJumpsForPuzzleMode)
        {
            puzzleJumpsGameOverCountdown = Constants.kTimeAfterPuzzleJumpsFinished + Constants.kTimeDelayBeforePuzzleJumpsFinishedCountdown;
            owner?.PlayPuzzleCountDownTicTocWithDelay(Constants.kTimeDelayBeforePuzzleJumpsFinishedCountdown);
        }
        achievementManager?.DidJump();
        if (_numJumps >= kHyperactiveJumps) achievementManager?.DidCompleteAchievement(ScAch.ACH_HYPERACTIVE);
    }

    public JumpFailResponse PlayerJumpFailed()
    {
        int count = numFailedJumpsSinceLastJump + 1;
        if (count == numFailsForWrongJumpPopUp)
        {
            numFailedJumpsSinceLastJump = 0;
            return JumpFailResponse.Image;
        }
        numFailedJumpsSinceLastJump = count;
        return JumpFailResponse.None;
    }

    /// <summary>0 until the shown part of the countdown begins, then rising to 1 at its end.</summary>
    public float PuzzleJumpsLeftCountdownRatio()
    {
        if (puzzleJumpsGameOverCountdown < 0) return 0f;
        float ratio = (Constants.kTimeAfterPuzzleJumpsFinished - puzzleJumpsGameOverCountdown) / Constants.kTimeAfterPuzzleJumpsFinished;
        return Math.Clamp(ratio, 0f, 1f);
    }

    public void DidHelmetDestroyCat() => achievementManager?.DidHelmetDestroyCat();
    public void DidHitElectricWire() => achievementManager?.DidHitElectricWire();
    public void DidHitTrap() => achievementManager?.DidHitTrap();
    public void DidHitCat() => achievementManager?.DidHitCat();
    public void DidChangeDirection() => achievementManager?.DidChangeDirection();
}
