using System.Numerics;
using Raylib_cs;
using Scampion.Desktop.Assets;
using Scampion.Engine;

namespace Scampion.Desktop.Rendering;

/// <summary>
/// Off-screen pictures. A request captures what to draw when it is made (the game may destroy the drawn
/// objects straight after asking) and is carried out at the start of the next frame, before the scene.
/// Pictures up to the atlas's largest item share pages (see <see cref="TargetAtlas"/>), so that a level's
/// baked platforms draw in a call or two instead of one each; larger ones get a texture of their own.
/// </summary>
public sealed class OffscreenRenderer : IDisposable
{
    /// <summary>Larger pictures are clamped (and logged): most GPUs refuse more.</summary>
    public const int MaxSide = 8192;

    private readonly Dictionary<Engine.RenderTexture, RenderTexture2D> _targets = new();
    private readonly Dictionary<Engine.RenderTexture, TargetAtlas.Place> _places = new();
    private readonly TargetAtlas _atlas = new();
    private readonly Dictionary<int, RenderTexture2D> _pages = new();
    private readonly List<PendingDraw> _requests = new();
    private readonly List<Renderer> _scratch = new();

    public Engine.RenderTexture Create(string name, int width, int height)
    {
        int w = Math.Clamp(width, 1, MaxSide), h = Math.Clamp(height, 1, MaxSide);
        if (w != width || h != height) Log.Warning($"off-screen picture '{name}' of {width}x{height} pixels is drawn at {w}x{h}");
        var texture = new Engine.RenderTexture(name, w, h);
        var place = _atlas.Allocate(w, h);
        _places[texture] = place;
        texture.Handle = place.Shared
            ? new TextureSlot
            {
                PageWidth = _atlas.PageSide, PageHeight = _atlas.PageSide, Region = new PixelRect(place.X, place.Y, w, h), FlipY = true,
            }
            : new TextureSlot { PageWidth = w, PageHeight = h, Region = new PixelRect(0, 0, w, h), FlipY = true, Standalone = true };
        return texture;
    }

    /// <summary>Captures root's visible renderers (with their world placement) for drawing next frame.</summary>
    public void Request(Engine.RenderTexture target, GameObject root, Rect worldArea, Engine.Color clear)
    {
        if (target.Handle is not TextureSlot) throw new ArgumentException($"'{target.Name}' was not made by this renderer", nameof(target));
        _scratch.Clear();
        root.GetComponentsInChildren(_scratch);
        var items = new List<Item>(_scratch.Count);
        foreach (var r in _scratch)
            if (r.IsActiveAndEnabled && (r.Color.A > 0 || r is TextLabel)) items.Add(new Item(r, r.Transform.LocalToWorld, r.Color, r.Transform.Position.Z));
        items.Sort(static (a, b) => DrawOrder(a, b));
        _requests.RemoveAll(q => q.Target == target);
        _requests.Add(new PendingDraw(target, items, worldArea, clear));
    }

    private static int DrawOrder(Item a, Item b)
    {
        if (a.Renderer.SortingLayer != b.Renderer.SortingLayer) return a.Renderer.SortingLayer.CompareTo(b.Renderer.SortingLayer);
        if (a.Z != b.Z) return b.Z.CompareTo(a.Z);
        if (a.Renderer.SortingOrder != b.Renderer.SortingOrder) return a.Renderer.SortingOrder.CompareTo(b.Renderer.SortingOrder);
        return a.Renderer.GameObject.CreationOrder.CompareTo(b.Renderer.GameObject.CreationOrder);
    }

    public int PendingCount => _requests.Count;

    /// <summary>Bumped whenever an off-screen picture is drawn or let go (its pixels change in place).</summary>
    public int Generation { get; private set; }

