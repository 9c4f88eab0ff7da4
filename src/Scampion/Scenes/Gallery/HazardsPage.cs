/*
 * Lays out three cards, for traps, cats and wires, and keeps their hazards moving. Build creates
 * the driver first, because each card's builder places hazards from the game's templates and hands
 * the moving ones to it. Every frame the driver steps them with UpdateWithDelta; for the wheeled
 * trap and the cleaver it also turns the resulting coordinate into a position. The set trap and
 * the snapped trap are not handed over, so they stay as they were placed.
 */
using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The hazards in each of their states, built from the game's own templates and moved by their own rules:
/// the trap set, snapping and snapped, the wheeled trap and the cleaver on their paths, the cat running
/// bare-headed and in each room's hat, the wire dead, live and on its timetable.
/// </summary>
internal static class HazardsPage
{
    private const float kCardWidth = 12.2f;
    /// <summary>
    /// The cards stand 1.95 apart in Build, so this height leaves a gap of 0.2 between them.
    /// </summary>
    private const float kCardHeight = 1.75f;

    public static void Build(GalleryKit kit)
    {
        var driver = kit.Object("HazardDriver", Vector2.Zero).AddComponent<GalleryHazardDriver>();
        BuildTraps(kit, driver, kit.Card("Traps", new Vector2(0, 1.95f), new Vector2(kCardWidth, kCardHeight)).Transform);
        BuildCats(kit, driver, kit.Card("Cats", new Vector2(0, 0f), new Vector2(kCardWidth, kCardHeight)).Transform);
        BuildWires(kit, driver, kit.Card("Wires", new Vector2(0, -1.95f), new Vector2(kCardWidth, kCardHeight)).Transform);
    }

    /// <summary>
    /// Positions on a card count from its centre, so the heading starts at its upper left: x = -6.1
    /// + 0.22 = -5.88, y = 0.875 - 0.2 = 0.675.
    /// </summary>
    private static void Heading(GalleryKit kit, string text, Transform card) =>
        kit.Label("Heading", text, new Vector2(-kCardWidth / 2 + 0.22f, kCardHeight / 2 - 0.2f), GalleryStyle.CaptionSize,
            GalleryStyle.SoftInk, card, alignment: TextAlignment.Left);

    /// <summary>
    /// The position is set after instantiating and is relative to the card; the z of -0.01 puts the
    /// hazard just in front of it.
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
        // One floor line and one caption line serve the whole card, 0.34 apart.
        const float floorY = -0.32f, captionY = -0.66f;
        Place(ObjectTemplates.trap, card, new Vector2(-4.9f, floorY));
        kit.Caption("set", new Vector2(-4.9f, captionY), card);

        driver.snap = Place(ObjectTemplates.trapSnap, card, new Vector2(-3.1f, floorY)).GetComponent<TrapSnap>();
        kit.Caption("snapping", new Vector2(-3.1f, captionY), card);

        // Built from the same template as the snapping trap, but kept from the driver, which would
        // play it. Its sprite is set directly to the closed picture instead.
        var snapped = Place(ObjectTemplates.trapSnap, card, new Vector2(-1.3f, floorY)).GetComponent<TrapSnap>()!;
        snapped.animator!.spriteRenderer!.Sprite = kit.World.Assets.GetSprite(ObjectTemplates.Art.TrapSnapped);
        kit.Caption("snapped", new Vector2(-1.3f, captionY), card);

        var moving = Place(ObjectTemplates.movingTrap, card, new Vector2(1.3f, floorY)).GetComponent<MovingTrap>()!;
        // The ends are offsets from where the trap was placed, not card positions: around x = 1.3
        // it rolls between 0.5 and 2.1.
        moving.startValue = -0.8f;
        moving.endValue = 0.8f;
        moving.platformSpeed = Constants.kCommonSpeed / 2f;
        moving.movementDir = 1f;
        driver.movingTrap = moving;
        // Recorded while the trap still stands where Place put it, because the driver adds the
        // current coordinate to this point each frame.
        driver.movingTrapOrigin = moving.Transform.LocalPosition;
        kit.Caption("rolling to and fro", new Vector2(1.3f, captionY), card);

