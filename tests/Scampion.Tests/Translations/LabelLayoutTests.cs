/*
 * Opens the game's screens one after another for each language code, steps each world until its
 * labels have had time to settle, and measures what is on show. Speak goes into every fixture to
 * install the font-measuring assets and the translations. OptionCards and PopUps pair a name with
 * the action that opens a card or pop-up, each on a main menu of its own. Check adds its findings
 * to one shared list instead of asserting, so a failing language reports all its faults together
 * at the end.
 */
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Localization;
using Scampion.Screens.MainMenu;
using Scampion.Tests.GameEnd;
using Scampion.Tests.GameInterface;
using Scampion.Vocabulary;
using Scampion.Tests.LevelSelection;
using Scampion.Tests.MainMenu;
using Scampion.Tests.SetSelection;
using Scampion.Tests.Support;

namespace Scampion.Tests.Translations;

/// <summary>
/// Every label of the screens, laid out in every language with the shipped fonts at 1280x800: none runs past
/// its box (a fitted label's own box, the button or plate it sits on, the screen), and none is shrunk below a
/// size a player can read.
/// </summary>
public sealed class LabelLayoutTests
{
    private const float PixelsPerUnit = 100f;      // 800 pixels over the 8 units the screens lay out in
    /// <summary>
    /// The smallest height, in screen pixels, a label may be shown at; Check compares it with the
    /// size after shrinking and scaling.
    /// </summary>
    private const float LegiblePixels = 11f;

    public static TheoryData<string> Languages() => new(Terms.LanguageCodes);

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_label_of_any_screen_spills_past_its_box(string code)
    {
        var faults = new List<string>();
        int menuLabels;
        using (var menu = new MainMenuFixture(prepare: w => Speak(w, code)))
        {
            menu.World.StepSeconds(1.5f);
            // Kept as the baseline for the pop-ups below, which are opened over this same menu.
            menuLabels = Check(menu.World, "main menu", faults);
            menu.Menu.OptionsButtonPressed();
            menu.World.StepSeconds(1.5f);
            Check(menu.World, "options", faults);
        }
        foreach (var (name, open, word) in OptionCards)
        {
            // A new menu for each card means that no card is opened on top of an earlier one.
            using var menu = new MainMenuFixture(prepare: w => Speak(w, code));
            menu.World.StepSeconds(1.5f);
            menu.Menu.OptionsButtonPressed();
            menu.World.StepSeconds(1.5f);
            open((Screens.Options.OptionsLayer)menu.Menu.OptionsLayer!);
            menu.World.StepSeconds(1.5f);
            // Check alone would also pass on the labels of the options layer, so the word that
            // belongs to the card is looked for as well.
            Check(menu.World, name, faults);
            // the card itself is on show, not the options under it
            if (!Shows(menu.World, menu.World.Terms().Get(word))) faults.Add($"{name}: its '{word}' is not on show");
        }
        using (var party = new Party.PartyFixture(progress: f => Speak(f.World, code)))
        {
            party.World.StepSeconds(1.5f);
            Check(party.World, "party scene", faults);
        }
        foreach (var (name, open) in PopUps)
        {
            using var shown = new MainMenuFixture(prepare: w => Speak(w, code));
            open(shown);
            // A pop-up has to raise the count above the plain menu's: if the menu shows 9 labels,
            // 9 or fewer here means the pop-up added none.
            shown.World.StepSeconds(1.5f);
            // the pop-up's own words are on show over the menu's
            if (Check(shown.World, name, faults) <= menuLabels) faults.Add($"{name}: none of its words are on show");
        }
        using (var sets = new SetSelectFixture(f => Speak(f.World, code)))
        {
            sets.World.StepSeconds(1.5f);
            Check(sets.World, "set selection", faults);
        }
        using (var levels = new LevelSelectFixture(f => Speak(f.World, code)))
        {
            levels.World.StepSeconds(1.5f);
            Check(levels.World, "level selection", faults);
        }
        using (var end = new GameEndFixture(GameEndFixture.Level(), GameEndFixture.Run(2, 5, 12.5f, highScore: true), prepare: w => Speak(w, code)))
        {
            end.World.StepSeconds(6f);
            Check(end.World, "game end", faults);
        }
        using (var lesson = new PlayedLevel(GameMode.Casual, 3, Tutorials.TutorialLevel.Shelf, kitchenLevel: 0, prepare: w => Speak(w, code)))
        {
            lesson.World.StepSeconds(1f);
            Check(lesson.World, "a level with its lessons", faults);
        }
        // The message starts with the language code and puts each fault on its own line.
        Assert.True(faults.Count == 0, $"{code}:\n" + string.Join("\n", faults));
    }

    /// <summary>
    /// Word is a term key, not text; the test looks it up in the language being checked before
    /// searching for it.
    /// </summary>
    private static readonly (string Name, Action<Screens.Options.OptionsLayer> Open, string Word)[] OptionCards =
    [
        ("display and sound", o => o.DisplaySoundButtonPressed(), "SETTINGS_DISPLAY"),
        ("assists", o => o.AssistsButtonPressed(), "SETTINGS_GAME_SPEED"),
        ("controls", o => o.ControlsButtonPressed(), "CONTROLS_KEYBOARD"),
        ("progress", o => o.ProgressButtonPressed(), "OPTIONS_SYNC_FOLDER"),
    ];

