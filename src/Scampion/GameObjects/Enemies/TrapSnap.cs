using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// A trap snapping shut: its jaw swings over in a few frames and the trap jolts as it lands. One that caught
/// a helmet rather than the mouse is carried off and fades away, since the trap it stands for is gone.
/// </summary>
public sealed class TrapSnap : Component
{
    public const float kFrameTime = 1f / 24f;
    /// <summary>The jolt as the jaw lands: the trap squashes this much, then springs back.</summary>
    public static readonly Vector3 kJoltScale = new(1.12f, 0.82f, 1f);
    public const float kJoltTime = 0.3f;
    /// <summary>A trap that broke a helmet lingers this long, then rises and fades out.</summary>
    public const float kCarryDelay = 0.35f;
    public const float kCarryTime = 0.45f;
    public const float kCarryRise = 0.3f;

    public ScAnimation? snapAnimation;
    public ScAnimator? animator;
    /// <summary>The part that squashes on the jolt (the picture, with any wheels).</summary>
    public Transform? body;
    public bool carriedAway;
    public bool snapped;

    /// <summary>Leaves a snapping trap where the trap stands, in its posture; nothing without a template.</summary>
    public static TrapSnap? LeaveFor(ScAttachableObject trap, ObjectTemplate? template, bool carriedAway)
    {
        if (template == null) return null;
        var obj = template.Instantiate(trap.World, trap.Transform.Parent);
        obj.Transform.LocalPosition = trap.Transform.LocalPosition;
        obj.Transform.LocalRotation = trap.Transform.LocalRotation;
        obj.Transform.LocalScale = trap.Transform.LocalScale;
        var snap = obj.GetComponent<TrapSnap>();
        if (snap == null)
        {
            Log.Warning("TrapSnap missing on the template " + template.Name);
            return null;
        }
        snap.Play(carriedAway);
        return snap;
    }

    public void Play(bool isCarriedAway)
    {
        carriedAway = isCarriedAway;
        if (animator != null && snapAnimation != null) animator.PlayAnimation(snapAnimation, anEndCallback: Landed);
        else Landed();
    }

    private void Landed()
    {
        snapped = true;
        var tweens = World.Tweens;
        if (body != null)
        {
            body.LocalScale = kJoltScale;
            tweens.Scale(body, Vector3.One, kJoltTime).SetEase(Ease.OutBack);
        }
        if (!carriedAway) return;
        var t = Transform;
        var rise = new Vector2(MathF.Sin(-t.LocalRotation * Mathf.Deg2Rad), MathF.Cos(t.LocalRotation * Mathf.Deg2Rad)) * kCarryRise;
        tweens.MoveLocal(t, t.LocalPosition + new Vector3(rise, 0f), kCarryTime).SetDelay(kCarryDelay).SetEase(Ease.InSine);
        tweens.FadeTree(GameObject, 0f, kCarryTime).SetDelay(kCarryDelay).OnComplete(() => GameObject.Destroy(GameObject));
    }
}
