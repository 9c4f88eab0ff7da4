/*
 * Measures the same French phrase with a plain space, a no-break space and no space before the
 * colon, using the font the game ships as "main". A character the font lacks could take no width,
 * so the blank must widen the text clearly, and U+00A0 must match the plain space. The window has
 * to be open before the fonts are loaded.
 */
using Raylib_cs;
using Scampion.Desktop.Rendering;
using Scampion.Engine;

namespace Scampion.Desktop.Tests.Rendering;

/// <summary>The game's own fonts in a real window; skipped without a display.</summary>
[Collection(OneWindow.Name)]
public sealed class BlankSpaceTests
{
    [SkippableTheory]
    [InlineData("\u00a0", true)] // French puts it before : ! ? and %
    [InlineData("\u202f", false)] // the narrow one keeps its own, narrower width where the font has it
    [InlineData("\u2007", false)]
    public void A_no_break_space_takes_room_in_the_main_font(string blank, bool asWideAsASpace)
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "no display (run under xvfb-run)");
        var content = ContentPaths.Find()!;
        using var cache = new TempFolder();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(320, 200, "blank spaces");
        try
        {
            var world = new World();
            // Declared inside the try, so it is disposed before the finally closes the window its
            // textures and fonts belong to.
            using var graphics = new DesktopGraphics(world, content, cache.Path);
            var font = graphics.Assets.GetFont("main");
            float spaced = graphics.Assets.MeasureText(font, "Musique : oui", 40).X;
            float blanked = graphics.Assets.MeasureText(font, "Musique" + blank + ": oui", 40).X;
            float closed = graphics.Assets.MeasureText(font, "Musique: oui", 40).X;
            // The closed text is the zero mark: a blank that takes no room measures the same as
            // it, and 5 px at size 40 rules out rounding.
            Assert.True(blanked > closed + 5, $"'{blank}' measured {blanked - closed} px");
            if (asWideAsASpace) Assert.Equal(spaced, blanked, 0.5f);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private sealed class TempFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("scampion-blank-").FullName;
        public void Dispose() => Directory.Delete(Path, true);
    }
}
