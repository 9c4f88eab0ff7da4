/*
 * Opens one hidden window, prepares several worlds in it and times their frames in turn, then
 * prints medians, allocations and ratios to the console. Run builds each world through Prepared,
 * which steps it until its picture is steady, and PlainList.Of then copies the kitchen level's
 * draw list into bare textured rectangles. The window must be open before a world is prepared and
 * stay open until the worlds are disposed. The plain list borrows the kitchen level's textures, so
 * that world has to outlive it.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Scampion.App;
using Scampion.Desktop.Assets;
using Scampion.Desktop.Hosting;
using Scampion.Desktop.Rendering;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Screens.Gallery;
using Scampion.Session;

namespace Scampion.Benchmarks;

/// <summary>
/// Frames of the real window (run it under a virtual screen), side by side in one process: an empty world, the
/// component gallery, kitchen/12 as it plays, and a plain Raylib loop drawing kitchen/12's pictures (every
/// sprite and single-quad mesh of its frame, each with one DrawTexturePro). The four take turns in rounds, so
/// that all meet the same machine; each frame is timed from the start of its drawing to the end of the swap, and the bytes it allocates are counted.
/// </summary>
internal static class FrameBenchmark
{
    /// <summary>
    /// With 6 rounds of 60 frames and the first 30 of round 0 left out, each case keeps 6 * 60 - 30
    /// = 330 samples.
    /// </summary>
    private const int Rounds = 6;
    private const int FramesPerRound = 60;
    private const int WarmupFrames = 30;

    public static int Run(int width, int height)
    {
        var content = ContentPaths.Find() ?? throw new InvalidOperationException("no content folder found");
        var cache = Directory.CreateTempSubdirectory("scampion-frames-").FullName;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, "Scampion frames");
        // Zero lifts Raylib's frame cap; with a cap, EndDrawing would wait and the medians would
        // show the wait instead of the work.
        Raylib.SetTargetFPS(0);
        try
        {
            // The worlds are using declarations inside the try block, so they are disposed in
            // reverse order before the finally block closes the window. Their graphics can
            // therefore still release what they hold in the window's context.
            using var empty = Prepared(content, cache, width, height, _ => { });
            using var gallery = Prepared(content, cache, width, height, world =>
            {
                PersistentRoot.Create(world);
                GalleryScene.Register(world);
                world.Scenes.LoadSceneAsync(Scampion.Vocabulary.Scenes.GalleryScene);
            });
            using var level = Prepared(content, cache, width, height, world =>
            {
                // The launch is registered and filled before the game scene starts, so the chosen
                // level is already in place when the scene loads.
                var launch = world.Services.Register(new LevelLaunch());
                LevelCommands.PrepareLaunch(new LevelRequest { SetName = "kitchen", Index = 12 }, LevelChoice.FindLevelsFolder(), launch, Console.Error);
                LevelCommands.StartGameScene(world);
            });
            // Taken once, after Prepared has drawn the level's last settling frame; textures that
            // are not ready by then are missing from the list.
            var plain = PlainList.Of(level);
            // The large level is written into the temporary folder and requested by file path,
            // which is why its launch gets no levels folder.
            var manyFile = Path.Combine(cache, "many-platforms.json");
            File.WriteAllText(manyFile, ManyPlatformsLevel.SetFileText());
            using var many = Prepared(content, cache, width, height, world =>
            {
                var launch = world.Services.Register(new LevelLaunch());
                LevelCommands.PrepareLaunch(new LevelRequest { FilePath = manyFile, Index = 3 }, null, launch, Console.Error);
                LevelCommands.StartGameScene(world);
            });
            // Report picks its ratios by position: 0 empty, 1 gallery, 2 kitchen/12, 3 plain. Add
            // new cases at the end, or change the indices there too.
            var cases = new (string Name, Action Frame)[]
            {
                ("empty frame", empty.Frame), ("gallery", gallery.Frame), ("kitchen/12", level.Frame), ("plain Raylib, kitchen/12's list", plain.Frame), ("1,000 platforms", many.Frame),
            };
            var times = cases.Select(_ => new List<double>()).ToArray();
            var allocated = new long[cases.Length];
            var clock = new Stopwatch();
            for (int round = 0; round < Rounds; round++)
                for (int c = 0; c < cases.Length; c++)
                    for (int f = 0; f < FramesPerRound; f++)
                    {
                        // Counts only what this thread allocates; allocations on other threads do
                        // not show in the figure.
                        long before = GC.GetAllocatedBytesForCurrentThread();
                        clock.Restart();
                        cases[c].Frame();
                        // The clock is read before the byte counter and both before the lists
                        // grow, so the bookkeeping enters neither figure.
                        double ms = clock.Elapsed.TotalMilliseconds;
                        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                        // Warm-up frames are still run and drawn, and only their samples are
                        // dropped.
                        if (round == 0 && f < WarmupFrames) continue;
                        times[c].Add(ms);
                        allocated[c] += bytes;
                    }
            Report(width, height, cases.Select(c => c.Name).ToArray(), times, allocated, level.Graphics, plain.Count);
            // Comes after the timed rounds, because it runs many more frames of the large level
            // alone and would upset the turn-taking.
            ReportCpu(many);
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
            // A folder that can't be removed because of an IOException is left behind, so that the
            // clean-up neither fails a finished run nor hides an earlier exception.
            try { Directory.Delete(cache, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Screen size, graphics and assets are set before start runs, so a scene loaded by it finds
    /// them in place. The caller owns the returned Case and must dispose it.
    /// </summary>
    private static Case Prepared(ContentPaths content, string cache, int width, int height, Action<World> start)
    {
        var world = GameComposition.Install(new World());
        world.Screen.Width = width;
        world.Screen.Height = height;
        var graphics = new DesktopGraphics(world, content, cache);
        world.Graphics = graphics;
        world.Assets = graphics.Assets;
        start(world);
        var shown = new Case(world, graphics);
        // past the scene's entrance, so that what is timed is the steady picture
        for (int i = 0; i < 3 * 120; i++) { world.Step(); if (i % 20 == 0) graphics.RenderFrame(); }
        // The loop last draws at i = 340 of 360, so this frame brings the picture and the
        // renderer's counters up to the last step.
        graphics.RenderFrame();
        return shown;
    }

    private static void Report(int width, int height, string[] names, List<double>[] times, long[] allocated, DesktopGraphics level, int plainQuads)
    {
        // A rate ratio is the inverse of a time ratio, hence the empty frame's time on top: 2 ms
        // empty against 4 ms for the level gives 0.5. The plain Raylib line divides times
        // directly, so there a value above 1 means the game's frame takes longer.
        var medians = times.Select(Median).ToArray();
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(inv, $"frames at {width}x{height}, {Rounds} rounds of {FramesPerRound} frames each, taking turns"));
        for (int i = 0; i < names.Length; i++)
            Console.WriteLine(string.Create(inv, $"  {names[i],-34} median {medians[i],7:0.000} ms  ({1000 / medians[i],7:0.0} fps, {times[i].Count} frames, {allocated[i] / (double)Math.Max(1, times[i].Count),6:0.0} B a frame)"));
        Console.WriteLine(string.Create(inv, $"  kitchen/12: {level.LastRendererCount} renderers ({level.LastStillCount} of them in the still picture), {level.LastDrawCalls} draw calls; the plain list {plainQuads} quads"));
        Console.WriteLine(string.Create(inv, $"  kitchen/12 rate / empty frame rate     {medians[0] / medians[2]:0.000}"));
        Console.WriteLine(string.Create(inv, $"  kitchen/12 time / plain Raylib time    {medians[2] / medians[3]:0.000}"));
        Console.WriteLine(string.Create(inv, $"  gallery rate / empty frame rate        {medians[0] / medians[1]:0.000}"));
    }

    /// <summary>
    /// The main thread's own processor time for a frame of the large level (its step, draw list and draw calls;
    /// not the software rasterizer's threads), summed over rounds of frames as the kernel counts it (Linux only);
    /// the median round is reported, and the spread, since a shared machine's other work shows in single rounds.
    /// </summary>
    private static void ReportCpu(Case many)
    {
        // A tick is 10 ms, too coarse for one frame; spread over 240 frames it comes to about 0.04
        // ms a frame.
        const int frames = 240, rounds = 5;
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(inv, $"  1,000 platforms: {many.Graphics.LastRendererCount} renderers drawn ({many.Graphics.LastStillCount} in the still picture), {many.Graphics.LastCulledCount} outside the view, {many.Graphics.LastDrawCalls} draw calls"));
        // Without this Linux file the method ends after the counters line, and no processor time
        // is printed.
        if (!File.Exists(ThreadStat)) return;
        var perFrame = new List<double>();
        for (int round = 0; round < rounds; round++)
        {
            var before = ThreadCpu();
            for (int f = 0; f < frames; f++) many.Frame();
            perFrame.Add((ThreadCpu() - before).TotalMilliseconds / frames);
        }
        Console.WriteLine(string.Create(inv, $"  1,000 platforms: main thread CPU a frame {Median(perFrame):0.00} ms (rounds of {frames} frames: {perFrame.Min():0.00} to {perFrame.Max():0.00})"));
    }

    private const string ThreadStat = "/proc/thread-self/stat";

    private static TimeSpan ThreadCpu()
    {
        // user and system clock ticks (fields 14 and 15; the name before them has no spaces here)
        var fields = File.ReadAllText(ThreadStat).Split(' ');
        // The fields count from 1 and the array from 0, hence 13 and 14. At 100 ticks a second,
        // 250 user and 50 system ticks make 3 seconds.
        long ticks = long.Parse(fields[13], CultureInfo.InvariantCulture) + long.Parse(fields[14], CultureInfo.InvariantCulture);
        return TimeSpan.FromSeconds(ticks / 100.0);
    }

    /// <summary>
    /// Sorts a copy, so the caller's list keeps its order. An even count takes the upper of the two
    /// middle values: 330 samples give index 165. An empty list gives NaN.
    /// </summary>
    private static double Median(List<double> values)
    {
        var sorted = values.ToArray();
        Array.Sort(sorted);
        return sorted.Length == 0 ? double.NaN : sorted[sorted.Length / 2];
    }

    private sealed class Case(World world, DesktopGraphics graphics) : IDisposable
    {
        public World World { get; } = world;
        public DesktopGraphics Graphics { get; } = graphics;

        /// <summary>
        /// Steps the world once and then draws it, so a case's time holds simulation as well as
        /// rendering, while the plain list only draws.
        /// </summary>
        public void Frame()
        {
            World.Step();
            Graphics.RenderFrame();
        }

        public void Dispose()
        {
            // The graphics were built on this world, so they go first, while it is still running.
            Graphics.Dispose();
            World.End();
        }
    }

    /// <summary>The pictures of one frame of a world, each as the screen rectangle it covers.</summary>
    private sealed class PlainList
    {
        private readonly List<(Texture2D Page, Rectangle Source, Rectangle Target, Raylib_cs.Color Tint)> _quads = new();
        private Raylib_cs.Color _clear;

        public int Count => _quads.Count;

        /// <summary>
        /// Makes a snapshot: later steps of the world do not move these rectangles. Quads keep the
        /// order of the collected draw list, so that later ones cover earlier ones.
        /// </summary>
        public static PlainList Of(Case shown)
        {
            var list = new PlainList();
            var world = shown.World;
            var (r, g, b, a) = DrawBatch.Straight(world.MainCamera.Background);
            list._clear = new Raylib_cs.Color(r, g, b, a);
            var renderers = new List<Renderer>();
            world.CollectDrawList(renderers);
            var view = Rect.FromCenter(world.MainCamera.Position, world.ViewSize);
            // Pixels per world unit, taken from the height and used for both axes: a 720-pixel
            // screen over a view 10 units high gives 72.
            float ppu = world.Screen.Height / view.Height;
            foreach (var renderer in renderers)
            {
                var (slot, local) = Picture(renderer);
                // Drops renderers for which Picture finds no texture slot as well as slots that
                // are not ready, so Count can be below the number of renderers.
                if (slot is not { Ready: true }) continue;
                var m = renderer.Transform.LocalToWorld;
                var min = Vector2.Transform(new Vector2(local.X, local.Y), m);
                var max = Vector2.Transform(new Vector2(local.XMax, local.YMax), m);
                // A mirrored transform swaps the corners, so they are sorted again to keep width
                // and height positive. The result is an upright box; no rotation is passed on.
                var lo = Vector2.Min(min, max);
                var hi = Vector2.Max(min, max);
                // World y grows upwards and screen y downwards, so the top edge is measured from
                // the view's top: with YMax 5, hi.Y 3 and 72 pixels a unit it lies at 144.
                var target = new Rectangle((lo.X - view.X) * ppu, (view.YMax - hi.Y) * ppu, (hi.X - lo.X) * ppu, (hi.Y - lo.Y) * ppu);
                // Only describes a texture that is already loaded, by its id. Nothing is uploaded
                // here, and the list must not unload it.
                var page = new Texture2D { Id = slot.TextureId, Width = slot.PageWidth, Height = slot.PageHeight, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                // A negative source height makes DrawTexturePro draw the region upside down, which
                // undoes a flipped page.
                var source = new Rectangle(slot.Region.X, slot.Region.Y, slot.Region.Width, slot.FlipY ? -slot.Region.Height : slot.Region.Height);
                var (tr, tg, tb, ta) = DrawBatch.Premultiplied(renderer.Color);
                list._quads.Add((page, source, target, new Raylib_cs.Color(tr, tg, tb, ta)));
            }
            return list;
        }

        /// <summary>
        /// Sprites bring their own bounds; a textured mesh of exactly four vertices gets the box
        /// around their x and y. Anything else returns a null slot, which Of skips.
        /// </summary>
        private static (TextureSlot? Slot, Rect Local) Picture(Renderer renderer)
        {
            if (renderer is SpriteRenderer { Sprite: { } sprite }) return (sprite.Texture.Handle as TextureSlot, sprite.LocalBounds);
            if (renderer is MeshRenderer { Mesh: { Vertices.Length: 4 } mesh, Material.MainTexture: { } texture })
            {
                // Starting from the opposite extremes lets the first vertex replace both corners.
                var lo = new Vector2(float.MaxValue);
                var hi = new Vector2(float.MinValue);
                foreach (var v in mesh.Vertices) { lo = Vector2.Min(lo, new Vector2(v.X, v.Y)); hi = Vector2.Max(hi, new Vector2(v.X, v.Y)); }
                return (texture.Handle as TextureSlot, Rect.FromMinMax(lo, hi));
            }
            return (null, default);
        }

        public void Frame()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(_clear);
            // The tints were premultiplied in Of, so the blend mode has to match; ordinary alpha
            // blending would apply alpha twice and darken translucent pictures.
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            foreach (var (page, source, target, tint) in _quads)
                Raylib.DrawTexturePro(page, source, target, Vector2.Zero, 0, tint);
            Raylib.EndBlendMode();
            // Swaps the buffers, so the swap falls inside the time that Run measures.
            Raylib.EndDrawing();
        }
    }
}
