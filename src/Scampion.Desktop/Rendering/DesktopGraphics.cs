using System.Numerics;
using Raylib_cs;
using Scampion.Desktop.Assets;
using Scampion.Engine;

namespace Scampion.Desktop.Rendering;

/// <summary>
/// Draws a world into the open Raylib window, and serves its pictures, fonts and off-screen rendering.
/// Create it after the window is open: it measures the screen, and that layout is kept, scaled to fit and
/// letterboxed, however the window changes later.
/// </summary>
public sealed class DesktopGraphics : IGraphics, IDisposable
{
    /// <summary>
    /// A renderer lying wholly this far outside the view is not drawn: far more than an outline or a glyph
    /// reaches past its box. Particles are always drawn (finding their box costs as much as drawing them).
    /// </summary>
    public const float CullMargin = 0.25f;

    private readonly World _world;
    private readonly List<Renderer> _sorted = new(1024);
    private readonly List<Renderer> _drawList = new(1024);
    private readonly DrawGrouping _grouping = new();
    private readonly DesktopAssets _assets;
    private readonly FontLibrary _fonts;
    private readonly SceneDrawer _drawer;
    private readonly OffscreenRenderer _offscreen = new();
    private readonly DevOverlay _overlay = new();
    private readonly StillLayer _still = new();
    private RenderTexture2D _stillTarget;
    private bool _disposed;

    public DesktopGraphics(World world, ContentPaths content, string cacheDirectory)
    {
        _world = world;
        Content = content;
        CacheDirectory = cacheDirectory;
        ScreenMeasure.Apply(world);
        // pictures are rasterized for the laid-out screen's pixels per world unit (art is 100 per unit)
        float pixelsPerUnit = world.Screen.Height / (2f * world.MainCamera.OrthographicSize);
        PixelsPerUnit = pixelsPerUnit;
        _fonts = new FontLibrary(content, pixelsPerUnit);
        _assets = new DesktopAssets(content, cacheDirectory, pixelsPerUnit / SvgSizeAssets.ArtPixelsPerUnit, _fonts);
        _drawer = new SceneDrawer(_assets, _fonts);
    }

    public ContentPaths Content { get; }
    public string CacheDirectory { get; }
    public IAssets Assets => _assets;
    public float PixelsPerUnit { get; }
    public bool OverlayVisible { get; set; }
    /// <summary>Renderers of one texture drawn together where nothing between them is in the way (off: the plain list order).</summary>
    public bool GroupsByTexture { get; set; } = true;

    /// <summary>Renderers drawn and batches of the last frame (the overlay shows them; tests read them).</summary>
    public int LastRendererCount { get; private set; }
    /// <summary>Renderers of the last frame left out: outside the view, or fully transparent.</summary>
    public int LastCulledCount { get; private set; }
    public int LastDrawCalls { get; private set; }

    /// <summary>How the laid-out screen sits in a window of this many pixels.</summary>
    public ScreenFit FitFor(int windowWidth, int windowHeight) => new(_world.Screen.Width, _world.Screen.Height, windowWidth, windowHeight);

    /// <summary>Window pixels (as the mouse reports them, y down) to pixels of the laid-out screen.</summary>
    public Vector2 WindowToLayout(Vector2 windowPixel) =>
        FitFor(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).WindowToLayout(windowPixel);

    public void ReportTimings(double frameMs, double stepMs, int stepsThisFrame) => _overlay.ReportTimings(frameMs, stepMs, stepsThisFrame);

