namespace Scampion.Settings;

/// <summary>
/// The settings of this run and where they are kept: a change is written at once, so that a game that is killed
/// keeps what the player set. Without a file (tests, tools) the settings live for the run only.
/// </summary>
public sealed class SettingsStore(string? path, GameSettings current)
{
    public GameSettings Current { get; private set; } = current;
    public string? FilePath { get; } = path;

    public static SettingsStore Open(string dataFolder)
    {
        var path = SettingsFile.PathIn(dataFolder);
        return new SettingsStore(path, SettingsFile.Load(path));
    }

    /// <summary>After each change, with the settings before and after it: the host and the audio put it to work at once.</summary>
    public event Action<GameSettings, GameSettings>? Changed;

    public void Change(GameSettings next)
    {
        if (next == Current) return;
        var before = Current;
        Current = next;
        if (FilePath != null) SettingsFile.Save(FilePath, next);
        Changed?.Invoke(before, next);
    }
}
