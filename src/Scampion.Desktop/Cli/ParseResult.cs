namespace Scampion.Desktop.Cli;

/// <summary>The outcome of reading a command line: options to run with, a request for help, or a reason to refuse.</summary>
public sealed record ParseResult
{
    private ParseResult() { }

    public LaunchOptions? Options { get; private init; }
    /// <summary>Why the command line was refused (one line), or null.</summary>
    public string? Error { get; private init; }
    public bool HelpRequested { get; private init; }
    public bool VersionRequested { get; private init; }

    public static ParseResult Ok(LaunchOptions options) => new() { Options = options };
    public static ParseResult Fail(string reason) => new() { Error = reason };
    public static ParseResult Help() => new() { HelpRequested = true };
    public static ParseResult Version() => new() { VersionRequested = true };
}
