using System.Numerics;
using Scampion.Engine;

namespace Scampion.Objects.Cheeses;

/// <summary>The breathing of a cheese at rest with its smell rising: shared by the plain and the glass cheese.</summary>
public static class CheeseIdleAnimation
{
    public const float MaxStartDelay = 1.5f;
    private const float HalfBreath = 0.75f;
    private static readonly Vector3 Squashed = new(1.05f, 0.9f, 1f);

    /// <summary>Starts the endless breathing of body (the cheese's picture) and fades the smell in.</summary>
    public static Sequence? Play(World world, Transform? body, SpriteRenderer? odorSprite, StateAnimator? odorAnimator)
    {
        Sequence? seq = null;
        if (body != null)
        {
            seq = world.Tweens.Sequence()
                .Append(world.Tweens.Scale(body, Squashed, HalfBreath))
                .Append(world.Tweens.Scale(body, Vector3.One, HalfBreath))
                .SetLoops(-1)
                // an endless breath must end with the cheese it belongs to
                .SetTarget(body);
        }
        if (odorSprite != null) world.Tweens.Fade(odorSprite, 1f, HalfBreath);
        if (odorAnimator != null) odorAnimator.Enabled = true;
        return seq;
    }
}
