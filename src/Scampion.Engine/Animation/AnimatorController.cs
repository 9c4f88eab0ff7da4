namespace Scampion.Engine;

public enum AnimatorParameterType { Bool, Int, Trigger }

public enum ConditionMode { If, IfNot, Greater, Less, Equals, NotEquals }

/// <summary>A test on a parameter: If/IfNot for bools and triggers, the comparisons for integers.</summary>
public readonly record struct AnimatorCondition(string Parameter, ConditionMode Mode, int Threshold = 0);

/// <summary>One state of a controller: a clip played at a speed, and the transitions out of it.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip? clip, float speed)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    public string Name { get; }
    public AnimationClip? Clip { get; }
    public float Speed { get; set; }
    public List<AnimatorTransition> Transitions { get; } = new();
}

/// <summary>
/// A way from a state (or from any state) to another: taken when all conditions hold and, with an exit
/// time, once the source has played that far (normalized: 1 = one full clip). Duration is a cross-fade in
/// seconds; 0 switches at once.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> _conditions = new();

    internal AnimatorTransition(AnimatorState destination) => Destination = destination;

    public AnimatorState Destination { get; }
    public bool HasExitTime { get; private set; }
    public float ExitTime { get; private set; }
    public float Duration { get; private set; }
    /// <summary>For any-state transitions: whether they may restart the state already playing.</summary>
    public bool CanTransitionToSelf { get; set; }
    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    public AnimatorTransition When(string parameter, ConditionMode mode, int threshold = 0)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        _conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    /// <summary>A bool parameter is true, or a trigger is set.</summary>
    public AnimatorTransition If(string parameter) => When(parameter, ConditionMode.If);
    public AnimatorTransition IfNot(string parameter) => When(parameter, ConditionMode.IfNot);
    public AnimatorTransition Greater(string parameter, int threshold) => When(parameter, ConditionMode.Greater, threshold);
    public AnimatorTransition Less(string parameter, int threshold) => When(parameter, ConditionMode.Less, threshold);
    public AnimatorTransition EqualTo(string parameter, int value) => When(parameter, ConditionMode.Equals, value);
    public AnimatorTransition NotEqualTo(string parameter, int value) => When(parameter, ConditionMode.NotEquals, value);

    public AnimatorTransition AfterExitTime(float normalizedTime)
    {
        if (!(normalizedTime >= 0)) throw new ArgumentOutOfRangeException(nameof(normalizedTime));
        HasExitTime = true;
        ExitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition WithDuration(float seconds)
    {
        if (!(seconds >= 0) || float.IsInfinity(seconds)) throw new ArgumentOutOfRangeException(nameof(seconds));
        Duration = seconds;
        return this;
    }
}

/// <summary>
/// The design of a state animator, shareable between many objects: parameters with their defaults,
/// states, the default state (the first added unless set) and transitions.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (AnimatorParameterType Type, int Default)> _parameters = new(StringComparer.Ordinal);

    public AnimatorController(string name = "Animator") => Name = name;

    public string Name { get; }
    public AnimatorState? DefaultState { get; private set; }
    public List<AnimatorTransition> AnyStateTransitions { get; } = new();
    public IReadOnlyDictionary<string, AnimatorState> States => _states;
    public IReadOnlyDictionary<string, (AnimatorParameterType Type, int Default)> Parameters => _parameters;

    public AnimatorController AddBool(string name, bool defaultValue = false) => AddParameter(name, AnimatorParameterType.Bool, defaultValue ? 1 : 0);
    public AnimatorController AddInt(string name, int defaultValue = 0) => AddParameter(name, AnimatorParameterType.Int, defaultValue);
    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, 0);

    private AnimatorController AddParameter(string name, AnimatorParameterType type, int value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!_parameters.TryAdd(name, (type, value))) throw new InvalidOperationException($"animator '{Name}' already has a parameter \"{name}\"");
        return this;
    }

    public AnimatorState AddState(string name, AnimationClip? clip, float speed = 1)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var state = new AnimatorState(name, clip, speed);
        if (!_states.TryAdd(name, state)) throw new InvalidOperationException($"animator '{Name}' already has a state \"{name}\"");
        DefaultState ??= state;
        return state;
    }

    public AnimatorController SetDefaultState(string name)
    {
        DefaultState = State(name);
        return this;
    }

    public AnimatorTransition AddTransition(string from, string to)
    {
        var t = new AnimatorTransition(State(to));
        State(from).Transitions.Add(t);
        return t;
    }

    public AnimatorTransition AddAnyStateTransition(string to)
    {
        var t = new AnimatorTransition(State(to));
        AnyStateTransitions.Add(t);
        return t;
    }

    public AnimatorState State(string name) =>
        _states.TryGetValue(name, out var s) ? s : throw new KeyNotFoundException($"animator '{Name}' has no state \"{name}\"");
}
