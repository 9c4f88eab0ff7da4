namespace Scampion.Engine;

/// <summary>
/// Where the player's data (progress, settings) and the logs live. By default the data goes in the user's local
/// application data ($XDG_DATA_HOME or ~/.local/share on Linux) and the logs in $XDG_STATE_HOME (else ~/.local/state),
/// each under "scampion"; a --data-dir path holds both.
/// </summary>
public sealed class DataFolders
{
    public const string AppFolderName = "scampion";

    private DataFolders(string data, string logs)
    {
        Data = data;
        Logs = logs;
    }

    public string Data { get; }
    public string Logs { get; }

    /// <summary>Finds the folders (see the class) and creates them.</summary>
    /// <exception cref="IOException">a folder cannot be created; the message names it.</exception>
    public static DataFolders Resolve(string? dataDir = null)
    {
        var folders = Locate(dataDir, Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), OperatingSystem.IsWindows());
        folders.Create();
        return folders;
    }

    /// <summary>The folders for a given environment, without touching the disk.</summary>
    internal static DataFolders Locate(string? dataDir, Func<string, string?> environment, string home, bool windows)
    {
        if (!string.IsNullOrWhiteSpace(dataDir))
        {
            var chosen = Path.GetFullPath(dataDir);
            return new DataFolders(chosen, chosen);
        }
        if (windows)
        {
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
            if (local.Length == 0) throw new IOException("no local application data folder is known; give one with --data-dir");
            var data = Path.Combine(local, AppFolderName);
            return new DataFolders(data, Path.Combine(data, "logs"));
        }
        return new DataFolders(
            Path.Combine(BaseDirectory(environment, "XDG_DATA_HOME", home, ".local", "share"), AppFolderName),
            Path.Combine(BaseDirectory(environment, "XDG_STATE_HOME", home, ".local", "state"), AppFolderName));
    }

    public void Create()
    {
        foreach (var folder in new[] { Data, Logs })
        {
            try { Directory.CreateDirectory(folder); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new IOException($"cannot create the folder {folder}: {e.Message}", e);
            }
        }
    }

    private static string BaseDirectory(Func<string, string?> environment, string variable, string home, params string[] fallback)
    {
        // The XDG rules: a relative path in the variable is invalid and is ignored.
        var fromEnvironment = environment(variable);
        if (!string.IsNullOrEmpty(fromEnvironment) && Path.IsPathRooted(fromEnvironment)) return fromEnvironment;
        if (string.IsNullOrEmpty(home)) throw new IOException($"neither ${variable} nor a home folder is set; give a folder with --data-dir");
        return Path.Combine([home, .. fallback]);
    }
}
