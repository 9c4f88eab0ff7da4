namespace Scampion.Engine;

public enum LoadSceneMode { Single = 0, Additive = 1 }

/// <summary>A loaded scene: its index, name and root objects.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(World world, int index, string name, bool persistent = false)
    {
        World = world;
        Index = index;
        Name = name;
        IsPersistent = persistent;
    }

    /// <summary>The world the scene belongs to.</summary>
    public World World { get; }
    public int Index { get; }
    public string Name { get; }
    public bool IsPersistent { get; }
    /// <summary>Objects of a scene come alive (Awake, OnEnable) only once it is activated.</summary>
    public bool IsActivated { get; internal set; }
    public bool IsUnloaded { get; internal set; }
    public IReadOnlyList<GameObject> RootObjects => _roots;

    internal void AddRoot(GameObject obj) { if (!_roots.Contains(obj)) _roots.Add(obj); }
    internal void RemoveRoot(GameObject obj) => _roots.Remove(obj);

    public GameObject? FindRoot(string name)
    {
        foreach (var r in _roots) if (r.Name == name && !r.IsDestroyed) return r;
        return null;
    }

    public override string ToString() => $"{Name} ({Index})";
}

/// <summary>A scene being loaded. Activation waits while AllowSceneActivation is false.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(int index, LoadSceneMode mode) { SceneIndex = index; Mode = mode; }

    public int SceneIndex { get; }
    public LoadSceneMode Mode { get; }
    public bool AllowSceneActivation { get; set; } = true;
    /// <summary>0 when queued, 0.9 once built and waiting for activation, 1 when done.</summary>
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public Scene? Scene { get; internal set; }
    public event Action<SceneLoadOperation>? Completed;

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
