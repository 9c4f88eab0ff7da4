using System.Globalization;
using Scampion.App;
using Scampion.Engine;

namespace Scampion.Screens.Options;

/// <summary>
/// The game's progress, one step beyond the options: Reset (asked first, and told afterwards) and which
/// version of the game this is, with the sync folder under Reset.
/// </summary>
public sealed class ProgressLayer : CardLayer
{
    public TextLabel? ResetLabel { get; set; }
    public TextLabel? VersionLabel { get; set; }
    public TextLabel? SyncLabel { get; set; }
    /// <summary>Offers an old version's data file again; shown only after taking it over failed.</summary>
    public GameObject? LegacyButton { get; set; }
    public TextLabel? LegacyLabel { get; set; }

    private EventManager.Notification? _onReset;

    protected override void OnEnable()
    {
        base.OnEnable();
        _onReset ??= Refresh;
        World.Events().OnGameProgressReset += _onReset;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        World.Events().OnGameProgressReset -= _onReset;
    }

    public override void Refresh()
    {
        var terms = World.Terms();
        if (TitleLabel != null) TitleLabel.Text = terms.Get("OPTIONS_PROGRESS");
        if (ResetLabel != null) ResetLabel.Text = terms.Get("OPTIONS_RESET");
        if (SyncLabel != null) SyncLabel.Text = terms.Get("OPTIONS_SYNC_FOLDER");
        if (LegacyLabel != null) LegacyLabel.Text = terms.Get("OPTIONS_LEGACY");
        LegacyButton?.SetActive(LegacyDataNotice.IsOffered(World));
        if (VersionLabel != null)
            VersionLabel.Text = terms.Format("OPTIONS_VERSION", GameVersion.Text);
    }

    public void ResetButtonPressed()
    {
        if (TakesPresses) ProgressReset.Ask(World);
    }

    public void LegacyButtonPressed()
    {
        if (TakesPresses && LegacyDataNotice.Retry(World)) LegacyButton?.SetActive(false);
    }

    public void SyncButtonPressed()
    {
        if (TakesPresses) SyncFolderChoice.Show(World);
    }
}