    /// <summary>Draws every waiting request. Main thread, outside BeginDrawing.</summary>
    public void RunPending(SceneDrawer drawer)
    {
        if (_requests.Count == 0) return;
        Generation++;
        foreach (var q in _requests)
        {
            var rt = Ensure(q.Target);
            var place = _places.GetValueOrDefault(q.Target, new TargetAtlas.Place(-1, 0, 0, q.Target.Width, q.Target.Height));
            int pageW = rt.Texture.Width, pageH = rt.Texture.Height;
            // OpenGL counts rows from the bottom; the region's rows count from the top
            int fromBottom = pageH - (place.Y + q.Target.Height);
            Raylib.BeginTextureMode(rt);
            if (place.Shared)
            {
                // clear the picture's cell with the gap round it, and nothing of its neighbours
                const int half = TargetAtlas.Gap / 2;
                Rlgl.EnableScissorTest();
                Rlgl.Scissor(Math.Max(0, place.X - half), Math.Max(0, fromBottom - half), q.Target.Width + 2 * half, q.Target.Height + 2 * half);
            }
            var (r, g, b, a) = DrawBatch.Premultiplied(q.Clear);
            Raylib.ClearBackground(new Raylib_cs.Color(r, g, b, a));
            drawer.PixelsPerUnit = q.Area.Height > 0 ? q.Target.Height / q.Area.Height : 100f;
            drawer.Batch.Begin(q.Area, place.X, fromBottom, q.Target.Width, q.Target.Height);
            foreach (var item in q.Items) drawer.Draw(item.Renderer, item.World, item.Color);
            drawer.Batch.End(pageW, pageH);
            if (place.Shared) Rlgl.DisableScissorTest();
            Raylib.EndTextureMode();
            q.Target.IsRendered = true;
        }
        _requests.Clear();
    }

    private RenderTexture2D Ensure(Engine.RenderTexture target)
    {
        if (_targets.TryGetValue(target, out var rt)) return rt;
        if (_places.TryGetValue(target, out var place) && place.Shared)
        {
            if (!_pages.TryGetValue(place.Page, out rt))
            {
                rt = NewTarget(_atlas.PageSide, _atlas.PageSide);
                Raylib.BeginTextureMode(rt);
                Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
                Raylib.EndTextureMode();
                _pages[place.Page] = rt;
            }
        }
        else
        {
            rt = NewTarget(target.Width, target.Height);
        }
        _targets[target] = rt;
        var slot = (TextureSlot)target.Handle!;
        slot.TextureId = rt.Texture.Id;
        return rt;
    }

    private static RenderTexture2D NewTarget(int width, int height)
    {
        var rt = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(rt.Texture, TextureWrap.Clamp);
        return rt;
    }

    public void Release(Engine.RenderTexture target)
    {
        Generation++;
        _requests.RemoveAll(q => q.Target == target);
        bool hadTexture = _targets.Remove(target, out var rt);
        if (_places.Remove(target, out var place) && place.Shared)
        {
            // an emptied page is kept for the next level's pictures, except beyond the first, which a huge level needed
            if (_atlas.Release(place) && place.Page > 0 && _pages.Remove(place.Page, out var page)) Raylib.UnloadRenderTexture(page);
        }
        else if (hadTexture)
        {
            Raylib.UnloadRenderTexture(rt);
        }
        if (target.Handle is TextureSlot slot) slot.TextureId = 0;
        target.IsRendered = false;
    }

    public void Dispose()
    {
        foreach (var (target, rt) in _targets)
            if (!_places.TryGetValue(target, out var place) || !place.Shared) Raylib.UnloadRenderTexture(rt);
        foreach (var page in _pages.Values) Raylib.UnloadRenderTexture(page);
        _targets.Clear();
        _places.Clear();
        _pages.Clear();
        _requests.Clear();
    }

    private readonly record struct Item(Renderer Renderer, Matrix3x2 World, Engine.Color Color, float Z);
    private sealed record PendingDraw(Engine.RenderTexture Target, List<Item> Items, Rect Area, Engine.Color Clear);
}
