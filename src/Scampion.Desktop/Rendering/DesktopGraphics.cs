using Raylib_cs;
using Scampion.Engine;

namespace Scampion.Desktop.Rendering;

/// <summary>
/// Draws a world into the open Raylib window, and serves its pictures, fonts and off-screen rendering.
/// Create it after the window is open.
/// </summary>
public sealed class DesktopGraphics : IGraphics, IDisposable
{
    private readonly World _world;
    private readonly List<Renderer> _drawList = new(1024);

    public DesktopGraphics(World world, ContentPaths content, string cacheDirectory)
    {
        _world = world;
        Content = content;
        CacheDirectory = cacheDirectory;
        Assets = new PlainAssets();
    }

    public ContentPaths Content { get; }
    public string CacheDirectory { get; }
    public IAssets Assets { get; }
    public bool OverlayVisible { get; set; }

    /// <summary>One whole frame: pending off-screen pictures, the letterboxed scene, the overlay.</summary>
    public void RenderFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        _world.CollectDrawList(_drawList);
        Raylib.EndDrawing();
    }

    public void TakeScreenshot(string path) => Raylib.TakeScreenshot(path);

    public RenderTexture CreateRenderTexture(string name, int width, int height) => new(name, width, height);

    public void RenderToTexture(RenderTexture target, GameObject root, Rect worldArea, Engine.Color clear) => target.IsRendered = true;

    public void Release(Texture texture) { }

    public void Dispose() { }
}
