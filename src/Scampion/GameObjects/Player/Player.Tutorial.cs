using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>The jump-path hint shown while a tutorial holds the game for the first jump.</summary>
public sealed partial class Player
{
    /// <summary>Turned up and ahead, the way the mouse's jumps go.</summary>
    public const float kJumpPathIndicatorRotation = -55f;

    public ObjectTemplate? jumpPathIndicatorTemplate;
    public GameObject? jumpPathIndicator;

    public void DidPauseForJumpTutorial()
    {
        SetWalkSoundOn(false);
        if (jumpPathIndicatorTemplate == null || jumpPathIndicator != null) return;
        jumpPathIndicator = jumpPathIndicatorTemplate.Instantiate(jumpPathParent);
        jumpPathIndicator.Transform.LocalPosition = new Vector3(0f, 0f, 0.1f);
        jumpPathIndicator.Transform.LocalRotation = kJumpPathIndicatorRotation;
    }

    public void ResumeFromPauseTutorial()
    {
        if (jumpPathIndicator == null) return;
        SetWalkSoundOn(true);
        jumpPathIndicator.SetActive(false);
        GameObject.Destroy(jumpPathIndicator);
        jumpPathIndicator = null;
    }
}
