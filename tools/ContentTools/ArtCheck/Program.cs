/*
 * Runs every SVG under a folder through Check, which returns null for a good picture or the first
 * problem found as text. The top-level code prints those problems and a total, and exits with 0
 * for none, 1 for some and 2 for a bad command line or folder. Check reads the XML before it
 * draws, because the bitmap is sized from the width and height that TryPixels has accepted.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

// Usage: ArtCheck ART_DIR [PNG_OUT_DIR]
// Checks that each picture's root carries a pixel width and height matching its viewBox (the
// game reads world size from them at 100 px per unit), that the game's SVG library can draw it,
// and that the drawing is not empty. With PNG_OUT_DIR, writes each raster there for a look.
if (args.Length is < 1 or > 2)
{
    Console.Error.WriteLine("usage: ArtCheck ART_DIR [PNG_OUT_DIR]");
    return 2;
}
var artDir = args[0];
var pngDir = args.Length == 2 ? args[1] : null;
if (!Directory.Exists(artDir))
{
    Console.Error.WriteLine($"no such folder: {artDir}");
    return 2;
}
if (pngDir != null) Directory.CreateDirectory(pngDir);

var failures = 0;
var files = Directory.GetFiles(artDir, "*.svg", SearchOption.AllDirectories);
// The file system promises no order; an ordinal sort keeps the report the same from run to run.
Array.Sort(files, StringComparer.Ordinal);
foreach (var file in files)
{
    var name = Path.GetRelativePath(artDir, file);
    // Separators become underscores so that the rasters lie in one flat folder: ui/door.svg is
    // written as ui_door.svg.png.
    var problem = Check(file, pngDir == null ? null : Path.Combine(pngDir, name.Replace(Path.DirectorySeparatorChar, '_') + ".png"));
    if (problem != null)
    {
        failures++;
        Console.WriteLine($"FAIL {name}: {problem}");
    }
}
Console.WriteLine($"{files.Length} pictures checked, {failures} with problems");
return failures == 0 ? 0 : 1;

static string? Check(string file, string? pngPath)
{
    XElement root;
    try
    {
        // The default settings throw on a DOCTYPE, which SVG files often carry; here it is
        // skipped, and nothing external is fetched.
        var settings = new System.Xml.XmlReaderSettings { DtdProcessing = System.Xml.DtdProcessing.Ignore, XmlResolver = null };
        using var reader = System.Xml.XmlReader.Create(file, settings);
        root = XElement.Load(reader);
    }
    catch (System.Xml.XmlException e)
    {
        return $"not well-formed XML ({e.Message})";
    }
    if (!TryPixels(root.Attribute("width")?.Value, out var width) || !TryPixels(root.Attribute("height")?.Value, out var height))
        return "root width/height missing or not plain pixel numbers";
    // Spaces and commas both separate, so "0 0 400 200" and "0,0,400,200" each give four parts,
    // the last two being the size.
    var viewBox = (root.Attribute("viewBox")?.Value ?? "")
        .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
    if (viewBox.Length != 4
        || !double.TryParse(viewBox[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var vbw)
        || !double.TryParse(viewBox[3], NumberStyles.Float, CultureInfo.InvariantCulture, out var vbh))
        return "viewBox missing or malformed";
    if (Math.Abs(vbw - width) > 1e-6 || Math.Abs(vbh - height) > 1e-6)
        return $"viewBox {vbw}x{vbh} does not match width/height {width}x{height}";

    using var svg = new SKSvg();
    if (svg.Load(file) is not { } picture) return "the SVG library could not load it";
    // Rounding up keeps a partly covered edge: a width of 100.5 gets 101 pixels.
    using var bitmap = new SKBitmap((int)Math.Ceiling(width), (int)Math.Ceiling(height));
    using (var canvas = new SKCanvas(bitmap))
    {
        // The emptiness test looks for alpha above 0, so the bitmap must start fully transparent.
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(picture);
    }
    if (!bitmap.Pixels.Any(p => p.Alpha > 0)) return "draws nothing";
    if (pngPath != null)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(pngPath);
        data.SaveTo(stream);
    }
    return null;
}

static bool TryPixels(string? value, out double px)
{
    px = 0;
    if (value == null) return false;
    // Only a px suffix is dropped; "50%" or "10mm" then fails to parse, and zero or negative sizes
    // are refused.
    if (value.EndsWith("px", StringComparison.Ordinal)) value = value[..^2];
    return double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out px) && px > 0;
}
