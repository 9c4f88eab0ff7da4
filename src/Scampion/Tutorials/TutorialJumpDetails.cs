namespace Scampion.Tutorials;

/// <summary>The lesson of where a jump lands; what it shows is all in its template.</summary>
public sealed class TutorialJumpDetails : TutorialBase
{
}
