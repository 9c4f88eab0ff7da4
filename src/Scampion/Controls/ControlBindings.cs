namespace Scampion.Controls;

/// <summary>
/// Which keys and gamepad buttons do what. Every action keeps at least one binding on a device it had one on: a
/// key taken from an action that has no other goes with a swap (that action gets the taker's old keys) or not
/// at all. Escape always pauses (and goes back) whatever the bindings, so the pause can never be lost; Tab and F3
/// are the game's too. Two actions may share a key only when they never act in the same place (the arrow up
/// jumps in a level and walks the buttons on a screen). Immutable: a change gives new bindings.
/// </summary>
public sealed class ControlBindings : IEquatable<ControlBindings>
{
    public const Key AlwaysPause = Key.Escape;
    private static readonly int ActionCount = Enum.GetValues<ControlAction>().Length;

    /// <summary>Keys no action can take: Escape (pause and back), Tab (walks the buttons), F3 (the developer overlay).</summary>
    public static IReadOnlyList<Key> ReservedKeys { get; } = [Key.Escape, Key.Tab, Key.F3];

    private readonly Key[][] _keys;
    private readonly PadButton[][] _buttons;

    private ControlBindings(Key[][] keys, PadButton[][] buttons)
    {
        _keys = keys;
        _buttons = buttons;
    }

    public static ControlBindings Defaults { get; } = BuildDefaults();

    private static ControlBindings BuildDefaults()
    {
        var keys = new Key[ActionCount][];
        var buttons = new PadButton[ActionCount][];
        void Set(ControlAction a, Key[] k, PadButton[] b) { keys[(int)a] = k; buttons[(int)a] = b; }
        Set(ControlAction.Tap, [Key.Space, Key.Up], []);
        Set(ControlAction.Turbo, [Key.LeftShift, Key.RightShift], [PadButton.B, PadButton.RightTrigger]);
        Set(ControlAction.Pause, [Key.P], [PadButton.Start]);
        Set(ControlAction.Restart, [Key.R], []);
        Set(ControlAction.Helmet, [Key.H], []);
        Set(ControlAction.Confirm, [Key.Enter, Key.KeypadEnter], [PadButton.A]);
        Set(ControlAction.Back, [], [PadButton.B]);
        Set(ControlAction.MenuUp, [Key.Up], [PadButton.DpadUp]);
        Set(ControlAction.MenuDown, [Key.Down], [PadButton.DpadDown]);
        Set(ControlAction.MenuLeft, [Key.Left], [PadButton.DpadLeft]);
        Set(ControlAction.MenuRight, [Key.Right], [PadButton.DpadRight]);
        Set(ControlAction.Fullscreen, [Key.F11], []);
        return new ControlBindings(keys, buttons);
    }

    /// <summary>Where an action acts; the pause, the confirm and the fullscreen toggle act everywhere.</summary>
    public static ControlContext ContextOf(ControlAction action) => action switch
    {
        ControlAction.Tap or ControlAction.Turbo or ControlAction.Restart or ControlAction.Helmet => ControlContext.Level,
        ControlAction.Back or ControlAction.MenuUp or ControlAction.MenuDown or ControlAction.MenuLeft or ControlAction.MenuRight => ControlContext.Menus,
        _ => ControlContext.Level | ControlContext.Menus,
    };

    public static bool ActTogether(ControlAction a, ControlAction b) => a != b && (ContextOf(a) & ContextOf(b)) != 0;

    /// <summary>The action's keys as set (the pause's Escape, always there, is not among them).</summary>
    public IReadOnlyList<Key> KeysOf(ControlAction action) => _keys[(int)action];

    public IReadOnlyList<PadButton> ButtonsOf(ControlAction action) => _buttons[(int)action];

    public bool Has(ControlAction action, Key key) =>
        (action == ControlAction.Pause && key == AlwaysPause) || Array.IndexOf(_keys[(int)action], key) >= 0;

    public bool Has(ControlAction action, PadButton button) => Array.IndexOf(_buttons[(int)action], button) >= 0;

    /// <summary>Gives the action this key alone on the keyboard, taking it from any action that acts with it.</summary>
    public RebindResult Rebind(ControlAction action, Key key)
    {
        if (key == AlwaysPause && action == ControlAction.Pause) return new RebindResult(RebindOutcome.Unchanged, this);
        if (ReservedKeys.Contains(key)) return new RebindResult(RebindOutcome.Reserved, this);
        var (outcome, lists, other) = Rebind(_keys, action, key);
        return new RebindResult(outcome, lists == _keys ? this : new ControlBindings(lists, _buttons), other);
    }

    /// <summary>Gives the action this button alone on the gamepad, taking it from any action that acts with it.</summary>
    public RebindResult Rebind(ControlAction action, PadButton button)
    {
        var (outcome, lists, other) = Rebind(_buttons, action, button);
        return new RebindResult(outcome, lists == _buttons ? this : new ControlBindings(_keys, lists), other);
    }

