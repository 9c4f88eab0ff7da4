/*
 * Catalogues the level objects that can be created, as one shared, get-only template per kind. A
 * template pairs a name with a build function, and nothing is built until that function runs; it
 * then returns the finished root object. Kinds that differ only in component type, art or hat
 * share one build method, and a lambda fills in the difference. CatWithHatFor picks a themed cat
 * by room and gives null where there is none. Art holds the picture paths that the build methods
 * load.
 */
namespace Scampion;

/// <summary>
/// The templates of every kind of level object but the platforms, built in code: each makes a scene object
/// carrying exactly one level-object component of its kind, its pictures and its trigger areas.
/// </summary>
public static partial class ObjectTemplates
{
    /// <summary>
    /// This is the very instance held by PlayerTemplate, read once while this class initialises. A
    /// static initialiser in PlayerTemplate that read a template from here could therefore find it
    /// still null.
    /// </summary>
    public static ObjectTemplate Player { get; } = PlayerTemplate.Player;
    /// <summary>
    /// As a type argument, Sticker means the component type, although this property has the same
    /// name. The string is given twice: once to name the template, once to name the built object.
    /// </summary>
    public static ObjectTemplate Sticker { get; } = new("Sticker", (world, p) => BuildSticker<Sticker>("Sticker", world, p));
    /// <summary>
    /// Shares BuildSticker, whose constraint requires the component to derive from Sticker.
    /// </summary>
    public static ObjectTemplate AttachableSticker { get; } = new("AttachableSticker", (world, p) => BuildSticker<AttachableSticker>("AttachableSticker", world, p));
    /// <summary>
    /// A builder that serves a single kind is passed directly, with no lambda, since there is no
    /// name, art or type to fill in.
    /// </summary>
    public static ObjectTemplate ElectricWire { get; } = new("ElectricWire", BuildElectricWire);
    public static ObjectTemplate Cheese { get; } = new("Cheese", BuildCheese);
    public static ObjectTemplate DirectionalCheese { get; } = new("DirectionalCheese", BuildDirectionalCheese);
    public static ObjectTemplate MovingCheese { get; } = new("MovingCheese", BuildMovingCheese);
    public static ObjectTemplate TimedCheese { get; } = new("TimedCheese", BuildTimedCheese);
    public static ObjectTemplate StackedCheese { get; } = new("StackedCheese", BuildStackedCheese);
    /// <summary>
    /// The name the template carries lacks the property's suffix, so code that compares names must
    /// use "FlipFlopCheese". The glass cheese and the direction switch follow the same rule.
    /// </summary>
    public static ObjectTemplate FlipFlopCheeseTemplate { get; } = new("FlipFlopCheese", BuildFlipFlopCheese);
    public static ObjectTemplate GlassCheeseTemplate { get; } = new("GlassCheese", BuildGlassCheese);
    public static ObjectTemplate ExitDoor { get; } = new("ExitDoor", BuildExitDoor);
    public static ObjectTemplate MovingExitDoor { get; } = new("MovingExitDoor", BuildMovingExitDoor);
    /// <summary>
    /// The three traps differ in component type and art alone. The art is a plain string, so the
    /// compiler accepts a type paired with the wrong picture; change both together.
    /// </summary>
    public static ObjectTemplate Trap { get; } = new("Trap", (world, p) => BuildTrap<Trap>("Trap", Art.Trap, world, p));
    public static ObjectTemplate MovingTrap { get; } = new("MovingTrap", (world, p) => BuildTrap<MovingTrap>("MovingTrap", Art.TrapMoving, world, p));
    public static ObjectTemplate VerticalTrap { get; } = new("VerticalTrap", (world, p) => BuildTrap<VerticalTrap>("VerticalTrap", Art.TrapVertical, world, p));
    /// <summary>
    /// A null hat gives the plain cat. The themed cats below use the same BuildCat, so a change
    /// there reaches all four templates.
    /// </summary>
    public static ObjectTemplate MovingEnemy { get; } = new("MovingEnemy", (world, p) => BuildCat(world, p, null));
    public static ObjectTemplate DirectionSwitchTemplate { get; } = new("DirectionSwitch", BuildDirectionSwitch);
    /// <summary>
    /// One template covers all three colours: BuildPortal starts with the red picture and stores an
    /// animation for red, green and yellow.
    /// </summary>
    public static ObjectTemplate Portal { get; } = new("Portal", BuildPortal);
    public static ObjectTemplate Treadmill { get; } = new("Treadmill", BuildTreadmill);

