using System.Reflection;

namespace Scampion.Engine;

/// <summary>Remembers per component type whether it overrides Update or LateUpdate, so idle ones cost nothing.</summary>
internal static class ComponentKinds
{
    private static readonly Dictionary<Type, bool> Cache = new();
    private static readonly object Gate = new();

    public static bool NeedsUpdate(Component c)
    {
        var type = c.GetType();
        lock (Gate)
        {
            if (Cache.TryGetValue(type, out bool needs)) return needs;
            needs = Overrides(type, "Update") || Overrides(type, "LateUpdate");
            Cache[type] = needs;
            return needs;
        }
    }

    private static bool Overrides(Type type, string name)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m != null && m.DeclaringType != typeof(Component);
    }
}
