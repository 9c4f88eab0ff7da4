using Scampion.App;
using Scampion.Controls;
using Scampion.Engine;
using Scampion.Replay;
using Scampion.Screens.Options;
using Scampion.Screens.Options.Controls;
using Scampion.Settings;
using Scampion.Tests.Controls;
using Scampion.Tests.MainMenu;
using Scampion.Tests.Support;

namespace Scampion.Tests.Options;

/// <summary>The controls screen as a player meets it: from the options, rebinding by pressing, and what it says.</summary>
public sealed class ControlsLayerTests
{
    /// <summary>The keys as the host reads them, through the same resolver and capture the window uses.</summary>
    private sealed class Keyboard(World world)
    {
        private readonly CommandResolver _resolver = new();

        public void Tap(params Key[] keys)
        {
            Hold(HeldControls.Of(keys));
            Hold(new HeldControls());
        }

        public void Tap(PadButton button)
        {
            Hold(new HeldControls().With(button));
            Hold(new HeldControls());
        }

        private void Hold(HeldControls held)
        {
            _resolver.Apply(held, world.Settings().Current.Controls, world.Commands, world.BindingCapture());
            world.Step();
        }
    }

    private static ControlsLayer Open(MainMenuFixture f)
    {
        var options = Assert.IsType<OptionsLayer>(f.Menu.OptionsLayer);
        f.Menu.OptionsButtonPressed();
        Assert.True(f.World.StepUntil(() => options.LayerReady, 1f));
        var controls = Assert.IsType<ControlsLayer>(options.ControlsLayer);
        Assert.Equal("Controls", options.ControlsLabel!.Text);
        options.ControlsButtonPressed();
        Assert.True(f.World.StepUntil(() => controls.LayerReady, 1f));
        return controls;
    }

    /// <summary>The message line once the page is turned (what it says when nothing has just happened).</summary>
    private static string Refreshed(ControlsLayer layer)
    {
        layer.NextPagePressed();
        return layer.MessageLabel!.Text;
    }

    private static string Shown(ControlsLayer layer, int row) => $"{layer.Rows[row].Name.Text}: {layer.Rows[row].Keys.Text} | {layer.Rows[row].Buttons.Text}";

