using System.Globalization;
using System.Security.Cryptography;
using Scampion.Engine;

namespace Scampion.Desktop.Assets;

/// <summary>
/// Rasterized pictures on disk, one PNG per SVG content and raster scale, so that a second launch decodes
/// PNGs instead of rasterizing. A damaged or mis-sized entry is ignored and rewritten.
/// </summary>
public sealed class RasterCache
{
    private readonly string _directory;

    public RasterCache(string directory) => _directory = directory;

    /// <summary>
    /// SHA-256 over the SVG bytes and the scale (to 1/1000), then the scale in thousandths: a changed picture or
    /// density is a new entry, and the cache's upkeep can tell which entries belong to the scale in use.
    /// </summary>
    public static string Key(ReadOnlySpan<byte> svgBytes, float scale)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(svgBytes);
        hash.AppendData(System.Text.Encoding.ASCII.GetBytes("@" + MathF.Round(scale, 3).ToString("0.000", CultureInfo.InvariantCulture)));
        return Convert.ToHexStringLower(hash.GetHashAndReset()) + "-" + ScaleTag(scale);
    }

    /// <summary>The scale in thousandths, as entry names carry it.</summary>
    public static string ScaleTag(float scale) => ((long)MathF.Round(scale * 1000f)).ToString(CultureInfo.InvariantCulture);

    public string PathFor(string key) => Path.Combine(_directory, key + ".png");

    /// <summary>The cached picture if present, readable and of the expected size.</summary>
    public RasterImage? TryLoad(string key, int width, int height)
    {
        var path = PathFor(key);
        try
        {
            if (!File.Exists(path)) return null;
            var image = RasterImage.DecodePng(File.ReadAllBytes(path));
            if (image == null || image.Width != width || image.Height != height) return null;
            // a picture used now is young again: the upkeep drops the ones not used for longest first
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            return image;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes an entry through a temporary file; a failure only costs a rasterization next launch.</summary>
    public void Store(string key, RasterImage image)
    {
        var path = PathFor(key);
        var temp = path + "." + Environment.CurrentManagedThreadId.ToString(CultureInfo.InvariantCulture) + ".tmp";
        try
        {
            Directory.CreateDirectory(_directory);
            File.WriteAllBytes(temp, image.EncodePng());
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"picture cache '{_directory}' is not writable: {e.Message}");
            try { File.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}
