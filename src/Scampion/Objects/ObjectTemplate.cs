using Scampion.Engine;

namespace Scampion.Objects;

/// <summary>
/// A named recipe that builds a scene object (with its children and components) in code, under a parent
/// or at the root of the scene being built. Components that read their configuration when they come alive
/// (Awake) see it only if the recipe configures them before the object becomes active: build such objects
/// inactive, configure, then activate.
/// </summary>
public sealed class ObjectTemplate
{
    private readonly Func<World, Transform?, GameObject> _build;

    public ObjectTemplate(string name, Func<World, Transform?, GameObject> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        Name = name;
        _build = build;
    }

    public string Name { get; }

    /// <summary>Builds the object in the world: under parent (of that world), else at the root of the scene being built.</summary>
    public GameObject Instantiate(World world, Transform? parent = null) => _build(world, parent);

    /// <summary>Builds the object under parent, in the parent's world.</summary>
    public GameObject Instantiate(Transform parent) => _build(parent.GameObject.World, parent);

    public override string ToString() => Name;
}
