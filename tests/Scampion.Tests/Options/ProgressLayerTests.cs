/*
 * Checks where Reset lives and what it takes to get through it. OpenOptions chooses between the
 * two layouts: Reset on the options themselves, or a Progress button in its place that leads to a
 * further layer. The tests then go on by keys, so they also hold the order of the focus stops, and
 * the longer one follows a reset through its question and back to the options.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Screens.Options;
using Scampion.Screens.PopUps;
using Scampion.Tests.MainMenu;
using Scampion.Tests.Support;

namespace Scampion.Tests.Options;

/// <summary>The progress layer behind the options' Progress button: Reset with its question, the version, and the way back.</summary>
public sealed class ProgressLayerTests
{
    private static OptionsLayer OpenOptions(MainMenuFixture f, bool progressMenu)
    {
        var options = Assert.IsType<OptionsLayer>(f.Menu.OptionsLayer);
        options.ShowsProgressMenu = progressMenu;
        f.Menu.OptionsButtonPressed();
        Assert.True(f.World.StepUntil(() => options.LayerReady, 1f));
        return options;
    }

    [Fact]
    public void Without_the_progress_menu_Reset_sits_on_the_options_and_its_key_stop_asks_to_reset()
    {
        using var f = new MainMenuFixture();
        var options = OpenOptions(f, false);
        Assert.True(options.ResetButton!.ActiveSelf);
        Assert.False(options.ProgressButton!.ActiveSelf);
        // Focus starts on stop 0, so three moves reach index 3, the stop that Reset and Progress
        // share.
        for (int i = 0; i < 3; i++) f.Press(Command.FocusNext);
        f.Press(Command.Confirm);
        Assert.IsType<ConfirmationPopUp>(f.UI.PopUpManager.CurrentPopUp);
    }

    [Fact]
    public void Progress_opens_the_layer_with_the_version_and_a_Reset_that_asks_first_then_Escape_returns()
    {
        using var f = new MainMenuFixture();
        var options = OpenOptions(f, true);
        Assert.False(options.ResetButton!.ActiveSelf);
        Assert.True(options.ProgressButton!.ActiveSelf);
        var progress = options.ProgressLayer!;
        // the key ring's stop in Reset's place now opens Progress
        for (int i = 0; i < 3; i++) f.Press(Command.FocusNext);
        f.Press(Command.Confirm);
        Assert.True(f.World.StepUntil(() => progress.LayerReady, 1f));
        Assert.False(options.GameObject.ActiveSelf);
        Assert.Equal("Progress", progress.TitleLabel!.Text);
        Assert.Equal("Version " + GameVersion.Text, progress.VersionLabel!.Text);

        var dc = DataCenter.In(f.World)!;
        // Kept to compare by reference: a confirmed reset puts a new GameData object in the data
        // centre, so a reference taken earlier goes stale.
        var before = dc.GameData;
        f.Press(Command.Confirm);
        var question = Assert.IsType<ConfirmationPopUp>(f.UI.PopUpManager.CurrentPopUp);
        f.World.StepSeconds(0.7f);
        question.OkButtonPressed();
        f.World.StepSeconds(PopUp.ScaleDuration + 0.05f);
        Assert.NotSame(before, dc.GameData);
        (f.UI.PopUpManager.CurrentPopUp as ConfirmationPopUp)?.OkButtonPressed();
        // A further question is confirmed only if one is up, since the cast gives null otherwise;
        // either way no pop-up may remain before the way back is tried.
        Assert.True(f.World.StepUntil(() => !PopUpManager.IsShowingIn(f.World), 2f));

        f.Press(Command.Pause);
        Assert.True(f.World.StepUntil(() => options.LayerReady, 1f));
        Assert.False(progress.GameObject.ActiveSelf);
    }
}
