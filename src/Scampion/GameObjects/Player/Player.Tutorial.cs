using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>The jump-path hint shown while a tutorial holds the game for the first jump.</summary>
public sealed partial class Player
{
    /// <summary>Turned up and ahead, the way the mouse's jumps go.</summary>
    public const float JumpPathIndicatorRotation = -55f;

    public ObjectTemplate? JumpPathIndicatorTemplate { get; set; }
    public GameObject? JumpPathIndicator { get; set; }

    public void DidPauseForJumpTutorial()
    {
        SetWalkSoundOn(false);
        if (JumpPathIndicatorTemplate == null || JumpPathIndicator != null) return;
        JumpPathIndicator = JumpPathIndicatorTemplate.Instantiate(JumpPathParent);
        JumpPathIndicator.Transform.LocalPosition = new Vector3(0f, 0f, 0.1f);
        JumpPathIndicator.Transform.LocalRotation = JumpPathIndicatorRotation;
    }

    public void ResumeFromPauseTutorial()
    {
        if (JumpPathIndicator == null) return;
        SetWalkSoundOn(true);
        JumpPathIndicator.SetActive(false);
        GameObject.Destroy(JumpPathIndicator);
        JumpPathIndicator = null;
    }
}
