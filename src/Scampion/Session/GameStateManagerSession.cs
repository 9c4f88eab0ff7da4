/*
 * Adapts the level's game state manager to the interface the game controller talks to, passing
 * calls straight through so that the clocks, counts and rules stay in the manager. Only two things
 * are changed on the way: a failed jump's response becomes a yes or no, and the two ways to lose
 * become separate calls. The one thing kept here is the won run's result.
 */
using Scampion.Progress;
using Scampion.Vocabulary;

namespace Scampion.Session;

/// <summary>The level's game state manager, as the game controller drives it.</summary>
public sealed class GameStateManagerSession : ISessionGameState
{
    public GameStateManager Manager { get; } = new();

    /// <summary>The won run's record, once it has been reported, for the game-end screen.</summary>
    public LevelCompletionData? CompletionData { get; private set; }

    /// <summary>
    /// The owner is set before the session is handed out because Init looks through it for the
    /// world that supplies the achievements and the game speed; with no owner the speed stays at
    /// full and no countdown sound is requested.
    /// </summary>
    public static ISessionGameState Create(GameController owner)
    {
        var session = new GameStateManagerSession();
        session.Manager.Owner = owner;
        return session;
    }

    /// <summary>
    /// Setting this bypasses SwitchToPausedState, so the state to return to is not stored; pause
    /// through that method, or a resume restores an older one.
    /// </summary>
    public GameState GameState { get => Manager.GameState; set => Manager.GameState = value; }
    public GameMode GameMode => Manager.GameMode;
    public bool Paused => Manager.Paused;
    public bool PauseAllowed { get => Manager.PauseAllowed; set => Manager.PauseAllowed = value; }
    public bool DoorRequiresKey { get => Manager.DoorRequiresKey; set => Manager.DoorRequiresKey = value; }
    public bool WaitForPlayerStartStartLevel { get => Manager.WaitForPlayerStartStartLevel; set => Manager.WaitForPlayerStartStartLevel = value; }
    public bool TurboDisabled => Manager.TurboDisabled;
    public bool HelmetsDisabled => Manager.HelmetsDisabled;
    public bool TurboMode => Manager.TurboMode;
    public bool PuzzleJumpsGameOverCountdownFinished => Manager.PuzzleJumpsGameOverCountdownFinished;
    public int PuzzleJumpsLeft => Manager.PuzzleJumpsLeft;
    public int NumCheese => Manager.NumCheese;
    public int NumKeys => Manager.NumKeys;
    public float GameTime => Manager.GameTime;

    public void Init(LevelContainer levelContainer) => Manager.Init(levelContainer);
    public void UpdateWithDelta(float delta) => Manager.UpdateWithDelta(delta);
    public void SwitchToPausedState() => Manager.SwitchToPausedState();
    public void ResumeFromPausedState() => Manager.ResumeFromPausedState();
    public void DidCollectCheese() => Manager.DidCollectCheese();
    public void DidCollectKey() => Manager.DidCollectKey();
    public void PlayerDidJump() => Manager.PlayerDidJump();
    /// <summary>
    /// With the usual threshold of 4, three failures in a row give false, the fourth gives true and
    /// the count restarts at 0.
    /// </summary>
    public bool PlayerJumpFailed() => Manager.PlayerJumpFailed() == JumpFailResponse.Image;
    public void PlayerDidGoThroughPortal() => Manager.PlayerDidGoThroughPortal();
    public void TurboStarted() => Manager.TurboStarted();
    public void TurboEnded() => Manager.TurboEnded();
    public void DidHelmetDestroyCat() => Manager.DidHelmetDestroyCat();
    public void DidHitElectricWire() => Manager.DidHitElectricWire();
    public void DidHitTrap() => Manager.DidHitTrap();
    public void DidHitCat() => Manager.DidHitCat();
    public void DidChangeDirection() => Manager.DidChangeDirection();
    public void LevelWillRefresh() => Manager.LevelWillRefresh();
    public void DidPutOnHelmet() => Manager.DidPutOnHelmet();
    public void LevelLostByHit() => Manager.LevelLost(LevelLostReason.PlayerGotHit);
    /// <summary>
    /// Unlike a hit, this reason earns no loss achievements; the turbo use is still recorded.
    /// </summary>
    public void LevelLostByPuzzleCountdown() => Manager.LevelLost(LevelLostReason.PuzzleJumpsAndTimeOver);
    public void ReportLevelWon() => CompletionData = Manager.ReportLevelWon();
}
