/*
 * Builds the smallest scene a LevelDataReader needs: a test world, a LevelContainer under the name
 * the game scene uses, and a GameObjectFactory. Create returns the world and the reader, through
 * which tests reach the container and the factory. FillAll can also be called alone for a factory
 * built elsewhere.
 */
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects;
using Scampion.Session;
using Scampion.Tests.Support;
using Scampion.Vocabulary;

namespace Scampion.Tests.Levels;

/// <summary>A world holding a level container and a factory, ready for a level reader.</summary>
internal static class LoadingScene
{
    /// <summary>With a journal every slot makes journal objects; without one every slot is empty.</summary>
    public static (World World, LevelDataReader Reader) Create(List<string>? journal = null,
        SetID setID = SetID.Kitchen)
    {
        var world = TestWorld.Create();
        var container = world.CreateObject(GameScene.LevelContainerName).AddComponent<LevelContainer>();
        var factoryObject = world.CreateObject("GameObjectFactory");
        // The factory stays inactive until its set and slots are assigned, so that it finds them
        // in place when it is activated below. Activating it earlier would let it register empty
        // slots.
        factoryObject.SetActive(false);
        var factory = factoryObject.AddComponent<GameObjectFactory>();
        factory.ActiveSetIdOverride = setID;
        if (journal != null) FillAll(factory, journal, container);
        factoryObject.SetActive(true);
        return (world, new LevelDataReader(container, factory));
    }

    public static void FillAll(GameObjectFactory f, List<string> journal, LevelContainer? container)
    {
        // Each template name becomes the name of the object made from it, which is how tests tell
        // which slot was used. DoorKey has no slot here.
        ObjectTemplate T(string name) => JournalObject.Template(name, journal, container);
        f.Player = T("player"); f.Platform = T("platform"); f.MobilePlatform = T("mobilePlatform");
        f.Sticker = T("sticker"); f.AttachableSticker = T("attachableSticker"); f.ElectricWire = T("electricWire");
        f.Cheese = T("cheese"); f.DirectionalCheese = T("directionalCheese"); f.MovingCheese = T("movingCheese");
        f.TimedCheese = T("timedCheese"); f.StackedCheese = T("stackedCheese"); f.FlipFlopCheese = T("flipFlopCheese");
        f.GlassCheese = T("glassCheese"); f.ExitDoor = T("exitDoor"); f.MovingExitDoor = T("movingExitDoor");
        f.Trap = T("trap"); f.MovingTrap = T("movingTrap"); f.VerticalTrap = T("verticalTrap");
        f.MovingEnemy = T("movingEnemy"); f.DirectionSwitch = T("directionSwitch"); f.Portal = T("portal");
        f.Treadmill = T("treadmill");
    }
}
