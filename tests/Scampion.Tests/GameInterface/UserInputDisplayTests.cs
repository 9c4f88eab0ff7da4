/*
 * Checks what the display shows, mostly by calling its own update and animation methods in a
 * headless world and reading scales, labels and visibility back. A game state is handed to
 * HudFixture where the mode, the level or the countdown matters; the other tests do without one.
 * Animations run on world steps, so a test steps to a chosen moment and looks. The countdown ring
 * also needs the game state updated first and then the display.
 */
using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Screens.Hud;
using Scampion.Session;
using Scampion.Tests.Support;
using Scampion.UI.Layout;
using Scampion.Vocabulary;

namespace Scampion.Tests.GameInterface;

/// <summary>What the display shows: the jumps left and the countdown ring, the cheese icons, the helmet count, the flash.</summary>
public sealed class UserInputDisplayTests
{
    /// <summary>
    /// The budget is the number of jumps the level grants, and PlayerDidJump uses one up:
    /// PuzzleState(1) has one jump left and, after that call, none.
    /// </summary>
    private static GameStateManager PuzzleState(int budget) => new()
    {
        GameMode = GameMode.Puzzle,
        CurrentLevel = new Level { NumJumpsForPuzzleMode = budget, LevelIndex = 5, ParentSet = new Set { SetIndex = 1 } },
    };

    [Fact]
    public void The_jumps_panel_shows_in_puzzle_mode_only()
    {
        // The using statement ends the first world before the second is built, so the two displays
        // do not live side by side.
        using (var casual = new HudFixture(new GameStateManager()))
            Assert.False(casual.Ui.JumpsLeftBg!.ActiveSelf);
        using var puzzle = new HudFixture(PuzzleState(3));
        Assert.True(puzzle.Ui.JumpsLeftBg!.ActiveSelf);
    }

    [Fact]
    public void The_last_jump_grows_the_orange_disc_once_and_shows_the_ring_after_the_delay()
    {
        var gsm = PuzzleState(1);
        using var h = new HudFixture(gsm);
        h.Ui.UpdatePuzzleJumpsLeft(1);
        Assert.Equal("1", h.Ui.JumpsLeftLabel!.Text);
        // Repeating a count of 1 must not bring out the orange disc; that is left to the count
        // reaching 0.
        h.Ui.UpdatePuzzleJumpsLeft(1);
        Assert.False(h.Ui.OrangeBg!.ActiveSelf);

        gsm.PlayerDidJump();
        h.Ui.UpdatePuzzleJumpsLeft(gsm.PuzzleJumpsLeft);
        h.Ui.UpdatePuzzleJumpsLeft(gsm.PuzzleJumpsLeft);
        Assert.Equal("0", h.Ui.JumpsLeftLabel.Text);
        Assert.True(h.Ui.OrangeBg.ActiveSelf);

        // during the delay the disc grows and no ring is shown yet
        h.World.StepSeconds(0.25f);
        // The display is updated by hand here and must still keep the ring hidden, because only
        // 0.25 s of the delay has passed. The further 0.3 s below brings the total to 0.55 s, by
        // which time the countdown may show.
        h.Ui.UpdateWithDelta(0.25f);
        Assert.InRange(h.Ui.OrangeBg.Transform.LocalScale.X, 0.2f, 0.4f);
        Assert.False(h.Ui.CountdownRing!.ActiveSelf);

        h.World.StepSeconds(0.3f);
        Assert.True(h.Ui.DisplayJumpsFinishedCountdown);
        gsm.GameState = GameState.Running;
        // Of these 3 s the first 0.5 s go to the delay and 2.5 s count for the ring. That is half
        // its time, so the progress is 0.5 and the start angle 0.5 × 360 = 180 degrees. The
        // display is then updated with 0, so the progress comes from the game state's clock and
        // not from the display's delta.
        gsm.UpdateWithDelta(0.5f + 2.5f);
        h.Ui.UpdateWithDelta(0f);
        Assert.True(h.Ui.CountdownRing.ActiveSelf);
        Assert.Equal(0.5f, h.Ui.JumpsEndedCountdownProgress!.Prog, 3);
        // the ring closes from its start: half the time gone, half the ring left
        Assert.Equal(180f, h.Ui.JumpsEndedCountdownProgress.Circle!.StartAngle, 1);
    }

    [Fact]
    public void A_second_zero_does_not_start_the_disc_again()
    {
        using var h = new HudFixture(PuzzleState(1));
        h.Ui.UpdatePuzzleJumpsLeft(1);
        h.Ui.UpdatePuzzleJumpsLeft(0);
        h.World.StepSeconds(0.3f);
        var grown = h.Ui.OrangeBg!.Transform.LocalScale;
        h.Ui.UpdatePuzzleJumpsLeft(0);
        h.World.Step();
        // A growth begun anew would start from a smaller scale, so one step later the disc must be
        // at least as large as it was before the repeated 0.
        Assert.True(h.Ui.OrangeBg.Transform.LocalScale.X >= grown.X);
    }

