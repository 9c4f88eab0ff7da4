using System.Numerics;

namespace Scampion.Engine;

/// <summary>
/// One running game: its scenes, time, input, timers, tweens, triggers and services. The host feeds
/// input and real time in; each fixed step runs, in order: scene loading, touch and command dispatch,
/// Start of new components, due delayed calls, Update, tweens, LateUpdate, trigger contacts, destruction.
/// </summary>
public sealed class World : IDisposable
{
    private readonly List<Component> _updatables = new(1024);
    // the few with a LateUpdate, in the order they came, so that the late pass does not walk every updatable
    private readonly List<Component> _lateUpdatables = new(64);
    private readonly List<Component> _startQueue = new(64);
    private readonly List<GameObject> _destroyQueue = new(32);
    private readonly List<Renderer> _renderers = new(1024);
    private double _accumulator;
    private long _creationCounter;
    private bool _inStep;
    private bool _updatablesHaveHoles;
    private Scene? _building;

    public World(IAssets? assets = null, IAudioBackend? audio = null, IKeyValueStore? store = null,
        IGraphics? graphics = null, IClock? clock = null, IRandom? random = null)
    {
        Time = new GameTime();
        Timers = new DelayedCalls(Time);
        Tweens = new TweenManager(Time);
        Physics = new TriggerWorld();
        Touch = new TouchInput(this);
        Commands = new InputCommands();
        Input = new TimedInput();
        Application = new ApplicationEvents();
        Scenes = new SceneManager(this);
        Assets = assets ?? new PlainAssets();
        Audio = audio ?? new SilentAudioBackend();
        Store = store ?? new MemoryKeyValueStore();
        Graphics = graphics ?? new HeadlessGraphics();
        Clock = clock ?? new SystemClock();
        Random = random ?? new SeededRandom();
    }

    public GameTime Time { get; }
    public DelayedCalls Timers { get; }
    public TweenManager Tweens { get; }
    public TriggerWorld Physics { get; }
    public TouchInput Touch { get; }
    public InputCommands Commands { get; }
    /// <summary>The host's timed presses, releases and finger events, handed to the steps of the next frame.</summary>
    public TimedInput Input { get; }
    public ApplicationEvents Application { get; }
    public SceneManager Scenes { get; }
    public Camera MainCamera { get; } = new();
    public ScreenInfo Screen { get; } = new();
    public IAssets Assets { get; set; }
    public IAudioBackend Audio { get; set; }
    public IKeyValueStore Store { get; set; }
    public IGraphics Graphics { get; set; }
    public IClock Clock { get; set; }
    public IRandom Random { get; set; }
    /// <summary>The game's services for this world, filled by the game's composition root.</summary>
    public ServiceRegistry Services { get; } = new();
    /// <summary>True once <see cref="End"/> ran: nothing is alive any more.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Visible world width and height (the camera's view of the laid-out screen).</summary>
    public Vector2 ViewSize => new(2 * MainCamera.OrthographicSize * Screen.Width / Screen.Height, 2 * MainCamera.OrthographicSize);

    /// <summary>Number of live components that receive Update (for the developer overlay).</summary>
    public int UpdatableCount => _updatables.Count;

    internal Scene BuildingScene => _building ?? Scenes.ActiveScene;
    internal long NextCreationOrder() => ++_creationCounter;

    public GameObject CreateObject(string name = "GameObject", Transform? parent = null)
    {
        var obj = new GameObject(this, name, parent == null ? BuildingScene : null);
        if (parent != null) obj.Transform.SetParent(parent);
        return obj;
    }

    /// <summary>
    /// Advances real time: runs as many fixed steps as fit at the time's pace (at most maxSteps; the rest is dropped). The input queued
    /// since the last frame is shared among those steps by the moment each event happened.
    /// </summary>
    public int Advance(double realSeconds, int maxSteps = 8)
    {
        _accumulator += System.Math.Max(0, realSeconds) * Time.Pace;
        double step = Time.FixedDeltaTime;
        int steps = 0;
        for (double left = _accumulator; left + 1e-9 >= step && steps < maxSteps; left -= step) steps++;
        Input.BeginFrame(Input.Now, steps);
        for (int k = 0; k < steps; k++)
        {
            _accumulator -= step;
            Input.FeedStep(k, Touch, Commands);
            Step();
        }
        if (steps == maxSteps) _accumulator = System.Math.Min(_accumulator, step);
        Time.FrameCount++;
        return steps;
    }

