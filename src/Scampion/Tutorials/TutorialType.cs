namespace Scampion.Tutorials;

/// <summary>The kinds of the turbo and jump prompts.</summary>
public enum TutorialType
{
    TouchToGoFastFull = 0,
    TouchToGoFastShort = 1,
    TapToJump = 2,
}
