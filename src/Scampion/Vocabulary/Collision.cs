using System.Runtime.CompilerServices;
using Scampion.Objects;

namespace Scampion.Vocabulary;

/// <summary>
/// A contact between two level objects and which part of each was touched (0 is the main body).
/// Two records describe the same contact when they join the same two objects in either order; the
/// sub-tags are not compared, so a contact list never holds one pair twice.
/// </summary>
public readonly struct Collision : IEquatable<Collision>
{
    public LevelObject? ObjectA { get; }
    public LevelObject? ObjectB { get; }
    public int SubTagA { get; }
    public int SubTagB { get; }

    public Collision(LevelObject? objectA, LevelObject? objectB, int subTagA, int subTagB)
    {
        this.ObjectA = objectA;
        this.ObjectB = objectB;
        this.SubTagA = subTagA;
        this.SubTagB = subTagB;
    }

    public bool Equals(Collision other) =>
        (ReferenceEquals(ObjectA, other.ObjectA) && ReferenceEquals(ObjectB, other.ObjectB))
        || (ReferenceEquals(ObjectA, other.ObjectB) && ReferenceEquals(ObjectB, other.ObjectA));

    public override bool Equals(object? obj) => obj is Collision c && Equals(c);

    // symmetric, so that (a, b) and (b, a) hash alike
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(ObjectA!) ^ RuntimeHelpers.GetHashCode(ObjectB!);

    public static bool operator ==(Collision left, Collision right) => left.Equals(right);
    public static bool operator !=(Collision left, Collision right) => !left.Equals(right);

    public override string ToString() =>
        $"{ObjectA?.Identifier ?? "none"}[{SubTagA}] - {ObjectB?.Identifier ?? "none"}[{SubTagB}]";
}
