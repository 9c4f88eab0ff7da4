using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>A frame-by-frame sprite animation: its pictures and the seconds each one shows.</summary>
public sealed class ScAnimation
{
    public bool boundsOverriden;
    public Vector2 bounds;
    public Sprite[] frames = Array.Empty<Sprite>();
    public float frameTime = 0.1f;
}

public enum ScLoopType
{
    None = 0,
    Looped = 1,
}
