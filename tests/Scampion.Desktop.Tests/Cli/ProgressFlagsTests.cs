/*
 * Feeds whole command lines through CommandLine.Parse and checks which half of the result comes
 * back. An accepted line gives options and a null error; a refused line gives null options and an
 * error that contains the expected reason. Lines are split at single spaces, so no argument in the
 * test data may contain one.
 */
using Scampion.Desktop.Cli;

namespace Scampion.Desktop.Tests.Cli;

/// <summary>The progress flags run on their own, and an output never names a file an input reads.</summary>
public sealed class ProgressFlagsTests
{
    public static TheoryData<string, ProgressRequest> Accepted => new()
    {
        { "--print-progress", new ProgressRequest { Print = true } },
        { "--export-progress out.xml --data-dir d", new ProgressRequest { ExportPath = "out.xml" } },
        { "--import-progress=in.xml --print-progress", new ProgressRequest { ImportPath = "in.xml", Print = true } },
        { "--import-progress in.xml --export-progress out.xml", new ProgressRequest { ImportPath = "in.xml", ExportPath = "out.xml" } },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Reads_the_progress_flags(string line, ProgressRequest expected)
    {
        var result = CommandLine.Parse(line.Split(' '));
        Assert.Null(result.Error);
        // The expected request is a separate object, so this needs ProgressRequest to compare by
        // its contents, fields left at their defaults included.
        Assert.Equal(expected, result.Options!.Progress);
    }

    /// <summary>
    /// The first case spells one file in two ways, a.xml and ./a.xml, so comparing the raw text of
    /// the two flags would miss the clash.
    /// </summary>
    [Theory]
    [InlineData("--export-progress a.xml --import-progress ./a.xml", "would overwrite the file --import-progress reads")]
    [InlineData("--export-progress", "--export-progress needs a value")]
    [InlineData("--print-progress=yes", "--print-progress takes no value")]
    [InlineData("--print-progress --level kitchen/0", "the progress flags run on their own")]
    [InlineData("--import-progress a.xml --headless --screenshot s.png --at 1", "--headless has no window")]
    [InlineData("--print-progress --gallery", "the progress flags run on their own")]
    [InlineData("--print-progress --print-progress", "--print-progress given more than once")]
    public void Refuses_what_cannot_run(string line, string reason)
    {
        var result = CommandLine.Parse(line.Split(' '));
        Assert.Null(result.Options);
        Assert.Contains(reason, result.Error, StringComparison.Ordinal);
    }
}
