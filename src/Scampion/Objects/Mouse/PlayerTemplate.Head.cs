using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Mouse.Body;
using Scampion.UI.Animation;

namespace Scampion.Objects.Mouse;

// The head on the chest: the head picture carries the ears, the hair tuft, the face and the helmet, so
// that the head's own squash and bob take them all along.
public static partial class PlayerTemplate
{
    private const float RayGlintScale = 0.22f;

    private static MouseHeadSprite BuildHead(PlayerRegularBody body, Transform head, IAssets assets)
    {
        var picture = Part(head, assets, MouseArt.Head, "HeadSprite", Vector3.Zero);
        body.HeadSprite = picture;
        var t = picture.Transform;
        Part(t, assets, MouseArt.EarBack, "EarBack", At(MouseArt.EarBackOnHead, 6));
        var hair = Part(t, assets, MouseArt.Hair, "Hair", At(MouseArt.HairOnHead, -1));
        body.HairSprite = hair;
        body.HairAnimator = hair.GameObject.AddComponent<StateAnimator>();
        body.HairAnimator.Controller = MouseBodyAnimations.Hair();

        var eye = Part(t, assets, MouseArt.EyeOpen, "Eye", At(MouseArt.EyeOnHead, -2));
        var pupil = Part(t, assets, MouseArt.Pupil, "Pupil", At(MouseArt.PupilOnHead, -3));
        var blink = Part(t, assets, MouseArt.EyeClosed, "Blink", At(MouseArt.EyeOnHead, -4));
        blink.Enabled = false;
        body.BlinkSprite = blink;
        body.BlinkAnimator = blink.GameObject.AddComponent<Animator>();
        body.BlinkAnimation = new SpriteAnimation { Frames = new[] { blink.Sprite! }, FrameTime = BlinkTime };
        Part(t, assets, MouseArt.Whiskers, "Whiskers", At(MouseArt.WhiskersOnHead, -5));
        var mouth = Part(t, assets, MouseArt.MouthClosed, "Mouth", At(MouseArt.MouthOnHead, -6));
        Part(t, assets, MouseArt.Nose, "Nose", At(MouseArt.NoseOnHead, -7));
        body.Rose = BuildRose(t, assets);

        var helmet = Part(t, assets, MouseArt.Helmet, "Helmet", At(Vector2.Zero, -9));
        body.HelmetSprite = helmet;
        var white = Part(t, assets, MouseArt.HelmetWhite, "HelmetWhite", At(Vector2.Zero, -10));
        body.HelmetWhiteSprite = white;
        body.HelmetAnimation = BuildHelmetRays(t, assets);
        helmet.GameObject.SetActive(false);
        white.GameObject.SetActive(false);
        Part(t, assets, MouseArt.EarFront, "EarFront", At(MouseArt.EarFrontOnHead, -12));

        var face = mouth.GameObject.AddComponent<MouseHeadSprite>();
        face.SpriteRenderer = mouth;
        face.Animator = mouth.GameObject.AddComponent<Animator>();
        face.Animator.SpriteRenderer = mouth;
        face.EyeAnimator = eye.GameObject.AddComponent<Animator>();
        face.EyeAnimator.SpriteRenderer = eye;
        face.Pupil = pupil;
        FillMoods(face, assets);
        return face;
    }

    /// <summary>Two glints crossed over the helmet, which flash wide and shrink as it goes on.</summary>
    /// <summary>Where the Valentine rose is held, from the mouth, and how it is turned and scaled there.</summary>
    public static Vector2 RoseFromMouth { get; } = new(-0.05f, -0.03f);
    public const float RoseTurn = 62f;
    public const float RoseScale = 0.62f;

    /// <summary>The rose the mouse carries in its mouth once it has picked it up in the Valentine set; hidden until then.</summary>
    private static GameObject BuildRose(Transform head, IAssets assets)
    {
        var rose = Part(head, assets, ObjectTemplates.Art.Rose, "Rose", At(MouseArt.MouthOnHead + RoseFromMouth, -8));
        rose.Transform.LocalRotation = RoseTurn;
        rose.Transform.LocalScale = new Vector3(RoseScale, RoseScale, 1f);
        rose.GameObject.SetActive(false);
        return rose.GameObject;
    }

    private static HelmetAnimation BuildHelmetRays(Transform head, IAssets assets)
    {
        var rays = new GameObject("HelmetRays", head);
        rays.Transform.LocalPosition = At(MouseArt.GlintOnHelmet + new Vector2(-0.03f, 0.12f), -11);
        var animation = rays.AddComponent<HelmetAnimation>();
        animation.Rays = rays;
        animation.Ray1 = Ray(rays.Transform, assets, "Ray1", 0f, Color.White);
        animation.Ray2 = Ray(rays.Transform, assets, "Ray2", 45f, new Color(1f, 0.95f, 0.7f, 0.8f));
        rays.SetActive(false);
        return animation;
    }

    /// <summary>A ray flashes from ten times its size; its glint is drawn small so that the flash stays near the head.</summary>
    private static GameObject Ray(Transform parent, IAssets assets, string name, float turn, Color color)
    {
        var ray = new GameObject(name, parent);
        ray.Transform.LocalRotation = turn;
        var glint = Part(ray.Transform, assets, MouseArt.HelmetGlint, "Glint", Vector3.Zero);
        glint.Transform.LocalScale = new Vector3(RayGlintScale, RayGlintScale, 1f);
        glint.Color = color;
        return ray;
    }
}
