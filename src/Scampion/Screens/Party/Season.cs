using Scampion.Levels;
using Scampion.Localization;
using Scampion.Vocabulary;

namespace Scampion.Screens.Party;

/// <summary>
/// One of the four seasonal sets as the party scene and the main menu show it: its set, its pictures' name,
/// its name's term and the days of the year its event runs (first and last day, both included; a season may
/// run over New Year).
/// </summary>
public sealed record Season(SetID SetID, string ArtName, string NameTerm, (int Month, int Day) FirstDay, (int Month, int Day) LastDay)
{
    public static Season Halloween { get; } = new(SetID.Halloween, "halloween", "HALLOWEEN", (10, 1), (11, 7));
    public static Season Christmas { get; } = new(SetID.Christmas, "christmas", "CHRISTMAS", (12, 1), (1, 6));
    public static Season Valentine { get; } = new(SetID.Valentine, "valentine", "VALENTINE", (2, 1), (2, 21));
    public static Season Summer { get; } = new(SetID.Summer, "summer", "SUMMER", (6, 21), (8, 31));

    /// <summary>The seasons in the order of the party scene's pages: autumn and winter, then spring and summer.</summary>
    public static IReadOnlyList<Season> All { get; } = [Halloween, Christmas, Valentine, Summer];

    /// <summary>Whether the event runs on this day, in any year.</summary>
    public bool IsOn(DateOnly day)
    {
        int d = Key(day.Month, day.Day), first = Key(FirstDay.Month, FirstDay.Day), last = Key(LastDay.Month, LastDay.Day);
        return first <= last ? d >= first && d <= last : d >= first || d <= last;
    }

    /// <summary>The season whose event runs on this day, or null between seasons.</summary>
    public static Season? On(DateOnly day)
    {
        foreach (var season in All)
            if (season.IsOn(day)) return season;
        return null;
    }

    /// <summary>This season's set in the catalogue, or null when its file holds no set (or no level).</summary>
    public Set? SetIn(SetLevelData? catalogue) => catalogue?.GetAnySetWithSetID(SetID) is { Levels.Count: > 0 } set ? set : null;

    public string DisplayName(Terms terms) => terms.Get(NameTerm);

    /// <summary>The line logged when this season's set is asked for but is not there.</summary>
    public string MissingSetMessage => $"No {ArtName[..1].ToUpperInvariant()}{ArtName[1..]} set found!!";

    private static int Key(int month, int day) => month * 100 + day;
}
