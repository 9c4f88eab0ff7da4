using System.Numerics;
using Scampion.Engine;

namespace Scampion;

// The mouse's contacts that began or ended since the last frame: eating, dying, helmets, doors, keys,
// switches. Every record is handled, even after the level ended earlier in the same walk.
public sealed partial class GameController
{
    /// <summary>How far from its surface the eaten-cheese effect appears.</summary>
    public const float kCheeseEffectOffset = 0.2f;

    private void ApplyBegunContacts()
    {
        var list = collisionManager.collisions;
        for (int i = 0; i < list.Count; i++)
        {
            if (!MouseContact(list[i], out var other, out int subTag)) continue;
            ApplyContact(other, subTag);
        }
    }

    private void ApplyEndedContacts()
    {
        var list = collisionManager.endedCollisions;
        for (int i = 0; i < list.Count; i++)
        {
            if (!MouseContact(list[i], out var other, out _)) continue;
            if (other is DirectionalCheese directional) LevelObjectRules.TurnOn(directional);
            else if (other is GlassCheese glass && player != null) LevelObjectRules.PlayerCollisionEnded(glass, player);
        }
    }

    /// <summary>The object the mouse touched in this record, whichever side the mouse is on.</summary>
    private static bool MouseContact(ScCollision record, out ScGameObject other, out int subTag)
    {
        other = null!;
        subTag = 0;
        if (record.objectA is not ScGameObject a || record.objectB is not ScGameObject b) return false;
        if (a.IsDestroyed || b.IsDestroyed) return false;
        if (a.type == ScObjectType.Player) { other = b; subTag = record.subTagB; return true; }
        if (b.type == ScObjectType.Player) { other = a; subTag = record.subTagA; return true; }
        return false;
    }

    private void ApplyContact(ScGameObject other, int subTag)
    {
        if (player == null) return;
        if (other.fatal)
        {
            ApplyFatalContact(other);
            return;
        }
        switch (other.type)
        {
            case ScObjectType.Cheese:
            case ScObjectType.DirectionalCheese:
            case ScObjectType.MovingCheese:
            case ScObjectType.TimedCheese:
            case ScObjectType.StackedCheese:
                if (LevelObjectRules.CheeseEatenForCollision(other, player)) CheeseEaten(other);
                break;
            case ScObjectType.FlipFlopCheese:
                if (other is FlipFlopCheese flipFlop && LevelObjectRules.CheeseEatenForCollisionWithSubTag(flipFlop, subTag))
                    CheeseEaten(other);
                break;
            case ScObjectType.GlassCheese:
                if (LevelObjectRules.CheeseEatenForCollision(other, player)) CheeseEaten(other);
                break;
            case ScObjectType.ExitDoor:
            case ScObjectType.MovingExitDoor:
                ReachDoor((ScAttachableObject)other);
                break;
            case ScObjectType.DirectionSwitch:
                var directionSwitch = (DirectionSwitch)other;
                if (directionSwitch.clockwiseDirection == player.clockwiseDirection)
                {
                    LevelObjectRules.PlayerCollideInSameDirection(directionSwitch);
                }
                else if (LevelObjectRules.WillChangePlayerDirection(directionSwitch))
                {
                    player.clockwiseDirection = directionSwitch.clockwiseDirection;
                    gsm!.DidChangeDirection();
                }
                break;
            case ScObjectType.DoorKey:
                LevelObjectRules.DidGetCollected((DoorKey)other);
                gsm!.DidCollectKey();
                if (World.LevelLaunch().activeSetID == ScSetID.ScSetIDValentine) mouse?.SetRose(true);
                if (levelContainer!.exitDoor is ScGameObject door) LevelObjectRules.Open(door);
                break;
        }
    }

