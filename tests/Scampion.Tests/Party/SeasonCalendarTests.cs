using Scampion.Screens.MainMenu;
using Scampion.Screens.Party;
using Scampion.Vocabulary;

namespace Scampion.Tests.Party;

/// <summary>Which season's event runs on a day: the same days in every year, over New Year too.</summary>
public sealed class SeasonCalendarTests
{
    public static TheoryData<string, SetID?> Days => new()
    {
        { "2027-09-30", null },
        { "2027-10-01", SetID.Halloween },
        { "2027-10-31", SetID.Halloween },
        { "2027-11-07", SetID.Halloween },
        { "2027-11-08", null },
        { "2027-11-30", null },
        { "2027-12-01", SetID.Christmas },
        { "2027-12-31", SetID.Christmas },
        // over New Year the season goes on into the next year's first week
        { "2028-01-01", SetID.Christmas },
        { "2028-01-06", SetID.Christmas },
        { "2028-01-07", null },
        { "2028-01-31", null },
        { "2028-02-01", SetID.Valentine },
        { "2028-02-14", SetID.Valentine },
        { "2028-02-21", SetID.Valentine },
        { "2028-02-22", null },
        { "2028-02-29", null },
        { "2028-06-20", null },
        { "2028-06-21", SetID.Summer },
        { "2028-08-31", SetID.Summer },
        { "2028-09-01", null },
        // the years the game was made in are not special: long before and far ahead the calendar is the same
        { "2017-10-31", SetID.Halloween },
        { "2019-11-15", null },
        { "2999-12-25", SetID.Christmas },
        { "9999-12-31", SetID.Christmas },
        { "0001-01-01", SetID.Christmas },
        { "9999-02-14", SetID.Valentine },
        { "2400-07-14", SetID.Summer },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void The_season_of_a_day_is_the_same_in_any_year(string day, SetID? season)
    {
        var date = DateOnly.ParseExact(day, "yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(season, Season.On(date)?.SetID);
        Assert.Equal(season, SeasonalEventButton.ActiveSeason(date)?.SetID);
    }

    [Fact]
    public void No_day_of_a_leap_year_falls_in_two_seasons()
    {
        for (var day = new DateOnly(2028, 1, 1); day.Year == 2028; day = day.AddDays(1))
            Assert.True(Season.All.Count(s => s.IsOn(day)) <= 1, day.ToString("O", System.Globalization.CultureInfo.InvariantCulture));
    }
}
