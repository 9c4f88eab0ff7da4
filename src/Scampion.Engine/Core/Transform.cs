/*
 * Setters store local values and push a dirty mark down the tree, while world getters pull values
 * up it. A getter calls Refresh, which brings the parent up to date first and then combines the
 * parent's cached world values with the local ones. A clean transform therefore has only clean
 * ancestors, and a dirty one only dirty descendants, which lets the downward walk stop early.
 * SetParent keeps both ends of the parent link in step and marks the moved subtree.
 */
using System.Numerics;

namespace Scampion.Engine;

/// <summary>
/// Position (with depth), z rotation in degrees and scale of a scene object, relative to its parent.
/// World values are cached and recomputed lazily when this transform or an ancestor changes.
/// X and Y compose as a 2D affine transform; world depth is the parent's depth plus the local depth
/// times the parent's z scale.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;

    private bool _dirty = true;
    private Matrix3x2 _world = Matrix3x2.Identity;
    private float _worldZ;
    private float _worldZScale = 1f;
    private float _worldRotation;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent => _parent;
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    /// <summary>
    /// This is the live list, not a copy. Attaching or detaching a child during a foreach over it
    /// makes the loop throw, so World copies it before walking.
    /// </summary>
    public IReadOnlyList<Transform> Children => _children;

    /// <summary>Bumped whenever the world transform may have changed; renderers use it to cache.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        // Setting an equal value leaves Version and the caches alone, so it costs no walk through
        // the subtree.
        set { if (_localPosition != value) { _localPosition = value; MarkDirty(); } }
    }

    /// <summary>Rotation about the z axis in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set { if (_localRotation != value) { _localRotation = value; MarkDirty(); } }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { if (_localScale != value) { _localScale = value; MarkDirty(); } }
    }

    public Vector3 Position
    {
        get { Refresh(); return new Vector3(_world.Translation, _worldZ); }
        set
        {
            if (_parent == null) { LocalPosition = value; return; }
            _parent.Refresh();
            Matrix3x2.Invert(_parent._world, out var inv);
            var local = Vector2.Transform(new Vector2(value.X, value.Y), inv);
            // A parent z scale of 0 would divide by zero, so 1 is used. Otherwise this undoes
            // Refresh: with parent depth 10 and z scale 2, a world depth of 16 gives local (16 -
            // 10) / 2 = 3.
            float zs = _parent._worldZScale == 0 ? 1 : _parent._worldZScale;
            LocalPosition = new Vector3(local, (value.Z - _parent._worldZ) / zs);
        }
    }

    public Vector2 Position2D => new(Position.X, Position.Y);

    /// <summary>World z rotation in degrees (the sum of the chain's rotations).</summary>
    public float Rotation
    {
        get { Refresh(); return _worldRotation; }
        // Angles are plain sums and are not wrapped: a parent at 350 with a local 20 reads as 370.
        set => LocalRotation = _parent == null ? value : value - _parent.Rotation;
    }

    /// <summary>World scale ignoring rotation-induced shear (the product of the chain's scales).</summary>
    public Vector3 LossyScale
    {
        get
        {
            var s = _localScale;
            for (var p = _parent; p != null; p = p._parent) s *= p._localScale;
            return s;
        }
    }

    public Matrix3x2 LocalToWorld { get { Refresh(); return _world; } }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector3 TransformPoint(Vector3 local)
    {
        Refresh();
        return new Vector3(Vector2.Transform(new Vector2(local.X, local.Y), _world), _worldZ + local.Z * _worldZScale);
    }

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(LocalToWorld, out var inv);
        return Vector2.Transform(world, inv);
    }

    public Vector2 Right => Vector2.Normalize(Vector2.TransformNormal(Vector2.UnitX, LocalToWorld));
    public Vector2 Up => Vector2.Normalize(Vector2.TransformNormal(Vector2.UnitY, LocalToWorld));

    public void SetParent(Transform? parent, bool worldPositionStays = false)
    {
        if (parent == _parent) return;
        // The walk starts at the new parent itself, so parenting a transform to itself is refused
        // too. Both checks come before any change, so a throw leaves the tree as it was.
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"'{GameObject.Name}' cannot become its own descendant");
        if (parent != null && parent.GameObject.World != GameObject.World)
            throw new InvalidOperationException("a parent must belong to the same world");

        Vector3 worldPos = default; float worldRot = 0;
        // Must be read before _parent changes, because both getters go through the old parent.
        if (worldPositionStays) { worldPos = Position; worldRot = Rotation; }

        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        GameObject.OnParentChanged();
        MarkDirty();
        // The setters convert through the new parent. Scale is not restored, so the world size may
        // change with the parent.
        if (worldPositionStays) { Position = worldPos; Rotation = worldRot; }
    }

    public Transform? Find(string name)
    {
        foreach (var c in _children)
            if (c.GameObject.Name == name) return c;
        return null;
    }

    /// <summary>Finds a descendant by name, depth first.</summary>
    public Transform? FindDeep(string name)
    {
        // A child's whole subtree is searched before its next sibling, so a deep match under the
        // first child wins over the second child itself.
        foreach (var c in _children)
        {
            if (c.GameObject.Name == name) return c;
            var d = c.FindDeep(name);
            if (d != null) return d;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as a child of itself.
        for (var p = this; p != null; p = p._parent) if (p == other) return true;
        return false;
    }

    /// <summary>
    /// Only the parent's list changes; the child keeps its _parent reference. World calls this when
    /// destroying an object.
    /// </summary>
    internal void RemoveChildInternal(Transform child) => _children.Remove(child);

    private void MarkDirty()
    {
        Version++;
        if (_dirty) { foreach (var c in _children) c.MarkDirtyFromParent(); return; }
        _dirty = true;
        foreach (var c in _children) c.MarkDirtyFromParent();
    }

    private void MarkDirtyFromParent()
    {
        Version++;
        // The subtree below is already dirty, so the walk can end here.
        if (_dirty) return;
        _dirty = true;
        foreach (var c in _children) c.MarkDirtyFromParent();
    }

    private void Refresh()
    {
        if (!_dirty) return;
        // Row vectors apply the leftmost matrix first. With scale 2, rotation 90 and position (5,
        // 0), the point (1, 0) becomes (2, 0), then (0, 2), then (5, 2).
        var local = Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
                    * Matrix3x2.CreateRotation(_localRotation * Mathf.Deg2Rad)
                    * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
        if (_parent == null)
        {
            _world = local;
            _worldZ = _localPosition.Z;
            _worldZScale = _localScale.Z;
            _worldRotation = _localRotation;
        }
        else
        {
            _parent.Refresh();
            _world = local * _parent._world;
            _worldZ = _parent._worldZ + _localPosition.Z * _parent._worldZScale;
            _worldZScale = _parent._worldZScale * _localScale.Z;
            _worldRotation = _parent._worldRotation + _localRotation;
        }
        _dirty = false;
    }
}
