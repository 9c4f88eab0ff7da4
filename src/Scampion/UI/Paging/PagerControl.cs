using System.Numerics;
using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.UI.Paging;

/// <summary>
/// A horizontal row of full-screen pages that the player drags sideways. Released, it settles on the nearest
/// page; a short flick advances one page; past either end it follows the finger at half and then a quarter of
/// its speed; it scrolls to a page on request and may bounce briefly when such a scroll arrives. Positions are
/// in pages: 0 is the first page centred, 1.5 halfway between the second and the third. Only the centre page
/// and its two neighbours are active. Everything runs on game time, so the pager stands still while time is frozen.
/// </summary>
public sealed class PagerControl : Component
{
    public const float DefaultRecoveryRate = 1.5f;
    /// <summary>A release this far (in pages) from the page it left turns to the neighbour.</summary>
    public const float QuickSwipeThreshold = 0.12f;
    /// <summary>A settle this close to its page counts as come to rest.</summary>
    public const float InPlaceDistance = 0.05f;
    public const float BounceSeconds = 0.5f;
    public const float BounceClockRate = 1.5f;

    private readonly List<Page> _pages = new(8);
    private float _currentPage = -1;
    private bool _bounceInProgress;
    private float _bounceDirection = 1;
    private float _bounceAnimationTime;
    private TouchListener? _touches;

    public PageDots? Dots { get; set; }
    public IReadOnlyList<Page> Pages => _pages;
    public float TargetPage { get; private set; }
    public float MinPage { get; private set; } = -1000;
    public float MaxPage { get; private set; } = 1000;
    public float MinPagerPage { get; private set; }
    public float MaxPagerPage { get; private set; }
    public Vector2 LastTouchPoint { get; private set; }
    public bool TouchInProgress { get; private set; }
    /// <summary>Extra distance between pages, world units.</summary>
    public float PagePadding { get; set; }
    /// <summary>Width of a page, world units: the view's width unless the screen says otherwise.</summary>
    public float PageWidth { get; set; }
    /// <summary>Pages moved per page width dragged. A mouse drags at 1:1; a screen may speed a large touch screen up.</summary>
    public float SwipeMultiplier { get; set; } = 1;
    /// <summary>Speed of settling and of automatic scrolls, pages per second.</summary>
    public float RecoveryRate { get; set; } = DefaultRecoveryRate;
    public IPagerListener? Listener { get; set; }
    /// <summary>Freezes the per-frame movement.</summary>
    public bool TemporaryDisable { get; set; }
    public bool AnimationInProgress { get; private set; }
    public float AnimationTargetPage { get; private set; }
    public bool BounceInProgress => _bounceInProgress;
    /// <summary>The page at which the pager last came to rest.</summary>
    public float LastFixedPage { get; private set; }
    public bool BounceEnabled { get; set; }
    /// <summary>Touches and the wheel do not move the pager.</summary>
    public bool SwipeDisabled { get; set; }
    public bool UsesTouchFacility { get; private set; }
    public bool DidInit { get; private set; }
    /// <summary>The finger has moved since it went down.</summary>
    public bool CanQuickSwipeOnTouchUp { get; private set; }

    public int PageCount => _pages.Count;

    /// <summary>The whole page the pager rests on or is heading for: a running scroll's target, else the page nearest the centre.</summary>
    public float HeadingPage => AnimationInProgress ? AnimationTargetPage : TargetPage;

    /// <summary>Sets the pager up empty; the dots (when set) are initialised too.</summary>
    public void Init()
    {
        Dots?.Init();
        PagePadding = 0;
        PageWidth = World.ViewSize.X;
        RecoveryRate = DefaultRecoveryRate;
        MinPage = -1000;
        MaxPage = 1000;
        _pages.Clear();
        CurrentPage = -1;
        DidInit = true;
        if (UsesTouchFacility) Register();
    }

    /// <summary>The pager listens to the touch facility (and the wheel) itself instead of being fed by its screen.</summary>
    public void UseTouchFacility()
    {
        UsesTouchFacility = true;
        if (DidInit) Register();
    }

    public void AddPage(Page page)
    {
        page.PageIndex = _pages.Count;
        _pages.Add(page);
        if (Dots != null) Dots.NumberOfPages++;
    }

    public void InsertPage(Page page, int index)
    {
        _pages.Insert(Math.Clamp(index, 0, _pages.Count), page);
        for (int i = 0; i < _pages.Count; i++) _pages[i].PageIndex = i;
        if (Dots != null) Dots.NumberOfPages++;
    }

