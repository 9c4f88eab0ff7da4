using System.Text.Json;
using Scampion.Desktop.Hosting;
using Scampion.Screens.Navigation;

namespace Scampion.Desktop.Tests.Hosting;

/// <summary>The game from launch, driven by keys alone in its own process, and the path its events file shows.</summary>
public sealed class LaunchPathTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);
    private readonly string _dir = Directory.CreateTempSubdirectory("scampion-launch-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string Script(string json)
    {
        var path = Path.Combine(_dir, "keys.json");
        File.WriteAllText(path, json);
        return path;
    }

    private List<JsonElement> Events(string path) =>
        File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList();

    [Fact]
    public void From_a_fresh_data_folder_Enter_on_the_menu_plays_the_Kitchen_and_the_events_show_the_way()
    {
        string events = Path.Combine(_dir, "events.jsonl");
        using var game = new GameProcess("--headless", "--data-dir", Path.Combine(_dir, "data"), "--events", events,
            "--inputs", Script("""[{"t": 2.5, "action": "key", "key": "enter"}, {"t": 4, "action": "key", "key": "space"}]"""));
        Assert.Equal(0, game.WaitForExit(Patience));
        var path = Events(events);
        string[] steps = path.Select(e => e.GetProperty("event").GetString() + " " + e.GetProperty("name").GetString()).ToArray();
        Assert.Equal(["scene-switch MainMenuScene", "scene-shown MainMenuScene", "scene-switch GameScene", "level-started level", "scene-shown GameScene"],
            steps.Take(5));
        var level = path[3];
        Assert.Equal("Kitchen", level.GetProperty("set").GetString());
        Assert.Equal(0, level.GetProperty("index").GetInt32());
        Assert.Equal("Casual", level.GetProperty("mode").GetString());
        Assert.Equal("SplashScene", path[0].GetProperty("from").GetString());
        // the splash lasts a second; the fade half a second
        Assert.InRange(path[1].GetProperty("t").GetDouble(), 1.4, 1.7);
    }

    [Fact]
    public void Escape_on_the_menu_asks_and_Enter_on_the_question_quits()
    {
        string events = Path.Combine(_dir, "events.jsonl");
        using var game = new GameProcess("--headless", "--verbose", "--data-dir", Path.Combine(_dir, "data"), "--events", events,
            "--inputs", Script("""[{"t": 2.5, "action": "key", "key": "escape"}, {"t": 3.5, "action": "key", "key": "enter"}]"""));
        Assert.Equal(0, game.WaitForExit(Patience));
        Assert.Contains("quitting: the game quit", game.Out);
        var kinds = Events(events).Select(e => e.GetProperty("event").GetString()).ToArray();
        Assert.Contains("popup-opened", kinds);
    }

    [Fact]
    public void An_events_line_is_one_JSON_object_with_only_the_fields_that_apply()
    {
        Assert.Equal("""{"t":1.5,"event":"level-ended","name":"level","set":"Kitchen","index":3,"mode":"Puzzle","detail":"won"}""",
            EventsFile.ToJsonLine(new FlowEvent(FlowEventKind.LevelEnded, 1.5, "level", null, "Kitchen", 3, "Puzzle", "won")));
        Assert.Equal("""{"t":0.25,"event":"layer","name":"OptionsLayer","from":"MainMenuLayer"}""",
            EventsFile.ToJsonLine(new FlowEvent(FlowEventKind.Layer, 0.25, "OptionsLayer", "MainMenuLayer")));
    }
}
