/*
 * Checks the pure choice of lesson made by TutorialHelper.Choose, without playing a level. Each
 * row of the table gives the mode, set index, level index and games without turbo, followed by the
 * four expected results. A separate test covers sets that never teach, whatever the other
 * arguments are.
 */
using Scampion.Levels;
using Scampion.Tutorials;
using Scampion.Vocabulary;

namespace Scampion.Tests.Tutorials;

/// <summary>Which lesson a level gets, by mode, set, level index and plays in a row without turbo.</summary>
public sealed class TutorialChoiceTests
{
    private static Set Set(int index, SetType type = SetType.RegularSet) => new() { SetIndex = index, SetType = type };

    /// <summary>
    /// The rows sit on the edges of the rules: turbo is hidden up to level 9, the marker is forced
    /// on for levels 1 to 3, and the short turbo lesson needs 5 games without turbo, so 4 gives
    /// none. On level 12 the U-turn lesson wins even after 100 such games.
    /// </summary>
    public static TheoryData<GameMode, int, int, int, TutorialPanel, bool, bool, bool> Cases => new()
    {
        // mode, set, level, games without turbo: panel, turbo hidden, marker forced on, exit arrow after three cheeses
        { GameMode.Casual, 0, 0, 0, TutorialPanel.TapToStart, true, false, true },
        { GameMode.Casual, 0, 1, 0, TutorialPanel.JumpDetails, true, true, false },
        { GameMode.Casual, 0, 2, 0, TutorialPanel.None, true, true, false },
        { GameMode.Casual, 0, 3, 0, TutorialPanel.None, true, true, false },
        { GameMode.Casual, 0, 4, 0, TutorialPanel.None, true, false, false },
        { GameMode.Casual, 0, 9, 100, TutorialPanel.None, true, false, false },
        { GameMode.Casual, 0, 10, 0, TutorialPanel.TurboFull, false, false, false },
        { GameMode.Casual, 0, 11, 4, TutorialPanel.None, false, false, false },
        { GameMode.Casual, 0, 11, 5, TutorialPanel.TurboShort, false, false, false },
        { GameMode.Casual, 0, 12, 100, TutorialPanel.UTurn, false, false, false },
        { GameMode.Casual, 0, 13, 5, TutorialPanel.TurboShort, false, false, false },
        { GameMode.Casual, 0, 19, 4, TutorialPanel.None, false, false, false },
        { GameMode.Puzzle, 0, 0, 0, TutorialPanel.None, false, false, false },
        { GameMode.Puzzle, 0, 1, 0, TutorialPanel.None, false, false, false },
        { GameMode.Puzzle, 0, 11, 100, TutorialPanel.None, false, false, false },
        { GameMode.Casual, 1, 0, 0, TutorialPanel.None, false, false, false },
        { GameMode.Casual, 1, 10, 100, TutorialPanel.None, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_the_first_set_in_casual_mode_teaches(GameMode mode, int set, int level, int withoutTurbo,
        TutorialPanel panel, bool hideTurbo, bool marker, bool exitArrow)
    {
        Assert.Equal(new TutorialChoice(panel, hideTurbo, marker, exitArrow), TutorialHelper.Choose(mode, Set(set), level, withoutTurbo));
    }

    [Fact]
    public void A_seasonal_set_teaches_nothing_whatever_its_index()
    {
        // Differs from the first table row only in the set type, so the type alone must turn the
        // tap-to-start lesson off. A missing set gives the same empty choice.
        var seasonal = Set(0, SetType.SpecialEventSet);
        Assert.Equal(TutorialChoice.Nothing, TutorialHelper.Choose(GameMode.Casual, seasonal, 0, 0));
        Assert.Equal(TutorialChoice.Nothing, TutorialHelper.Choose(GameMode.Casual, null, 0, 0));
    }
}
