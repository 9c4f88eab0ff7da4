using System.Numerics;
using Scampion.Engine;

namespace Scampion.Screens.Gallery;

/// <summary>The particle effects the game uses, tuned as the gallery shows them: sparkles, confetti, dust.</summary>
internal static class GalleryEffects
{
    private static readonly Color DustTint = Color.From255(140, 118, 98);

    /// <summary>A reward star giving off a steady stream of sparkles.</summary>
    public static ParticleEmitter Sparkles(GalleryKit kit, Vector2 at, Transform parent)
    {
        var star = kit.Sprite("RewardStar", "fx/star", at, 1.8f, parent);
        var emitter = kit.Object("Sparkles", Vector2.Zero, star.Transform, -0.05f).AddComponent<ParticleEmitter>();
        emitter.Sprite = kit.World.Assets.GetSprite("fx/sparkle");
        emitter.EmissionRate = 20;
        emitter.Lifetime = (0.5f, 0.9f);
        emitter.StartSpeed = (0.45f, 0.8f);
        emitter.Spread = 360;
        emitter.StartSize = 0.26f;
        emitter.EndSize = 0.04f;
        // white sparkles vanish on a light card: they are tinted gold, as they would be over a reward
        emitter.StartColor = GalleryStyle.Yellow;
        emitter.StartColor2 = GalleryStyle.Orange;
        emitter.EndColor = GalleryStyle.Orange.WithAlpha(0);
        emitter.StartRotation = (0, 90);
        emitter.AngularVelocity = (-120, 120);
        return emitter;
    }

    /// <summary>Confetti of every colour thrown up together, again every interval seconds.</summary>
    public static GalleryBurster Confetti(GalleryKit kit, Vector2 at, Transform parent, float interval = 1.6f)
    {
        var holder = kit.Object("Confetti", at, parent, -0.05f);
        var emitters = new ParticleEmitter[4];
        for (int i = 0; i < emitters.Length; i++)
        {
            var e = kit.Object($"Confetti{i + 1}", Vector2.Zero, holder.Transform).AddComponent<ParticleEmitter>();
            e.Sprite = kit.World.Assets.GetSprite($"fx/confetti-{i + 1}");
            e.EmissionRate = 0;
            e.Direction = 90;
            e.Spread = 60;
            e.StartSpeed = (1.6f, 2.5f);
            e.Gravity = new Vector2(0, -4f);
            e.Lifetime = (0.9f, 1.25f);
            e.StartSize = 0.17f;
            e.EndSize = 0.13f;
            e.StartRotation = (0, 360);
            e.AngularVelocity = (-420, 420);
            e.EndColor = Color.White.WithAlpha(0.2f);
            emitters[i] = e;
        }
        var burster = holder.AddComponent<GalleryBurster>();
        burster.Emitters = emitters;
        burster.Count = 14;
        burster.Interval = interval;
        return burster;
    }

    /// <summary>Little puffs of dust, as a landing mouse kicks up.</summary>
    public static GalleryBurster Dust(GalleryKit kit, Vector2 at, Transform parent, float interval = 0.9f)
    {
        var e = kit.Object("Dust", at, parent, -0.05f).AddComponent<ParticleEmitter>();
        e.Sprite = kit.World.Assets.GetSprite("fx/dust");
        e.EmissionRate = 0;
        e.Direction = 90;
        e.Spread = 150;
        e.StartSpeed = (0.3f, 0.8f);
        e.Gravity = new Vector2(0, 0.15f);
        e.Lifetime = (0.6f, 0.9f);
        e.StartSize = 0.3f;
        e.EndSize = 0.7f;
        e.StartColor = DustTint;
        e.StartRotation = (0, 360);
        e.AngularVelocity = (-60, 60);
        e.EndColor = DustTint.WithAlpha(0);
        var burster = e.GameObject.AddComponent<GalleryBurster>();
        burster.Emitters = [e];
        burster.Count = 6;
        burster.Interval = interval;
        return burster;
    }
}
