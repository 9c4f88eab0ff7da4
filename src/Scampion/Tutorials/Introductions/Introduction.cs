using Scampion.Levels;
using Scampion.Objects;
using Scampion.Vocabulary;

namespace Scampion.Tutorials.Introductions;

/// <summary>A thing a player meets once and is told about on a small card, in the order cards come.</summary>
public enum Introduction
{
    /// <summary>The landing marker has stopped showing: the player judges jumps alone from now on. It comes first,
    /// since only one level can say it.</summary>
    OnYourOwn,
    /// <summary>The Valentine rose, the key without which the lady mouse's door stays shut: the one thing a
    /// Valentine level cannot be won without, so it comes before the others.</summary>
    Rose,
    Trap,
    Cleaver,
    Cat,
    Wire,
    Portal,
    Switch,
    Belt,
    DirectionalCheese,
    MovingCheese,
    TimedCheese,
    StackedCheese,
    FlipFlopCheese,
    GlassCheese,
    Turbo,
    Helmet,
}

/// <summary>What each card shows (a picture of the thing, from its own art) and says (a term, with _1 and _2 lines).</summary>
public static class Introductions
{
    /// <summary>Cards at one start, at most: a level that brings more keeps the rest for a later start.</summary>
    public const int MostAtOnce = 2;

    public static string Picture(Introduction kind) => kind switch
    {
        Introduction.Trap => "objects/trap",
        Introduction.Cleaver => "objects/trap-vertical",
        Introduction.Cat => "objects/cat",
        Introduction.Wire => "objects/wire-node-on-1",
        Introduction.Portal => "objects/portal-green",
        Introduction.Switch => "objects/switch",
        Introduction.Belt => "objects/treadmill-end",
        Introduction.DirectionalCheese => "objects/cheese-directional",
        Introduction.MovingCheese => "objects/cheese-moving",
        Introduction.TimedCheese => "objects/cheese-timed",
        Introduction.StackedCheese => "objects/cheese-stacked",
        Introduction.FlipFlopCheese => "objects/cheese-flipflop",
        Introduction.GlassCheese => "objects/cheese-glass",
        Introduction.Turbo => "ui/icon-turbo",
        Introduction.Helmet => "ui/icon-helmet",
        Introduction.Rose => "objects/rose",
        _ => "indicators/landing-marker",
    };

    /// <summary>The term of the card's two lines ("INTRO_TRAP" gives "INTRO_TRAP_1" and "INTRO_TRAP_2").</summary>
    public static string Term(Introduction kind) => kind switch
    {
        Introduction.DirectionalCheese => "INTRO_DIRECTIONAL_CHEESE",
        Introduction.MovingCheese => "INTRO_MOVING_CHEESE",
        Introduction.TimedCheese => "INTRO_TIMED_CHEESE",
        Introduction.StackedCheese => "INTRO_STACKED_CHEESE",
        Introduction.FlipFlopCheese => "INTRO_FLIP_FLOP_CHEESE",
        Introduction.GlassCheese => "INTRO_GLASS_CHEESE",
        Introduction.OnYourOwn => "INTRO_ON_YOUR_OWN",
        _ => "INTRO_" + kind.ToString().ToUpperInvariant(),
    };

    /// <summary>The card an object of a level file brings, if it needs one.</summary>
    public static Introduction? ForObject(ObjectType type) => type switch
    {
        ObjectType.Trap or ObjectType.MovingTrap => Introduction.Trap,
        ObjectType.VerticalTrap => Introduction.Cleaver,
        ObjectType.MovingEnemy => Introduction.Cat,
        ObjectType.ElectricWire => Introduction.Wire,
        ObjectType.Portal => Introduction.Portal,
        ObjectType.DirectionSwitch => Introduction.Switch,
        ObjectType.Treadmill => Introduction.Belt,
        ObjectType.DirectionalCheese => Introduction.DirectionalCheese,
        ObjectType.MovingCheese => Introduction.MovingCheese,
        ObjectType.TimedCheese => Introduction.TimedCheese,
        ObjectType.StackedCheese => Introduction.StackedCheese,
        ObjectType.FlipFlopCheese => Introduction.FlipFlopCheese,
        ObjectType.GlassCheese => Introduction.GlassCheese,
        _ => null,
    };

    /// <summary>The objects' cards of a level, from its file; an entry whose class cannot be read brings none.</summary>
    public static SortedSet<Introduction> InLevel(Level level)
    {
        var kinds = new SortedSet<Introduction>();
        foreach (var entry in level.LevelObjectDicts ?? [])
        {
            if (entry is not Dictionary<string, object?> dict || !dict.TryGetValue("class", out var c) || c is not string name) continue;
            if (!LevelObjectFamilies.TryParseClass(name, out var type)) continue;
            if (IsRose(level, type, dict)) kinds.Add(Introduction.Rose);
            else if (ForObject(type) is { } kind) kinds.Add(kind);
        }
        return kinds;
    }

    // in the Valentine set a yellow portal is no portal but the rose that unlocks the door
    private static bool IsRose(Level level, ObjectType type, Dictionary<string, object?> entry)
    {
        if (type != ObjectType.Portal || level.ParentSet?.SetID != SetID.Valentine) return false;
        GameObjectFactory.InitInt(entry, "portalType", out int portalType, -1);
        return portalType == (int)PortalType.Yellow;
    }

    /// <summary>
    /// What a level of the first set teaches by its place, for a player who finished it before cards were kept:
    /// the helmet button shows from its second level, turbo is taught on its tenth, the marker goes after its third.
    /// A level of any later set counts as past all three.
    /// </summary>
    public static IEnumerable<Introduction> TaughtByPlace(Level level)
    {
        bool firstSet = level.ParentSet is { SetType: SetType.RegularSet, SetIndex: 0 };
        int index = firstSet ? level.LevelIndex : int.MaxValue;
        if (index >= 1) yield return Introduction.Helmet;
        if (index >= FirstLevelOnYourOwn) yield return Introduction.OnYourOwn;
        if (index >= TutorialHelper.TurboTutorialLevelIndex) yield return Introduction.Turbo;
    }

    /// <summary>The first level of the first set without the landing marker.</summary>
    public const int FirstLevelOnYourOwn = 4;
}
