/*
 * Places live hazards on three cards and keeps them moving without a level around them. Build
 * creates one GalleryHazardDriver, and the three card builders instantiate templates, configure
 * them and register the moving ones with it. On each frame the driver passes the elapsed time to
 * the hazards and, for the wheeled trap and the cleaver, turns their path coordinate into a
 * position. Those two need their origin recorded after they are placed, since the driver adds the
 * coordinate to it.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Objects;
using Scampion.Objects.Hazards;
using Scampion.Vocabulary;

namespace Scampion.Screens.Gallery;

/// <summary>
/// The hazards in each of their states, built from the game's own templates and moved by their own rules:
/// the trap set, snapping and snapped, the wheeled trap and the cleaver on their paths, the cat running
/// bare-headed and in each room's hat, the wire dead, live and on its timetable.
/// </summary>
internal static class HazardsPage
{
    private const float CardWidth = 12.2f;
    /// <summary>
    /// The cards sit 1.95 apart, so this height leaves a gap of 0.2 between them.
    /// </summary>
    private const float CardHeight = 1.75f;

    public static void Build(GalleryKit kit)
    {
        var driver = kit.Object("HazardDriver", Vector2.Zero).AddComponent<GalleryHazardDriver>();
        BuildTraps(kit, driver, kit.Card("Traps", new Vector2(0, 1.95f), new Vector2(CardWidth, CardHeight)).Transform);
        BuildCats(kit, driver, kit.Card("Cats", new Vector2(0, 0f), new Vector2(CardWidth, CardHeight)).Transform);
        BuildWires(kit, driver, kit.Card("Wires", new Vector2(0, -1.95f), new Vector2(CardWidth, CardHeight)).Transform);
    }

    /// <summary>
    /// Anchors the text to the card's top left corner: with the present size, x is -6.1 + 0.22 =
    /// -5.88 and y is 0.875 - 0.2 = 0.675.
    /// </summary>
    private static void Heading(GalleryKit kit, string text, Transform card) =>
        kit.Label("Heading", text, new Vector2(-CardWidth / 2 + 0.22f, CardHeight / 2 - 0.2f), GalleryStyle.CaptionSize,
            GalleryStyle.SoftInk, card, alignment: TextAlignment.Left);

    /// <summary>
    /// Overwrites the template's own local position; the small negative depth brings the hazard in
    /// front of the card's fill.
    /// </summary>
    private static GameObject Place(ObjectTemplate template, Transform card, Vector2 at)
    {
        var obj = template.Instantiate(card);
        obj.Transform.LocalPosition = new Vector3(at, -0.01f);
        return obj;
    }

    private static void BuildTraps(GalleryKit kit, GalleryHazardDriver driver, Transform card)
    {
        Heading(kit, "Trap, MovingTrap, VerticalTrap", card);
        const float floorY = -0.32f, captionY = -0.66f;
        Place(HazardTemplates.Trap, card, new Vector2(-4.9f, floorY));
        kit.Caption("set", new Vector2(-4.9f, captionY), card);

        driver.Snap = Place(HazardTemplates.TrapSnapTemplate, card, new Vector2(-3.1f, floorY)).GetComponent<TrapSnap>();
        kit.Caption("snapping", new Vector2(-3.1f, captionY), card);

        // This one is not given to the driver, so nothing here plays it and the picture set below
        // stays as a still.
        var snapped = Place(HazardTemplates.TrapSnapTemplate, card, new Vector2(-1.3f, floorY)).GetComponent<TrapSnap>()!;
        snapped.Animator!.SpriteRenderer!.Sprite = kit.World.Assets.GetSprite(ObjectTemplates.Art.TrapSnapped);
        kit.Caption("snapped", new Vector2(-1.3f, captionY), card);

        var moving = Place(HazardTemplates.MovingTrap, card, new Vector2(1.3f, floorY)).GetComponent<MovingTrap>()!;
        // The path values are offsets from the trap's place on the card, not card coordinates: 0.8
        // either side of x = 1.3 runs from 0.5 to 2.1.
        moving.StartValue = -0.8f;
        moving.EndValue = 0.8f;
        moving.PlatformSpeed = Constants.CommonSpeed / 2f;
        moving.MovementDir = 1f;
        driver.MovingTrap = moving;
        driver.MovingTrapOrigin = moving.Transform.LocalPosition;
        kit.Caption("rolling to and fro", new Vector2(1.3f, captionY), card);

        var cleaver = Place(HazardTemplates.VerticalTrap, card, new Vector2(4.6f, floorY - 0.08f)).GetComponent<VerticalTrap>()!;
        cleaver.StartValue = 0f;
        cleaver.EndValue = 0.45f;
        cleaver.PerpMovementDirection = 1f;
        cleaver.TimeToStartMovement = 0.5f;
        driver.Cleaver = cleaver;
        // Taken once the cleaver stands at its lowest point, y = -0.4; an offset of 0.45 then
        // lifts it to 0.05.
        driver.CleaverOrigin = cleaver.Transform.LocalPosition;
        // At depth -0.02 the bar is in front of the cleaver, which Place put at -0.01, so the
        // blade passes behind the surface.
        kit.Bar("Surface", new Vector2(4.6f, floorY - 0.08f), new Vector2(1.2f, 0.06f), GalleryStyle.Track, card, -0.02f);
        kit.Caption("rising and sinking", new Vector2(4.6f, captionY), card);
    }

    private static void BuildCats(GalleryKit kit, GalleryHazardDriver driver, Transform card)
    {
        Heading(kit, "MovingEnemy: the cat, and in each room's hat", card);
        (ObjectTemplate Template, string Caption)[] cats =
        [
            (HazardTemplates.MovingEnemy, "running"), (HazardTemplates.HalloweenCat, "Halloween"),
            (HazardTemplates.ChristmasCat, "Christmas"), (HazardTemplates.SummerCat, "Summer"),
        ];
        for (int i = 0; i < cats.Length; i++)
        {
            float x = -4.5f + 3f * i;
            // Speeds fall by a tenth from cat to cat: 1, 0.9, 0.8 and 0.7 of the common speed.
            var cat = Place(cats[i].Template, card, new Vector2(x, -0.5f)).GetComponent<MovingEnemy>()!;
            // they run on the spot, their legs in step with the ground they would cover
            cat.PlatformSpeed = Constants.CommonSpeed * (1f - 0.1f * i);
            driver.Cats.Add(cat);
            kit.Caption(cats[i].Caption, new Vector2(x, -0.72f), card);
        }
    }

    private static void BuildWires(GalleryKit kit, GalleryHazardDriver driver, Transform card)
    {
        Heading(kit, "ElectricWire: off, on, on its timetable", card);
        (float X, float OnTime, float OffTime, string Caption)[] wires =
        [
            (-4.1f, 0f, 1f, "off"), (0f, 1f, 0f, "on"), (4.1f, 1f, 1f, "1 s on, 1 s off"),
        ];
        // The caption also serves as the wire's identifier. An on time of 0 gives the dead wire
        // and an off time of 0 the live one.
        foreach (var (x, onTime, offTime, caption) in wires)
        {
            // Placed at zero because the real position is given through the config, which has to
            // be assigned before Prepare is called.
            var wire = Place(HazardTemplates.ElectricWire, card, Vector2.Zero).GetComponent<ElectricWire>()!;
            // a level's wire is placed by its centre in file units, a fiftieth of the gallery's
            wire.Config = new GameObjectConfig
            {
                Identifier = caption,
                SubType = ElectricWire.HorizontalType,
                Length = 150f,
                OnTime = onTime,
                OffTime = offTime,
                InitialScreenPosition = new Vector2(x, 0.02f) / (float)AttachableObjectConfig.LevelUnitsPerFileUnit,
            };
            wire.Prepare();
            // the gallery shows the wires; the sound board plays their hum
            wire.ElectricitySound = null;
            // From here on the driver's Update advances the wire's timetable.
            driver.Wires.Add(wire);
            kit.Caption(caption, new Vector2(x, -0.5f), card);
        }
    }
}

/// <summary>Steps the gallery's hazards by their own rules, as the game controller would during play.</summary>
internal sealed class GalleryHazardDriver : Component
{
    public const float SnapInterval = 1.6f;

    public TrapSnap? Snap { get; set; }
    public MovingTrap? MovingTrap { get; set; }
    public Vector3 MovingTrapOrigin { get; set; }
    public VerticalTrap? Cleaver { get; set; }
    public Vector3 CleaverOrigin { get; set; }
    public List<MovingEnemy> Cats { get; } = new();
    public List<ElectricWire> Wires { get; } = new();
    /// <summary>
    /// Starts full, so the trap snaps on the first update instead of after a wait of 1.6 seconds.
    /// </summary>
    private float _sinceSnap = SnapInterval;

    protected override void Update()
    {
        float dt = World.Time.DeltaTime;
        // The timer is advanced inside the condition, so it runs only while there is a trap to
        // snap.
        if (Snap != null && (_sinceSnap += dt) >= SnapInterval)
        {
            // Any overshoot is dropped: with frames of 0.5 s the snap comes at 2.0 s and counting
            // restarts from 0, not 0.4.
            _sinceSnap = 0f;
            Snap.Play(false);
        }
        if (MovingTrap != null)
        {
            MovingTrap.UpdateWithDelta(dt);
            // The position is rebuilt from the origin on each update, after the step, so offsets
            // don't add up over time.
            MovingTrap.Transform.LocalPosition = MovingTrapOrigin + new Vector3((float)MovingTrap.TrapCoord, 0f, 0f);
        }
        if (Cleaver != null)
        {
            Cleaver.UpdateWithDelta(dt);
            Cleaver.Transform.LocalPosition = CleaverOrigin + new Vector3(0f, Cleaver.PerpCoordinate, 0f);
        }
        // Only time is passed on; no position is written here for the cats, unlike the trap and
        // cleaver above.
        for (int i = 0; i < Cats.Count; i++) Cats[i].UpdateWithDelta(dt);
        for (int i = 0; i < Wires.Count; i++) Wires[i].UpdateWithDelta(dt);
    }
}
