using Scampion.Objects;
using Scampion.Objects.Mouse;

namespace Scampion.Session;

/// <summary>
/// The mouse's actions that the game controller starts: jumps, turbo, helmet, hits, the exit. Its state
/// (started, helmet, direction, attachment, retry time) is read on <see cref="Player"/> itself. The
/// mouse's movement is bound to it through <see cref="LevelSessionBindings.MouseFactory"/>; the mouse
/// subscribes itself to the level events of <see cref="GameEventManager"/>.
/// </summary>
public interface ISessionMouse
{
    Player Player { get; }
    bool TryJump();
    void StartTurbo();
    void EndTurbo();
    void AddHelmet(bool withAnimation, float animationDelay);
    void LoseHelmet(LevelGameObject enemy);
    /// <summary>True when the hit kills; the end action runs when the death animation ends.</summary>
    bool GotHitByFatalObject(LevelGameObject enemy, Action endAction);
    void ExitFromDoor(AttachableObject door, Action endCallback);
    void SetRose(bool hasRose);
    void UpdateMoodParameters(MoodParameters moodParameters);
    /// <summary>Shows or hides the landing marker; answers the marker, if the mouse has one.</summary>
    JumpIndicator? SetDisplayJumpIndicator(bool doDisplay);
    void DidPauseForJumpTutorial();
    void ResumeFromPauseTutorial();
}
