/*
 * Writes ghost files to a temporary folder, made anew for each test case and deleted by Dispose,
 * and reads them back through GhostFile.Read. Good files come from InputScript.Write and
 * BestRunFile.Write, so a change in either format that the reader does not follow shows up here.
 */
using Scampion.Desktop.Cli;
using Scampion.Progress.Runs;
using Scampion.Replay;
using Scampion.Screens.Hud;
using Scampion.Vocabulary;

namespace Scampion.Desktop.Tests.Cli;

/// <summary>--ghost reads a --record file or a kept best run, and a file it cannot use is refused with its name and fault.</summary>
public sealed class GhostFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-ghost-file-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private static readonly IReadOnlyList<ScriptedInput> Inputs = [new(1, UserInputAction.TurboDown), new(61, UserInputAction.Tap)];

    [Fact]
    public void A_recording_and_a_kept_run_give_the_same_inputs()
    {
        string recording = Path.Combine(_dir, "rec.json");
        File.WriteAllText(recording, InputScript.Write(Inputs, LevelRun.StepSeconds));
        string kept = Path.Combine(_dir, "kept.json");
        // The reader's Inputs are what the test compares; the other fields just fill the run with
        // plausible values.
        File.WriteAllText(kept, BestRunFile.Write(new BestRun
        {
            SetKey = "kitchen", LevelIndex = 3, Mode = GameMode.Casual, LevelHash = "x", Score = 1, CompletionTime = 2,
            NumJumps = 1, NumCheese = 0, Inputs = Inputs,
        }));
        Assert.Equal(Inputs, GhostFile.Read(recording).Inputs);
        Assert.Equal(Inputs, GhostFile.Read(kept).Inputs);
    }

    /// <summary>
    /// A null text means that no file is written, which gives the missing-file case.
    /// </summary>
    [Theory]
    [InlineData("missing", null, "--ghost")]
    [InlineData("bad.json", "[{\"t\": 1, \"action\": \"fly\"}]", "--ghost")]
    [InlineData("bad-run.json", "{\"set\": 3}", "must be a text")]
    public void A_file_that_cannot_be_raced_is_refused_naming_it(string name, string? text, string said)
    {
        string path = Path.Combine(_dir, name);
        if (text != null) File.WriteAllText(path, text);
        // ThrowsAny lets either exception type through and the next line narrows it to the two, so
        // a bare FileNotFoundException for the missing file would fail.
        var e = Assert.ThrowsAny<Exception>(() => GhostFile.Read(path));
        Assert.True(e is InputScriptException or BestRunFileException);
        Assert.Contains(said, e.Message, StringComparison.Ordinal);
        Assert.Contains(name, e.Message, StringComparison.Ordinal);
    }
}
