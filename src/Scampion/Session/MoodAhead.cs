/*
 * Turns the objects around the mouse into one mood for its face. For walks the object list once,
 * keeps the nearest distance for hazard, door and edible cheese, and then compares the three to
 * set at most one of the near or danger flags. EdibleAhead decides which cheeses count. Nothing is
 * stored between calls.
 */
using Scampion.Objects;
using Scampion.Objects.Mouse;
using Scampion.Vocabulary;

namespace Scampion.Session;

/// <summary>
/// What the mouse sees ahead on its own piece decides its face: fear of a hazard, joy at the door,
/// an open mouth for a cheese, whichever is nearest.
/// </summary>
public static class MoodAhead
{
    public static MoodParameters For(Player player, List<LevelObject> objects, bool didEatCheese)
    {
        // Each distance starts at its own limit and is only ever lowered, so an object farther off
        // than that limit leaves it unchanged.
        float danger = Constants.MouseMoodEnemyScaredDistance;
        float exit = Constants.MouseMoodExitHappyDistance;
        float cheese = Constants.MouseMoodMouthOpenDistance;
        bool seen = false;
        var platform = player.AttachedPlatform;
        var piece = player.AttachedPiece;
        for (int i = 0; i < objects.Count; i++)
        {
            if (objects[i] is not AttachableObject other || ReferenceEquals(other, player) || other.IsDestroyed) continue;
            // Only objects on the same piece of the same platform count; a mouse attached to no
            // platform sees nothing.
            if (platform == null || !ReferenceEquals(other.AttachedPlatform, platform) || !ReferenceEquals(other.AttachedPiece, piece)) continue;
            bool ahead = player.ClockwiseDirection
                ? other.PlatformCoordinate > player.PlatformCoordinate
                : other.PlatformCoordinate < player.PlatformCoordinate;
            if (!ahead) continue;
            float d = player.DistanceToAttachableObject(other);
            if (other.Fatal)
            {
                danger = MathF.Min(danger, d);
                seen = true;
            }
            else if (other.Type is ObjectType.ExitDoor or ObjectType.MovingExitDoor)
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

        var mood = new MoodParameters { DidEatCheeseInCurrentFrame = didEatCheese };
        if (!seen) return mood;
        // Comparisons are strict, so a tie between hazard and cheese goes to the cheese branch:
        // danger 2, cheese 2, exit 3 gives CheeseNear. A tie with the exit sets neither flag.
        if (danger < cheese)
        {
            mood.ExitNear = exit < danger;
            mood.InDanger = danger < exit;
        }
        else
        {
            mood.CheeseNear = cheese < exit;
            mood.ExitNear = exit < cheese;
            if (mood.CheeseNear) mood.CheeseDistance = cheese;
        }
        return mood;
    }

    /// <summary>
    /// A directional cheese must also face the way the mouse runs.
    /// </summary>
    private static bool EdibleAhead(AttachableObject cheese, Player player) => cheese.Type switch
    {
        ObjectType.Cheese or ObjectType.MovingCheese or ObjectType.TimedCheese or ObjectType.StackedCheese => cheese.IsEdible(),
        ObjectType.DirectionalCheese => cheese.IsEdible() && cheese.ClockwiseDirection == player.ClockwiseDirection,
        // the glass cheese is edible only once its glass is broken, which IsEdible already says
        ObjectType.GlassCheese => cheese.IsEdible(),
        _ => false,
    };
}
