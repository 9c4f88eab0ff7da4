using Scampion.Engine;
using Scampion.UI.Animation;

namespace Scampion.Objects.Hazards;

// The wire's nodes crackle and a spark races along it while the current flows.
public sealed partial class ElectricWire
{
    /// <summary>Level units per second of the spark running between the nodes.</summary>
    public const float SparkRunSpeed = 3.2f;
    public const float SparkSpin = 540f;

    private void ShowNodes(bool on)
    {
        ShowNode(LeftDelimiter, on);
        ShowNode(RightDelimiter, on);
    }

    private void ShowNode(Transform? node, bool on)
    {
        if (node == null) return;
        SetCrackling(node.GameObject, on);
        if (on) return;
        var picture = node.GameObject.GetComponent<SpriteRenderer>();
        if (picture != null && OffNodeSprite != null) picture.Sprite = OffNodeSprite;
    }

    /// <summary>Starts or stops a part's looping frames (a node's crackle, the current's arcs).</summary>
    private static void SetCrackling(GameObject? part, bool on)
    {
        var animator = part?.GetComponent<Animator>();
        if (animator == null) return;
        animator.Enabled = on;
        if (on && animator.Animation != null && !animator.Playing) animator.PlayAnimation(animator.Animation);
        if (!on) animator.Playing = false;
    }

    /// <summary>The spark goes from the left node to the right one, once per length at its speed, and spins.</summary>
    private void RunSpark(float phase)
    {
        if (SparkRunner == null || Length <= 0f) return;
        float travelled = phase * SparkRunSpeed;
        float along = travelled - Length * MathF.Floor(travelled / Length);
        SparkRunner.LocalPosition = SparkRunner.LocalPosition with { Y = along - Length / 2f };
        SparkRunner.LocalRotation = (phase * SparkSpin) % 360f;
    }
}
