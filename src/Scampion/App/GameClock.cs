namespace Scampion.App;

/// <summary>
/// The local date and time the game reads where the calendar matters (which season's button the main menu
/// shows). A test, or the --date flag, fixes the day; otherwise it is the machine's clock.
/// </summary>
public sealed class GameClock
{
    /// <summary>The day the game believes it is, or null for the machine's own.</summary>
    public DateOnly? FixedDate { get; set; }

    public DateTime LocalNow => FixedDate is { } day ? day.ToDateTime(new TimeOnly(12, 0), DateTimeKind.Local) : DateTime.Now;

    public DateOnly Today => DateOnly.FromDateTime(LocalNow);
}
