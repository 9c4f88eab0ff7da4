/*
 * Carries one frame's controls as plain flags with no memory of earlier frames, so
 * CommandBindings.Apply keeps its own record of Tab and Enter to tell the moment they go down from
 * the frames they stay down.
 */
namespace Scampion.Desktop.Input;

/// <summary>The physical controls the game listens to, as read in one frame (any gamepad counts).</summary>
public struct Controls
{
    public bool Space { get; set; }
    public bool Up { get; set; }
    public bool Down { get; set; }
    public bool Left { get; set; }
    public bool Right { get; set; }
    /// <summary>
    /// Serves two readers: it holds turbo by itself, and sets Tab's direction when Tab goes down.
    /// </summary>
    public bool Shift { get; set; }
    public bool Alt { get; set; }
    public bool Escape { get; set; }
    public bool P { get; set; }
    public bool R { get; set; }
    public bool H { get; set; }
    public bool Enter { get; set; }
    public bool Tab { get; set; }
    public bool F11 { get; set; }
    public bool F3 { get; set; }
    public bool PadA { get; set; }
    public bool PadB { get; set; }
    public bool PadRightTrigger { get; set; }
    public bool PadStart { get; set; }
    public bool PadUp { get; set; }
    public bool PadDown { get; set; }
    public bool PadLeft { get; set; }
    public bool PadRight { get; set; }
}
