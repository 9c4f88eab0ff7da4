using Scampion.Desktop.Rendering;
using SkiaSharp;
using EngineColor = Scampion.Engine.Color;
using Mesh = Scampion.Engine.Mesh;

namespace Scampion.Desktop.Tests.Rendering;

/// <summary>A small window drawing made-up pictures, and its frames read back as pixels.</summary>
internal static class PlainScene
{
    /// <summary>A 320x200 window over a dark blue background, with DejaVu as the font "main" or with no fonts.</summary>
    public static HiddenWindow Open(ArtFolder art, string title, bool withFont = false)
    {
        // an empty font list keeps the loader quiet where nothing is written
        File.WriteAllText(Path.Combine(art.Content.Fonts, "fonts.json"), withFont ? $"{{\"main\": \"{ArtFolder.DejaVu}\"}}" : "{}");
        var window = HiddenWindow.Open(art, 320, 200, title);
        window.World.MainCamera.Background = EngineColor.From255(0, 0, 90);
        return window;
    }

    /// <summary>A unit square centred on its origin, as two triangles.</summary>
    public static Mesh Square() => new()
    {
        Vertices = [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0)],
        Triangles = [0, 2, 1, 2, 3, 1],
    };

    /// <summary>The window's picture as drawn now, as the bytes of its pixels.</summary>
    public static byte[] Pixels(DesktopGraphics graphics, ArtFolder art, string name)
    {
        var png = Path.Combine(art.Root, name);
        graphics.TakeScreenshot(png);
        using var shot = SKBitmap.Decode(png);
        return shot.Bytes;
    }

    /// <summary>How many bytes of two pictures of one size differ.</summary>
    public static int Differing(byte[] a, byte[] b)
    {
        int differing = 0;
        for (int i = 0; i < a.Length; i++)
            if (a[i] != b[i]) differing++;
        return differing;
    }
}
