namespace Scampion;

/// <summary>
/// The mouse as the game controller drives it: its movement, and the rose, moods and jump indicator
/// that its bodies and its indicator show.
/// </summary>
public sealed class PlayerSession : ISessionMouse
{
    public PlayerSession(Player player, GameController controller)
    {
        this.player = player;
        // the run starts on the level's event; the controller and its events end with the scene
        controller.gameEventManager.OnPlayerMoveWillStart += player.OnPlayerMoveWillStart;
    }

    public static ISessionMouse Create(Player player, GameController controller) => new PlayerSession(player, controller);

    public Player player { get; }

    public bool TryJump() => player.TryJump();
    public void StartTurbo() => player.StartTurbo();
    public void EndTurbo() => player.EndTurbo();
    public void AddHelmet(bool withAnimation, float animationDelay) => player.AddHelmet(withAnimation, animationDelay);
    public void LoseHelmet(ScGameObject enemy) => player.LoseHelmet(enemy);
    public bool GotHitByFatalObject(ScGameObject enemy, Action endAction) => player.GotHitByFatalObject(enemy, endAction);
    public void ExitFromDoor(ScAttachableObject door, Action endCallback) => player.ExitFromDoor(door, endCallback);
    public void DidPauseForJumpTutorial() => player.DidPauseForJumpTutorial();
    public void ResumeFromPauseTutorial() => player.ResumeFromPauseTutorial();
    public void SetRose(bool hasRose) => player.SetRose(hasRose);
    public void UpdateMoodParameters(MoodParameters moodParameters) => player.UpdateMoodParameters(moodParameters);
    public JumpIndicator? SetDisplayJumpIndicator(bool doDisplay) => player.SetDisplayJumpIndicator(doDisplay);
}
