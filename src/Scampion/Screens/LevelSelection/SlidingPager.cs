using Scampion.Engine;

namespace Scampion.Screens.LevelSelection;

/// <summary>
/// A plain horizontal pager: pages side by side a view's width apart, dragged one to one with the finger or
/// the mouse (at half speed past either end), settling on the nearest page, a short flick of more than 0.12
/// page turning one page, and turns asked for by keys or the wheel run at 1.5 pages a second on game time.
/// Only the centre page and its two neighbours are active.
/// </summary>
public sealed class SlidingPager : Component, ILevelPager
{
    public const float RecoveryRate = 1.5f;
    public const float QuickSwipePages = 0.12f;
    private const float ArrivedWithin = 0.001f;

    private readonly List<IPagerPage> _pages = new(4);
    private float _minPage = -1000f, _maxPage = 1000f;
    private float _lastX;
    private int _restingPage;
    private bool _moved;

    public PageDots? Dots { get; set; }
    /// <summary>A page's width in world units; the view's width when not set.</summary>
    public float PageWidth { get; set; }

    public int PageCount => _pages.Count;
    public float CurrentPage { get; private set; } = -1f;
    public int TargetPage { get; private set; }
    public bool IsDragging { get; private set; }
    public IReadOnlyList<IPagerPage> Pages => _pages;

    public event Action<int>? PageArrived;

    private float Width => PageWidth > 0 ? PageWidth : World.ViewSize.X;

    public void AddPage(IPagerPage page)
    {
        page.PageIndex = _pages.Count;
        _pages.Add(page);
        if (Dots != null) Dots.NumberOfPages = _pages.Count;
    }

    public void SetMinMaxPage(float minPage, float maxPage)
    {
        _minPage = minPage;
        _maxPage = maxPage;
    }

    public void ForceSetCurrentPage(float page)
    {
        ShowAt(page);
        TargetPage = NearestPage(page);
        _restingPage = TargetPage;
    }

    public void AnimateToPage(int page)
    {
        if (_pages.Count == 0) return;
        TargetPage = Math.Clamp(page, 0, _pages.Count - 1);
    }

    public void TouchStarted(Gesture gesture)
    {
        if (_pages.Count == 0) return;
        IsDragging = true;
        _moved = false;
        _lastX = gesture.Position.X;
    }

    public void TouchMoved(Gesture gesture)
    {
        if (!IsDragging) return;
        float dx = gesture.Position.X - _lastX;
        _lastX = gesture.Position.X;
        if (dx == 0) return;
        _moved = true;
        DragBy(-dx);
    }

    public void TouchEnded(Gesture gesture)
    {
        if (!IsDragging) return;
        TouchMoved(gesture);
        IsDragging = false;
        int nearest = NearestPage(CurrentPage);
        // a short flick that has not yet carried the pages past the middle still turns one page
        if (_moved && nearest == _restingPage && MathF.Abs(CurrentPage - _restingPage) > QuickSwipePages)
            nearest = _restingPage + (CurrentPage > _restingPage ? 1 : -1);
        AnimateToPage(nearest);
    }

    public void TouchCancelled()
    {
        if (!IsDragging) return;
        IsDragging = false;
        AnimateToPage(NearestPage(CurrentPage));
    }

    /// <summary>Moves the pages by a drag of the given world units (positive when the finger moves left).</summary>
    public void DragBy(float swipe)
    {
        int last = _pages.Count - 1;
        if ((CurrentPage < 0 && swipe < 0) || (CurrentPage > last && swipe > 0)) swipe *= 0.5f;
        float to = Math.Clamp(CurrentPage + swipe / Width, _minPage, _maxPage);
        if (to != CurrentPage) ShowAt(to);
        TargetPage = NearestPage(to);
    }

    protected override void Update()
    {
        if (IsDragging || _pages.Count == 0) return;
        float step = RecoveryRate * World.Time.DeltaTime;
        if (CurrentPage != TargetPage)
        {
            float to = CurrentPage < TargetPage ? MathF.Min(TargetPage, CurrentPage + step) : MathF.Max(TargetPage, CurrentPage - step);
            if (MathF.Abs(to - TargetPage) < ArrivedWithin) to = TargetPage;
            ShowAt(to);
        }
        if (CurrentPage == TargetPage && _restingPage != TargetPage)
        {
            _restingPage = TargetPage;
            PageArrived?.Invoke(TargetPage);
        }
    }

    private int NearestPage(float page) =>
        _pages.Count == 0 ? 0 : Math.Clamp((int)MathF.Round(page, MidpointRounding.ToEven), 0, _pages.Count - 1);

    private void ShowAt(float page)
    {
        CurrentPage = page;
        int centre = NearestPage(page);
        for (int i = 0; i < _pages.Count; i++)
        {
            bool near = Math.Abs(i - centre) <= 1;
            _pages[i].GameObject.SetActive(near);
            if (near) _pages[i].SetVisibilityRatio(page - i);
        }
        if (Dots != null) Dots.CurrentPage = page;
    }
}