    /// <summary>Runs one fixed simulation step.</summary>
    public void Step()
    {
        _inStep = true;
        try
        {
            Time.BeginStep();
            Scenes.Process();
            Touch.Dispatch();
            Commands.Dispatch();
            RunStarts();
            Timers.Run();
            for (int i = 0; i < _updatables.Count; i++)
            {
                var c = _updatables[i];
                if (c != null && (c.StepCalls & StepCalls.Update) != 0 && c.Started && c.IsActiveAndEnabled) c.Update();
            }
            Tweens.Step();
            for (int i = 0; i < _lateUpdatables.Count; i++)
            {
                var c = _lateUpdatables[i];
                if (c != null && c.Started && c.IsActiveAndEnabled) c.LateUpdate();
            }
            Physics.Step();
            Audio.Update(Time.UnscaledDeltaTime);
        }
        finally
        {
            _inStep = false;
            FlushDestroyed();
            CompactUpdatables();
        }
    }

    /// <summary>
    /// Ends the world: every object, persistent ones too, is destroyed (so components drop their subscriptions),
    /// timers and tweens are dropped and the disposable services are disposed. A finished world holds nothing
    /// another world can reach, and nothing keeps it alive.
    /// </summary>
    public void End()
    {
        if (HasEnded) return;
        HasEnded = true;
        Scenes.UnloadAll();
        FlushDestroyed();
        Timers.Clear();
        Tweens.Clear();
        Services.Clear();
        _startQueue.Clear();
        _updatables.Clear();
        _lateUpdatables.Clear();
        _renderers.Clear();
    }

    public void Dispose() => End();

    /// <summary>Fills into with the visible renderers in drawing order (far first).</summary>
    public void CollectDrawList(List<Renderer> into) => CollectDrawList(into, null);

    /// <summary>
    /// The draw list of what can be seen in the given world area: renderers whose box lies wholly outside it
    /// are left out before sorting (particle emitters always stay: their box costs as much as drawing them).
    /// </summary>
    public void CollectDrawList(List<Renderer> into, Rect? visible)
    {
        into.Clear();
        if (_drawKeys.Length < _renderers.Count) _drawKeys = new DrawKey[Math.Max(_renderers.Count, 2 * _drawKeys.Length)];
        int count = 0;
        for (int i = 0; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            if (r.Color.A <= 0 && r is not TextLabel) continue;
            if (visible is { } area && r is not ParticleEmitter && !area.Overlaps(r.Bounds)) continue;
            _drawKeys[count++] = new DrawKey(r.SortingLayer, r.Transform.Position.Z, r.SortingOrder, r.GameObject.CreationOrder, i);
        }
        // the keys are read once each, not at every comparison
        _drawKeys.AsSpan(0, count).Sort();
        for (int i = 0; i < count; i++) into.Add(_renderers[_drawKeys[i].Index]);
    }

    private DrawKey[] _drawKeys = new DrawKey[1024];

    public IReadOnlyList<Renderer> Renderers => _renderers;

    /// <summary>A renderer's place in the draw order: sorting layer, z far first, sorting order, creation order.</summary>
    private readonly record struct DrawKey(int Layer, float Z, int Order, long Creation, int Index) : IComparable<DrawKey>
    {
        public int CompareTo(DrawKey other)
        {
            if (Layer != other.Layer) return Layer.CompareTo(other.Layer);
            if (Z != other.Z) return other.Z.CompareTo(Z);
            if (Order != other.Order) return Order.CompareTo(other.Order);
            return Creation.CompareTo(other.Creation);
        }
    }

    // ---- lifecycle bookkeeping -------------------------------------------------------------

    internal void BuildInto(Scene scene, Action<Scene> build)
    {
        var previous = _building;
        _building = scene;
        try { build(scene); }
        finally { _building = previous; }
    }

    internal void ComponentAdded(Component c)
    {
        if (!c.GameObject.ActiveInHierarchy) return;
        c.Awoken = true;
        c.Awake();
        if (c.Enabled && !c.Destroyed) EnableComponent(c);
    }

    internal void RefreshEnabledState(Component c)
    {
        if (c.Destroyed || !c.GameObject.ActiveInHierarchy || !c.Awoken) return;
        if (c.Enabled && !c.EnabledCalled) EnableComponent(c);
        else if (!c.Enabled && c.EnabledCalled) DisableComponent(c);
    }

    internal void PropagateActive(GameObject obj)
    {
        bool now = obj.ComputeActiveInHierarchy();
        if (now == obj.ActiveInHierarchy)
        {
            // children may still differ (re-parenting under an inactive parent, for instance)
            var same = RentList(_spareChildLists, obj.Transform.Children);
            foreach (var child in same) PropagateActive(child.GameObject);
            ReturnList(_spareChildLists, same);
            return;
        }
        obj.SetActiveInHierarchyInternal(now);
        // copies, as the calls may add or remove components and children; lists are reused, so that showing and
        // hiding objects in play allocates nothing
        var components = RentList(_spareComponentLists, obj.Components);
        if (now)
        {
            foreach (var c in components)
                if (!c.Awoken && !c.Destroyed) { c.Awoken = true; c.Awake(); }
            foreach (var c in components)
                if (c.Enabled && !c.EnabledCalled && !c.Destroyed && obj.ActiveInHierarchy) EnableComponent(c);
        }
        else
        {
            foreach (var c in components)
                if (c.EnabledCalled) DisableComponent(c);
        }
        ReturnList(_spareComponentLists, components);
        var children = RentList(_spareChildLists, obj.Transform.Children);
        foreach (var child in children) PropagateActive(child.GameObject);
        ReturnList(_spareChildLists, children);
    }

