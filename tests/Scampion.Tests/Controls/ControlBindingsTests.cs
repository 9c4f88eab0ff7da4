using Scampion.Controls;

namespace Scampion.Tests.Controls;

/// <summary>Rebinding sequences: whatever a player presses, every action stays reachable and the pause above all.</summary>
public sealed class ControlBindingsTests
{
    /// <summary>"action=Key" rebinds a key, "action@pad=Button" a gamepad button; each step names what it should do.</summary>
    private static RebindResult Step(ControlBindings b, string step)
    {
        var (left, item) = (step[..step.IndexOf('=')], step[(step.IndexOf('=') + 1)..]);
        bool pad = left.EndsWith("@pad", StringComparison.Ordinal);
        Assert.True(ControlNames.TryParseAction(pad ? left[..^4] : left, out var action), step);
        if (!pad)
        {
            Assert.True(ControlNames.TryParseKey(item, out var key), step);
            return b.Rebind(action, key);
        }
        Assert.True(ControlNames.TryParseButton(item, out var button), step);
        return b.Rebind(action, button);
    }

    /// <summary>What must hold after any rebinding.</summary>
    private static void AssertReachable(ControlBindings b, string after)
    {
        var d = ControlBindings.Defaults;
        foreach (var action in ControlNames.Actions)
        {
            if (d.KeysOf(action).Count > 0) Assert.True(b.KeysOf(action).Count > 0, $"{action} lost its last key after {after}");
            if (d.ButtonsOf(action).Count > 0) Assert.True(b.ButtonsOf(action).Count > 0, $"{action} lost its last button after {after}");
        }
        Assert.True(b.Has(ControlAction.Pause, Key.Escape), $"Escape no longer pauses after {after}");
        Assert.True(b.KeysOf(ControlAction.Pause).Count > 0 && b.ButtonsOf(ControlAction.Pause).Count > 0, $"pause lost a binding after {after}");
        Assert.Empty(b.Conflicts());
    }

