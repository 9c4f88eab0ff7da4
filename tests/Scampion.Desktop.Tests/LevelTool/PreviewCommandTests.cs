/*
 * Runs the level tool's preview command inside the test process and checks its exit code, its text
 * and the picture it writes. The drawing test works out the winning way a second time, maps it
 * into picture pixels and measures every route-coloured pixel against it. The other tests cover a
 * level file that cannot be parsed and command lines that are refused. The class belongs to a
 * shared xUnit collection, so it does not run in parallel with other classes there.
 */
using System.Numerics;
using Scampion.Desktop.Cli;
using Scampion.Engine;
using Scampion.LevelTool;
using Scampion.LevelTool.Preview;
using Scampion.LevelTool.Search;
using Scampion.Replay;
using SkiaSharp;

namespace Scampion.Desktop.Tests.LevelTool;

/// <summary>The level tool's preview: the game's own picture of a level at its start, with the way it is won drawn over it.</summary>
[Collection(OneWindow.Name)]
public sealed class PreviewCommandTests : IDisposable
{
    /// <summary>
    /// Each test gets a folder of its own, since xUnit builds a new instance per test; Dispose
    /// removes it with its contents.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-preview-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// Exceptions from the tool pass straight through, which the test of refused command lines
    /// relies on.
    /// </summary>
    private static (int Code, string Output, string Errors) Tool(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = Scampion.LevelTool.Program.Run(args, output, errors);
        return (code, output.ToString(), errors.ToString());
    }

    /// <summary>
    /// Allows for blending and rounding: red may differ by up to 10, green and blue by up to 24.
    /// </summary>
    private static bool IsRouteColour(SKColor c) =>
        Math.Abs(c.Red - RouteOverlay.RouteColour.Red) <= 10
        && Math.Abs(c.Green - RouteOverlay.RouteColour.Green) <= 24
        && Math.Abs(c.Blue - RouteOverlay.RouteColour.Blue) <= 24;

    [SkippableFact]
    public void A_level_file_is_drawn_at_its_start_at_the_asked_size_with_its_way_over_it()
    {
        // Without DISPLAY set the test is reported as skipped, not failed.
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display (run under xvfb-run)");
        string fixture = LevelFixtures.PathOf("two-ledges.json");
        var (code, output, errors) = Tool("preview", "--level-file", fixture, "--out", _dir, "--size", "640x400");
        Assert.True(code == 0, errors);
        Assert.Contains("two-ledges.json/0", output);
        // a lone level file plays as the Kitchen's first level, lesson and all, which the way found must allow for
        Assert.Matches(@"solved: \d+ leaps?, won in", output);
        using var preview = SKBitmap.Decode(Path.Combine(_dir, "two-ledges-0.png"));
        Assert.Equal((640, 400), (preview.Width, preview.Height));

        // the same level's picture without the way, and the way the preview traced, through the picture's own map
        var level = LevelFixtures.Load("two-ledges.json");
        string plainPath = Path.Combine(_dir, "plain.png");
        // Also returns the map from level coordinates to this picture's pixels, so the size must
        // match the one asked of the preview.
        var map = LevelPicture.Take(level.Level, new WindowSize(640, 400), ContentPaths.Find()!, Path.Combine(_dir, "cache"), plainPath);
        using var plain = SKBitmap.Decode(plainPath);
        // This search must arrive at the same win as the preview's own, or the drawn pixels would
        // be measured against another way.
        var inputs = new LevelSearch(level.Level, new SearchOptions()).Run().FewestJumps!.Inputs;
        var route = LevelRoute.Trace(level.Level, inputs, 60 * LevelRun.StepsPerSecond);
        var way = route.Strokes.Select(s => s.Select(p => Vector2.Transform(p, map)).ToList()).ToList();

        int drawn = 0;
        for (int y = 0; y < 400; y++)
            for (int x = 0; x < 640; x++)
            {
                // Checked on the plain picture first: a level whose art held this colour would
                // make the pixels counted below meaningless.
                Assert.False(IsRouteColour(plain.GetPixel(x, y)), $"the level's own art has the way's colour at ({x}, {y})");
                if (!IsRouteColour(preview.GetPixel(x, y))) continue;
                drawn++;
                // half the size of an 800-pixel picture: a leap's disc reaches 6.5 pixels from the way
                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                Assert.True(OffTheWay(way, pixel) < 9f, $"the way's colour at ({x}, {y}) is {OffTheWay(way, pixel)} pixels off the way");
            }
        // Without this, a preview with no way drawn on it would pass the loop above.
        Assert.True(drawn > 400, $"the way drew {drawn} pixels");
        var start = way[0][0];
        // The casts cut off the fraction, giving the pixel that contains the point: (123.7, 50.2)
        // reads pixel (123, 50).
        Assert.True(IsRouteColour(preview.GetPixel((int)start.X, (int)start.Y)), $"no start marker at {start}");
    }

    /// <summary>How far a pixel is from the nearest line of the way.</summary>
    private static float OffTheWay(List<List<Vector2>> way, Vector2 pixel)
    {
        float nearest = float.MaxValue;
        foreach (var stroke in way)
            for (int i = 1; i < stroke.Count; i++)
            {
                var a = stroke[i - 1];
                var ab = stroke[i] - a;
                // Share of the line at which the pixel's foot falls, held to its ends. From (0, 0)
                // to (10, 0), pixel (13, 4) gives 130 / 100 = 1.3, held to 1, so the distance is
                // 5. Two equal points would divide zero by zero, hence the 0.
                float t = ab == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(pixel - a, ab) / ab.LengthSquared(), 0, 1);
                nearest = Math.Min(nearest, Vector2.Distance(pixel, a + t * ab));
            }
        return nearest;
    }

    [Fact]
    public void A_level_file_that_cannot_be_read_is_named_and_nothing_is_drawn()
    {
        string broken = Path.Combine(_dir, "broken.json");
        File.WriteAllText(broken, "{\"levelObjects\": [");
        string outDir = Path.Combine(_dir, "out");
        var (code, output, errors) = Tool("preview", "--level-file", broken, "--out", outDir);
        Assert.Equal(1, code);
        Assert.Equal("", output);
        Assert.Contains("broken.json", errors);
        // The output folder must not be created for a level that failed to load.
        Assert.False(Directory.Exists(outDir));
    }

    [Theory]
    [InlineData("preview")]
    [InlineData("preview --all kitchen/1")]
    [InlineData("preview --all --level-file x.json")]
    [InlineData("preview kitchen/1 stray.json")]
    [InlineData("preview kitchen/1 --size 100x100")]
    public void A_preview_asked_for_wrongly_is_refused_with_the_reason(string line)
    {
        // Wrong usage is thrown out of Run, unlike an unreadable level file, which ends in exit
        // code 1 and a line of error text.
        var e = Assert.Throws<UsageException>(() => Tool(line.Split(' ')));
        Assert.False(string.IsNullOrWhiteSpace(e.Message));
    }
}
