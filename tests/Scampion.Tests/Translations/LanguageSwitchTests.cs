/*
 * Checks that a language change reaches labels already on screen, in both text and font. One test
 * presses the options layer's language button through a whole cycle, noting after each press what
 * the menu and the options title show. The other changes the language directly and looks at a
 * label that must not follow it.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Localization;
using Scampion.Screens.Options;
using Scampion.Tests.MainMenu;
using Scampion.Tests.Support;

namespace Scampion.Tests.Translations;

/// <summary>The language button relabels what is on show at once, each word in its language's font.</summary>
public sealed class LanguageSwitchTests
{
    [Fact]
    public void Cycling_to_russian_and_japanese_relabels_the_menu_under_the_options_in_their_fonts_and_ja_wraps_to_en()
    {
        using var f = new MainMenuFixture(prepare: w => w.Terms().Tables = TranslationTables.Load(ContentPaths.Find()!.Translations, Terms.LanguageCodes));
        var options = Assert.IsType<OptionsLayer>(f.Menu.OptionsLayer);
        f.Menu.OptionsButtonPressed();
        // The button is pressed only once the layer reports itself ready, which must happen within
        // a second.
        Assert.True(f.World.StepUntil(() => options.LayerReady, 1f));
        // Inactive children are searched too, since the play button lies under the open options.
        var play = f.Menu.PlayButton!.GetComponentsInChildren<TextLabel>(includeInactive: true).Single(l => l.GameObject.Name == "Label");
        var title = Assert.IsType<TextLabel>(options.TitleLabel);
        var seen = new List<(string Code, string Play, string Title, string? PlayFont, string? TitleFont)>();
        // One press for each language goes once round the list, so the last entry must be English
        // again.
        for (int i = 0; i < Terms.LanguageCodes.Count; i++)
        {
            options.LanguageButtonPressed();
            f.World.Step();
            seen.Add((f.World.Terms().LanguageCode, play.Text, title.Text, play.Font?.Name, title.Font?.Name));
        }
        Assert.Contains(("ru", "Играть", "Настройки", "cyrillic", "cyrillic"), seen);
        Assert.Contains(("ja", "プレイ", "設定", "japanese", "japanese"), seen);
        Assert.Contains(("de", "Spielen", "Optionen", "main", "main"), seen);
        Assert.Equal(("en", "Play", "Options", "main", "main"), seen[^1]);
    }

    [Fact]
    public void A_label_that_keeps_its_font_keeps_it_when_the_language_becomes_russian()
    {
        using var f = new MainMenuFixture();
        var logo = f.World.Renderers.OfType<TextLabel>().Single(l => l.Text == "Scampion");
        LanguageSwitch.To(f.World, "ru");
        // The logo stays in the main font although the world's text font, checked next, has become
        // the Cyrillic one.
        Assert.Equal("main", logo.Font?.Name);
        Assert.Equal("cyrillic", f.World.TextFont().Name);
    }
}
