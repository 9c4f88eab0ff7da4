namespace Scampion;

/// <summary>Display names of the sets.</summary>
public static partial class ScLoc
{
    /// <summary>The set's name in the language of the given words (the regular rooms' names are terms).</summary>
    public static string LocalizedDisplayNameForSet(ScSetID setID, Terms terms) => setID switch
    {
        ScSetID.ScSetIDKitchen => terms.Get("SETS_KITCHEN"),
        ScSetID.ScSetIDLivingRoom => terms.Get("SETS_LIVINGROOM"),
        ScSetID.ScSetIDFitnessRoom => terms.Get("SETS_FITNESSROOM"),
        ScSetID.ScSetIDGarage => terms.Get("SETS_GARAGE"),
        ScSetID.ScSetIDGameRoom => terms.Get("SETS_GAMEROOM"),
        ScSetID.ScSetIDHalloween => "Halloween",
        ScSetID.ScSetIDNone => "None",
        _ => "Unknown",
    };
}
