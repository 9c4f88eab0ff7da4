using System.Text.Json;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Vocabulary;

namespace Scampion.Desktop.Tests.Runner;

/// <summary>
/// One data folder kept over several runs of the game, as a player's is: each run starts from what the last one
/// saved when it quit. The scoring levels all play as the kitchen's first level, so they share one progress record.
/// </summary>
public sealed class DataDirRunTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-datadir-").FullName;
    private string DataDir => Path.Combine(_dir, "data");

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private JsonElement Play(string level)
    {
        string result = Path.Combine(_dir, "result.json");
        using (var game = new GameProcess("--headless", "--level-file", ScoringRunTests.Fixture(level + ".json"), "--set", ScoringRunTests.PlayedAs,
                   "--inputs", ScoringRunTests.Fixture(level + ".inputs.json"), "--result", result, "--data-dir", DataDir))
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)) == 0, game.Err);
        return JsonDocument.Parse(File.ReadAllText(result)).RootElement;
    }

    /// <summary>The data folder as the next start of the game reads it.</summary>
    private T Stored<T>(Func<DataCenter, T> read)
    {
        using var store = new FileKeyValueStore(DataDir);
        return read(DataCenter.ForStore(store));
    }

    [Fact]
    public void Each_run_sees_the_progress_helmets_and_settings_the_runs_before_it_left()
    {
        // a player who turned the music off; the game must not take it for a first run and turn it back on
        using (var store = new FileKeyValueStore(DataDir))
        {
            DataCenter.ForStore(store).SetMusicOn(false);
            Assert.True(store.Flush());
        }

        (string Level, string Outcome, int? Score, bool? HighScore, bool? HighNumCheese, bool? UnlockedPuzzle)[] runs =
        [
            // the first win: finishes the (one-level) set, a best score and a best cheese count
            ("helmet-used", "won", 11500, true, true, true),
            // better without the helmet: a new best score, but no more cheeses, and Puzzle mode is already open
            ("spare-jumps", "won", 12250, true, false, false),
            // the same score again is no new best
            ("spare-jumps", "won", 12250, false, false, false),
            // the one helmet of a first run was used up by the first run: the trap takes the mouse
            ("helmet-used", "lost", null, null, null, null),
        ];
        foreach (var (level, outcome, score, highScore, highNumCheese, unlocked) in runs)
        {
            var r = Play(level);
            var seen = (r.GetProperty("outcome").GetString(), Int(r, "score"), Bool(r, "highScore"), Bool(r, "highNumCheese"), Bool(r, "didUnlockPuzzleMode"));
            Assert.True((outcome, score, highScore, highNumCheese, unlocked) == seen, $"{level}: {r}");
        }

        // the fixtures are played as the first level of the second set
        var playedLevel = Stored(dc => dc.GameData.GetLevelDictionary(GameMode.Casual, 1, 0, createIfNecessary: false));
        Assert.Equal((12250, 3, true), (ProgressTrees.GetIntFromDict(playedLevel, GDConstants.GDScoreKey),
            ProgressTrees.GetIntFromDict(playedLevel, GDConstants.GDNumCheesesKey), ProgressTrees.GetBoolFromDict(playedLevel, GDConstants.GDIsFinishedKey)));
        Assert.Equal((0, false, true), Stored(dc => (dc.NumHelmets, dc.MusicOn, dc.SoundOn)));
    }

    [Fact]
    public void A_win_in_a_second_running_game_reports_nothing_saved_and_no_new_best()
    {
        // this test holds the data folder as the first running game would
        using var owner = new FileKeyValueStore(DataDir);

        var r = Play("helmet-used");

        Assert.Equal("won", r.GetProperty("outcome").GetString());
        Assert.Equal((false, false, false, false), (Bool(r, "saved"), Bool(r, "highScore"), Bool(r, "highNumCheese"), Bool(r, "didUnlockPuzzleMode")));
    }

    private static int? Int(JsonElement r, string name) => r.GetProperty(name) is { ValueKind: JsonValueKind.Number } v ? v.GetInt32() : null;

    private static bool? Bool(JsonElement r, string name) => r.GetProperty(name).ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };
}
