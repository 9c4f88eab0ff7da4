using Scampion.Vocabulary;

namespace Scampion.Session;

/// <summary>
/// What the game controller asks of the level's game state (clocks, counters, puzzle budget, turbo
/// bookkeeping, the result). The game state manager is bound to it through
/// <see cref="LevelSessionBindings.GameStateFactory"/>.
/// </summary>
public interface ISessionGameState
{
    GameState GameState { get; set; }
    GameMode GameMode { get; }
    bool Paused { get; }
    bool PauseAllowed { get; set; }
    bool DoorRequiresKey { get; set; }
    bool WaitForPlayerStartStartLevel { get; set; }
    bool TurboDisabled { get; }
    /// <summary>The level has no helmet button (the first lessons of Casual mode): no key or script puts one on either.</summary>
    bool HelmetsDisabled { get; }
    bool TurboMode { get; }
    bool PuzzleJumpsGameOverCountdownFinished { get; }
    int PuzzleJumpsLeft { get; }
    int NumCheese { get; }
    int NumKeys { get; }
    float GameTime { get; }

    void Init(LevelContainer levelContainer);
    void UpdateWithDelta(float delta);
    void SwitchToPausedState();
    void ResumeFromPausedState();
    void DidCollectCheese();
    void DidCollectKey();
    void PlayerDidJump();
    /// <summary>Counts a failed jump; true when the wrong-jump picture is to be shown now.</summary>
    bool PlayerJumpFailed();
    void PlayerDidGoThroughPortal();
    void TurboStarted();
    void TurboEnded();
    void DidHelmetDestroyCat();
    void DidHitElectricWire();
    void DidHitTrap();
    void DidHitCat();
    void DidChangeDirection();
    void LevelWillRefresh();
    /// <summary>A helmet was put on during the level (it withholds the clean-run bonus).</summary>
    void DidPutOnHelmet();
    void LevelLostByHit();
    void LevelLostByPuzzleCountdown();
    /// <summary>Scores the won run and records it; the result goes on to the game-end screen.</summary>
    void ReportLevelWon();
}