    /// <summary>Limits the position; limits that are not whole let the end pages be half seen but never centred.</summary>
    public void SetMinMaxPage(float minPage, float maxPage)
    {
        MinPage = minPage;
        MaxPage = maxPage;
        MinPagerPage = minPage == 0 ? 0 : MathF.Ceiling(minPage);
        MaxPagerPage = maxPage == 0 ? 0 : MathF.Floor(maxPage);
        int last = maxPage == 0 ? _pages.Count : (int)MathF.Floor(maxPage);
        int first = minPage == 0 ? 0 : (int)MathF.Ceiling(minPage);
        if (Dots != null) Dots.NumberOfPages = Math.Max(0, last + 1 - first);
    }

    public float CurrentPage
    {
        get => _currentPage;
        set
        {
            float clamped = Limit(value);
            if (clamped != _currentPage) ForceSetCurrentPage(clamped);
        }
    }

    public void ForceSetCurrentPage(float page)
    {
        _currentPage = page;
        int count = _pages.Count;
        int index = (int)MathF.Round(page, MidpointRounding.ToEven);
        // before the first page the first is the centre one; past the last, the last
        index = Math.Clamp(index, 0, Math.Max(0, count - 1));
        TargetPage = index;
        Page? center = count > 0 ? _pages[index] : null;
        for (int i = 0; i < count; i++)
        {
            var p = _pages[i];
            bool near = Math.Abs(i - index) <= 1;
            if (near) p.SetVisibilityRatio(page - i);
            if (p.GameObject.ActiveSelf != near) p.GameObject.SetActive(near);
        }
        if (center != null) Listener?.CenterPageUpdatedWithRatio(center, page - index);
        if (Dots == null) return;
        float q = MinPagerPage == 0 ? page : Math.Max(page, MinPagerPage) - MinPagerPage;
        Dots.CurrentPage = q >= MaxPagerPage && MaxPagerPage != 0 ? MaxPagerPage : q;
    }

    /// <summary>Moves by a drag in world units (positive when the finger moves left), slowed past either end.</summary>
    public void SwipedPixels(float swipe)
    {
        float n = _pages.Count;
        float c = _currentPage;
        if (c < 0 && swipe < 0) swipe *= 0.5f;
        if (swipe < 0 && c < -0.5f) swipe *= 0.5f;
        if (c > n - 1 && swipe > 0) swipe *= 0.5f;
        if (swipe > 0 && c > n - 0.5f) swipe *= 0.5f;
        float width = PageWidth + PagePadding;
        if (width <= 0) return;
        float next = Limit(c + SwipeMultiplier * swipe / width);
        if (next != c) ForceSetCurrentPage(next);
    }

    public void AnimateToPage(float targetPage)
    {
        AnimationInProgress = true;
        AnimationTargetPage = targetPage;
    }

    /// <summary>
    /// Scrolls by whole pages from where the pager is heading (the wheel, the keys); a turn past the pages the
    /// limits let be centred does nothing. False when nothing was turned.
    /// </summary>
    public bool TurnPages(int delta)
    {
        if (_pages.Count == 0 || delta == 0) return false;
        float from = HeadingPage;
        float lowest = Math.Max(0, MathF.Ceiling(MinPage));
        float highest = Math.Min(_pages.Count - 1, MathF.Floor(MaxPage));
        float to = Math.Min(Math.Max(from + delta, lowest), highest);
        if (to == from || to < lowest) return false;
        AnimateToPage(to);
        return true;
    }

    public void OnTouchStart(Gesture gesture)
    {
        CanQuickSwipeOnTouchUp = false;
        if (SwipeDisabled)
        {
            TouchInProgress = false;
            return;
        }
        if (gesture.PickedObject is { } picked && picked.CompareTag(SpecialTags.TouchBlocker)) return;
        LastTouchPoint = gesture.Position;
        TouchInProgress = true;
    }

    public void OnTouchDown(Gesture gesture)
    {
        if (SwipeDisabled)
        {
            TouchInProgress = false;
            return;
        }
        if (!TouchInProgress || gesture.Position == LastTouchPoint) return;
        Follow(gesture);
    }

    public void OnTouchUp(Gesture gesture)
    {
        if (SwipeDisabled)
        {
            TouchInProgress = false;
            return;
        }
        if (!TouchInProgress) return;
        TouchInProgress = false;
        if (gesture.Position != LastTouchPoint) Follow(gesture);
        // a short flick that has not yet pulled the pager past the middle of another page turns to the neighbour
        if (!CanQuickSwipeOnTouchUp || LastFixedPage != TargetPage || MathF.Abs(LastFixedPage - _currentPage) <= QuickSwipeThreshold) return;
        float target = LastFixedPage < _currentPage ? LastFixedPage + 1 : LastFixedPage - 1;
        if (target > MaxPage || target < MinPage) return;
        AnimateToPage(target);
        LastFixedPage = target;
    }

