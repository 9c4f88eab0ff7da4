using System.Numerics;

namespace Scampion.Engine;

/// <summary>Somewhere presses and releases of commands can go: the world's commands, or a queue that times them.</summary>
public interface ICommandSink
{
    void Press(Command c);
    void Release(Command c);
}

/// <summary>Somewhere raw finger events can go: the world's touch facility, or a queue that times them.</summary>
public interface ITouchSink
{
    void Feed(int finger, TouchPhase phase, Vector2 screenPixels);
}
