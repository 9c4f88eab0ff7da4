namespace Scampion;

/// <summary>
/// What the game controller asks of the level's game state (clocks, counters, puzzle budget, turbo
/// bookkeeping, the result). The game state manager is bound to it through
/// <see cref="LevelSessionBindings.gameStateFactory"/>.
/// </summary>
public interface ISessionGameState
{
    GameState gameState { get; set; }
    GameMode gameMode { get; }
    bool paused { get; }
    bool pauseAllowed { get; set; }
    bool doorRequiresKey { get; set; }
    bool waitForPlayerStartStartLevel { get; set; }
    bool turboDisabled { get; }
    /// <summary>The level has no helmet button (the first lessons of Casual mode): no key or script puts one on either.</summary>
    bool helmetsDisabled { get; }
    bool turboMode { get; }
    bool puzzleJumpsGameOverCountdownFinished { get; }
    int puzzleJumpsLeft { get; }
    int numCheese { get; }
    int numKeys { get; }
    float gameTime { get; }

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
