namespace Scampion.Objects.Platforms.Geometry;

public sealed partial class Platform
{
    /// <summary>The level object that places, moves and draws this platform (not owned).</summary>
    public PlatformObject? PlatformObject { get; set; }
}
