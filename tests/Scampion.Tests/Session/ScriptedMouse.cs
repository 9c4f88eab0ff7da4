/*
 * Replaces the animated mouse with one that answers the controller at once and notes what it was
 * asked. It still changes the few Player fields the level logic reads, namely started, direction
 * and helmet. Endings are handed to Player.Invoke, so their callbacks arrive after fixed delays as
 * the world steps.
 */
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Mouse;
using Scampion.Session;

namespace Scampion.Tests.Session;

/// <summary>
/// The mouse's actions as a script: a jump succeeds when the test says a target exists; a death
/// animation lasts 1 s and the exit walk 0.5 s, after which their end actions run.
/// </summary>
internal sealed class ScriptedMouse : ISessionMouse
{
    public const float DeathSeconds = 1f;
    public const float ExitSeconds = 0.5f;

    public List<string> Calls { get; } = new();
    public bool CanJump { get; set; }
    public MoodParameters LastMood { get; set; }

    public ScriptedMouse(Player player, GameController controller)
    {
        this.Player = player;
        // The controller announces the start through this event and the mouse is what sets
        // DidStartMoving, so without this handler the player would never count as started.
        controller.GameEventManager.OnPlayerMoveWillStart += () =>
        {
            player.DidStartMoving = true;
            Calls.Add("start");
        };
    }

    public Player Player { get; }

    public bool TryJump()
    {
        // Noted before the outcome is returned, so tests can tell a failed try from no try at all.
        Calls.Add(CanJump ? "jump" : "no jump");
        if (!CanJump) return false;
        // A jump shows only as a reversed running direction; the player is not moved to another
        // surface here.
        Player.ClockwiseDirection = !Player.ClockwiseDirection;
        return true;
    }

    public void StartTurbo() => Calls.Add("StartTurbo");
    public void EndTurbo() => Calls.Add("EndTurbo");

    public void AddHelmet(bool withAnimation, float animationDelay)
    {
        // The helmet counts from this call on; the animation delay is ignored.
        Player.HasHelmet = true;
        Calls.Add($"AddHelmet {withAnimation}");
    }

    public void LoseHelmet(LevelGameObject enemy)
    {
        Player.HasHelmet = false;
        Calls.Add("LoseHelmet " + enemy.Identifier);
    }

    public bool GotHitByFatalObject(LevelGameObject enemy, Action endAction)
    {
        Calls.Add("hit " + enemy.Identifier);
        // Returning true comes right away, while the end action follows 1 s later, which leaves
        // tests a span in which the death is under way.
        Player.Invoke(endAction, DeathSeconds);
        return true;
    }

    public void ExitFromDoor(AttachableObject door, Action endCallback)
    {
        Calls.Add("exit " + door.Identifier);
        Player.Invoke(endCallback, ExitSeconds);
    }

    public void SetRose(bool hasRose) => Calls.Add($"rose {hasRose}");
    public void UpdateMoodParameters(MoodParameters moodParameters) => LastMood = moodParameters;
    public JumpIndicator? SetDisplayJumpIndicator(bool doDisplay)
    {
        Calls.Add($"indicator {doDisplay}");
        // No indicator object is made, so callers get null even when they ask for it to be shown.
        return null;
    }
    public void DidPauseForJumpTutorial() => Calls.Add("prompt");
    public void ResumeFromPauseTutorial() => Calls.Add("prompt over");
}