    [Fact]
    public void An_eaten_cheese_fills_its_own_icon_with_a_bounce()
    {
        using var h = new HudFixture();
        h.Ui.AddCheeseWithAnimation(1);
        h.World.StepSeconds(0.2f);
        // At 0.2 s the bounce may stand at any size, so only a change from 0 is asked for; at 1.1
        // s in all it must rest at 1.
        Assert.NotEqual(0f, h.Ui.Cheeses[1]!.Transform.LocalScale.X);
        h.World.StepSeconds(0.9f);
        Assert.Equal(1f, h.Ui.Cheeses[1]!.Transform.LocalScale.X, 3);
        Assert.Equal(0f, h.Ui.Cheeses[0]!.Transform.LocalScale.X);
        Assert.Equal(0f, h.Ui.Cheeses[2]!.Transform.LocalScale.X);
        // icons sit in a row left to right
        Assert.True(h.Ui.Cheeses[0]!.Transform.Position.X < h.Ui.Cheeses[1]!.Transform.Position.X);
    }

    [Fact]
    public void Without_helmets_the_cheese_icons_move_to_the_top_left_corner()
    {
        var firstLesson = new GameStateManager { CurrentLevel = new Level { LevelIndex = 0, ParentSet = new Set { SetIndex = 0 } }, CurrentSet = new Set { SetIndex = 0 } };
        Assert.True(firstLesson.HelmetsDisabled);
        using var without = new HudFixture(firstLesson);
        float leftmost = without.Ui.Cheeses[0]!.Transform.Position.X;
        Assert.False(without.Ui.HelmetButton!.GameObject.ActiveSelf);
        // World x is counted from the middle of the screen, so the left edge lies at minus half
        // the width. On a screen 12 wide the first icon would stand at -6 plus the constant.
        Assert.Equal(-Device.Of(without.World).OrthoScreenWidth / 2 + UserInput.CheeseIconsLeftWithoutHelmet, leftmost, 3);

        using var with = new HudFixture(new GameStateManager());
        Assert.True(with.Ui.HelmetButton!.GameObject.ActiveSelf);
        Assert.True(with.Ui.Cheeses[0]!.Transform.Position.X > with.Ui.HelmetButton.Transform.Position.X);
    }

    [Fact]
    public void The_helmet_count_follows_the_stock_and_no_helmet_hides_the_number()
    {
        using var h = new HudFixture();
        var button = h.Ui.HelmetButton!;
        Assert.Equal("2", button.NumHelmetsLabel!.Text);
        Assert.True(button.NumberBadge!.ActiveSelf);
        h.Helmets = 0;
        // The button's HelmetCount reads Helmets from the fixture, so the stock is changed first
        // and the event raised after it. Raised the other way round, the event would find the old
        // number.
        h.World.Events().NumHelmetsChanged();
        Assert.False(button.NumberBadge.ActiveSelf);
        Assert.False(button.NumHelmetsLabel.GameObject.ActiveSelf);
        Assert.True(button.HelmetButtonBg!.Alpha < 1f);
        h.Helmets = 5;
        h.World.Events().NumHelmetsChanged();
        Assert.Equal("5", button.NumHelmetsLabel.Text);
        Assert.Equal(1f, button.HelmetButtonBg.Alpha);
        // once the count is taken over by a reward, changes no longer reach the label
        button.DisableAutoHelmetUpdate();
        h.Helmets = 1;
        h.World.Events().NumHelmetsChanged();
        Assert.Equal("5", button.NumHelmetsLabel.Text);
    }

    [Theory]
    [InlineData(SetID.Kitchen, 50, 112, 65)]
    [InlineData(SetID.LivingRoom, 105, 34, 18)]
    [InlineData(SetID.Valentine, 169, 77, 128)]
    [InlineData(SetID.Summer, 3, 104, 97)]
    public void The_helmet_number_takes_its_rooms_colour(SetID set, int r, int g, int b) =>
        Assert.Equal(Color.From255(r, g, b), HelmetButton.LabelColour(set));

    [Fact]
    public void The_helmet_flash_is_over_within_a_tenth_of_a_second()
    {
        using var h = new HudFixture();
        h.Ui.PlayHelmetAnimation();
        h.World.StepSeconds(0.04f);
        Assert.True(h.Ui.WhiteLayer!.Alpha > 0.9f);
        h.World.StepSeconds(0.05f);
        // At 0.09 s in all the layer must be inactive, not merely transparent.
        Assert.False(h.Ui.WhiteLayer.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_counted_shine_stops_and_hides_itself()
    {
        using var h = new HudFixture();
        h.Ui.ShineTurboButton(2);
        h.World.StepSeconds(0.5f);
        Assert.True(h.Ui.TurboShine!.GameObject.ActiveSelf);
        // With a count of 2 the shine still runs at 0.5 s and must be over at 2.1 s in all, with
        // its object hidden and its sequence cleared.
        h.World.StepSeconds(1.6f);
        Assert.False(h.Ui.TurboShine.GameObject.ActiveSelf);
        Assert.Null(h.Ui.TurboShineSequence);
    }
}
