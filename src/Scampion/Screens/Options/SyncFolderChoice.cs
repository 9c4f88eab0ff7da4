using System.Globalization;
using Scampion.App;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Screens.Navigation;
using Scampion.Screens.PopUps;
using Scampion.Settings;

namespace Scampion.Screens.Options;

/// <summary>
/// Choosing the sync folder from the game-progress options: the player copies a folder's path (a file manager
/// copies it as a path or a file:// address) and pastes it. The folder must exist; once chosen, the progress
/// is merged with the copy there at once, so both sides hold the best of each.
/// </summary>
public static class SyncFolderChoice
{
    /// <summary>The folder chosen or none, with Stop, Paste and OK.</summary>
    public static ChoicePopUp Show(World world)
    {
        var terms = world.Terms();
        var popup = (ChoicePopUp)UIController.For(world).PopUpManager.ShowPopUpFromTemplate(PopUpTemplates.Choice, null);
        popup.Init(terms.Get("OPTIONS_SYNC_FOLDER"), Describe(world), new Choice(terms.Get("OPTIONS_SYNC_STOP"), () => Stop(world)),
            new Choice(terms.Get("OPTIONS_SYNC_PASTE"), () => Paste(world)), new Choice(terms.Get("COMMON_OK"), () => null), null);
        return popup;
    }

    /// <summary>The folder in the clipboard becomes the sync folder; the words say what happened.</summary>
    public static string Paste(World world)
    {
        var terms = world.Terms();
        string? text = world.Clipboard()?.GetText();
        var path = FolderFrom(text);
        string? problem = path == null ? terms.Get("OPTIONS_SYNC_NO_PATH")
            : SyncFolderPath.Check(path) != null ? terms.Get("OPTIONS_SYNC_BAD_PATH") : null;
        if (problem == null && !Directory.Exists(path)) problem = terms.Get("OPTIONS_SYNC_NO_FOLDER");
        if (problem != null)
        {
            Log.Info($"Options: the pasted sync folder was refused: {problem}");
            return string.Format(CultureInfo.InvariantCulture, terms.Get("OPTIONS_SYNC_REFUSED"), problem) + "\n\n" + Describe(world);
        }
        world.Settings().Change(world.Settings().Current with { SyncFolder = path });
        Log.Info($"Options: the sync folder is now {path}");
        if (DataCenter.In(world) is { CloudSync: { } sync } dc)
        {
            if (sync.Pull()) Progress.Storage.LocalSaveManager.Sync(dc.Store);
            sync.Push();
        }
        return Describe(world);
    }

    public static string Stop(World world)
    {
        world.Settings().Change(world.Settings().Current with { SyncFolder = null });
        return Describe(world);
    }

    /// <summary>The chosen folder, or that there is none, and how to choose one.</summary>
    public static string Describe(World world)
    {
        var terms = world.Terms();
        return world.Settings().Current.SyncFolder is { } folder
            ? string.Format(CultureInfo.InvariantCulture, terms.Get("OPTIONS_SYNC_CHOSEN"), folder)
            : terms.Get("OPTIONS_SYNC_NONE");
    }

    /// <summary>A path from pasted text: trimmed, unquoted, a file:// address turned into its path; null when there is none.</summary>
    public static string? FolderFrom(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        var line = text.Trim().Split('\n')[0].Trim().Trim('"', '\'');
        if (line.StartsWith("file://", StringComparison.OrdinalIgnoreCase))
            line = Uri.TryCreate(line, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : "";
        line = line.TrimEnd('/', '\\');
        return line.Length == 0 ? null : line;
    }
}
