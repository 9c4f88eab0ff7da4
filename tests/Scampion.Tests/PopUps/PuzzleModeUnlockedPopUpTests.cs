/*
 * Checks the pop-up at two levels: the static UnlockedText as a plain string function, and the
 * whole pop-up as PopUpManager builds it in a fresh world for each case. The world's Localizer can
 * supply terms by key, and with none set the built-in English is shown. Dispose clears the
 * Localizer that the scale test sets.
 */
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.PopUps;
using Scampion.Tests.Support;

namespace Scampion.Tests.PopUps;

/// <summary>The news of an opened Puzzle mode: its words, the mode's name in yellow, and a language's scale.</summary>
public sealed class PuzzleModeUnlockedPopUpTests : IDisposable
{
    private readonly World _world = TestWorld.Create();
    private readonly PopUpManager _manager;

    public PuzzleModeUnlockedPopUpTests()
    {
        _manager = _world.CreateObject("Root").AddComponent<PopUpManager>();
        _world.Step();
    }

    public void Dispose() => _world.Terms().Localizer = null;

    /// <summary>
    /// The search ignores case, but the name is written as passed in: PUZZLE MODE comes out as
    /// Puzzle mode inside the tag, while the later puzzle mode stays as it was. Text without the
    /// name comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("Puzzle mode is unlocked: Puzzle mode for all!", "<#FBD91D>Puzzle mode</color> is unlocked: Puzzle mode for all!")]
    [InlineData("Now PUZZLE MODE is open, puzzle mode!", "Now <#FBD91D>Puzzle mode</color> is open, puzzle mode!")]
    [InlineData("A new way to play", "A new way to play")]
    public void The_first_naming_of_the_mode_in_any_case_is_yellow_and_only_that(string text, string shown) =>
        Assert.Equal(shown, PuzzleModeUnlockedPopUp.UnlockedText(text, "Puzzle mode"));

    [Fact]
    public void It_shows_the_title_the_highlighted_words_and_ok_and_ok_closes_it()
    {
        int? result = null;
        var popup = _manager.PuzzleModeUnlockedPopUp(r => result = r);
        Assert.Equal("Puzzle mode", popup.TitleLabel!.Text);
        Assert.StartsWith("<#FBD91D>Puzzle mode</color>", popup.TextLabel!.Text);
        Assert.Equal("OK", popup.OkButtonLabel!.Text);
        Assert.Equal(Vector3.One, popup.TextLabel.Transform.LocalScale);
        _world.StepSeconds(1f);
        popup.OkButtonPressed();
        _world.StepSeconds(PopUp.ScaleDuration + 0.05f);
        Assert.Equal(0, result);
        Assert.True(popup.IsDestroyed);
    }

    [Theory]
    [InlineData("0.8", 0.8f)]
    [InlineData("1", 1f)]
    [InlineData("-2", 1f)]
    [InlineData("0", 1f)]
    [InlineData("big", 1f)]
    public void A_language_may_scale_the_words_by_a_positive_term_other_than_one(string term, float scale)
    {
        // Answers the scale key alone and returns null for the rest. Zero, a negative number or a
        // word that is no number must leave the scale at 1.
        _world.Terms().Localizer = key => key == "LEVELS_PUZZLE_UNLOCKED_SCALE" ? term : null;
        var popup = _manager.PuzzleModeUnlockedPopUp(null);
        var s = popup.TextLabel!.Transform.LocalScale;
        Assert.Equal(scale, s.X, 4);
        Assert.Equal(scale, s.Y, 4);
    }
}
