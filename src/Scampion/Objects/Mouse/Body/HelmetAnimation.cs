using System.Numerics;
using Scampion.Engine;

namespace Scampion.Objects.Mouse.Body;

/// <summary>
/// The burst of light as a helmet is put on: two rays shrink from a wide flash to nothing, the second a
/// little after the first. They keep still in the world however the mouse leans.
/// </summary>
public sealed class HelmetAnimation : Component
{
    public const float RayStartScale = 10f;
    public const float Ray1Duration = 0.24f;
    public const float Ray2Duration = 0.16f;
    public const float Ray2Delay = 0.04f;

    public GameObject? Ray1 { get; set; }
    public GameObject? Ray2 { get; set; }
    /// <summary>The object holding both rays, shown while they play.</summary>
    public GameObject? Rays { get; set; }

    public void PlayAnimation()
    {
        var holder = Rays ?? GameObject;
        holder.SetActive(true);
        var tweens = World.Tweens;
        if (Ray1 != null)
        {
            Ray1.Transform.LocalScale = new Vector3(RayStartScale, RayStartScale, 1f);
            tweens.Scale(Ray1.Transform, 0f, Ray1Duration).SetEase(Ease.Linear)
                .OnComplete(() => { if (!holder.IsDestroyed) holder.SetActive(false); });
        }
        if (Ray2 != null)
        {
            Ray2.Transform.LocalScale = new Vector3(RayStartScale, RayStartScale, 1f);
            tweens.Scale(Ray2.Transform, 0f, Ray2Duration).SetEase(Ease.Linear).SetDelay(Ray2Delay);
        }
    }

    protected override void LateUpdate()
    {
        var holder = Rays ?? GameObject;
        if (holder.ActiveInHierarchy) holder.Transform.Rotation = 0f;
    }
}
