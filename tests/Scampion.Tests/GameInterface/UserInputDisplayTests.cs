using Scampion.Engine;
using Scampion.Tests.Support;

namespace Scampion.Tests.GameInterface;

/// <summary>What the display shows: the jumps left and the countdown ring, the cheese icons, the helmet count, the flash.</summary>
public sealed class UserInputDisplayTests
{
    private static GameStateManager PuzzleState(int budget) => new()
    {
        gameMode = GameMode.Puzzle,
        currentLevel = new ScLevel { numJumpsForPuzzleMode = budget, levelIndex = 5, parentSet = new ScSet { setIndex = 1 } },
    };

    [Fact]
    public void The_jumps_panel_shows_in_puzzle_mode_only()
    {
        using (var casual = new HudFixture(new GameStateManager()))
            Assert.False(casual.ui.jumpsLeftBg!.ActiveSelf);
        using var puzzle = new HudFixture(PuzzleState(3));
        Assert.True(puzzle.ui.jumpsLeftBg!.ActiveSelf);
    }

    [Fact]
    public void The_last_jump_grows_the_orange_disc_once_and_shows_the_ring_after_the_delay()
    {
        var gsm = PuzzleState(1);
        using var h = new HudFixture(gsm);
        h.ui.UpdatePuzzleJumpsLeft(1);
        Assert.Equal("1", h.ui.jumpsLeftLabel!.Text);
        h.ui.UpdatePuzzleJumpsLeft(1);
        Assert.False(h.ui.orangeBg!.ActiveSelf);

        gsm.PlayerDidJump();
        h.ui.UpdatePuzzleJumpsLeft(gsm.puzzleJumpsLeft);
        h.ui.UpdatePuzzleJumpsLeft(gsm.puzzleJumpsLeft);
        Assert.Equal("0", h.ui.jumpsLeftLabel.Text);
        Assert.True(h.ui.orangeBg.ActiveSelf);

        // during the delay the disc grows and no ring is shown yet
        h.world.StepSeconds(0.25f);
        h.ui.UpdateWithDelta(0.25f);
        Assert.InRange(h.ui.orangeBg.Transform.LocalScale.X, 0.2f, 0.4f);
        Assert.False(h.ui.countdownRing!.ActiveSelf);

        h.world.StepSeconds(0.3f);
        Assert.True(h.ui.displayJumpsFinishedCountdown);
        gsm.gameState = GameState.GameStateRunning;
        gsm.UpdateWithDelta(0.5f + 2.5f);
        h.ui.UpdateWithDelta(0f);
        Assert.True(h.ui.countdownRing.ActiveSelf);
        Assert.Equal(0.5f, h.ui.jumpsEndedCountdownProgress!.prog, 3);
        // the ring closes from its start: half the time gone, half the ring left
        Assert.Equal(180f, h.ui.jumpsEndedCountdownProgress.circle!.StartAngle, 1);
    }

    [Fact]
    public void A_second_zero_does_not_start_the_disc_again()
    {
        using var h = new HudFixture(PuzzleState(1));
        h.ui.UpdatePuzzleJumpsLeft(1);
        h.ui.UpdatePuzzleJumpsLeft(0);
        h.world.StepSeconds(0.3f);
        var grown = h.ui.orangeBg!.Transform.LocalScale;
        h.ui.UpdatePuzzleJumpsLeft(0);
        h.world.Step();
        Assert.True(h.ui.orangeBg.Transform.LocalScale.X >= grown.X);
    }

    [Fact]
    public void An_eaten_cheese_fills_its_own_icon_with_a_bounce()
    {
        using var h = new HudFixture();
        h.ui.AddCheeseWithAnimation(1);
        h.world.StepSeconds(0.2f);
        Assert.NotEqual(0f, h.ui.cheeses[1]!.Transform.LocalScale.X);
        h.world.StepSeconds(0.9f);
        Assert.Equal(1f, h.ui.cheeses[1]!.Transform.LocalScale.X, 3);
        Assert.Equal(0f, h.ui.cheeses[0]!.Transform.LocalScale.X);
        Assert.Equal(0f, h.ui.cheeses[2]!.Transform.LocalScale.X);
        // icons sit in a row left to right
        Assert.True(h.ui.cheeses[0]!.Transform.Position.X < h.ui.cheeses[1]!.Transform.Position.X);
    }

