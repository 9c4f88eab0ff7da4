using System.Globalization;
using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Screens.Navigation;

namespace Scampion.Links;

/// <summary>
/// Sharing a result on the desktop: the game-end panel, with its words, is saved as a picture in the player's
/// pictures folder, and a notice says where, so that it can be sent or posted from there.
/// </summary>
public static class ResultPicture
{
    /// <summary>Saves the picture and tells the player; the path, or null when it could not be saved.</summary>
    /// <param name="folder">where the picture goes; the player's pictures folder when not given</param>
    public static string? Share(World world, Level? level, Func<string?>? folder = null)
    {
        var terms = world.Terms();
        string? path = null;
        if (world.Services.Find<IPictureTaker>() is { } taker && (folder ?? (() => PicturesFolder.Find())).Invoke() is { } into)
        {
            path = Path.Combine(into, FileName(level, world.Clock.UtcNow.ToLocalTime()));
            if (!taker.SavePicture(path)) path = null;
        }
        var manager = UIController.For(world).PopUpManager;
        if (path == null)
        {
            Log.Warning("share: the picture of the result could not be saved");
            manager.ShowInfoPopUp(terms.Get("SHARE_TITLE"), terms.Get("SHARE_FAILED"), null);
            return null;
        }
        Log.Info($"share: the result is saved as {path}");
        manager.ShowInfoPopUp(terms.Get("SHARE_TITLE"), string.Format(CultureInfo.InvariantCulture, terms.Get("SHARE_SAVED"), path), null);
        return path;
    }

    /// <summary>"Scampion kitchen 4 2026-12-26 12-40-05.png": the set, the level as players count, and when.</summary>
    public static string FileName(Level? level, DateTime when)
    {
        string set = level?.ParentSet is { } s ? SetName(s) : "level";
        string number = level != null ? (level.LevelIndex + 1).ToString(CultureInfo.InvariantCulture) + " " : "";
        return $"Scampion {set} {number}{when.ToString("yyyy-MM-dd HH-mm-ss", CultureInfo.InvariantCulture)}.png";
    }

    private static string SetName(Set set)
    {
        foreach (var name in LevelChoice.SetNames)
            if (LevelChoice.MetadataFor(name).SetIndex == set.SetIndex) return name;
        return "level";
    }
}
