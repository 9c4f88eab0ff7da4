using System.Numerics;

namespace Scampion.Engine;

/// <summary>
/// All enabled colliders on active objects: point, box and circle queries, the object under a finger,
/// and the trigger contacts found once per step.
/// </summary>
public sealed partial class TriggerWorld
{
    private readonly List<Collider2D> _colliders = new(256);
    private int _registrations;

    internal TriggerWorld() { }

    /// <summary>The registered colliders, in no particular order.</summary>
    public IReadOnlyList<Collider2D> Colliders => _colliders;

    internal void Register(Collider2D c)
    {
        if (c.PhysicsIndex >= 0) return;
        c.PhysicsIndex = _colliders.Count;
        c.Registration = ++_registrations;
        _colliders.Add(c);
        OnRegistered(c);
    }

    internal void Unregister(Collider2D c)
    {
        int i = c.PhysicsIndex;
        if (i < 0) return;
        int last = _colliders.Count - 1;
        _colliders[i] = _colliders[last];
        _colliders[i].PhysicsIndex = i;
        _colliders.RemoveAt(last);
        c.PhysicsIndex = -1;
        OnUnregistered(c);
    }

    /// <summary>The object under a world point: the owner of <see cref="OverlapPoint"/>'s answer.</summary>
    public GameObject? Pick(Vector2 worldPoint) => OverlapPoint(worldPoint)?.GameObject;

    /// <summary>
    /// Of the colliders containing the world point, the one nearest to the viewer (smallest world z), then
    /// the most recently created, as that one is drawn on top.
    /// </summary>
    public Collider2D? OverlapPoint(Vector2 worldPoint)
    {
        Collider2D? best = null;
        float bestZ = float.MaxValue;
        foreach (var c in _colliders)
        {
            if (!c.OverlapPoint(worldPoint)) continue;
            float z = c.Transform.Position.Z;
            if (best == null || z < bestZ || (z == bestZ && c.Serial > best.Serial))
            {
                best = c;
                bestZ = z;
            }
        }
        return best;
    }

    /// <summary>Fills results (cleared first) with the colliders touching the box, in creation order; returns their count.</summary>
    public int OverlapBox(Vector2 center, Vector2 size, float angleDegrees, List<Collider2D> results) =>
        Overlapping(WorldShape.Box(center, size, angleDegrees), results);

    /// <summary>Fills results (cleared first) with the colliders touching the circle, in creation order; returns their count.</summary>
    public int OverlapCircle(Vector2 center, float radius, List<Collider2D> results) =>
        Overlapping(WorldShape.Circle(center, radius), results);

    private int Overlapping(in WorldShape probe, List<Collider2D> results)
    {
        results.Clear();
        var probeBounds = probe.Bounds;
        foreach (var c in _colliders)
        {
            var shape = c.GetWorldShape();
            if (!probeBounds.Overlaps(shape.Bounds) || !WorldShape.Overlap(probe, shape)) continue;
            // insertion keeps creation order without a comparer (sorting through one allocates)
            int at = results.Count;
            while (at > 0 && results[at - 1].Serial > c.Serial) at--;
            results.Insert(at, c);
        }
        return results.Count;
    }

    internal void Step() => StepContacts();

    partial void OnRegistered(Collider2D c);
    partial void OnUnregistered(Collider2D c);
    partial void StepContacts();
}
