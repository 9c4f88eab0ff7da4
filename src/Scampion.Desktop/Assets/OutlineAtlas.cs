using Raylib_cs;

namespace Scampion.Desktop.Assets;

/// <summary>
/// A font's glyph atlas widened into the outline drawn round its text: the coverage that eight copies of each
/// glyph, shifted by the outline's width in the eight compass directions and laid over each other, would leave.
/// Drawn once in the outline's colour it gives the same picture as the eight draws, in one.
/// </summary>
public static unsafe class OutlineAtlas
{
    private static readonly (float X, float Y)[] Directions =
    {
        (1, 0), (-1, 0), (0, 1), (0, -1),
        (0.7071f, 0.7071f), (-0.7071f, 0.7071f), (0.7071f, -0.7071f), (-0.7071f, -0.7071f),
    };

    /// <summary>White pixels with the outline's coverage as alpha, from alpha values of width × height.</summary>
    public static byte[] Coverage(ReadOnlySpan<byte> alpha, int width, int height, float shift)
    {
        var result = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                float uncovered = 1f;
                foreach (var (dx, dy) in Directions)
                    uncovered *= 1f - Sample(alpha, width, height, x - dx * shift, y - dy * shift);
                int o = (y * width + x) * 4;
                result[o] = result[o + 1] = result[o + 2] = 255;
                result[o + 3] = (byte)((1f - uncovered) * 255f + 0.5f);
            }
        return result;
    }

    /// <summary>Bilinear, as the GPU samples the atlas; outside it nothing is covered.</summary>
    private static float Sample(ReadOnlySpan<byte> alpha, int width, int height, float x, float y)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        float a = At(alpha, width, height, x0, y0) * (1 - fx) + At(alpha, width, height, x0 + 1, y0) * fx;
        float b = At(alpha, width, height, x0, y0 + 1) * (1 - fx) + At(alpha, width, height, x0 + 1, y0 + 1) * fx;
        return (a * (1 - fy) + b * fy) / 255f;
    }

    private static float At(ReadOnlySpan<byte> alpha, int width, int height, int x, int y) =>
        (uint)x < (uint)width && (uint)y < (uint)height ? alpha[y * width + x] : 0f;

    /// <summary>The outline texture of a font's atlas for a shift of this many atlas pixels.</summary>
    public static Texture2D Make(Texture2D atlas, float shift)
    {
        var image = Raylib.LoadImageFromTexture(atlas);
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            int w = image.Width, h = image.Height;
            var rgba = new ReadOnlySpan<byte>(image.Data, w * h * 4);
            var alpha = new byte[w * h];
            for (int i = 0; i < alpha.Length; i++) alpha[i] = rgba[i * 4 + 3];
            var pixels = Coverage(alpha, w, h, shift);
            fixed (byte* p = pixels)
            {
                var made = new Image { Data = p, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                var texture = Raylib.LoadTextureFromImage(made);
                Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
                return texture;
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
