using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Mouse.Body;

namespace Scampion.Objects.Mouse;

// The running body: the torso with the back legs and tail on the rear path point, the chest with the front
// legs and the head on the front one, layered far to near as the art's notes say.
public static partial class PlayerTemplate
{
    private const float Layer = 0.0005f;

    private static PlayerRegularBody BuildRegularBody(Transform parent, IAssets assets, out MouseHeadSprite headSprite)
    {
        var root = new GameObject("RegularBody", parent);
        // the body reads its parts when it comes alive: configure first
        root.SetActive(false);
        var body = root.AddComponent<PlayerRegularBody>();

        var back = new GameObject("Body", root.Transform);
        var torso = Part(back.Transform, assets, MouseArt.Body, "BodySprite", Vector3.Zero);
        body.BodySprite = torso;
        var farBack = Part(torso.Transform, assets, MouseArt.LegBack + "1", "FarLegBack", Far(MouseArt.LegBackOnTorso));
        var legBack = Part(torso.Transform, assets, MouseArt.LegBack + "1", "LegBack", At(MouseArt.LegBackOnTorso, -2));
        var tail1 = Part(torso.Transform, assets, MouseArt.Tail + "1", "Tail1", At(MouseArt.TailOnTorso, 6));
        var tail2 = Part(tail1.Transform, assets, MouseArt.Tail + "2", "Tail2", At(MouseArt.Tail2OnTail1, -1));
        var tail3 = Part(tail2.Transform, assets, MouseArt.Tail + "3", "Tail3", At(MouseArt.Tail3OnTail2, -1));
        tail1.Transform.LocalRotation = MouseArt.TailRestTurns[0];
        tail2.Transform.LocalRotation = MouseArt.TailRestTurns[1];
        tail3.Transform.LocalRotation = MouseArt.TailRestTurns[2];
        body.BodyAnimator = back.AddComponent<StateAnimator>();
        body.BodyAnimator.Controller = MouseBodyAnimations.Body(assets);

        var streaks = Part(back.Transform, assets, MouseArt.TurboStreaks, "TurboStreaks",
            new Vector3(MouseArt.StreaksOnMouse.X - MouseArt.BackPathOffset, MouseArt.StreaksOnMouse.Y, 10 * Layer));
        streaks.Enabled = false;
        body.TurboStreaks = streaks;
        body.TurboCloud = Dust(back.Transform, assets);

        var front = new GameObject("FrontBody", root.Transform);
        var chest = Part(front.Transform, assets, MouseArt.BodyFront, "FrontBodySprite", Vector3.Zero);
        body.FrontBodySprite = chest;
        var farFront = Part(chest.Transform, assets, MouseArt.LegFront + "1", "FarLegFront", Far(MouseArt.LegFrontOnChest));
        var legFront = Part(chest.Transform, assets, MouseArt.LegFront + "1", "LegFront", At(MouseArt.LegFrontOnChest, -2));
        body.FrontBodyAnimator = front.AddComponent<StateAnimator>();
        body.FrontBodyAnimator.Controller = MouseBodyAnimations.FrontBody(assets);

        var headObj = new GameObject("Head", front.Transform);
        headObj.Transform.LocalPosition = new Vector3(MouseArt.HeadOnChest, 0f);
        headSprite = BuildHead(body, headObj.Transform, assets);

        body.CrashSprite = BuildCrashPose(root.Transform, assets, body);

        body.TintedSprites.AddRange(new[] { legBack, tail1, tail2, tail3, legFront, body.HeadSprite! });
        body.TintedSprites.AddRange(EarsOf(body.HeadSprite!));
        body.ShadedSprites.Add(farBack);
        body.ShadedSprites.Add(farFront);
        body.SetTint(Color.White);
        root.SetActive(true);
        return body;
    }

    /// <summary>A joint's place with a depth a few layers behind (positive) or in front (negative).</summary>
    private static Vector3 At(Vector2 joint, int layers) => new(joint, layers * Layer);

    /// <summary>The far leg: the same joint a little further back and higher, behind its part.</summary>
    private static Vector3 Far(Vector2 joint) => new(joint + MouseArt.FarLegShift, 4 * Layer);

    private static IEnumerable<SpriteRenderer> EarsOf(SpriteRenderer head)
    {
        foreach (var name in new[] { "EarBack", "EarFront" })
            if (head.Transform.Find(name)?.GameObject.GetComponent<SpriteRenderer>() is { } ear) yield return ear;
    }

    /// <summary>Dust kicked up behind the back feet in turbo.</summary>
    private static ParticleEmitter Dust(Transform parent, IAssets assets)
    {
        var obj = new GameObject("TurboCloud", parent);
        obj.Transform.LocalPosition = new Vector3(0.2f, 0.02f, 12 * Layer);
        var dust = obj.AddComponent<ParticleEmitter>();
        dust.Stop(clear: true);
        dust.PlayOnAwake = false;
        dust.Sprite = assets.GetSprite(MouseArt.DustPuff);
        dust.EmissionRate = 22f;
        dust.Lifetime = new ParticleRange(0.3f, 0.5f);
        dust.StartSpeed = new ParticleRange(0.3f, 0.7f);
        // out behind (the art faces left, so behind is +x) and a little up; mirrored with the body
        dust.Direction = 20f;
        dust.Spread = 40f;
        dust.Gravity = new Vector2(0f, 0.4f);
        dust.StartSize = 0.12f;
        dust.EndSize = 0.32f;
        dust.StartColor = new Color(0.93f, 0.88f, 0.8f, 0.85f);
        dust.EndColor = new Color(0.93f, 0.88f, 0.8f, 0f);
        dust.MaxParticles = 24;
        return dust;
    }

    /// <summary>The flattened mouse of a trap hit: the snap, then stars circling.</summary>
    private static GameObject BuildCrashPose(Transform parent, IAssets assets, PlayerRegularBody body)
    {
        var obj = new GameObject("Crash", parent);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = assets.GetSprite(MouseArt.Anim + "trap-hit-0");
        var animator = obj.AddComponent<StateAnimator>();
        animator.Controller = MouseBodyAnimations.Crash(assets);
        animator.Enabled = false;
        body.HeadCrashAnimator = animator;
        obj.SetActive(false);
        return obj;
    }
}
