/*
 * Times two ways of drawing the same moving sprites and reports the median frame rate of each and
 * their ratio. Run sets up a temporary content folder and a window, Measure builds the scene and
 * alternates the two ways through RunRound, and Median reduces the collected frame times. Both
 * ways share the position, speed and angle arrays, which Move advances in place, so each round
 * carries on from where the last one stopped. Clean-up goes inward to outward: graphics, window,
 * folder.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Scampion.Desktop.Assets;
using Scampion.Engine;

namespace Scampion.Desktop.Rendering;

/// <summary>
/// Frames per second of many moving, turning sprites drawn through the scene graph against the same sprites
/// drawn with plain DrawTexturePro calls, in alternating rounds so that both meet the same conditions.
/// </summary>
public static class DrawBenchmark
{
    private const int Rounds = 4;
    /// <summary>
    /// Dropped at the start of every round, not just once, since each round follows a switch from
    /// the other way of drawing.
    /// </summary>
    private const int WarmupFrames = 10;
    private const string Picture =
        "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"64\" height=\"48\">" +
        "<path d=\"M4 44 L60 44 L60 20 Q32 0 4 20 Z\" fill=\"#f4c430\" stroke=\"#3b2a20\" stroke-width=\"4\" stroke-linejoin=\"round\"/>" +
        "<circle cx=\"24\" cy=\"30\" r=\"5\" fill=\"#d9a21b\"/><circle cx=\"44\" cy=\"34\" r=\"4\" fill=\"#d9a21b\"/></svg>";

    /// <summary>
    /// Returns 0, or 1 when the report file could not be written. Time is raised to at least 0.4 s
    /// for each way, which leaves 0.1 s for each of the four rounds.
    /// </summary>
    public static int Run(int sprites, double seconds, string? reportPath)
    {
        sprites = Math.Max(1, sprites);
        seconds = Math.Max(0.4, seconds);
        var dir = Directory.CreateTempSubdirectory("scampion-bench-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(dir, "content", "art", "bench"));
            // The place under art and the file name make up the key "bench/cheese" that Measure
            // asks for.
            File.WriteAllText(Path.Combine(dir, "content", "art", "bench", "cheese.svg"), Picture);
            // the benchmark draws no text: an empty font list keeps the loader quiet
            Directory.CreateDirectory(Path.Combine(dir, "content", "fonts"));
            File.WriteAllText(Path.Combine(dir, "content", "fonts", "fonts.json"), "{}");
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            // Raylib reads these flags when the window is created, so they must be set before
            // InitWindow. With the frame cap off as well, frames run as fast as they can.
            Raylib.SetConfigFlags(0); // no vsync
            Raylib.InitWindow(1280, 800, "Scampion draw benchmark");
            Raylib.SetTargetFPS(0);
            // Measure disposes its graphics as it returns, while the window and its OpenGL context
            // still exist; only then is the window closed.
            try { return Measure(sprites, seconds, reportPath, new ContentPaths(Path.Combine(dir, "content")), Path.Combine(dir, "cache")); }
            finally { Raylib.CloseWindow(); }
        }
        finally
        {
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }

    private static int Measure(int count, double seconds, string? reportPath, ContentPaths content, string cache)
    {
        var world = new World();
        using var graphics = new DesktopGraphics(world, content, cache);
        world.Assets = graphics.Assets;
        world.Graphics = graphics;
        var sprite = world.Assets.GetSprite("bench/cheese");
        graphics.RenderFrame(); // uploads the picture

        // The fixed seed repeats the same starting positions, speeds and spins from run to run.
        var rng = new Random(1234);
        var half = world.ViewSize / 2;
        var pos = new Vector2[count];
        var vel = new Vector2[count];
        var angle = new float[count];
        var spin = new float[count];
        var objects = new GameObject[count];
        for (int i = 0; i < count; i++)
        {
            // Positions cover the whole view around the world's origin; speeds lie within 2 units
            // a second on each axis and spins within 180 degrees a second.
            pos[i] = new Vector2((float)(rng.NextDouble() * 2 - 1) * half.X, (float)(rng.NextDouble() * 2 - 1) * half.Y);
            vel[i] = new Vector2((float)(rng.NextDouble() - 0.5) * 4, (float)(rng.NextDouble() - 0.5) * 4);
            spin[i] = (float)(rng.NextDouble() - 0.5) * 360;
            objects[i] = world.CreateObject("sprite");
            var r = objects[i].AddComponent<SpriteRenderer>();
            r.Sprite = sprite;
            // The tints vary by index, and the plain loop must use the same formula so that both
            // ways draw the same colours.
            r.Color = Engine.Color.From255(255, 255 - i % 64, 255 - i % 32);
        }

        // Read after the first RenderFrame, because the texture id is needed here and that frame
        // uploads the picture.
        var slot = (TextureSlot)sprite.Texture.Handle!;
        // Describes the texture page already uploaded, so both ways sample the same pixels; source
        // picks out the sprite's region in it.
        var page = new Texture2D { Id = slot.TextureId, Width = slot.PageWidth, Height = slot.PageHeight, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var source = new Rectangle(slot.Region.X, slot.Region.Y, slot.Region.Width, slot.Region.Height);
        // Screen pixels for one world unit: a height of 800 with an orthographic size of 5 gives
        // 80.
        float ppu = world.Screen.Height / (2 * world.MainCamera.OrthographicSize);

        var sceneFrames = new List<double>();
        var plainFrames = new List<double>();
        // The time is for each way, so the whole measurement takes about twice the seconds asked
        // for.
        double roundSeconds = seconds / Rounds;
        var clock = Stopwatch.StartNew();
        for (int round = 0; round < Rounds; round++)
        {
            RunRound(sceneFrames, roundSeconds, clock, dt =>
            {
                // Moving is timed in both ways alike, so the difference lies in how the sprites
                // are handed over and drawn.
                Move(pos, vel, angle, spin, half, dt);
                for (int i = 0; i < count; i++)
                {
                    objects[i].Transform.LocalPosition = new Vector3(pos[i], 0);
                    objects[i].Transform.LocalRotation = angle[i];
                }
                graphics.RenderFrame();
            });
            RunRound(plainFrames, roundSeconds, clock, dt =>
            {
                Move(pos, vel, angle, spin, half, dt);
                Raylib.BeginDrawing();
                var bg = world.MainCamera.Background;
                Raylib.ClearBackground(new Raylib_cs.Color((byte)(bg.R * 255), (byte)(bg.G * 255), (byte)(bg.B * 255), (byte)255));
                // The page holds premultiplied pixels. The tints are fully opaque, so they need no
                // multiplying themselves.
                Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
                var size = new Vector2(source.Width, source.Height) * (ppu / sprite.PixelsPerUnit);
                for (int i = 0; i < count; i++)
                {
                    // World y points up and screen y down, so y is subtracted: at 80 pixels a unit
                    // in a 1280 by 800 window, (1, 1) lands on (720, 320). The angle below is
                    // negated for the same reason.
                    var at = new Vector2(world.Screen.Width / 2f + pos[i].X * ppu, world.Screen.Height / 2f - pos[i].Y * ppu);
                    byte g = (byte)(255 - i % 64), b = (byte)(255 - i % 32);
                    Raylib.DrawTexturePro(page, source, new Rectangle(at.X, at.Y, size.X, size.Y), size / 2, -angle[i], new Raylib_cs.Color((byte)255, g, b, (byte)255));
                }
                Raylib.EndBlendMode();
                Raylib.EndDrawing();
            });
        }

        // Milliseconds become frames per second, so a median of 20 ms reads as 50. A way with no
        // recorded frames gives NaN here and in the ratio.
        double sceneFps = 1000 / Median(sceneFrames), plainFps = 1000 / Median(plainFrames);
        double ratio = sceneFps / plainFps;
        var report = string.Create(CultureInfo.InvariantCulture,
            $"draw benchmark: {count} sprites, {Rounds} rounds, {seconds:0.#} s each way\n  scene graph: median {sceneFps:0.0} fps ({sceneFrames.Count} frames)\n  plain Raylib: median {plainFps:0.0} fps ({plainFrames.Count} frames)\n  ratio {ratio:0.000} (target >= 0.9)");
        Console.WriteLine(report);
        // The console already has the report, so a failed write loses no figures and only changes
        // the exit code. The ratio does not affect that code.
        if (reportPath != null)
        {
            try { File.WriteAllText(reportPath, report + "\n"); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"draw benchmark: could not write {reportPath}: {e.Message}");
                return 1;
            }
        }
        return 0;
    }

    /// <summary>
    /// The time is checked before each frame, so the last one may run past the end of the round.
    /// </summary>
    private static void RunRound(List<double> frames, double seconds, Stopwatch clock, Action<float> frame)
    {
        double start = clock.Elapsed.TotalSeconds, last = start;
        int n = 0;
        while (clock.Elapsed.TotalSeconds - start < seconds)
        {
            double now = clock.Elapsed.TotalSeconds;
            // The step runs from the start of one frame to the start of the next, capped so that a
            // 0.2 s stall moves the sprites by only 0.05 s. The recorded time covers just the
            // callback.
            frame((float)Math.Min(now - last, 0.05));
            double after = clock.Elapsed.TotalSeconds;
            if (n++ >= WarmupFrames) frames.Add((after - now) * 1000);
            last = now;
        }
    }

    private static void Move(Vector2[] pos, Vector2[] vel, float[] angle, float[] spin, Vector2 half, float dt)
    {
        for (int i = 0; i < pos.Length; i++)
        {
            var p = pos[i] + vel[i] * dt;
            // Clamping to the edge matters as much as turning round: a sprite left outside could
            // still be outside after a shorter step, and would then be turned back outwards.
            if (MathF.Abs(p.X) > half.X) { vel[i].X = -vel[i].X; p.X = Math.Clamp(p.X, -half.X, half.X); }
            if (MathF.Abs(p.Y) > half.Y) { vel[i].Y = -vel[i].Y; p.Y = Math.Clamp(p.Y, -half.Y, half.Y); }
            pos[i] = p;
            angle[i] += spin[i] * dt;
        }
    }

    /// <summary>
    /// Sorts a copy, leaving the list as it was. With an even count it takes the upper middle
    /// value, so 1, 2, 3, 4 gives 3.
    /// </summary>
    private static double Median(List<double> values)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.ToArray();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }
}
