/*
 * Checks that the Party button can be reached and pressed with the keys and that the fade ends in
 * the party scene.
 */
using Scampion.Engine;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.MainMenu;

/// <summary>The way from the main menu into the party scene.</summary>
public sealed class PartyEntryTests
{
    [Fact]
    public void The_Party_button_under_Play_opens_the_party_scene_by_the_keys()
    {
        // Without this registration the button would stay hidden, and the single FocusNext below
        // would land on another one.
        using var f = new MainMenuFixture(prepare: w => w.Scenes.Register(Scenes.PartyScene, "PartyStandIn", _ => { }));
        Assert.True(f.Menu.PartyButton!.ActiveSelf);
        f.Press(Command.FocusNext);
        f.Press(Command.Confirm);
        Assert.Equal(Scenes.PartyScene, f.UI.SceneToSwitchTo);
        Assert.True(f.Menu.IsExiting);
        Assert.True(f.World.StepUntil(() => !f.UI.IsSceneTransitionRunning, 3f));
        Assert.Equal(Scenes.PartyScene, f.World.Scenes.ActiveScene.Index);
    }
}
