using System.Numerics;
using Scampion.Engine;
using Scampion.UI.Animation;
using Scampion.Vocabulary;

namespace Scampion.Objects.Hazards;

using static ObjectTemplates;

public static class HazardTemplates
{
    public static ObjectTemplate ElectricWire { get; } = new("ElectricWire", BuildElectricWire);
    public static ObjectTemplate Trap { get; } = new("Trap", (world, p) => BuildTrap<Trap>("Trap", Art.Trap, world, p));
    public static ObjectTemplate MovingTrap { get; } = new("MovingTrap", (world, p) => BuildTrap<MovingTrap>("MovingTrap", Art.TrapMoving, world, p));
    public static ObjectTemplate VerticalTrap { get; } = new("VerticalTrap", (world, p) => BuildTrap<VerticalTrap>("VerticalTrap", Art.TrapVertical, world, p));
    public static ObjectTemplate MovingEnemy { get; } = new("MovingEnemy", (world, p) => BuildCat(world, p, null));
    /// <summary>The themed cats of the seasonal rooms (the rooms' <c>catWithHatTemplate</c>).</summary>
    public static ObjectTemplate HalloweenCat { get; } = new("HalloweenCat", (world, p) => BuildCat(world, p, Art.CatHatHalloween));
    public static ObjectTemplate ChristmasCat { get; } = new("ChristmasCat", (world, p) => BuildCat(world, p, Art.CatHatChristmas));
    public static ObjectTemplate SummerCat { get; } = new("SummerCat", (world, p) => BuildCat(world, p, Art.CatHatSummer));

    /// <summary>The themed cat of a room, if the room has one.</summary>
    public static ObjectTemplate? CatWithHatFor(SetID setID) => setID switch
    {
        SetID.Halloween => HalloweenCat,
        SetID.Christmas => ChristmasCat,
        SetID.Summer => SummerCat,
        _ => null,
    };


    /// <summary>Where a hat sits on the cat's picture (fractions of it from its lower left; the cat faces left).</summary>
    public static Vector2 CatHatPlace { get; } = new(0.2f, 0.86f);
    /// <summary>How far the cat's head dips in each frame of its run, level units (the hat follows it).</summary>
    public static float[] CatHeadDips { get; } = [0f, 0.0094f, 0.0188f, 0.0094f];
    /// <summary>The wire's thickness as drawn, level units.</summary>
    public const float WireThickness = 0.08f;
    /// <summary>The live current's frames and the nodes' crackle, frames per second.</summary>
    public const float WireFramesPerSecond = 18f;
    /// <summary>The wheeled trap's wheels, from its bottom centre (the picture faces left).</summary>
    public static Vector2[] TrapWheelPlaces { get; } = [new(-0.155f, 0.06f), new(0.155f, 0.06f)];
    /// <summary>The wheeled trap's base stands this much higher than a plain trap's.</summary>
    public const float TrapOnWheelsLift = 0.077f;

    /// <summary>The trap snapping shut, left where a trap caught something.</summary>
    public static ObjectTemplate TrapSnapTemplate { get; } = new("TrapSnap", (world, p) => BuildTrapSnap(world, p, onWheels: false));
    public static ObjectTemplate TrapSnapOnWheels { get; } = new("TrapSnapOnWheels", (world, p) => BuildTrapSnap(world, p, onWheels: true));

    /// <summary>The hazards' moving parts and frames.</summary>
    public static class HazardArt
    {
        public const string TrapSnap1 = "objects/trap-snap-1";
        public const string TrapSnap2 = "objects/trap-snap-2";
        public const string TrapMovingBody = "objects/trap-moving-body";
        public const string TrapWheel = "objects/trap-wheel";
        public static string[] CatRun { get; } = ["objects/cat-run-1", "objects/cat-run-2", "objects/cat-run-3", "objects/cat-run-4"];
        public static string[] WireArc { get; } = ["objects/wire-arc-1", "objects/wire-arc-2", "objects/wire-arc-3"];
        public static string[] WireNodeOn { get; } = ["objects/wire-node-on-1", "objects/wire-node-on-2", "objects/wire-node-on-3"];
    }

    private static GameObject BuildTrap<T>(string name, string art, World world, Transform? parent) where T : AttachableObject, new()
    {
        var trap = NewObject<T>(name, world, parent, out var obj);
        switch (trap)
        {
            case Trap fixedTrap:
                fixedTrap.SnapTemplate = TrapSnapTemplate;
                break;
            case MovingTrap movingTrap:
                // the wheeled trap rolls: its body and its turning wheels are separate pictures
                var body = Picture(obj.Transform, HazardArt.TrapMovingBody, "Picture");
                movingTrap.Wheels = Wheels(obj.Transform, Vector2.Zero);
                movingTrap.SnapTemplate = TrapSnapOnWheels;
                BoxOver(obj, BoundsIn(body, obj.Transform), HazardHitFraction);
                return obj;
        }
        BoxOver(obj, BoundsIn(Picture(obj.Transform, art, "Picture"), obj.Transform), HazardHitFraction);
        return obj;
    }

    private static Transform[] Wheels(Transform parent, Vector2 offset)
    {
        var wheels = new Transform[TrapWheelPlaces.Length];
        for (int i = 0; i < wheels.Length; i++)
            wheels[i] = Picture(parent, HazardArt.TrapWheel, "Wheel", new Vector3(TrapWheelPlaces[i] + offset, 0.001f)).Transform;
        return wheels;
    }

