/*
 * Derives the mouse's facial mood from what lies before it on the same piece of platform.
 * UpdateMouseMood passes the result of MoodFor on to the mouse. MoodFor keeps nothing between
 * calls: it scans the list once for the smallest distances to a hazard, an exit and an edible
 * cheese, then compares the three.
 */
namespace Scampion;

// What the mouse sees ahead on its own piece decides its face: fear of a hazard, joy at the door,
// an open mouth for a cheese, whichever is nearest.
public sealed partial class GameController
{
    private void UpdateMouseMood()
    {
        if (player == null || mouse == null) return;
        mouse.UpdateMoodParameters(MoodFor(player, levelContainer!.gameObjects, didEatCheeseInCurrentFrame));
    }

    public static MoodParameters MoodFor(Player player, List<ScObject> objects, bool didEatCheese)
    {
        // Each distance starts at its reaction limit and is only ever lowered, so an object beyond
        // the limit leaves it unchanged.
        float danger = Constants.kMouseMoodEnemyScaredDistance;
        float exit = Constants.kMouseMoodExitHappyDistance;
        float cheese = Constants.kMouseMoodMouthOpenDistance;
        bool seen = false;
        var platform = player.attachedPlatform;
        var piece = player.attachedPiece;
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i] is not ScAttachableObject other || ReferenceEquals(other, player) || other.IsDestroyed) continue;
            // Pieces are compared by reference, so two null pieces match. A player without a
            // platform matches nothing and gets a mood with only the eating flag filled in.
            if (platform == null || !ReferenceEquals(other.attachedPlatform, platform) || !ReferenceEquals(other.attachedPiece, piece)) continue;
            // An object at exactly the player's coordinate is not ahead in either direction.
            bool ahead = player.clockwiseDirection
                ? other.platformCoordinate > player.platformCoordinate
                : other.platformCoordinate < player.platformCoordinate;
            if (!ahead) continue;
            float d = player.DistanceToAttachableObject(other);
            if (other.fatal)
            {
                danger = MathF.Min(danger, d);
                seen = true;
            }
            else if (other.type is ScObjectType.ExitDoor or ScObjectType.MovingExitDoor)
            {
                exit = MathF.Min(exit, d);
                seen = true;
            }
            else if (EdibleAhead(other, player))
            {
                cheese = MathF.Min(cheese, d);
                seen = true;
            }
        }

        var mood = new MoodParameters { didEatCheeseInCurrentFrame = didEatCheese };
        if (!seen) return mood;
        // Strict comparisons settle ties: a cheese as near as the hazard beats it, and an exit
        // level with the winner leaves both flags unset. With danger 2, cheese 3 and exit 1,
        // exitNear is set and inDanger is not.
        if (danger < cheese)
        {
            mood.exitNear = exit < danger;
            mood.inDanger = danger < exit;
        }
        else
        {
            mood.cheeseNear = cheese < exit;
            mood.exitNear = exit < cheese;
            if (mood.cheeseNear) mood.cheeseDistance = cheese;
        }
        return mood;
    }

    private static bool EdibleAhead(ScAttachableObject cheese, Player player) => cheese.type switch
    {
        ScObjectType.Cheese or ScObjectType.MovingCheese or ScObjectType.TimedCheese or ScObjectType.StackedCheese => cheese.IsEdible(),
        ScObjectType.DirectionalCheese => cheese.IsEdible() && cheese.clockwiseDirection == player.clockwiseDirection,
        // the glass cheese is edible only once its glass is broken, which IsEdible already says
        ScObjectType.GlassCheese => cheese.IsEdible(),
        _ => false,
    };
}
