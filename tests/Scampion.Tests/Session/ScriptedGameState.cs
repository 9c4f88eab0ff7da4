namespace Scampion.Tests.Session;

/// <summary>
/// A game state that keeps the counts and the puzzle budget the controller drives, and notes every
/// call, so that tests see what the controller asked for.
/// </summary>
internal sealed class ScriptedGameState(int numJumpsForPuzzleMode, GameMode mode) : ISessionGameState
{
    public readonly List<string> calls = new();
    public float countdown = -1;
    public int numJumps;
    public int numFailedJumps;
    public string? lostReason;
    public bool reportedWon;
    private GameState _shelved;

    public GameState gameState { get; set; } = GameState.GameStateNotStarted;
    public GameMode gameMode => mode;
    public bool paused => gameState == GameState.GameStatePaused;
    public bool pauseAllowed { get; set; } = true;
    public bool doorRequiresKey { get; set; }
    public bool waitForPlayerStartStartLevel { get; set; }
    public bool turboDisabled { get; set; }
    public bool helmetsDisabled { get; set; }
    public bool turboMode { get; private set; }
    public bool puzzleJumpsGameOverCountdownFinished { get; private set; }
    public int puzzleJumpsLeft => numJumpsForPuzzleMode - numJumps;
    public int numCheese { get; private set; }
    public int numKeys { get; private set; }
    public float gameTime { get; private set; }

    public void Init(LevelContainer levelContainer) => calls.Add("Init");

    public void UpdateWithDelta(float delta)
    {
        if (gameState != GameState.GameStateRunning) return;
        gameTime += delta;
        if (countdown > 0 && (countdown -= delta) <= 0)
        {
            countdown = 0;
            puzzleJumpsGameOverCountdownFinished = true;
        }
    }

    public void SwitchToPausedState()
    {
        if (paused) return;
        _shelved = gameState;
        gameState = GameState.GameStatePaused;
    }

    public void ResumeFromPausedState() => gameState = _shelved;
    public void DidCollectCheese() => numCheese++;
    public void DidCollectKey() => numKeys++;

    public void PlayerDidJump()
    {
        numJumps++;
        if (mode == GameMode.Puzzle && numJumps == numJumpsForPuzzleMode) countdown = 5.5f;
    }

    public bool PlayerJumpFailed()
    {
        numFailedJumps++;
        return false;
    }

    public void PlayerDidGoThroughPortal() => calls.Add("portal");

    public void TurboStarted()
    {
        turboMode = true;
        calls.Add("TurboStarted");
    }

    public void TurboEnded()
    {
        turboMode = false;
        calls.Add("TurboEnded");
    }

    public void DidHelmetDestroyCat() => calls.Add("DidHelmetDestroyCat");
    public void DidHitElectricWire() => calls.Add("DidHitElectricWire");
    public void DidHitTrap() => calls.Add("DidHitTrap");
    public void DidHitCat() => calls.Add("DidHitCat");
    public void DidChangeDirection() => calls.Add("DidChangeDirection");
    public void LevelWillRefresh() => calls.Add("LevelWillRefresh");
    public void DidPutOnHelmet() => calls.Add("DidPutOnHelmet");

    public void LevelLostByHit()
    {
        lostReason = "PlayerGotHit";
        gameState = GameState.GameStateGameOver;
    }

    public void LevelLostByPuzzleCountdown()
    {
        lostReason = "PuzzleJumpsAndTimeOver";
        gameState = GameState.GameStateGameOver;
    }

    public void ReportLevelWon() => reportedWon = true;
}
