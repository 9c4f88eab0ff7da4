/*
 * Lays out buttons that open the game-end screen on made-up results, and two more that open the
 * games service's screens on a made-up record. Build puts a GameEndPageControls on the card and
 * hands it the kit; the buttons call back into it. ShowSample closes the screen on show, asks
 * Sample for the result and mode, and instantiates the template under the page. The screen's own
 * buttons return through OnScreenButton, which replays, advances or closes.
 */
using System.Numerics;
using Scampion.Achievements;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Screens.GameEnd;
using Scampion.Vocabulary;

namespace Scampion.Screens.Gallery;

/// <summary>
/// The game-end screen, played over the page with sample results: a perfect run with a new best, a
/// Puzzle run that wins the golden door, and a run without cheese; and the games service's achievements
/// and leaderboards on a sample record. On the screen, replay plays the sample again, next plays the
/// next sample and the levels button closes it.
/// </summary>
internal static class GameEndPage
{
    public static void Build(GalleryKit kit)
    {
        var card = kit.Card("GameEndCard", new Vector2(0, 0), new Vector2(11.6f, 5.6f)).Transform;
        var controls = kit.Object("GameEndControls", Vector2.Zero, card, -0.1f);
        // The kit has to be handed over here, because ShowSample does nothing while Kit is null.
        var page = controls.AddComponent<GameEndPageControls>();
        page.Kit = kit;
        kit.Label("Heading", "GameEndLayer: played over the page with a sample result", new Vector2(0, 2.3f),
            GalleryStyle.HeadingSize, GalleryStyle.SoftInk, card);
        // The number passed to ShowSample selects a case in Sample, so the words on these three
        // buttons and captions must be kept in step with that switch.
        kit.WideButton("PerfectRun", "3 cheeses", new Vector2(-3.6f, 1.0f), 0.55f, page, () => page.ShowSample(0), card);
        kit.Caption("new best, confetti", new Vector2(-3.6f, 0.3f), card);
        kit.WideButton("GoldenRun", "Golden door", new Vector2(0, 1.0f), 0.55f, page, () => page.ShowSample(1), card);
        kit.Caption("Puzzle mode, both badges", new Vector2(0, 0.3f), card);
        kit.WideButton("EmptyRun", "No cheese", new Vector2(3.6f, 1.0f), 0.55f, page, () => page.ShowSample(2), card);
        kit.Caption("104 s, no badge", new Vector2(3.6f, 0.3f), card);
        kit.Label("ServiceHeading", "The local games service's own screens", new Vector2(0, -0.75f),
            GalleryStyle.HeadingSize, GalleryStyle.SoftInk, card);
        ServiceButton(kit, "Achievements", "gameend/icon-trophy", new Vector2(-1.2f, -1.65f), page, page.OnAchievements, card);
        kit.Caption("achievements", new Vector2(-1.2f, -2.3f), card);
        ServiceButton(kit, "Leaderboards", "gameend/icon-podium", new Vector2(1.2f, -1.65f), page, page.OnLeaderboards, card);
        kit.Caption("leaderboards", new Vector2(1.2f, -2.3f), card);
    }

    /// <summary>
    /// Goes through kit.Button rather than IconButton because the pictures here are full asset
    /// names, while IconButton prefixes "ui/icon-"; it therefore adds no GalleryPressedLook either.
    /// </summary>
    private static void ServiceButton(GalleryKit kit, string name, string icon, Vector2 at, GameEndPageControls receiver, Action onUp,
        Transform parent)
    {
        var button = kit.Button(name, "ui/button-round", at, 0.75f, receiver, onUp, parent);
        kit.Sprite("Icon", icon, Vector2.Zero, 1, button.Transform).Transform.LocalPosition = new Vector3(0, 0.05f, -0.01f);
    }

    /// <summary>A Living room level: the panel reads "Level 2 - 3".</summary>
    public static Level SampleLevel() =>
        new() { LevelIndex = 2, NumJumpsForPuzzleMode = 5, ParentSet = new Set { SetID = SetID.LivingRoom, SetIndex = 1, NumLevels = 10 } };

    /// <summary>
    /// Index 0 falls into the default case along with any number other than 1 and 2; ShowSample
    /// wraps its index first, so only 0 to 2 arrive from there.
    /// </summary>
    public static (LevelCompletionData data, GameMode mode) Sample(int index) => index switch
    {
        1 => (Data(3, 4, 12.6f, 5, true, highScore: true), GameMode.Puzzle),
        2 => (Data(0, 8, 104.2f, 5, false, highScore: false), GameMode.Casual),
        _ => (Data(3, 3, 8.4f, 5, false, highScore: true), GameMode.Casual),
    };

