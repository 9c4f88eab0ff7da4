namespace Scampion.Screens.Navigation;

/// <summary>
/// A screen that can lay itself out again for a window that has changed size or gone fullscreen (the main menu,
/// a level being played). The host asks the one registered in the world once the window has settled; a screen
/// without one follows the view's size by itself (the set and level selection, the finale).
/// </summary>
public interface IScreenRelayout
{
    /// <summary>Lays the screen out for the world's newly measured screen; false when it cannot now (a pop-up, a switch).</summary>
    bool Relayout();
}
