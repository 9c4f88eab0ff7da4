namespace Scampion.Controls;

/// <summary>What a player can bind a key or a button to.</summary>
public enum ControlAction
{
    Tap,
    Turbo,
    Pause,
    Restart,
    Helmet,
    Confirm,
    Back,
    MenuUp,
    MenuDown,
    MenuLeft,
    MenuRight,
    Fullscreen,
}

/// <summary>Where an action acts: two actions that never act in the same place may share a key.</summary>
[Flags]
public enum ControlContext
{
    None = 0,
    Level = 1,
    Menus = 2,
}
