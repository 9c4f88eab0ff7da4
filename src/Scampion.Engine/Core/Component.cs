namespace Scampion.Engine;

/// <summary>
/// Behaviour attached to a scene object. Lifecycle: Awake once when the object first becomes active in an
/// active scene; OnEnable/OnDisable as the component or its object switches; Start once before its first
/// Update; Update and LateUpdate every simulation step while enabled and active; OnDestroy last.
/// Trigger contacts arrive through OnTriggerEnter2D/OnTriggerExit2D after the step's updates.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool EnabledCalled { get; set; }
    internal bool Destroyed { get; set; }
    internal int UpdateIndex { get; set; } = -1;
    internal int LateUpdateIndex { get; set; } = -1;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public World World => GameObject.World;

    /// <summary>True once the component has been destroyed (a destroyed reference counts as absent).</summary>
    public bool IsDestroyed => Destroyed;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            GameObject.World.RefreshEnabledState(this);
        }
    }

    /// <summary>Enabled, on an object that is active in its hierarchy, and not destroyed.</summary>
    /// <summary>The step's calls this component's type has bodies for (set when it joins the step's list).</summary>
    internal StepCalls StepCalls { get; set; }

    public bool IsActiveAndEnabled => _enabled && !Destroyed && GameObject.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();

    /// <summary>Calls action after delay seconds of game time (or real time); cancelled when this component dies.</summary>
    public TimerHandle Invoke(Action action, float delay, bool unscaled = false) =>
        World.Timers.Schedule(delay, action, unscaled, this);

    /// <summary>Calls action every interval seconds after a first delay, until cancelled.</summary>
    public TimerHandle InvokeRepeating(Action action, float delay, float interval, bool unscaled = false) =>
        World.Timers.Schedule(delay, action, unscaled, this, interval);

    /// <summary>Cancels every pending call this component scheduled.</summary>
    public void CancelInvoke() => World.Timers.CancelOwner(this);

    /// <summary>Cancels this component's pending calls of one action.</summary>
    public void CancelInvoke(Action action) => World.Timers.CancelOwner(this, action);

    public bool IsInvoking(Action action) => World.Timers.IsPending(this, action);

    public static void Destroy(Component c) => c.World.DestroyComponent(c);
}
