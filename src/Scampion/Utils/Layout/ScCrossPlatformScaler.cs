using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>Shrinks its object for the HD (tablet) layout when it comes alive.</summary>
public sealed class ScCrossPlatformScaler : Component
{
    /// <summary>Also re-pin the object's <see cref="ScLayout"/> after scaling.</summary>
    public bool updateComponent;
    /// <summary>0 means <see cref="Constants.iPadScaleMultiplier"/>.</summary>
    public float iPadOverrideScaleMult;

    protected override void Awake()
    {
        if (!Device.Of(World).HD_MODE) return;
        float m = iPadOverrideScaleMult == 0f ? Constants.iPadScaleMultiplier : iPadOverrideScaleMult;
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(s.X * m, s.Y * m, s.Z);
        if (updateComponent) GetComponent<ScLayout>()?.UpdateLayout();
    }
}
