namespace Scampion;

/// <summary>
/// The words of the game-end screen and of the games-service screen, by term key. English is built in so
/// that the screens read well before translations exist; the localization service replaces
/// <see cref="localizer"/> when it starts, and a term it does not know falls back to English.
/// </summary>
public static class GameEndTerms
{
    private static readonly Dictionary<string, string> English = new(StringComparer.Ordinal)
    {
        ["GAME_HIGH_SCORE"] = "High score",
        ["LEVELS_GOLDEN_GATE"] = "Golden door",
        ["GAME_LEVEL"] = "Level",
        ["GAME_END_CHEESE"] = "Cheese",
        ["GAME_END_JUMP"] = "Jumps",
        ["GAME_END_TIME"] = "Time",
        ["GAME_END_SCORE"] = "Score",
        ["GAME_END_ZERO_CHEESE"] = "No cheese? Try again!",
        ["GAME_END_ONE_CHEESE"] = "Good start!",
        ["GAME_END_TWO_CHEESE"] = "Nearly there!",
        ["GAME_END_THREE_CHEESE"] = "Perfect!",
        ["GAMES_ACHIEVEMENTS"] = "Achievements",
        ["GAMES_LEADERBOARDS"] = "Leaderboards",
        ["GAMES_UNLOCKED"] = "{0} of {1} unlocked",
        ["GAMES_NO_SCORE"] = "no score yet",
        ["GAMES_CASUAL"] = "Casual",
        ["GAMES_PUZZLE"] = "Puzzle",
    };

    /// <summary>The current language's text for a term, or null when it has none.</summary>
    [ThreadStatic] public static Func<string, string?>? localizer;

    public static string Get(string term)
    {
        var translated = localizer?.Invoke(term);
        if (!string.IsNullOrEmpty(translated) && translated != term) return translated;
        return English.TryGetValue(term, out var text) ? text : term;
    }
}
