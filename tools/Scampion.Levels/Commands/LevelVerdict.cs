using System.Globalization;
using Scampion.Levels;
using Scampion.LevelTool.Search;
using Scampion.Replay;
using Scampion.Vocabulary;

namespace Scampion.LevelTool.Commands;

/// <summary>
/// Whether a level is fit to ship: it can be won with all three cheeses, and its Puzzle budget leaves the
/// golden door possible (the fewest jumps plus one, unless the designer chose more).
/// </summary>
public sealed record LevelVerdict(NamedLevel Level, SearchReport Search, PlayedRun? Replayed, string? Fault, string? Note)
{
    public bool Passed => Fault == null;

    public static LevelVerdict Judge(NamedLevel level, SearchOptions options)
    {
        var search = new LevelSearch(level.Level, options).Run();
        if (search.FewestJumps is not { } best)
        {
            string fault = search.BestWin is { } other
                ? $"no win with three cheeses found; the best has {other.Cheeses} in {Jumps(other.Jumps)}, {Seconds(other.Time)}"
                : "no winning run found";
            if (search.HitLimits) fault += " (the search stopped at its limits)";
            return new LevelVerdict(level, search, null, fault, null);
        }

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
        return new LevelVerdict(level, search, replayed, null, note);
    }

    public string Line()
    {
        string head = $"{Level.Name,-14} {(Passed ? "passed" : "FAILED")}";
        if (Search.FewestJumps is { } best && Replayed?.Completion is { } done)
        {
            string line = $"{head}  won with {done.NumCheese} cheeses, fewest jumps {best.Jumps}, {Seconds(done.CompletionTime)}, score {done.Score}, budget {Level.Level.NumJumpsForPuzzleMode}";
            if (Fault != null) line += $"\n{"",-14}   {Fault}";
            if (Note != null) line += $"\n{"",-14}   note: {Note}";
            return line;
        }
        return $"{head}  {Fault}";
    }

    public static string Jumps(int n) => n == 1 ? "1 jump" : $"{n} jumps";

    public static string Seconds(float s) => s.ToString("0.00", CultureInfo.InvariantCulture) + " s";
}
