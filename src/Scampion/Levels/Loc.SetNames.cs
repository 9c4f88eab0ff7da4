using Scampion.Localization;
using Scampion.Vocabulary;

namespace Scampion.Levels;

/// <summary>Display names of the sets.</summary>
public static partial class Loc
{
    /// <summary>The set's name in the language of the given words; every shipped set, the seasons too, has a term.</summary>
    public static string LocalizedDisplayNameForSet(SetID setID, Terms terms) => setID switch
    {
        SetID.Kitchen => terms.Get("SETS_KITCHEN"),
        SetID.LivingRoom => terms.Get("SETS_LIVINGROOM"),
        SetID.FitnessRoom => terms.Get("SETS_FITNESSROOM"),
        SetID.Garage => terms.Get("SETS_GARAGE"),
        SetID.GameRoom => terms.Get("SETS_GAMEROOM"),
        SetID.Halloween => terms.Get("HALLOWEEN"),
        SetID.Christmas => terms.Get("CHRISTMAS"),
        SetID.Valentine => terms.Get("VALENTINE"),
        SetID.Summer => terms.Get("SUMMER"),
        SetID.None => "None",
        _ => "Unknown",
    };
}
