using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.Levels;

/// <summary>A world holding a level container and a factory, ready for a level reader.</summary>
internal static class LoadingScene
{
    /// <summary>With a journal every slot makes journal objects; without one every slot is empty.</summary>
    public static (World World, LevelDataReader Reader) Create(List<string>? journal = null,
        ScSetID setID = ScSetID.ScSetIDKitchen)
    {
        var world = TestWorld.Create();
        var container = world.CreateObject(GameScene.LevelContainerName).AddComponent<LevelContainer>();
        var factoryObject = world.CreateObject("GameObjectFactory");
        factoryObject.SetActive(false);
        var factory = factoryObject.AddComponent<ScGameObjectFactory>();
        factory.activeSetIdOverride = setID;
        if (journal != null) FillAll(factory, journal, container);
        factoryObject.SetActive(true);
        return (world, new LevelDataReader(container, factory));
    }

    public static void FillAll(ScGameObjectFactory f, List<string> journal, LevelContainer? container)
    {
        ObjectTemplate T(string name) => JournalObject.Template(name, journal, container);
        f.player = T("player"); f.platform = T("platform"); f.mobilePlatform = T("mobilePlatform");
        f.sticker = T("sticker"); f.attachableSticker = T("attachableSticker"); f.electricWire = T("electricWire");
        f.cheese = T("cheese"); f.directionalCheese = T("directionalCheese"); f.movingCheese = T("movingCheese");
        f.timedCheese = T("timedCheese"); f.stackedCheese = T("stackedCheese"); f.flipFlopCheese = T("flipFlopCheese");
        f.glassCheese = T("glassCheese"); f.exitDoor = T("exitDoor"); f.movingExitDoor = T("movingExitDoor");
        f.trap = T("trap"); f.movingTrap = T("movingTrap"); f.verticalTrap = T("verticalTrap");
        f.movingEnemy = T("movingEnemy"); f.directionSwitch = T("directionSwitch"); f.portal = T("portal");
        f.treadmill = T("treadmill");
    }
}
