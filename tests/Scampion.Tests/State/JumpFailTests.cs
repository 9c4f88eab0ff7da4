/*
 * Checks how GameStateManager answers failed jumps and when it disables helmets. PlayerJumpFailed
 * counts failures in a row and returns Image once the level's limit is reached, otherwise None.
 * The limit and the helmet rule both depend on set, level index and mode.
 */
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Tests.State;

public sealed class JumpFailTests
{
    /// <summary>
    /// The level is not started here, so the failure count and the helmet rule must work without a
    /// running clock.
    /// </summary>
    private static GameStateManager For(SetID setID, int levelIndex, GameMode mode)
    {
        var set = StateFixtures.Set(setID, 10);
        return StateFixtures.Manager(set.Levels[levelIndex], mode).gsm;
    }

    [Fact]
    public void The_pop_up_comes_on_every_fourth_failure_in_a_row()
    {
        var gsm = For(SetID.Kitchen, 3, GameMode.Casual);
        var answers = new List<JumpFailResponse>();
        for (int i = 0; i < 8; i++) answers.Add(gsm.PlayerJumpFailed());
        var none = JumpFailResponse.None;
        var image = JumpFailResponse.Image;
        // The count starts over after each pop-up, so the image comes at failures 4 and 8 and not
        // on each one after the fourth.
        Assert.Equal(new[] { none, none, none, image, none, none, none, image }, answers);
    }

    [Fact]
    public void A_successful_jump_starts_the_count_again()
    {
        var gsm = For(SetID.Kitchen, 5, GameMode.Casual);
        for (int i = 0; i < 3; i++) gsm.PlayerJumpFailed();
        gsm.PlayerDidJump();
        // Without the reset by PlayerDidJump, the first failure of this loop would be the fourth
        // and bring the image.
        for (int i = 0; i < 3; i++) Assert.Equal(JumpFailResponse.None, gsm.PlayerJumpFailed());
        Assert.Equal(JumpFailResponse.Image, gsm.PlayerJumpFailed());
    }

    [Theory]
    [InlineData(SetID.Kitchen, 0, GameMode.Casual, 4)]
    [InlineData(SetID.Kitchen, 1, GameMode.Casual, 1)]
    [InlineData(SetID.Kitchen, 2, GameMode.Casual, 1)]
    [InlineData(SetID.Kitchen, 3, GameMode.Casual, 4)]
    [InlineData(SetID.Kitchen, 1, GameMode.Puzzle, 4)]
    [InlineData(SetID.LivingRoom, 1, GameMode.Casual, 4)]
    public void The_first_kitchen_lessons_explain_every_failed_jump(SetID setID, int levelIndex, GameMode mode, int failsForPopUp)
    {
        var gsm = For(setID, levelIndex, mode);
        Assert.Equal(failsForPopUp, gsm.NumFailsForWrongJumpPopUp);
        // Starts at 1 to leave the last failure for the line below: a limit of 4 gives three None
        // answers, a limit of 1 gives none.
        for (int i = 1; i < failsForPopUp; i++) Assert.Equal(JumpFailResponse.None, gsm.PlayerJumpFailed());
        Assert.Equal(JumpFailResponse.Image, gsm.PlayerJumpFailed());
    }

    /// <summary>
    /// Helmets are off at indices 0 and 1, while the one-failure limit applies at 1 and 2, so the
    /// two kitchen rules cover different levels.
    /// </summary>
    [Theory]
    [InlineData(SetID.Kitchen, 0, GameMode.Casual, true)]
    [InlineData(SetID.Kitchen, 1, GameMode.Casual, true)]
    [InlineData(SetID.Kitchen, 2, GameMode.Casual, false)]
    [InlineData(SetID.Kitchen, 0, GameMode.Puzzle, false)]
    [InlineData(SetID.LivingRoom, 0, GameMode.Casual, false)]
    public void Helmets_wait_until_the_third_kitchen_level_in_casual_mode(SetID setID, int levelIndex, GameMode mode, bool disabled) =>
        Assert.Equal(disabled, For(setID, levelIndex, mode).HelmetsDisabled);
}
