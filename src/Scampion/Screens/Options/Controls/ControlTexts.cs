using System.Globalization;
using Scampion.Controls;
using Scampion.Localization;

namespace Scampion.Screens.Options.Controls;

/// <summary>What the controls screen says: each action's name, its bindings in short, and what a rebinding did.</summary>
public static class ControlTexts
{
    public const string NoBinding = "-";

    public static string ActionName(Terms terms, ControlAction action) =>
        terms.Get("CONTROLS_ACTION_" + ControlNames.Name(action).ToUpperInvariant());

    /// <summary>The action's keys, the pause's Escape first (it is always there).</summary>
    public static string Keys(ControlBindings bindings, ControlAction action)
    {
        var names = bindings.KeysOf(action).Select(ControlNames.Label);
        if (action == ControlAction.Pause) names = names.Prepend(ControlNames.Label(ControlBindings.AlwaysPause));
        return Join(names);
    }

    /// <summary>
    /// The action's gamepad buttons. In a level the confirm button taps as well, so a jump with no button of its
    /// own shows the confirm's: that is the button a pad jumps with.
    /// </summary>
    public static string Buttons(ControlBindings bindings, ControlAction action)
    {
        var buttons = bindings.ButtonsOf(action);
        if (action == ControlAction.Tap && buttons.Count == 0) buttons = bindings.ButtonsOf(ControlAction.Confirm);
        return Join(buttons.Select(ControlNames.Label));
    }

    private static string Join(IEnumerable<string> names)
    {
        var text = string.Join(", ", names);
        return text.Length == 0 ? NoBinding : text;
    }

    /// <summary>The line under the list after a rebinding: what changed, or why nothing did.</summary>
    public static string Outcome(Terms terms, RebindResult result, ControlAction action, string label, bool isKey)
    {
        string name = ActionName(terms, action);
        string other = result.Other is { } o ? ActionName(terms, o) : "";
        string otherNow = result.Other is { } a ? (isKey ? Keys(result.Bindings, a) : Buttons(result.Bindings, a)) : "";
        string term = result.Outcome switch
        {
            RebindOutcome.Bound => "CONTROLS_BOUND",
            RebindOutcome.Unchanged => "CONTROLS_UNCHANGED",
            RebindOutcome.Moved => "CONTROLS_MOVED",
            RebindOutcome.Swapped => "CONTROLS_SWAPPED",
            RebindOutcome.Refused => "CONTROLS_REFUSED",
            _ => "CONTROLS_RESERVED",
        };
        return string.Format(CultureInfo.InvariantCulture, terms.Get(term), name, label, other, otherNow);
    }

    /// <summary>The first clash a hand-edited file left, or null when there is none.</summary>
    public static string? Conflict(Terms terms, ControlBindings bindings)
    {
        var conflicts = bindings.Conflicts();
        if (conflicts.Count == 0) return null;
        var c = conflicts[0];
        return string.Format(CultureInfo.InvariantCulture, terms.Get("CONTROLS_CONFLICT"), c.Label, ActionName(terms, c.First), ActionName(terms, c.Second));
    }
}