    /// <summary>One whole frame: pending pictures and off-screen requests, the letterboxed scene, the overlay.</summary>
    public void RenderFrame()
    {
        _assets.FinishPending();
        _offscreen.RunPending(_drawer);
        DrawFrame(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), null);
    }

    // the scene into the window, or into a target of the window's size
    private void DrawFrame(int width, int height, RenderTexture2D? into)
    {
        var frame = Prepare(width, height);
        // a minimised window has no pixels to keep
        bool still = KeepsStillPicture && width > 0 && height > 0;
        var shownArea = Rect.FromCenter(frame.View.Center, frame.View.Size + new Vector2(2 * CullMargin));
        var plan = StillPlan.None;
        if (still)
        {
            _still.Adopt(_world.Renderers);
            plan = _still.Plan(_sorted, frame.Key, shownArea, _assets.Generation + _offscreen.Generation + _fonts.Generation);
            if (plan == StillPlan.Redraw && !RedrawStill(frame, width, height))
            {
                _still.Drop();
                plan = StillPlan.None;
            }
        }
        var visible = still ? _still.Visible : Shown(shownArea);
        LastRendererCount = visible.Count;
        LastCulledCount = _world.Renderers.Count - visible.Count;
        LastStillCount = plan == StillPlan.None ? 0 : _still.Still.Count;
        if (into is { } target) Raylib.BeginTextureMode(target);
        else Raylib.BeginDrawing();
        if (plan == StillPlan.None) DrawScene(frame, visible, default, width, height, clear: true);
        else
        {
            FramebufferCopy.Copy(_stillTarget, into?.Id ?? 0, width, height);
            DrawScene(frame, _still.Moving, _still.MovingBoxes, width, height, clear: false);
            LastDrawCalls++;
        }
        if (into != null) Raylib.EndTextureMode();
        else Raylib.EndDrawing();
    }

    /// <summary>How many times the still picture was drawn.</summary>
    public int StillRedraws { get; private set; }

    /// <summary>Renderers of the last frame drawn from the still picture rather than one by one.</summary>
    public int LastStillCount { get; private set; }

    /// <summary>
    /// What stands still is drawn once into a picture of the window and copied (off: everything drawn every frame;
    /// the picture is kept, and checked against the scene again when this is turned back on).
    /// </summary>
    public bool KeepsStillPicture { get; set; } = true;

    private readonly record struct Frame(Rect View, ScreenFit Fit, ViewKey Key);

    // this frame's view, its place in the window and its draw list
    private Frame Prepare(int width, int height)
    {
        var camera = _world.MainCamera;
        var fit = FitFor(width, height);
        var view = Rect.FromCenter(camera.Position, _world.ViewSize);
        _world.CollectDrawList(_sorted);
        return new Frame(view, fit, new ViewKey(view, fit.ViewX, fit.ViewYFromBottom, fit.ViewWidth, fit.ViewHeight, width, height, camera.Background));
    }

    // the sorted list without what lies wholly outside the area
    private List<Renderer> Shown(Rect area)
    {
        _drawList.Clear();
        foreach (var r in _sorted)
            if (!SceneDrawer.DrawnBox(r, out var box) || area.Overlaps(box)) _drawList.Add(r);
        return _drawList;
    }

    // false where the GPU gives no target of the window's size: then every frame is drawn whole
    private bool RedrawStill(in Frame frame, int width, int height)
    {
        if (_stillTarget.Id == 0 || _stillTarget.Texture.Width != width || _stillTarget.Texture.Height != height)
        {
            if (_stillTarget.Id != 0) Raylib.UnloadRenderTexture(_stillTarget);
            _stillTarget = Raylib.LoadRenderTexture(width, height);
            if (_stillTarget.Id == 0 || !Raylib.IsRenderTextureValid(_stillTarget))
            {
                if (_stillTarget.Id != 0) Raylib.UnloadRenderTexture(_stillTarget);
                _stillTarget = default;
                KeepsStillPicture = false;
                Log.Warning($"no off-screen picture of {width}x{height} pixels could be made: every frame is drawn whole");
                return false;
            }
        }
        Raylib.BeginTextureMode(_stillTarget);
        DrawScene(frame, _still.Still, default, width, height, clear: true, withOverlay: false);
        Raylib.EndTextureMode();
        StillRedraws++;
        return true;
    }

    // boxes: each renderer's drawn box where already known, else empty
    private void DrawScene(in Frame frame, IReadOnlyList<Renderer> list, ReadOnlySpan<Rect> boxes, int width, int height, bool clear, bool withOverlay = true)
    {
        if (clear)
        {
            var (r, g, b, a) = DrawBatch.Straight(_world.MainCamera.Background);
            Raylib.ClearBackground(new Raylib_cs.Color(r, g, b, a));
        }
        var fit = frame.Fit;
        _drawer.PixelsPerUnit = fit.ViewHeight / frame.View.Height;
        var batch = _drawer.Batch;
        batch.ResetCounts();
        batch.Begin(frame.View, fit.ViewX, fit.ViewYFromBottom, fit.ViewWidth, fit.ViewHeight);
        foreach (int i in GroupByTexture(list, boxes))
        {
            var renderer = list[i];
            _drawer.Draw(renderer, renderer.Transform.LocalToWorld, renderer.Color);
        }
        LastDrawCalls = batch.DrawCalls;
        if (withOverlay && OverlayVisible) _overlay.DrawColliders(_world, batch);
        batch.End(width, height);
        if (withOverlay && OverlayVisible) _overlay.DrawText(_world, LastRendererCount, LastStillCount, LastDrawCalls, (int)MathF.Round(_world.Screen.Scale));
    }

    // the list's order, with renderers of one texture drawn together where nothing between them is in the way
    private ReadOnlySpan<int> GroupByTexture(IReadOnlyList<Renderer> list, ReadOnlySpan<Rect> boxes)
    {
        _grouping.Clear();
        Renderer? previous = null;
        bool grouped = GroupsByTexture;
        bool boxesKnown = boxes.Length == list.Count;
        for (int i = 0; i < list.Count; i++)
        {
            var r = list[i];
            var box = boxesKnown ? boxes[i] : default;
            long key = !grouped ? DrawGrouping.Alone
                : boxesKnown ? SceneDrawer.BatchKey(r, r.Color)
                : _drawer.BatchKey(r, r.Transform.LocalToWorld, r.Color, out box);
            _grouping.Add(box, key, previous == null || !SameSortKey(previous, r));
            previous = r;
        }
        return _grouping.Arrange();
    }

    private static bool SameSortKey(Renderer a, Renderer b) =>
        a.SortingLayer == b.SortingLayer && a.Transform.Position.Z == b.Transform.Position.Z && a.SortingOrder == b.SortingOrder;

    /// <summary>A PNG of the window as last drawn (drawn again, off screen, at the window's pixel size).</summary>
    public void TakeScreenshot(string path)
    {
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        var target = Raylib.LoadRenderTexture(w, h);
        try
        {
            _assets.FinishPending();
            DrawFrame(w, h, target);
            var image = Raylib.LoadImageFromTexture(target.Texture);
            Raylib.ImageFlipVertical(ref image);
            bool written = Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
            if (!written) throw new IOException($"the picture could not be written to '{path}'");
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    public Engine.RenderTexture CreateRenderTexture(string name, int width, int height) => _offscreen.Create(name, width, height);

    public void RenderToTexture(Engine.RenderTexture target, GameObject root, Rect worldArea, Engine.Color clear) =>
        _offscreen.Request(target, root, worldArea, clear);

    public void Release(Texture texture)
    {
        if (texture is Engine.RenderTexture rt) _offscreen.Release(rt);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_stillTarget.Id != 0) Raylib.UnloadRenderTexture(_stillTarget);
        _offscreen.Dispose();
        _assets.Dispose();
    }
}
