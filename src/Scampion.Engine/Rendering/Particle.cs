namespace Scampion.Engine;

/// <summary>
/// One live particle as the host draws it: Position is in world space (depth the emitter's), Rotation in
/// degrees counter-clockwise, Size the side of its square in world units.
/// </summary>
public struct Particle
{
    public System.Numerics.Vector3 Position { get; set; }
    public float Rotation { get; set; }
    public float Size { get; set; }
    public Color Color { get; set; }
    public float Age { get; set; }
    public float Lifetime { get; set; }
    /// <summary>Where the particle is in the space it is simulated in (world, or the emitter's own).</summary>
    internal System.Numerics.Vector2 SimPosition { get; set; }
    internal System.Numerics.Vector2 Velocity { get; set; }
    internal float AngularVelocity { get; set; }
    internal Color StartColor { get; set; }
}
