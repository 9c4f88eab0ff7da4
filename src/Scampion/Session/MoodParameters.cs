/*
 * Carries the result of one look ahead as a plain value, compared by content so that two frames'
 * moods can be checked for a change. Equals, the operators and GetHashCode all cover the same five
 * properties, and a new property must join both Equals and the hash.
 */
namespace Scampion.Session;

/// <summary>What the mouse sees ahead on its piece this frame, from which its face picks a mood.</summary>
public struct MoodParameters : IEquatable<MoodParameters>
{
    public bool InDanger { get; set; }
    public bool ExitNear { get; set; }
    public bool CheeseNear { get; set; }
    /// <summary>
    /// Filled only together with CheeseNear; otherwise it stays 0.
    /// </summary>
    public float CheeseDistance { get; set; }
    public bool DidEatCheeseInCurrentFrame { get; set; }

    /// <summary>
    /// The distance uses float.Equals, under which NaN equals NaN, so a value always equals itself.
    /// </summary>
    public readonly bool Equals(MoodParameters other) =>
        InDanger == other.InDanger && ExitNear == other.ExitNear && CheeseNear == other.CheeseNear
        && CheeseDistance.Equals(other.CheeseDistance) && DidEatCheeseInCurrentFrame == other.DidEatCheeseInCurrentFrame;

    public override readonly bool Equals(object? obj) => obj is MoodParameters m && Equals(m);

    public override readonly int GetHashCode() => HashCode.Combine(InDanger, ExitNear, CheeseNear, CheeseDistance, DidEatCheeseInCurrentFrame);

    public static bool operator ==(MoodParameters left, MoodParameters right) => left.Equals(right);

    public static bool operator !=(MoodParameters left, MoodParameters right) => !left.Equals(right);

    public override readonly string ToString() =>
        $"danger {InDanger}, exit {ExitNear}, cheese {CheeseNear} at {CheeseDistance}, ate {DidEatCheeseInCurrentFrame}";
}
