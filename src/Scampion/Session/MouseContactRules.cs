/*
 * Walks the collision manager's begun and ended records and turns each one that involves the mouse
 * into its effect on the level. MouseContact picks out the other object, ApplyContact sends it on
 * by fatality first and type second, and the fatal, door and cheese paths each have their own
 * method. Results go to the game state, the display, the session mouse and the level's ending, all
 * reached through the controller, so its Gsm must be set before contacts are applied.
 */
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Cheeses;
using Scampion.Objects.Cheeses.Pickup;
using Scampion.Objects.Props;
using Scampion.Vocabulary;

namespace Scampion.Session;

/// <summary>
/// The mouse's contacts that began or ended since the last frame: eating, dying, helmets, doors, keys,
/// switches. Every record is handled, even after the level ended earlier in the same walk.
/// </summary>
public sealed class MouseContactRules
{
    /// <summary>How far from its surface the eaten-cheese effect appears.</summary>
    public const float CheeseEffectDistance = PickupPlacement.BurstDistance;

    private readonly GameController _controller;

    public MouseContactRules(GameController controller) => _controller = controller;

    /// <summary>A cheese was eaten in this frame's contacts; the mouse's mood hears of it.</summary>
    public bool DidEatCheeseInCurrentFrame { get; set; }

    /// <summary>The effects shown where a cheese was eaten; none is shown without them.</summary>
    public PickupEffects? PickupEffects { get; set; }

    public void ApplyBegunContacts()
    {
        var list = _controller.CollisionManager.Collisions;
        for (int i = 0; i < list.Count; i++)
        {
            if (!MouseContact(list[i], out var other, out int subTag)) continue;
            ApplyContact(other, subTag);
        }
    }

    /// <summary>
    /// Leaving matters to two cheeses only: a directional one is turned on once the mouse has left
    /// it, and a glass one is told the contact is over, which needs the mouse itself.
    /// </summary>
    public void ApplyEndedContacts()
    {
        var player = _controller.Player;
        var list = _controller.CollisionManager.EndedCollisions;
        for (int i = 0; i < list.Count; i++)
        {
            if (!MouseContact(list[i], out var other, out _)) continue;
            if (other is DirectionalCheese directional) LevelObjectRules.TurnOn(directional);
            else if (other is GlassCheese glass && player != null) LevelObjectRules.PlayerCollisionEnded(glass, player);
        }
    }

    /// <summary>The object the mouse touched in this record, whichever side the mouse is on.</summary>
    private static bool MouseContact(Collision record, out LevelGameObject other, out int subTag)
    {
        // The null is seen only with a false return, so callers must test the result before using
        // the object.
        other = null!;
        subTag = 0;
        if (record.ObjectA is not LevelGameObject a || record.ObjectB is not LevelGameObject b) return false;
        // Asked when the record's turn comes, so an object already destroyed by then, perhaps
        // through an earlier record of the same walk, has no further effect.
        if (a.IsDestroyed || b.IsDestroyed) return false;
        // The sub-tag is taken from the other object's side, not the mouse's: with the mouse as A,
        // SubTagA 0 and SubTagB 2 give 2.
        if (a.Type == ObjectType.Player) { other = b; subTag = record.SubTagB; return true; }
        if (b.Type == ObjectType.Player) { other = a; subTag = record.SubTagA; return true; }
        return false;
    }

