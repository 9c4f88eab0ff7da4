/*
 * Writes a script of timed key presses, starts the headless game with it and reads back the events
 * file, one JSON object a line, once the process has exited. The sequence of events then shows
 * which scenes, levels and pages the keys led to. The last test needs no process and pins the text
 * of an event line directly. xUnit makes a new instance for each test, so each has its own
 * temporary folder and the fixed file names do not collide.
 */
using System.Globalization;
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

    /// <summary>
    /// The file name is fixed, so a second call in the same test would replace the first script.
    /// </summary>
    private string Script(string json)
    {
        var path = Path.Combine(_dir, "keys.json");
        File.WriteAllText(path, json);
        return path;
    }

    /// <summary>
    /// Clone copies the element out of its JsonDocument, so it stays valid without it.
    /// </summary>
    private List<JsonElement> Events(string path) =>
        File.ReadAllLines(path).Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList();

    [Fact]
    public void From_a_fresh_data_folder_keys_alone_play_the_Kitchen_s_first_level_and_come_back_to_its_doors_and_second_page()
    {
        string events = Path.Combine(_dir, "events.jsonl");
        // Play, the Kitchen, its first door; the level's two taps; Levels from the game end; nine doors on to the next page
        var keys = new List<string>
        {
            Key(2.5, "enter"), Key(5.5, "enter"), Key(8.5, "enter"), Key(9.5, "space"), Key(14.81, "space"), Key(21, "escape"),
        };
        // Nine presses 0.3 seconds apart, from 24.0 to 26.4.
        for (int i = 0; i < 9; i++) keys.Add(Key(24 + 0.3 * i, "right"));
        using var game = new GameProcess("--headless", "--data-dir", Path.Combine(_dir, "data"), "--events", events,
            "--inputs", Script("[" + string.Join(", ", keys) + "]"));
        Assert.Equal(0, game.WaitForExit(Patience));
        var path = Events(events);
        string[] steps = path.Select(e => e.GetProperty("event").GetString() + " " + e.GetProperty("name").GetString()).ToArray();
        // The whole list is compared in order, so an extra, missing or swapped event fails here.
        // The numbered lookups below rely on it: 7 is level-started, 9 is level-ended and 12 is
        // the page event.
        Assert.Equal(["scene-switch MainMenuScene", "scene-shown MainMenuScene", "scene-switch SetSelectScene", "scene-shown SetSelectScene",
            "scene-switch LevelSelectScene", "scene-shown LevelSelectScene", "scene-switch GameScene", "level-started level", "scene-shown GameScene",
            "level-ended level", "scene-switch LevelSelectScene", "scene-shown LevelSelectScene", "page LevelsPage"], steps);
        var level = path[7];
        Assert.Equal("Kitchen", level.GetProperty("set").GetString());
        Assert.Equal(0, level.GetProperty("index").GetInt32());
        Assert.Equal("Casual", level.GetProperty("mode").GetString());
        Assert.Equal("won", path[9].GetProperty("detail").GetString());
        // Page numbers start at 0, so 1 is the second page.
        Assert.Equal(1, path[12].GetProperty("index").GetInt32());
        Assert.Equal("SplashScene", path[0].GetProperty("from").GetString());
        // the splash lasts a second; the fade half a second
        Assert.InRange(path[1].GetProperty("t").GetDouble(), 1.4, 1.7);
    }

    /// <summary>
    /// The double dollar sign makes single braces literal JSON and double braces the inserted
    /// values. Invariant culture writes 2.5 with a point even where the system's language uses a
    /// comma, which would break the JSON.
    /// </summary>
    private static string Key(double t, string key) =>
        string.Create(CultureInfo.InvariantCulture, $$"""{"t": {{t}}, "action": "key", "key": "{{key}}"}""");

    [Fact]
    public void Escape_on_the_menu_asks_and_Enter_on_the_question_quits()
    {
        string events = Path.Combine(_dir, "events.jsonl");
        // The keys come a second apart so that the question is open when Enter arrives. The quit
        // text and the popup event together show that the game ended through the question.
        using var game = new GameProcess("--headless", "--verbose", "--data-dir", Path.Combine(_dir, "data"), "--events", events,
            "--inputs", Script("""[{"t": 2.5, "action": "key", "key": "escape"}, {"t": 3.5, "action": "key", "key": "enter"}]"""));
        Assert.Equal(0, game.WaitForExit(Patience));
        Assert.Contains("quitting: the game quit", game.Out);
        var kinds = Events(events).Select(e => e.GetProperty("event").GetString()).ToArray();
        Assert.Contains("popup-opened", kinds);
    }

    /// <summary>
    /// Lines are compared as text, so the order of the fields is pinned too. The first event has no
    /// "from", and the second leaves out set, index, mode and detail, rather than writing them as
    /// null.
    /// </summary>
    [Fact]
    public void An_events_line_is_one_JSON_object_with_only_the_fields_that_apply()
    {
        Assert.Equal("""{"t":1.5,"event":"level-ended","name":"level","set":"Kitchen","index":3,"mode":"Puzzle","detail":"won"}""",
            EventsFile.ToJsonLine(new FlowEvent(FlowEventKind.LevelEnded, 1.5, "level", null, "Kitchen", 3, "Puzzle", "won")));
        Assert.Equal("""{"t":0.25,"event":"layer","name":"OptionsLayer","from":"MainMenuLayer"}""",
            EventsFile.ToJsonLine(new FlowEvent(FlowEventKind.Layer, 0.25, "OptionsLayer", "MainMenuLayer")));
    }
}
