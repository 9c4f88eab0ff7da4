using Scampion.Desktop.Assets;

namespace Scampion.Desktop.Tests.Rendering;

/// <summary>The baked outline covers what eight shifted copies of the glyphs laid over each other cover.</summary>
public class OutlineAtlasTests
{
    private static byte AlphaAt(byte[] rgba, int width, int x, int y) => rgba[(y * width + x) * 4 + 3];

    [Theory]
    // a lone opaque texel at (5, 5), shifted by two texels: the copies land two texels off in each direction
    [InlineData(7, 5, 255)]
    [InlineData(3, 5, 255)]
    [InlineData(5, 7, 255)]
    [InlineData(5, 3, 255)]
    // the texel itself and its direct neighbours are not under any copy
    [InlineData(5, 5, 0)]
    [InlineData(6, 5, 0)]
    // far from it nothing is covered
    [InlineData(0, 0, 0)]
    [InlineData(10, 10, 0)]
    public void A_lone_texel_rings_at_the_shift(int x, int y, int expected)
    {
        var alpha = new byte[11 * 11];
        alpha[5 * 11 + 5] = 255;

        var rgba = OutlineAtlas.Coverage(alpha, 11, 11, 2f);

        Assert.Equal(expected, AlphaAt(rgba, 11, x, y));
    }

    [Fact]
    public void Overlapping_copies_cover_as_blended_layers_do()
    {
        // a half-covered block: where n copies of it meet, 1 - (1 - 0.5)^n of the pixel is covered
        var alpha = new byte[9 * 9];
        for (int y = 3; y <= 5; y++) for (int x = 3; x <= 5; x++) alpha[y * 9 + x] = 128;

        var rgba = OutlineAtlas.Coverage(alpha, 9, 9, 1f);

        // (4, 4) is under all eight copies: 1 - 0.5^8
        Assert.InRange(AlphaAt(rgba, 9, 4, 4), 253, 255);
        // (6, 4) under the copy shifted right (a half) and the two shifted right and up or down (0.71 of a half
        // each, filtered): 1 - 0.5 * 0.645^2
        Assert.InRange(AlphaAt(rgba, 9, 6, 4), 197, 207);
        Assert.All(Enumerable.Range(0, 81), i => Assert.Equal(255, rgba[i * 4]));
    }
}
