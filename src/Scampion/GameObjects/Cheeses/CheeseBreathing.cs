using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Keeps a cheese's picture alive while it waits: an endless soft squash (and, for a cheese on legs, a
/// trotting tilt), started after a random delay so that the cheeses of a level move out of step.
/// </summary>
public sealed class CheeseBreathing : Component
{
    public Vector3 squash = new(1.05f, 0.9f, 1f);
    public float halfPeriod = 0.75f;
    /// <summary>Degrees either way; 0 for none.</summary>
    public float tilt;

    protected override void Start() =>
        Invoke(Begin, World.Random.Range(0f, MathF.Min(CheeseIdleAnimation.kMaxStartDelay, halfPeriod * 2f)));

    private void Begin()
    {
        var tweens = World.Tweens;
        tweens.Sequence()
            .Append(tweens.Scale(Transform, squash, halfPeriod).SetEase(Ease.InOutSine))
            .Append(tweens.Scale(Transform, Vector3.One, halfPeriod).SetEase(Ease.InOutSine))
            .SetLoops(-1)
            // an endless breath must end with the cheese it belongs to
            .SetTarget(Transform);
        if (tilt == 0f) return;
        Transform.LocalRotation = -tilt;
        tweens.Rotate(Transform, tilt, halfPeriod).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }
}
