/*
 * Builds the set selection screen for tests and offers shortcuts to its parts. The constructor
 * lays down the world, the persistent objects and the catalogue, registers the scenes, lets the
 * test prepare progress or navigation state, and only then loads the screen. Whatever has to
 * influence how the screen opens therefore belongs in prepare; later changes meet a screen that is
 * already built.
 */
using System.Text;
using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Screens.Navigation;
using Scampion.Screens.SetSelection;
using Scampion.Screens.Transitions;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.SetSelection;

/// <summary>
/// The real set selection in a headless world with the shipped pictures' sizes, over five rooms of seven empty
/// levels each (a room's both modes hold 42 cheeses); the main menu, the game and the level selection are stand-ins.
/// </summary>
internal sealed class SetSelectFixture : IDisposable
{
    public World World { get; }
    public LogCapture Log { get; } = Engine.Log.Capture();
    public SetLevelData Catalogue { get; } = new();
    /// <summary>
    /// Set by the scene's builder during loading, so it is still null inside prepare.
    /// </summary>
    public SetsLayer Layer { get; private set; } = null!;

    public SetSelectFixture(Action<SetSelectFixture>? prepare = null, bool withLevelSelect = false, int width = 1280, int height = 800)
    {
        World = TestWorld.Create(width, height);
        World.Assets = new SvgSizeAssets(ContentPaths.Find() ?? throw new InvalidOperationException("no content folder"));
        PersistentRoot.Create(World);
        Catalogue.InitWithDictionary(LevelCatalogueFiles.ParseRoot(FiveRooms(7), "levels.json"), "levels.json");
        World.LevelLaunch().Catalogue = Catalogue;
        TransitionScene.Register(World);
        World.Scenes.Register(Scenes.GameScene, "GameStandIn", _ => { });
        World.Scenes.Register(Scenes.MainMenuScene, "MainMenuStandIn", _ => { });
        // Registered on request, since the screen enters a level directly when there is no level
        // selection to go to.
        if (withLevelSelect) World.Scenes.Register(Scenes.LevelSelectScene, "LevelSelectStandIn", _ => { });
        World.Scenes.Register(Scenes.SetSelectScene, SetSelectScene.SceneName, s => Layer = SetSelectScene.Build(s));
        // Runs after the catalogue and persistent root exist, so rooms can be won here, and before
        // the screen reads any of it.
        prepare?.Invoke(this);
        World.Scenes.LoadSceneAsync(Scenes.SetSelectScene);
        World.Step();
        World.Step();
    }

    public UIController UI => UIController.For(World);
    public DataCenter Data => DataCenter.In(World)!;
    /// <summary>
    /// Pages run one ahead of the catalogue: page 1 is RegularSets[0], and page 0 lies before the
    /// first room.
    /// </summary>
    public SetPage Page(int index) => Layer.Pages[index];

    /// <summary>Wins every level of a room in both modes with all three cheeses: 42 cheeses.</summary>
    public void WinRoom(int setIndex)
    {
        // Seven levels, two modes and three cheeses each make the 42; another level count passed
        // to FiveRooms changes that sum.
        foreach (var level in Catalogue.RegularSets[setIndex].Levels)
            foreach (var mode in (ReadOnlySpan<GameMode>)[GameMode.Casual, GameMode.Puzzle])
                Data.GameData.RegisterLevelComplete(3, 1000, level, mode);
    }

    public void Press(Command command)
    {
        // Both go in before the step, so the frame sees a complete press and no command stays held
        // for the next one.
        World.Commands.Press(command);
        World.Commands.Release(command);
        World.Step();
    }

    public bool Rests => !Layer.PagerControl!.AnimationInProgress && !Layer.PagerControl.BounceInProgress;

    public static string FiveRooms(int levels)
    {
        var json = new StringBuilder("{");
        for (int s = 0; s < 5; s++)
        {
            // Every entry but the first is preceded by a comma, and the doubled braces come out as
            // single ones. The invariant culture keeps the numbers plain JSON on any machine.
            json.Append(s == 0 ? "" : ",").Append(System.Globalization.CultureInfo.InvariantCulture, $"\"{s}\": {{\"setIndex\": {s}, \"levels\": {{");
            for (int l = 0; l < levels; l++) json.Append(l == 0 ? "" : ",").Append(System.Globalization.CultureInfo.InvariantCulture, $"\"{l}\": {{\"numJumpsForPuzzleMode\": 3, \"levelObjects\": []}}");
            json.Append("}}");
        }
        return json.Append('}').ToString();
    }

    public void Dispose()
    {
        Log.Dispose();
        World.Dispose();
    }
}
