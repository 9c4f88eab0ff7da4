using Scampion.Engine;

namespace Scampion;

// The wire's nodes crackle and a spark races along it while the current flows.
public sealed partial class ElectricWire
{
    /// <summary>Level units per second of the spark running between the nodes.</summary>
    public const float kSparkRunSpeed = 3.2f;
    public const float kSparkSpin = 540f;

    private void ShowNodes(bool on)
    {
        ShowNode(leftDelimiter, on);
        ShowNode(rightDelimiter, on);
    }

    private void ShowNode(Transform? node, bool on)
    {
        if (node == null) return;
        SetCrackling(node.GameObject, on);
        if (on) return;
        var picture = node.GameObject.GetComponent<SpriteRenderer>();
        if (picture != null && offNodeSprite != null) picture.Sprite = offNodeSprite;
    }

    /// <summary>Starts or stops a part's looping frames (a node's crackle, the current's arcs).</summary>
    private static void SetCrackling(GameObject? part, bool on)
    {
        var animator = part?.GetComponent<ScAnimator>();
        if (animator == null) return;
        animator.Enabled = on;
        if (on && animator.animation != null && !animator.playing) animator.PlayAnimation(animator.animation);
        if (!on) animator.playing = false;
    }

    /// <summary>The spark goes from the left node to the right one, once per length at its speed, and spins.</summary>
    private void RunSpark(float phase)
    {
        if (sparkRunner == null || length <= 0f) return;
        float travelled = phase * kSparkRunSpeed;
        float along = travelled - length * MathF.Floor(travelled / length);
        sparkRunner.LocalPosition = sparkRunner.LocalPosition with { Y = along - length / 2f };
        sparkRunner.LocalRotation = (phase * kSparkSpin) % 360f;
    }
}
