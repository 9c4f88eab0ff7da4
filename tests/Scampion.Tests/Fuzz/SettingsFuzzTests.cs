/*
 * Starts the game's data centre on in-memory stores filled at random under its settings keys.
 * FuzzRun deals in byte arrays, so a case is just the four bytes of a seed, from which StoreFrom
 * rebuilds the same store each time. Starts then reads some settings and calls AppMightQuit. No
 * value is compared: a case passes when nothing throws.
 */
using Scampion.Engine;
using Scampion.Progress;

namespace Scampion.Tests.Fuzz;

/// <summary>The settings and counters kept in the store, holding any value of either kind, give a game that starts and saves.</summary>
public sealed class SettingsFuzzTests
{
    private static readonly string[] Keys =
    [
        GDConstants.CurrentGameModeKey, GDConstants.MusicKey, GDConstants.SoundKey, GDConstants.CloudEnabledKey,
        GDConstants.NumHelmetsKey, GDConstants.DataCenterDidInitializeFirstRunKey, GDConstants.UnlockDisplayedSetsKey,
        GDConstants.MetIntroductionsKey, GDConstants.GameProgressDictionaryKey, GDConstants.LastRatePopUpTimeKey,
        GDConstants.LevelCompletesBeforeNextPopUp, GDConstants.DidReceivePresentHelmetsKey,
    ];

    private static readonly string[] Texts =
    [
        "", "casual", "puzzle", "Puzzle", "<root/>", "<root><regularMode><Set-0><Level-0><score>-5</score></Level-0></Set-0></regularMode></root>",
        "<!DOCTYPE x [<!ENTITY a \"aaaa\">]><root>&a;</root>", "\u0000", "1e300", "-1", "<root><regularMode>",
    ];

    [Fact]
    public void Any_stored_settings_start_a_game_that_saves()
    {
        // the case's bytes are the seed of its store, so that a failure names the store to rebuild
        int done = FuzzRun.Cases(53, 2000, atLeast: 50, r => BitConverter.GetBytes(r.Next()), seed => Starts(StoreFrom(new Random(BitConverter.ToInt32(seed)))));
        Assert.True(done >= 50, $"only {done} cases ran");
    }

    private static MemoryKeyValueStore StoreFrom(Random r)
    {
        var store = new MemoryKeyValueStore();
        // All keys draw from the one generator in turn, so reordering Keys or adding to it changes
        // the store that a reported seed stands for.
        foreach (var key in Keys)
        {
            // A draw of 2 matches no case and leaves the key unset, so missing settings are tried
            // beside integers and strings, whichever kind the key normally holds.
            switch (r.Next(3))
            {
                // One integer in four comes from the whole int range short of its maximum; the
                // others lie from -2 to 3, close to what flags and small counts hold.
                case 0: store.SetInt(key, r.Next(4) == 0 ? r.Next(int.MinValue, int.MaxValue) : r.Next(-2, 4)); break;
                case 1: store.SetString(key, Texts[r.Next(Texts.Length)]); break;
            }
        }
        return store;
    }

    private static void Starts(MemoryKeyValueStore store)
    {
        using var log = Log.Capture();
        var dc = DataCenter.ForStore(store);
        // Read only to see that the getters do not throw on odd stored values; the results are
        // dropped.
        _ = (dc.MusicOn, dc.SoundOn, dc.NumHelmets);
        dc.AppMightQuit();
    }
}
