using Scampion.Levels;
using Scampion.Progress.Runs;
using Scampion.Replay;
using Scampion.Screens.Hud;
using Scampion.Tests.Solutions;
using Scampion.Vocabulary;

namespace Scampion.Tests.Runs;

/// <summary>
/// Won runs kept as the level's best: the game's own recording of a win plays back to the same result, the better
/// run wins the file, and a kept run that no longer plays the same is set aside instead of shown.
/// </summary>
public sealed class BestRunTests : IDisposable
{
    private const int MaxSteps = 90 * LevelRun.StepsPerSecond;
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-best-runs-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private static IReadOnlyList<ScriptedInput> Solution(NamedLevel level) =>
        InputScript.ReadFile(Path.Combine(ShippedLevels.SolutionsFolder, level.SolutionFileName), LevelRun.StepSeconds);

    /// <summary>Plays a script as a player would, with the level's best runs kept in the test's folder.</summary>
    private BestRuns Win(NamedLevel level, IReadOnlyList<ScriptedInput> inputs, out LevelRun run)
    {
        var runs = BestRuns.In(_dir);
        run = new LevelRun(level.Level, GameMode.Casual, inputs);
        run.World.Services.Register(runs);
        run.RunUntilOver(MaxSteps);
        Assert.Equal(RunOutcome.Won, run.Outcome);
        run.RunToReport();
        return runs;
    }

    [Theory]
    [InlineData("kitchen/4")]
    [InlineData("livingroom/6")]
    public void The_recording_of_a_won_run_replays_to_the_same_result_to_the_step(string name)
    {
        var level = ShippedLevels.Named(name);
        Win(level, Solution(level), out var run);
        using (run)
        {
            var kept = new BestRuns(Path.Combine(_dir, BestRuns.FolderName)).Trusted(level.Level, GameMode.Casual);
            Assert.NotNull(kept);
            // the game's recorder heard what the script played, at the same steps
            Assert.Equal(Solution(level), kept!.Inputs);
            Assert.Equal(run.Completion!.Value.Score, kept.Score);

            var again = new BestRuns(Path.Combine(_dir, BestRuns.FolderName)).Verified(level.Level, GameMode.Casual);
            Assert.NotNull(again);
            Assert.True(again!.Value.Track.Count > LevelRun.StepsPerSecond, "the ghost's track covers the run");
            Assert.True(again.Value.Track.At(again.Value.Track.Count / 2).Visible);
        }
    }

    [Fact]
    public void Only_a_better_run_replaces_the_kept_one()
    {
        var level = ShippedLevels.Named("kitchen/4");
        var best = Solution(level);
        // the same route, set off three seconds late: the same cheeses and jumps, a longer time, a lower score
        var slow = best.Select(i => i with { Step = i.Step + 3 * LevelRun.StepsPerSecond }).ToList();
        Win(level, slow, out var first);
        first.Dispose();
        double slowTime = Kept(level)!.CompletionTime;
        Win(level, best, out var second);
        second.Dispose();
        Assert.True(Kept(level)!.CompletionTime < slowTime);
        Win(level, slow, out var third);
        third.Dispose();
        Assert.True(Kept(level)!.CompletionTime < slowTime, "a worse run must leave the best one in place");
    }

    private BestRun? Kept(NamedLevel level) => new BestRuns(Path.Combine(_dir, BestRuns.FolderName)).Trusted(level.Level, GameMode.Casual);

    public static TheoryData<string, bool> StaleCases => new()
    {
        // another build's recording that still wins the same is believed once it has been played again
        { "same inputs", true },
        // a level changed since (or a rule): the last tap comes too late, the run no longer wins as it did
        { "last tap moved", false },
        { "last tap gone", false },
    };

    [Theory]
    [MemberData(nameof(StaleCases))]
    public void A_recording_from_another_build_is_played_again_and_dropped_when_it_no_longer_matches(string change, bool stillShown)
    {
        var level = ShippedLevels.Named("kitchen/4");
        var inputs = Solution(level).ToList();
        Win(level, inputs, out var run);
        run.Dispose();
        string folder = Path.Combine(_dir, BestRuns.FolderName);
        string file = Path.Combine(folder, BestRun.FileName("kitchen", level.Level.LevelIndex, GameMode.Casual));
        var recorded = BestRunFile.Parse(File.ReadAllText(file), file);
        var edited = change switch
        {
            "last tap moved" => [.. recorded.Inputs.Take(recorded.Inputs.Count - 1), recorded.Inputs[^1] with { Step = recorded.Inputs[^1].Step + 40 }],
            "last tap gone" => recorded.Inputs.Take(recorded.Inputs.Count - 1).ToList(),
            _ => recorded.Inputs,
        };
        File.WriteAllText(file, BestRunFile.Write(recorded with { GameVersion = "0.0.1-old", Inputs = edited }));

        var runs = new BestRuns(folder);
        Assert.Null(runs.Trusted(level.Level, GameMode.Casual));
        var verified = runs.Verified(level.Level, GameMode.Casual);
        Assert.Equal(stillShown, verified != null);
        Assert.Equal(stillShown, File.Exists(file));
        Assert.Equal(!stillShown, File.Exists(file + ".stale"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[]")]
    [InlineData("{\"set\": \"kitchen\"}")]
    public void A_garbled_file_is_set_aside_with_its_reason_and_nothing_is_shown(string text)
    {
        var level = ShippedLevels.Named("kitchen/4");
        string folder = Path.Combine(_dir, BestRuns.FolderName);
        Directory.CreateDirectory(folder);
        string file = Path.Combine(folder, BestRun.FileName("kitchen", level.Level.LevelIndex, GameMode.Casual));
        File.WriteAllText(file, text);
        Assert.Null(new BestRuns(folder).Trusted(level.Level, GameMode.Casual));
        Assert.True(File.Exists(file + ".stale"));
    }

    [Fact]
    public void A_kept_run_file_reads_back_as_written()
    {
        var run = new BestRun
        {
            SetKey = "garage", LevelIndex = 7, Mode = GameMode.Puzzle, LevelHash = "ab12", Score = 4321,
            CompletionTime = 12.5, NumJumps = 9, NumCheese = 3,
            Inputs = [new(1, UserInputAction.TurboDown), new(240, UserInputAction.Tap), new(1000, UserInputAction.Helmet)],
        };
        var back = BestRunFile.Parse(BestRunFile.Write(run), "run.json");
        Assert.Equal(run with { Inputs = [] }, back with { Inputs = [] });
        Assert.Equal(run.Inputs, back.Inputs);
    }
}
