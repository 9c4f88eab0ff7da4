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

    public void Change(GameSettings next)
    {
        if (next == Current) return;
        Current = next;
        if (FilePath != null) SettingsFile.Save(FilePath, next);
    }
}