    private static GameObject BuildTrapSnap(World world, Transform? parent, bool onWheels)
    {
        var obj = world.CreateObject(onWheels ? "TrapSnapOnWheels" : "TrapSnap", parent);
        var snap = obj.AddComponent<TrapSnap>();
        var body = new GameObject("Body", obj.Transform);
        snap.Body = body.Transform;
        float lift = onWheels ? TrapOnWheelsLift : 0f;
        var picture = Picture(body.Transform, HazardArt.TrapSnap1, "Picture", new Vector3(0f, lift, 0f));
        if (onWheels) Wheels(body.Transform, Vector2.Zero);
        snap.Animator = picture.GameObject.AddComponent<Animator>();
        snap.Animator.SpriteRenderer = picture;
        snap.SnapAnimation = new SpriteAnimation
        {
            Frames = [SpriteOf(obj, HazardArt.TrapSnap1), SpriteOf(obj, HazardArt.TrapSnap2), SpriteOf(obj, Art.TrapSnapped)],
            FrameTime = TrapSnap.FrameTime,
        };
        return obj;
    }

    private static GameObject BuildCat(World world, Transform? parent, string? hatArt)
    {
        var cat = NewObject<MovingEnemy>(hatArt == null ? "MovingEnemy" : "CatWithHat", world, parent, out var obj);
        var picture = Picture(obj.Transform, HazardArt.CatRun[0], "Picture");
        cat.BodyRenderer = picture;
        cat.RunFrames = Array.ConvertAll(HazardArt.CatRun, art => SpriteOf(obj, art));
        var area = BoundsIn(picture, obj.Transform);
        if (hatArt != null)
        {
            var at = new Vector2(area.X + CatHatPlace.X * area.Width, area.Y + CatHatPlace.Y * area.Height);
            cat.Hat = Picture(obj.Transform, hatArt, "Hat", new Vector3(at, -0.001f)).Transform;
            cat.HatRest = cat.Hat.LocalPosition;
            cat.HatDips = CatHeadDips;
        }
        BoxOver(obj, area, HazardHitFraction);
        return obj;
    }

    private static GameObject BuildElectricWire(World world, Transform? parent)
    {
        var wire = NewObject<ElectricWire>("ElectricWire", world, parent, out var obj);

        // the copper: a quad one unit long in the wire's own (vertical) space, stretched to the wire's length
        var copper = new GameObject("Wire", obj.Transform);
        copper.Transform.LocalPosition = new Vector3(0f, 0f, 0.001f);
        var renderer = copper.AddComponent<MeshRenderer>();
        renderer.Material = new Material("Wire") { MainTexture = SpriteOf(obj, Art.Wire).Texture };
        renderer.Mesh = AlongY(UnitQuad(), WireThickness);
        wire.WireBody = copper.Transform;

        // the hum: a soft warm glow behind the copper, turned along the wire like it and stretched to its length
        var glow = Picture(obj.Transform, Art.WireGlow, "Hum", new Vector3(0f, 0f, 0.002f));
        glow.Transform.LocalRotation = 90f;
        wire.Hum = glow;

        // the current: drawn upright, one unit long, crackling through its frames; its area is the fatal one
        var spark = new GameObject("Spark", obj.Transform);
        spark.Transform.LocalPosition = new Vector3(0f, 0f, -0.001f);
        var arc = spark.AddComponent<SpriteRenderer>();
        arc.Sprite = SpriteOf(obj, HazardArt.WireArc[0]);
        Crackle(spark, arc, HazardArt.WireArc);
        var hit = spark.AddComponent<BoxCollider2D>();
        hit.Size = new Vector2(WireThickness, 1f);
        hit.SeeksContacts = false;
        var proxy = spark.AddComponent<GameObjectProxy>();
        proxy.MainObject = wire;
        wire.Electric = spark;

        var runner = Picture(obj.Transform, Art.WireSpark, "Runner", new Vector3(0f, 0f, -0.005f));
        wire.SparkRunner = runner.Transform;

        wire.OffNodeSprite = SpriteOf(obj, Art.WireNode);
        // nodes in front of the current, which runs between their centres
        wire.LeftDelimiter = Node(obj, "LeftNode");
        wire.RightDelimiter = Node(obj, "RightNode");
        return obj;
    }

    private static Transform Node(GameObject wire, string name)
    {
        var node = Picture(wire.Transform, Art.WireNode, name, new Vector3(0, 0, -0.01f));
        Crackle(node.GameObject, node, HazardArt.WireNodeOn);
        return node.Transform;
    }

    /// <summary>A looping frame animation, ready to play when the wire switches it on.</summary>
    private static Animator Crackle(GameObject owner, SpriteRenderer picture, string[] frames)
    {
        var animator = owner.AddComponent<Animator>();
        animator.SpriteRenderer = picture;
        animator.LoopType = AnimationLoopType.Looped;
        animator.Animation = new SpriteAnimation
        {
            Frames = Array.ConvertAll(frames, art => SpriteOf(owner, art)),
            FrameTime = 1f / WireFramesPerSecond,
        };
        animator.Enabled = false;
        return animator;
    }

    /// <summary>Turns a unit quad's texture a quarter turn, so that a horizontal picture runs along y, and narrows it.</summary>
    private static Mesh AlongY(Mesh quad, float width)
    {
        var v = quad.Vertices;
        for (int i = 0; i < v.Length; i++) v[i] = new Vector3(v[i].X * width, v[i].Y, 0f);
        quad.Vertices = v;
        quad.Uv = new[] { new Vector2(0, 1), new Vector2(0, 0), new Vector2(1, 1), new Vector2(1, 0) };
        return quad;
    }
}
