using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The object side of the mouse's contacts, as the game controller applies them: whether a cheese is
/// eaten, how a switch answers, what a door and a key do when reached. The rules are the objects' own;
/// they live here, on the objects' state, until each object class carries them itself, and then these
/// become plain forwards. Sounds and the objects' reaction animations come with those classes.
/// </summary>
public static class LevelObjectRules
{
    /// <summary>Jumping through a one-way cheese eats it only from this far into the jump.</summary>
    public const float kDirectionalCheeseJumpProgress = 0.6f;

    public static bool CheeseEatenForCollision(ScGameObject cheese, Player mouse)
    {
        switch (cheese)
        {
            case Cheese c:
                return EatOnce(ref c.eaten, c);
            case MovingCheese m:
                return EatOnce(ref m.eaten, m);
            case TimedCheese t:
                if (!t.expired) return EatOnce(ref t.eaten, t);
                // a rotten cheese is taken away but never counts
                EatOnce(ref t.eaten, t);
                return false;
            case DirectionalCheese d:
                if (!ReferenceEquals(mouse.attachedPlatform, d.attachedPlatform)) return false;
                if (mouse.clockwiseDirection != d.clockwiseDirection)
                {
                    d.isOn = false;
                    return false;
                }
                bool inAirTooEarly = mouse.attachmentState == ScAttachmentState.Jumping
                    && mouse.jumpTimer / Constants.kJumpDuration < kDirectionalCheeseJumpProgress;
                return !d.eaten && !inAirTooEarly && EatOnce(ref d.eaten, d);
            case StackedCheese s:
                if (s.numCheese <= 0 || s.reEnableCountDown > 0) return false;
                Log.Info("StackedCheese eaten!");
                s.numCheese--;
                s.reEnableCountDown = 0.5f;
                if (s.numCheese <= 0) GameObject.Destroy(s.GameObject);
                return true;
            case GlassCheese g:
                return g.glassBroken && EatOnce(ref g.eaten, g);
            default:
                return false;
        }
    }

    /// <summary>The flip-flop cheese is eaten from its top (sub-tag 1); a touch anywhere else turns it over.</summary>
    public static bool CheeseEatenForCollisionWithSubTag(FlipFlopCheese cheese, int colliderSubTag)
    {
        if (cheese.eaten || (cheese.flipAnimationPlaying && !cheese.animationEdible)) return false;
        if (colliderSubTag != FlipFlopCheese.kFlipFlopCheeseTopTag)
        {
            if (cheese.flipAnimationPlaying) return false;
            // until the flip has its animation the cheese turns over at once, its two halves swapped
            cheese.flipFlopped = !cheese.flipFlopped;
            cheese.animationEdible = false;
            return false;
        }
        if (cheese.timeBeforeCheeseEdibleAfterFlop > 0) return false;
        return EatOnce(ref cheese.eaten, cheese);
    }

    public static void TurnOn(DirectionalCheese cheese) => cheese.isOn = true;

    public static void PlayerCollideInSameDirection(DirectionSwitch directionSwitch) => directionSwitch.PlayerCollideInSameDirection();

    public static bool WillChangePlayerDirection(DirectionSwitch directionSwitch) => directionSwitch.WillChangePlayerDirection();

    public static void Open(ScGameObject door)
    {
        if (door is ExitDoor exitDoor) exitDoor.Open();
        else if (door is MovingExitDoor movingDoor) movingDoor.Open();
    }

    public static void PlayerWillStartExit(ScGameObject door) => (door as ExitDoor)?.PlayerWillStartExit();

    public static void DidGetCollected(DoorKey key) => key.DidGetCollected();

    /// <summary>The open door's picture has its threshold this high above its bottom edge.</summary>
    public const float kOpenDoorAnchorY = 0.14666666f;

    private static bool EatOnce(ref bool eaten, ScGameObject cheese)
    {
        bool wasEaten = eaten;
        eaten = true;
        GameObject.Destroy(cheese.GameObject);
        return !wasEaten;
    }
}
