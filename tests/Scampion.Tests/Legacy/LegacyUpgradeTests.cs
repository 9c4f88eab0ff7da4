/*
 * Follows an old data file from a temporary folder into a DataCenter. Start opens a store on the
 * folder, and building the DataCenter runs the first-start search, which leaves its outcome in the
 * store as a status; later starts go by that status and leave the file alone. LegacyUpgrade.Import
 * is the direct route, used for merging and for the retry. The last two tests need no folder: they
 * cover the achievement counters and the pop-up shown after a failure.
 */
using Scampion.Achievements;
using Scampion.App;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Progress.Legacy;
using Scampion.Screens.Options;
using Scampion.Screens.PopUps;
using Scampion.Tests.MainMenu;
using Scampion.Tests.Support;
using Scampion.Tests.State;
using Scampion.Vocabulary;

namespace Scampion.Tests.Legacy;

/// <summary>The old version's Scampion.plist in the data folder: taken over once at the first start, a failure recorded and offered again only from the options.</summary>
public sealed class LegacyUpgradeTests : IDisposable
{
    /// <summary>
    /// Each test instance has its own folder, removed with its contents in Dispose; the tests close
    /// their stores before then, since an open file can block the removal.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("scampion-legacy-").FullName;
    private readonly Scampion.Levels.SetLevelData _catalogue = StateFixtures.Catalogue(StateFixtures.Set(SetID.Kitchen, 3));

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string PlistPath => Path.Combine(_folder, LegacyUpgrade.FileName);

    /// <summary>
    /// Stands for one start of the game. The caller owns the store and disposes it before starting
    /// again on the same folder, so the second start sees what the first one saved.
    /// </summary>
    private (DataCenter Dc, FileKeyValueStore Store) Start()
    {
        var store = new FileKeyValueStore(_folder);
        return (DataCenter.ForStore(store, setLevelData: _catalogue), store);
    }

    [Fact]
    public void At_the_first_start_the_old_file_is_taken_over_once()
    {
        // The file has to be in place before Start, because the search happens while the
        // DataCenter is built.
        File.WriteAllText(PlistPath, LegacyPlist.File());
        var (dc, store) = Start();
        using (store)
        {
            var level = _catalogue.RegularSets[0].Levels[0];
            // Set-0 and Level-0 under regularMode in the old file land on the first level of the
            // first regular set, in casual mode.
            Assert.Equal((true, 2, 8800), (dc.GameData.IsLevelFinished(level, GameMode.Casual), dc.GameData.NumCheesesForLevel(level, GameMode.Casual), dc.GameData.ScoreForLevel(level, GameMode.Casual)));
            Assert.Equal((4, false, true), (dc.NumHelmets, dc.MusicOn, dc.SoundOn));
            Assert.Equal(LegacyUpgrade.FileProcessed, LegacyUpgrade.Status(store));
            Assert.Null(dc.LegacyFailure);
        }

        // a later start does not take it over again, even changed
        File.WriteAllText(PlistPath, LegacyPlist.File("<key>numHelmetsKey</key><integer>40</integer>"));
        var (again, store2) = Start();
        // The 4 comes from the store, not the 40 now in the file, and no old data is held at all.
        using (store2) Assert.Equal((4, (object?)null), (again.NumHelmets, (object?)again.LegacyData));
    }

    [Fact]
    public void Without_an_old_file_the_search_ends_and_the_first_run_is_as_usual()
    {
        var (dc, store) = Start();
        // The empty search is recorded too, and the new player has the usual single helmet with
        // music on.
        using (store) Assert.Equal((LegacyUpgrade.NoFileFound, 1, true), (LegacyUpgrade.Status(store), dc.NumHelmets, dc.MusicOn));
    }

    [Fact]
    public void Old_progress_is_merged_into_this_version_s_not_put_in_its_place()
    {
        // Nothing is in the folder yet, so this start finds no file and the import below is the
        // only takeover.
        var (dc, store) = Start();
        using (store)
        {
            dc.GameData.RegisterLevelComplete(3, 5000, _catalogue.RegularSets[0].Levels[0], GameMode.Casual);
            dc.GameData.RegisterLevelComplete(1, 100, _catalogue.RegularSets[0].Levels[1], GameMode.Casual);
            File.WriteAllText(PlistPath, LegacyPlist.File());
            Assert.Null(LegacyUpgrade.Import(dc, PlistPath, firstRun: false));
            var levels = _catalogue.RegularSets[0].Levels;
            // The better of each value is kept separately: 3 cheeses from this version against 2,
            // and 8800 points from the old file against 5000. The second level is not in the old
            // file and stays finished.
            Assert.Equal((3, 8800, true), (dc.GameData.NumCheesesForLevel(levels[0], GameMode.Casual), dc.GameData.ScoreForLevel(levels[0], GameMode.Casual), dc.GameData.IsLevelFinished(levels[1], GameMode.Casual)));
            // a later version's own switches are not overwritten by the old file
            Assert.True(dc.MusicOn);
        }
    }