    private void ApplyContact(LevelGameObject other, int subTag)
    {
        var c = _controller;
        var player = c.Player;
        if (player == null) return;
        // Fatality is tested before type, so a fatal object never reaches the switch below,
        // whatever its type.
        if (other.Fatal)
        {
            ApplyFatalContact(other);
            return;
        }
        switch (other.Type)
        {
            case ObjectType.Cheese:
            case ObjectType.DirectionalCheese:
            case ObjectType.MovingCheese:
            case ObjectType.StackedCheese:
                if (LevelObjectRules.CheeseEatenForCollision(other, player)) CheeseEaten(other);
                break;
            case ObjectType.TimedCheese:
                // a rotten cheese is taken away without counting: it answers with its own puff
                bool rotten = other is TimedCheese { Expired: true, Eaten: false };
                // The call can change Eaten, which is why the rotten state is read before it. An
                // expired cheese that answers false but is now Eaten gets the rotten puff and
                // skips CheeseEaten, so no count changes.
                if (LevelObjectRules.CheeseEatenForCollision(other, player)) CheeseEaten(other);
                else if (rotten && other is TimedCheese { Eaten: true }) ShowPickup(other, PickupLook.Rotten);
                break;
            case ObjectType.FlipFlopCheese:
                // A flip-flop cheese answers according to which of its colliders was touched,
                // hence the sub-tag instead of the mouse.
                if (other is FlipFlopCheese flipFlop && LevelObjectRules.CheeseEatenForCollisionWithSubTag(flipFlop, subTag))
                    CheeseEaten(other);
                break;
            case ObjectType.GlassCheese:
                if (LevelObjectRules.CheeseEatenForCollision(other, player)) CheeseEaten(other);
                break;
            case ObjectType.ExitDoor:
            case ObjectType.MovingExitDoor:
                ReachDoor((AttachableObject)other);
                break;
            case ObjectType.DirectionSwitch:
                var directionSwitch = (DirectionSwitch)other;
                // A mouse already running the switch's way only notifies it. Otherwise the switch
                // may refuse; if it agrees, the mouse takes the switch's direction and the game
                // state hears of the turn.
                if (directionSwitch.ClockwiseDirection == player.ClockwiseDirection)
                {
                    LevelObjectRules.PlayerCollideInSameDirection(directionSwitch);
                }
                else if (LevelObjectRules.WillChangePlayerDirection(directionSwitch))
                {
                    player.ClockwiseDirection = directionSwitch.ClockwiseDirection;
                    c.Gsm!.DidChangeDirection();
                }
                break;
            case ObjectType.DoorKey:
                LevelObjectRules.DidGetCollected((DoorKey)other);
                // The game state must learn of the key, since ReachDoor reads NumKeys to decide
                // whether the door lets the mouse through; opening the door below does not replace
                // that check.
                c.Gsm!.DidCollectKey();
                c.KeySlot?.Fill();
                if (c.World.LevelLaunch().ActiveSetID == SetID.Valentine) c.Mouse?.SetRose(true);
                if (c.LevelContainer!.ExitDoor is LevelGameObject door) LevelObjectRules.Open(door);
                break;
        }
    }

    /// <summary>
    /// Either the helmet takes the hit and the enemy is destroyed, or the mouse is asked whether
    /// the hit counts and the level may be lost. The switch on type runs after both: a helmeted
    /// mouse meeting a MovingEnemy reports DidHelmetDestroyCat and then DidHitCat.
    /// </summary>
    private void ApplyFatalContact(LevelGameObject enemy)
    {
        var c = _controller;
        var player = c.Player!;
        if (player.HasHelmet)
        {
            c.Mouse?.LoseHelmet(enemy);
            player.Bodies.HelmetCrashAnimation?.PlayCrashAnimation(player.Bodies.HelmetCrashFrontBodyRotation, player.Bodies.HelmetCrashPos);
            // The start of a level puts a helmet on the mouse when this flag is set, so leaving it
            // true would bring the lost helmet back.
            c.UI!.WearingHelmet = false;
            enemy.WillRemove();
            GameObject.Destroy(enemy.GameObject);
            if (enemy.Type == ObjectType.MovingEnemy) c.Gsm!.DidHelmetDestroyCat();
        }
        else if (c.Mouse != null && c.Mouse.GotHitByFatalObject(enemy, c.Ending.ChangeSceneAfterLevelLost))
        {
            // Reached only when the mouse accepts the hit; the scene change was handed to it as a
            // callback and is not made here.
            c.Gsm!.LevelLostByHit();
            c.GameOver = true;
        }
        switch (enemy.Type)
        {
            case ObjectType.Trap:
            case ObjectType.MovingTrap:
            case ObjectType.VerticalTrap:
                c.Gsm!.DidHitTrap();
                break;
            case ObjectType.ElectricWire:
                c.Gsm!.DidHitElectricWire();
                break;
            case ObjectType.MovingEnemy:
                c.Gsm!.DidHitCat();
                break;
        }
    }

