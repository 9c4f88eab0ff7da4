using System.Numerics;
using Scampion.Engine;

namespace Scampion.Objects.Props;

/// <summary>Places a door's picture so that one point of it (fractions from its lower left) sits on the door's origin.</summary>
public static class DoorAnchor
{
    /// <summary>
    /// Worked from the drawn rectangle rather than from the picture's size alone, so that a picture whose
    /// own pivot is not its centre (ours stand on their bottom edge) lands the same way.
    /// </summary>
    public static void Place(SpriteRenderer? renderer, Vector2 anchor)
    {
        if (renderer == null) return;
        var bounds = renderer.LocalBounds;
        var t = renderer.Transform;
        t.LocalPosition = new Vector3(-(bounds.X + anchor.X * bounds.Width), -(bounds.Y + anchor.Y * bounds.Height), t.LocalPosition.Z);
    }
}
