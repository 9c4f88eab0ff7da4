using Scampion.Desktop.Assets;
using Scampion.Engine;

namespace Scampion.Desktop.Tests.Content;

/// <summary>Every shipped picture must be readable by the game itself: a size it can lay out and a drawing that shows.</summary>
public class ArtFilesTests
{
    public static TheoryData<string> Pictures()
    {
        var data = new TheoryData<string>();
        var content = ContentPaths.Find() ?? throw new InvalidOperationException("no content folder");
        foreach (var file in Directory.GetFiles(content.Art, "*.svg", SearchOption.AllDirectories).OrderBy(f => f, StringComparer.Ordinal))
            data.Add(Path.GetRelativePath(content.Art, file));
        return data;
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Each_picture_has_a_size_a_pivot_inside_it_and_draws_something(string relativePath)
    {
        var path = Path.Combine(ContentPaths.Find()!.Art, relativePath);
        SvgHeader header;
        using (var stream = File.OpenRead(path)) header = SvgHeader.Read(stream);
        Assert.True(header.Size.X > 0 && header.Size.Y > 0, $"{relativePath}: no size");
        Assert.InRange(header.Pivot.X, 0f, 1f);
        Assert.InRange(header.Pivot.Y, 0f, 1f);

        // header sizes are in art pixels (100 per world unit); a quarter-size raster is enough to tell
        int w = Math.Max(8, (int)(header.Size.X / 4)), h = Math.Max(8, (int)(header.Size.Y / 4));
        var image = SvgRasterizer.Rasterize(File.ReadAllBytes(path), w, h);
        int covered = 0;
        for (int i = 3; i < image.Pixels.Length; i += 4) if (image.Pixels[i] > 0) covered++;
        Assert.True(covered > 0, $"{relativePath} draws nothing");
    }
}
