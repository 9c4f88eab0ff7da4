using System.Globalization;
using Scampion.App;
using Scampion.Audio;
using Scampion.Controls;
using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.Screens.Options.Controls;

/// <summary>
/// The controls, one step beyond the options: every action with its keys and gamepad buttons, a page at a time.
/// Picking a line listens for the next key or button, which becomes the action's (Escape cancels); the line
/// under the list says what that did, or which clash a hand-edited file left. Restore defaults puts every
/// binding back. A change is kept in the settings at once and acts from the next key read.
/// </summary>
public sealed class ControlsLayer : CardLayer
{
    public const int RowsPerPage = 4;
    private static readonly Color Clash = Color.From255(255, 140, 110);

    public List<ControlRow> Rows { get; } = new(RowsPerPage);
    public TextLabel? KeyboardHeader { get; set; }
    public TextLabel? GamepadHeader { get; set; }
    public TextLabel? MessageLabel { get; set; }
    public TextLabel? PageLabel { get; set; }
    public TextLabel? RestoreLabel { get; set; }
    public Sprite? RowRingSprite { get; set; }

    public int Page { get; private set; }
    public static int PageCount => (ControlNames.Actions.Count + RowsPerPage - 1) / RowsPerPage;

    /// <summary>The action waiting for its new key or button, if any.</summary>
    public ControlAction? ListeningFor { get; private set; }

    private string? _message;

    private ControlBindings Bindings => World.Settings().Current.Controls;

    /// <summary>The action on a line of the page on show, or null for a line past the last action.</summary>
    public ControlAction? ActionAt(int row)
    {
        int i = Page * RowsPerPage + row;
        return i < ControlNames.Actions.Count ? ControlNames.Actions[i] : null;
    }

    protected override void OnTransitionInWillBegin()
    {
        Page = 0;
        _message = null;
        StopListening();
        base.OnTransitionInWillBegin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopListening();
    }

    public override void Refresh()
    {
        var terms = World.Terms();
        var bindings = Bindings;
        if (TitleLabel != null) TitleLabel.Text = terms.Get("CONTROLS_TITLE");
        if (KeyboardHeader != null) KeyboardHeader.Text = terms.Get("CONTROLS_KEYBOARD");
        if (GamepadHeader != null) GamepadHeader.Text = terms.Get("CONTROLS_GAMEPAD");
        if (RestoreLabel != null) RestoreLabel.Text = terms.Get("CONTROLS_RESTORE");
        if (PageLabel != null) PageLabel.Text = string.Format(CultureInfo.InvariantCulture, terms.Get("CONTROLS_PAGE"), Page + 1, PageCount);
        var clashes = bindings.Conflicts();
        for (int r = 0; r < Rows.Count; r++)
        {
            var row = Rows[r];
            var action = ActionAt(r);
            row.Band.SetActive(action != null);
            if (action is not { } a) continue;
            row.Name.Text = ActionName(a);
            bool listening = ListeningFor == a;
            row.Keys.Text = listening ? "..." : ControlTexts.Keys(bindings, a);
            row.Buttons.Text = listening ? "..." : ControlTexts.Buttons(bindings, a);
            row.Keys.Color = clashes.Any(c => c.OnKeyboard && (c.First == a || c.Second == a)) ? Clash : Constants.Yellow;
            row.Buttons.Color = clashes.Any(c => !c.OnKeyboard && (c.First == a || c.Second == a)) ? Clash : Constants.Yellow;
        }
        if (MessageLabel != null)
            MessageLabel.Text = _message ?? ControlTexts.Conflict(terms, bindings) ?? terms.Get("CONTROLS_HINT");
    }

    private string ActionName(ControlAction action) => ControlTexts.ActionName(World.Terms(), action);

    /// <summary>A line picked: it listens for the next key or gamepad button.</summary>
    public void RowPressed(int row)
    {
        if (!TakesPresses || ActionAt(row) is not { } action) return;
        ListeningFor = action;
        World.BindingCapture().Listen();
        _message = string.Format(CultureInfo.InvariantCulture, World.Terms().Get("CONTROLS_LISTEN"), ActionName(action));
        Refresh();
        AudioManager.For(World).PlayButtonSound();
    }

    protected override void Update()
    {
        if (ListeningFor is not { } action || !World.BindingCapture().TryTake(out var heard)) return;
        ListeningFor = null;
        var terms = World.Terms();
        if (heard.Key == ControlBindings.AlwaysPause)
        {
            _message = terms.Get("CONTROLS_CANCELLED");
            Refresh();
            return;
        }
        RebindResult result;
        string label;
        if (heard.Key is { } key)
        {
            result = Bindings.Rebind(action, key);
            label = ControlNames.Label(key);
        }
        else
        {
            var button = heard.Button!.Value;
            result = Bindings.Rebind(action, button);
            label = ControlNames.Label(button);
        }
        if (result.Changed) Keep(result.Bindings);
        _message = ControlTexts.Outcome(terms, result, action, label, heard.Key != null);
        Refresh();
        AudioManager.For(World).PlayButtonSound();
    }

    public void NextPagePressed()
    {
        if (!TakesPresses) return;
        StopListening();
        Page = (Page + 1) % PageCount;
        _message = null;
        Refresh();
        AudioManager.For(World).PlayButtonSound();
    }

    public void RestorePressed()
    {
        if (!TakesPresses) return;
        StopListening();
        Keep(ControlBindings.Defaults);
        _message = World.Terms().Get("CONTROLS_RESTORED");
        Refresh();
        AudioManager.For(World).PlayButtonSound();
    }

    protected override void LateUpdate()
    {
        // a line is wider than any button: its own ring, wherever the keys' ring went this step
        if (Focus.Index >= Rows.Count || Focus.Ring?.GameObject.GetComponent<SpriteRenderer>() is not { } ring) return;
        ring.Sprite = RowRingSprite;
    }

    private void Keep(ControlBindings bindings)
    {
        var settings = World.Settings();
        settings.Change(settings.Current with { Controls = bindings });
    }

    private void StopListening()
    {
        if (ListeningFor == null) return;
        ListeningFor = null;
        World.BindingCapture().Stop();
    }
}
