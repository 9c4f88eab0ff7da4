using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The burst of light as a helmet is put on: two rays shrink from a wide flash to nothing, the second a
/// little after the first. They keep still in the world however the mouse leans.
/// </summary>
public sealed class HelmetAnimation : Component
{
    public const float kRayStartScale = 10f;
    public const float kRay1Duration = 0.24f;
    public const float kRay2Duration = 0.16f;
    public const float kRay2Delay = 0.04f;

    public GameObject? ray1, ray2;
    /// <summary>The object holding both rays, shown while they play.</summary>
    public GameObject? rays;

    public void PlayAnimation()
    {
        var holder = rays ?? GameObject;
        holder.SetActive(true);
        var tweens = World.Tweens;
        if (ray1 != null)
        {
            ray1.Transform.LocalScale = new Vector3(kRayStartScale, kRayStartScale, 1f);
            tweens.Scale(ray1.Transform, 0f, kRay1Duration).SetEase(Ease.Linear)
                .OnComplete(() => { if (!holder.IsDestroyed) holder.SetActive(false); });
        }
        if (ray2 != null)
        {
            ray2.Transform.LocalScale = new Vector3(kRayStartScale, kRayStartScale, 1f);
            tweens.Scale(ray2.Transform, 0f, kRay2Duration).SetEase(Ease.Linear).SetDelay(kRay2Delay);
        }
    }

    protected override void LateUpdate()
    {
        var holder = rays ?? GameObject;
        if (holder.ActiveInHierarchy) holder.Transform.Rotation = 0f;
    }
}
