using System.Text;
using System.Text.Json;
using Scampion.Engine;
using Scampion.Screens.Navigation;

namespace Scampion.Desktop.Hosting;

/// <summary>
/// The --events file: one JSON object a line for each moment of the run's path (scene switches, layers,
/// pop-ups, levels), written and flushed as it happens, so a run that stops half-way still shows how far it got.
/// A line that cannot be written is logged once; the game goes on.
/// </summary>
public sealed class EventsFile : IDisposable
{
    private readonly StreamWriter _writer;
    private readonly FlowEvents _events;
    private readonly Action<FlowEvent> _onEvent;
    private bool _failed;

    private EventsFile(StreamWriter writer, FlowEvents events)
    {
        _writer = writer;
        _events = events;
        _onEvent = Write;
        events.Raised += _onEvent;
    }

    /// <summary>Opens (and empties) the file; an exception names the path when it cannot be made.</summary>
    public static EventsFile Open(string path, FlowEvents events)
    {
        var writer = new StreamWriter(path, append: false, new UTF8Encoding(false));
        return new EventsFile(writer, events);
    }

    public static string ToJsonLine(FlowEvent e)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            json.WriteNumber("t", Math.Round(e.Time, 4));
            json.WriteString("event", KindName(e.Kind));
            json.WriteString("name", e.Name);
            if (e.From != null) json.WriteString("from", e.From);
            if (e.Set != null) json.WriteString("set", e.Set);
            if (e.Index is int index) json.WriteNumber("index", index);
            if (e.Mode != null) json.WriteString("mode", e.Mode);
            if (e.Detail != null) json.WriteString("detail", e.Detail);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    public static string KindName(FlowEventKind kind) => kind switch
    {
        FlowEventKind.SceneSwitch => "scene-switch",
        FlowEventKind.SceneShown => "scene-shown",
        FlowEventKind.SwitchRefused => "switch-refused",
        FlowEventKind.Layer => "layer",
        FlowEventKind.PopUpOpened => "popup-opened",
        FlowEventKind.PopUpClosed => "popup-closed",
        FlowEventKind.LevelStarted => "level-started",
        FlowEventKind.PageTurned => "page",
        _ => "level-ended",
    };

    private void Write(FlowEvent e)
    {
        if (_failed) return;
        try
        {
            _writer.WriteLine(ToJsonLine(e));
            _writer.Flush();
        }
        catch (IOException ex)
        {
            _failed = true;
            Log.Error($"events: the file could not be written ({ex.Message}); no more events are written");
        }
    }

    public void Dispose()
    {
        _events.Raised -= _onEvent;
        _writer.Dispose();
    }
}
