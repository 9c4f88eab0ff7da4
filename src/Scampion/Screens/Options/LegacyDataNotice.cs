using System.Globalization;
using Scampion.Achievements;
using Scampion.App;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Progress.Legacy;
using Scampion.Screens.Navigation;

namespace Scampion.Screens.Options;

/// <summary>
/// Telling the player about an old version's data file that could not be taken over, and offering it again from
/// the progress options. The error pop-up asks to mail the support; only OK opens the mail, which holds the
/// reason and the start of the file (the draft is capped), never the program's inner workings.
/// </summary>
public static class LegacyDataNotice
{
    public const string MailSubject = "Error updating from old version";

    /// <summary>At the main menu: the failure of this start's import, once.</summary>
    public static void ShowIfPending(World world)
    {
        if (DataCenter.In(world) is not { LegacyFailure: { } failure } dc) return;
        dc.LegacyFailure = null;
        ShowFailure(world, failure);
    }

    public static void ShowFailure(World world, LegacyFailure failure)
    {
        ArgumentNullException.ThrowIfNull(failure);
        var terms = world.Terms();
        string text = string.Format(CultureInfo.InvariantCulture, terms.Get("LEGACY_ERROR_TEXT"), Config.SupportAddress);
        UIController.For(world).PopUpManager.ShowConfirmationPopUp(terms.Get("LEGACY_ERROR_TITLE"), text, ok =>
        {
            if (ok) OpenMail(world, failure);
        }, null);
    }

    /// <summary>The mail draft for a failure: the reason and as much of the file as the draft's cap leaves room for.</summary>
    public static string Mail(LegacyFailure failure)
    {
        ArgumentNullException.ThrowIfNull(failure);
        string body = "\n\n\nPlease write your issue above this line. Below is error data that may help us resolve the issue.\n\n ("
            + failure.Reason + ")\n\n" + failure.FileText;
        return MailDraft.Build(Config.SupportAddress, MailSubject, body);
    }

    /// <summary>Whether the options offer the old file again: only after it failed.</summary>
    public static bool IsOffered(World world) =>
        DataCenter.In(world) is { } dc && LegacyUpgrade.Status(dc.Store) == LegacyUpgrade.FileFailed;

    /// <summary>Tries the old file again; tells the player how it went. True when it was taken over.</summary>
    public static bool Retry(World world)
    {
        if (DataCenter.In(world) is not { } dc || (dc.Store as FileKeyValueStore)?.Folder is not { } folder) return false;
        var failure = LegacyUpgrade.Import(dc, Path.Combine(folder, LegacyUpgrade.FileName), firstRun: false);
        if (failure != null)
        {
            ShowFailure(world, failure);
            return false;
        }
        if (dc.LegacyData is { } data) AchievementManager.In(world)?.TakeLegacyCounters(data);
        LocalSaveManagerFlush(dc);
        var terms = world.Terms();
        UIController.For(world).PopUpManager.ShowInfoPopUp(terms.Get("OPTIONS_LEGACY_DONE_TITLE"), terms.Get("OPTIONS_LEGACY_DONE_TEXT"), null);
        return true;
    }

    private static void LocalSaveManagerFlush(DataCenter dc)
    {
        dc.LocalSave();
        Progress.Storage.LocalSaveManager.Sync(dc.Store);
    }

    private static void OpenMail(World world, LegacyFailure failure)
    {
        if (world.UrlOpener() is { } opener && opener.Open(Mail(failure))) return;
        Log.Warning($"old data: no mail program could be opened; the support address is {Config.SupportAddress}");
    }
}
