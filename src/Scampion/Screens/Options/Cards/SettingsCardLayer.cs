using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Settings;

namespace Scampion.Screens.Options.Cards;

/// <summary>
/// A card of settings opened from the options: one row a setting, each changed at once and kept in the settings
/// file. Up and down (Tab, the D-pad) walk the rows and Back; left and right step the focused row's value,
/// Enter steps it on; Escape or the pad's B go back. The pointer steps a row with its arrows or its -/+, and
/// drags a volume along its groove.
/// </summary>
public sealed class SettingsCardLayer : CardLayer
{
    public string TitleTerm { get; set; } = "";
    public List<SettingRow> Rows { get; } = new(6);
    /// <summary>A line under the rows that says what a setting costs (the game speed's).</summary>
    public TextLabel? NoteLabel { get; set; }
    public string? NoteTerm { get; set; }

    private Action<GameSettings, GameSettings>? _onSettingsChanged;

    protected override void OnEnable()
    {
        base.OnEnable();
        // a change made elsewhere while the card shows (F11 takes the window borderless) shows here too
        _onSettingsChanged ??= (_, _) => Refresh();
        World.Settings().Changed += _onSettingsChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        World.Settings().Changed -= _onSettingsChanged;
    }

    public override void Refresh()
    {
        var terms = World.Terms();
        var settings = World.Settings().Current;
        if (TitleLabel != null) TitleLabel.Text = terms.Get(TitleTerm);
        foreach (var row in Rows) row.Show(settings, terms);
        if (NoteLabel != null && NoteTerm != null) NoteLabel.Text = terms.Get(NoteTerm);
    }

    /// <summary>A row's value a step on (direction 1) or back (-1), put to work and written at once.</summary>
    public void StepRow(int index, int direction)
    {
        if (!TakesPresses || index < 0 || index >= Rows.Count) return;
        var store = World.Settings();
        store.Change(Rows[index].Step(store.Current, direction));
        // after the change: a new effects volume is heard in its own click
        AudioManager.For(World).PlayButtonSound();
    }

    /// <summary>A volume row set to a level (0 to 1) from its groove; heard in a click only where it changed.</summary>
    public void SetRowLevel(int index, double level)
    {
        if (!TakesPresses || index < 0 || index >= Rows.Count || Rows[index].SetLevel is not { } set) return;
        var store = World.Settings();
        var next = set(store.Current, level);
        if (next == store.Current) return;
        store.Change(next);
        AudioManager.For(World).PlayButtonSound();
    }

    /// <summary>The focus moves and values step in <see cref="Update"/>, where left and right can be told from down and up.</summary>
    protected override void OnCommand(Command command)
    {
        if (command is Command.FocusNext or Command.FocusPrevious) return;
        base.OnCommand(command);
    }

    protected override void Update()
    {
        if (!TakesPresses) return;
        var commands = World.Commands;
        bool more = commands.WasPressed(Command.Increase), less = commands.WasPressed(Command.Decrease);
        // left and right also walk the focus (the other screens' way); on a setting they change it instead
        if ((more || less) && Focus.Index < Rows.Count)
        {
            StepRow(Focus.Index, more ? 1 : -1);
            return;
        }
        if (commands.WasPressed(Command.FocusNext)) FocusOn(Focus.Index + 1);
        else if (commands.WasPressed(Command.FocusPrevious)) FocusOn(Focus.Index - 1);
    }
}
