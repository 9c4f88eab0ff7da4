/*
 * Adapts a GameStateManager to ISessionGameState, so the game controller can drive the level's
 * state without depending on the manager's type. Create builds the session and ties its manager to
 * the controller; after that, reads, settings and event calls pass straight to that one manager.
 * Only two things are reshaped here: the failed-jump answer becomes a bool, and the record of a
 * won run is kept in completionData.
 */
namespace Scampion;

/// <summary>The level's game state manager, as the game controller drives it.</summary>
public sealed class GameStateManagerSession : ISessionGameState
{
    public readonly GameStateManager manager = new();

    /// <summary>The won run's record, once it has been reported, for the game-end screen.</summary>
    public LevelCompletionData? completionData { get; private set; }

    public static ISessionGameState Create(GameController owner)
    {
        var session = new GameStateManagerSession();
        // The owner is set before the session is handed out, so the manager already has it when
        // Init is called through the interface.
        session.manager.owner = owner;
        return session;
    }

    public GameState gameState { get => manager.gameState; set => manager.gameState = value; }
    public GameMode gameMode => manager.gameMode;
    public bool paused => manager.paused;
    public bool pauseAllowed { get => manager.pauseAllowed; set => manager.pauseAllowed = value; }
    public bool doorRequiresKey { get => manager.doorRequiresKey; set => manager.doorRequiresKey = value; }
    public bool waitForPlayerStartStartLevel { get => manager.waitForPlayerStartStartLevel; set => manager.waitForPlayerStartStartLevel = value; }
    public bool turboDisabled => manager.turboDisabled;
    public bool helmetsDisabled => manager.helmetsDisabled;
    public bool turboMode => manager.turboMode;
    public bool puzzleJumpsGameOverCountdownFinished => manager.puzzleJumpsGameOverCountdownFinished;
    public int puzzleJumpsLeft => manager.puzzleJumpsLeft;
    public int numCheese => manager.numCheese;
    public int numKeys => manager.numKeys;
    public float gameTime => manager.gameTime;

    public void Init(LevelContainer levelContainer) => manager.Init(levelContainer);
    public void UpdateWithDelta(float delta) => manager.UpdateWithDelta(delta);
    public void SwitchToPausedState() => manager.SwitchToPausedState();
    public void ResumeFromPausedState() => manager.ResumeFromPausedState();
    public void DidCollectCheese() => manager.DidCollectCheese();
    public void DidCollectKey() => manager.DidCollectKey();
    public void PlayerDidJump() => manager.PlayerDidJump();
    /// <summary>
    /// The manager counts the failure on every call; only its Image answer gives true, and any
    /// other response becomes false.
    /// </summary>
    public bool PlayerJumpFailed() => manager.PlayerJumpFailed() == JumpFailResponse.Image;
    public void PlayerDidGoThroughPortal() => manager.PlayerDidGoThroughPortal();
    public void TurboStarted() => manager.TurboStarted();
    public void TurboEnded() => manager.TurboEnded();
    public void DidHelmetDestroyCat() => manager.DidHelmetDestroyCat();
    public void DidHitElectricWire() => manager.DidHitElectricWire();
    public void DidHitTrap() => manager.DidHitTrap();
    public void DidHitCat() => manager.DidHitCat();
    public void DidChangeDirection() => manager.DidChangeDirection();
    public void LevelWillRefresh() => manager.LevelWillRefresh();
    public void DidPutOnHelmet() => manager.DidPutOnHelmet();
    /// <summary>
    /// The reason is fixed here and in the method below, so callers of the interface never handle
    /// LevelLostReason.
    /// </summary>
    public void LevelLostByHit() => manager.LevelLost(LevelLostReason.PlayerGotHit);
    public void LevelLostByPuzzleCountdown() => manager.LevelLost(LevelLostReason.PuzzleJumpsAndTimeOver);
    /// <summary>
    /// The interface method returns nothing, so the record is reached through completionData on
    /// this class. It is null until the first report, and a further call would replace it with the
    /// manager's new result.
    /// </summary>
    public void ReportLevelWon() => completionData = manager.ReportLevelWon();
}
