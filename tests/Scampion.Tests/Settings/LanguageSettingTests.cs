/*
 * Presses the language button in a main menu whose settings store is opened on a temporary folder,
 * then compares the language in the file with the one the world now uses. The fixture is disposed
 * at the end of the try block, before the folder is deleted.
 */
using Scampion.App;
using Scampion.Screens.Options;
using Scampion.Settings;
using Scampion.Tests.MainMenu;
using Scampion.Tests.Support;

namespace Scampion.Tests.Settings;

/// <summary>The language picked on the options is written to the settings file at once, for the next start.</summary>
public sealed class LanguageSettingTests
{
    [Fact]
    public void The_language_button_keeps_its_choice_in_the_settings_file()
    {
        var folder = Directory.CreateTempSubdirectory("scampion-language-");
        try
        {
            using var f = new MainMenuFixture(prepare: w => w.Services.Register(SettingsStore.Open(folder.FullName)));
            var options = Assert.IsType<OptionsLayer>(f.Menu.OptionsLayer);
            f.Menu.OptionsButtonPressed();
            // The button is pressed only once the layer reports ready, so a layer still opening
            // cannot swallow the press.
            Assert.True(f.World.StepUntil(() => options.LayerReady, 1f));
            options.LanguageButtonPressed();
            // The file is read from disk while the menu is still alive, so a choice written only
            // at shutdown would fail.
            var kept = SettingsFile.Load(SettingsFile.PathIn(folder.FullName));
            Assert.Equal(f.World.Terms().LanguageCode, kept.Language);
        }
        finally
        {
            folder.Delete(true);
        }
    }
}
