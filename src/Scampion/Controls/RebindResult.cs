namespace Scampion.Controls;

public enum RebindOutcome
{
    /// <summary>The action has the new key alone; no other action had it.</summary>
    Bound,
    /// <summary>The action already had that key alone.</summary>
    Unchanged,
    /// <summary>The key was taken from another action, which keeps its other keys.</summary>
    Moved,
    /// <summary>The key was the other action's only one: that action took this one's old keys in exchange.</summary>
    Swapped,
    /// <summary>The key is the other action's only one and none of this action's old keys can go to it: nothing changed.</summary>
    Refused,
    /// <summary>The key belongs to the game whatever the bindings (Escape pauses, Tab walks the buttons): nothing changed.</summary>
    Reserved,
}

/// <summary>What a rebinding did: the bindings after it, and the other action it touched, if any.</summary>
public sealed record RebindResult(RebindOutcome Outcome, ControlBindings Bindings, ControlAction? Other = null)
{
    public bool Changed => Outcome is RebindOutcome.Bound or RebindOutcome.Moved or RebindOutcome.Swapped;
}

/// <summary>One key or button that two actions acting in the same place both have (a hand-edited file can do that).</summary>
public readonly record struct BindingConflict(ControlAction First, ControlAction Second, string Label, bool OnKeyboard);
