using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Cheeses;
using Scampion.Objects.Mouse;
using Scampion.Objects.Props;

namespace Scampion.Session;

/// <summary>
/// The object side of the mouse's contacts, as the game controller applies them: whether a cheese is
/// eaten, how a switch answers, what a door and a key do when reached. The rules are the objects' own;
/// they live here, on the objects' state, until each object class carries them itself, and then these
/// become plain forwards. Sounds and the objects' reaction animations come with those classes.
/// </summary>
public static class LevelObjectRules
{
    public static bool CheeseEatenForCollision(LevelGameObject cheese, Player mouse) => cheese switch
    {
        Cheese c => c.CheeseEatenForCollision(mouse),
        MovingCheese m => m.CheeseEatenForCollision(mouse),
        TimedCheese t => t.CheeseEatenForCollision(mouse),
        DirectionalCheese d => d.CheeseEatenForCollision(mouse),
        StackedCheese s => s.CheeseEatenForCollision(mouse),
        // the glass cheese learns of the mouse before it is asked: a whole glass is pushed, not eaten
        GlassCheese g => GlassCheeseTouched(g, mouse),
        _ => false,
    };

    public static bool CheeseEatenForCollisionWithSubTag(FlipFlopCheese cheese, int colliderSubTag) =>
        cheese.CheeseEatenForCollisionWithSubTag(colliderSubTag);

    public static void TurnOn(DirectionalCheese cheese) => cheese.TurnOn();

    public static void PlayerCollisionEnded(GlassCheese cheese, Player mouse) => cheese.PlayerCollisionEnded(mouse);

    private static bool GlassCheeseTouched(GlassCheese cheese, Player mouse)
    {
        cheese.PlayerCollisionStarted(mouse);
        return cheese.CheeseEatenForCollision(mouse);
    }

    public static void PlayerCollideInSameDirection(DirectionSwitch directionSwitch) => directionSwitch.PlayerCollideInSameDirection();

    public static bool WillChangePlayerDirection(DirectionSwitch directionSwitch) => directionSwitch.WillChangePlayerDirection();

    public static void Open(LevelGameObject door)
    {
        if (door is ExitDoor exitDoor) exitDoor.Open();
        else if (door is MovingExitDoor movingDoor) movingDoor.Open();
    }

    public static void PlayerWillStartExit(LevelGameObject door) => (door as ExitDoor)?.PlayerWillStartExit();

    public static void DidGetCollected(DoorKey key) => key.DidGetCollected();

    /// <summary>The open door's picture has its threshold this high above its bottom edge.</summary>
    public const float OpenDoorAnchorY = 0.14666666f;
}
