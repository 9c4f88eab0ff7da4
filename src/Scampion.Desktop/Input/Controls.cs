namespace Scampion.Desktop.Input;

/// <summary>The physical controls the game listens to, as read in one frame (any gamepad counts).</summary>
public struct Controls
{
    public bool Space, Up, Shift, Alt, Escape, P, R, H, Enter, Tab;
    public bool PadA, PadB, PadRightTrigger, PadStart, PadUp, PadDown, PadLeft, PadRight;
}
