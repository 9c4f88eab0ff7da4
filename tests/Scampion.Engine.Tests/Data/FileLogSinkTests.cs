/*
 * Checks the log file written for each session: line format, rotation of old logs, a second
 * running game, folding of repeats, the size cap and behaviour on failure. Each test opens sinks
 * on its own temporary folder and compares the text on the disk. Opening a sink is what rotates
 * the earlier logs, so the number and order of constructor calls decide the file names. A fixed
 * clock makes every time stamp predictable.
 */
using Scampion.Engine;

namespace Scampion.Engine.Tests.Data;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private static readonly DateTime Noon = new(2024, 5, 6, 12, 0, 1, 250, DateTimeKind.Utc);

    public void Dispose() => _folder.Dispose();

    private static string ReadShared(string path)
    {
        // The sink still has the file open for writing. Sharing must allow that, which
        // File.ReadAllText does not, so it serves only for closed logs.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    [Fact]
    public void Lines_carry_time_and_level_and_warnings_reach_the_disk_at_once()
    {
        using var sink = new FileLogSink(_folder.Path, () => Noon);

        sink.Write(LogLevel.Info, "started");
        sink.Write(LogLevel.Warning, "audio device missing");
        sink.Write(LogLevel.Error, "two\nlines");

        // Levels are padded to five characters, and a line break inside a message is followed by
        // four spaces, so only a real entry starts with a time stamp. The file is read while the
        // sink is open.
        Assert.Equal(
            "2024-05-06T12:00:01.250Z INFO  started\n" +
            "2024-05-06T12:00:01.250Z WARN  audio device missing\n" +
            "2024-05-06T12:00:01.250Z ERROR two\n    lines\n",
            ReadShared(sink.FilePath));
    }

    [Fact]
    public void The_last_five_runs_are_kept_newest_first()
    {
        for (int run = 1; run <= 7; run++)
            using (var sink = new FileLogSink(_folder.Path, () => Noon)) sink.Write(LogLevel.Info, $"run {run}");
        // The eighth sink pushes run 7 into copy 1. Copy 5 then holds run 3, by 8 - 5, and runs 1
        // and 2 are gone.
        using var current = new FileLogSink(_folder.Path, () => Noon);

        Assert.Equal("", ReadShared(current.FilePath));
        for (int copy = 1; copy <= FileLogSink.KeptCopies; copy++)
            Assert.Contains($"run {8 - copy}", File.ReadAllText(_folder.File($"scampion.log.{copy}")));
        Assert.Equal(new[] { "scampion.log", "scampion.log.1", "scampion.log.2", "scampion.log.3", "scampion.log.4", "scampion.log.5", "scampion.log.lock" },
            _folder.Names());
    }

    [Fact]
    public void A_second_running_game_writes_its_own_log_and_leaves_the_live_one_alone()
    {
        using var first = new FileLogSink(_folder.Path, () => Noon);
        first.Write(LogLevel.Info, "first game");
        using (var second = new FileLogSink(_folder.Path, () => Noon))
        {
            second.Write(LogLevel.Info, "second game");
            Assert.Equal(_folder.File("scampion-2.log"), second.FilePath);
        }
        first.Write(LogLevel.Info, "first goes on");

        Assert.Equal(_folder.File("scampion.log"), first.FilePath);
        Assert.Equal("2024-05-06T12:00:01.250Z INFO  first game\n2024-05-06T12:00:01.250Z INFO  first goes on\n", ReadShared(first.FilePath));
        Assert.Contains("second game", File.ReadAllText(_folder.File("scampion-2.log")));
        // A rotated copy would mean that opening the second sink had moved the log still in use.
        Assert.DoesNotContain("scampion.log.1", _folder.Names());
    }

    [Fact]
    public void Repeats_are_folded_and_a_session_stops_at_its_cap_saying_how_much_it_left_out()
    {
        var sink = new FileLogSink(_folder.Path, () => Noon, cap: 400);
        // The first message is written and the other 99,999 are only counted; the count goes out
        // as one line when a different message arrives.
        for (int i = 0; i < 100_000; i++) sink.Write(LogLevel.Warning, "the same fault");
        sink.Write(LogLevel.Info, "something else");
        // info lines are on the disk before the sink is closed: a kill loses none of them
        Assert.EndsWith("INFO  something else\n", ReadShared(sink.FilePath));
        // The three lines so far take 46 + 84 + 46 = 176 bytes and each of these 39 or 40, so
        // fifty run far past the cap of 400.
        for (int i = 0; i < 50; i++) sink.Write(LogLevel.Warning, $"fault {i}");
        sink.Dispose();

        var lines = File.ReadAllLines(sink.FilePath);
        Assert.Equal("2024-05-06T12:00:01.250Z WARN  the same fault", lines[0]);
        Assert.Equal("2024-05-06T12:00:01.250Z WARN  (the message above came 99999 more time(s) in a row)", lines[1]);
        Assert.Equal("2024-05-06T12:00:01.250Z INFO  something else", lines[2]);
        Assert.Contains(lines, l => l.EndsWith("the log reached its cap of 400 bytes for this session; later lines are left out", StringComparison.Ordinal));
        // The total is known only when the session closes, so Dispose writes it as the last line.
        Assert.Matches(@"WARN  \d+ more line\(s\) of this session were left out past the cap$", lines[^1]);
        // The bound is above 400 to leave room for the closing notes.
        Assert.True(new FileInfo(sink.FilePath).Length < 800);
    }

    [Fact]
    public void Writing_never_throws_even_when_the_clock_or_the_file_fails()
    {
        // The clock fails on each call, so no line can be completed and the file stays empty. An
        // exception escaping from any call here fails the test.
        var sink = new FileLogSink(_folder.Path, () => throw new InvalidOperationException("clock broke"));
        sink.Write(LogLevel.Error, "lost");
        sink.Dispose();
        sink.Write(LogLevel.Error, "after dispose");

        Assert.Equal("", File.ReadAllText(sink.FilePath));
    }

    [Fact]
    public void Try_open_gives_null_and_a_warning_where_no_file_can_be_made()
    {
        // A plain file stands where the log folder should be, so no log can be created below it.
        File.WriteAllText(_folder.File("not-a-folder"), "");
        using var log = Log.Capture();

        Assert.Null(FileLogSink.TryOpen(_folder.File("not-a-folder")));
        Assert.True(log.Contains("not-a-folder"));
    }
}
