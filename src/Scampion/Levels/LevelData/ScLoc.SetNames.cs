namespace Scampion;

/// <summary>Display names of the sets.</summary>
public static partial class ScLoc
{
    /// <summary>
    /// Turns a term key into the current language's text. Until the translations are wired in this answers
    /// the key itself; the localization service replaces it at start-up.
    /// </summary>
    public static Func<string, string> setTermLocalizer = term => term;

    public static string LocalizedDisplayNameForSet(ScSetID setID) => setID switch
    {
        ScSetID.ScSetIDKitchen => setTermLocalizer("SETS_KITCHEN"),
        ScSetID.ScSetIDLivingRoom => setTermLocalizer("SETS_LIVINGROOM"),
        ScSetID.ScSetIDFitnessRoom => setTermLocalizer("SETS_FITNESSROOM"),
        ScSetID.ScSetIDGarage => setTermLocalizer("SETS_GARAGE"),
        ScSetID.ScSetIDGameRoom => setTermLocalizer("SETS_GAMEROOM"),
        ScSetID.ScSetIDHalloween => "Halloween",
        ScSetID.ScSetIDNone => "None",
        _ => "Unknown",
    };
}
