using Scampion.App;
using Scampion.Desktop.Hosting;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Screens.Navigation;
using Scampion.Screens.PopUps;
using Scampion.Session;

namespace SaveCrashDriver;

/// <summary>
/// Plays the game headless over a data folder the way a player would, for the crash-loop script:
///   play DIR [--max-wins N] [--no-save]   wins levels one after another; after each win it saves as the
///                                         game-end screen does (unless --no-save), and prints "won N"
///                                         and the flushes; ends by quitting as the game does, or on SIGTERM
///   check DIR                             prints "finished N helmets H music M" as read back from DIR
///   stall DIR                             plays until a save fails ("stalled N"), then reads a line from
///                                         standard input and saves again ("saved N" or "still failing N")
///   seed DIR CLOUD                        a data folder with the first SeedLocal levels finished in Casual,
///                                         and in the folder CLOUD a cloud copy with SeedCloud others in Puzzle
///   sync DIR CLOUD                        starts as the game does with CLOUD as its sync folder: pulls and
///                                         merges the copy, saves ("begin N", "end N"), pushes ("pushed N")
///   cloud CLOUD                           prints "cloud N" as read back from the copy in CLOUD
/// Exit status 0, or 1 when a save failed at the end, 2 for a bad command line.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length < 2) return Usage();
        var folder = args[1];
        Log.AddSink(new StderrSink());
        return args[0] switch
        {
            "play" => Play(folder, MaxWins(args), save: !args.Contains("--no-save"), stall: false),
            "stall" => Play(folder, int.MaxValue, save: true, stall: true),
            "check" => Check(folder),
            "seed" when args.Length > 2 => CloudSync.Seed(folder, args[2]),
            "sync" when args.Length > 2 => CloudSync.Sync(folder, args[2]),
            "cloud" => CloudSync.Cloud(folder),
            _ => Usage(),
        };
    }

    private static int Usage()
    {
        Console.Error.WriteLine("usage: SaveCrashDriver play|check|stall DIR [--max-wins N] [--no-save] | seed|sync DIR CLOUD | cloud CLOUD");
        return 2;
    }

    private static int MaxWins(string[] args)
    {
        int at = Array.IndexOf(args, "--max-wins");
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], out int n) ? n : int.MaxValue;
    }

    private static int Play(string folder, int maxWins, bool save, bool stall)
    {
        var catalogue = DriverLevels.Catalogue();
        using var store = new WatchedStore(new FileKeyValueStore(folder)) { Count = DriverLevels.CountFinished };
        var world = GameComposition.Install(new World(store: store));
        world.LevelLaunch().Catalogue = catalogue;
        world.Clock = new SimulatedClock(world);
        var root = PersistentRoot.Create(world);
        var dc = root.DataCenter;
        int finished = DriverLevels.CountFinished(dc.GameData.GetGameDataDictionary());
        store.StartFrom(finished);
        Console.Out.WriteLine($"loaded {finished}");
        if (DriverLevels.Next(catalogue, dc.GameData) is not { } first) return 0;
        world.LevelLaunch().Select(first.level, first.mode);

        int wins = 0;
        bool stalled = false;
        using var signals = new QuitSignals();
        world.GameEndHandover().Screen = (level, _) =>
        {
            wins++;
            Console.Out.WriteLine($"won {DriverLevels.CountFinished(dc.GameData.GetGameDataDictionary())}");
            // the game-end screen saves when its entry animation ends
            if (save) dc.CanSave(false);
            if (stall && store.LastFlushFailed) stalled = true;
            if (wins >= maxWins || stalled || DriverLevels.Next(catalogue, dc.GameData) is not { } next)
            {
                world.Application.RaiseQuit();
                return;
            }
            world.LevelLaunch().Select(next.level, next.mode);
            UIController.For(world).StartLevel(next.level);
        };
        GameScene.Register(world);
        world.Scenes.LoadSceneAsync(Scampion.Vocabulary.Scenes.GameScene);

        GameController? tapped = null;
        var host = new HeadlessHost(world, null)
        {
            TimeLimit = null,
            StopWhen = _ =>
            {
                // the first tap of each level starts the mouse, once the level takes taps (a lesson may hold
                // them back for a moment); the level needs no other
                var controller = GameController.In(world);
                // a pop-up that holds the level (Puzzle mode's information before the set's first level) is closed
                // as a script closes it
                if (controller is { PopUpHold: not PopUpHold.None })
                {
                    world.Commands.Press(Command.Resume);
                    world.Commands.Release(Command.Resume);
                    return false;
                }
                // the helmet gift after the reward level waits for its OK before the game-end screen, as for a player
                if (UIController.For(world).PopUpManager.CurrentPopUp is HelmetRewardPopUp { Entered: true })
                {
                    world.Commands.Press(Command.Confirm);
                    world.Commands.Release(Command.Confirm);
                    return false;
                }
                if (controller != null && controller != tapped && controller.TakesTaps
                    && controller.Player is { DidStartMoving: false })
                {
                    world.Commands.Press(Command.Tap);
                    world.Commands.Release(Command.Tap);
                    tapped = controller;
                }
                return false;
            },
        };
        if (!stall) return host.Run(signals);

        int status = host.Run(signals);
        int inMemory = DriverLevels.CountFinished(dc.GameData.GetGameDataDictionary());
        Console.Out.WriteLine($"stalled {store.Durable} of {inMemory} status {status}");
        Console.In.ReadLine();
        bool saved = dc.CanSave(true);
        Console.Out.WriteLine(saved ? $"saved {store.Durable}" : $"still failing {store.Durable}");
        return saved ? 0 : 1;
    }

    private static int Check(string folder)
    {
        var catalogue = DriverLevels.Catalogue();
        // a running game holds the folder: its saved data is read all the same
        using var store = new FileKeyValueStore(folder);
        var dc = DataCenter.ForStore(store, null, catalogue);
        int finished = DriverLevels.CountFinished(dc.GameData.GetGameDataDictionary());
        Console.Out.WriteLine($"finished {finished} helmets {dc.NumHelmets} music {(dc.MusicOn ? 1 : 0)} writable {(store.IsWritable ? 1 : 0)}");
        return 0;
    }

    private sealed class StderrSink : ILogSink
    {
        public void Write(LogLevel level, string message) => Console.Error.WriteLine($"[{level}] {message}");
    }
}
