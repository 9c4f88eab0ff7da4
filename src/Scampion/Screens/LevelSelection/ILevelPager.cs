using Scampion.Engine;

namespace Scampion.Screens.LevelSelection;

/// <summary>A page the pager slides: it is told how far it stands from the centre (0 centred, +1 one page to the left).</summary>
public interface IPagerPage
{
    int PageIndex { get; set; }
    GameObject GameObject { get; }
    void SetVisibilityRatio(float ratio);
}

/// <summary>
/// What the level selection asks of its pager: pages in order, limits, the position in pages, jumps and
/// animated turns, and the touches its screen forwards. The screen knows nothing else of it, so any pager
/// that answers these can stand in.
/// </summary>
public interface ILevelPager
{
    int PageCount { get; }
    /// <summary>The position in pages; between two whole numbers while it moves.</summary>
    float CurrentPage { get; }
    /// <summary>The whole page the position rests on or is heading for.</summary>
    int TargetPage { get; }
    /// <summary>A finger or the mouse is dragging the pages.</summary>
    bool IsDragging { get; }

    /// <summary>Raised when a whole page comes to rest in the centre.</summary>
    event Action<int>? PageArrived;

    void AddPage(IPagerPage page);
    void SetMinMaxPage(float minPage, float maxPage);
    void ForceSetCurrentPage(float page);
    void AnimateToPage(int page);

    void TouchStarted(Gesture gesture);
    void TouchMoved(Gesture gesture);
    void TouchEnded(Gesture gesture);
    void TouchCancelled();
}
