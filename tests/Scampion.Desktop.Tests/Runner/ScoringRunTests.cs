using System.Text.Json;
using Scampion.Engine;

namespace Scampion.Desktop.Tests.Runner;

/// <summary>
/// Scores that come out of real runs: small levels with a jump budget of 5 (a floor and a ceiling to leap between),
/// each played by the headless game from its script on a fresh data folder. The slow runs are slow because the
/// script waits before the first tap, and the running time counts from the start of play.
/// </summary>
public sealed class ScoringRunTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-scoring-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>The fields a won run fills and any other run leaves null.</summary>
    internal static string[] ScoreFields { get; } =
        ["cheeseScore", "jumpScore", "timeScore", "score", "goldenDoor", "highScore", "highNumCheese", "didUnlockPuzzleMode"];

    /// <summary>The fixtures are played as levels of the second set, where no lesson hides the helmet.</summary>
    internal const string PlayedAs = "livingroom";

    internal static string Fixture(string name) =>
        Path.GetFullPath(Path.Combine(ContentPaths.Find()!.Root, "..", "tests", "fixtures", "levels", "scoring", name));

    private JsonElement Play(string level, string mode)
    {
        string result = Path.Combine(_dir, "result.json");
        using (var game = new GameProcess("--headless", "--level-file", Fixture(level + ".json"), "--set", PlayedAs, "--mode", mode,
                   "--inputs", Fixture(level + ".inputs.json"), "--result", result, "--data-dir", Path.Combine(_dir, "data")))
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)) == 0, game.Err);
        return JsonDocument.Parse(File.ReadAllText(result)).RootElement;
    }

    [Theory]
    // 3 jumps of a budget of 5, all cheeses, no helmet: (2000 + 200) x 1.25 for the jumps
    [InlineData("spare-jumps", "casual", 3, 3, 8.0, 7500, 2750, 2000, 12250, false)]
    // the same run with a helmet put on (it takes the trap before the door): no bonus for the spare jump, no 1.25
    [InlineData("helmet-used", "casual", 3, 3, 8.0, 7500, 2000, 2000, 11500, false)]
    // 6 jumps: past the budget, on the ramp from 2000 to 250 (m = 8, d = 4), then x 1.25; 35 s halfway down the time ramp
    [InlineData("over-budget", "casual", 6, 2, 35.0, 4000, 1406, 1125, 6531, false)]
    // 8 jumps reach the floor of 250 (x 1.25, truncated), and past 60 s time scores its least
    [InlineData("slow-and-hungry", "casual", 8, 0, 70.0, 0, 312, 250, 562, false)]
    // in Puzzle mode all cheeses with jumps to spare open the golden door
    [InlineData("spare-jumps", "puzzle", 3, 3, 8.0, 7500, 2750, 2000, 12250, true)]
    public void A_won_run_reports_its_score(string level, string mode, int jumps, int cheese, double seconds,
        int cheeseScore, int jumpScore, int timeScore, int score, bool goldenDoor)
    {
        var r = Play(level, mode);
        Assert.Equal("won", r.GetProperty("outcome").GetString());
        Assert.Equal((jumps, cheese), (r.GetProperty("numJumps").GetInt32(), r.GetProperty("numCheese").GetInt32()));
        // the kitchen's first level holds the Puzzle start back for its information pop-up, which the running time leaves out
        Assert.InRange(r.GetProperty("completionTime").GetDouble(), seconds - (mode == "puzzle" ? 1.0 : 0.1), seconds + 0.1);
        Assert.Equal((cheeseScore, jumpScore, timeScore, score),
            (r.GetProperty("cheeseScore").GetInt32(), r.GetProperty("jumpScore").GetInt32(),
             r.GetProperty("timeScore").GetInt32(), r.GetProperty("score").GetInt32()));
        Assert.Equal(goldenDoor, r.GetProperty("goldenDoor").GetBoolean());
        // the first win of a level: a best score, more cheeses than none when it ate any, and in Casual the
        // one-level set's last level opens Puzzle mode
        Assert.True(r.GetProperty("highScore").GetBoolean());
        Assert.Equal(cheese > 0, r.GetProperty("highNumCheese").GetBoolean());
        Assert.Equal(mode == "casual", r.GetProperty("didUnlockPuzzleMode").GetBoolean());
    }
}
