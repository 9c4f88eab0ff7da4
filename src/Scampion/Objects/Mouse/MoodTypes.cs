namespace Scampion.Objects.Mouse;

/// <summary>The mouse's face. As a goal, None means no change is under way; Pain and Agony are never chosen.</summary>
public enum MouseMood
{
    Regular = 0,
    None = 1,
    Happy = 2,
    MouthOpen = 3,
    Eating = 4,
    Pain = 5,
    Scared = 6,
    Agony = 7,
    Sick = 8,
}
