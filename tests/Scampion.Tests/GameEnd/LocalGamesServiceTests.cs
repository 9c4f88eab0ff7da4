using Scampion.Achievements;
using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.GamesService;
using Scampion.Tests.Support;

namespace Scampion.Tests.GameEnd;

public sealed class LocalGamesServiceTests
{
    /// <summary>
    /// Init comes before Authenticate, as in the tests that take the steps singly. Submissions made
    /// before sign-in are refused.
    /// </summary>
    private static LocalGamesService SignedIn(World world)
    {
        var service = new LocalGamesService(world);
        service.Init();
        service.Authenticate(silent: true);
        return service;
    }

    [Fact]
    public void Achievements_and_best_scores_survive_a_new_world_over_the_same_store()
    {
        var store = new MemoryKeyValueStore();
        var first = GameComposition.Install(new World(store: store));
        var service = SignedIn(first);
        Assert.True(service.SubmitAchievementComplete(AchievementIds.Bolt));
        Assert.True(service.SubmitAchievementProgress(AchievementIds.Jumper, 40));
        service.SubmitScore(AchievementIds.LeaderboardKitchen, 12250);
        // The lower score comes second on purpose: the best must remain 12250, not become the
        // latest.
        service.SubmitScore(AchievementIds.LeaderboardKitchen, 9000);

        var again = new LocalGamesService(GameComposition.Install(new World(store: store)));
        // The second service is initialised but not signed in, so this also shows that stored
        // records can be read without signing in.
        again.Init();
        Assert.True(again.IsUnlocked(AchievementIds.Bolt));
        Assert.Equal(40, again.Progress(AchievementIds.Jumper));
        Assert.False(again.IsUnlocked(AchievementIds.Jumper));
        Assert.Equal(12250, again.BestScore(AchievementIds.LeaderboardKitchen));
        // A board without a score gives null, not zero.
        Assert.Null(again.BestScore(AchievementIds.LeaderboardGarage));
    }

    [Fact]
    public void Nothing_is_recorded_before_sign_in_and_progress_never_goes_back()
    {
        var world = TestWorld.Create();
        var service = new LocalGamesService(world);
        service.Init();
        // Refusal is reported by a false return, and the record stays untouched, as the check on
        // Bolt shows.
        Assert.False(service.SubmitAchievementComplete(AchievementIds.Bolt));
        Assert.False(service.SubmitScore(AchievementIds.LeaderboardKitchen, 5));
        Assert.False(service.IsUnlocked(AchievementIds.Bolt));

        service.Authenticate(silent: false);
        Assert.True(service.IsAuthenticated());
        service.SubmitAchievementComplete(AchievementIds.Hungry);
        // Progress of 30 after completion must not lock the achievement again, just as 20 after 60
        // must leave Jumper at 60.
        service.SubmitAchievementProgress(AchievementIds.Hungry, 30);
        service.SubmitAchievementProgress(AchievementIds.Jumper, 60);
        service.SubmitAchievementProgress(AchievementIds.Jumper, 20);
        Assert.True(service.IsUnlocked(AchievementIds.Hungry));
        Assert.Equal(60, service.Progress(AchievementIds.Jumper));
    }

    [Fact]
    public void The_manager_hears_the_confirmation_after_it_has_recorded_the_achievement()
    {
        try
        {
            var world = TestWorld.Create();
            var root = world.CreateObject("Root");
            var manager = root.AddComponent<AchievementManager>();
            world.Step();
            world.Step();
            Assert.IsType<LocalGamesService>(manager.Submitter);

            manager.DidCompleteAchievement(AchievementIds.Detective);
            // Directly after the call the achievement is completed but unsent; the confirmation
            // arrives with the next world step and moves it to sent. A service that confirmed
            // inside the call would fail here.
            Assert.Equal(AchievementStore.CompletedButUnsentAchievement, manager.AchievementStore!.GetAchievementCompletionPercentage(AchievementIds.Detective));
            world.Step();
            Assert.Equal(AchievementStore.SentAchievement, manager.AchievementStore.GetAchievementCompletionPercentage(AchievementIds.Detective));
            Assert.True(((LocalGamesService)manager.Submitter!).IsUnlocked(AchievementIds.Detective));
        }
        finally
        {
        }
    }

    /// <summary>
    /// The rows fall into two groups. A record that parses as an object is read entry by entry, so
    /// the valid ACH_LAZY counts although ACH_BOLT holds text. Cut-off text, an array or a repeated
    /// key makes the whole record unreadable: nothing is unlocked from it, not even the ACH_LAZY of
    /// 100 that appears twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ACH_BOLT\": \"yes\", \"ACH_LAZY\": 100, \"ACH_SHARP\": 1.5, \"ACH_HUNGRY\": 250}")]
    [InlineData("{\"ACH_LAZY\": 100, \"ACH_LAZY\": 5}")]
    [InlineData("\u0000\uFFFD{\"")]
    public void Damaged_records_read_what_they_can_and_keep_the_rest_aside(string text)
    {
        using var log = Log.Capture();
        var store = new MemoryKeyValueStore();
        store.SetString(LocalGamesService.AchievementsKey, text);
        var service = new LocalGamesService(new World(store: store));
        service.Init();
        // Picks out the row with mixed entries by its text. The row with the repeated key also
        // starts with ACH_LAZY at 100 but is not followed by ACH_SHARP, so it does not match.
        bool whole = text.Contains("\"ACH_LAZY\": 100, \"ACH_SHARP\"", StringComparison.Ordinal);
        Assert.Equal(whole, service.IsUnlocked(AchievementIds.Lazy));
        Assert.False(service.IsUnlocked(AchievementIds.Bolt));
        bool readable = text.Length == 0 || whole;
        // An unreadable text must be kept under the key with the suffix; a record that could be
        // read must leave no such copy.
        Assert.Equal(!readable, store.HasKey(LocalGamesService.AchievementsKey + LocalGamesService.UnreadableSuffix));
    }