    public void OnTouchCancel(Gesture gesture) => TouchInProgress = false;

    private void Follow(Gesture gesture)
    {
        // the finger has taken the pages: a scroll under way ends where it lets them go
        AnimationInProgress = false;
        SwipedPixels(LastTouchPoint.X - gesture.Position.X);
        LastTouchPoint = gesture.Position;
        CanQuickSwipeOnTouchUp = true;
    }

    /// <summary>A wheel turned away from the player, or to the left, goes back a page; towards the player, on.</summary>
    public void OnWheel(Vector2 notches)
    {
        if (SwipeDisabled || TouchInProgress) return;
        float turn = -(notches.Y + notches.X);
        if (turn != 0) TurnPages(turn > 0 ? 1 : -1);
    }

    protected override void Update()
    {
        if (TemporaryDisable || TouchInProgress || !DidInit) return;
        float dt = World.Time.DeltaTime;
        float step = RecoveryRate * dt;
        if (AnimationInProgress)
        {
            ForceSetCurrentPage(Toward(_currentPage, AnimationTargetPage, step));
            if (_currentPage == AnimationTargetPage) Arrive();
        }
        else if (_bounceInProgress)
        {
            Bounce(dt);
        }
        else
        {
            float before = _currentPage;
            float next = Limit(Toward(before, TargetPage, step));
            if (next != before) ForceSetCurrentPage(next);
            if (MathF.Abs(before - TargetPage) <= InPlaceDistance && LastFixedPage != TargetPage) ComeToRest(false);
        }
    }

    private void Arrive()
    {
        AnimationInProgress = false;
        if (PageAt(TargetPage) is not { } page) return;
        if (BounceEnabled)
        {
            _bounceDirection = LastFixedPage < _currentPage ? 1 : -1;
            _bounceAnimationTime = 0;
            _bounceInProgress = true;
        }
        Listener?.BounceAnimationStartedForPage(page);
        // without a bounce the scroll has come to rest on arrival; a flick's page would otherwise never be announced
        if (!BounceEnabled) ComeToRest(false);
    }

    private void Bounce(float dt)
    {
        _bounceAnimationTime += BounceClockRate * dt;
        float t = _bounceAnimationTime;
        if (t >= BounceSeconds)
        {
            _bounceInProgress = false;
            ForceSetCurrentPage(TargetPage);
            ComeToRest(true);
            return;
        }
        var (k, u) = BounceSegment(t);
        float s = u < 0.5f ? u : 1 - u;
        float d = s * (0.05f - 0.015f * k) * 0.5f;
        bool even = k % 2 == 0;
        bool plus = (_bounceDirection > 0 && even) || (_bounceDirection < 0 && !even);
        ForceSetCurrentPage(plus ? TargetPage + d : TargetPage - d);
    }

    /// <summary>The bounce's four swings of shrinking amplitude: which one the clock is in, and how far through it.</summary>
    internal static (int Segment, float Phase) BounceSegment(float t) => t switch
    {
        < 0.2f => (0, t * 5),
        < 0.35f => (1, (t - 0.2f) * 6.6666665f),
        < 0.45f => (2, (t - 0.35f) * 10),
        _ => (3, (t - 0.45f) * 20),
    };

    private void ComeToRest(bool withBounce)
    {
        LastFixedPage = TargetPage;
        if (PageAt(TargetPage) is { } page) Listener?.CenterPageGotInPlace(page, withBounce);
    }

    private Page? PageAt(float index)
    {
        int i = (int)index;
        return i >= 0 && i < _pages.Count ? _pages[i] : null;
    }

    /// <summary>Within the limits; limits that cross (a pager with fewer pages than its margins) hold it at the lower one.</summary>
    private float Limit(float page) => Math.Max(MinPage, Math.Min(page, MaxPage));

    private static float Toward(float from, float to, float maxStep) =>
        from < to ? Math.Min(to, from + maxStep) : Math.Max(to, from - maxStep);

    private void Register()
    {
        _touches ??= new TouchListener(World.Touch, OnTouchStart, OnTouchDown, OnTouchUp, OnTouchCancel, OnWheel);
        _touches.Listen();
    }

    protected override void OnDestroy()
    {
        _touches?.Stop();
    }
}
