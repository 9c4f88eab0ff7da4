using System.Numerics;
using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.UI.Layout;

/// <summary>Shrinks its object for the HD (tablet) layout when it comes alive.</summary>
public sealed class CrossPlatformScaler : Component
{
    /// <summary>Also re-pin the object's <see cref="ScreenLayout"/> after scaling.</summary>
    public bool UpdateComponent { get; set; }
    /// <summary>0 means <see cref="Constants.IPadScaleMultiplier"/>.</summary>
    public float IPadOverrideScaleMult { get; set; }

    protected override void Awake()
    {
        if (!Device.Of(World).HdMode) return;
        float m = IPadOverrideScaleMult == 0f ? Constants.IPadScaleMultiplier : IPadOverrideScaleMult;
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(s.X * m, s.Y * m, s.Z);
        if (UpdateComponent) GetComponent<ScreenLayout>()?.UpdateLayout();
    }
}
