using System.Reflection;

namespace Scampion.Engine;

/// <summary>Which of the step's calls a component type has a body for.</summary>
[Flags]
internal enum StepCalls : byte
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
}

/// <summary>Remembers per component type whether it overrides Update or LateUpdate, so idle ones cost nothing.</summary>
internal static class ComponentKinds
{
    private static readonly Dictionary<Type, StepCalls> Cache = new();
    private static readonly object Gate = new();

    public static bool NeedsUpdate(Component c) => CallsOf(c) != StepCalls.None;

    public static StepCalls CallsOf(Component c)
    {
        var type = c.GetType();
        lock (Gate)
        {
            if (Cache.TryGetValue(type, out var calls)) return calls;
            calls = (Overrides(type, "Update") ? StepCalls.Update : StepCalls.None)
                | (Overrides(type, "LateUpdate") ? StepCalls.LateUpdate : StepCalls.None);
            Cache[type] = calls;
            return calls;
        }
    }

    private static bool Overrides(Type type, string name)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m != null && m.DeclaringType != typeof(Component);
    }
}
