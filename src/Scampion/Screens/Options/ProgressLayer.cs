using System.Globalization;
using Scampion.App;
using Scampion.Engine;

namespace Scampion.Screens.Options;

/// <summary>
/// The game's progress, one step beyond the options: Reset (asked first, and told afterwards) and which
/// version of the game this is. Cloud saving would sit here too; this build has none, so Reset takes the
/// middle of the card.
/// </summary>
public sealed class ProgressLayer : CardLayer
{
    public TextLabel? ResetLabel { get; set; }
    public TextLabel? VersionLabel { get; set; }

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
        if (VersionLabel != null)
            VersionLabel.Text = terms.Format("OPTIONS_VERSION", GameVersion.Text);
    }

    public void ResetButtonPressed()
    {
        if (TakesPresses) ProgressReset.Ask(World);
    }
}
