using System.Globalization;
using Scampion.Levels;
using Scampion.LevelTool.Fairness;
using Scampion.LevelTool.Search;
using Scampion.Replay;
using Scampion.Vocabulary;

namespace Scampion.LevelTool.Commands;

/// <summary>
/// Whether a level is fit to ship: it can be won with all three cheeses, its Puzzle budget leaves the golden
/// door possible (the fewest jumps plus one, unless the designer chose more), and, when a floor is given, a
/// fewest-jump route of its asks for no tap in a narrower window than the floor.
/// </summary>
public sealed record LevelVerdict(NamedLevel Level, SearchReport Search, PlayedRun? Replayed, string? Fault, string? Note)
{
    public bool Passed => Fault == null;

    /// <summary>
    /// The fewest-jump route judged, and stored as the level's solution: with a floor, the quickest the floor admits
    /// (or the most forgiving), its taps moved to the middle of their windows.
    /// </summary>
    public FoundRun? Route { get; init; }
    /// <summary>The route's windows, every other input fixed (when timing was measured).</summary>
    public RouteWindows? Windows { get; init; }
    public WindowFloor? Floor { get; init; }

    /// <summary>Judges a level; with a floor, the timing windows of its routes are measured and held to it.</summary>
    public static LevelVerdict Judge(NamedLevel level, SearchOptions options, WindowFloor? floor = null)
    {
        var search = new LevelSearch(level.Level, options).Run();
        if (search.FewestJumps is not { } fewest)
        {
            string fault = search.BestWin is { } other
                ? $"no win with three cheeses found; the best has {other.Cheeses} in {Jumps(other.Jumps)}, {Seconds(other.Time)}"
                : "no winning run found";
            if (search.HitLimits) fault += " (the search stopped at its limits)";
            return new LevelVerdict(level, search, null, fault, null);
        }

        var best = fewest;
        RouteWindows? windows = null;
        if (floor != null)
        {
            (best, windows) = RouteFairness.MostForgiving(level.Level, search.FewestJumpWins, floor, options.Parallelism);
            var centred = RouteFairness.Centred(level.Level, best);
            if (!ReferenceEquals(centred.Inputs, best.Inputs)) (best, windows) = (centred, RouteFairness.Measure(level.Level, centred.Inputs, options.Parallelism));
        }
        var verdict = Play(level, search, best, floor, windows);
        return verdict with { Route = best, Windows = windows, Floor = floor };
    }

    private static LevelVerdict Play(NamedLevel level, SearchReport search, FoundRun best, WindowFloor? floor, RouteWindows? windows)
    {
        // the search's own run, played again from nothing and on through the exit to its score
        var replayed = PlayedRun.Play(level.Level, GameMode.Casual, best.Inputs, best.Steps + LevelRun.StepsPerSecond);
        if (replayed.Outcome != RunOutcome.Won || replayed.NumCheese != 3 || replayed.Completion == null)
            return new LevelVerdict(level, search, replayed, "the run found does not win again when replayed", null);

        int budget = level.Level.NumJumpsForPuzzleMode;
        int fair = best.Jumps + 1;
        if (budget < fair)
            return new LevelVerdict(level, search, replayed,
                $"numJumpsForPuzzleMode {budget} leaves no golden door: the fewest jumps with three cheeses are {best.Jumps}, so it should be {fair}", null);
        // the golden door itself, from the Puzzle rules: the budget, the jumps left and the countdown
        var puzzleInputs = LevelRun.ForMode(level.Level, best.Inputs, GameMode.Casual, GameMode.Puzzle);
        var puzzle = PlayedRun.Play(level.Level, GameMode.Puzzle, puzzleInputs, best.Steps + 10 * LevelRun.StepsPerSecond);
        if (puzzle.Completion is not { GoldenDoor: true })
            return new LevelVerdict(level, search, replayed, "in Puzzle mode the fewest-jump run does not earn the golden door", null);
        string? note = budget > fair ? $"numJumpsForPuzzleMode is {budget}; the fewest jumps with three cheeses plus one is {fair}" : null;
        if (floor != null && windows?.Tightest is { } tight && !floor.Admits(tight.Seconds))
            return new LevelVerdict(level, search, replayed, TooTight(level, tight, windows, floor), note);
        return new LevelVerdict(level, search, replayed, null, note);
    }

    private static string TooTight(NamedLevel level, TimingWindow tight, RouteWindows windows, WindowFloor floor) =>
        $"{level.Name}: {windows.Name(tight)} wins with three cheeses only within {tight.Span()}, "
        + $"under the {(floor.Declared != null ? "declared" : level.SetName)} floor of {floor.Describe()}";

    public string Line()
    {
        string head = $"{Level.Name,-14} {(Passed ? "passed" : "FAILED")}";
        if (Route is { } best && Replayed?.Completion is { } done)
        {
            string line = $"{head}  won with {done.NumCheese} cheeses, fewest jumps {best.Jumps}, {Seconds(done.CompletionTime)}, score {done.Score}, budget {Level.Level.NumJumpsForPuzzleMode}";
            if (Windows != null && Floor != null)
                line += $"\n{"",-14}   tightest window {Windows.DescribeTightest()}, floor {Floor.Describe()}";
            if (Fault != null) line += $"\n{"",-14}   {Fault}";
            if (Note != null) line += $"\n{"",-14}   note: {Note}";
            return line;
        }
        return $"{head}  {Fault}";
    }

    public static string Jumps(int n) => n == 1 ? "1 jump" : $"{n} jumps";

    public static string Seconds(float s) => s.ToString("0.00", CultureInfo.InvariantCulture) + " s";
}
