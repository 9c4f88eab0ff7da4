namespace Scampion.Engine;

/// <summary>
/// Plays the states of an <see cref="AnimatorController"/> on its object and descendants. Each step it
/// advances the current state (and the one being faded to), raises the clip events it passes, takes the
/// first transition whose conditions hold (any-state transitions first; a trigger is used up by the
/// transition it fires) and then poses the objects. Parameter changes are seen at the next step.
/// </summary>
public sealed partial class StateAnimator : Component
{
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<Action>> _handlers = new(StringComparer.Ordinal);
    private AnimatorController? _controller;
    private AnimatorState? _state, _next;
    private float _time, _nextTime, _fadeElapsed, _fadeDuration;
    private bool _fresh, _nextFresh;
    private int _stateVersion;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _values.Clear();
            if (value != null)
                foreach (var (name, p) in value.Parameters) _values[name] = p.Default;
            _state = _next = null;
            _bindings.Clear();
            _lastClip = null;
            _lastBindings = null;
            _stateVersion++;
        }
    }

    /// <summary>Multiplies every state's speed.</summary>
    public float Speed { get; set; } = 1;
    public bool UseUnscaledTime { get; set; }

    /// <summary>Raised with the name of every clip event passed, before the handlers registered for it.</summary>
    public event Action<string>? EventRaised;

    public string? CurrentState => _state?.Name;
    public string? NextState => _next?.Name;
    public bool IsInTransition => _next != null;

    /// <summary>How far the current state has played: 1 per full clip, counting on past 1 (loops or held end).</summary>
    public float NormalizedTime => Normalized(_state, _time);

    public void AddEventHandler(string name, Action handler)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(handler);
        if (!_handlers.TryGetValue(name, out var list)) _handlers[name] = list = new List<Action>(1);
        list.Add(handler);
    }

    public void RemoveEventHandler(string name, Action handler)
    {
        if (_handlers.TryGetValue(name, out var list)) list.Remove(handler);
    }

    /// <summary>Switches to a state at once (no cross-fade), from a point of its clip.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        if (_controller == null) { Log.Warning($"animator on '{GameObject.Name}' has no controller to play \"{stateName}\""); return; }
        if (!_controller.States.TryGetValue(stateName, out var state)) { Log.Warning($"animator on '{GameObject.Name}': no state \"{stateName}\""); return; }
        Enter(state, normalizedTime * (state.Clip?.Length ?? 0));
        ApplyPose();
    }

    protected internal override void Update()
    {
        if (_controller == null) return;
        if (_state == null)
        {
            if (_controller.DefaultState == null) return;
            Enter(_controller.DefaultState, 0);
        }
        float dt = (UseUnscaledTime ? World.Time.UnscaledDeltaTime : World.Time.DeltaTime) * Speed;
        Evaluate(dt);
    }

    /// <summary>One evaluation: advance, raise events, take a transition, pose.</summary>
    internal void Evaluate(float dt)
    {
        int version = _stateVersion;
        Advance(_state!, ref _time, ref _fresh, dt);
        if (version != _stateVersion || _state == null) return; // an event handler switched state
        if (_next != null)
        {
            Advance(_next, ref _nextTime, ref _nextFresh, dt);
            if (version != _stateVersion || _next == null) return;
            _fadeElapsed += dt;
            if (_fadeElapsed >= _fadeDuration)
            {
                _state = _next;
                _time = _nextTime;
                _fresh = _nextFresh;
                _next = null;
            }
        }
        // the outgoing state shows its last pose first, so a clip ending in a key (hide, last frame) is never skipped
        ApplyPose();
        if (_next == null && TakeTransition()) ApplyPose();
    }

    private void Enter(AnimatorState state, float time)
    {
        _state = state;
        _time = time;
        _fresh = true;
        _next = null;
        _stateVersion++;
    }

    private static float Normalized(AnimatorState? state, float time)
    {
        if (state == null) return 0;
        float length = state.Clip?.Length ?? 0;
        return length > 0 ? time / length : 1;
    }

    private bool TakeTransition()
    {
        foreach (var t in _controller!.AnyStateTransitions)
        {
            if (t.Destination == _state && !t.CanTransitionToSelf) continue;
            if (Ready(t)) { Take(t); return true; }
        }
        foreach (var t in _state!.Transitions)
            if (Ready(t)) { Take(t); return true; }
        return false;
    }

    private bool Ready(AnimatorTransition t)
    {
        if (t.HasExitTime)
        {
            float n = NormalizedTime;
            bool looping = _state!.Clip is { Loop: true };
            // a looping source with an exit time inside the clip leaves at that point of whichever loop it is in
            bool reached = looping && t.ExitTime < 1 ? n - MathF.Floor(n) >= t.ExitTime || n >= 1 && t.ExitTime == 0 : n >= t.ExitTime - 1e-5f;
            if (!reached) return false;
        }
        var conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
            if (!Holds(conditions[i])) return false;
        return true;
    }

    private bool Holds(AnimatorCondition c)
    {
        if (!_values.TryGetValue(c.Parameter, out int v)) return false;
        return c.Mode switch
        {
            ConditionMode.If => v != 0,
            ConditionMode.IfNot => v == 0,
            ConditionMode.Greater => v > c.Threshold,
            ConditionMode.Less => v < c.Threshold,
            ConditionMode.Equals => v == c.Threshold,
            ConditionMode.NotEquals => v != c.Threshold,
            _ => false,
        };
    }

    private void Take(AnimatorTransition t)
    {
        var conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
        {
            var name = conditions[i].Parameter;
            if (_controller!.Parameters.TryGetValue(name, out var p) && p.Type == AnimatorParameterType.Trigger) _values[name] = 0;
        }
        if (t.Duration <= 0)
        {
            Enter(t.Destination, 0);
            return;
        }
        _next = t.Destination;
        _nextTime = 0;
        _nextFresh = true;
        _fadeElapsed = 0;
        _fadeDuration = t.Duration;
    }

    private void Advance(AnimatorState state, ref float time, ref bool fresh, float dt)
    {
        float prev = time;
        float d = dt * state.Speed;
        time += d;
        bool wasFresh = fresh;
        fresh = false;
        var clip = state.Clip;
        if (clip == null || clip.Events.Count == 0 || d < 0 || (d == 0 && !wasFresh)) return;
        RaiseEvents(clip, prev, time, wasFresh);
    }

    private void RaiseEvents(AnimationClip clip, float from, float to, bool inclusive)
    {
        float length = clip.Length;
        int version = _stateVersion;
        if (!clip.Loop || length <= 0)
        {
            RaiseRange(clip, from, System.Math.Min(to, length), inclusive);
            return;
        }
        // a long step may pass several loops; each loop raises its events in order
        int loop = (int)MathF.Floor(from / length);
        for (int guard = 0; guard < 64; guard++, loop++, inclusive = true)
        {
            float start = loop * length;
            if (start > to) break;
            float a = System.Math.Max(from - start, 0), b = System.Math.Min(to - start, length);
            if (start > from) a = 0;
            RaiseRange(clip, a, b, inclusive || start > from);
            if (version != _stateVersion) return;
            if (to - start < length) break;
        }
    }

    private void RaiseRange(AnimationClip clip, float from, float to, bool inclusive)
    {
        int version = _stateVersion;
        var events = clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            float t = events[i].Time;
            if (t > to) break;
            if (t < from || (t == from && !inclusive)) continue;
            Raise(events[i].Name);
            if (version != _stateVersion) return;
        }
    }

    private void Raise(string name)
    {
        EventRaised?.Invoke(name);
        if (!_handlers.TryGetValue(name, out var list)) return;
        for (int i = 0; i < list.Count; i++) list[i]();
    }
}
