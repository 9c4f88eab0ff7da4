/*
 * Checks how CommandLine.Parse reads the flags of a scripted run, in-process and without starting
 * the game. Each line is split into arguments, parsed, and judged by the result: Options with a
 * Runner part when accepted, no Options and an Error text when refused. The usage text is held to
 * the same flags.
 */
using Scampion.Desktop.Cli;

namespace Scampion.Desktop.Tests.Runner;

/// <summary>The runner flags on the command line: what they ask for and what they cannot go with.</summary>
public sealed class RunnerFlagsTests
{
    /// <summary>
    /// Splits on spaces alone and knows no quoting, so no value in these lines can contain a space.
    /// </summary>
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void The_runner_flags_go_with_a_played_level()
    {
        var o = CommandLine.Parse(Split("--headless --level kitchen/3 --mode puzzle --inputs in.json --result out.json --record rec.json --max-seconds 30.5")).Options!;
        Assert.Equal(new RunnerOptions { InputsPath = "in.json", ResultPath = "out.json", RecordPath = "rec.json", MaxSeconds = 30.5 }, o.Runner);
        // With no runner flag given, Runner is null and not an empty RunnerOptions.
        Assert.Null(CommandLine.Parse(Split("--headless --level kitchen/0")).Options!.Runner);
        Assert.Equal("r.json", CommandLine.Parse(Split("--level-file l.json --result=r.json")).Options!.Runner!.ResultPath);
    }

    /// <summary>
    /// The two number messages differ: -3 is read as a number and fails the range, while 1e9 fails
    /// as a number, since exponents are not accepted.
    /// </summary>
    [Theory]
    [InlineData("--inputs in.json --result r.json", "--result, --record and --max-seconds go with --level or --level-file")]
    [InlineData("--dump-level kitchen/0 --result r.json", "go with --level or --level-file")]
    [InlineData("--level kitchen/0 --max-seconds 0", "--max-seconds: '0' is not a number of seconds above 0")]
    [InlineData("--level kitchen/0 --max-seconds -3", "--max-seconds: '-3' is not a number of seconds above 0")]
    [InlineData("--level kitchen/0 --max-seconds ten", "--max-seconds: 'ten' is not a number")]
    [InlineData("--level kitchen/0 --max-seconds 1e9", "--max-seconds: '1e9' is not a number")]
    [InlineData("--level kitchen/0 --result", "--result needs a value")]
    [InlineData("--level kitchen/0 --inputs a.json --record a.json", "--inputs, --result and --record must name different files")]
    [InlineData("--level kitchen/0 --result a.json --result b.json", "--result given more than once")]
    public void A_runner_flag_that_does_not_fit_is_refused(string line, string reason)
    {
        var result = CommandLine.Parse(Split(line));
        Assert.Null(result.Options);
        // Matches part of the message, so a row may hold just a fragment, as the --dump-level row
        // does.
        Assert.Contains(reason, result.Error);
    }

    [Fact]
    public void The_usage_names_every_runner_flag()
    {
        foreach (var flag in new[] { "--inputs PATH", "--result PATH", "--record PATH", "--max-seconds N" })
            Assert.Contains(flag, CommandLine.Usage);
    }
}
