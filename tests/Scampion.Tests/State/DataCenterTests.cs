/*
 * Checks DataCenter's stored values, its change events, its throttled saving and its single shared
 * instance in a scene. Most tests build it with Start over an in-memory store, a clock moved by
 * hand and an event hub of their own, then compare the store's flush count and the events raised.
 * Calling Start again over the same store stands for restarting the game. The last test adds the
 * component to a test world instead, where duplicates and the quit event come into play.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.State;

/// <summary>The data centre announces its changes on the process-wide event hub.</summary>
public sealed class DataCenterTests : IDisposable
{
    private sealed class ManualClock : IClock
    {
        /// <summary>
        /// Time stands still until a test moves it, so the save interval can be checked to a tenth
        /// of a second.
        /// </summary>
        public DateTime UtcNow { get; set; } = new(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc);
    }

    private readonly MemoryKeyValueStore _store = new();
    private readonly ManualClock _clock = new();

    public DataCenterTests() { }

    public void Dispose() { }

    /// <summary>
    /// A hub for each test keeps the event counts free of changes made by tests running alongside.
    /// </summary>
    private readonly EventManager _hub = new();

    private DataCenter Start() => DataCenter.ForStore(_store, _clock, events: _hub);

    [Fact]
    public void A_first_run_stores_its_defaults_and_a_second_start_reads_them_back()
    {
        var first = Start();
        Assert.Equal((true, true, 1, GameMode.Casual), (first.MusicOn, first.SoundOn, first.NumHelmets, first.GameMode));
        Assert.Equal(1, _store.GetInt(GDConstants.DataCenterDidInitializeFirstRunKey));
        // The whole first run costs one flush, however many defaults it writes.
        Assert.Equal(1, _store.FlushCount);
        first.SetMusicOn(false);
        first.SetGameMode(GameMode.Puzzle);
        first.SetNumHelmets(4);

        var second = Start();
        // SoundOn was not touched and still comes back true, so setting one value leaves the
        // others alone.
        Assert.Equal((false, true, 4, GameMode.Puzzle), (second.MusicOn, second.SoundOn, second.NumHelmets, second.GameMode));
        Assert.True(second.IsInstanceInitialized);
    }

    [Fact]
    public void Setting_a_value_announces_it_only_when_it_changes()
    {
        var dc = Start();
        int modeEvents = 0, musicEvents = 0, soundEvents = 0;
        _hub.OnGameModeChanged += () => modeEvents++;
        _hub.OnMusicOnChanged += () => musicEvents++;
        _hub.OnSoundOnChanged += () => soundEvents++;
        // These three calls repeat the first-run defaults, so none of them may raise an event.
        dc.SetMusicOn(true);
        dc.SetSoundOn(true);
        dc.SetGameMode(GameMode.Casual);
        Assert.Equal((0, 0, 0), (modeEvents, musicEvents, soundEvents));
        dc.SetMusicOn(false);
        dc.SetSoundOn(false);
        dc.SetGameMode(GameMode.Puzzle);
        Assert.Equal((1, 1, 1), (modeEvents, musicEvents, soundEvents));
        // The mode is stored by its name and the two switches as numbers, 0 for off.
        Assert.Equal(("Puzzle", 0, 0), (_store.GetString(GDConstants.CurrentGameModeKey), _store.GetInt(GDConstants.MusicKey), _store.GetInt(GDConstants.SoundKey)));
    }

    [Fact]
    public void Helmets_flush_when_they_grow_and_the_present_comes_once()
    {
        var dc = Start();
        int helmetEvents = 0;
        _hub.OnHelmetsChanged += () => helmetEvents++;
        // The first run has already flushed, so the later checks compare with this count and not
        // with zero.
        int flushes = _store.FlushCount;

        Assert.True(dc.CanUseHelmet());
        dc.DidUseHelmet();
        Assert.Equal((0, flushes), (dc.NumHelmets, _store.FlushCount)); // fewer: stored, not flushed
        Assert.False(dc.CanUseHelmet());

        // The present takes the count from 0 to 3. A second call returns false and changes
        // nothing.
        Assert.True(dc.AwardPresentHelmets());
        Assert.Equal(3, dc.NumHelmets);
        Assert.True(dc.DidReceivePresentHelmets);
        Assert.True(_store.FlushCount > flushes);
        Assert.False(dc.AwardPresentHelmets());
        Assert.Equal(3, dc.NumHelmets);
        // One event for the helmet used and one for the present; the refused present raises none.
        Assert.Equal(2, helmetEvents);
    }

    [Fact]
    public void Using_a_helmet_that_is_not_there_leaves_none_rather_than_a_debt()
    {
        var dc = Start();
        dc.DidUseHelmet();
        // A first run starts with one helmet, so this second use meets a count of 0 and must not
        // take it to -1.
        dc.DidUseHelmet();
        Assert.Equal(0, dc.NumHelmets);
        Assert.False(dc.CanUseHelmet());
    }

    [Fact]
    public void Throttled_saves_are_five_seconds_apart_unless_forced()
    {
        var dc = Start();
        int flushes = _store.FlushCount;
        // CanSave does more than answer: it flushes the store whenever it returns true, as the
        // count at the end shows.
        Assert.True(dc.CanSave(false)); // the first always saves
        _clock.UtcNow += TimeSpan.FromSeconds(4.9);
        Assert.False(dc.CanSave(false));
        Assert.True(dc.CanSave(true));
        _clock.UtcNow += TimeSpan.FromSeconds(5);
        // This call comes 5 seconds after the forced save and 9.9 after the first, so it is
        // allowed whichever of the two the interval runs from.
        Assert.True(dc.CanSave(false));
        // Three flushes: the first call, the forced one and the last. The refused call at 4.9
        // seconds adds none.
        Assert.Equal(flushes + 3, _store.FlushCount);
    }

    [Fact]
    public void A_reset_forgets_the_progress_but_keeps_the_helmets()
    {
        var catalogue = StateFixtures.Catalogue(StateFixtures.Set(SetID.Kitchen, 3));
        var dc = DataCenter.ForStore(_store, _clock, catalogue);
        var level = catalogue.RegularSets[0].Levels[0];
        dc.GameData.RegisterLevelComplete(3, 900, level, GameMode.Casual);
        dc.SetNumHelmets(5);
        dc.SetGameMode(GameMode.Puzzle);
        // Kept to show that a reset puts a new GameData in place, so code holding the old
        // reference would go on seeing the old progress.
        var before = dc.GameData;

        dc.ResetData();

        Assert.NotSame(before, dc.GameData);
        Assert.False(dc.GameData.IsLevelFinished(level, GameMode.Casual));
        Assert.True(dc.GameData.IsLevelLocked(catalogue.RegularSets[0].Levels[1], GameMode.Casual));
        // The mode falls back to Casual while the five helmets stay.
        Assert.Equal((GameMode.Casual, 5), (dc.GameMode, dc.NumHelmets));
        Assert.False(dc.CloudEnabled);
    }

    [Fact]
    public void In_a_scene_there_is_one_shared_data_centre_and_it_saves_when_the_game_may_quit()
    {
        var world = TestWorld.Create();
        var store = new MemoryKeyValueStore();
        // The store is set before any DataCenter is added, so the flushes counted below land in
        // it.
        world.Store = store;
        var first = world.CreateObject("root").AddComponent<DataCenter>();
        var second = world.CreateObject("reloaded").AddComponent<DataCenter>();
        Assert.Same(first, DataCenter.In(world));
        // The later component gives way and is destroyed, while the first remains the one that In
        // returns.
        Assert.True(second.IsDestroyed);

        int flushes = store.FlushCount;
        world.Events().AppMightQuit();
        // Exactly one more flush, so the destroyed duplicate must not answer the quit event as
        // well.
        Assert.Equal(flushes + 1, store.FlushCount);
        GameObject.Destroy(first.GameObject);
        world.Step();
        // Once its object is gone and the world has stepped, In returns null and not a destroyed
        // instance.
        Assert.Null(DataCenter.In(world));
    }
}
