using System.Collections;
using Scampion.Vocabulary;

namespace Scampion.Session;

/// <summary>
/// Contact records in the order they arrived, each pair at most once. Membership is answered by a set, so a
/// level with many overlapping areas (a heap of cheeses in one spot) does not search the list for every report.
/// </summary>
public sealed class ContactList : IReadOnlyList<Collision>
{
    private readonly List<Collision> _items = new(16);
    private readonly HashSet<Collision> _members = new();

    public int Count => _items.Count;

    public Collision this[int index] => _items[index];

    public bool Contains(Collision record) => _members.Contains(record);

    /// <summary>Adds the record unless the same pair is already listed; true when it was added.</summary>
    public bool Add(Collision record)
    {
        if (!_members.Add(record)) return false;
        _items.Add(record);
        return true;
    }

    /// <summary>Removes the pair's record, keeping the others in order; true when it was listed.</summary>
    public bool Remove(Collision record)
    {
        int at = IndexOf(record);
        if (at < 0) return false;
        _members.Remove(record);
        _items.RemoveAt(at);
        return true;
    }

    /// <summary>The index of the record joining the same two objects (either order), or -1.</summary>
    public int IndexOf(Collision record)
    {
        if (!_members.Contains(record)) return -1;
        for (int i = 0; i < _items.Count; i++)
            if (_items[i].Equals(record)) return i;
        return -1;
    }

    public void Clear()
    {
        _items.Clear();
        _members.Clear();
    }

    public List<Collision>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<Collision> IEnumerable<Collision>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
