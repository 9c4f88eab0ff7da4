using System.Numerics;
using Scampion.Engine;

namespace Scampion.Objects.Mouse;

/// <summary>
/// What the mouse does while a lesson holds the game for its first jump: it falls quiet and shows the
/// jump-path hint, and when the game goes on it walks again and the hint goes.
/// </summary>
public sealed class JumpPromptPause
{
    /// <summary>Turned up and ahead, the way the mouse's jumps go.</summary>
    public const float JumpPathIndicatorRotation = -55f;

    private readonly Player _mouse;

    public JumpPromptPause(Player mouse) => _mouse = mouse;

    public ObjectTemplate? JumpPathIndicatorTemplate { get; set; }
    public GameObject? JumpPathIndicator { get; set; }

    public void DidPauseForJumpTutorial()
    {
        _mouse.Sounds.SetWalkSoundOn(false);
        if (JumpPathIndicatorTemplate == null || JumpPathIndicator != null) return;
        JumpPathIndicator = JumpPathIndicatorTemplate.Instantiate(_mouse.Bodies.JumpPathParent);
        JumpPathIndicator.Transform.LocalPosition = new Vector3(0f, 0f, 0.1f);
        JumpPathIndicator.Transform.LocalRotation = JumpPathIndicatorRotation;
    }

    public void ResumeFromPauseTutorial()
    {
        if (JumpPathIndicator == null) return;
        _mouse.Sounds.SetWalkSoundOn(true);
        JumpPathIndicator.SetActive(false);
        GameObject.Destroy(JumpPathIndicator);
        JumpPathIndicator = null;
    }
}
