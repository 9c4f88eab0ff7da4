using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Screens.Options;
using Scampion.Screens.Options.Cards;
using Scampion.Settings;
using Scampion.Tests.MainMenu;
using Scampion.Tests.Support;

namespace Scampion.Tests.Options;

/// <summary>The two cards of settings as a player meets them from the options: keys, pointer, and a change at once.</summary>
public sealed class SettingsCardTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("scampion-settings-card-");

    public void Dispose() => _folder.Delete(true);

    private static OptionsLayer OpenOptions(MainMenuFixture f)
    {
        var options = Assert.IsType<OptionsLayer>(f.Menu.OptionsLayer);
        f.Menu.OptionsButtonPressed();
        Assert.True(f.World.StepUntil(() => options.LayerReady, 1f));
        return options;
    }

    private static SettingsCardLayer Open(MainMenuFixture f, Func<OptionsLayer, SettingsCardLayer?> card, Action<OptionsLayer> press)
    {
        var options = OpenOptions(f);
        var layer = Assert.IsType<SettingsCardLayer>(card(options));
        press(options);
        Assert.True(f.World.StepUntil(() => layer.LayerReady, 1f));
        Assert.False(options.GameObject.ActiveSelf);
        return layer;
    }

    /// <summary>Left or right as the desktop sends them: the focus command and the step, in one step.</summary>
    private static void Side(MainMenuFixture f, bool right)
    {
        var commands = f.World.Commands;
        foreach (var c in right ? [Command.FocusNext, Command.Increase] : (Command[])[Command.FocusPrevious, Command.Decrease])
        {
            commands.Press(c);
            commands.Release(c);
        }
        f.World.Step();
    }

    [Fact]
    public void A_volume_follows_the_pointer_dragged_along_its_groove_in_tenths_and_only_from_the_groove()
    {
        using var f = new MainMenuFixture();
        var card = Open(f, o => o.DisplaySoundLayer, o => o.DisplaySoundButtonPressed());
        var settings = f.World.Settings();
        var row = card.Rows[0];
        var groove = row.Knob!.Parent!;
        var touch = f.World.Touch;
        double effects = settings.Current.EffectsVolume;
        // a point along the groove, 0 at its left end and 1 at its right
        System.Numerics.Vector2 Along(float share) =>
            touch.WorldToScreen(groove.TransformPoint(new System.Numerics.Vector2((share - 0.5f) * row.FillLength, 0)));
        void Feed(TouchPhase phase, System.Numerics.Vector2 at)
        {
            touch.Feed(0, phase, at);
            f.World.Step();
        }

        Feed(TouchPhase.Began, Along(0.02f));
        Assert.Equal(0.0, settings.Current.MusicVolume, 6);
        Feed(TouchPhase.Held, Along(0.33f));
        Assert.Equal(0.3, settings.Current.MusicVolume, 6);
        Assert.Equal(0.3f * row.FillLength - row.FillLength / 2, row.Knob.LocalPosition.X, 3);
        // held past the end, and well below the groove, it stays full
        Feed(TouchPhase.Held, Along(1.6f) + new System.Numerics.Vector2(0, 80));
        Assert.Equal(1.0, settings.Current.MusicVolume, 6);
        Feed(TouchPhase.Ended, Along(1.6f));
        Assert.Equal(1.0, settings.Current.MusicVolume, 6);
        Assert.Equal(effects, settings.Current.EffectsVolume, 6);

        // a press that starts off the groove does not take it when it passes over
        Feed(TouchPhase.Began, Along(0.5f) + new System.Numerics.Vector2(0, 120));
        Feed(TouchPhase.Held, Along(0.5f));
        Feed(TouchPhase.Ended, Along(0.5f));
        Assert.Equal(1.0, settings.Current.MusicVolume, 6);
    }

    [Fact]
    public void Display_and_sound_steps_the_ringed_row_with_left_and_right_walks_with_down_and_goes_back_with_Escape()
    {
        using var f = new MainMenuFixture();
        var card = Open(f, o => o.DisplaySoundLayer, o => o.DisplaySoundButtonPressed());
        var settings = f.World.Settings();
        var music = AudioManager.For(f.World).MusicAudioSource;
        Assert.Equal("Display & sound", card.TitleLabel!.Text);
        Assert.Equal(0, card.Focus.Index);

        // the ring starts on the music volume: left lowers it a tenth and the music playing follows at once
        Side(f, right: false);
        Side(f, right: false);
        Assert.Equal(0, card.Focus.Index);
        Assert.Equal(0.8, settings.Current.MusicVolume, 6);
        Assert.Equal(0.2f * 0.8f, music.Volume, 4);
        // full is as loud as it goes
        Side(f, right: true);
        Side(f, right: true);
        Side(f, right: true);
        Assert.Equal(1.0, settings.Current.MusicVolume, 6);

        // down walks to the display mode; Enter and right go on through the modes, left comes back
        f.Press(Command.FocusNext);
        f.Press(Command.FocusNext);
        Assert.Equal(2, card.Focus.Index);
        f.Press(Command.Confirm);
        Assert.Equal(DisplayMode.Fullscreen, settings.Current.DisplayMode);
        Assert.Equal("Fullscreen", card.Rows[2].ValueLabel!.Text);
        Side(f, right: false);
        Assert.Equal(DisplayMode.Windowed, settings.Current.DisplayMode);

        // past the last row, the arrows walk on to Back as on every screen
        for (int i = 0; i < 3; i++) f.Press(Command.FocusNext);
        Assert.Equal(card.Rows.Count, card.Focus.Index);
        Side(f, right: true);
        Assert.Equal(0, card.Focus.Index);

        f.Press(Command.Pause);
        Assert.True(f.World.StepUntil(() => Assert.IsType<OptionsLayer>(f.Menu.OptionsLayer).LayerReady, 1f));
        Assert.False(card.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_change_made_elsewhere_while_the_card_shows_is_shown_at_once()
    {
        using var f = new MainMenuFixture();
        var card = Open(f, o => o.DisplaySoundLayer, o => o.DisplaySoundButtonPressed());
        var settings = f.World.Settings();
        // F11 takes the window borderless through the settings
        settings.Change(settings.Current with { DisplayMode = DisplayMode.Borderless, FrameCap = GameSettings.Unlimited });
        Assert.Equal("Borderless", card.Rows[2].ValueLabel!.Text);
        Assert.Equal("Unlimited", card.Rows[4].ValueLabel!.Text);
    }

    public static TheoryData<int, string, string> AssistRows => new()
    {
        // row, the value it shows after one step on, after one step back from there and another
        { 0, "On", "On" },
        { 1, "On", "On" },
        { 2, "70 %", "85 %" },
    };

    [Theory]
    [MemberData(nameof(AssistRows))]
    public void Each_assist_steps_with_its_arrows_and_is_written_to_the_settings_file(int row, string afterMore, string afterTwoLess)
    {
        using var f = new MainMenuFixture(prepare: w => w.Services.Register(SettingsStore.Open(_folder.FullName)));
        var card = Open(f, o => o.AssistsLayer, o => o.AssistsButtonPressed());
        Assert.Equal("Off", card.Rows[0].ValueLabel!.Text);
        Assert.Equal("100 %", card.Rows[2].ValueLabel!.Text);

        card.StepRow(row, 1);
        Assert.Equal(afterMore, card.Rows[row].ValueLabel!.Text);
        card.StepRow(row, -1);
        card.StepRow(row, -1);
        Assert.Equal(afterTwoLess, card.Rows[row].ValueLabel!.Text);
        var kept = SettingsFile.Load(SettingsFile.PathIn(_folder.FullName));
        Assert.Equal(f.World.Settings().Current, kept);
        Assert.NotEqual(GameSettings.Defaults, kept);
    }
}
