/*
 * Holds an object's components and its place in the hierarchy, and answers searches over itself,
 * its descendants and its ancestors. Whether it is active is kept as a cached flag:
 * ComputeActiveInHierarchy derives the value from the object's own switch, its parent and its
 * scene, and SetActiveInHierarchyInternal stores it. Changes to the switch or the parent end in
 * World.PropagateActive, which is also told of each added component. Only a root object carries a
 * Scene; under a parent it is null.
 */
namespace Scampion.Engine;

/// <summary>A node of the scene graph: a name, a tag, a transform and a list of components.</summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new(4);
    private bool _activeSelf = true;
    private bool _activeInHierarchy;

    internal GameObject(World world, string name, Scene? scene)
    {
        World = world;
        Name = name;
        Transform = new Transform(this);
        CreationOrder = world.NextCreationOrder();
        Scene = scene;
        scene?.AddRoot(this);
        // Comes last because it reads Transform and Scene. With a null scene and no parent yet,
        // the object starts inactive.
        _activeInHierarchy = ComputeActiveInHierarchy();
    }

    /// <summary>Creates a child of parent, in the parent's world (a root object comes from <see cref="World.CreateObject"/>).</summary>
    public GameObject(string name, Transform parent)
        : this(parent.GameObject.World, name, null)
    {
        Transform.SetParent(parent);
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }
    public long CreationOrder { get; }
    /// <summary>The scene whose root list holds this object's top ancestor.</summary>
    public Scene? Scene { get; internal set; }
    public bool IsDestroyed { get; internal set; }
    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy;

    public Scene? RootScene
    {
        get
        {
            // Scene is cleared on objects that have a parent, so the answer has to come from the
            // top of the chain.
            var t = Transform;
            while (t.Parent != null) t = t.Parent;
            return t.GameObject.Scene;
        }
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        // The cached hierarchy flag is not written here; the world is asked to bring it up to
        // date.
        World.PropagateActive(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AddComponent(c);
        return c;
    }

    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"cannot add a component to destroyed '{Name}'");
        // Set before the world hears of the component, whose World and Transform are both reached
        // through this reference.
        component.GameObject = this;
        // Drawn from the same counter as CreationOrder, so colliders and objects share one
        // sequence of numbers.
        if (component is Collider2D collider) collider.Serial = World.NextCreationOrder();
        _components.Add(component);
        World.ComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        // The first match in the order of adding wins. T may be an interface, and components
        // marked destroyed but still in the list are passed over.
        foreach (var c in _components)
            if (c is T t && !c.Destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        // Appends without clearing, which lets GetComponentsInChildren gather a whole subtree into
        // one list.
        foreach (var c in _components)
            if (c is T t && !c.Destroyed) into.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object hides its whole subtree from the search unless includeInactive is
        // set.
        if (!includeInactive && !_activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        // Depth first: with children A and B, a match on a grandchild under A is found before one
        // on B itself.
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return;
        GetComponents(into);
        foreach (var child in Transform.Children) child.GameObject.GetComponentsInChildren(into, includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(list, includeInactive);
        return list;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object, then climbs to the root; active state plays no part.
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Destroys the object, its children and their components at the end of the current step.</summary>
    public static void Destroy(GameObject? obj)
    {
        if (obj == null || obj.IsDestroyed) return;
        obj.World.DestroyObject(obj);
    }

    /// <summary>Keeps the object (it must be a root object) alive across non-additive scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => obj.World.Scenes.MakePersistent(obj);

    public override string ToString() => Name;

    internal void RemoveComponentInternal(Component c) => _components.Remove(c);

    internal bool ComputeActiveInHierarchy()
    {
        // Own switch and destruction come first, then the parent's cached flag, which already
        // covers everything above it. Parents must therefore be refreshed before their children,
        // or a child would copy an outdated value. A root counts as active only once its scene is
        // activated.
        if (!_activeSelf || IsDestroyed) return false;
        var parent = Transform.Parent;
        if (parent != null) return parent.GameObject._activeInHierarchy;
        return Scene != null && Scene.IsActivated;
    }

    internal void SetActiveInHierarchyInternal(bool value) => _activeInHierarchy = value;

    internal void OnParentChanged()
    {
        if (Transform.Parent != null)
        {
            // A child is reached through its parent, so it leaves the root list and gives up its
            // scene reference.
            Scene?.RemoveRoot(this);
            Scene = null;
        }
        else if (Scene == null)
        {
            // An object detached from its parent has no scene left, so it becomes a root of the
            // world's BuildingScene. A root that already has a scene stays there.
            Scene = World.BuildingScene;
            Scene.AddRoot(this);
        }
        // Runs in every case, since both the parent and the scene feed the active flag.
        World.PropagateActive(this);
    }
}