    private void ApplyFatalContact(ScGameObject enemy)
    {
        if (player!.hasHelmet)
        {
            mouse?.LoseHelmet(enemy);
            player.helmetCrashAnimation?.PlayCrashAnimation(player.helmetCrashFrontBodyRotation, player.helmetCrashPos);
            uiController!.wearingHelmet = false;
            enemy.WillRemove();
            GameObject.Destroy(enemy.GameObject);
            if (enemy.type == ScObjectType.MovingEnemy) gsm!.DidHelmetDestroyCat();
        }
        else if (mouse != null && mouse.GotHitByFatalObject(enemy, ChangeSceneAfterLevelLost))
        {
            gsm!.LevelLostByHit();
            gameOver = true;
        }
        switch (enemy.type)
        {
            case ScObjectType.Trap:
            case ScObjectType.MovingTrap:
            case ScObjectType.VerticalTrap:
                gsm!.DidHitTrap();
                break;
            case ScObjectType.ElectricWire:
                gsm!.DidHitElectricWire();
                break;
            case ScObjectType.MovingEnemy:
                gsm!.DidHitCat();
                break;
        }
    }

    private void ReachDoor(ScAttachableObject door)
    {
        if (gsm!.doorRequiresKey && gsm.numKeys <= 0) return;
        gameOver = true;
        gsm.gameState = GameState.GameStateGameOver;
        LevelObjectRules.Open(door);
        LevelObjectRules.PlayerWillStartExit(door);
        StopPuzzleCountDownTicToc();
        if (mouse != null) mouse.ExitFromDoor(door, LevelWonPlayerDidExit);
        else LevelWonPlayerDidExit();
    }

    /// <summary>A cheese was eaten: count it, show it, and point to the door after the third when the lessons ask for it.</summary>
    public void CheeseEaten(ScGameObject cheese)
    {
        didEatCheeseInCurrentFrame = true;
        userInput?.AddCheeseWithAnimation(gsm!.numCheese);
        gsm!.DidCollectCheese();
        if (gsm.numCheese == 3 && tutorialHelper is { showExitAfterThreeCheeseCollected: true } && levelContainer?.exitDoor is ExitDoor door)
            door.ShowExitArrow(player?.clockwiseDirection ?? true);
        ShowCheeseEatenEffect(cheese);
    }

    private void ShowCheeseEatenEffect(ScGameObject cheese)
    {
        if (cheeseCollectedTemplate == null || levelContainer == null) return;
        var facing = (cheese as ScAttachableObject)?.attachedPiece?.facingDirection ?? ScDirection.ScUndefined;
        if (cheese is FlipFlopCheese { flipFlopped: true }) facing = Opposite(facing);
        var effect = cheeseCollectedTemplate.Instantiate(levelContainer.Transform);
        effect.Transform.LocalScale = Vector3.One;
        effect.Transform.Position = cheese.worldPosition + CheeseEffectOffset(facing);
        var local = effect.Transform.LocalPosition;
        effect.Transform.LocalPosition = new Vector3(local.X, local.Y, -0.005f);
    }

    /// <summary>Away from the surface the cheese sits on; nothing for slanted or unknown facings.</summary>
    public static Vector3 CheeseEffectOffset(ScDirection facing) => facing switch
    {
        ScDirection.ScUp => new Vector3(0, kCheeseEffectOffset, 0),
        ScDirection.ScDown => new Vector3(0, -kCheeseEffectOffset, 0),
        ScDirection.ScRight => new Vector3(kCheeseEffectOffset, 0, 0),
        ScDirection.ScLeft => new Vector3(-kCheeseEffectOffset, 0, 0),
        _ => Vector3.Zero,
    };

    private static ScDirection Opposite(ScDirection facing) => facing switch
    {
        ScDirection.ScUp => ScDirection.ScDown,
        ScDirection.ScDown => ScDirection.ScUp,
        ScDirection.ScLeft => ScDirection.ScRight,
        ScDirection.ScRight => ScDirection.ScLeft,
        _ => facing,
    };
}
