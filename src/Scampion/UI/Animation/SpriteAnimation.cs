using System.Numerics;
using Scampion.Engine;

namespace Scampion.UI.Animation;

/// <summary>A frame-by-frame sprite animation: its pictures and the seconds each one shows.</summary>
public sealed class SpriteAnimation
{
    public bool BoundsOverriden { get; set; }
    public Vector2 Bounds { get; set; }
    public Sprite[] Frames { get; set; } = Array.Empty<Sprite>();
    public float FrameTime { get; set; } = 0.1f;
}

public enum AnimationLoopType
{
    None = 0,
    Looped = 1,
}
