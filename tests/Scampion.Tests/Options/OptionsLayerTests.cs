/*
 * Drives the options screen through a whole main menu fixture, using both button handlers and key
 * commands. Every test starts with Open, which goes in from the menu and waits for the layer to be
 * ready. From there the tests check three kinds of result: what the screen shows, what the data
 * centre and world services hold, and which pop-up is current. Closing and opening take time, so
 * the world has to be stepped before a result is read.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Localization;
using Scampion.Tests.Support;
using Scampion.Progress;
using Scampion.Screens.Options;
using Scampion.Screens.PopUps;
using Scampion.Tests.MainMenu;
using Scampion.Vocabulary;

namespace Scampion.Tests.Options;

/// <summary>The options as a player meets them from the main menu: the way in and out, the switches, reset and contact.</summary>
public sealed class OptionsLayerTests
{
    /// <summary>
    /// The pop-up's scaling time plus a small margin: after stepping this long, a dismissed pop-up
    /// has finished closing and the next one may have taken its place.
    /// </summary>
    private static readonly float Gone = PopUp.ScaleDuration + 0.05f;

    /// <summary>
    /// Stands in for the system's link opener. The address is recorded before the answer is given,
    /// so a refused attempt is listed as well, and works decides which answer the screen gets.
    /// </summary>
    private sealed class RecordingOpener(bool works) : IUrlOpener
    {
        public List<string> Opened { get; } = [];
        public bool Open(string url)
        {
            Opened.Add(url);
            return works;
        }
    }

    /// <summary>
    /// Leaves the test with the options ready for input and the menu inactive. The menu must be
    /// showing when this is called, because its options button is checked first; a second call
    /// therefore works only after the menu has come back.
    /// </summary>
    private static OptionsLayer Open(MainMenuFixture f)
    {
        var options = Assert.IsType<OptionsLayer>(f.Menu.OptionsLayer);
        Assert.True(f.Menu.OptionsButton!.ActiveSelf);
        f.Menu.OptionsButtonPressed();
        Assert.True(f.World.StepUntil(() => options.LayerReady, 1f));
        Assert.False(f.Menu.GameObject.ActiveSelf);
        return options;
    }

    private static PopUpManager PopUps(MainMenuFixture f) => f.UI.PopUpManager;

    [Fact]
    public void The_gear_opens_the_options_and_Escape_or_Back_return_to_the_menu_which_takes_keys_again()
    {
        using var f = new MainMenuFixture();
        var options = Open(f);
        Assert.Equal("Options", options.TitleLabel!.Text);
        Assert.Equal(f.World.Terms().Get("LANGUAGE_NAME"), options.LanguageLabel!.Text);
        Assert.Equal("v" + GameVersion.Text, options.VersionLabel!.Text);
        f.Press(Command.Pause);
        Assert.True(f.World.StepUntil(() => f.Menu.LayerReady, 1f));
        Assert.False(options.GameObject.ActiveSelf);
        // Escape on the options went back; it did not also ask to quit the game
        Assert.False(PopUpManager.IsShowingIn(f.World));

        // Opening a second time also proves that the first way out left both layers usable.
        Open(f).BackButtonPressed();
        Assert.True(f.World.StepUntil(() => f.Menu.LayerReady, 1f));
        f.Press(Command.FocusNext);
        Assert.Equal(1, f.Menu.Focus.Index);
    }

    [Fact]
    public void Music_and_sound_switch_the_stored_setting_their_picture_and_their_word_and_keys_reach_them()
    {
        using var f = new MainMenuFixture();
        var options = Open(f);
        var dc = DataCenter.In(f.World)!;
        Assert.Equal("Music on", options.MusicLabel!.Text);
        // the ring starts on Music: Enter presses it
        f.Press(Command.Confirm);
        Assert.False(dc.MusicOn);
        Assert.Equal("Music off", options.MusicLabel.Text);
        Assert.Same(options.MusicSprites.Off, options.MusicButton!.Sprite);

        // Sound is pressed twice, to show that the switch goes both ways and ends where it began.
        options.SoundButtonPressed();
        Assert.False(dc.SoundOn);
        Assert.Equal("Sound off", options.SoundLabel!.Text);
        Assert.Same(options.SoundSprites.Off, options.SoundButton!.Sprite);
        options.SoundButtonPressed();
        Assert.True(dc.SoundOn);
    }

    [Fact]
    public void The_language_button_goes_round_the_list_of_codes_and_tells_the_screens()
    {
        using var f = new MainMenuFixture();
        var options = Open(f);
        int heard = 0;
        // The listener is attached before the code is set to "xx", so the count covers that
        // assignment as well as the button press: the two together may raise the event only once.
        f.World.Events().OnLanguageChanged += () => heard++;
        f.World.Terms().LanguageCode = "xx";
        options.LanguageButtonPressed();
        // an unknown code counts as the first; with English alone the cycle comes back to it
        Assert.Equal(LanguageCycle.Next(Terms.LanguageCodes, "xx", 1), f.World.Terms().LanguageCode);
        Assert.Equal(1, heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reset_asks_first_and_a_yes_forgets_the_progress_and_says_so_once_the_question_has_gone(bool yes)
    {
        using var f = new MainMenuFixture();
        var options = Open(f);
        var dc = DataCenter.In(f.World)!;
        // Kept to compare by reference: a reset has to replace the GameData object, and clearing
        // the old one in place would not count. After a no, the very same object must still be
        // there.
        var before = dc.GameData;
        int resets = 0;
        f.World.Events().OnGameProgressReset += () => resets++;
        options.ResetButtonPressed();
        var question = Assert.IsType<ConfirmationPopUp>(PopUps(f).CurrentPopUp);
        Assert.Equal("Reset the game", question.TitleLabel!.Text);
        f.World.StepSeconds(0.7f);
        // the options take no keys under the question
        f.Press(Command.FocusNext);
        Assert.Equal(0, options.Focus.Index);
        if (yes) question.OkButtonPressed();
        else question.CancelButtonPressed();
        f.World.StepSeconds(Gone);
        Assert.Equal(yes, !ReferenceEquals(before, dc.GameData));
        Assert.Equal(yes ? 1 : 0, resets);
        // The cast gives null when no pop-up is showing, which is what a no must lead to.
        var notice = PopUps(f).CurrentPopUp as ConfirmationPopUp;
        if (!yes)
        {
            Assert.Null(notice);
            return;
        }
        Assert.NotNull(notice);
        // The question is a ConfirmationPopUp too, so without this check one that never closed
        // could be mistaken for the notice.
        Assert.NotSame(question, notice);
        Assert.Equal(f.World.Terms().Get("OPTIONS_RESET_DONE_TITLE"), notice.TitleLabel!.Text);
        Assert.True(options.GameObject.ActiveSelf);
    }

    [Fact]
    public void Contact_hands_a_capped_mail_draft_to_the_system_and_without_a_mail_program_shows_the_address()
    {
        using var f = new MainMenuFixture();
        var opener = new RecordingOpener(works: true);
        // The opener is exchanged further down while the same options layer stays open, and the
        // second press must reach the new one. The layer therefore has to look the service up at
        // each press and not keep the first it found.
        f.World.Services.Register<IUrlOpener>(opener);
        var options = Open(f);
        options.ContactButtonPressed();
        var draft = Assert.Single(opener.Opened);
        Assert.StartsWith("mailto:" + Config.SupportAddress + "?subject=Scampion&body=", draft, StringComparison.Ordinal);
        // The body is escaped inside the link, so the version line has to be looked for in its
        // escaped form, beginning "Version%3A%20".
        Assert.Contains(Uri.EscapeDataString("Version: " + GameVersion.Text), draft, StringComparison.Ordinal);
        Assert.True(draft.Length <= MailDraft.MaxLength);
        Assert.False(PopUpManager.IsShowingIn(f.World));

        f.World.Services.Unregister<IUrlOpener>(opener);
        f.World.Services.Register<IUrlOpener>(new RecordingOpener(works: false));
        // When the opener answers false, the player still gets the address to write to, in a
        // pop-up, and the failure also goes to the log.
        options.ContactButtonPressed();
        var error = Assert.IsType<ConfirmationPopUp>(PopUps(f).CurrentPopUp);
        Assert.Contains(Config.SupportAddress, error.TextLabel!.Text, StringComparison.Ordinal);
        Assert.True(f.Log.Contains("Error shown to the player"));
    }
}
