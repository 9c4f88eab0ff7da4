/*
 * Builds a world with the main menu loaded and ready for a test to press buttons, send keys and
 * step time. The constructor fills the level catalogue, registers the scenes, runs the caller's
 * prepare action, loads the menu and steps the world twice. Tests then work through Menu, UI and
 * Press, and dispose the fixture to end the log capture and the world.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Screens.MainMenu;
using Scampion.Screens.Navigation;
using Scampion.Screens.Transitions;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.MainMenu;

/// <summary>The real main menu scene in a headless world with the shipped pictures' sizes; the game scene is a stand-in.</summary>
internal sealed class MainMenuFixture : IDisposable
{
    public World World { get; }
    /// <summary>
    /// Starts before the constructor body runs, so messages logged while the world and menu are
    /// built are captured too.
    /// </summary>
    public LogCapture Log { get; } = Engine.Log.Capture();
    public MainMenuLayer Menu { get; private set; } = null!;

    public MainMenuFixture(int width = 1280, int height = 800, Action<World>? prepare = null)
    {
        World = TestWorld.Create(width, height);
        World.Assets = new SvgSizeAssets(ContentPaths.Find() ?? throw new InvalidOperationException("no content folder"));
        World.Audio = new SilentAudioBackend();
        PersistentRoot.Create(World);
        var catalogue = new SetLevelData();
        catalogue.InitWithDictionary(LevelCatalogueFiles.ParseRoot(Navigation.FlowFixture.TwoLevels, "levels.json"), "levels.json");
        World.LevelLaunch().Catalogue = catalogue;
        World.LevelLaunch().Select(catalogue.GetSetAtIndex(0)!.GetLevelAtIndex(0)!, GameMode.Casual);
        TransitionScene.Register(World);
        World.Scenes.Register(Scenes.GameScene, "GameStandIn", _ => { });
        World.Scenes.Register(Scenes.MainMenuScene, MainMenuScene.SceneName, s => Menu = MainMenuScene.Build(s));
        // Must come before the menu loads: the menu decides which buttons to show from the scenes,
        // seasons and date it finds while it is built.
        prepare?.Invoke(World);
        World.Scenes.LoadSceneAsync(Scenes.MainMenuScene);
        World.Step();
        World.Step();
    }

    public UIController UI => UIController.For(World);

    /// <summary>Presses a command the way a key does, and runs the step it lands in.</summary>
    public void Press(Command command)
    {
        // Press and release both come before the step, so the command is not held into the next
        // one.
        World.Commands.Press(command);
        World.Commands.Release(command);
        World.Step();
    }

    public void Dispose()
    {
        Log.Dispose();
        World.Dispose();
    }
}