    /// <summary>
    /// The three scores are computed by LevelScoring from the same counts and time the screen is
    /// given, so they can't drift from them. The budget of 5 passed by Sample matches SampleLevel's
    /// NumJumpsForPuzzleMode; change both together.
    /// </summary>
    private static LevelCompletionData Data(int cheese, int jumps, float time, int budget, bool golden, bool highScore) => new()
    {
        NumCheese = cheese,
        NumJumps = jumps,
        CompletionTime = time,
        CheeseScore = LevelScoring.CheeseScore(cheese),
        JumpScore = LevelScoring.JumpScore(jumps, budget, cheese, 0),
        TimeScore = LevelScoring.TimeScore(time),
        GoldenDoor = golden,
        LevelCompletionResponse = new LevelCompletionResponse { HighScore = highScore, HighNumCheese = highScore },
    };

    /// <summary>A record of a player part of the way through, kept in memory so the player's own is never touched.</summary>
    public static LocalGamesService SampleService(World world)
    {
        // The sample record lives as long as this service object; a new one starts again from the
        // submissions below.
        var service = new LocalGamesService(world, new MemoryKeyValueStore());
        service.Authenticate(silent: true);
        foreach (var id in new[] { AchievementIds.CheeseLover, AchievementIds.Lazy, AchievementIds.Bolt, AchievementIds.Detective, AchievementIds.CleanKitchen })
            service.SubmitAchievementComplete(id);
        service.SubmitAchievementProgress(AchievementIds.CheeseParty, 36);
        service.SubmitAchievementProgress(AchievementIds.Jumper, 58);
        service.SubmitScore(AchievementIds.LeaderboardKitchen, 118_450);
        service.SubmitScore(AchievementIds.LeaderboardKitchenPuzzleMode, 40_230);
        service.SubmitScore(AchievementIds.LeaderboardLivingRoom, 61_875);
        service.SubmitScore(AchievementIds.LeaderboardTotalScore, 220_555);
        service.SubmitScore(AchievementIds.LeaderboardCheeseStash, 57);
        return service;
    }
}

/// <summary>The game-end page's strip of controls.</summary>
internal sealed class GameEndPageControls : Component
{
    public GalleryKit? Kit { get; set; }
    public GameObject? Screen { get; set; }
    private LocalGamesService? _service;

    public const int Samples = 3;
    /// <summary>
    /// The wrapped index of the sample last shown; it survives closing the screen, and replay and
    /// next work from it.
    /// </summary>
    public int Sample { get; set; }

    public void ShowSample(int index)
    {
        if (Kit == null) return;
        CloseScreen();
        // Wraps in both directions: 3 becomes 0, and -1 gives -1 + 3 = 2, since the remainder of a
        // negative number is negative in C#. Adding a sample means raising Samples as well as
        // extending the switch.
        Sample = ((index % Samples) + Samples) % Samples;
        var (data, mode) = GameEndPage.Sample(Sample);
        Screen = GameEndTemplate.Template.Instantiate(Kit.Page);
        // in front of the page and its navigation, as the real screen is in front of the level
        var p = Screen.Transform.LocalPosition;
        Screen.Transform.LocalPosition = new Vector3(p.X, p.Y, p.Z - 15);
        var layer = Screen.GetComponent<GameEndLayer>()!;
        layer.GameMode = mode;
        // The mode and the callback are set before Show, so both are in place when the screen
        // receives its result.
        layer.OnButton = OnScreenButton;
        layer.Show(GameEndPage.SampleLevel(), data);
    }

    private void OnScreenButton(string name)
    {
        // Replay builds a fresh screen instead of rewinding the old one, because ShowSample closes
        // whatever is open first. Names other than these two close the screen.
        if (name == "reload") ShowSample(Sample);
        else if (name == "next") ShowSample(Sample + 1);
        else CloseScreen();
    }

    private void CloseScreen()
    {
        if (Screen != null) GameObject.Destroy(Screen);
        // Forgetting the reference keeps a later call, such as the one from OnDestroy, from
        // destroying the same object twice.
        Screen = null;
    }

    /// <summary>
    /// The screen hangs from the kit's page and not from this object, so it is closed here
    /// explicitly.
    /// </summary>
    protected override void OnDestroy() => CloseScreen();

    /// <summary>
    /// Created on first use and then kept, so both buttons show the same record and a page whose
    /// buttons go unpressed never builds it.
    /// </summary>
    private LocalGamesService Service => _service ??= GameEndPage.SampleService(World);

    internal void OnAchievements() => Service.ShowAchievements();
    internal void OnLeaderboards() => Service.ShowLeaderboards();
}