    /// <summary>
    /// The rows fail in different ways: an entity in use, closing tags missing, and no XML at all.
    /// </summary>
    [Theory]
    [InlineData("<!DOCTYPE plist [<!ENTITY e \"x\">]><plist><dict><key>numHelmetsKey</key><integer>&e;</integer></dict></plist>")]
    [InlineData("<plist><dict><key>numHelmetsKey</key><integer>9</integer>")]
    [InlineData("not xml at all")]
    public void A_failed_file_is_recorded_changes_nothing_and_is_offered_again_only_from_the_options(string text)
    {
        File.WriteAllText(PlistPath, text);
        var (dc, store) = Start();
        using (store)
        {
            Assert.NotNull(dc.LegacyFailure);
            Assert.Equal(LegacyUpgrade.FileFailed, LegacyUpgrade.Status(store));
            // The second row holds a readable count of 9 helmets before it breaks off, yet the
            // count stays 1: nothing is applied unless the whole file reads.
            Assert.Equal(1, dc.NumHelmets);
            Assert.False(dc.GameData.IsLevelFinished(_catalogue.RegularSets[0].Levels[0], GameMode.Casual));
            Assert.Equal(text, File.ReadAllText(PlistPath));
        }
        // The file is still bad, but the recorded failure keeps this start from trying it, so no
        // new failure is reported.
        var (later, store2) = Start();
        using (store2)
        {
            Assert.Null(later.LegacyFailure);
            // the options' retry, once the file is good
            File.WriteAllText(PlistPath, LegacyPlist.File());
            // Import goes ahead whatever status is recorded; its null means success, and the
            // failed status gives way to processed.
            Assert.Null(LegacyUpgrade.Import(later, PlistPath, firstRun: false));
            Assert.Equal((LegacyUpgrade.FileProcessed, 4), (LegacyUpgrade.Status(store2), later.NumHelmets));
        }
    }

    [Fact]
    public void A_counter_taken_over_past_a_threshold_completes_its_achievement()
    {
        var store = new MemoryKeyValueStore();
        var submitter = new RecordingSubmitter();
        var manager = new AchievementManager();
        manager.Begin(store, submitter);
        // 312 cheeses pass two thresholds and one cat passes the third, while 999 jumps fall
        // short, so no jump achievement is expected.
        manager.TakeLegacyCounters(new LegacyData { CheeseCount = 312, HelmetDestroyCatCount = 1, JumpCount = 999 });

        // The list comes out in the order of CounterThresholds, which the expected order has to
        // follow. The status compared means earned but not yet sent.
        var earned = AchievementManager.CounterThresholds.Select(t => t.Achievement)
            .Where(a => manager.AchievementStore!.GetAchievementCompletionPercentage(a) == AchievementStore.CompletedButUnsentAchievement).ToList();
        Assert.Equal([AchievementIds.CheeseLover, AchievementIds.CheeseParty, AchievementIds.Payback], earned);
        Assert.Equal(312, manager.NumCheeseCollected);
        // counting goes on from the old count
        manager.DidCollectCheese();
        Assert.Equal(313, manager.AchievementStore!.GetCount(AchievementIds.CheeseCountKey));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_error_pop_up_opens_the_capped_mail_only_on_OK(bool ok)
    {
        using var f = new MainMenuFixture();
        var opener = new RecordingUrlOpener();
        f.World.Services.Register<IUrlOpener>(opener);
        // Each "<" becomes the three characters %3C when escaped, so 5000 of them make 15000 and
        // the detail has to be cut to fit the mail.
        var failure = new LegacyFailure("/x/Scampion.plist", "unexpected end of file", new string('<', 5000));
        LegacyDataNotice.ShowFailure(f.World, failure);
        var popup = Assert.IsType<ConfirmationPopUp>(f.UI.PopUpManager.CurrentPopUp);
        Assert.Equal("Error reading\nold data", popup.TitleLabel!.Text);
        Assert.Equal("\nPlease email " + Config.SupportAddress + " for support", popup.TextLabel!.Text);
        // The button is pressed only once the pop-up has finished entering.
        f.World.StepUntil(() => popup.Entered, 2f);
        if (ok) popup.OkButtonPressed();
        else popup.CancelButtonPressed();

        if (!ok)
        {
            Assert.Empty(opener.Opened);
            return;
        }
        var mail = Assert.Single(opener.Opened);
        Assert.StartsWith("mailto:" + Config.SupportAddress + "?subject=" + Uri.EscapeDataString(LegacyDataNotice.MailSubject), mail, StringComparison.Ordinal);
        Assert.Contains(Uri.EscapeDataString("(unexpected end of file)"), mail, StringComparison.Ordinal);
        // The limit holds for the finished, escaped link, not for the text before escaping.
        Assert.True(mail.Length <= MailDraft.MaxLength);
        // Lines of a .NET stack trace begin with "   at ", so none may have reached the mail; the
        // search text is escaped because the link is.
        Assert.DoesNotContain(Uri.EscapeDataString("   at "), mail, StringComparison.Ordinal);
    }
}