    private void ReachDoor(AttachableObject door)
    {
        var c = _controller;
        var gsm = c.Gsm!;
        // Without the key the touch only nudges the key slot, and the level goes on running.
        if (gsm.DoorRequiresKey && gsm.NumKeys <= 0)
        {
            c.KeySlot?.Nudge();
            return;
        }
        // The level is marked as over before the exit begins, so taps, turbo and pause are refused
        // while the mouse leaves.
        c.GameOver = true;
        gsm.GameState = GameState.GameOver;
        LevelObjectRules.Open(door);
        // Has an effect on an ExitDoor only; a moving door ignores it.
        LevelObjectRules.PlayerWillStartExit(door);
        c.Ending.StopPuzzleCountDownTicToc();
        // The win is completed by the callback given to the mouse, or at once when there is no
        // session mouse to play the exit.
        if (c.Mouse != null) c.Mouse.ExitFromDoor(door, c.Ending.LevelWonPlayerDidExit);
        else c.Ending.LevelWonPlayerDidExit();
    }

    /// <summary>A cheese was eaten: count it, show it, and point to the door after the third when the lessons ask for it.</summary>
    public void CheeseEaten(LevelGameObject cheese)
    {
        var c = _controller;
        // Nothing in this class sets it back to false, so it must be cleared from outside for each
        // new frame.
        DidEatCheeseInCurrentFrame = true;
        // The display gets the count as it stood before this cheese, so the call must stay ahead
        // of DidCollectCheese; the test for three reads the count after it.
        c.UserInput?.AddCheeseWithAnimation(c.Gsm!.NumCheese);
        c.Gsm!.DidCollectCheese();
        if (c.Gsm.NumCheese == 3 && c.TutorialHelper is { ShowExitAfterThreeCheeseCollected: true } && c.LevelContainer?.ExitDoor is ExitDoor door)
            door.ShowExitArrow(c.Player?.ClockwiseDirection ?? true);
        ShowPickup(cheese, PickupLooks.For(cheese, counted: true));
    }

    /// <summary>The pickup where the cheese was, out of the surface it sat on (a flipped flip-flop's the other way up).</summary>
    private void ShowPickup(LevelGameObject cheese, PickupLook look)
    {
        // Without live effects only the picture is missing; the cheese has already been counted by
        // CheeseEaten.
        if (PickupEffects is not { IsDestroyed: false } effects) return;
        var facing = (cheese as AttachableObject)?.AttachedPiece?.FacingDirection ?? Direction.Undefined;
        // A flipped cheese sits on the far side of its piece, so a piece facing Up shows the
        // pickup facing Down.
        if (cheese is FlipFlopCheese { FlipFlopped: true }) facing = Opposite(facing);
        var at = cheese.WorldPosition;
        string? slice = cheese is StackedCheese stack ? PickupEffects.SliceText(stack) : null;
        effects.Show(look, new Vector2(at.X, at.Y), facing, _controller.Player?.ClockwiseDirection ?? true, slice);
    }

    /// <summary>Away from the surface the cheese sits on; nothing for slanted or unknown facings.</summary>
    public static Vector3 CheeseEffectOffset(Direction facing) => facing switch
    {
        Direction.Up => new Vector3(0, CheeseEffectDistance, 0),
        Direction.Down => new Vector3(0, -CheeseEffectDistance, 0),
        Direction.Right => new Vector3(CheeseEffectDistance, 0, 0),
        Direction.Left => new Vector3(-CheeseEffectDistance, 0, 0),
        _ => Vector3.Zero,
    };

    /// <summary>
    /// Facings other than the four straight ones come back unchanged, so Undefined stays Undefined.
    /// </summary>
    private static Direction Opposite(Direction facing) => facing switch
    {
        Direction.Up => Direction.Down,
        Direction.Down => Direction.Up,
        Direction.Left => Direction.Right,
        Direction.Right => Direction.Left,
        _ => facing,
    };
}
