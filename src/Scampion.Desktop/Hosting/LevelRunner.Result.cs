using System.Text;
using System.Text.Json;
using Scampion.Engine;
using Scampion.Replay;

namespace Scampion.Desktop.Hosting;

public sealed partial class LevelRunner
{
    /// <summary>A --result or --record file could not be written: the run must not end as a success.</summary>
    public bool WriteFailed { get; private set; }

    private void WriteFiles(RunResult outcome)
    {
        if (_options.ResultPath is { } resultPath) WriteText(resultPath, outcome.ToJson(), "--result");
        WriteRecord();
    }

    private void WriteRecord()
    {
        if (_options.RecordPath is { } recordPath)
            WriteText(recordPath, InputScript.Write(_play.Played, World.Time.FixedDeltaTime), "--record");
    }

    /// <summary>Writes beside the target and moves over it, so a reader never sees half a file.</summary>
    private void WriteText(string path, string text, string flag)
    {
        string temp = path + ".tmp";
        try
        {
            File.WriteAllText(temp, text);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{flag} {path}: could not be written ({e.Message})");
            WriteFailed = true;
            try { File.Delete(temp); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }
}
