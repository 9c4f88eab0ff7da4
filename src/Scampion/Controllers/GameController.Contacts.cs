/*
 * Turns the mouse's contact records into game results. Update, holding the collision lock, calls
 * ApplyBegunContacts and later ApplyEndedContacts, and both filter their records through
 * MouseContact. Begun contacts go on to ApplyContact, which hands fatal objects to
 * ApplyFatalContact and picks the outcome for the rest by type, with ReachDoor and CheeseEaten as
 * the larger ones. The results land in shared state: the counts in Gsm, the player's direction,
 * and GameOver, which keeps Update from running its rules from the next frame on.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion;

// The mouse's contacts that began or ended since the last frame: eating, dying, helmets, doors, keys,
// switches. Every record is handled, even after the level ended earlier in the same walk.
public sealed partial class GameController
{
    /// <summary>How far from its surface the eaten-cheese effect appears.</summary>
    public const float CheeseEffectOffsetValue = 0.2f;

    /// <summary>
    /// Records are handled in list order, so a key recorded before the door is already counted when
    /// ReachDoor asks for it in the same walk.
    /// </summary>
    private void ApplyBegunContacts()
    {
        var list = CollisionManager.Collisions;
        for (int i = 0; i < list.Count; i++)
        {
            if (!MouseContact(list[i], out var other, out int subTag)) continue;
            ApplyContact(other, subTag);
        }
    }

    /// <summary>
    /// The collision manager keeps a pair in just one of its two lists: a begin takes it out of the
    /// ended list, an end takes it out of the begun list. A touch that began and ended between two
    /// walks therefore arrives only here, where just directional and glass cheese react.
    /// </summary>
    private void ApplyEndedContacts()
    {
        var list = CollisionManager.EndedCollisions;
        for (int i = 0; i < list.Count; i++)
        {
            if (!MouseContact(list[i], out var other, out _)) continue;
            if (other is DirectionalCheese directional) LevelObjectRules.TurnOn(directional);
            else if (other is GlassCheese glass && Player != null) LevelObjectRules.PlayerCollisionEnded(glass, Player);
        }
    }

    /// <summary>The object the mouse touched in this record, whichever side the mouse is on.</summary>
    private static bool MouseContact(Collision record, out LevelGameObject other, out int subTag)
    {
        other = null!;
        subTag = 0;
        if (record.ObjectA is not LevelGameObject a || record.ObjectB is not LevelGameObject b) return false;
        // An object may have been destroyed since the contact was recorded, for example by an
        // earlier record of the same walk.
        if (a.IsDestroyed || b.IsDestroyed) return false;
        // The sub tag handed back is the touched object's, so it comes from the side opposite the
        // mouse.
        if (a.Type == ObjectType.Player) { other = b; subTag = record.SubTagB; return true; }
        if (b.Type == ObjectType.Player) { other = a; subTag = record.SubTagA; return true; }
        return false;
    }

    private void ApplyContact(LevelGameObject other, int subTag)
    {
        if (Player == null) return;
        // Fatal is tested before the type, so a fatal object never reaches the cases below,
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
            case ObjectType.TimedCheese:
            case ObjectType.StackedCheese:
                if (LevelObjectRules.CheeseEatenForCollision(other, Player)) CheeseEaten(other);
                break;
            // The only case that needs the sub tag: whether this cheese is eaten depends on it and
            // not on the player.
            case ObjectType.FlipFlopCheese:
                if (other is FlipFlopCheese flipFlop && LevelObjectRules.CheeseEatenForCollisionWithSubTag(flipFlop, subTag))
                    CheeseEaten(other);
                break;
            case ObjectType.GlassCheese:
                if (LevelObjectRules.CheeseEatenForCollision(other, Player)) CheeseEaten(other);
                break;
            case ObjectType.ExitDoor:
            case ObjectType.MovingExitDoor:
                ReachDoor((AttachableObject)other);
                break;
            case ObjectType.DirectionSwitch:
                var directionSwitch = (DirectionSwitch)other;
                // A switch sets a direction and does not toggle it. With a clockwise switch, a
                // mouse already going clockwise keeps its direction, while one going the other way
                // becomes clockwise, and the change is counted, if the switch's rule agrees.
                if (directionSwitch.ClockwiseDirection == Player.ClockwiseDirection)
                {
                    LevelObjectRules.PlayerCollideInSameDirection(directionSwitch);
                }
                else if (LevelObjectRules.WillChangePlayerDirection(directionSwitch))
                {
                    Player.ClockwiseDirection = directionSwitch.ClockwiseDirection;
                    Gsm!.DidChangeDirection();
                }
                break;
            case ObjectType.DoorKey:
                LevelObjectRules.DidGetCollected((DoorKey)other);
                // This count is what lets the mouse out: ReachDoor checks the number of keys, not
                // whether the door was opened below.
                Gsm!.DidCollectKey();
                if (World.LevelLaunch().ActiveSetID == SetID.Valentine) Mouse?.SetRose(true);
                if (LevelContainer!.ExitDoor is LevelGameObject door) LevelObjectRules.Open(door);
                break;
        }
    }

    /// <summary>
    /// With a helmet on, the hit costs the helmet and the enemy, and play goes on. Without one, the
    /// level is lost only if the mouse reports that the hit took effect.
    /// </summary>
    private void ApplyFatalContact(LevelGameObject enemy)
    {
        if (Player!.HasHelmet)
        {
            Mouse?.LoseHelmet(enemy);
            Player.HelmetCrashAnimation?.PlayCrashAnimation(Player.HelmetCrashFrontBodyRotation, Player.HelmetCrashPos);
            _uiController!.WearingHelmet = false;
            enemy.WillRemove();
            GameObject.Destroy(enemy.GameObject);
            if (enemy.Type == ObjectType.MovingEnemy) Gsm!.DidHelmetDestroyCat();
        }
        else if (Mouse != null && Mouse.GotHitByFatalObject(enemy, ChangeSceneAfterLevelLost))
        {
            // The loss is recorded at once, but the scene changes only when the mouse calls back
            // ChangeSceneAfterLevelLost.
            Gsm!.LevelLostByHit();
            GameOver = true;
        }
        // Runs after either outcome, so hits taken with a helmet are reported too: a helmeted hit
        // on a moving enemy gives both DidHelmetDestroyCat and DidHitCat.
        switch (enemy.Type)
        {
            case ObjectType.Trap:
            case ObjectType.MovingTrap:
            case ObjectType.VerticalTrap:
                Gsm!.DidHitTrap();
                break;
            case ObjectType.ElectricWire:
                Gsm!.DidHitElectricWire();
                break;
            case ObjectType.MovingEnemy:
                Gsm!.DidHitCat();
                break;
        }
    }

    private void ReachDoor(AttachableObject door)
    {
        if (Gsm!.DoorRequiresKey && Gsm.NumKeys <= 0) return;
        // Set before the exit walk begins, so taps, pausing and further frames of rules are
        // refused while the mouse walks out. The win itself is reported only when
        // LevelWonPlayerDidExit runs.
        GameOver = true;
        Gsm.GameState = GameState.GameOver;
        LevelObjectRules.Open(door);
        LevelObjectRules.PlayerWillStartExit(door);
        StopPuzzleCountDownTicToc();
        if (Mouse != null) Mouse.ExitFromDoor(door, LevelWonPlayerDidExit);
        else LevelWonPlayerDidExit();
    }

    /// <summary>A cheese was eaten: count it, show it, and point to the door after the third when the lessons ask for it.</summary>
    public void CheeseEaten(LevelGameObject cheese)
    {
        // Update clears this flag just before the begun contacts, so it holds for one frame's
        // rules.
        DidEatCheeseInCurrentFrame = true;
        // Passes the count from before this cheese; the check for three below reads it after
        // DidCollectCheese.
        UserInput?.AddCheeseWithAnimation(Gsm!.NumCheese);
        Gsm!.DidCollectCheese();
        if (Gsm.NumCheese == 3 && TutorialHelper is { ShowExitAfterThreeCheeseCollected: true } && LevelContainer?.ExitDoor is ExitDoor door)
            door.ShowExitArrow(Player?.ClockwiseDirection ?? true);
        ShowCheeseEatenEffect(cheese);
    }

    private void ShowCheeseEatenEffect(LevelGameObject cheese)
    {
        if (CheeseCollectedTemplate == null || LevelContainer == null) return;
        var facing = (cheese as AttachableObject)?.AttachedPiece?.FacingDirection ?? Direction.Undefined;
        // A flipped cheese sits on the other side of its piece: Up becomes Down, and the effect's
        // offset goes from 0.2 to -0.2 in y.
        if (cheese is FlipFlopCheese { FlipFlopped: true }) facing = Opposite(facing);
        var effect = CheeseCollectedTemplate.Instantiate(LevelContainer.Transform);
        effect.Transform.LocalScale = Vector3.One;
        effect.Transform.Position = cheese.WorldPosition + CheeseEffectOffset(facing);
        // The local position is read back only after the world position is set, so x and y are
        // kept and only the depth within the level is replaced.
        var local = effect.Transform.LocalPosition;
        effect.Transform.LocalPosition = new Vector3(local.X, local.Y, -0.005f);
    }

    /// <summary>Away from the surface the cheese sits on; nothing for slanted or unknown facings.</summary>
    public static Vector3 CheeseEffectOffset(Direction facing) => facing switch
    {
        Direction.Up => new Vector3(0, CheeseEffectOffsetValue, 0),
        Direction.Down => new Vector3(0, -CheeseEffectOffsetValue, 0),
        Direction.Right => new Vector3(CheeseEffectOffsetValue, 0, 0),
        Direction.Left => new Vector3(-CheeseEffectOffsetValue, 0, 0),
        _ => Vector3.Zero,
    };

    /// <summary>
    /// Facings other than these four come back unchanged, and CheeseEffectOffset then gives them no
    /// offset.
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