    /// <summary>
    /// Line breaks count as spaces on both sides, so a label still matches when its text is wrapped
    /// at a different place from the term.
    /// </summary>
    private static bool Shows(World world, string text) =>
        world.Renderers.Any(r => r is TextLabel { IsActiveAndEnabled: true } l && l.PlainText.Replace('\n', ' ') == text.Replace('\n', ' '));

    private static readonly (string Name, Action<MainMenuFixture> Open)[] PopUps =
    [
        ("quit question", f => f.Menu.QuitButtonPressed()),
        ("wrong-jump hint", f => f.UI.PopUpManager.ShowWrongJumpPopUp(null)),
        ("Puzzle information", f => f.UI.PopUpManager.ShowCasualPuzzleInfoPopUp(null)),
        ("Puzzle locked", f => f.UI.PopUpManager.ShowPuzzleModeLockedPopUp()),
        ("Puzzle unlocked", f => f.UI.PopUpManager.ShowPopUp(f.UI.PopUpManager.PuzzleModeUnlockedPopUp(null))),
        ("helmet reward", f => f.UI.PopUpManager.ShowHelmetRewardPopUp(3, null, null)),
        ("reset question", f => Screens.Options.ProgressReset.Ask(f.World)),
        ("pause", f => f.UI.PopUpManager.ShowPausePopUp(null)),
        ("achievements", f => f.Menu.AchievementsButtonPressed()),
        ("leaderboards", f => f.Menu.LeaderboardButtonPressed()),
    ];

    /// <summary>
    /// Wraps the world's present assets, so sprites still come from them while text is measured
    /// with the shipped fonts. The tables are loaded from the content folder, which must be found,
    /// and are in place before the language code is set.
    /// </summary>
    private static void Speak(World world, string code)
    {
        var content = ContentPaths.Find()!;
        world.Assets = new FontMeasuredAssets(world.Assets, content, PixelsPerUnit);
        var terms = world.Terms();
        terms.Tables = TranslationTables.Load(content.Translations, Terms.LanguageCodes);
        terms.LanguageCode = code;
    }

    /// <summary>
    /// Returns how many labels it measured, so that callers can compare screens. Inactive labels
    /// and those with only white space are passed over.
    /// </summary>
    private static int Check(World world, string screen, List<string> faults)
    {
        // The view is centred on the origin, so its edges lie at plus and minus half its size:
        // 1280x800 at 100 pixels per unit is 12.8 x 8, with edges at 6.4 and 4.
        var view = world.ViewSize;
        int seen = 0;
        foreach (var r in world.Renderers)
        {
            if (r is not TextLabel label || !label.IsActiveAndEnabled || label.PlainText.Trim().Length == 0) continue;
            var b = label.Bounds;
            // a page waiting beside the screen, or a label parked out of sight, is not on show
            if (MathF.Abs(b.Center.X) > view.X / 2 || MathF.Abs(b.Center.Y) > view.Y / 2) continue;
            seen++;
            string name = $"{screen}: {Path(label)} '{label.PlainText.Replace('\n', ' ')}'";
            // Sizes on the label are local, so the scale of its parents must be multiplied in
            // before comparing with pixels.
            float scale = WorldScale(label);
            if (!label.Fits) faults.Add($"{name} is {label.BlockSize.X:0.00} x {label.BlockSize.Y:0.00} in a box of {label.FitWidth:0.00} x {label.FitHeight:0.00}");
            // A shown size of 0.2 at scale 0.5 is 0.1 units, or 10 pixels, and is reported; 0.24
            // gives 12 and passes.
            if (label.ShownSize * scale * PixelsPerUnit < LegiblePixels) faults.Add($"{name} is shrunk to {label.ShownSize * scale * PixelsPerUnit:0} pixels");
            // The hundredth of a unit, one pixel here, absorbs rounding. Only the left and right
            // edges are tested.
            if (b.X < -view.X / 2 - 0.01f || b.XMax > view.X / 2 + 0.01f) faults.Add($"{name} runs past the screen's edge");
            // A label without a fit width has no box of its own to overrun, so the sprite on its
            // direct parent serves as its limit. A parent with no active sprite sets none.
            if (label.FitWidth <= 0 && label.Transform.Parent?.GameObject.GetComponent<SpriteRenderer>() is { Sprite: not null } plate
                && plate.IsActiveAndEnabled && b.Width > plate.Bounds.Width + 0.01f)
                faults.Add($"{name} is {b.Width:0.00} wide on a plate {plate.Bounds.Width:0.00} wide");
        }
        // a screen whose words the test cannot see would pass without a look
        if (seen < 2) faults.Add($"{screen}: only {seen} labels on show");
        return seen;
    }

    /// <summary>
    /// The square root of the determinant's size is the mean scale of the two axes: 2 by 2 gives 2,
    /// and 4 by 1 also gives 2. Rotation leaves it unchanged, and the absolute value keeps a
    /// mirrored label from giving the root of a negative number.
    /// </summary>
    private static float WorldScale(Component c)
    {
        var m = c.Transform.LocalToWorld;
        return MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21));
    }

    /// <summary>
    /// Climbs from the component to the root, turns the names round and keeps the last three, so
    /// A/B/C/D is reported as B/C/D. Shorter paths are kept whole.
    /// </summary>
    private static string Path(Component c)
    {
        var names = new List<string>();
        for (var t = c.Transform; t != null; t = t.Parent) names.Add(t.GameObject.Name);
        names.Reverse();
        return string.Join('/', names.Skip(Math.Max(0, names.Count - 3)));
    }
}
