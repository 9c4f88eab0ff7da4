using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Scampion.App;
using Scampion.Engine;

namespace Scampion.Tests.Architecture;

/// <summary>
/// Two games in one process (the level tool's parallel runs, the tests) must never meet: whatever changes
/// belongs to a world. A static that can change, or a thread-static, is shared state by another name.
/// </summary>
public sealed class SharedStateTests
{
    /// <summary>
    /// The two process-wide things of the engine, and why: the log writes to the process's console and log
    /// file (behind a lock), and the update memo holds facts about component types, never a world's state.
    /// </summary>
    private static readonly HashSet<string> ProcessWide = new(StringComparer.Ordinal)
    {
        "Scampion.Engine.Log.Sinks",
        "Scampion.Engine.ComponentKinds.Cache",
    };

    [Theory]
    [InlineData(typeof(GameComposition))]
    [InlineData(typeof(World))]
    public void No_assembly_of_the_game_keeps_state_outside_its_worlds(Type inAssembly)
    {
        var offenders = new List<string>();
        foreach (var type in inAssembly.Assembly.GetTypes())
        {
            // lambda caches and state machines are the compiler's, and hold nothing of the game's
            if (type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) || type.Name.StartsWith('<')) continue;
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsLiteral) continue;
                string name = $"{type.FullName}.{field.Name}";
                if (ProcessWide.Contains(name)) continue;
                if (field.IsDefined(typeof(ThreadStaticAttribute))) offenders.Add(name + " (thread-static)");
                else if (!field.IsInitOnly) offenders.Add(name + " (assignable)");
                else if (IsMutableCollection(field.FieldType)) offenders.Add(name + " (a collection that changes)");
            }
        }
        Assert.True(offenders.Count == 0, "static state outside the worlds:\n" + string.Join("\n", offenders.Order()));
    }

    private static bool IsMutableCollection(Type t)
    {
        if (t.IsArray) return false; // fixed tables, written once by their initialiser
        if (!t.IsGenericType) return typeof(IList).IsAssignableFrom(t) || typeof(IDictionary).IsAssignableFrom(t);
        var def = t.GetGenericTypeDefinition();
        return def == typeof(List<>) || def == typeof(Dictionary<,>) || def == typeof(HashSet<>) || def == typeof(Queue<>) || def == typeof(Stack<>);
    }
}
