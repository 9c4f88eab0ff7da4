/*
 * Exercises the level commands at two depths. Most tests call LevelCommands.RunDump through the
 * Dump helper, with writers in place of the console, and the last two start the real program to
 * check its streams and exit status. Exit codes carry the verdict: 0 for success, 1 for content
 * that is missing or broken, and 2 for a level number the set does not have. Level files are
 * written to a temporary folder that belongs to one test and is deleted after it.
 */
using Scampion.Desktop.Cli;
using Scampion.Desktop.Hosting;
using Scampion.Engine;
using Scampion.Levels;

namespace Scampion.Desktop.Tests.Hosting;

/// <summary>The level commands as the program runs them: dumps, content errors and level files.</summary>
public sealed class LevelCommandsTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-levels-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    /// <summary>
    /// A small level that reads without a fault: one closed platform with cut corners and a player
    /// attached to it. It is also pasted into a larger JSON text below, so it must remain a single
    /// complete object.
    /// </summary>
    private const string Level = """
        {"numJumpsForPuzzleMode": 2, "levelObjects": [
          {"class": "Platform", "identifier": "box", "globalPosition": [40, 200],
           "points": [[200, 0], [215, -15], [215, -100], [200, -115], [0, -115], [-15, -100], [-15, -15], [0, 0]]},
          {"class": "Player", "identifier": "mouse", "attachedPlatform": "box", "platformCoordinate": 100}]}
        """;

    private string Write(string name, string text)
    {
        var path = Path.Combine(_dir, name);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// Uses the shipped levels unless a folder is given, and returns the exit code with both
    /// streams, so a test can also assert that one of them stayed empty.
    /// </summary>
    private static (int Code, string Out, string Err) Dump(LevelRequest request, string? folder = null)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        int code = LevelCommands.RunDump(request, folder ?? LevelChoice.FindLevelsFolder(), stdout, stderr);
        return (code, stdout.ToString(), stderr.ToString());
    }

    [Fact]
    public void A_shipped_level_dumps_as_json_and_exits_0()
    {
        var (code, stdout, stderr) = Dump(new LevelRequest { SetName = "kitchen", Index = 1, Dump = true });
        Assert.Equal((0, ""), (code, stderr));
        var tree = (Dictionary<string, object?>)JsonData.Parse(stdout)!;
        // JsonData.Parse yields whole numbers as long, so the cast and the expected 1L must both
        // be long; unboxing to int would throw.
        Assert.Equal(("set 0 (Kitchen)", 1L), ((string)tree["set"]!, (long)tree["level"]!));
        Assert.NotEmpty((List<object?>)tree["platforms"]!);
    }

    /// <summary>
    /// Set numbers are not consecutive, so the label proves that the name was mapped to its number.
    /// No level index is given here.
    /// </summary>
    [Theory]
    [InlineData("halloween", "set 50 (Halloween)")]
    [InlineData("valentine", "set 53 (Valentine)")]
    [InlineData("gameroom", "set 4 (GameRoom)")]
    public void Every_set_is_reached_by_its_name(string set, string label)
    {
        var (code, stdout, _) = Dump(new LevelRequest { SetName = set, Dump = true });
        Assert.Equal(0, code);
        Assert.Equal(label, ((Dictionary<string, object?>)JsonData.Parse(stdout)!)["set"]);
    }

    [Fact]
    public void A_level_file_is_played_as_a_level_of_the_named_set()
    {
        var path = Write("one.json", Level);
        // The file holds a single level, so set and index do not select anything inside it; they
        // say which place the level is played in, and the dump repeats them.
        var (code, stdout, _) = Dump(new LevelRequest { FilePath = path, SetName = "garage", Index = 4, Dump = true });
        Assert.Equal(0, code);
        var tree = (Dictionary<string, object?>)JsonData.Parse(stdout)!;
        Assert.Equal((path, "set 3 (Garage)", 4L), ((string)tree["file"]!, (string)tree["set"]!, (long)tree["level"]!));
        var box = (Dictionary<string, object?>)((List<object?>)tree["platforms"]!)[0]!;
        // The straight sides add up to 2 × 200 + 2 × 85 = 570. The four corners count as quarter
        // circles of radius 15, together 94.2478, and 664.2478 / 50 gives 13.2849556. Straight
        // cuts across the corners would give about 13.097, which five decimals tell apart.
        Assert.Equal(13.2849556, (double)box["circumference"]!, 5);
    }

    [Fact]
    public void A_set_file_gives_the_level_at_the_index()
    {
        // The second level differs in its jump count, 7 instead of 2, so the dump shows which of
        // the two was picked. Replace has to find the exact text in Level, or both would stay the
        // same.
        var path = Write("set.json", "{\"levels\": {\"0\": " + Level + ", \"1\": " + Level.Replace("\"numJumpsForPuzzleMode\": 2", "\"numJumpsForPuzzleMode\": 7") + "}}");
        var (code, stdout, _) = Dump(new LevelRequest { FilePath = path, Index = 1, Dump = true });
        Assert.Equal(0, code);
        Assert.Equal(7L, ((Dictionary<string, object?>)JsonData.Parse(stdout)!)["numJumpsForPuzzleMode"]);

        // The levels are 0 and 1, so 2 is the first index past the end. No set was named, and the
        // message falls back to set 0 (Kitchen).
        var (past, _, err) = Dump(new LevelRequest { FilePath = path, Index = 2, Dump = true });
        Assert.Equal(2, past);
        Assert.StartsWith($"scampion: {path}: set 0 (Kitchen) has no level 2 (its levels run from 0 to 1)", err);
    }

    /// <summary>
    /// Each expected text follows the file's path in the message. Columns count from 1: in the
    /// third case the stray closing brace is the 19th character. What the parser says after that
    /// position is left open, which is why the check is StartsWith.
    /// </summary>
    [Theory]
    [InlineData("{\"numJumpsForPuzzleMode\": 1, \"levelObjects\": [{\"class\": \"Cheese\", \"identifier\": \"cheese2\"}]}",
        ": set 0 (Kitchen), level 0, object \"cheese2\": key \"attachedPlatform\" is missing")]
    [InlineData("{\"levelObjects\": []}", ": set 0 (Kitchen), level 0: key \"numJumpsForPuzzleMode\" is missing")]
    [InlineData("{\"levelObjects\": [}", ": line 1, column 19: ")]
    [InlineData("[]", ": must hold a JSON object at the top, not an array")]
    public void A_broken_level_file_names_the_fault_on_stderr_and_exits_1(string text, string expected)
    {
        var path = Write("bad.json", text);
        var (code, stdout, stderr) = Dump(new LevelRequest { FilePath = path, Dump = true });
        // Standard output must stay empty, so a script reading the dump does not get half a level.
        Assert.Equal((1, ""), (code, stdout));
        Assert.StartsWith("scampion: " + path + expected, stderr);
    }

    [Fact]
    public void A_missing_level_file_is_reported_not_thrown()
    {
        var (code, _, stderr) = Dump(new LevelRequest { FilePath = Path.Combine(_dir, "none.json"), Dump = true });
        Assert.Equal(1, code);
        // The reason after the colon is not pinned, only the file name and the kind of fault.
        Assert.Contains("none.json: cannot be read: ", stderr);
    }

    [Fact]
    public void A_broken_catalogue_is_a_content_error()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_dir, "levels")).FullName;
        // This folder replaces the shipped one through the helper's second argument. The level
        // lacks its jump count, and the message names the catalogue as levels.json without the
        // folder.
        File.WriteAllText(Path.Combine(folder, "levels.json"), "{\"0\": {\"setIndex\": 0, \"levels\": {\"0\": {\"levelObjects\": []}}}}");
        var (code, _, stderr) = Dump(new LevelRequest { SetName = "kitchen", Dump = true }, folder);
        Assert.Equal(1, code);
        Assert.StartsWith("scampion: levels.json: set 0 (Kitchen), level 0: key \"numJumpsForPuzzleMode\" is missing", stderr);
    }

    [Fact]
    public void The_program_dumps_without_a_window_and_reports_errors_with_status_1()
    {
        using (var game = new GameProcess("--dump-level", "kitchen/2"))
        {
            Assert.Equal(0, game.WaitForExit(Patience));
            // The whole of standard output is parsed, so any other line printed there would break
            // the dump for its readers.
            var tree = (Dictionary<string, object?>)JsonData.Parse(game.Out)!;
            Assert.Equal(2L, tree["level"]);
        }

        var bad = Write("bad.json", "{\"numJumpsForPuzzleMode\": 1, \"levelObjects\": [{\"class\": \"Chese\", \"identifier\": \"c\"}]}");
        using (var game = new GameProcess("--dump-level-file", bad))
        {
            Assert.Equal(1, game.WaitForExit(Patience));
            // Compared in full after trimming, so the fault has to be the sole thing on standard
            // error. It quotes the misspelt class as it stands in the file.
            Assert.Equal($"scampion: {bad}: set 0 (Kitchen), level 0, object \"c\": key \"class\" names no kind of object: \"Chese\"", game.Err.Trim());
            Assert.Equal("", game.Out);
        }
    }

    /// <summary>
    /// The first run gets no key script, so it also shows that a level started headless comes to an
    /// end by itself within the allowed minute.
    /// </summary>
    [Fact]
    public void The_program_plays_a_level_headless_and_refuses_one_past_the_set()
    {
        using (var game = new GameProcess("--headless", "--level", "kitchen/0", "--data-dir", _dir))
        {
            Assert.Equal(0, game.WaitForExit(Patience));
            Assert.DoesNotContain("error:", game.Err);
        }
        // A level that does not exist counts as a wrong request, hence status 2 and the usage
        // text, unlike the status 1 of a broken file.
        using (var game = new GameProcess("--headless", "--level", "kitchen/40", "--data-dir", _dir))
        {
            Assert.Equal(2, game.WaitForExit(Patience));
            // the host may warn about missing art first; the refusal is a line of its own
            Assert.Contains(game.Err.Split('\n'), l => l.StartsWith("scampion: kitchen/40: set 0 (Kitchen) has no level 40", StringComparison.Ordinal));
            Assert.Contains("usage: scampion", game.Err);
        }
    }
}
