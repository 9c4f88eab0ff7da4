using Scampion.Engine;

namespace Scampion.Engine.Tests.Data;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private static readonly DateTime Noon = new(2024, 5, 6, 12, 0, 1, 250, DateTimeKind.Utc);

    public void Dispose() => _folder.Dispose();

    private static string ReadShared(string path)
    {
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

        Assert.Equal(
            "2024-05-06T12:00:01.250Z INFO  started\n" +
            "2024-05-06T12:00:01.250Z WARN  audio device missing\n" +
            "2024-05-06T12:00:01.250Z ERROR two\n    lines\n",
            ReadShared(sink.FilePath));
    }

    [Fact]
    public void The_previous_run_is_kept_as_log_1()
    {
        using (var first = new FileLogSink(_folder.Path, () => Noon)) first.Write(LogLevel.Info, "first run");
        using (var second = new FileLogSink(_folder.Path, () => Noon)) second.Write(LogLevel.Info, "second run");
        using var third = new FileLogSink(_folder.Path, () => Noon);

        Assert.Contains("second run", File.ReadAllText(_folder.File("scampion.log.1")));
        Assert.Equal("", ReadShared(third.FilePath));
        Assert.Equal(new[] { "scampion.log", "scampion.log.1" }, _folder.Names());
    }

    [Fact]
    public void Writing_never_throws_even_when_the_clock_or_the_file_fails()
    {
        var sink = new FileLogSink(_folder.Path, () => throw new InvalidOperationException("clock broke"));
        sink.Write(LogLevel.Error, "lost");
        sink.Dispose();
        sink.Write(LogLevel.Error, "after dispose");

        Assert.Equal("", File.ReadAllText(sink.FilePath));
    }

    [Fact]
    public void Try_open_gives_null_and_a_warning_where_no_file_can_be_made()
    {
        File.WriteAllText(_folder.File("not-a-folder"), "");
        using var log = Log.Capture();

        Assert.Null(FileLogSink.TryOpen(_folder.File("not-a-folder")));
        Assert.True(log.Contains("not-a-folder"));
    }
}
