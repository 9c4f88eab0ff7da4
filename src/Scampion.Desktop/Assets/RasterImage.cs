using SkiaSharp;

namespace Scampion.Desktop.Assets;

/// <summary>
/// Pixels of one picture: RGBA, 8 bits a channel, rows top first, colour premultiplied by alpha (so that
/// bilinear filtering of transparent edges gives no dark fringe).
/// </summary>
public sealed class RasterImage
{
    public RasterImage(int width, int height, byte[] pixels)
    {
        if (pixels.Length != width * height * 4) throw new ArgumentException("pixel count does not match the size", nameof(pixels));
        Width = width;
        Height = height;
        Pixels = pixels;
        Opaque = EveryAlphaFull(pixels);
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }
    /// <summary>No pixel lets anything through: drawn over something, it covers it whole.</summary>
    public bool Opaque { get; }

    private static bool EveryAlphaFull(byte[] pixels)
    {
        for (int i = 3; i < pixels.Length; i += 4)
            if (pixels[i] != 255) return false;
        return pixels.Length > 0;
    }

    /// <summary>The stand-in for a picture that could not be loaded: a magenta and black checker with a border.</summary>
    public static RasterImage StandIn(int width, int height)
    {
        width = Math.Max(width, 4);
        height = Math.Max(height, 4);
        var px = new byte[width * height * 4];
        int cell = Math.Max(4, Math.Min(width, height) / 8);
        int border = Math.Max(2, Math.Min(width, height) / 25);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                bool edge = x < border || y < border || x >= width - border || y >= height - border;
                bool magenta = !edge && ((x / cell) + (y / cell)) % 2 == 0;
                int i = (y * width + x) * 4;
                px[i] = magenta ? (byte)255 : (byte)(edge ? 255 : 0);
                px[i + 1] = edge ? (byte)255 : (byte)0;
                px[i + 2] = magenta || edge ? (byte)255 : (byte)0;
                px[i + 3] = 255;
            }
        }
        return new RasterImage(width, height, px);
    }

    public byte[] EncodePng()
    {
        using var bitmap = ToBitmap();
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Decodes a PNG into premultiplied pixels; null when the bytes are not a readable image.</summary>
    public static RasterImage? DecodePng(byte[] png)
    {
        // SKBitmap.Decode throws rather than failing on bytes no codec recognises
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec == null) return null;
        using var decoded = SKBitmap.Decode(codec);
        if (decoded == null) return null;
        var info = new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        if (!decoded.CopyTo(bitmap, SKColorType.Rgba8888)) return null;
        return FromBitmap(bitmap);
    }

    internal static RasterImage FromBitmap(SKBitmap bitmap)
    {
        var bytes = new byte[bitmap.Width * bitmap.Height * 4];
        System.Runtime.InteropServices.Marshal.Copy(bitmap.GetPixels(), bytes, 0, bytes.Length);
        return new RasterImage(bitmap.Width, bitmap.Height, bytes);
    }

    private SKBitmap ToBitmap()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        System.Runtime.InteropServices.Marshal.Copy(Pixels, 0, bitmap.GetPixels(), Pixels.Length);
        return bitmap;
    }
}
