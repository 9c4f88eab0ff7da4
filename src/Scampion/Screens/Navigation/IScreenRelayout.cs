namespace Scampion.Screens.Navigation;

/// <summary>
/// A screen that can lay itself out again for a window that has changed size or gone fullscreen. The host
/// asks the one registered in the world once the window has settled; a screen without one (a level being
/// played, whose place on screen is part of the run) keeps its layout, letterboxed, until its next start.
/// </summary>
public interface IScreenRelayout
{
    /// <summary>Lays the screen out for the world's newly measured screen; false when it cannot now (a pop-up, a switch).</summary>
    bool Relayout();
}