    [Fact]
    public void Random_and_mutated_records_never_stop_the_service()
    {
        // The fixed seed makes each run use the same texts, so a failure can be repeated.
        var random = new Random(11);
        string good = LocalGamesRecords.Write(new Dictionary<string, int> { [AchievementIds.Bolt] = 100, [AchievementIds.Jumper] = 40 });
        using var log = Log.Capture();
        for (int i = 0; i < 2000; i++)
        {
            var chars = good.ToCharArray();
            int edits = random.Next(1, 4);
            // One to three characters of a good record are overwritten, since the upper bound of
            // Next is exclusive. Positions may repeat, so fewer may really change.
            for (int e = 0; e < edits; e++) chars[random.Next(chars.Length)] = (char)random.Next(0, 0x3000);
            // Every fourth round uses wholly random text of 0 to 39 characters; the others use the
            // edited record, which stays close enough to valid to get deeper into the reader.
            string text = i % 4 == 0 ? new string(Enumerable.Range(0, random.Next(0, 40)).Select(_ => (char)random.Next(0, 0x3000)).ToArray()) : new string(chars);
            var store = new MemoryKeyValueStore();
            store.SetString(LocalGamesService.AchievementsKey, text);
            store.SetString(LocalGamesService.ScoresKey, text);
            var service = new LocalGamesService(new World(store: store));
            service.Init();
            // Whatever was read, progress must stay within 0 to 100; an exception from Init would
            // fail the test as well.
            foreach (var a in LocalGamesCatalogue.Achievements) Assert.InRange(service.Progress(a.Id), 0, 100);
        }
    }

    [Fact]
    public void The_screen_lists_every_achievement_and_board_with_its_state()
    {
        var world = TestWorld.Create();
        world.Assets = new SvgSizeAssets(ContentPaths.Find()!);
        var service = SignedIn(world);
        service.SubmitAchievementComplete(AchievementIds.CheeseLover);
        service.SubmitAchievementProgress(AchievementIds.CheeseParty, 36);
        service.SubmitScore(AchievementIds.LeaderboardKitchenPuzzleMode, 40230);
        service.ShowAchievements();
        var screen = GamesServiceScreen.OpenIn(world)!;
        // CheeseParty at 36 percent is not counted as unlocked, so the one is CheeseLover.
        Assert.Equal("1 of 43 unlocked", screen.SummaryLabel!.Text);
        var states = new List<string>();
        for (int p = 0; p < screen.PageCount; p++)
        {
            screen.ShowPage(GamesServiceScreen.Page.Achievements, p);
            // The step after each page change lets the page settle before its rows are read. The
            // states gathered over all pages must then match the catalogue in number.
            world.Step();
            states.AddRange(Labels(screen, "State"));
        }
        Assert.Equal(LocalGamesCatalogue.Achievements.Length, states.Count);
        // English writes a percentage without a space; the languages that space it get theirs from their culture
        Assert.Equal(["Earned", "36%", ""], states.Take(3));

        service.ShowLeaderboards();
        world.Step();
        // Switching to the leaderboards reuses the open screen instead of stacking a second one.
        Assert.Same(screen, GamesServiceScreen.OpenIn(world));
        Assert.Equal(["no score yet", "40,230"], Labels(screen, "Best").Take(2));

        world.Commands.Press(Command.Pause);
        world.Step();
        world.Step();
        Assert.Null(GamesServiceScreen.OpenIn(world));
    }

    [Fact]
    public void The_screen_s_buttons_turn_its_pages_switch_its_lists_and_close_it()
    {
        var world = TestWorld.Create();
        world.Assets = new SvgSizeAssets(ContentPaths.Find()!);
        SignedIn(world).ShowAchievements();
        var screen = GamesServiceScreen.OpenIn(world)!;
        world.Step();
        void Tap(string button)
        {
            // The tap goes to the button's position in the world, so it passes through real input
            // handling. A name that is not found fails on the spot, and the closing step lets the
            // press take effect before the caller checks.
            var at = screen.Transform.FindDeep(button)!.Position2D;
            var finger = new Finger(world);
            finger.Down(at.X, at.Y);
            finger.Up(at.X, at.Y);
            world.Step();
        }

        Tap("NextPage");
        Assert.Equal((GamesServiceScreen.Page.Achievements, 1), (screen.CurrentPage, screen.PageIndex));
        Tap("PreviousPage");
        Assert.Equal((GamesServiceScreen.Page.Achievements, 0), (screen.CurrentPage, screen.PageIndex));
        Tap("LeaderboardsTab");
        Assert.Equal((GamesServiceScreen.Page.Leaderboards, 0), (screen.CurrentPage, screen.PageIndex));
        Tap("AchievementsTab");
        Assert.Equal((GamesServiceScreen.Page.Achievements, 0), (screen.CurrentPage, screen.PageIndex));
        Tap("CloseButton");
        Assert.Null(GamesServiceScreen.OpenIn(world));
    }

    /// <summary>
    /// Rows of a page just left can still be found under the parent, so labels whose row is marked
    /// destroyed are skipped. The result keeps the order of the search, on which the callers' Take
    /// checks rely.
    /// </summary>
    private static List<string> Labels(GamesServiceScreen screen, string name) =>
        screen.RowsParent!.GameObject.GetComponentsInChildren<TextLabel>()
            .Where(l => l.GameObject.Name == name && !l.GameObject.Transform.Parent!.GameObject.IsDestroyed)
            .Select(l => l.Text).ToList();
}
