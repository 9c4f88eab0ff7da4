/*
 * Builds one root object carrying PickupEffects and, beneath it, a fixed number of effect objects,
 * each with a flash, two particle emitters and two text labels. Template wraps Build, which makes
 * the effects in turn through BuildEffect and hands the filled array to the pool last. The
 * emitters of all the effects share one seeded random source, so the order in which they draw
 * decides which numbers each gets. The emitters do not start by themselves, and the labels begin
 * transparent.
 */
using System.Numerics;
using Scampion.Localization;
using Scampion.Engine;
using Scampion.Screens.Hud;
using Scampion.Vocabulary;

namespace Scampion.Objects.Cheeses.Pickup;

/// <summary>Builds the pool of pickup effects: a few are enough, since cheeses are eaten a good half second apart.</summary>
public static class PickupTemplate
{
    /// <summary>
    /// When all four are still playing, a fifth pickup takes over the one played longest ago.
    /// </summary>
    public const int PoolSize = 4;
    public const float GainSize = 0.36f;
    public const float SliceSize = 0.22f;
    /// <summary>Fixed, so the sparkles fly the same way in every run and take no chances from the world's draws.</summary>
    public const int Seed = 1157;

    public static ObjectTemplate Template { get; } = new("PickupEffects", Build);

    private static GameObject Build(World world, Transform? parent)
    {
        var root = world.CreateObject("PickupEffects", parent);
        var pool = root.AddComponent<PickupEffects>();
        var random = new SeededRandom(Seed);
        var effects = new PickupEffect[PoolSize];
        for (int i = 0; i < PoolSize; i++) effects[i] = BuildEffect(world, root.Transform, random, i);
        // Until this is set the pool's array is empty, and its Show returns null without playing
        // anything.
        pool.Effects = effects;
        return root;
    }

    private static PickupEffect BuildEffect(World world, Transform parent, IRandom random, int index)
    {
        var assets = world.Assets;
        var obj = new GameObject("Pickup" + index, parent);
        obj.Transform.Position = new Vector3(0, 0, PickupEffects.Depth);
        var effect = obj.AddComponent<PickupEffect>();
        effect.CrumbSprite = assets.GetSprite("fx/crumb");
        effect.ShardSprite = assets.GetSprite("fx/shard");
        effect.PuffSprite = assets.GetSprite("fx/dust");

        var flash = new GameObject("Flash", obj.Transform).AddComponent<SpriteRenderer>();
        flash.Sprite = assets.GetSprite("fx/sparkle");
        // Smaller z is nearer: the flash lands at -0.003 + 0.001 = -0.002, behind the bits at
        // -0.003 and the sparkles at -0.004.
        flash.Transform.LocalPosition = new Vector3(0, 0, 0.001f);
        flash.Color = Color.From255(255, 236, 160, 0);
        effect.Flash = flash;
        effect.Sparkles = Emitter(obj.Transform, "Sparkles", random, -0.001f);
        var sparkles = effect.Sparkles;
        // little outlined stars: they read over a pale wall as well as over the wood
        sparkles.Sprite = assets.GetSprite("fx/star");
        sparkles.Spread = 360;
        sparkles.StartSpeed = (1.0f, 2.0f);
        sparkles.Lifetime = (0.4f, 0.65f);
        sparkles.StartSize = 0.2f;
        sparkles.EndSize = 0.05f;
        sparkles.EndColor = PickupBursts.SparkleEnd;
        sparkles.AngularVelocity = (-180, 180);
        // Unlike the sparkles, the bits get no sprite or speed here; the effect itself holds the
        // crumb, shard and puff sprites.
        effect.Bits = Emitter(obj.Transform, "Bits", random, 0f);

        effect.Gain = Label(obj.Transform, "Gain", "+1", GainSize, Constants.Yellow, 0.04f);
        effect.SliceCount = Label(obj.Transform, "SliceCount", "", SliceSize, HudTemplate.Cream, 0.035f);
        return effect;
    }

    private static ParticleEmitter Emitter(Transform parent, string name, IRandom random, float z)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(0, 0, z);
        var emitter = obj.AddComponent<ParticleEmitter>();
        emitter.PlayOnAwake = false;
        emitter.Looping = false;
        emitter.Duration = 0.05f;
        // A rate of zero gives no steady stream, so particles have to come from bursts.
        emitter.EmissionRate = 0;
        emitter.MaxParticles = 24;
        emitter.Random = random;
        return emitter;
    }

    private static TextLabel Label(Transform parent, string name, string text, float size, Color colour, float outline)
    {
        var obj = new GameObject(name, parent);
        // The offset cancels the effect's own depth: -2.5 - (-0.003) = -2.497, which added to the
        // parent's -0.003 gives -2.5.
        obj.Transform.LocalPosition = new Vector3(0, 0, PickupEffects.GainDepth - PickupEffects.Depth);
        var label = obj.AddComponent<TextLabel>();
        label.Font = parent.GameObject.World.TextFont();
        label.FontSize = size;
        // Only the alpha is zeroed, so raising it brings the label up in the colour passed in.
        label.Color = colour with { A = 0f };
        label.OutlineColor = HudTemplate.Ink;
        label.OutlineWidth = outline;
        label.Text = text;
        return label;
    }
}
