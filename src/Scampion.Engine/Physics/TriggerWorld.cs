using System.Numerics;

namespace Scampion.Engine;

/// <summary>All enabled colliders of the world: point queries, and trigger contacts once per step.</summary>
public sealed partial class TriggerWorld
{
    private readonly List<Collider2D> _colliders = new(256);

    internal TriggerWorld() { }

    public IReadOnlyList<Collider2D> Colliders => _colliders;

    internal void Register(Collider2D c)
    {
        if (c.physicsIndex >= 0) return;
        c.physicsIndex = _colliders.Count;
        _colliders.Add(c);
    }

    internal void Unregister(Collider2D c)
    {
        int i = c.physicsIndex;
        if (i < 0) return;
        int last = _colliders.Count - 1;
        _colliders[i] = _colliders[last];
        _colliders[i].physicsIndex = i;
        _colliders.RemoveAt(last);
        c.physicsIndex = -1;
        OnUnregistered(c);
    }

    /// <summary>
    /// The object under a world point: of the colliders containing it, the nearest to the viewer
    /// (smallest world z), then the most recently created.
    /// </summary>
    public GameObject? Pick(Vector2 worldPoint)
    {
        Collider2D? best = null;
        float bestZ = float.MaxValue;
        foreach (var c in _colliders)
        {
            if (!c.OverlapPoint(worldPoint)) continue;
            float z = c.Transform.Position.Z;
            if (best == null || z < bestZ || (z == bestZ && c.GameObject.CreationOrder > best.GameObject.CreationOrder))
            {
                best = c;
                bestZ = z;
            }
        }
        return best?.GameObject;
    }

    partial void OnUnregistered(Collider2D c);
}

public sealed partial class TriggerWorld
{
    internal void Step() => StepContacts();

    partial void StepContacts();
}
