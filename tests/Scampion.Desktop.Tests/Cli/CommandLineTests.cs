/*
 * Pins down what CommandLine.Parse answers for the launch flags. An accepted line gives Options
 * and no Error, a refused one gives an Error and no Options, and help and version requests show in
 * flags of their own. The theories write a command line as one string and cut it with Split; a
 * test whose arguments contain spaces passes the array itself.
 */
using Scampion.Desktop.Cli;

namespace Scampion.Desktop.Tests.Cli;

public class CommandLineTests
{
    /// <summary>
    /// The expected options are compared as a whole, so a field that a row does not name must keep
    /// its default. The rows also fix small rules: a value may follow a space or "=", and just the
    /// first "=" separates, so "--screenshot=a;rm$(x)=1.png" keeps its second one in the path. The
    /// size takes a capital X, the .png ending ignores case, 0 is a valid time and 1e1 is read as
    /// 10.
    /// </summary>
    public static TheoryData<string, LaunchOptions> Accepted => new()
    {
        { "", new LaunchOptions() },
        { "--size 640x400", new LaunchOptions { Size = new WindowSize(640, 400) } },
        { "--size=1920X1080", new LaunchOptions { Size = new WindowSize(1920, 1080) } },
        { "--fullscreen --gallery", new LaunchOptions { Fullscreen = true, Gallery = true } },
        { "--screenshot shot.png --at 2.5", new LaunchOptions { ScreenshotPath = "shot.png", ScreenshotAt = 2.5 } },
        { "--at 0 --screenshot=a;rm$(x)=1.png", new LaunchOptions { ScreenshotPath = "a;rm$(x)=1.png", ScreenshotAt = 0 } },
        { "--headless --size 800x600 --data-dir d", new LaunchOptions { Headless = true, Size = new WindowSize(800, 600), DataDir = "d" } },
        { "--bench-draw", new LaunchOptions { BenchDraw = true } },
        { "--gallery --language ja", new LaunchOptions { Gallery = true, Language = "ja" } },
        { "--at 1e1 --screenshot s.PNG", new LaunchOptions { ScreenshotPath = "s.PNG", ScreenshotAt = 10 } },
        { "--date 2027-10-31", new LaunchOptions { Date = new DateOnly(2027, 10, 31) } },
        { "--date=9999-12-31", new LaunchOptions { Date = new DateOnly(9999, 12, 31) } },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Reads_the_options_it_is_given(string line, LaunchOptions expected)
    {
        var result = CommandLine.Parse(Split(line));
        Assert.Null(result.Error);
        Assert.Equal(expected, result.Options);
    }

    [Fact]
    public void A_path_with_spaces_and_shell_characters_is_kept_as_one_path()
    {
        // Passed as an array because Split would break these values at their spaces. The --at is
        // there because --screenshot is refused without it. Shell characters must come through as
        // plain text.
        var result = CommandLine.Parse(["--data-dir", "/tmp/my data; $(touch x)", "--screenshot", "out dir/`g`.png", "--at", "1"]);
        Assert.Equal("/tmp/my data; $(touch x)", result.Options!.DataDir);
        Assert.Equal("out dir/`g`.png", result.Options.ScreenshotPath);
    }

    /// <summary>
    /// Each reason is a fragment of the message. A token starting with "--" is not taken as a
    /// value, so "--size --gallery" lacks one, while "-640x400" is taken and then found malformed.
    /// Each side must be 100 to 8192 and the longer at most 4 times the shorter: 8192x1000 passes
    /// the first rule and fails the second at 8.192. A side too big for an int counts as malformed,
    /// not as out of range. "./l.json" and "l.json" count as the same file.
    /// </summary>
    [Theory]
    [InlineData("--levels kitchen/0", "unknown option --levels")]
    [InlineData("--max-seconds 5", "--max-seconds go with --level or --level-file")]
    [InlineData("--inputs x.json --record r.json", "--record and --max-seconds go with --level or --level-file")]
    [InlineData("--sise 640x400", "unknown option --sise")]
    [InlineData("gallery", "unexpected argument 'gallery'")]
    [InlineData("--size", "--size needs a value")]
    [InlineData("--size --gallery", "--size needs a value")]
    [InlineData("--size 640", "is not WIDTHxHEIGHT")]
    [InlineData("--size 640x", "is not WIDTHxHEIGHT")]
    [InlineData("--size -640x400", "is not WIDTHxHEIGHT")]
    [InlineData("--size 640x400x2", "is not WIDTHxHEIGHT")]
    [InlineData("--size 99x400", "outside 100 to 8192")]
    [InlineData("--size 640x99999", "outside 100 to 8192")]
    [InlineData("--size 100x8192", "more than 4 times as long one way as the other")]
    [InlineData("--size 8192x1000", "more than 4 times as long one way as the other")]
    [InlineData("--level-file l.json --result l.json", "--result l.json would overwrite the file --level-file reads")]
    [InlineData("--level-file l.json --record ./l.json", "--record ./l.json would overwrite the file --level-file reads")]
    [InlineData("--level-file l.png --screenshot l.png --at 1", "--screenshot l.png would overwrite the file --level-file reads")]
    [InlineData("--level kitchen/0 --inputs s.json --events s.json", "--inputs and --events must name different files")]
    [InlineData("--dump-level-file l.json --events l.json", "--events l.json would overwrite the file --dump-level-file reads")]
    [InlineData("--ghost run.json", "--ghost goes with --level or --level-file")]
    [InlineData("--dump-level kitchen/0 --ghost run.json", "--ghost goes with --level or --level-file")]
    [InlineData("--level kitchen/0 --ghost", "--ghost needs a value")]
    [InlineData("--level kitchen/0 --ghost g.json --record g.json", "--record g.json would overwrite the file --ghost reads")]
    [InlineData("--size 99999999999x400", "is not WIDTHxHEIGHT")]
    [InlineData("--size 640x400 --size 800x600", "--size given more than once")]
    [InlineData("--screenshot g.png", "--screenshot needs --at")]
    [InlineData("--at 1", "--at needs --screenshot")]
    [InlineData("--screenshot g.jpg --at 1", "must end in .png")]
    [InlineData("--screenshot g.png --at -1", "is not a number of seconds")]
    [InlineData("--screenshot g.png --at NaN", "is not a number of seconds")]
    [InlineData("--screenshot g.png --at Infinity", "is not a number of seconds")]
    [InlineData("--screenshot g.png --at 1e999", "is not a number of seconds")]
    [InlineData("--screenshot g.png --at soon", "is not a number of seconds")]
    [InlineData("--headless --screenshot g.png --at 1", "--headless has no window")]
    [InlineData("--headless --fullscreen", "--headless has no window")]
    [InlineData("--size 640x400 --fullscreen", "cannot be used together")]
    [InlineData("--gallery=yes", "--gallery takes no value")]
    [InlineData("--language jp", "--language: 'jp' is not one of the game's languages (en fr de it es pt tr ru ja)")]
    [InlineData("--language", "--language needs a value")]
    [InlineData("--data-dir=", "--data-dir needs a value")]
    [InlineData("--date 31/10/2027", "is not a day written YYYY-MM-DD")]
    [InlineData("--date 2027-02-30", "is not a day written YYYY-MM-DD")]
    [InlineData("--date", "--date needs a value")]
    public void Refuses_with_a_reason(string line, string reason)
    {
        var result = CommandLine.Parse(Split(line));
        Assert.Null(result.Options);
        // A refusal must not pass for a request for help, which is reported through a flag of its
        // own.
        Assert.False(result.HelpRequested);
        Assert.Contains(reason, result.Error);
        // The error has to stay on one line, even where it quotes what the user typed.
        Assert.DoesNotContain('\n', result.Error!);
    }

    /// <summary>
    /// The last row shows that an unknown flag after --help is not reported; the order matters, as
    /// the test with --nonsense in front shows.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("--gallery -h")]
    [InlineData("--help --nonsense")]
    public void Asks_for_help(string line) => Assert.True(CommandLine.Parse(Split(line)).HelpRequested);

    [Theory]
    [InlineData("--version", true, false)]
    [InlineData("--headless --version", true, false)]
    [InlineData("--verbose", false, true)]
    [InlineData("--headless", false, false)]
    public void Asks_for_the_version_or_a_talkative_console(string line, bool version, bool verbose)
    {
        var result = CommandLine.Parse(Split(line));
        Assert.Equal(version, result.VersionRequested);
        // The verbose column counts just for lines without --version; for the others Options is
        // not looked at, and their false is a filler.
        if (!version) Assert.Equal(verbose, result.Options!.Verbose);
    }

    /// <summary>
    /// Arguments are judged from left to right, so the unknown flag is met first and its error wins
    /// over the help request.
    /// </summary>
    [Fact]
    public void A_bad_flag_before_help_is_still_reported() =>
        Assert.Contains("unknown option --nonsense", CommandLine.Parse(["--nonsense", "--help"]).Error);

    [Fact]
    public void The_usage_leaves_out_the_developer_flag()
    {
        // The parser does accept --bench-draw, as a row of Accepted shows; it is left out of the
        // help text alone.
        Assert.DoesNotContain("--bench-draw", CommandLine.Usage);
        Assert.Contains("--inputs PATH", CommandLine.Usage);
        Assert.Contains("--screenshot PATH --at SECONDS", CommandLine.Usage);
    }

    /// <summary>
    /// Dropping empty entries turns "" into an empty array, which is the case of a launch without
    /// arguments. Quotes mean nothing here, so a value with a space cannot be written in a theory
    /// line.
    /// </summary>
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
