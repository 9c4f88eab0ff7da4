/*
 * Stands in for the game state behind a level, with just enough behaviour for the controller to
 * react to. The controller advances it through UpdateWithDelta and reports jumps, pickups and
 * hits; counts, the puzzle countdown and the pause are really kept, while the other reports are
 * only noted in Calls. Tests read the results and may set the open properties directly to arrange
 * a case.
 */
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Tests.Session;

/// <summary>
/// A game state that keeps the counts and the puzzle budget the controller drives, and notes every
/// call, so that tests see what the controller asked for.
/// </summary>
internal sealed class ScriptedGameState(int numJumpsForPuzzleMode, GameMode mode) : ISessionGameState
{
    public List<string> Calls { get; } = new();
    /// <summary>
    /// Negative until the last puzzle jump is spent, then the seconds left, then exactly 0 once it
    /// has run out; neither -1 nor 0 counts down.
    /// </summary>
    public float Countdown { get; set; } = -1;
    public int NumJumps { get; set; }
    public int NumFailedJumps { get; set; }
    public string? LostReason { get; set; }
    public bool ReportedWon { get; set; }
    /// <summary>
    /// The state to go back to when a pause ends.
    /// </summary>
    private GameState _shelved;

    public GameState GameState { get; set; } = GameState.NotStarted;
    public GameMode GameMode => mode;
    public bool Paused => GameState == GameState.Paused;
    public bool PauseAllowed { get; set; } = true;
    public bool DoorRequiresKey { get; set; }
    public bool WaitForPlayerStartStartLevel { get; set; }
    public bool TurboDisabled { get; set; }
    public bool HelmetsDisabled { get; set; }
    public bool TurboMode { get; private set; }
    public bool PuzzleJumpsGameOverCountdownFinished { get; private set; }
    /// <summary>
    /// Not clamped and not tied to the mode: with a budget of 3, a fourth jump gives -1.
    /// </summary>
    public int PuzzleJumpsLeft => numJumpsForPuzzleMode - NumJumps;
    public int NumCheese { get; private set; }
    public int NumKeys { get; private set; }
    public float GameTime { get; private set; }

    public void Init(LevelContainer levelContainer) => Calls.Add("Init");

    public void UpdateWithDelta(float delta)
    {
        if (GameState != GameState.Running) return;
        GameTime += delta;
        // The subtraction happens inside the condition, so the flag is raised in the very frame
        // that crosses zero. Countdown is then 0, which keeps this branch from running again.
        if (Countdown > 0 && (Countdown -= delta) <= 0)
        {
            Countdown = 0;
            PuzzleJumpsGameOverCountdownFinished = true;
        }
    }

    public void SwitchToPausedState()
    {
        // A second pause would otherwise shelve Paused itself, and resuming would leave the level
        // paused.
        if (Paused) return;
        _shelved = GameState;
        GameState = GameState.Paused;
    }

    public void ResumeFromPausedState() => GameState = _shelved;
    public void DidCollectCheese() => NumCheese++;
    public void DidCollectKey() => NumKeys++;

    public void PlayerDidJump()
    {
        NumJumps++;
        // Equality starts the countdown once, on the jump that spends the budget. With a budget of
        // 0 the first count is already 1, so it would not start.
        if (mode == GameMode.Puzzle && NumJumps == numJumpsForPuzzleMode) Countdown = 5.5f;
    }

    public bool PlayerJumpFailed()
    {
        NumFailedJumps++;
        return false;
    }

    public void PlayerDidGoThroughPortal() => Calls.Add("portal");

    public void TurboStarted()
    {
        TurboMode = true;
        Calls.Add("TurboStarted");
    }

    public void TurboEnded()
    {
        TurboMode = false;
        Calls.Add("TurboEnded");
    }

    public void DidHelmetDestroyCat() => Calls.Add("DidHelmetDestroyCat");
    public void DidHitElectricWire() => Calls.Add("DidHitElectricWire");
    public void DidHitTrap() => Calls.Add("DidHitTrap");
    public void DidHitCat() => Calls.Add("DidHitCat");
    public void DidChangeDirection() => Calls.Add("DidChangeDirection");
    public void LevelWillRefresh() => Calls.Add("LevelWillRefresh");
    public void DidPutOnHelmet() => Calls.Add("DidPutOnHelmet");

    public void LevelLostByHit()
    {
        // Records the loss and nothing more; the reload is left to the controller.
        LostReason = "PlayerGotHit";
        GameState = GameState.GameOver;
    }

    public void LevelLostByPuzzleCountdown()
    {
        LostReason = "PuzzleJumpsAndTimeOver";
        GameState = GameState.GameOver;
    }

    public void ReportLevelWon() => ReportedWon = true;
}
