/*
 * Builds the objects that the contact tests share: a listener component that writes down trigger
 * messages, and helpers that create an object with one collider and, if a log is given, that
 * listener. Tests pass the same list to several objects, so the order of its lines is the order in
 * which the objects were told.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion.Engine.Tests.Physics;

/// <summary>Writes every contact its object hears into a shared log, as "listener&gt;enter:other".</summary>
internal sealed class ContactLog : Component
{
    /// <summary>
    /// Has to be set before the first contact, because both handlers use it unchecked.
    /// </summary>
    public List<string> Log { get; set; } = null!;
    public string Label { get; set; } = "";
    protected internal override void OnTriggerEnter2D(Collider2D other) => Log.Add($"{Label}>enter:{other.GameObject.Name}");
    protected internal override void OnTriggerExit2D(Collider2D other) => Log.Add($"{Label}>exit:{other.GameObject.Name}");
}

internal static class Scene2D
{
    /// <summary>
    /// Rotation is in degrees. Without a log the object gets no listener, so its own side of a
    /// contact goes unrecorded.
    /// </summary>
    public static GameObject Box(World world, string name, Vector2 at, Vector2 size, float rotation = 0, List<string>? log = null)
    {
        var obj = world.CreateObject(name);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        obj.Transform.LocalRotation = rotation;
        obj.AddComponent(new BoxCollider2D { Size = size });
        if (log != null) obj.AddComponent(new ContactLog { Log = log, Label = name });
        return obj;
    }

    public static GameObject Circle(World world, string name, Vector2 at, float radius, List<string>? log = null)
    {
        var obj = world.CreateObject(name);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        obj.AddComponent(new CircleCollider2D { Radius = radius });
        if (log != null) obj.AddComponent(new ContactLog { Log = log, Label = name });
        return obj;
    }

    public static void MoveTo(this GameObject obj, float x, float y) => obj.Transform.LocalPosition = new Vector3(x, y, 0);
}
