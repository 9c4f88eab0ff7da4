using Scampion.App;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Cheeses.Pickup;
using Scampion.Screens.Hud;
using Scampion.Tutorials;
using Scampion.Vocabulary;

namespace Scampion.Session;

/// <summary>
/// Builds the game scene: the controller (which brings in the room), the object factory, the level
/// container and the background. The level played is the one chosen in <see cref="LevelLaunch"/>.
/// </summary>
public static class GameScene
{
    public const string Name = "GameScene";
    public const string LevelContainerName = "LevelContainer";

    public static void Register(World world) => world.Scenes.Register(Scenes.GameScene, Name, Build);

    public static void Build(Scene scene)
    {
        // creation order is coming-alive order: the controller picks the room before the factory looks for it
        var world = scene.World;
        var controllerObject = world.CreateObject("GameController");
        var controller = controllerObject.AddComponent<GameController>();
        world.Templates().FillRooms(controller);

        var factoryObject = world.CreateObject("GameObjectFactory");
        var factory = factoryObject.AddComponent<GameObjectFactory>();
        world.Templates().FillFactory(factory);

        var containerObject = world.CreateObject(LevelContainerName);
        var container = containerObject.AddComponent<LevelContainer>();

        var backgroundObject = world.CreateObject("Background");
        controller.Background = backgroundObject.AddComponent<SpriteRenderer>();
        controller.LevelContainer = container;
        controller.ContactRules.PickupEffects = PickupTemplate.Template.Instantiate(world, container.Transform).GetComponent<PickupEffects>();
        controller.UserInput = HudTemplate.Template.Instantiate(world).GetComponent<UserInput>();
        controller.Factory = factory;
        controller.TutorialHelper = TutorialTemplates.Helper.Instantiate(world).GetComponent<TutorialHelper>();
    }
}
