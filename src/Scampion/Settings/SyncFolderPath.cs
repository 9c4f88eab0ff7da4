namespace Scampion.Settings;

/// <summary>What the game accepts as a sync folder: an absolute path of reasonable length, without control characters.</summary>
public static class SyncFolderPath
{
    public const int MaxLength = 1024;

    /// <summary>Null when the path is acceptable, else the reason in a few words for the player.</summary>
    public static string? Check(string? path)
    {
        if (string.IsNullOrWhiteSpace(path)) return "no folder given";
        if (path.Length > MaxLength) return $"longer than {MaxLength} characters";
        if (path.Any(char.IsControl)) return "holds control characters";
        try
        {
            if (!Path.IsPathFullyQualified(path)) return "not a full path (it must start at the root, like /home/me/Sync)";
            _ = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return "not a usable path";
        }
        return null;
    }
}