    [Fact]
    public void Without_helmets_the_cheese_icons_move_to_the_top_left_corner()
    {
        var firstLesson = new GameStateManager { currentLevel = new ScLevel { levelIndex = 0, parentSet = new ScSet { setIndex = 0 } }, currentSet = new ScSet { setIndex = 0 } };
        Assert.True(firstLesson.helmetsDisabled);
        using var without = new HudFixture(firstLesson);
        float leftmost = without.ui.cheeses[0]!.Transform.Position.X;
        Assert.False(without.ui.helmetButton!.GameObject.ActiveSelf);
        Assert.Equal(-Device.Of(without.world).orthoScreenWidth / 2 + UserInput.kCheeseIconsLeftWithoutHelmet, leftmost, 3);

        using var with = new HudFixture(new GameStateManager());
        Assert.True(with.ui.helmetButton!.GameObject.ActiveSelf);
        Assert.True(with.ui.cheeses[0]!.Transform.Position.X > with.ui.helmetButton.Transform.Position.X);
    }

    [Fact]
    public void The_helmet_count_follows_the_stock_and_no_helmet_hides_the_number()
    {
        using var h = new HudFixture();
        var button = h.ui.helmetButton!;
        Assert.Equal("2", button.numHelmetsLabel!.Text);
        Assert.True(button.numberBadge!.ActiveSelf);
        h.helmets = 0;
        h.world.Events().NumHelmetsChanged();
        Assert.False(button.numberBadge.ActiveSelf);
        Assert.False(button.numHelmetsLabel.GameObject.ActiveSelf);
        Assert.True(button.helmetButtonBg!.Alpha < 1f);
        h.helmets = 5;
        h.world.Events().NumHelmetsChanged();
        Assert.Equal("5", button.numHelmetsLabel.Text);
        Assert.Equal(1f, button.helmetButtonBg.Alpha);
        // once the count is taken over by a reward, changes no longer reach the label
        button.DisableAutoHelmetUpdate();
        h.helmets = 1;
        h.world.Events().NumHelmetsChanged();
        Assert.Equal("5", button.numHelmetsLabel.Text);
    }

    [Theory]
    [InlineData(ScSetID.ScSetIDKitchen, 50, 112, 65)]
    [InlineData(ScSetID.ScSetIDLivingRoom, 105, 34, 18)]
    [InlineData(ScSetID.ScSetIDValentine, 169, 77, 128)]
    [InlineData(ScSetID.ScSetIdSummer, 3, 104, 97)]
    public void The_helmet_number_takes_its_rooms_colour(ScSetID set, int r, int g, int b) =>
        Assert.Equal(Color.From255(r, g, b), HelmetButton.LabelColour(set));

    [Fact]
    public void The_helmet_flash_is_over_within_a_tenth_of_a_second()
    {
        using var h = new HudFixture();
        h.ui.PlayHelmetAnimation();
        h.world.StepSeconds(0.04f);
        Assert.True(h.ui.whiteLayer!.Alpha > 0.9f);
        h.world.StepSeconds(0.05f);
        Assert.False(h.ui.whiteLayer.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_counted_shine_stops_and_hides_itself()
    {
        using var h = new HudFixture();
        h.ui.ShineTurboButton(2);
        h.world.StepSeconds(0.5f);
        Assert.True(h.ui.turboShine!.GameObject.ActiveSelf);
        h.world.StepSeconds(1.6f);
        Assert.False(h.ui.turboShine.GameObject.ActiveSelf);
        Assert.Null(h.ui.turboShineSequence);
    }
}
