using Scampion.Replay;

namespace Scampion.Ghosts;

/// <summary>A recording to race instead of the kept best run (--ghost FILE): a friend's run, say. One per world.</summary>
public sealed class GhostRequest(IReadOnlyList<ScriptedInput> inputs, string source)
{
    public IReadOnlyList<ScriptedInput> Inputs { get; } = inputs;

    /// <summary>Where the recording came from, for the log.</summary>
    public string Source { get; } = source;
}