        var cleaver = Place(ObjectTemplates.verticalTrap, card, new Vector2(4.6f, floorY - 0.08f)).GetComponent<VerticalTrap>()!;
        // The cleaver is placed at y = -0.32 - 0.08 = -0.4 and rises by up to 0.45 from there, to
        // 0.05.
        cleaver.startValue = 0f;
        cleaver.endValue = 0.45f;
        cleaver.perpMovementDirection = 1f;
        cleaver.timeToStartMovement = 0.5f;
        driver.cleaver = cleaver;
        driver.cleaverOrigin = cleaver.Transform.LocalPosition;
        // The bar shares the cleaver's resting point, so the blade is seen to move out of a
        // surface and back.
        kit.Bar("Surface", new Vector2(4.6f, floorY - 0.08f), new Vector2(1.2f, 0.06f), GalleryStyle.Track, card, -0.02f);
        kit.Caption("rising and sinking", new Vector2(4.6f, captionY), card);
    }

    private static void BuildCats(GalleryKit kit, GalleryHazardDriver driver, Transform card)
    {
        Heading(kit, "MovingEnemy: the cat, and in each room's hat", card);
        (ObjectTemplate Template, string Caption)[] cats =
        [
            (ObjectTemplates.movingEnemy, "running"), (ObjectTemplates.halloweenCat, "Halloween"),
            (ObjectTemplates.christmasCat, "Christmas"), (ObjectTemplates.summerCat, "Summer"),
        ];
        // The index sets both place and pace: x runs -4.5, -1.5, 1.5, 4.5, and the speed is 1,
        // 0.9, 0.8 and 0.7 of the common speed, so the cats don't run in step.
        for (int i = 0; i < cats.Length; i++)
        {
            float x = -4.5f + 3f * i;
            var cat = Place(cats[i].Template, card, new Vector2(x, -0.5f)).GetComponent<MovingEnemy>()!;
            // they run on the spot, their legs in step with the ground they would cover
            cat.platformSpeed = Constants.kCommonSpeed * (1f - 0.1f * i);
            driver.cats.Add(cat);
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
        // The times alone make the state: no on-time keeps a wire dead, no off-time keeps it live,
        // and equal times make it alternate.
        foreach (var (x, onTime, offTime, caption) in wires)
        {
            // Placed at zero because the wire's position comes from the config: dividing by the
            // level units in a file unit turns x = 4.1 into 205.
            var wire = Place(ObjectTemplates.electricWire, card, Vector2.Zero).GetComponent<ElectricWire>()!;
            // a level's wire is placed by its centre in file units, a fiftieth of the gallery's
            wire.config = new ScGameObjectConfig
            {
                identifier = caption,
                subType = ElectricWire.kHorizontalType,
                length = 150f,
                onTime = onTime,
                offTime = offTime,
                initialScreenPosition = new Vector2(x, 0.02f) / (float)ScAttachableObjectConfig.kLevelUnitsPerFileUnit,
            };
            // The config has to be complete before this call, and the wire joins the driver's list
            // only after it, so an unprepared wire is never stepped.
            wire.Prepare();
            // the gallery shows the wires; the sound board plays their hum
            wire.electricitySound = null;
            driver.wires.Add(wire);
            kit.Caption(caption, new Vector2(x, -0.5f), card);
        }
    }
}

/// <summary>Steps the gallery's hazards by their own rules, as the game controller would during play.</summary>
internal sealed class GalleryHazardDriver : Component
{
    public const float kSnapInterval = 1.6f;

    /// <summary>
    /// The page fills these fields while it builds. The single hazards may be null and are then
    /// skipped; the lists may be empty.
    /// </summary>
    public TrapSnap? snap;
    public MovingTrap? movingTrap;
    public Vector3 movingTrapOrigin;
    public VerticalTrap? cleaver;
    public Vector3 cleaverOrigin;
    public readonly List<MovingEnemy> cats = new();
    public readonly List<ElectricWire> wires = new();
    /// <summary>
    /// Starts at the full interval so that the trap snaps on the first update rather than after 1.6
    /// seconds.
    /// </summary>
    private float _sinceSnap = kSnapInterval;

    protected override void Update()
    {
        float dt = World.Time.DeltaTime;
        // Time is added only while there is a trap to snap. The reset to zero drops any overshoot:
        // with steps of 0.5 the count goes 0.5, 1.0, 1.5, 2.0, and the trap snaps at 2.0.
        if (snap != null && (_sinceSnap += dt) >= kSnapInterval)
        {
            _sinceSnap = 0f;
            snap.Play(false);
        }
        if (movingTrap != null)
        {
            // Step first, then place, so the frame shows the new coordinate. The position is
            // rebuilt from the origin each time; adding to the current position would make the
            // trap drift away.
            movingTrap.UpdateWithDelta(dt);
            movingTrap.Transform.LocalPosition = movingTrapOrigin + new Vector3((float)movingTrap.trapCoord, 0f, 0f);
        }
        if (cleaver != null)
        {
            cleaver.UpdateWithDelta(dt);
            // The same scheme as the wheeled trap, but along y.
            cleaver.Transform.LocalPosition = cleaverOrigin + new Vector3(0f, cleaver.perpCoordinate, 0f);
        }
        // Cats and wires are only stepped; their positions are not written here, which keeps the
        // cats on the spot.
        for (int i = 0; i < cats.Count; i++) cats[i].UpdateWithDelta(dt);
        for (int i = 0; i < wires.Count; i++) wires[i].UpdateWithDelta(dt);
    }
}
