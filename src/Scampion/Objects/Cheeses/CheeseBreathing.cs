using System.Numerics;
using Scampion.Engine;

namespace Scampion.Objects.Cheeses;

/// <summary>
/// Keeps a cheese's picture alive while it waits: an endless soft squash (and, for a cheese on legs, a
/// trotting tilt), started after a random delay so that the cheeses of a level move out of step.
/// </summary>
public sealed class CheeseBreathing : Component
{
    public Vector3 Squash { get; set; } = new(1.05f, 0.9f, 1f);
    public float HalfPeriod { get; set; } = 0.75f;
    /// <summary>Degrees either way; 0 for none.</summary>
    public float Tilt { get; set; }

    protected override void Start() =>
        Invoke(Begin, World.Random.Range(0f, MathF.Min(CheeseIdleAnimation.MaxStartDelay, HalfPeriod * 2f)));

    private void Begin()
    {
        var tweens = World.Tweens;
        tweens.Sequence()
            .Append(tweens.Scale(Transform, Squash, HalfPeriod).SetEase(Ease.InOutSine))
            .Append(tweens.Scale(Transform, Vector3.One, HalfPeriod).SetEase(Ease.InOutSine))
            .SetLoops(-1)
            // an endless breath must end with the cheese it belongs to
            .SetTarget(Transform);
        if (Tilt == 0f) return;
        Transform.LocalRotation = -Tilt;
        tweens.Rotate(Transform, Tilt, HalfPeriod).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }
}
