using Scampion.Objects;

namespace Scampion.Vocabulary;

/// <summary>
/// Where an attachable object sits: a platform and a coordinate along its closed ring. The platform is
/// held as the level object it is; a destroyed platform counts as absent.
/// </summary>
public record struct AttachedPosition(LevelObject? Platform, double PlatformCoord)
{
    /// <summary>True when a live platform is set.</summary>
    public readonly bool HasPlatform => Platform != null && !Platform.IsDestroyed;
}
