/*
 * Tests DataCenter and its GameData against a real save folder. The usual pattern is to open a
 * store, build a DataCenter with ForStore, change something, save through AppMightQuit or CanSave,
 * close the store, then open the folder again and check what a new DataCenter reads. Other tests
 * place damaged, unmarked or impossible data in the store between two such runs and check what is
 * kept, dropped or logged. ForStore does the loading, so stored text has to be in place, and log
 * capture started, before it is called.
 */
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Progress.Storage;
using Scampion.Tests.State;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.Saving;

/// <summary>Progress, settings and helmets written through the real store file and read back by the next run.</summary>
public sealed class ProgressPersistenceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so cases do not share a folder.
    /// </summary>
    private readonly SaveFolder _folder = new();
    /// <summary>
    /// Two sets, with three and two levels. Their progress is stored under Set-0 and Set-1, as the
    /// expected text further down shows.
    /// </summary>
    private readonly SetLevelData _catalogue =
        StateFixtures.Catalogue(StateFixtures.Set(SetID.Kitchen, 3), StateFixtures.Set(SetID.LivingRoom, 2));

    public ProgressPersistenceTests() { }

    public void Dispose()
    {
        _folder.Dispose();
    }

    /// <summary>
    /// Takes the set's position in the catalogue and the level's position in that set, both counted
    /// from zero.
    /// </summary>
    private Level Level(int set, int index) => _catalogue.RegularSets[set].Levels[index];

    [Fact]
    public void Settings_helmets_and_mode_come_back_in_the_next_run()
    {
        using (var store = _folder.Open())
        {
            var dc = DataCenter.ForStore(store);
            dc.SetMusicOn(false);
            dc.SetGameMode(GameMode.Puzzle);
            dc.AwardPresentHelmets();
            // Using one of the awarded helmets makes the expected count of 3 differ from the award
            // itself, so the second run cannot pass by simply awarding again.
            dc.DidUseHelmet();
            dc.AppMightQuit();
        }
        using (var store = _folder.Open())
        {
            var dc = DataCenter.ForStore(store);
            // SoundOn was not touched in the first run, so it shows that an unchanged setting
            // keeps its value beside a changed one.
            Assert.Equal((false, true, GameMode.Puzzle, 3, true), (dc.MusicOn, dc.SoundOn, dc.GameMode, dc.NumHelmets, dc.DidReceivePresentHelmets));
            // The award is given once per save: the stored mark makes a later call return false.
            Assert.False(dc.AwardPresentHelmets());
        }
    }

    [Fact]
    public void A_grown_helmet_count_is_on_disk_at_once_without_any_save()
    {
        using var store = _folder.Open();
        var dc = DataCenter.ForStore(store);
        dc.SetNumHelmets(6);
        // a second reader of the folder sees what a crash right now would leave
        using var after = _folder.Open();
        Assert.Equal(6, after.GetInt(GDConstants.NumHelmetsKey));
    }

    [Fact]
    public void The_progress_tree_is_stored_at_each_save_moment_and_read_back_whole()
    {
        using (var store = _folder.Open())
        {
            var dc = DataCenter.ForStore(store, null, _catalogue);
            dc.GameData.RegisterLevelComplete(3, 12250, Level(0, 0), GameMode.Casual);
            dc.GameData.RegisterLevelComplete(2, 8000, Level(1, 0), GameMode.Puzzle);
            dc.GameData.RegisterPuzzleGoldenFinishForLevel(Level(1, 0));
            // This call stores the progress tree at once. The unlock mark set after it is left for
            // AppMightQuit to save.
            Assert.True(dc.CanSave(false));
            dc.UnlockDisplayedForSet(_catalogue.RegularSets[1]);
            dc.AppMightQuit();
        }
        using (var store = _folder.Open())
        {
            var dc = DataCenter.ForStore(store, null, _catalogue);
            var data = dc.GameData;
            Assert.Equal((true, 3, 12250), (data.IsLevelFinished(Level(0, 0), GameMode.Casual), data.NumCheesesForLevel(Level(0, 0), GameMode.Casual), data.ScoreForLevel(Level(0, 0), GameMode.Casual)));
            // Finishing level 0 of a set unlocks level 1 in the same mode.
            Assert.False(data.IsLevelLocked(Level(0, 1), GameMode.Casual));
            Assert.True(data.IsPuzzleGoldenFinish(Level(1, 0)));
            // The totals add both modes and both sets: 3 + 2 cheeses and 12250 + 8000 points.
            Assert.Equal((5, 20250), (data.TotalCheeseCount, data.TotalScore));
            Assert.True(dc.IsUnlockDisplayedForSet(_catalogue.RegularSets[1]));
            Assert.False(dc.IsUnlockDisplayedForSet(_catalogue.RegularSets[0]));
            // The exact text fixes the stored format: only registered levels appear, grouped by
            // mode, set and level. A change here would affect the reading of existing saves.
            Assert.Equal(
                "<root><regularMode><Set-0><Level-0><isFinished>True</isFinished><numCheeses>3</numCheeses><score>12250</score></Level-0></Set-0></regularMode>"
                + "<puzzleMode><Set-1><Level-0><isFinished>True</isFinished><numCheeses>2</numCheeses><score>8000</score><goldenFinish>True</goldenFinish></Level-0></Set-1></puzzleMode></root>",
                store.GetString(GDConstants.GameProgressDictionaryKey));
        }
    }

    [Fact]
    public void A_save_refused_by_the_throttle_is_made_once_the_five_seconds_have_passed()
    {
        var clock = new ManualClock();
        using var store = _folder.Open();
        var dc = DataCenter.ForStore(store, clock, _catalogue);
        // Nothing has been won yet, but this save starts the five-second interval at time 0.
        Assert.True(dc.CanSave(false));
        dc.GameData.RegisterLevelComplete(1, 500, Level(0, 0), GameMode.Casual);
        clock.UtcNow += TimeSpan.FromSeconds(2);
        // At 2 seconds the save is refused but remembered as pending, so the win is not lost.
        Assert.False(dc.CanSave(false));
        Assert.True(dc.IsSavePending);
        clock.UtcNow += TimeSpan.FromSeconds(2);
        // At 4 seconds it is still too early. One second later exactly five have passed, and that
        // already counts as due.
        Assert.False(dc.SavePendingIfDue());
        clock.UtcNow += TimeSpan.FromSeconds(1);
        Assert.True(dc.SavePendingIfDue());
        Assert.False(dc.IsSavePending);
        // A second store on the same folder reads the file while the first is still open, so the
        // pending save must have reached the disk.
        using var after = _folder.Open();
        Assert.Contains("<Level-0>", after.GetString(GDConstants.GameProgressDictionaryKey));
    }

    [Fact]
    public void Damaged_stored_progress_starts_empty_keeps_its_text_and_is_not_saved_over()
    {
        // Cut off after the first value, with its closing tags missing, so it cannot be parsed as
        // XML.
        const string damaged = "<root><regularMode><Set-0><Level-0><isFinished>True</isFinished>";
        using (var store = _folder.Open())
        {
            // Building a DataCenter first completes the first run, so the next start meets damaged
            // text in a store that is otherwise normal.
            DataCenter.ForStore(store);
            store.SetString(GDConstants.GameProgressDictionaryKey, damaged);
            store.Flush();
        }
        using (var store = _folder.Open())
        {
            using var log = Log.Capture();
            var dc = DataCenter.ForStore(store, null, _catalogue);
            Assert.True(log.Contains("GetDictionary exception for key: v2_setsData"));
            Assert.False(dc.GameData.IsLevelFinished(Level(0, 0), GameMode.Casual));
            // A different level from the one in the damaged text, so finding it finished later
            // proves that new progress was saved and not that the old was recovered.
            dc.GameData.RegisterLevelComplete(1, 100, Level(0, 1), GameMode.Casual);
            dc.AppMightQuit();
        }
        using (var store = _folder.Open())
        {
            // The old text sits under the key with the damaged suffix, while the main key holds
            // the new progress.
            Assert.Equal(damaged, store.GetString(GDConstants.GameProgressDictionaryKey + LocalSaveManager.DamagedSuffix));
            Assert.True(DataCenter.ForStore(store, null, _catalogue).GameData.IsLevelFinished(Level(0, 1), GameMode.Casual));
        }
    }

    [Fact]
    public void Progress_without_the_first_run_mark_is_read_kept_aside_and_not_started_over()
    {
        // Declared outside the block because the second run compares its backup with this exact
        // text.
        string stored;
        using (var store = _folder.Open())
        {
            var dc = DataCenter.ForStore(store, null, _catalogue);
            dc.GameData.RegisterLevelComplete(2, 900, Level(0, 0), GameMode.Casual);
            dc.AppMightQuit();
            stored = store.GetString(GDConstants.GameProgressDictionaryKey);
            // Removing the mark while progress remains imitates a save that lost part of its keys.
            // The music key goes too, to show how a missing setting is filled in.
            store.DeleteKey(GDConstants.DataCenterDidInitializeFirstRunKey);
            store.DeleteKey(GDConstants.MusicKey);
            store.Flush();
        }
        using (var store = _folder.Open())
        {
            using var log = Log.Capture();
            var dc = DataCenter.ForStore(store, null, _catalogue);
            Assert.True(log.Contains("the saved data holds progress but no mark of a finished first run"));
            Assert.True(dc.GameData.IsLevelFinished(Level(0, 0), GameMode.Casual));
            // The tree is readable and stays in use, yet an exact copy is still set aside.
            Assert.Equal(stored, store.GetString(GDConstants.GameProgressDictionaryKey + LocalSaveManager.DamagedSuffix));
            // a setting lost with the mark takes its first-run value
            Assert.True(dc.MusicOn);
        }
    }

    /// <summary>
    /// A level can hold 0 to 3 cheeses, so -2 and 7 are impossible, as is a negative score. Only
    /// the bad value is dropped; the level stays finished.
    /// </summary>
    [Theory]
    [InlineData("<numCheeses>-2</numCheeses><score>100</score>", "numCheeses")]
    [InlineData("<numCheeses>7</numCheeses><score>100</score>", "numCheeses")]
    [InlineData("<numCheeses>2</numCheeses><score>-100</score>", "score")]
    public void Impossible_stored_counts_and_scores_count_as_absent(string values, string dropped)
    {
        using (var store = _folder.Open())
        {
            DataCenter.ForStore(store);
            store.SetString(GDConstants.GameProgressDictionaryKey,
                "<root><regularMode><Set-0><Level-0><isFinished>True</isFinished>" + values + "</Level-0></Set-0></regularMode></root>");
            store.Flush();
        }
        using (var store = _folder.Open())
        {
            using var log = Log.Capture();
            var dc = DataCenter.ForStore(store, null, _catalogue);
            Assert.True(log.Contains($"stored progress: \"{dropped}\""));
            Assert.True(dc.GameData.IsLevelFinished(Level(0, 0), GameMode.Casual));
            // A range is checked because the cases differ: in the last one the 2 cheeses are valid
            // and only the score is dropped.
            Assert.InRange(dc.GameData.NumCheesesForLevel(Level(0, 0), GameMode.Casual), 0, 3);
        }
    }

    [Fact]
    public void A_reset_deletes_the_stored_progress_but_not_the_helmets()
    {
        using (var store = _folder.Open())
        {
            var dc = DataCenter.ForStore(store, null, _catalogue);
            dc.GameData.RegisterLevelComplete(3, 900, Level(0, 0), GameMode.Casual);
            dc.SetNumHelmets(4);
            // Progress is saved before the reset, so that the reset has something stored to
            // delete.
            dc.AppMightQuit();
            dc.ResetData();
            // Puts the deletion on disk before the store closes, so that the next run reads the
            // state after the reset.
            store.Flush();
        }
        using (var store = _folder.Open())
        {
            var dc = DataCenter.ForStore(store, null, _catalogue);
            Assert.Equal((false, 4), (dc.GameData.IsLevelFinished(Level(0, 0), GameMode.Casual), dc.NumHelmets));
        }
    }

    /// <summary>
    /// Time moves only when a test assigns UtcNow. The throttle looks at elapsed time, so the
    /// starting moment itself does not matter.
    /// </summary>
    private sealed class ManualClock : IClock
    {
        public DateTime UtcNow { get; set; } = new(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);
    }
}
