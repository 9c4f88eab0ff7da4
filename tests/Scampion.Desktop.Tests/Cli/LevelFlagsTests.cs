/*
 * Covers the flags that choose a level to play or dump, which CommandLine.Parse gathers into the
 * Level of its options. Accepted lines are compared with a whole LevelRequest, refused ones with a
 * fragment of the error, and a line without such flags must leave Level null. Lines are cut at
 * spaces by Split, apart from one row that the test replaces by hand.
 */
using Scampion.Desktop.Cli;
using Scampion.Levels;
using Scampion.Vocabulary;

namespace Scampion.Desktop.Tests.Cli;

public sealed class LevelFlagsTests
{
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Rows that leave out a property rely on its default: "--mode=casual" expects a request with
    /// no Mode set, so Casual must be the default, and "halloween/0" likewise rests on an Index of
    /// 0. --headless leaves no trace in the request. The "my level.json" row holds a shortened path
    /// that the test swaps for the full one.
    /// </summary>
    public static TheoryData<string, LevelRequest> Accepted => new()
    {
        { "--level kitchen/0", new LevelRequest { SetName = "kitchen", Index = 0 } },
        { "--level gameroom/12 --mode puzzle", new LevelRequest { SetName = "gameroom", Index = 12, Mode = GameMode.Puzzle } },
        { "--mode=casual --level=summer/3", new LevelRequest { SetName = "summer", Index = 3 } },
        { "--level-file my level.json", new LevelRequest { FilePath = "my" } },
        { "--level-file l.json --index 4 --set valentine --mode puzzle",
            new LevelRequest { FilePath = "l.json", Index = 4, SetName = "valentine", Mode = GameMode.Puzzle } },
        { "--dump-level halloween/0", new LevelRequest { SetName = "halloween", Dump = true } },
        { "--dump-level-file d.json --index 2", new LevelRequest { FilePath = "d.json", Index = 2, Dump = true } },
        { "--headless --level garage/1", new LevelRequest { SetName = "garage", Index = 1 } },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void Reads_the_level_it_is_asked_for(string line, LevelRequest expected)
    {
        // Split would cut "my level.json" into two arguments, so this row gets its array and its
        // expected path here. The with expression makes a copy and leaves the row's own request as
        // it was.
        var args = line == "--level-file my level.json" ? new[] { "--level-file", "my level.json" } : Split(line);
        if (line == "--level-file my level.json") expected = expected with { FilePath = "my level.json" };
        var result = CommandLine.Parse(args);
        Assert.Null(result.Error);
        Assert.Equal(expected, result.Options!.Level);
    }

    [Fact]
    public void Without_level_flags_there_is_no_level_request()
    {
        // Both flags are valid together, so Options exists and the null is that of Level itself.
        Assert.Null(CommandLine.Parse(Split("--headless --gallery")).Options!.Level);
    }

    /// <summary>
    /// Set and mode names are matched in lower case, so "Kitchen/0" and "Puzzle" are refused. An
    /// index must be a whole number from 0 that fits an int: 99999999999 is above 2147483647 and
    /// gets the same message as 1.5. --index and --set go with files alone, since SET/INDEX already
    /// carries both, and --mode goes with playing, not with dumping.
    /// </summary>
    [Theory]
    [InlineData("--level kitchen", "--level: 'kitchen' is not SET/INDEX")]
    [InlineData("--level Kitchen/0", "--level: 'Kitchen/0' is not SET/INDEX")]
    [InlineData("--level attic/0", "--level: 'attic/0' is not SET/INDEX")]
    [InlineData("--level kitchen/-1", "--level: 'kitchen/-1' is not SET/INDEX")]
    [InlineData("--level kitchen/1.5", "--level: 'kitchen/1.5' is not SET/INDEX")]
    [InlineData("--level /3", "--level: '/3' is not SET/INDEX")]
    [InlineData("--level kitchen/99999999999", "--level: 'kitchen/99999999999' is not SET/INDEX")]
    [InlineData("--dump-level garage/", "--dump-level: 'garage/' is not SET/INDEX")]
    [InlineData("--level", "--level needs a value")]
    [InlineData("--level-file", "--level-file needs a value")]
    [InlineData("--level kitchen/0 --mode hard", "--mode: 'hard' is not casual or puzzle")]
    [InlineData("--level kitchen/0 --mode Puzzle", "--mode: 'Puzzle' is not casual or puzzle")]
    [InlineData("--level-file f.json --index x", "--index: 'x' is not a level index")]
    [InlineData("--level-file f.json --index -2", "--index: '-2' is not a level index")]
    [InlineData("--level-file f.json --set attic", "--set: 'attic' is not a set")]
    [InlineData("--level kitchen/0 --level kitchen/1", "--level given more than once")]
    [InlineData("--level kitchen/0 --level-file f.json", "cannot be used together")]
    [InlineData("--dump-level kitchen/0 --dump-level-file f.json", "cannot be used together")]
    [InlineData("--mode puzzle", "--mode goes with --level or --level-file")]
    [InlineData("--dump-level kitchen/0 --mode puzzle", "--mode goes with --level or --level-file")]
    [InlineData("--level kitchen/0 --index 3", "--index goes with --level-file or --dump-level-file")]
    [InlineData("--level kitchen/0 --set garage", "--set goes with --level-file or --dump-level-file")]
    [InlineData("--level kitchen/0 --gallery", "--gallery shows no level")]
    [InlineData("--dump-level kitchen/0 --size 800x600", "a level dump runs without a window")]
    public void Refuses_a_bad_level_flag_with_a_reason(string line, string reason)
    {
        var result = CommandLine.Parse(Split(line));
        // Even when the rest of the line is good, as in "--level kitchen/0 --mode hard", a refusal
        // hands back no partial options.
        Assert.Null(result.Options);
        Assert.Contains(reason, result.Error);
    }

    [Fact]
    public void The_usage_lists_the_level_flags()
    {
        // This text is matched letter for letter, so rewording the usage line means changing it
        // here too.
        Assert.Contains("--level SET/INDEX [--mode casual|puzzle]", CommandLine.Usage);
        Assert.Contains("--dump-level-file PATH", CommandLine.Usage);
    }
}
