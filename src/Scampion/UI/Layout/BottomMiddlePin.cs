using System.Numerics;
using Scampion.Engine;

namespace Scampion.UI.Layout;

/// <summary>Keeps its object on the middle of the screen's bottom edge, <see cref="Lift"/> above it, whatever the screen's shape.</summary>
public sealed class BottomMiddlePin : Component, IPanelRelayout
{
    public float Lift { get; set; }

    public void Relayout()
    {
        var at = Transform.Position;
        Transform.Position = new Vector3(0, -Device.Of(World).OrthoScreenHeight / 2f + Lift, at.Z);
    }
}
