using Scampion.App;
using Scampion.Desktop.Cli;
using Scampion.Desktop.Hosting;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Replay;
using Scampion.Screens.Gallery;
using Scampion.Session;

namespace Scampion.Desktop;

public static class Program
{
    public const int ExitOk = 0;
    public const int ExitFailure = 1;
    public const int ExitUsage = 2;

    public static int Main(string[] args)
    {
        var parsed = CommandLine.Parse(args);
        if (parsed.HelpRequested)
        {
            Console.Out.WriteLine(CommandLine.Usage);
            return ExitOk;
        }
        if (parsed.Options == null)
        {
            Console.Error.WriteLine($"scampion: {parsed.Error}");
            Console.Error.WriteLine(CommandLine.Usage);
            return ExitUsage;
        }

        // a dump prints JSON on standard output, so it runs before any log line could land there
        if (parsed.Options.Level is { Dump: true } dump)
            return LevelCommands.RunDump(dump, LevelChoice.FindLevelsFolder(), Console.Out, Console.Error);

        // a script that cannot be played is refused before the game touches the data folder or its logs
        IReadOnlyList<ScriptedInput> script = [];
        if (RunnerFor(parsed.Options)?.InputsPath is { } inputs)
        {
            try { script = InputScript.ReadFile(inputs, new GameTime().FixedDeltaTime); }
            catch (InputScriptException e)
            {
                Console.Error.WriteLine($"scampion: {e.Message}");
                return ExitUsage;
            }
        }

        var console = new ConsoleLogSink();
        Log.AddSink(console);
        ILogSink? file = null;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        try
        {
            var options = parsed.Options;
            var folders = DataFolders.Resolve(options.DataDir);
            file = FileLogSink.TryOpen(folders.Logs);
            if (file != null) Log.AddSink(file);
            return Run(options, folders.Data, script);
        }
        catch (Exception e) when (e is HostException or IOException or UnauthorizedAccessException)
        {
            Log.Error(e.Message);
            return ExitFailure;
        }
        catch (Exception e)
        {
            Log.Error($"unexpected failure: {e}");
            return ExitFailure;
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
            if (file != null) Log.RemoveSink(file);
            (file as IDisposable)?.Dispose();
            Log.RemoveSink(console);
        }
    }

    private static int Run(LaunchOptions options, string dataFolder, IReadOnlyList<ScriptedInput> script)
    {
        if (options.BenchDraw) return Rendering.DrawBenchmark.Run(1000, 12, null);

        var content = ContentPaths.Find();
        if (content == null)
        {
            content = new ContentPaths(Path.Combine(AppContext.BaseDirectory, "content"));
            Log.Warning($"content: no content folder found; pictures and sounds will be missing (looked from {AppContext.BaseDirectory})");
        }
        // until the title screen and the level selection come, a plain launch plays the Kitchen set
        bool playTheSet = options.Level == null && !options.Gallery;
        if (playTheSet) options = options with { Level = new LevelRequest() };
        var launch = new LevelLaunch();
        if (options.Level != null)
        {
            int chosen = LevelCommands.PrepareLaunch(options.Level, LevelChoice.FindLevelsFolder(), launch, Console.Error);
            if (chosen != ExitOk) return chosen;
        }
        var run = RunnerFor(options);
        // the store owns the data folder while the game runs; disposing it saves what is pending and lets go
        using var store = new FileKeyValueStore(dataFolder);
        var world = new World(store: store);
        // the level chosen above is this world's launch
        world.Services.Register(launch);
        GameComposition.Install(world);
        if (options.Size is { } size)
        {
            world.Screen.Width = size.Width;
            world.Screen.Height = size.Height;
        }
        using var signals = new QuitSignals();
        var runner = run != null ? LevelRunner.Attach(world, run, script, options.Headless) : null;

        int status;
        if (options.Headless)
        {
            // a played level ends itself (its end or its time limit); the host's own limit is only a backstop
            var headless = new HeadlessHost(world, content)
            {
                TimeLimit = runner != null ? (run!.MaxSeconds ?? RunnerOptions.DefaultMaxSeconds) + 10 : HeadlessHost.DefaultTimeLimit,
            };
            StartScenes(world, options, playTheSet);
            status = headless.Run(signals);
        }
        else
        {
            var plan = options.ScreenshotPath is { } path ? new ScreenshotPlan(path, options.ScreenshotAt!.Value) : null;
            using var desktop = DesktopHost.Open(options, world, content, Path.Combine(dataFolder, "cache"));
            StartScenes(world, options, playTheSet);
            status = desktop.Run(signals, plan);
        }
        return runner is { WriteFailed: true } && status == ExitOk ? ExitFailure : status;
    }

    /// <summary>A played level is driven by the runner when headless or when any runner flag asks for it.</summary>
    private static RunnerOptions? RunnerFor(LaunchOptions options)
    {
        if (options.Level == null || options.Level.Dump) return null;
        return options.Runner ?? (options.Headless ? new RunnerOptions() : null);
    }

    /// <summary>Registers the scenes and queues the first one: the level asked for (or the set to continue), else the gallery.</summary>
    private static void StartScenes(World world, LaunchOptions options, bool playTheSet)
    {
        if (options.Level != null)
        {
            LevelCommands.StartGameScene(world, playTheSet);
            return;
        }
        PersistentRoot.Create(world);
        GalleryScene.Register(world);
        world.Scenes.LoadSceneAsync(Scampion.Vocabulary.Scenes.GalleryScene);
    }

    private static void OnUnhandled(object sender, UnhandledExceptionEventArgs e) =>
        Log.Error($"unexpected failure: {e.ExceptionObject}");
}
