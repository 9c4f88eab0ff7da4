namespace Scampion.Engine;

/// <summary>
/// A JSON text that cannot be read: names the source, the 1-based line and column where reading stopped, and why.
/// </summary>
public sealed class JsonDataException : Exception
{
    public JsonDataException(string? sourceName, int line, int column, string reason)
        : base($"{sourceName ?? "JSON text"}:{line}:{column}: {reason}")
    {
        SourceName = sourceName;
        Line = line;
        Column = column;
        Reason = reason;
    }

    public string? SourceName { get; }
    public int Line { get; }
    public int Column { get; }
    /// <summary>The fault alone, without the source and position.</summary>
    public string Reason { get; }
}
