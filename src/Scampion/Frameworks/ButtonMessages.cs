using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Delivers a button's message to the components of a receiver by method name: the receiver only, the
/// receiver and its parents, or the receiver and its children. A method taking the button gets it; one
/// without parameters is called bare; a component without the method is skipped. The method of each
/// (component type, name) is found by reflection once and compiled to a direct call.
/// </summary>
internal static class ButtonMessages
{
    private const BindingFlags kInstanceMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<(Type, string), Action<Component, Button>?> Invokers = new();
    [ThreadStatic] private static List<Component>? _scratch;

    public static void Send(GameObject receiver, string method, Button button, Button.Broadcast mode)
    {
        var targets = _scratch ??= new List<Component>(8);
        targets.Clear();
        switch (mode)
        {
            case Button.Broadcast.SendMessageUpwards:
                for (var t = receiver.Transform; t != null; t = t.Parent) Collect(t.GameObject, targets);
                break;
            case Button.Broadcast.BroadcastMessage:
                CollectDeep(receiver, targets);
                break;
            default:
                Collect(receiver, targets);
                break;
        }
        // a handler may create or destroy objects, so the targets are gathered before any call
        var snapshot = targets.ToArray();
        targets.Clear();
        foreach (var c in snapshot)
        {
            if (c.IsDestroyed) continue;
            Invokers.GetOrAdd((c.GetType(), method), static key => Compile(key.Item1, key.Item2))?.Invoke(c, button);
        }
    }

    private static void Collect(GameObject obj, List<Component> into)
    {
        if (!obj.ActiveInHierarchy) return;
        obj.GetComponents(into);
    }

    private static void CollectDeep(GameObject obj, List<Component> into)
    {
        if (!obj.ActiveInHierarchy) return;
        obj.GetComponents(into);
        foreach (var child in obj.Transform.Children) CollectDeep(child.GameObject, into);
    }

    private static Action<Component, Button>? Compile(Type type, string name)
    {
        MethodInfo? withButton = null, bare = null;
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(kInstanceMethods | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                var ps = m.GetParameters();
                if (ps.Length == 1 && ps[0].ParameterType.IsAssignableFrom(typeof(Button))) withButton ??= m;
                else if (ps.Length == 0) bare ??= m;
            }
            if (withButton != null) break;
        }
        var chosen = withButton ?? bare;
        if (chosen == null) return null;

        var component = Expression.Parameter(typeof(Component), "component");
        var button = Expression.Parameter(typeof(Button), "button");
        var target = Expression.Convert(component, chosen.DeclaringType!);
        Expression call = chosen == withButton
            ? Expression.Call(target, chosen, Expression.Convert(button, chosen.GetParameters()[0].ParameterType))
            : Expression.Call(target, chosen);
        var body = Expression.Block(typeof(void), call);
        return Expression.Lambda<Action<Component, Button>>(body, component, button).Compile();
    }
}
