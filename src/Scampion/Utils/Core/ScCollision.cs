using System.Runtime.CompilerServices;

namespace Scampion;

/// <summary>
/// A contact between two level objects and which part of each was touched (0 is the main body).
/// Two records describe the same contact when they join the same two objects in either order; the
/// sub-tags are not compared, so a contact list never holds one pair twice.
/// </summary>
public readonly struct ScCollision : IEquatable<ScCollision>
{
    public readonly ScObject? objectA;
    public readonly ScObject? objectB;
    public readonly int subTagA;
    public readonly int subTagB;

    public ScCollision(ScObject? objectA, ScObject? objectB, int subTagA, int subTagB)
    {
        this.objectA = objectA;
        this.objectB = objectB;
        this.subTagA = subTagA;
        this.subTagB = subTagB;
    }

    public bool Equals(ScCollision other) =>
        (ReferenceEquals(objectA, other.objectA) && ReferenceEquals(objectB, other.objectB))
        || (ReferenceEquals(objectA, other.objectB) && ReferenceEquals(objectB, other.objectA));

    public override bool Equals(object? obj) => obj is ScCollision c && Equals(c);

    // symmetric, so that (a, b) and (b, a) hash alike
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(objectA!) ^ RuntimeHelpers.GetHashCode(objectB!);

    public static bool operator ==(ScCollision left, ScCollision right) => left.Equals(right);
    public static bool operator !=(ScCollision left, ScCollision right) => !left.Equals(right);

    public override string ToString() =>
        $"{objectA?.identifier ?? "none"}[{subTagA}] - {objectB?.identifier ?? "none"}[{subTagB}]";
}
