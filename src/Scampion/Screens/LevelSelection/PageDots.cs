/*
 * Draws the dots for a pager, which sets NumberOfPages as pages are added and CurrentPage as they
 * slide. A changed count rebuilds the wells, then passes the page through its setter, which clamps
 * it and places the two fill halves. Set the sprites before the count, because renderers take them
 * only when they are created.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion.Screens.LevelSelection;

/// <summary>
/// The row of page dots under a pager, centred on its object: an empty well per page and a filled dot whose
/// two halves grow and shrink between two wells while the pages move.
/// </summary>
public sealed class PageDots : Component
{
    public const float Padding = 0.1f;

    private readonly List<GameObject> _wells = new(4);
    private SpriteRenderer? _left, _right;
    private int _count;
    private float _current;

    public Sprite? EmptySprite { get; set; }
    public Sprite? FillSprite { get; set; }
    public Sprite? FrontSprite { get; set; }

    private float Spacing => (EmptySprite?.Size.X ?? 0.28f) + Padding;

    public int NumberOfPages
    {
        get => _count;
        set
        {
            if (value == _count) return;
            _count = Math.Max(0, value);
            Rebuild();
        }
    }

    public float CurrentPage
    {
        get => _current;
        set
        {
            // A pager dragged past an end reports values such as -0.2, which are held to the first
            // or last well.
            _current = _count == 0 ? 0 : Math.Clamp(value, 0, _count - 1);
            PlaceFill();
        }
    }

    public Vector3 PositionForPageIndex(int index, float z) => new(LeftX + Spacing * index, 0, z);

    /// <summary>
    /// Three pages at a spacing of 0.38 run from -0.38 to 0.38, so the row stays centred.
    /// </summary>
    private float LeftX => -(_count - 1) * Spacing / 2f;

    private void Rebuild()
    {
        foreach (var well in _wells) GameObject.Destroy(well);
        _wells.Clear();
        for (int i = 0; i < _count; i++)
        {
            var well = World.CreateObject("Dot " + (i + 1), Transform);
            well.Transform.LocalPosition = PositionForPageIndex(i, 0);
            well.AddComponent<SpriteRenderer>().Sprite = EmptySprite;
            if (FrontSprite != null)
            {
                var front = World.CreateObject("Rim", well.Transform);
                front.Transform.LocalPosition = new Vector3(0, 0, -0.2f);
                front.AddComponent<SpriteRenderer>().Sprite = FrontSprite;
            }
            _wells.Add(well);
        }
        // Both halves are made once and survive later rebuilds; only the wells are replaced.
        _left ??= Filler("FillLeft");
        _right ??= Filler("FillRight");
        // a single page needs no dots at all
        GameObject.SetActive(_count > 1);
        // The wells have shifted and the count may have shrunk, so the setter clamps and places
        // again.
        CurrentPage = _current;
    }

    private SpriteRenderer Filler(string name)
    {
        var obj = World.CreateObject(name, Transform);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = FillSprite;
        return renderer;
    }

    private void PlaceFill()
    {
        if (_left == null || _right == null || _count == 0) return;
        // At page 1.25 the left half sits on well 1 at scale 0.75, the right on well 2 at 0.25.
        int whole = (int)MathF.Floor(_current);
        float f = _current - whole;
        _left.Transform.LocalPosition = PositionForPageIndex(whole, -0.1f);
        _left.Transform.LocalScale = new Vector3(1 - f, 1 - f, 1);
        // The last page has no next well, so the index stops there; f is then 0 and the right half
        // has no size.
        _right.Transform.LocalPosition = PositionForPageIndex(Math.Min(whole + 1, _count - 1), -0.1f);
        _right.Transform.LocalScale = new Vector3(f, f, 1);
    }
}