    /// <summary>The key that a locked exit needs.</summary>
    public static ObjectTemplate DoorKey { get; } = new("DoorKey", (world, p) => BuildDoorKey("DoorKey", Art.Key, world, p));
    /// <summary>The Valentine room's door key: a rose.</summary>
    public static ObjectTemplate Rose { get; } = new("Rose", (world, p) => BuildDoorKey("Rose", Art.Rose, world, p));
    /// <summary>The themed cats of the seasonal rooms (the rooms' <c>catWithHatTemplate</c>).</summary>
    public static ObjectTemplate HalloweenCat { get; } = new("HalloweenCat", (world, p) => BuildCat(world, p, Art.CatHatHalloween));
    /// <summary>
    /// A further themed cat needs a template like this, a hat path in Art and its own arm in
    /// CatWithHatFor; without the arm, its room falls through to null.
    /// </summary>
    public static ObjectTemplate ChristmasCat { get; } = new("ChristmasCat", (world, p) => BuildCat(world, p, Art.CatHatChristmas));
    /// <summary>
    /// For example, CatWithHatFor(SetID.Summer) returns this template, and building it passes
    /// "objects/cat-hat-summer" to BuildCat.
    /// </summary>
    public static ObjectTemplate SummerCat { get; } = new("SummerCat", (world, p) => BuildCat(world, p, Art.CatHatSummer));

    /// <summary>The themed cat of a room, if the room has one.</summary>
    public static ObjectTemplate? CatWithHatFor(SetID setID) => setID switch
    {
        SetID.Halloween => HalloweenCat,
        SetID.Christmas => ChristmasCat,
        SetID.Summer => SummerCat,
        _ => null,
    };

    /// <summary>The pictures of the level objects, under content/art.</summary>
    public static class Art
    {
        /// <summary>
        /// Paths are written without a file extension. They are compile-time constants, yet the
        /// compiler cannot tell whether the picture exists, so a misspelt path shows up only when
        /// it is loaded.
        /// </summary>
        public const string Mouse = "objects/mouse";
        public const string MouseHelmet = "objects/mouse-helmet";
        /// <summary>
        /// Several names here repeat those of templates in the outer class, so the Art prefix
        /// matters there: Art.Cheese is a path, plain Cheese is a template.
        /// </summary>
        public const string Cheese = "objects/cheese";
        public const string CheeseDirectional = "objects/cheese-directional";
        public const string CheeseMoving = "objects/cheese-moving";
        public const string CheeseTimed = "objects/cheese-timed";
        public const string CheeseTimedRotting1 = "objects/cheese-timed-rotting-1";
        public const string CheeseTimedRotting2 = "objects/cheese-timed-rotting-2";
        public const string CheeseTimedRotten = "objects/cheese-timed-rotten";
        public const string CheeseStacked = "objects/cheese-stacked";
        public const string CheeseStacked2 = "objects/cheese-stacked-2";
        public const string CheeseStacked1 = "objects/cheese-stacked-1";
        public const string CheeseFlipFlop = "objects/cheese-flipflop";
        public const string CheeseFlipFlopClean = "objects/cheese-flipflop-clean";
        public const string CheeseGlass = "objects/cheese-glass";
        public const string CheeseGlassCracked = "objects/cheese-glass-cracked";
        public const string CheeseGlassBroken = "objects/cheese-glass-broken";
        public const string CheeseGlassStreak = "objects/cheese-glass-streak";
        public const string CheeseGlassGlow = "objects/cheese-glass-glow";
        public const string CheeseSmell = "objects/cheese-smell";
        public const string Trap = "objects/trap";
        public const string TrapSnapped = "objects/trap-snapped";
        public const string TrapMoving = "objects/trap-moving";
        public const string TrapVertical = "objects/trap-vertical";
        public const string Cat = "objects/cat";
        public const string CatHatHalloween = "objects/cat-hat-halloween";
        public const string CatHatChristmas = "objects/cat-hat-christmas";
        public const string CatHatSummer = "objects/cat-hat-summer";
        public const string WireNode = "objects/wire-node";
        public const string Wire = "objects/wire";
        public const string WireSpark = "objects/wire-spark";
        /// <summary>
        /// Both exit builders show this picture first and measure their trigger box from it, so
        /// replacing it alters the look and the reach of both doors.
        /// </summary>
        public const string DoorClosed = "objects/door-closed";
        public const string DoorOpen = "objects/door-open";
        public const string DoorArrow = "objects/door-arrow";
        public const string DoorOpening1 = "objects/door-opening-1";
        public const string DoorOpening2 = "objects/door-opening-2";
        public const string PortalRed = "objects/portal-red";
        public const string PortalGreen = "objects/portal-green";
        public const string PortalYellow = "objects/portal-yellow";
        /// <summary>
        /// BuildDirectionSwitch takes the quad's texture, the quad's size, the trigger rectangle
        /// and the single-use picture from this one sprite, so resizing it changes them all
        /// together.
        /// </summary>
        public const string Switch = "objects/switch";
        public const string SwitchSingleUse = "objects/switch-single-use";
        public const string SwitchBubble = "objects/switch-bubble";
        public const string SwitchBubblePop1 = "objects/switch-bubble-pop-1";
        public const string SwitchBubblePop2 = "objects/switch-bubble-pop-2";
        public const string Treadmill = "objects/treadmill";
        public const string TreadmillEnd = "objects/treadmill-end";
        public const string Key = "objects/key";
        /// <summary>
        /// Goes through the same BuildDoorKey as Key, so the rose has the same component and float
        /// height, but its circle follows its own picture's bounds.
        /// </summary>
        public const string Rose = "objects/rose";
    }
}
