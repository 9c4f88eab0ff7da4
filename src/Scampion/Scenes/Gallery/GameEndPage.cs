/*
 * Builds a gallery page that plays the game-end screen with made-up results. Build puts a strip of
 * buttons on one controls object, adds the component that answers them and shows sample 0. The
 * buttons hold the names of that component's methods as strings; a press on a run button reaches
 * ShowSample, which replaces the screen on show with a new one filled from Sample. The two service
 * buttons share one games service, created on the first press and seeded with a sample record.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The game-end screen over the page, played with sample results: a perfect run with a new best, a
/// Puzzle run that wins the golden door, and a run without cheese. The strip at the top replays it with
/// another result and opens the games service's achievements and leaderboards on a sample record.
/// </summary>
internal static class GameEndPage
{
    public static void Build(GalleryKit kit)
    {
        var controls = kit.Object("GameEndControls", Vector2.Zero, z: -20);
        var page = controls.AddComponent<GameEndPageControls>();
        // The kit must be set before ShowSample(0) below, which returns without showing a screen
        // while it is null.
        page.kit = kit;
        // The strip hangs 0.42 below the top edge, since y is measured from the middle of the
        // view: a view 10 high puts it at 4.58.
        float top = kit.View.Y / 2 - 0.42f;
        kit.WideButton("PerfectRun", "3 cheeses", new Vector2(-4.6f, top), 0.42f, controls, "OnPerfectRun", controls.Transform);
        kit.WideButton("GoldenRun", "Golden door", new Vector2(-2.6f, top), 0.42f, controls, "OnGoldenRun", controls.Transform);
        kit.WideButton("EmptyRun", "No cheese", new Vector2(-0.6f, top), 0.42f, controls, "OnEmptyRun", controls.Transform);
        ServiceButton(kit, "Achievements", "gameend/icon-trophy", new Vector2(4.1f, top), controls, "OnAchievements");
        ServiceButton(kit, "Leaderboards", "gameend/icon-podium", new Vector2(4.9f, top), controls, "OnLeaderboards");
        page.ShowSample(0);
    }

    /// <summary>
    /// The receiver serves twice: it gets the named call, and its transform is the button's parent.
    /// </summary>
    private static void ServiceButton(GalleryKit kit, string name, string icon, Vector2 at, GameObject receiver, string method)
    {
        var button = kit.Button(name, "ui/button-round", at, 0.5f, receiver, method, receiver.Transform);
        // The position passed in is only a placeholder; the local position set afterwards lifts
        // the icon by 0.05 and brings it 0.01 nearer than the button face it sits on.
        kit.Sprite("Icon", icon, Vector2.Zero, 1, button.Transform).Transform.LocalPosition = new Vector3(0, 0.05f, -0.01f);
    }

    /// <summary>A Living room level: the panel reads "Level 2 - 3".</summary>
    public static ScLevel SampleLevel() =>
        new() { levelIndex = 2, numJumpsForPuzzleMode = 5, parentSet = new ScSet { setID = ScSetID.ScSetIDLivingRoom, setIndex = 1, numLevels = 10 } };

    /// <summary>
    /// Index 1 is the golden door run, with 4 jumps against a budget of 5; index 2 has no cheese
    /// and 8 jumps, over that budget. Index 0 and any other number give the perfect run. The budget
    /// of 5 repeats the level's numJumpsForPuzzleMode, so change the two together.
    /// </summary>
    public static (LevelCompletionData data, GameMode mode) Sample(int index) => index switch
    {
        1 => (Data(3, 4, 12.6f, 5, true, highScore: true), GameMode.Puzzle),
        2 => (Data(0, 8, 104.2f, 5, false, highScore: false), GameMode.Casual),
        _ => (Data(3, 3, 8.4f, 5, false, highScore: true), GameMode.Casual),
    };

    /// <summary>
    /// The three scores are worked out by LevelScoring from the same figures the screen is given,
    /// so they agree with it. The golden flag is taken as passed and not checked against jumps and
    /// budget, and highScore sets both record flags.
    /// </summary>
    private static LevelCompletionData Data(int cheese, int jumps, float time, int budget, bool golden, bool highScore) => new()
    {
        numCheese = cheese,
        numJumps = jumps,
        completionTime = time,
        cheeseScore = LevelScoring.CheeseScore(cheese),
        jumpScore = LevelScoring.JumpScore(jumps, budget, cheese, 0),
        timeScore = LevelScoring.TimeScore(time),
        goldenDoor = golden,
        levelCompletionResponse = new LevelCompletionResponse { highScore = highScore, highNumCheese = highScore },
    };

    /// <summary>A record of a player part of the way through, kept in memory so the player's own is never touched.</summary>
    public static LocalGamesService SampleService(World world)
    {
        var service = new LocalGamesService(world, new MemoryKeyValueStore());
        service.Authenticate(silent: true);
        foreach (var id in new[] { ScAch.ACH_CHEESE_LOVER, ScAch.ACH_LAZY, ScAch.ACH_BOLT, ScAch.ACH_DETECTIVE, ScAch.ACH_CLEAN_KITCHEN })
            service.SubmitAchievementComplete(id);
        service.SubmitAchievementProgress(ScAch.ACH_CHEESE_PARTY, 36);
        service.SubmitAchievementProgress(ScAch.ACH_JUMPER, 58);
        service.SubmitScore(ScAch.LEAD_KITCHEN, 118_450);
        service.SubmitScore(ScAch.LEAD_KITCHEN__PUZZLE_MODE, 40_230);
        service.SubmitScore(ScAch.LEAD_LIVING_ROOM, 61_875);
        service.SubmitScore(ScAch.LEAD_TOTAL_SCORE, 220_555);
        service.SubmitScore(ScAch.LEAD_CHEESE_STASH, 57);
        return service;
    }
}

/// <summary>The game-end page's strip of controls.</summary>
internal sealed class GameEndPageControls : Component
{
    public GalleryKit? kit;
    public GameObject? screen;
    private LocalGamesService? _service;

    public void ShowSample(int index)
    {
        if (kit == null) return;
        // The old screen goes first, so that repeated presses don't stack screens on the page.
        if (screen != null) GameObject.Destroy(screen);
        var (data, mode) = GameEndPage.Sample(index);
        screen = GameEndTemplate.template.Instantiate(kit.Page);
        var layer = screen.GetComponent<GameEndLayer>()!;
        layer.gameMode = mode;
        // Mode and handler are in place before Show is called. The handler only writes to the log,
        // so the sample screen's buttons don't lead away from the gallery.
        layer.onButton = name => Log.Info("gallery: the game-end screen's " + name + " button");
        layer.Show(GameEndPage.SampleLevel(), data);
    }

    /// <summary>
    /// Created on first use and then kept, so both buttons open the same record and the sample
    /// scores are submitted once.
    /// </summary>
    private LocalGamesService service => _service ??= GameEndPage.SampleService(World);

    /// <summary>
    /// These handlers are reached through the strings given in Build; rename one and its string
    /// there must change too.
    /// </summary>
    private void OnPerfectRun() => ShowSample(0);
    private void OnGoldenRun() => ShowSample(1);
    private void OnEmptyRun() => ShowSample(2);
    private void OnAchievements() => service.ShowAchievements();
    private void OnLeaderboards() => service.ShowLeaderboards();
}
