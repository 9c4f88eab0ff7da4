using System.Numerics;
using Scampion.Engine;
using Scampion.UI.Animation;

namespace Scampion.Objects.Mouse.Body;

/// <summary>
/// The mouse's pictures under content/art/mouse and where each part's joint sits at rest, in world units
/// from the joint of the part it rides on (see the art's README). The mouse is drawn facing left.
/// </summary>
public static class MouseArt
{
    public const string Folder = "mouse/";

    public const string Body = Folder + "body";
    public const string BodyFront = Folder + "body-front";
    public const string Head = Folder + "head";
    public const string EarBack = Folder + "ear-back";
    public const string EarFront = Folder + "ear-front";
    public const string Hair = Folder + "hair";
    public const string EyeOpen = Folder + "eye-open";
    public const string EyeClosed = Folder + "eye-closed";
    public const string EyeHappy = Folder + "eye-happy";
    public const string EyeScared = Folder + "eye-scared";
    public const string Pupil = Folder + "pupil";
    public const string MouthClosed = Folder + "mouth-closed";
    public const string MouthOpen = Folder + "mouth-open";
    public const string MouthSmile = Folder + "mouth-smile";
    public const string MouthScared = Folder + "mouth-scared";
    public const string Nose = Folder + "nose";
    public const string Whiskers = Folder + "whiskers";
    public const string LegFront = Folder + "leg-front-";
    public const string LegBack = Folder + "leg-back-";
    public const string Tail = Folder + "tail-";
    public const string Helmet = Folder + "helmet";
    public const string HelmetWhite = Folder + "helmet-white";
    public const string HelmetGlint = Folder + "helmet-glint";
    public const string HelmetShard = Folder + "helmet-shard-";
    public const string TurboStreaks = Folder + "turbo-streaks";
    public const string DustPuff = Folder + "dust-puff";
    public const string Anim = Folder + "anim-";

    // joints, each from its parent's joint
    public static Vector2 HeadOnChest { get; } = new(0.025f, 0.115f);
    public static Vector2 EarBackOnHead { get; } = new(0.035f, 0.110f);
    public static Vector2 EarFrontOnHead { get; } = new(-0.030f, 0.130f);
    public static Vector2 HairOnHead { get; } = new(-0.085f, 0.165f);
    public static Vector2 EyeOnHead { get; } = new(-0.115f, 0.090f);
    public static Vector2 PupilOnHead { get; } = new(-0.122f, 0.088f);
    public static Vector2 MouthOnHead { get; } = new(-0.155f, -0.005f);
    public static Vector2 NoseOnHead { get; } = new(-0.225f, 0.040f);
    public static Vector2 WhiskersOnHead { get; } = new(-0.170f, 0.018f);
    public static Vector2 LegFrontOnChest { get; } = new(0f, 0.075f);
    public static Vector2 LegBackOnTorso { get; } = new(0.105f, 0.070f);
    public static Vector2 TailOnTorso { get; } = new(0.135f, 0.100f);
    public static Vector2 Tail2OnTail1 { get; } = new(0.090f, 0f);
    public static Vector2 Tail3OnTail2 { get; } = new(0.085f, 0f);
    /// <summary>The far legs: the same pictures a little further back and higher, in shadow.</summary>
    public static Vector2 FarLegShift { get; } = new(0.025f, 0.005f);
    public static Color FarLegShade { get; } = new(0.75f, 0.72f, 0.7f, 1f);
    public static Vector2 StreaksOnMouse { get; } = new(0.26f, 0.14f);
    public static Vector2 GlintOnHelmet { get; } = new(0.06f, 0.07f);

    /// <summary>The tail's rest turns, each relative to the segment before: it curls up behind.</summary>
    public static float[] TailRestTurns { get; } = { -6f, 42f, 50f };

    /// <summary>Where the helmet's pieces lie together, from the helmet's joint.</summary>
    public static Vector2[] ShardPlaces { get; } =
    {
        new(-0.147f, 0.165f), new(-0.085f, 0.203f), new(0f, 0.203f), new(-0.035f, 0.150f),
    };

    /// <summary>
    /// The path points of the chest and the torso, from the mouse's coordinate: the torso's joint lies 0.05
    /// behind it and the chest's 0.055 ahead, so the two pictures meet the way they were drawn.
    /// </summary>
    public const float FrontPathOffset = 0.055f;
    public const float BackPathOffset = 0.05f;
    /// <summary>How much closer the torso draws on a convex corner: a third of the parts' spacing, as at full size.</summary>
    public const float ConvexCornerSpread = 0.035f;

    /// <summary>The frames of anim-name-0 … anim-name-(count−1), shown frameTime seconds each.</summary>
    public static SpriteAnimation Frames(IAssets assets, string name, int first, int count, float frameTime)
    {
        var frames = new Sprite[count];
        for (int i = 0; i < count; i++) frames[i] = assets.GetSprite(Anim + name + "-" + (first + i));
        return new SpriteAnimation { Frames = frames, FrameTime = frameTime };
    }
}
