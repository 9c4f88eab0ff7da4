using Scampion.Settings;
using Scampion.App;
using Scampion.Desktop.Cli;
using Scampion.Desktop.Hosting;
using Scampion.Desktop.Input;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Localization;
using Scampion.Replay;
using Scampion.Screens.Gallery;
using Scampion.Screens.Navigation;
using Scampion.Session;

namespace Scampion.Desktop;

public static class Program
{
    public const int ExitOk = 0;
    public const int ExitFailure = 1;
    public const int ExitUsage = 2;

    public static int Main(string[] args)
    {
        // the system's language picks the game's at a first start; everything else the process writes or
        // reads without naming a culture (files, logs, numbers in scripts) stays the same on every machine,
        // and the screens write in the player's language through the words' own culture
        var systemCulture = System.Globalization.CultureInfo.CurrentUICulture;
        System.Globalization.CultureInfo.DefaultThreadCurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.InvariantCulture;
        var parsed = CommandLine.Parse(args);
        if (parsed.VersionRequested)
        {
            Console.Out.WriteLine($"scampion {GameVersion.Text}");
            return ExitOk;
        }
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
        IReadOnlyList<LaunchInput> launchScript = [];
        Scampion.Ghosts.GhostRequest? ghost = null;
        try
        {
            if (parsed.Options.GhostPath is { } ghostPath) ghost = GhostFile.Read(ghostPath);
            float step = new GameTime().FixedDeltaTime;
            if (RunnerFor(parsed.Options)?.InputsPath is { } inputs) script = InputScript.ReadFile(inputs, step);
            else if (parsed.Options.LaunchInputsPath is { } fromLaunch) launchScript = LaunchScript.ReadFile(fromLaunch, step);
        }
        catch (InputScriptException e)
        {
            Console.Error.WriteLine($"scampion: {e.Message}");
            return ExitUsage;
        }
        catch (Scampion.Progress.Runs.BestRunFileException e)
        {
            Console.Error.WriteLine($"scampion: --ghost {e.Message}");
            return ExitUsage;
        }

        // the console shows warnings and errors; the log file has every line
        var console = new ConsoleLogSink { Quiet = !parsed.Options.Verbose };
        Log.AddSink(console);
        ILogSink? file = null;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        try
        {
            var options = parsed.Options;
            var folders = DataFolders.Resolve(options.DataDir);
            file = FileLogSink.TryOpen(folders.Logs);
            if (file != null) Log.AddSink(file);
            return Run(options, folders, script, launchScript, systemCulture, ghost);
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

    private static int Run(LaunchOptions options, DataFolders folders, IReadOnlyList<ScriptedInput> script, IReadOnlyList<LaunchInput> launchScript,
        System.Globalization.CultureInfo systemCulture, Scampion.Ghosts.GhostRequest? ghost)
    {
        if (options.BenchDraw) return Rendering.DrawBenchmark.Run(1000, 12, null);
        if (options.Progress != null) return ProgressCommands.Run(options.Progress, folders, Console.Out, Console.Error);

        var content = ContentPaths.Find();
        if (content == null)
        {
            content = new ContentPaths(Path.Combine(AppContext.BaseDirectory, "content"));
            Log.Warning($"content: no content folder found; pictures and sounds will be missing (looked from {AppContext.BaseDirectory})");
        }
        // a plain launch opens on the splash; the catalogue is read now, so that a broken one stops here
        bool fromSplash = options.Level == null && !options.Gallery;
        var launch = new LevelLaunch();
        if (options.Level != null || fromSplash)
        {
            int chosen = LevelCommands.PrepareLaunch(options.Level ?? new LevelRequest(), LevelChoice.FindLevelsFolder(), launch, Console.Error);
            if (chosen != ExitOk) return chosen;
        }
        var run = RunnerFor(options);
        // the store owns the data folder while the game runs; disposing it saves what is pending and lets go
        using var store = new FileKeyValueStore(folders.Data);
        var world = new World(store: store);
        // the level chosen above is this world's launch
        world.Services.Register(launch);
        GameComposition.Install(world);
        if (options.Date is { } today) world.Clock().FixedDate = today;
        // a second game on the same folder reads the settings but leaves the file to the first
        var settings = store.IsWritable ? SettingsStore.Open(folders.Data) : new SettingsStore(null, SettingsFile.Load(SettingsFile.PathIn(folders.Data)));
        world.Services.Register(settings);
        if (ghost != null) world.Services.Register(ghost);
        // won runs are kept beside the progress, by the game that owns the folder
        world.Services.Register(store.IsWritable ? Scampion.Progress.Runs.BestRuns.In(folders.Data) : new Scampion.Progress.Runs.BestRuns(null));
        StartLanguage(world, settings, content, options.Language, systemCulture);
        // a game without a window opens no mail program
        if (!options.Headless) world.Services.Register<IUrlOpener>(new SystemUrlOpener());
        if (!options.Headless) world.Services.Register<IClipboard>(new RaylibClipboard());
        if (options.Size is { } size)
        {
            world.Screen.Width = size.Width;
            world.Screen.Height = size.Height;
        }
        using var signals = new QuitSignals(name => EndStuck(store, name));
        var runner = run != null ? LevelRunner.Attach(world, run, script, options.Headless) : null;
        using var events = options.EventsPath is { } eventsPath ? OpenEvents(world, eventsPath) : null;

        int status;
        if (options.Headless)
        {
            // a played level ends itself (its end or its time limit); the host's own limit is only a backstop
            var headless = new HeadlessHost(world, content)
            {
                TimeLimit = runner != null ? (run!.MaxSeconds ?? RunnerOptions.DefaultMaxSeconds) + 10 : HeadlessHost.DefaultTimeLimit,
            };
            if (launchScript.Count > 0) LaunchScriptPlayer.Attach(world, launchScript, null);
            StartScenes(world, options, fromSplash);
            status = headless.Run(signals);
        }
        else
        {
            var plan = options.ScreenshotPath is { } path ? new ScreenshotPlan(path, options.ScreenshotAt!.Value) : null;
            using var desktop = DesktopHost.Open(options, world, content, folders.Cache);
            world.Services.Register<IPictureTaker>(new WindowPictures(desktop.Graphics));
            CacheFolders.Tidy(folders, desktop.Graphics.Assets);
            if (launchScript.Count > 0) LaunchScriptPlayer.Attach(world, launchScript, desktop.Graphics.WindowToLayout);
            StartScenes(world, options, fromSplash);
            status = desktop.Run(signals, plan);
        }
        return runner is { WriteFailed: true } && status == ExitOk ? ExitFailure : status;
    }

    /// <summary>
    /// The words of the run: the translations from the content folder, and the language given on the
    /// command line, else the one the player picked in the options, else the system's (a supported one, else
    /// English) until the player picks one.
    /// </summary>
    private static void StartLanguage(World world, SettingsStore settings, ContentPaths content, string? forThisRun, System.Globalization.CultureInfo systemCulture)
    {
        var terms = world.Terms();
        terms.Tables = TranslationTables.Load(content.Translations, Terms.LanguageCodes);
        var saved = settings.Current.Language;
        var code = forThisRun ?? LanguageCultures.Starting(saved, systemCulture);
        terms.LanguageCode = code;
        Log.Info($"language: {code}");
    }

    /// <summary>A played level is driven by the runner when headless or when any runner flag asks for it.</summary>
    /// <summary>A quit signal the game could not answer at a frame (a long load): save what is stored and end now.</summary>
    private static void EndStuck(FileKeyValueStore store, string signal)
    {
        Log.Info($"quitting: {signal}, which came while the game was busy (a level still loading); saving and ending without waiting");
        bool saved = !store.IsWritable || store.Flush();
        if (!saved) Log.Error("quitting: the progress could not be saved");
        Environment.Exit(saved ? ExitOk : ExitFailure);
    }

    private static RunnerOptions? RunnerFor(LaunchOptions options)
    {
        if (options.Level == null || options.Level.Dump) return null;
        return options.Runner ?? (options.Headless ? new RunnerOptions() : null);
    }

    /// <summary>Registers the scenes and queues the first one: the level asked for, the gallery, or the splash.</summary>
    private static void StartScenes(World world, LaunchOptions options, bool fromSplash)
    {
        ScreenFlow.Register(world);
        if (options.Level != null)
        {
            LevelCommands.StartGameScene(world);
            return;
        }
        PersistentRoot.Create(world);
        if (fromSplash)
        {
            world.Scenes.LoadSceneAsync(Scampion.Vocabulary.Scenes.SplashScene);
            return;
        }
        GalleryScene.Register(world);
        world.Scenes.LoadSceneAsync(Scampion.Vocabulary.Scenes.GalleryScene);
    }

    /// <summary>The --events file, with the watcher that reports what the screens do not announce.</summary>
    private static EventsFile OpenEvents(World world, string path)
    {
        try
        {
            var file = EventsFile.Open(path, world.Services.Get<FlowEvents>());
            FlowWatcher.Attach(world);
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new HostException($"--events {path}: cannot be written ({e.Message})");
        }
    }

    private static void OnUnhandled(object sender, UnhandledExceptionEventArgs e) =>
        Log.Error($"unexpected failure: {e.ExceptionObject}");
}