    [Fact]
    public void The_list_shows_every_action_with_its_defaults_page_by_page_and_Escape_goes_back_to_the_options()
    {
        using var f = new MainMenuFixture();
        var layer = Open(f);
        Assert.Equal("Controls", layer.TitleLabel!.Text);
        // the pad jumps with the confirm button, which taps in a level
        Assert.Equal("Jump: Space, Up | A", Shown(layer, 0));
        Assert.Equal("Pause, back: Esc, P | Start", Shown(layer, 2));
        var seen = new List<string>();
        for (int page = 0; page < ControlsLayer.PageCount; page++)
        {
            Assert.Equal($"{page + 1}/{ControlsLayer.PageCount}", layer.PageLabel!.Text);
            for (int r = 0; r < ControlsLayer.RowsPerPage; r++) if (layer.Rows[r].Band.ActiveSelf) seen.Add(layer.Rows[r].Name.Text);
            layer.NextPagePressed();
        }
        // every action once, and the pages wrap round to the first
        Assert.Equal(ControlNames.Actions.Count, seen.Distinct().Count());
        Assert.Equal("1/3", layer.PageLabel!.Text);
        Assert.Contains("Back: - | B", Enumerable.Range(0, 3).Select(_ => { layer.NextPagePressed(); return Shown(layer, 2); }));

        var keys = new Keyboard(f.World);
        keys.Tap(Key.Escape);
        Assert.True(f.World.StepUntil(() => f.Menu.OptionsLayer!.LayerReady, 1f));
        Assert.False(layer.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_rebinding_made_on_the_screen_is_kept_in_the_settings_and_plays_a_level_on_the_new_key()
    {
        using var f = new MainMenuFixture();
        var layer = Open(f);
        var keys = new Keyboard(f.World);
        // the ring starts on Jump: Enter picks it, and the screen listens
        keys.Tap(Key.Enter);
        Assert.Equal(ControlAction.Tap, layer.ListeningFor);
        Assert.Equal("Press a key or a gamepad button for Jump... Esc cancels.", layer.MessageLabel!.Text);
        Assert.Equal("Jump: ... | ...", Shown(layer, 0));
        keys.Tap(Key.J);
        Assert.Null(layer.ListeningFor);
        Assert.Equal("Jump: J | A", Shown(layer, 0));
        Assert.Equal("Jump: J", layer.MessageLabel.Text);
        var bindings = f.World.Settings().Current.Controls;
        Assert.Equal([Key.J], bindings.KeysOf(ControlAction.Tap));
        // J heard as the new key did not also press anything on the screen
        Assert.True(layer.LayerReady);

        var (run, result) = ReboundLevelTests.PlayOnKey("kitchen/0", Key.J, bindings);
        using (run) Assert.Equal(RunOutcome.Won, run.Outcome);
        Assert.Equal("won", result!.Outcome);
    }

    [Fact]
    public void Escape_cancels_the_listening_without_leaving_and_the_pause_key_cannot_be_lost()
    {
        using var f = new MainMenuFixture();
        var layer = Open(f);
        var keys = new Keyboard(f.World);
        keys.Tap(Key.Down);
        keys.Tap(Key.Down);
        keys.Tap(Key.Enter);
        Assert.Equal(ControlAction.Pause, layer.ListeningFor);
        keys.Tap(Key.Escape);
        Assert.Null(layer.ListeningFor);
        Assert.Equal("Nothing changed.", layer.MessageLabel!.Text);
        Assert.True(layer.GameObject.ActiveSelf && layer.LayerReady);

        // the pause's only button taken on the pad by the helmet, which has none to give: refused, said so
        layer.NextPagePressed();
        layer.NextPagePressed();
        layer.NextPagePressed();
        layer.RowPressed(3);
        Assert.Equal(ControlAction.Restart, layer.ListeningFor);
        keys.Tap(Key.Tab);
        Assert.Equal("Tab stays the game's: Esc pauses, Tab moves between buttons, F3 shows the overlay.", layer.MessageLabel.Text);
        layer.NextPagePressed();
        layer.RowPressed(0);
        Assert.Equal(ControlAction.Helmet, layer.ListeningFor);
        keys.Tap(PadButton.Start);
        Assert.Equal("Start is Pause, back's only one, and Helmet has nothing Pause, back could take instead.", layer.MessageLabel.Text);
        Assert.Equal([PadButton.Start], f.World.Settings().Current.Controls.ButtonsOf(ControlAction.Pause));
    }

    [Fact]
    public void A_swap_is_told_Restore_defaults_puts_everything_back_and_a_hand_made_clash_is_shown()
    {
        using var f = new MainMenuFixture(prepare: w =>
            w.Services.Register(new SettingsStore(null, GameSettings.Defaults with
            {
                Controls = ControlBindings.From(new Dictionary<ControlAction, IReadOnlyList<Key>>
                {
                    [ControlAction.Tap] = [Key.J],
                    [ControlAction.Helmet] = [Key.J],
                }, new Dictionary<ControlAction, IReadOnlyList<PadButton>>()),
            })));
        var layer = Open(f);
        Assert.Equal("J does both Jump and Helmet: give one of them another.", layer.MessageLabel!.Text);
        Assert.NotEqual(layer.Rows[1].Keys.Color, layer.Rows[0].Keys.Color);
        // only the keyboard clashes: the gamepad column keeps its colour
        Assert.Equal(layer.Rows[1].Buttons.Color, layer.Rows[0].Buttons.Color);

        var keys = new Keyboard(f.World);
        layer.NextPagePressed();
        layer.RowPressed(0);
        keys.Tap(Key.H);
        Assert.Equal("Helmet: H", layer.MessageLabel.Text);
        Assert.Equal("Pick an action, then press its new key or gamepad button.", Refreshed(layer));
        // back on the first page, the restart takes H: the helmet has no other key, so it takes the restart's R
        layer.NextPagePressed();
        layer.RowPressed(3);
        keys.Tap(Key.H);
        Assert.Equal("Restart: H. It was Helmet's only one: Helmet now has R.", layer.MessageLabel.Text);
        Assert.Equal("Restart: H | -", Shown(layer, 3));

        layer.RestorePressed();
        Assert.Equal(ControlBindings.Defaults, f.World.Settings().Current.Controls);
        Assert.Equal("Every control is back to its default.", layer.MessageLabel.Text);
        // the pad jumps with the confirm button, which taps in a level
        Assert.Equal("Jump: Space, Up | A", Shown(layer, 0));
        Assert.Equal(layer.Rows[1].Keys.Color, layer.Rows[0].Keys.Color);
    }
}
