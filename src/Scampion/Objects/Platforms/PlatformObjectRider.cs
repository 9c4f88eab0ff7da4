using Scampion.Engine;

namespace Scampion.Objects.Platforms;

/// <summary>
/// Something fixed to a moving platform that must be placed again whenever the platform moves: the
/// attachable level objects and the attachable stickers. The platform only knows them by this seam, so
/// that the object classes can change without the platform.
/// </summary>
public interface IPlatformRider
{
    /// <summary>Re-places t (the rider's own transform) from the platform's current position.</summary>
    void UpdatePostureFromAttachement(Transform t);
}