    private readonly Stack<List<Component>> _spareComponentLists = new();
    private readonly Stack<List<Transform>> _spareChildLists = new();

    private static List<T> RentList<T>(Stack<List<T>> spares, IReadOnlyList<T> from)
    {
        var list = spares.Count > 0 ? spares.Pop() : new List<T>(from.Count);
        for (int i = 0; i < from.Count; i++) list.Add(from[i]);
        return list;
    }

    private static void ReturnList<T>(Stack<List<T>> spares, List<T> list)
    {
        list.Clear();
        spares.Push(list);
    }

    private void EnableComponent(Component c)
    {
        c.EnabledCalled = true;
        if (c.UpdateIndex < 0 && ComponentKinds.CallsOf(c) is var calls && calls != StepCalls.None)
        {
            c.StepCalls = calls;
            c.UpdateIndex = _updatables.Count;
            _updatables.Add(c);
            if ((calls & StepCalls.LateUpdate) != 0)
            {
                c.LateUpdateIndex = _lateUpdatables.Count;
                _lateUpdatables.Add(c);
            }
        }
        if (!c.Started) _startQueue.Add(c);
        c.OnEnable();
    }

    private void DisableComponent(Component c)
    {
        c.EnabledCalled = false;
        if (c.UpdateIndex >= 0)
        {
            _updatables[c.UpdateIndex] = null!;
            c.UpdateIndex = -1;
            if (c.LateUpdateIndex >= 0)
            {
                _lateUpdatables[c.LateUpdateIndex] = null!;
                c.LateUpdateIndex = -1;
            }
            _updatablesHaveHoles = true;
        }
        c.OnDisable();
    }

    private void RunStarts()
    {
        if (_startQueue.Count == 0) return;
        // components enabled during a Start wait for the next step, as they would in a real frame
        var batch = _startQueue.ToArray();
        _startQueue.Clear();
        foreach (var c in batch)
        {
            if (c.Started || c.Destroyed) continue;
            if (!c.IsActiveAndEnabled) continue; // started when next enabled
            c.Started = true;
            c.Start();
        }
    }

    internal void DestroyObject(GameObject obj)
    {
        if (_destroyQueue.Contains(obj)) return;
        if (_inStep) _destroyQueue.Add(obj);
        else DestroyImmediate(obj);
    }

    internal void DestroyComponent(Component c)
    {
        if (c.Destroyed) return;
        if (c.EnabledCalled) DisableComponent(c);
        c.Destroyed = true;
        Timers.CancelOwner(c);
        c.OnDestroy();
        c.GameObject.RemoveComponentInternal(c);
    }

    internal void DestroyImmediate(GameObject obj)
    {
        if (obj.IsDestroyed) return;
        obj.SetActive(false);
        foreach (var child in obj.Transform.Children.ToArray()) DestroyImmediate(child.GameObject);
        foreach (var c in obj.Components.ToArray())
        {
            if (c.Destroyed) continue;
            c.Destroyed = true;
            Timers.CancelOwner(c);
            if (c.Awoken) c.OnDestroy();
        }
        obj.IsDestroyed = true;
        if (obj.Transform.Parent is { } parent) parent.RemoveChildInternal(obj.Transform);
        obj.Scene?.RemoveRoot(obj);
    }

    private void FlushDestroyed()
    {
        while (_destroyQueue.Count > 0)
        {
            var obj = _destroyQueue[^1];
            _destroyQueue.RemoveAt(_destroyQueue.Count - 1);
            DestroyImmediate(obj);
        }
    }

    private void CompactUpdatables()
    {
        if (!_updatablesHaveHoles) return;
        int w = 0;
        for (int r = 0; r < _updatables.Count; r++)
        {
            var c = _updatables[r];
            if (c == null) continue;
            c.UpdateIndex = w;
            _updatables[w++] = c;
        }
        _updatables.RemoveRange(w, _updatables.Count - w);
        w = 0;
        for (int r = 0; r < _lateUpdatables.Count; r++)
        {
            var c = _lateUpdatables[r];
            if (c == null) continue;
            c.LateUpdateIndex = w;
            _lateUpdatables[w++] = c;
        }
        _lateUpdatables.RemoveRange(w, _lateUpdatables.Count - w);
        _updatablesHaveHoles = false;
    }

    internal void RegisterRenderer(Renderer r) { if (!_renderers.Contains(r)) _renderers.Add(r); }
    internal void UnregisterRenderer(Renderer r) => _renderers.Remove(r);
}
