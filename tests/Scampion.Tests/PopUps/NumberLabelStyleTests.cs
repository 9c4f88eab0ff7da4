using Scampion.Engine;
using Scampion.Screens.GameEnd;
using Scampion.Screens.PopUps;
using Scampion.Tests.Support;

namespace Scampion.Tests.PopUps;

/// <summary>
/// A number that stands beside its word ("Level 1 - 4", "Best score 0", "Score 2450") is drawn in the word's
/// own ink: a cream number with an outline on a cream well reads as hollow digits beside solid text.
/// </summary>
public sealed class NumberLabelStyleTests
{
    public static TheoryData<string> Pairs => new() { "pause level", "pause best score", "game end score" };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void A_number_beside_its_word_is_solid_ink_like_the_word(string pair)
    {
        var world = TestWorld.Create();
        var (word, number) = pair switch
        {
            "pause level" => Pause(world, p => (p.LocLevel, p.LevelLabel)),
            "pause best score" => Pause(world, p => (p.LocBestScore, p.BestScoreLabel)),
            _ => GameEnd(world),
        };
        Assert.NotNull(word);
        Assert.NotNull(number);
        Assert.Equal(word.Color, number.Color);
        Assert.Equal(0f, number.OutlineWidth);
        Assert.Equal(word.Font, number.Font);
    }

    private static (TextLabel?, TextLabel?) Pause(World world, Func<PausePopUp, (TextLabel?, TextLabel?)> pick) =>
        pick(PopUpTemplates.Pause.Instantiate(world).GetComponent<PausePopUp>()!);

    private static (TextLabel?, TextLabel?) GameEnd(World world)
    {
        var layer = GameEndTemplate.Template.Instantiate(world).GetComponent<GameEndLayer>()!;
        return (layer.ScoreTypeLabel, layer.ScoreLabel);
    }
}