    public static TheoryData<string, string, string> Sequences => new()
    {
        // steps; the outcome of each; the bindings that matter at the end (action:keys|buttons)
        { "jump=J", "Bound", "jump:J|" },
        { "jump=J; jump=J", "Bound Unchanged", "jump:J|" },
        { "jump=Up", "Bound", "jump:Up|; menuUp:Up|DpadUp" },
        // R is the restart's only key: the restart takes the jump's old keys
        { "jump=R", "Swapped", "jump:R|; restart:Space,Up|" },
        // P is one of pause's two keys (with Escape, always): it moves, pause keeps Escape
        { "helmet=P", "Swapped", "helmet:P|; pause:H|Start" },
        { "pause=H", "Swapped", "pause:H|Start; helmet:P|" },
        // Escape and Tab belong to the game
        { "jump=Escape; helmet=Tab; confirm=F3", "Reserved Reserved Reserved", "jump:Space,Up|; pause:P|Start" },
        { "pause=Escape", "Unchanged", "pause:P|Start" },
        // turbo's Left Shift moves to the helmet; turbo keeps Right Shift
        { "helmet=LeftShift", "Moved", "helmet:LeftShift|; turbo:RightShift|B,RightTrigger" },
        // the restart has one key and so does the helmet; taking each other's goes round
        { "restart=H; helmet=H", "Swapped Swapped", "restart:R|; helmet:H|" },
        // pause's Start on the pad: taking it swaps pause onto the taker's old button
        { "confirm@pad=Start", "Swapped", "confirm:Enter,KeypadEnter|Start; pause:P|A" },
        // the helmet had no button: its only key is safe, but nothing of its own goes to the pause, so it is refused
        { "helmet@pad=Start", "Refused", "helmet:H|; pause:P|Start" },
        // B is turbo in a level and back on the screens; they never act together, so sharing a button takes nothing
        { "turbo@pad=Y; back@pad=X", "Bound Bound", "turbo:LeftShift,RightShift|Y; back:|X" },
        { "back@pad=RightTrigger", "Bound", "back:|RightTrigger; turbo:LeftShift,RightShift|B,RightTrigger" },
        // menu keys swap among themselves; the level's keys are not touched by them
        { "menuUp=Down", "Swapped", "menuUp:Down|DpadUp; menuDown:Up|DpadDown; jump:Space,Up|" },
        // pause's only key taken: it swaps onto the jump's Space but not its Up, which walks the buttons on the screens
        { "jump=P; pause=Space", "Swapped Unchanged", "jump:P|; pause:Space|Start" },
        // a long round: every action's last key fought over, in turn
        { "jump=P; pause=H; jump=H; helmet=Space; restart=Space; pause=R", "Swapped Swapped Swapped Unchanged Swapped Swapped",
            "jump:H|; pause:R|Start; restart:Space|; helmet:P|" },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void A_rebind_sequence_does_what_it_says_and_leaves_every_action_and_the_pause_reachable(string steps, string outcomes, string expected)
    {
        var b = ControlBindings.Defaults;
        var want = outcomes.Split(' ');
        var all = steps.Split("; ");
        Assert.Equal(all.Length, want.Length);
        for (int i = 0; i < all.Length; i++)
        {
            var result = Step(b, all[i]);
            Assert.True(want[i] == result.Outcome.ToString(), $"{all[i]}: {result.Outcome}, expected {want[i]}");
            if (!result.Changed) Assert.Same(b, result.Bindings);
            b = result.Bindings;
            AssertReachable(b, string.Join("; ", all[..(i + 1)]));
        }
        foreach (var part in expected.Split("; ", StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, lists) = (part[..part.IndexOf(':')], part[(part.IndexOf(':') + 1)..].Split('|'));
            Assert.True(ControlNames.TryParseAction(name, out var action));
            Assert.Equal(lists[0], string.Join(",", b.KeysOf(action).Select(ControlNames.Name)));
            Assert.Equal(lists[1], string.Join(",", b.ButtonsOf(action).Select(ControlNames.Name)));
        }
    }

    [Fact]
    public void Thousands_of_random_rebinds_never_leave_an_action_or_the_pause_unreachable()
    {
        var random = new Random(1913);
        var keys = Enum.GetValues<Key>();
        var buttons = Enum.GetValues<PadButton>();
        var actions = ControlNames.Actions;
        var b = ControlBindings.Defaults;
        var trail = new List<string>();
        for (int i = 0; i < 5000; i++)
        {
            var action = actions[random.Next(actions.Count)];
            // mostly the keys already in play, where the fights are
            RebindResult result;
            if (random.Next(3) == 0)
            {
                var button = buttons[random.Next(random.Next(2) == 0 ? 6 : buttons.Length)];
                trail.Add($"{action}@pad={button}");
                result = b.Rebind(action, button);
            }
            else
            {
                var key = random.Next(2) == 0 ? Pick(random, ControlBindings.Defaults, actions) : keys[random.Next(keys.Length)];
                trail.Add($"{action}={key}");
                result = b.Rebind(action, key);
            }
            b = result.Bindings;
            if (trail.Count > 12) trail.RemoveAt(0);
            AssertReachable(b, string.Join("; ", trail));
        }
    }

    private static Key Pick(Random random, ControlBindings d, IReadOnlyList<ControlAction> actions)
    {
        var inPlay = actions.SelectMany(d.KeysOf).Append(Key.Escape).Append(Key.Tab).ToList();
        return inPlay[random.Next(inPlay.Count)];
    }

    [Fact]
    public void Equal_bindings_are_equal_whatever_way_they_were_reached()
    {
        var there = ControlBindings.Defaults.Rebind(ControlAction.Restart, Key.H).Bindings;
        var back = there.Rebind(ControlAction.Restart, Key.R).Bindings.Rebind(ControlAction.Helmet, Key.H).Bindings;
        Assert.NotEqual(ControlBindings.Defaults, there);
        Assert.Equal(ControlBindings.Defaults, back);
        Assert.Equal(ControlBindings.Defaults.GetHashCode(), back.GetHashCode());
    }
}
