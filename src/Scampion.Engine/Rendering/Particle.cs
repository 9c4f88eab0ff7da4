namespace Scampion.Engine;

/// <summary>
/// One live particle as the host draws it: Position is in world space (depth the emitter's), Rotation in
/// degrees counter-clockwise, Size the side of its square in world units.
/// </summary>
public struct Particle
{
    public System.Numerics.Vector3 Position;
    public float Rotation;
    public float Size;
    public Color Color;
    public float Age;
    public float Lifetime;
    /// <summary>Where the particle is in the space it is simulated in (world, or the emitter's own).</summary>
    internal System.Numerics.Vector2 SimPosition;
    internal System.Numerics.Vector2 Velocity;
    internal float AngularVelocity;
    internal Color StartColor;
}
