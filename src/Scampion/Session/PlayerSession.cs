using Scampion.Objects;
using Scampion.Objects.Mouse;

namespace Scampion.Session;

/// <summary>
/// The mouse as the game controller drives it: its movement, and the rose, moods and jump indicator
/// that its bodies and its indicator show.
/// </summary>
public sealed class PlayerSession : ISessionMouse
{
    public PlayerSession(Player player, GameController controller)
    {
        this.Player = player;
        // the run starts on the level's event; the controller and its events end with the scene
        controller.GameEventManager.OnPlayerMoveWillStart += player.OnPlayerMoveWillStart;
    }

    public static ISessionMouse Create(Player player, GameController controller) => new PlayerSession(player, controller);

    public Player Player { get; }

    public bool TryJump() => Player.TryJump();
    public void StartTurbo() => Player.StartTurbo();
    public void EndTurbo() => Player.EndTurbo();
    public void AddHelmet(bool withAnimation, float animationDelay) => Player.AddHelmet(withAnimation, animationDelay);
    public void LoseHelmet(LevelGameObject enemy) => Player.LoseHelmet(enemy);
    public bool GotHitByFatalObject(LevelGameObject enemy, Action endAction) => Player.Endings.GotHitByFatalObject(enemy, endAction);
    public void ExitFromDoor(AttachableObject door, Action endCallback) => Player.Endings.ExitFromDoor(door, endCallback);
    public void DidPauseForJumpTutorial() => Player.JumpPromptPause.DidPauseForJumpTutorial();
    public void ResumeFromPauseTutorial() => Player.JumpPromptPause.ResumeFromPauseTutorial();
    public void SetRose(bool hasRose) => Player.Bodies.SetRose(hasRose);
    public void UpdateMoodParameters(MoodParameters moodParameters) => Player.Moods.UpdateMoodParameters(moodParameters);
    public JumpIndicator? SetDisplayJumpIndicator(bool doDisplay) => Player.Bodies.SetDisplayJumpIndicator(doDisplay);
}
