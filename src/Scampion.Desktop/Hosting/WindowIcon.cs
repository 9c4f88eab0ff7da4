using Raylib_cs;
using Scampion.Desktop.Assets;
using Scampion.Engine;

namespace Scampion.Desktop.Hosting;

/// <summary>The window's icon: the game's app icon from the art folder, drawn at the size window managers ask for.</summary>
public static unsafe class WindowIcon
{
    public const int Side = 128;

    public static string PathIn(ContentPaths content) => Path.Combine(content.Art, "app", "icon.svg");

    public static void Apply(ContentPaths content)
    {
        var path = PathIn(content);
        try
        {
            var image = SvgRasterizer.Rasterize(File.ReadAllBytes(path), Side, Side);
            var pixels = Straight(image.Pixels);
            fixed (byte* p = pixels)
            {
                // the window library copies the pixels, so they need not outlive the call
                Raylib.SetWindowIcon(new Image { Data = p, Width = Side, Height = Side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            Log.Warning($"window: no icon ({path}: {e.Message})");
        }
    }

    /// <summary>Straight (not premultiplied) alpha, which is what window managers expect of an icon.</summary>
    private static byte[] Straight(byte[] premultiplied)
    {
        var straight = (byte[])premultiplied.Clone();
        for (int i = 0; i < straight.Length; i += 4)
        {
            int a = straight[i + 3];
            if (a is 0 or 255) continue;
            for (int c = 0; c < 3; c++) straight[i + c] = (byte)System.Math.Min(255, straight[i + c] * 255 / a);
        }
        return straight;
    }
}
