using System.Numerics;

namespace Scampion.Engine;

/// <summary>
/// Where a mouse pointer rests when no button is held, and how far its wheel turned this frame: what a
/// touch screen never reports, so the touch facility leaves it out. The host writes it each frame; screens
/// read it for hover looks and wheel page turns. One per world, reached as <see cref="For"/>.
/// </summary>
public sealed class PointerState
{
    /// <summary>The pointer in screen pixels of the laid-out screen (y down), or null when it is outside the window.</summary>
    public Vector2? Screen { get; set; }

    private float _wheel;

    /// <summary>The host adds the notches turned in a frame: positive away from the player (up), negative towards.</summary>
    public void AddWheel(float notches) => _wheel += notches;

    /// <summary>The notches turned since the last take; a frame of several steps hands them to one step only.</summary>
    public float TakeWheel()
    {
        float wheel = _wheel;
        _wheel = 0;
        return wheel;
    }

    public static PointerState For(World world) => world.Services.GetOrAdd(() => new PointerState());

    /// <summary>The pointer in world units, or null when it is outside the window.</summary>
    public Vector2? WorldPosition(World world) => Screen is { } s ? world.Touch.ScreenToWorld(s) : null;
}
