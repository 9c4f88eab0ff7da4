using Scampion.Objects.Cheeses;
using Scampion.Objects.Hazards;
using Scampion.Objects.Mouse;
using Scampion.Objects.Platforms;
using Scampion.Objects.Props;

namespace Scampion.Objects;

/// <summary>
/// What the level objects' templates are made of: the pictures under content/art and the parts every template
/// uses (the object with its level-object component, pictures on children, trigger areas sized to them). Each
/// family's templates sit beside its objects (<see cref="CheeseTemplates"/>, <see cref="HazardTemplates"/>,
/// <see cref="PropTemplates"/>, <see cref="PlayerTemplate"/>, <see cref="PlatformTemplate"/>): each makes a scene
/// object carrying exactly one level-object component of its kind, its pictures and its trigger areas.
/// </summary>
public static partial class ObjectTemplates
{
    /// <summary>The pictures of the level objects, under content/art.</summary>
    public static class Art
    {
        public const string Mouse = "objects/mouse";
        public const string MouseHelmet = "objects/mouse-helmet";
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
        public const string WireGlow = "objects/wire-glow";
        public const string DoorClosed = "objects/door-closed";
        public const string DoorOpen = "objects/door-open";
        public const string DoorArrow = "objects/door-arrow";
        public const string DoorOpening1 = "objects/door-opening-1";
        public const string DoorOpening2 = "objects/door-opening-2";
        public const string PortalRed = "objects/portal-red";
        public const string PortalGreen = "objects/portal-green";
        public const string PortalYellow = "objects/portal-yellow";
        public const string Switch = "objects/switch";
        public const string SwitchSingleUse = "objects/switch-single-use";
        public const string SwitchBubble = "objects/switch-bubble";
        public const string SwitchBubblePop1 = "objects/switch-bubble-pop-1";
        public const string SwitchBubblePop2 = "objects/switch-bubble-pop-2";
        public const string Treadmill = "objects/treadmill";
        public const string TreadmillEnd = "objects/treadmill-end";
        public const string Key = "objects/key";
        public const string Rose = "objects/rose";
    }
}
