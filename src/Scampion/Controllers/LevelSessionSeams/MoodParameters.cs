/*
 * A plain value snapshot with field-by-field equality, so two frames' readings can be compared
 * without boxing.
 */
namespace Scampion;

/// <summary>What the mouse sees ahead on its piece this frame, from which its face picks a mood.</summary>
public struct MoodParameters : IEquatable<MoodParameters>
{
    public bool inDanger;
    public bool exitNear;
    public bool cheeseNear;
    public float cheeseDistance;
    public bool didEatCheeseInCurrentFrame;

    /// <summary>
    /// The distance is compared with Equals rather than ==, so a NaN distance still equals itself.
    /// </summary>
    public readonly bool Equals(MoodParameters other) =>
        inDanger == other.inDanger && exitNear == other.exitNear && cheeseNear == other.cheeseNear
        && cheeseDistance.Equals(other.cheeseDistance) && didEatCheeseInCurrentFrame == other.didEatCheeseInCurrentFrame;

    public override readonly bool Equals(object? obj) => obj is MoodParameters m && Equals(m);

    /// <summary>
    /// Hashes the same five fields that Equals compares; a field added to one must be added to the
    /// other.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(inDanger, exitNear, cheeseNear, cheeseDistance, didEatCheeseInCurrentFrame);

    public override readonly string ToString() =>
        $"danger {inDanger}, exit {exitNear}, cheese {cheeseNear} at {cheeseDistance}, ate {didEatCheeseInCurrentFrame}";
}