    private static (RebindOutcome, T[][], ControlAction?) Rebind<T>(T[][] lists, ControlAction action, T item) where T : struct, Enum
    {
        var mine = lists[(int)action];
        if (mine.Length == 1 && EqualityComparer<T>.Default.Equals(mine[0], item)) return (RebindOutcome.Unchanged, lists, null);
        var next = (T[][])lists.Clone();
        next[(int)action] = [item];
        var outcome = RebindOutcome.Bound;
        ControlAction? touched = null;
        foreach (var other in ControlNames.Actions)
        {
            if (!ActTogether(action, other) || Array.IndexOf(next[(int)other], item) < 0) continue;
            var left = Without(next[(int)other], item);
            if (left.Length == 0)
            {
                // its only key: it takes what the taker let go of, as long as none of that acts twice where it acts
                left = mine.Where(old => !EqualityComparer<T>.Default.Equals(old, item) && !TakenWith(next, other, old)).ToArray();
                if (left.Length == 0) return (RebindOutcome.Refused, lists, other);
                outcome = RebindOutcome.Swapped;
            }
            else if (outcome == RebindOutcome.Bound) outcome = RebindOutcome.Moved;
            next[(int)other] = left;
            touched ??= other;
        }
        return (outcome, next, touched);
    }

    private static bool TakenWith<T>(T[][] lists, ControlAction action, T item) where T : struct, Enum
    {
        foreach (var other in ControlNames.Actions)
            if (ActTogether(action, other) && Array.IndexOf(lists[(int)other], item) >= 0) return true;
        return false;
    }

    private static T[] Without<T>(T[] list, T item) where T : struct, Enum =>
        list.Where(x => !EqualityComparer<T>.Default.Equals(x, item)).ToArray();

    /// <summary>Keys and buttons that two actions acting in the same place both have, each pair once.</summary>
    public IReadOnlyList<BindingConflict> Conflicts()
    {
        var found = new List<BindingConflict>();
        var actions = ControlNames.Actions;
        for (int i = 0; i < actions.Count; i++)
            for (int j = i + 1; j < actions.Count; j++)
            {
                if (!ActTogether(actions[i], actions[j])) continue;
                foreach (var k in _keys[i]) if (Has(actions[j], k)) found.Add(new BindingConflict(actions[i], actions[j], ControlNames.Label(k), true));
                foreach (var b in _buttons[i]) if (Has(actions[j], b)) found.Add(new BindingConflict(actions[i], actions[j], ControlNames.Label(b), false));
            }
        return found;
    }

    /// <summary>
    /// Bindings from lists given per action (the settings file): duplicates and reserved keys dropped, an action
    /// given none on a device it has defaults on takes those. What was mended is told through <paramref name="mended"/>.
    /// </summary>
    public static ControlBindings From(IReadOnlyDictionary<ControlAction, IReadOnlyList<Key>> keys,
        IReadOnlyDictionary<ControlAction, IReadOnlyList<PadButton>> buttons, Action<string>? mended = null)
    {
        var d = Defaults;
        var k = new Key[ActionCount][];
        var b = new PadButton[ActionCount][];
        foreach (var action in ControlNames.Actions)
        {
            int i = (int)action;
            string name = ControlNames.Name(action);
            if (keys.TryGetValue(action, out var given))
            {
                foreach (var r in given.Where(ReservedKeys.Contains).Distinct())
                    if (!(action == ControlAction.Pause && r == AlwaysPause))
                        mended?.Invoke($"\"{name}\": {ControlNames.Name(r)} belongs to the game ({ReservedUse(r)}); dropped");
                k[i] = given.Where(x => !ReservedKeys.Contains(x)).Distinct().ToArray();
                if (k[i].Length == 0 && d._keys[i].Length > 0)
                {
                    mended?.Invoke($"\"{name}\" has no key left; using its default keys");
                    k[i] = d._keys[i];
                }
            }
            else k[i] = d._keys[i];
            if (buttons.TryGetValue(action, out var pads))
            {
                b[i] = pads.Distinct().ToArray();
                if (b[i].Length == 0 && d._buttons[i].Length > 0)
                {
                    mended?.Invoke($"\"{name}\" has no gamepad button left; using its default buttons");
                    b[i] = d._buttons[i];
                }
            }
            else b[i] = d._buttons[i];
        }
        return new ControlBindings(k, b);
    }

    private static string ReservedUse(Key key) => key switch
    {
        Key.Escape => "it always pauses and goes back",
        Key.Tab => "it walks the buttons",
        _ => "the developer overlay",
    };

    public bool Equals(ControlBindings? other)
    {
        if (other is null) return false;
        if (ReferenceEquals(this, other)) return true;
        for (int i = 0; i < ActionCount; i++)
            if (!_keys[i].AsSpan().SequenceEqual(other._keys[i]) || !_buttons[i].AsSpan().SequenceEqual(other._buttons[i])) return false;
        return true;
    }

    public override bool Equals(object? obj) => Equals(obj as ControlBindings);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        for (int i = 0; i < ActionCount; i++)
        {
            foreach (var k in _keys[i]) hash.Add(k);
            hash.Add(-1);
            foreach (var b in _buttons[i]) hash.Add(b);
            hash.Add(-2);
        }
        return hash.ToHashCode();
    }
}
