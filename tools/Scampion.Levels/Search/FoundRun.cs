using Scampion.Replay;


namespace Scampion.LevelTool.Search;

/// <summary>A winning run the search found: its inputs and what it scored.</summary>
public sealed record FoundRun(IReadOnlyList<ScriptedInput> Inputs, int Jumps, int Cheeses, float Time, int Steps)
{
    /// <summary>Fewer jumps first, then the quicker run, then the earlier taps (so that the choice is stable).</summary>
    public static int CompareByJumps(FoundRun a, FoundRun b)
    {
        int c = a.Jumps.CompareTo(b.Jumps);
        if (c == 0) c = a.Steps.CompareTo(b.Steps);
        return c != 0 ? c : CompareInputs(a.Inputs, b.Inputs);
    }

    /// <summary>The quicker run first, then fewer jumps.</summary>
    public static int CompareByTime(FoundRun a, FoundRun b)
    {
        int c = a.Steps.CompareTo(b.Steps);
        if (c == 0) c = a.Jumps.CompareTo(b.Jumps);
        return c != 0 ? c : CompareInputs(a.Inputs, b.Inputs);
    }

    private static int CompareInputs(IReadOnlyList<ScriptedInput> a, IReadOnlyList<ScriptedInput> b)
    {
        for (int i = 0; i < Math.Min(a.Count, b.Count); i++)
        {
            int c = a[i].Step.CompareTo(b[i].Step);
            if (c == 0) c = a[i].Action.CompareTo(b[i].Action);
            if (c != 0) return c;
        }
        return a.Count.CompareTo(b.Count);
    }
}

/// <summary>What the search found for one level.</summary>
public sealed class SearchReport
{
    /// <summary>The three-cheese win in the fewest jumps (the quickest of those).</summary>
    public FoundRun? FewestJumps { get; init; }
    /// <summary>Every three-cheese win found with the fewest jumps, best first (<see cref="FoundRun.CompareByJumps"/>).</summary>
    public IReadOnlyList<FoundRun> FewestJumpWins { get; init; } = [];
    /// <summary>The quickest three-cheese win found (only looked for when asked).</summary>
    public FoundRun? Fastest { get; init; }
    /// <summary>The win with the most cheeses when none has all three (the fewest jumps of those).</summary>
    public FoundRun? BestWin { get; init; }
    /// <summary>Runs played to explore the level.</summary>
    public int RunsPlayed { get; init; }
    /// <summary>The search stopped at its depth or breadth limits before it had tried everything.</summary>
    public bool HitLimits { get; init; }
}
