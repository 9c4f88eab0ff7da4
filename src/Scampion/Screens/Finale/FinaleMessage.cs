using Scampion.Progress;
using Scampion.Vocabulary;

namespace Scampion.Screens.Finale;

/// <summary>What the finale asks of the player next: three cheeses everywhere, Puzzle mode, or patience for new levels.</summary>
public enum FinaleMessage { GetCheese, TryPuzzleMode, WaitForNewLevels }

public static class FinaleMessages
{
    /// <summary>
    /// After a room: three cheeses still missing somewhere in the rooms asks for them; with them all, Puzzle mode,
    /// and with Puzzle mode full of cheese too, new levels to come. After a seasonal set its own cheeses come first.
    /// </summary>
    public static FinaleMessage For(bool seasonal, GameCompletionStatus game, SetCompletionStatus casual, SetCompletionStatus puzzle)
    {
        if (!seasonal)
        {
            if (!game.DidFinishRegularModeWithThreeCheeses) return FinaleMessage.GetCheese;
            return game.DidFinishPuzzleModeWithThreeCheeses ? FinaleMessage.WaitForNewLevels : FinaleMessage.TryPuzzleMode;
        }
        if (!casual.IsFinishedWithThreeCheeses) return FinaleMessage.GetCheese;
        if (!game.DidFinishRegularModeWithThreeCheeses) return FinaleMessage.TryPuzzleMode;
        return game.DidFinishPuzzleModeWithThreeCheeses && puzzle.IsFinishedWithThreeCheeses
            ? FinaleMessage.WaitForNewLevels : FinaleMessage.TryPuzzleMode;
    }

    public static string LineTwo(FinaleMessage message, Func<string, string> term) => message switch
    {
        FinaleMessage.GetCheese => WrapFirst(term("LEVELS_TRY_THREE"), "3", StringComparison.Ordinal),
        FinaleMessage.TryPuzzleMode => WrapFirst(term("LEVELS_TRY_PUZZLE"), term("PUZZLE_MODE"), StringComparison.OrdinalIgnoreCase),
        _ => term("LEVELS_STAY_TUNED"),
    };

    /// <summary>The first occurrence of part in text, in the game's yellow.</summary>
    public static string WrapFirst(string text, string part, StringComparison comparison)
    {
        int at = part.Length == 0 ? -1 : text.IndexOf(part, comparison);
        if (at < 0) return text;
        return text[..at] + Constants.YellowColorTag + text.Substring(at, part.Length) + "</color>" + text[(at + part.Length)..];
    }

    public static string BackgroundFor(SetID set) => set switch
    {
        SetID.Halloween => "finale/background-halloween",
        SetID.Christmas => "finale/background-christmas",
        SetID.Valentine => "finale/background-valentine",
        SetID.Summer => "finale/background-summer",
        _ => "finale/background",
    };
}
