/*
 * Dresses and fires the two particle emitters of a pickup effect according to the look of the
 * cheese eaten. PickupEffect.Play calls Start after moving its transform to the burst point, and
 * passes the angle along which the bits fly. The emitters are reused from play to play, so
 * settings that differ between looks are written again before each burst. Either emitter may be
 * missing, and the other still plays.
 */
using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.Objects.Cheeses.Pickup;

/// <summary>The particles of each look: how many sparkles and bits, which bits, how they fly and fade.</summary>
internal static class PickupBursts
{
    public static Color SparkleStart { get; } = Color.White;
    public static Color SparkleStart2 { get; } = Color.From255(255, 226, 140);
    public static Color SparkleEnd { get; } = Color.From255(255, 214, 120, 0);
    public static Color GlassSparkle { get; } = Color.From255(215, 240, 255);
    public static Color PuffStart { get; } = Constants.SickGreen with { A = 0.85f };
    public static Color PuffStart2 { get; } = Color.From255(160, 200, 70, 215);
    public static Color PuffEnd { get; } = Color.From255(110, 170, 50, 0);
    /// <summary>
    /// White like the bits' start colour, so over their life only the alpha changes and the sprite
    /// keeps its own colours.
    /// </summary>
    public static Color BitsEnd { get; } = Color.White with { A = 0f };

    public static void Start(PickupEffect effect, PickupLook look, float facingAngle)
    {
        if (effect.Sparkles is { } sparkles)
        {
            sparkles.Stop(clear: false);
            sparkles.StartColor = SparkleStart;
            sparkles.StartColor2 = look == PickupLook.Shards ? GlassSparkle : SparkleStart2;
            // Rotten gets no sparkles, Slice gets 7, and Shards falls through to the default 9.
            int count = look switch { PickupLook.Rotten => 0, PickupLook.Slice => 7, _ => 9 };
            if (count > 0) sparkles.Burst(count);
        }
        if (effect.Bits is not { } bits) return;
        bits.Stop(clear: false);
        // In degrees, counter-clockwise from the right: an away vector of (0, 1) gives 90, as does
        // a zero vector.
        bits.Direction = facingAngle;
        switch (look)
        {
            case PickupLook.Rotten:
                // a slow green cloud that swells and drifts up, no bits flung about
                bits.Sprite = effect.PuffSprite;
                // A full circle, so the facing angle does not steer the cloud.
                bits.Spread = 360;
                bits.StartSpeed = (0.15f, 0.45f);
                bits.Lifetime = (0.5f, 0.75f);
                // Positive y lifts the puff, where Fling uses -7 to pull its bits down.
                bits.Gravity = new System.Numerics.Vector2(0, 0.6f);
                bits.StartSize = 0.22f;
                bits.EndSize = 0.55f;
                bits.StartColor = PuffStart;
                bits.StartColor2 = PuffStart2;
                bits.EndColor = PuffEnd;
                bits.AngularVelocity = (-40, 40);
                bits.Burst(7);
                break;
            case PickupLook.Shards:
                Fling(bits, effect.ShardSprite, 0.16f, count: 9, spread: 200, speed: (1.4f, 2.6f));
                break;
            case PickupLook.Slice:
                Fling(bits, effect.CrumbSprite, 0.15f, count: 7, spread: 150, speed: (1.2f, 2.2f));
                break;
            default:
                Fling(bits, effect.CrumbSprite, 0.13f, count: 5, spread: 140, speed: (1.0f, 2.0f));
                break;
        }
    }

    /// <summary>Bits thrown out of the surface in a fan, falling back as they spin and fade.</summary>
    private static void Fling(ParticleEmitter bits, Sprite? sprite, float size, int count, float spread, ParticleRange speed)
    {
        bits.Sprite = sprite;
        bits.Spread = spread;
        bits.StartSpeed = speed;
        bits.Lifetime = (0.4f, 0.6f);
        bits.Gravity = new System.Numerics.Vector2(0, -7f);
        bits.StartSize = size;
        // Bits shrink to 60% as they fade: a shard goes from 0.16 to 0.096.
        bits.EndSize = size * 0.6f;
        bits.StartColor = Color.White;
        // Cleared because an earlier Rotten play leaves its second green here, which would tint
        // the crumbs.
        bits.StartColor2 = null;
        bits.EndColor = BitsEnd;
        bits.AngularVelocity = (-540, 540);
        bits.StartRotation = (0, 360);
        if (sprite != null) bits.Burst(count);
    }
}
