using Scampion.Engine;

namespace Scampion.Tests.Session;

/// <summary>
/// The mouse's actions as a script: a jump succeeds when the test says a target exists; a death
/// animation lasts 1 s and the exit walk 0.5 s, after which their end actions run.
/// </summary>
internal sealed class ScriptedMouse : ISessionMouse
{
    public const float kDeathSeconds = 1f;
    public const float kExitSeconds = 0.5f;

    public readonly List<string> calls = new();
    public bool canJump;
    public MoodParameters lastMood;

    public ScriptedMouse(Player player, GameController controller)
    {
        this.player = player;
        controller.gameEventManager.OnPlayerMoveWillStart += () =>
        {
            player._didStartMoving = true;
            calls.Add("start");
        };
    }

    public Player player { get; }

    public bool TryJump()
    {
        calls.Add(canJump ? "jump" : "no jump");
        if (!canJump) return false;
        player.clockwiseDirection = !player.clockwiseDirection;
        return true;
    }

    public void StartTurbo() => calls.Add("StartTurbo");
    public void EndTurbo() => calls.Add("EndTurbo");

    public void AddHelmet(bool withAnimation, float animationDelay)
    {
        player.hasHelmet = true;
        calls.Add($"AddHelmet {withAnimation}");
    }

    public void LoseHelmet(ScGameObject enemy)
    {
        player.hasHelmet = false;
        calls.Add("LoseHelmet " + enemy.identifier);
    }

    public bool GotHitByFatalObject(ScGameObject enemy, Action endAction)
    {
        calls.Add("hit " + enemy.identifier);
        player.Invoke(endAction, kDeathSeconds);
        return true;
    }

    public void ExitFromDoor(ScAttachableObject door, Action endCallback)
    {
        calls.Add("exit " + door.identifier);
        player.Invoke(endCallback, kExitSeconds);
    }

    public void SetRose(bool hasRose) => calls.Add($"rose {hasRose}");
    public void UpdateMoodParameters(MoodParameters moodParameters) => lastMood = moodParameters;
    public JumpIndicator? SetDisplayJumpIndicator(bool doDisplay)
    {
        calls.Add($"indicator {doDisplay}");
        return null;
    }
    public void DidPauseForJumpTutorial() => calls.Add("prompt");
    public void ResumeFromPauseTutorial() => calls.Add("prompt over");
}
