using System.Numerics;
using Scampion.Engine;
using Scampion.UI.Animation;

namespace Scampion.Objects.Hazards;

/// <summary>
/// A trap snapping shut: its jaw swings over in a few frames and the trap jolts as it lands. One that caught
/// a helmet rather than the mouse is carried off and fades away, since the trap it stands for is gone.
/// </summary>
public sealed class TrapSnap : Component
{
    public const float FrameTime = 1f / 24f;
    /// <summary>The jolt as the jaw lands: the trap squashes this much, then springs back.</summary>
    public static Vector3 JoltScale { get; } = new(1.12f, 0.82f, 1f);
    public const float JoltTime = 0.3f;
    /// <summary>A trap that broke a helmet lingers this long, then rises and fades out.</summary>
    public const float CarryDelay = 0.35f;
    public const float CarryTime = 0.45f;
    public const float CarryRise = 0.3f;

    public SpriteAnimation? SnapAnimation { get; set; }
    public Animator? Animator { get; set; }
    /// <summary>The part that squashes on the jolt (the picture, with any wheels).</summary>
    public Transform? Body { get; set; }
    public bool CarriedAway { get; set; }
    public bool Snapped { get; set; }

    /// <summary>Leaves a snapping trap where the trap stands, in its posture; nothing without a template.</summary>
    public static TrapSnap? LeaveFor(AttachableObject trap, ObjectTemplate? template, bool carriedAway)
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
        CarriedAway = isCarriedAway;
        if (Animator != null && SnapAnimation != null) Animator.PlayAnimation(SnapAnimation, anEndCallback: Landed);
        else Landed();
    }

    private void Landed()
    {
        Snapped = true;
        var tweens = World.Tweens;
        if (Body != null)
        {
            Body.LocalScale = JoltScale;
            tweens.Scale(Body, Vector3.One, JoltTime).SetEase(Ease.OutBack);
        }
        if (!CarriedAway) return;
        var t = Transform;
        var rise = new Vector2(MathF.Sin(-t.LocalRotation * Mathf.Deg2Rad), MathF.Cos(t.LocalRotation * Mathf.Deg2Rad)) * CarryRise;
        tweens.MoveLocal(t, t.LocalPosition + new Vector3(rise, 0f), CarryTime).SetDelay(CarryDelay).SetEase(Ease.InSine);
        tweens.FadeTree(GameObject, 0f, CarryTime).SetDelay(CarryDelay).OnComplete(() => GameObject.Destroy(GameObject));
    }
}
