namespace Scampion.Engine;

/// <summary>The desktop systems whose folder rules differ.</summary>
public enum HostPlatform
{
    Linux,
    MacOS,
    Windows,
}

/// <summary>
/// Where the player's data (progress, settings), the logs and the picture cache live, each in a "scampion" folder:
/// on Linux the data in $XDG_DATA_HOME (else ~/.local/share), the logs in $XDG_STATE_HOME (else ~/.local/state) and
/// the cache in $XDG_CACHE_HOME (else ~/.cache); on macOS under ~/Library's Application Support, Logs and Caches; on
/// Windows in the local application data, with logs and cache inside. A --data-dir path holds all three.
/// </summary>
public sealed class DataFolders
{
    public const string AppFolderName = "scampion";
    /// <summary>The cache's folder inside a --data-dir (and where earlier versions kept it inside the data folder).</summary>
    public const string CacheFolderName = "cache";

    private DataFolders(string data, string logs, string cache)
    {
        Data = data;
        Logs = logs;
        Cache = cache;
    }

    public string Data { get; }
    public string Logs { get; }
    /// <summary>What can be made again (rasterized pictures): never the player's data.</summary>
    public string Cache { get; }

    /// <summary>The cache folder of earlier versions, inside the data folder; null where it is still the cache.</summary>
    public string? FormerCache
    {
        get
        {
            var former = Path.Combine(Data, CacheFolderName);
            return string.Equals(Path.GetFullPath(former), Path.GetFullPath(Cache), StringComparison.Ordinal) ? null : former;
        }
    }

    public static HostPlatform CurrentPlatform =>
        OperatingSystem.IsWindows() ? HostPlatform.Windows : OperatingSystem.IsMacOS() ? HostPlatform.MacOS : HostPlatform.Linux;

    /// <summary>Finds the folders (see the class) and creates them.</summary>
    /// <exception cref="IOException">a folder cannot be created; the message names it.</exception>
    public static DataFolders Resolve(string? dataDir = null)
    {
        var platform = CurrentPlatform;
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string local = platform == HostPlatform.Windows
            ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create)
            : "";
        var folders = Locate(dataDir, Environment.GetEnvironmentVariable, home, platform, local);
        folders.Create();
        return folders;
    }

    /// <summary>The folders for a given environment, without touching the disk.</summary>
    internal static DataFolders Locate(string? dataDir, Func<string, string?> environment, string home, HostPlatform platform, string localAppData = "")
    {
        if (!string.IsNullOrWhiteSpace(dataDir))
        {
            var chosen = Path.GetFullPath(dataDir);
            return new DataFolders(chosen, chosen, Path.Combine(chosen, CacheFolderName));
        }
        switch (platform)
        {
            case HostPlatform.Windows:
            {
                if (localAppData.Length == 0) throw new IOException("no local application data folder is known; give one with --data-dir");
                var data = Path.Combine(localAppData, AppFolderName);
                return new DataFolders(data, Path.Combine(data, "logs"), Path.Combine(data, "Cache"));
            }
            case HostPlatform.MacOS:
            {
                if (string.IsNullOrEmpty(home)) throw new IOException("no home folder is set; give a folder with --data-dir");
                var library = Path.Combine(home, "Library");
                return new DataFolders(Path.Combine(library, "Application Support", AppFolderName),
                    Path.Combine(library, "Logs", AppFolderName), Path.Combine(library, "Caches", AppFolderName));
            }
            default:
                return new DataFolders(
                    Path.Combine(BaseDirectory(environment, "XDG_DATA_HOME", home, ".local", "share"), AppFolderName),
                    Path.Combine(BaseDirectory(environment, "XDG_STATE_HOME", home, ".local", "state"), AppFolderName),
                    Path.Combine(BaseDirectory(environment, "XDG_CACHE_HOME", home, ".cache"), AppFolderName));
        }
    }

    /// <summary>Creates the data and log folders; the cache's is made when the first picture is stored.</summary>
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
