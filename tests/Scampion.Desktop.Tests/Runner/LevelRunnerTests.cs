/*
 * Starts the game as a separate process on small levels built here and judges it by its exit code,
 * its error text and the JSON result file. Level and Write put the input files into a temporary
 * folder, Run or RunIn plays them, and Read loads the result. An exit code of 0 means the run was
 * carried out, whether it was won, lost or left unfinished; the outcome itself stands in the
 * result.
 */
using System.Text.Json;

namespace Scampion.Desktop.Tests.Runner;

/// <summary>The headless runner played end to end as its own process: scripted runs that win, lose and run out of time.</summary>
public sealed class LevelRunnerTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    /// <summary>
    /// xUnit creates a new instance for each test, so each test has its own folder and its first
    /// run finds no saved progress.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-runner-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private const string Floor = """{"class": "Platform", "identifier": "floor", "globalPosition": [40, 90], "points": [[400, 0], [415, -15], [415, -35], [400, -50], [0, -50], [-15, -35], [-15, -15], [0, 0]]}""";
    private const string Mouse = """{"class": "Player", "identifier": "player", "attachedPlatform": "floor", "platformCoordinate": 30, "clockwiseDirection": true}""";

    /// <summary>
    /// Places an object on the floor at the given coordinate. The mouse starts at 30 and moves
    /// towards higher coordinates, so a larger number is reached later. With the $$ prefix only
    /// double braces insert a value, and single ones stay as JSON.
    /// </summary>
    private static string Ahead(string kind, string id, int coordinate) =>
        $$"""{"class": "{{kind}}", "identifier": "{{id}}", "attachedPlatform": "floor", "platformCoordinate": {{coordinate}}, "clockwiseDirection": true}""";

    /// <summary>
    /// The file name is fixed, so a second call within one test would overwrite the first level.
    /// </summary>
    private string Level(params string[] objects) =>
        Write("level.json", "{\"numJumpsForPuzzleMode\": 2, \"levelObjects\": [" + string.Join(", ", [Floor, Mouse, .. objects]) + "]}");

    private string Write(string name, string text)
    {
        var path = Path.Combine(_dir, name);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// Uses the data folder named data, so repeated calls in one test share progress.
    /// </summary>
    private (int Code, string Err) Run(string level, string? inputs, string result, params string[] more) =>
        RunIn("data", level, inputs, result, more);

    private (int Code, string Err) RunIn(string dataDir, string level, string? inputs, string result, params string[] more)
    {
        // played in the second set, where no lesson holds the run back or refuses taps
        var args = new List<string> { "--headless", "--level-file", level, "--set", "livingroom", "--result", result, "--data-dir", Path.Combine(_dir, dataDir) };
        if (inputs != null) args.AddRange(["--inputs", inputs]);
        args.AddRange(more);
        using var game = new GameProcess([.. args]);
        // The tuple is evaluated from left to right, so the error text is read only after the wait
        // for the process is over.
        return (game.WaitForExit(Patience), game.Err);
    }

    private static JsonElement Read(string path) => JsonDocument.Parse(File.ReadAllText(path)).RootElement;

    [Fact]
    public void A_run_into_the_door_wins_and_the_same_script_gives_the_same_result()
    {
        var level = Level(Ahead("Cheese", "c1", 120), Ahead("ExitDoor", "exit", 260));
        var script = Write("in.json", """[{"t": 0.5, "action": "tap"}, {"t": 1.5, "action": "turbo-down"}, {"t": 2.0, "action": "turbo-up"}]""");
        // The run writes both its result and a recording of its inputs, and the recording serves
        // as the script of the second run.
        string first = Path.Combine(_dir, "first.json"), second = Path.Combine(_dir, "second.json"), record = Path.Combine(_dir, "rec.json");
        var (code, err) = Run(level, script, first, "--record", record);
        Assert.True(code == 0, err);
        var r = Read(first);
        Assert.Equal("won", r.GetProperty("outcome").GetString());
        Assert.Equal(JsonValueKind.Null, r.GetProperty("lostReason").ValueKind);
        Assert.Equal(1, r.GetProperty("numCheese").GetInt32());
        // The tap at 0.5 only starts the run and is not counted as a jump.
        Assert.Equal(0, r.GetProperty("numJumps").GetInt32());
        Assert.True(r.GetProperty("completionTime").GetDouble() > 1.0);
        Assert.True(r.GetProperty("steps").GetInt64() > 120);
        Assert.Equal("floor", r.GetProperty("finalPlatform").GetString());

        // played again from its own recording, on a fresh data folder: the very same outcome, to the step
        Assert.Equal(0, RunIn("other-data", level, record, second).Code);
        // Comparing the whole text covers each field in the result, including the step count. The
        // second run needs its own data folder because progress saved by the first would change
        // fields such as the best score.
        Assert.Equal(File.ReadAllText(first), File.ReadAllText(second));
        Assert.Equal(["tap", "turbo-down", "turbo-up"], Read(record).EnumerateArray().Select(i => i.GetProperty("action").GetString()));
    }

    [Fact]
    public void A_run_into_a_trap_is_lost_by_a_hit()
    {
        // The trap at 200 lies before the door at 330, so the mouse meets it first.
        var level = Level(Ahead("Trap", "trap", 200), Ahead("ExitDoor", "exit", 330));
        var script = Write("in.json", """[{"t": 0.2, "action": "tap"}]""");
        string result = Path.Combine(_dir, "out.json");
        Assert.Equal(0, Run(level, script, result).Code);
        var r = Read(result);
        Assert.Equal("lost", r.GetProperty("outcome").GetString());
        Assert.Equal("PlayerGotHit", r.GetProperty("lostReason").GetString());
        AssertNotScored(r);
    }

    [Fact]
    public void The_first_run_helmet_breaks_on_the_trap_and_the_mouse_goes_on_to_the_door()
    {
        // a first run is given one helmet; the same trap that kills above only breaks it. The first lessons
        // have no helmet button, so the level is the fourth of its set
        string lesson = "{\"numJumpsForPuzzleMode\": 2, \"levelObjects\": [" + Floor + ", " + Mouse + "]}";
        string level = "{\"numJumpsForPuzzleMode\": 2, \"levelObjects\": [" + string.Join(", ", Floor, Mouse, Ahead("Trap", "trap", 200), Ahead("ExitDoor", "exit", 330)) + "]}";
        // Levels are keyed from 0, so the fourth has key 3, matching the index passed below. The
        // three before it are fillers with only a floor and a mouse.
        var set = Write("set.json", "{\"levels\": {\"0\": " + lesson + ", \"1\": " + lesson + ", \"2\": " + lesson + ", \"3\": " + level + "}}");
        // The helmet is put on 0.1 seconds after the start, before the mouse gets to the trap.
        var script = Write("in.json", """[{"t": 0.2, "action": "tap"}, {"t": 0.3, "action": "helmet"}]""");
        string result = Path.Combine(_dir, "out.json");
        var (code, err) = Run(set, script, result, "--index", "3");
        Assert.True(code == 0, err);
        var r = Read(result);
        // The door lies behind the trap, so a win proves that the mouse survived the hit.
        Assert.Equal("won", r.GetProperty("outcome").GetString());
        Assert.Equal(JsonValueKind.Null, r.GetProperty("lostReason").ValueKind);
    }

    [Fact]
    public void A_level_never_started_is_unfinished_at_the_time_limit()
    {
        var level = Level(Ahead("ExitDoor", "exit", 260));
        string result = Path.Combine(_dir, "out.json");
        Assert.Equal(0, Run(level, null, result, "--max-seconds", "2").Code);
        var r = Read(result);
        Assert.Equal("unfinished", r.GetProperty("outcome").GetString());
        // The limit of 2 seconds at 120 steps a second gives exactly 240 steps, counted even
        // though no tap started the run.
        Assert.Equal(240, r.GetProperty("steps").GetInt64());
        // 30 level-file units, in level units
        Assert.Equal(0.6, r.GetProperty("finalCoordinate").GetDouble(), 6);
        AssertNotScored(r);
    }

    /// <summary>A run not won has no running time and no score, and recorded nothing in the progress.</summary>
    private static void AssertNotScored(JsonElement r)
    {
        // GetProperty throws when a field is absent, so each of these must be present in the
        // result and hold null.
        foreach (var field in ScoringRunTests.ScoreFields.Prepend("completionTime"))
            Assert.True(r.GetProperty(field).ValueKind == JsonValueKind.Null, $"{field} is {r.GetProperty(field)}");
    }

    [Fact]
    public void A_bad_script_is_refused_with_status_2_before_anything_is_written()
    {
        var level = Level(Ahead("ExitDoor", "exit", 260));
        var script = Write("in.json", "[\n  {\"t\": 0.2, \"action\": \"tap\"},\n  {\"t\": 0.4, \"action\": \"leap\"}\n]");
        string result = Path.Combine(_dir, "out.json");
        var (code, err) = Run(level, script, result);
        Assert.Equal(2, code);
        Assert.Contains("line 3, item 2: unknown action \"leap\"", err);
        Assert.False(File.Exists(result));
        // The data folder must not even be created, so the script has to be checked before the
        // game opens its storage.
        Assert.False(Directory.Exists(Path.Combine(_dir, "data")));
    }
}
