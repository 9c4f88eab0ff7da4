/*
 * Walks a main menu fixture through the options to the progress layer and checks what a player
 * finds there. OpenProgress makes that walk for both tests and returns the layer only once it is
 * ready. The first test varies the status kept in the world's store and follows the focus; the
 * second opens the sync pop-up, tries it with no path to take, and closes it.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.Progress.Legacy;
using Scampion.Screens.Options;
using Scampion.Screens.PopUps;
using Scampion.Tests.MainMenu;
using Scampion.Tests.Support;

namespace Scampion.Tests.Options;

/// <summary>The progress layer's sync folder and, only after an old data file failed, its Old data button.</summary>
public sealed class ProgressLayerChoicesTests
{
    private static ProgressLayer OpenProgress(MainMenuFixture f)
    {
        var options = Assert.IsType<OptionsLayer>(f.Menu.OptionsLayer);
        // Set before the options open, so that they come up offering the Progress button pressed
        // below.
        options.ShowsProgressMenu = true;
        f.Menu.OptionsButtonPressed();
        Assert.True(f.World.StepUntil(() => options.LayerReady, 1f));
        options.ProgressButtonPressed();
        var progress = options.ProgressLayer!;
        Assert.True(f.World.StepUntil(() => progress.LayerReady, 1f));
        return progress;
    }

    [Theory]
    [InlineData("", false)]
    [InlineData(LegacyUpgrade.NoFileFound, false)]
    [InlineData(LegacyUpgrade.FileProcessed, false)]
    [InlineData(LegacyUpgrade.FileFailed, true)]
    public void Old_data_is_offered_only_after_it_failed_and_the_keys_pass_it_by_otherwise(string status, bool offered)
    {
        using var f = new MainMenuFixture();
        f.World.Store.SetString(GDConstants.LegacyUpdateStatusKey, status);
        var progress = OpenProgress(f);
        Assert.Equal(offered, progress.LegacyButton!.ActiveSelf);
        // Reset, Sync folder, then Old data when offered, else Back
        f.Press(Command.FocusNext);
        f.Press(Command.FocusNext);
        // A hidden Old data keeps its index: from 0, two presses reach 2 when it shows, but pass
        // over 2 and land on 3 when it does not.
        Assert.Equal(offered ? 2 : 3, progress.Focus.Index);
    }

    [Fact]
    public void Sync_folder_opens_its_choices_and_says_no_folder_is_chosen()
    {
        using var f = new MainMenuFixture();
        var progress = OpenProgress(f);
        progress.SyncButtonPressed();
        var popup = Assert.IsType<ChoicePopUp>(f.UI.PopUpManager.CurrentPopUp);
        Assert.Equal("Sync folder", popup.TitleLabel!.Text);
        Assert.Equal(f.World.Terms().Get("OPTIONS_SYNC_NONE"), popup.TextLabel!.Text);
        // The pop-up has to finish coming in before its buttons are pressed, hence the wait.
        Assert.True(f.World.StepUntil(() => popup.Entered, 2f));
        // nothing on the clipboard: the pop-up stays and says why
        popup.RightButtonPressed();
        Assert.Contains(f.World.Terms().Get("OPTIONS_SYNC_NO_PATH"), popup.TextLabel.Text, StringComparison.Ordinal);
        Assert.Same(popup, f.UI.PopUpManager.CurrentPopUp);
        popup.BottomButtonPressed();
        Assert.True(f.World.StepUntil(() => !PopUpManager.IsShowingIn(f.World), 2f));
    }
}
