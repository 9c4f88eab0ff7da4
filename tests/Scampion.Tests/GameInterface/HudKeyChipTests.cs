/*
 * Checks that the display's texts name the keys held in the settings, by building the display from
 * its template in a bare world and reading its labels. A settings store with the bindings is
 * registered before the template is instantiated, so the display finds them when it is built. The
 * chips are read as one flat list of texts, the retry hint from its card after ShowRetryHint.
 */
using Scampion.App;
using Scampion.Controls;
using Scampion.Engine;
using Scampion.Screens.Hud;
using Scampion.Settings;
using Scampion.Tests.Support;

namespace Scampion.Tests.GameInterface;

/// <summary>The key chips beside the level's buttons name the keys bound now, not the defaults.</summary>
public sealed class HudKeyChipTests
{
    private static List<string> Chips(ControlBindings bindings)
    {
        using var world = TestWorld.Create();
        world.Services.Register(new SettingsStore(null, GameSettings.Defaults with { Controls = bindings }));
        var hud = HudTemplate.Template.Instantiate(world);
        // Inactive labels are included, so a chip on a hidden control is found too. The list holds
        // the text of every label in the display, so a test can look for names in it but not
        // compare it whole.
        return hud.GetComponentsInChildren<TextLabel>(includeInactive: true).Select(l => l.Text).ToList();
    }

    [Fact]
    public void The_chips_follow_the_bindings_and_the_pause_chip_stays_Escape()
    {
        var defaults = Chips(ControlBindings.Defaults);
        Assert.Contains("Space", defaults);
        Assert.Contains("Shift", defaults);
        Assert.Contains("R", defaults);
        Assert.Contains("H", defaults);

        var rebound = ControlBindings.Defaults
            .Rebind(ControlAction.Tap, Key.J).Bindings
            .Rebind(ControlAction.Turbo, Key.RightControl).Bindings
            .Rebind(ControlAction.Restart, Key.Backspace).Bindings
            .Rebind(ControlAction.Helmet, Key.G).Bindings
            .Rebind(ControlAction.Pause, Key.Q).Bindings;
        var chips = Chips(rebound);
        // Intersect drops unrelated labels and repeats, and Order sorts the rest, so the five
        // names must be present wherever they stand. Pause is bound to Q above, yet Esc is
        // expected and Q must be absent.
        Assert.Equal(["Backspace", "Ctrl", "Esc", "G", "J"], chips.Intersect(["J", "Ctrl", "Backspace", "G", "Esc"]).Order());
        Assert.DoesNotContain("Space", chips);
        Assert.DoesNotContain("Shift", chips);
        Assert.DoesNotContain("Q", chips);
    }

    [Theory]
    [InlineData(false, "Tap or R to retry")]
    [InlineData(true, "Tap or Backspace to retry")]
    public void The_retry_hint_names_the_restart_key_as_bound(bool rebound, string expected)
    {
        using var world = TestWorld.Create();
        var bindings = rebound ? ControlBindings.Defaults.Rebind(ControlAction.Restart, Key.Backspace).Bindings : ControlBindings.Defaults;
        world.Services.Register(new SettingsStore(null, GameSettings.Defaults with { Controls = bindings }));
        var ui = HudTemplate.Template.Instantiate(world).GetComponent<UserInput>()!;
        ui.ShowRetryHint();
        Assert.Equal(expected, ui.RetryCard!.Title!.Text);
    }
}
