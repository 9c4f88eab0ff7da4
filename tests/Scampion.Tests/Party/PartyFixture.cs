using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Screens.Navigation;
using Scampion.Screens.Party;
using Scampion.Screens.Transitions;
using Scampion.Tests.LevelSelection;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.Party;

/// <summary>
/// The real party scene in a headless world with the shipped pictures' sizes, over a catalogue holding the
/// seasonal sets asked for (three levels each); the level selection and the main menu are stand-ins.
/// </summary>
internal sealed class PartyFixture : IDisposable
{
    public const int SeasonLevels = 3;

    public World World { get; }
    public LogCapture Log { get; } = Engine.Log.Capture();
    public PartyLayer Layer { get; private set; } = null!;
    public SetLevelData Catalogue { get; } = new();

    public PartyFixture(SetID[]? seasons = null, int width = 1280, int height = 800, Action<PartyFixture>? progress = null)
    {
        World = TestWorld.Create(width, height);
        World.Assets = new SvgSizeAssets(ContentPaths.Find() ?? throw new InvalidOperationException("no content folder"));
        World.Audio = new SilentAudioBackend();
        PersistentRoot.Create(World);
        Catalogue.InitWithDictionary(LevelCatalogueFiles.ParseRoot("{\"0\": " + LevelSelectFixture.SetJson(0, 2) + "}", "levels.json"), "levels.json");
        AddSeasons(Catalogue, seasons ?? [SetID.Halloween, SetID.Christmas, SetID.Valentine, SetID.Summer]);
        World.LevelLaunch().Catalogue = Catalogue;
        World.LevelLaunch().ActiveSet = Catalogue.GetSetAtIndex(0);
        progress?.Invoke(this);
        TransitionScene.Register(World);
        World.Scenes.Register(Scenes.MainMenuScene, "MainMenuStandIn", _ => { });
        World.Scenes.Register(Scenes.LevelSelectScene, "LevelSelectStandIn", _ => { });
        World.Scenes.Register(Scenes.PartyScene, PartyScene.SceneName, s => Layer = PartyScene.Build(s));
        World.Scenes.LoadSceneAsync(Scenes.PartyScene);
        World.Step();
        World.Step();
    }

    /// <summary>Adds each season's set to a catalogue, as its event file would.</summary>
    public static void AddSeasons(SetLevelData catalogue, IEnumerable<SetID> seasons)
    {
        foreach (var id in seasons)
        {
            var file = (Dictionary<string, object?>)JsonData.Parse("{\"0\": " + LevelSelectFixture.SetJson(0, SeasonLevels) + "}")!;
            switch (id)
            {
                case SetID.Halloween: catalogue.AppendHalloweenEventDictionary(file); break;
                case SetID.Christmas: catalogue.AppendChristmasEventDictionary(file); break;
                case SetID.Valentine: catalogue.AppendValentineEventDictionary(file); break;
                case SetID.Summer: catalogue.AppendSummerEventDictionary(file); break;
            }
        }
    }

    public GameData Data => DataCenter.In(World)!.GameData;

    public UIController UI => UIController.For(World);

    public PartyCard Card(SetID id) => Layer.Cards.Single(c => c.Season.SetID == id);

    /// <summary>Presses a command the way a key does, and runs the step it lands in.</summary>
    public void Press(Command command)
    {
        World.Commands.Press(command);
        World.Commands.Release(command);
        World.Step();
    }

    /// <summary>Runs until the scene has come in and takes the player's input.</summary>
    public void WaitReady() => Assert.True(World.StepUntil(() => Layer.TakesInput && !UI.IsSceneTransitionRunning, 2f));

    public void Dispose()
    {
        Log.Dispose();
        World.Dispose();
    }
}
