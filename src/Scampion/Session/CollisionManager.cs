using Scampion.Objects;
using Scampion.Vocabulary;

namespace Scampion.Session;

/// <summary>
/// Collects the trigger contacts of the level's objects between two game-controller updates. Contacts
/// are not acted on where the engine reports them: the controller walks these lists once per update,
/// and while it walks them (locked) new reports wait in queues, so the lists never change under it.
/// </summary>
public sealed class CollisionManager : IContactReceiver
{
    /// <summary>Contacts that began since the controller last cleared the lists, each pair at most once.</summary>
    public ContactList Collisions { get; } = new();
    /// <summary>Contacts that ended since then, each pair at most once.</summary>
    public ContactList EndedCollisions { get; } = new();
    public bool Locked { get; set; }
    public List<Collision> CollisionsToStart { get; } = new(16);
    public List<Collision> CollisionsToEnd { get; } = new(16);

    public void CollisionStarted(LevelGameObject objA, LevelGameObject objB, int tagA, int tagB)
    {
        var record = new Collision(objA, objB, tagA, tagB);
        if (Locked) CollisionsToStart.Add(record);
        else ApplyStart(record);
    }

    public void CollisionEnded(LevelGameObject objA, LevelGameObject objB, int tagA, int tagB)
    {
        var record = new Collision(objA, objB, tagA, tagB);
        if (Locked) CollisionsToEnd.Add(record);
        else ApplyEnd(record);
    }

    public void Lock() => Locked = true;

    public void Unlock()
    {
        Locked = false;
        // every queued begin goes first, whatever the arrival order, so a begin and end of one pair
        // queued together leave the pair ended
        int numToStart = CollisionsToStart.Count;
        for (int i = 0; i < numToStart; i++) ApplyStart(CollisionsToStart[i]);
        CollisionsToStart.Clear();
        for (int i = 0; i < CollisionsToEnd.Count; i++) ApplyEnd(CollisionsToEnd[i]);
        CollisionsToEnd.Clear();
    }

    /// <summary>The end of the controller's walk: both lists are spent, and what came meanwhile lands for the next update.</summary>
    public void GameControllerUpdateFinished()
    {
        Collisions.Clear();
        EndedCollisions.Clear();
        Unlock();
    }

    private void ApplyStart(Collision record)
    {
        Collisions.Add(record);
        EndedCollisions.Remove(record);
    }

    private void ApplyEnd(Collision record)
    {
        EndedCollisions.Add(record);
        Collisions.Remove(record);
    }
}
