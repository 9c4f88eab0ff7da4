using Scampion.Engine;

namespace Scampion.Links;

/// <summary>
/// The player's pictures folder: on Linux the XDG pictures folder (XDG_PICTURES_DIR, else the one named in
/// user-dirs.dirs), else ~/Pictures; elsewhere the system's own. Made when it is missing.
/// </summary>
public static class PicturesFolder
{
    /// <summary>The folder, made if needed; null (logged) when there is none to be had.</summary>
    public static string? Find(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        string home = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string? folder = OperatingSystem.IsLinux() || environment("XDG_PICTURES_DIR") != null
            ? FromXdg(environment, home) ?? (home.Length > 0 ? Path.Combine(home, "Pictures") : null)
            : Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.Create);
        if (string.IsNullOrEmpty(folder)) return null;
        try
        {
            Directory.CreateDirectory(folder);
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"pictures: the folder {folder} cannot be made ({e.Message})");
            return null;
        }
    }

    /// <summary>The XDG pictures folder from the environment or from user-dirs.dirs, $HOME expanded; only an absolute path counts.</summary>
    public static string? FromXdg(Func<string, string?> environment, string home)
    {
        ArgumentNullException.ThrowIfNull(environment);
        if (Usable(environment("XDG_PICTURES_DIR"), home) is { } direct) return direct;
        string config = environment("XDG_CONFIG_HOME") is { Length: > 0 } c ? c : Path.Combine(home, ".config");
        string dirs = Path.Combine(config, "user-dirs.dirs");
        try
        {
            if (!File.Exists(dirs)) return null;
            foreach (var line in BoundedFile.ReadAllText(dirs, 64 * 1024).Split('\n'))
            {
                var t = line.Trim();
                if (!t.StartsWith("XDG_PICTURES_DIR=", StringComparison.Ordinal)) continue;
                return Usable(t["XDG_PICTURES_DIR=".Length..].Trim('"'), home);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"pictures: {dirs} cannot be read ({e.Message})");
        }
        return null;
    }

    private static string? Usable(string? path, string home)
    {
        if (string.IsNullOrWhiteSpace(path)) return null;
        path = path.Replace("$HOME", home, StringComparison.Ordinal);
        return Path.IsPathFullyQualified(path) && !path.Any(char.IsControl) ? path : null;
    }
}
