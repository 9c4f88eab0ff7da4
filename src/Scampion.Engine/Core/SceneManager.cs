namespace Scampion.Engine;

/// <summary>
/// Scenes by index. A load is queued, built on the next step (objects created but not yet alive), held
/// while its AllowSceneActivation is false, then activated: a single load first destroys every scene that
/// is not persistent. Objects marked persistent live in a scene of their own that is never unloaded.
/// </summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly Dictionary<int, (string Name, Action<Scene> Build)> _registry = new();
    private readonly List<Scene> _loaded = new();
    private readonly List<SceneLoadOperation> _pending = new();

    internal SceneManager(World world)
    {
        _world = world;
        Persistent = new Scene(world, -2, "DontDestroyOnLoad", persistent: true) { IsActivated = true };
        ActiveScene = new Scene(_world, -1, "Untitled") { IsActivated = true };
        _loaded.Add(ActiveScene);
    }

    public Scene Persistent { get; }
    /// <summary>The scene new root objects go to when no scene is being built.</summary>
    public Scene ActiveScene { get; private set; }
    public IReadOnlyList<Scene> LoadedScenes => _loaded;
    public bool IsLoading => _pending.Count > 0;

    /// <summary>Raised after a scene is activated, before the load operation's Completed.</summary>
    public event Action<Scene, LoadSceneMode>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;
    /// <summary>Raised just before a queued scene is built (before its builder creates any object).</summary>
    public event Action<int, LoadSceneMode>? SceneBuilding;

    public void Register(int index, string name, Action<Scene> build) => _registry[index] = (name, build);

    public bool IsRegistered(int index) => _registry.ContainsKey(index);

    public string NameOf(int index) => _registry.TryGetValue(index, out var e) ? e.Name : $"Scene {index}";

    public SceneLoadOperation LoadSceneAsync(int index, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!_registry.ContainsKey(index)) throw new ArgumentOutOfRangeException(nameof(index), $"no scene registered with index {index}");
        var op = new SceneLoadOperation(index, mode);
        _pending.Add(op);
        return op;
    }

    public void UnloadScene(Scene scene)
    {
        if (scene.IsPersistent || scene.IsUnloaded) return;
        var roots = new List<GameObject>(scene.RootObjects);
        foreach (var r in roots) _world.DestroyImmediate(r);
        scene.IsUnloaded = true;
        scene.IsActivated = false;
        _loaded.Remove(scene);
        if (ActiveScene == scene) ActiveScene = _loaded.Count > 0 ? _loaded[^1] : NewEmptyScene();
        SceneUnloaded?.Invoke(scene);
    }

    internal void MakePersistent(GameObject obj)
    {
        if (obj.Transform.Parent != null)
            throw new InvalidOperationException($"only root objects can outlive a scene load ('{obj.Name}' has a parent)");
        obj.Scene?.RemoveRoot(obj);
        obj.Scene = Persistent;
        Persistent.AddRoot(obj);
        _world.PropagateActive(obj);
    }

    /// <summary>Advances the queue: builds the first pending scene, activates it once allowed.</summary>
    internal void Process()
    {
        if (_pending.Count == 0) return;
        var op = _pending[0];
        if (op.Scene == null)
        {
            var (name, build) = _registry[op.SceneIndex];
            SceneBuilding?.Invoke(op.SceneIndex, op.Mode);
            var scene = new Scene(_world, op.SceneIndex, name);
            op.Scene = scene;
            _world.BuildInto(scene, build);
            op.Progress = 0.9f;
            return; // activation no earlier than the next step, as a real asynchronous load would
        }
        if (!op.AllowSceneActivation) return;
        _pending.RemoveAt(0);
        Activate(op);
    }

    private void Activate(SceneLoadOperation op)
    {
        var scene = op.Scene!;
        if (op.Mode == LoadSceneMode.Single)
        {
            foreach (var old in _loaded.ToArray()) UnloadScene(old);
        }
        _loaded.Add(scene);
        ActiveScene = scene;
        scene.IsActivated = true;
        foreach (var root in scene.RootObjects.ToArray()) _world.PropagateActive(root);
        op.Progress = 1f;
        op.IsDone = true;
        SceneLoaded?.Invoke(scene, op.Mode);
        op.RaiseCompleted();
    }

    /// <summary>Destroys every scene, the persistent one too, and drops queued loads: the world is ending.</summary>
    internal void UnloadAll()
    {
        _pending.Clear();
        foreach (var scene in _loaded.ToArray()) UnloadScene(scene);
        foreach (var r in new List<GameObject>(Persistent.RootObjects)) _world.DestroyImmediate(r);
        SceneLoaded = null;
        SceneUnloaded = null;
        SceneBuilding = null;
    }

    private Scene NewEmptyScene()
    {
        var s = new Scene(_world, -1, "Untitled") { IsActivated = true };
        _loaded.Add(s);
        return s;
    }
}
