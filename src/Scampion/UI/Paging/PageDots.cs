using System.Numerics;
using Scampion.Engine;

namespace Scampion.UI.Paging;

/// <summary>
/// The row of dots under a pager: one well per page, centred on the object's origin, and a filled dot whose two
/// halves shrink and grow between two wells while the pages scroll, so the fill slides from dot to dot.
/// </summary>
public sealed class PageDots : Component
{
    public const float Padding = 0.1f;
    public const float FrontZ = -0.2f;
    public const float FillerZ = -0.1f;

    private readonly List<SpriteRenderer> _wells = new(8);
    private readonly List<SpriteRenderer> _fronts = new(8);
    private SpriteRenderer? _leftFiller, _rightFiller;
    private int _numberOfPages;
    private float _currentPage = -1;

    public Sprite? EmptyCircleSprite { get; set; }
    public Sprite? CircleFillerSprite { get; set; }
    /// <summary>Drawn over each well and the fill; optional.</summary>
    public Sprite? EmptyCircleFrontSprite { get; set; }
    public float LeftX { get; private set; }
    public float CircleWidth { get; private set; }

    /// <summary>Makes the two halves of the filled dot; call once the sprites are set.</summary>
    public void Init()
    {
        _leftFiller ??= Filler("LeftFiller");
        _rightFiller ??= Filler("RightFiller");
        CircleWidth = EmptyCircleSprite?.Size.X ?? 0;
        Place(_currentPage);
    }

    public int NumberOfPages
    {
        get => _numberOfPages;
        set
        {
            value = Math.Max(0, value);
            if (value == _numberOfPages) return;
            _numberOfPages = value;
            // the row is centred on x = 0 whether the count is odd or even
            LeftX = -(value - 1) / 2f * (CircleWidth + Padding);
            AdjustNumCircleObjects(value);
            Place(_currentPage);
        }
    }

    public float CurrentPage
    {
        get => _currentPage;
        set
        {
            if (value == _currentPage) return;
            Place(value);
        }
    }

    public Vector3 PositionForPageIndex(int index, float z) => new(LeftX + (CircleWidth + Padding) * index, 0, z);

    public void AdjustNumCircleObjects(int count)
    {
        while (_wells.Count > count)
        {
            GameObject.Destroy(_wells[^1].GameObject);
            _wells.RemoveAt(_wells.Count - 1);
            if (_fronts.Count > _wells.Count)
            {
                GameObject.Destroy(_fronts[^1].GameObject);
                _fronts.RemoveAt(_fronts.Count - 1);
            }
        }
        while (_wells.Count < count)
        {
            _wells.Add(Dot("Dot", EmptyCircleSprite));
            if (EmptyCircleFrontSprite != null) _fronts.Add(Dot("DotFront", EmptyCircleFrontSprite));
        }
        for (int i = 0; i < _wells.Count; i++) _wells[i].Transform.LocalPosition = PositionForPageIndex(i, 0);
        for (int i = 0; i < _fronts.Count; i++) _fronts[i].Transform.LocalPosition = PositionForPageIndex(i, FrontZ);
    }

    private void Place(float page)
    {
        // with no dots the position can only be the first
        _currentPage = _numberOfPages == 0 ? Math.Min(page, 0) : Math.Clamp(page, 0, _numberOfPages - 1);
        if (_leftFiller == null || _rightFiller == null) return;
        bool any = _numberOfPages > 0;
        _leftFiller.GameObject.SetActive(any);
        _rightFiller.GameObject.SetActive(any);
        if (!any) return;
        int whole = (int)MathF.Floor(_currentPage);
        float f = _currentPage - whole;
        _leftFiller.Transform.LocalPosition = PositionForPageIndex(whole, FillerZ);
        _leftFiller.Transform.LocalScale = new Vector3(1 - f, 1 - f, 1);
        _rightFiller.Transform.LocalPosition = PositionForPageIndex(whole + 1, FillerZ);
        _rightFiller.Transform.LocalScale = new Vector3(f, f, 1);
    }

    private SpriteRenderer Filler(string name) => Dot(name, CircleFillerSprite);

    private SpriteRenderer Dot(string name, Sprite? sprite)
    {
        var obj = World.CreateObject(name, Transform);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        return renderer;
    }
}
