namespace Scampion.LevelTool.Search;

/// <summary>How far the search looks before it gives up on a level.</summary>
public sealed record SearchOptions
{
    /// <summary>The deepest run tried, in jumps.</summary>
    public int MaxJumps { get; init; } = 16;
    /// <summary>Runs kept for the next jump when more are found (the most cheeses, then the earliest, are kept).</summary>
    public int MaxRunsPerJump { get; init; } = 800;
    /// <summary>Also look for the quickest three-cheese run, with up to this many jumps more than the fewest.</summary>
    public int? FastestExtraJumps { get; init; }
    /// <summary>A run that has not won by this much level time is given up.</summary>
    public double MaxSeconds { get; init; } = 60;
    /// <summary>Runs played at once; the machine's cores by default.</summary>
    public int Parallelism { get; init; } = Environment.ProcessorCount;
}
