using System.Numerics;
using Scampion.Engine;
using Scampion.UI.Animation;

namespace Scampion.Objects.Hazards;

// The wire's nodes crackle and a spark races along it while the current flows.
public sealed partial class ElectricWire
{
    /// <summary>Level units per second of the spark running between the nodes.</summary>
    public const float SparkRunSpeed = 3.2f;
    public const float SparkSpin = 540f;
    /// <summary>The off wire's hum: its glow breathes between these strengths, this many times a second.</summary>
    public const float HumLow = 0.35f;
    public const float HumHigh = 0.8f;
    public const float HumRate = 1.5f;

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

    /// <summary>The glow's picture lies across the wire (turned a quarter); its width becomes the wire's length.</summary>
    private void StretchHum()
    {
        if (Hum?.Sprite is not { } picture || picture.Size.X <= 0f) return;
        Hum.Transform.LocalScale = new Vector3(Length / picture.Size.X, 1f, 1f);
    }

    private void Pulse(float time)
    {
        if (Hum == null) return;
        float breath = 0.5f - 0.5f * MathF.Cos(time * HumRate * 2f * MathF.PI);
        Hum.Alpha = HumLow + (HumHigh - HumLow) * breath;
    }

    /// <summary>Frames a second of the current's and the nodes' crackle for reduced flashing: under three changes a second.</summary>
    public const float SoftCrackleFramesPerSecond = 2.5f;
    /// <summary>How strong the current's arc is drawn for reduced flashing.</summary>
    public const float SoftArcAlpha = 0.7f;

    /// <summary>The crackle for players whom flicker hurts: slower frames and a dimmer arc; the danger still reads.</summary>
    private void SoftenCrackle()
    {
        foreach (var part in (ReadOnlySpan<GameObject?>)[Electric, LeftDelimiter?.GameObject, RightDelimiter?.GameObject])
        {
            if (part?.GetComponent<Animator>() is not { Animation: { } frames } animator) continue;
            animator.Animation = new SpriteAnimation { Frames = frames.Frames, FrameTime = 1f / SoftCrackleFramesPerSecond };
        }
        if (Electric?.GetComponent<SpriteRenderer>() is { } arc) arc.Alpha = SoftArcAlpha;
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
