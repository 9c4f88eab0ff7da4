namespace Scampion;

/// <summary>
/// Collects the trigger contacts of the level's objects between two game-controller updates. Contacts
/// are not acted on where the engine reports them: the controller walks these lists once per update,
/// and while it walks them (locked) new reports wait in queues, so the lists never change under it.
/// </summary>
public sealed class CollisionManager : IScContactReceiver
{
    /// <summary>Contacts that began since the controller last cleared the lists, each pair at most once.</summary>
    public readonly List<ScCollision> collisions = new(16);
    /// <summary>Contacts that ended since then, each pair at most once.</summary>
    public readonly List<ScCollision> endedCollisions = new(16);
    public bool locked;
    public readonly List<ScCollision> collisionsToStart = new(16);
    public readonly List<ScCollision> collisionsToEnd = new(16);

    public void CollisionStarted(ScGameObject objA, ScGameObject objB, int tagA, int tagB)
    {
        var record = new ScCollision(objA, objB, tagA, tagB);
        if (locked) collisionsToStart.Add(record);
        else ApplyStart(record);
    }

    public void CollisionEnded(ScGameObject objA, ScGameObject objB, int tagA, int tagB)
    {
        var record = new ScCollision(objA, objB, tagA, tagB);
        if (locked) collisionsToEnd.Add(record);
        else ApplyEnd(record);
    }

    public void Lock() => locked = true;

    public void Unlock()
    {
        locked = false;
        // every queued begin goes first, whatever the arrival order, so a begin and end of one pair
        // queued together leave the pair ended
        int numToStart = collisionsToStart.Count;
        for (int i = 0; i < numToStart; i++) ApplyStart(collisionsToStart[i]);
        collisionsToStart.Clear();
        for (int i = 0; i < collisionsToEnd.Count; i++) ApplyEnd(collisionsToEnd[i]);
        collisionsToEnd.Clear();
    }

    /// <summary>The end of the controller's walk: both lists are spent, and what came meanwhile lands for the next update.</summary>
    public void GameControllerUpdateFinished()
    {
        collisions.Clear();
        endedCollisions.Clear();
        Unlock();
    }

    /// <summary>The index of the first record joining the same two objects (either order), or −1.</summary>
    public static int IndexOfCollision(List<ScCollision> list, ScCollision record)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i].Equals(record)) return i;
        return -1;
    }

    private void ApplyStart(ScCollision record)
    {
        if (IndexOfCollision(collisions, record) < 0) collisions.Add(record);
        int ended = IndexOfCollision(endedCollisions, record);
        if (ended >= 0) endedCollisions.RemoveAt(ended);
    }

    private void ApplyEnd(ScCollision record)
    {
        if (IndexOfCollision(endedCollisions, record) < 0) endedCollisions.Add(record);
        int begun = IndexOfCollision(collisions, record);
        if (begun >= 0) collisions.RemoveAt(begun);
    }
}
