using System.Numerics;
using Scampion.App;
using Scampion.Replay;
using Scampion.Screens.Hud;
using Scampion.Session;
using Scampion.Tests.Support;
using Scampion.Vocabulary;
using static Scampion.Tests.Runs.RunLevel;

namespace Scampion.Tests.Runs;

/// <summary>
/// The level session played for real, headless, from scripts of inputs at steps: the real game state, mouse,
/// contacts and jump search, as the game's runner plays them. The mouse starts at x 1.3 on a floor whose top is
/// at y 1; the first tap (step 1) starts it at 2.8 units a second, so a tap at step 31 is made at x 2.0.
/// </summary>
public sealed class ScriptedRunTests
{
    private const int TapAtTwo = 31;
    private const int StepsPerJump = 12;
    private static readonly string Floor = Box("floor", 0, 1, 8, 1);

    private static LevelRun Run(GameMode mode, int puzzleJumps, IReadOnlyList<ScriptedInput> script, params string[] more) =>
        new(Level(puzzleJumps, [Floor, Mouse("floor", 1.3), .. more]), mode, script);

    private static IReadOnlyList<ScriptedInput> StartAndTapAtTwo() =>
        Script((1, UserInputAction.Tap), (TapAtTwo, UserInputAction.Tap));

    [Fact]
    public void The_worked_jump_example_lands_on_the_nearer_ceiling_at_its_near_end()
    {
        // ceiling a: y 2.2 over x 2.2..4.0; ceiling b: y 2.0 over x 1.0..2.3
        var run = Run(GameMode.Casual, 3, StartAndTapAtTwo(), Box("a", 2.2, 2.7, 1.8, 0.5), Box("b", 1.0, 2.18, 1.3, 0.18));
        run.AdvanceTo(TapAtTwo);
        var mouse = run.Player!;

        Assert.Equal(AttachmentState.Jumping, mouse.AttachmentState);
        Assert.Equal(1, run.NumJumps);
        Assert.Equal("b", run.PlatformOf());
        // b's ring runs along its top (1.3), down its right wall (0.18), then leftwards under it from x 2.3
        Assert.Equal(1.48, mouse.PlatformCoordinate, 4);
        // the hop runs between the body's centres, from x 2.0 on the floor to x 2.3 under the ceiling
        Near(new Vector2(2.0f, 1.0f + 0.46f), mouse.JumpOrigin);
        Near(new Vector2(2.3f, 2.0f - 0.46f), mouse.JumpDestination);
        Assert.False(mouse.ClockwiseDirection);

        // it lands at b's corner, running the other way, and so climbs b's right wall
        run.AdvanceTo(TapAtTwo + StepsPerJump);
        Assert.Equal(AttachmentState.Attached, mouse.AttachmentState);
        Assert.Equal("b", run.PlatformOf());
        Assert.Equal(Direction.Right, mouse.AttachedPiece!.FacingDirection);
    }

    [Theory]
    [InlineData(1.6, true)]
    [InlineData(1.61, false)]
    public void A_gap_of_one_point_six_is_crossed_and_a_wider_one_is_not(double gap, bool crossed)
    {
        // a roof whose top stays at y 3.2 and whose underside is the gap above the floor (1.61: half a file unit lower)
        var run = Run(GameMode.Casual, 3, StartAndTapAtTwo(), Box("roof", 0, 3.2, 8, 3.2 - (1 + gap)));
        run.AdvanceTo(TapAtTwo + StepsPerJump);

        Assert.Equal(crossed ? 1 : 0, run.NumJumps);
        Assert.Equal(crossed ? "roof" : "floor", run.PlatformOf());
        // landed at the aimed point, 0.6 ahead, and run on a step or two under the roof
        if (crossed) Near(new Vector2(2.6f, (float)(1 + gap)), run.Player!.LevelPosition, 0.06f);

        // an uncrossable gap stays so for the whole retry: one failed jump, and the mouse runs on along the floor
        run.AdvanceTo(TapAtTwo + 60);
        Assert.Equal(crossed ? 0 : 1, run.State!.NumFailedJumpsSinceLastJump);
        Assert.Equal(crossed ? "roof" : "floor", run.PlatformOf());
    }

    // the ceiling begins ahead; it comes in reach once the aimed point (0.6 ahead of the mouse) passes its start
    [Theory]
    [InlineData(2.6, TapAtTwo)] // in reach at the tap
    [InlineData(2.9, 44)] // 0.3 short: 13 steps later
    [InlineData(3.2, 57)] // 0.6 short: 26 steps later, inside the quarter second
    [InlineData(3.4, -1)] // 0.8 short: 35 steps, past the quarter second
    public void A_tap_out_of_reach_is_retried_for_a_quarter_second(double ceilingStart, int jumpStep)
    {
        var run = Run(GameMode.Casual, 3, StartAndTapAtTwo(), Box("roof", ceilingStart, 2.5, 8 - ceilingStart, 0.5));
        run.AdvanceTo(TapAtTwo - 1);

        bool jumped = run.AdvanceUntil(() => run.Player!.AttachmentState == AttachmentState.Jumping, 90);

        if (jumpStep > 0)
        {
            Assert.True(jumped, "the retried tap never jumped");
            Assert.Equal(jumpStep, run.Step);
            Assert.Equal(0f, run.Player!.JumpTryTimeLeft);
            Assert.Equal(0, run.State!.NumFailedJumpsSinceLastJump);
        }
        else
        {
            // the mouse ran under the ceiling later on, but the tap had lapsed: one failed jump, no jump
            Assert.False(jumped);
            Assert.True(run.Player!.LevelPosition.X > ceilingStart + 0.6);
            Assert.Equal(0, run.NumJumps);
            Assert.Equal(1, run.State!.NumFailedJumpsSinceLastJump);
        }
    }

    [Fact]
    public void In_Puzzle_mode_with_no_jump_left_taps_are_ignored_but_turbo_is_not()
    {
        var script = Script((1, UserInputAction.Tap), (TapAtTwo, UserInputAction.Tap), (60, UserInputAction.Tap), (70, UserInputAction.TurboDown));
        var run = Run(GameMode.Puzzle, 1, script, Box("roof", 0, 2.5, 8, 0.5));
        run.AdvanceTo(59);
        var mouse = run.Player!;
        Assert.Equal("roof", run.PlatformOf());
        Assert.Equal(0, run.State!.PuzzleJumpsLeft);
        double speed = StepLength(run);

        // the floor below is in reach, but the tap is not even tried
        run.AdvanceTo(61);
        Assert.Equal(1, run.NumJumps);
        Assert.Equal(0f, mouse.JumpTryTimeLeft);
        Assert.Equal(AttachmentState.Attached, mouse.AttachmentState);
        run.AdvanceTo(69 + 40);
        Assert.Equal(0, run.State.NumFailedJumpsSinceLastJump);
        Assert.Equal("roof", run.PlatformOf());

        Assert.True(run.State.TurboMode);
        Assert.True(mouse.TurboSpeed);
        Assert.Equal(1.5, StepLength(run) / speed, 3);
    }

    [Theory]
    [InlineData(true, RunOutcome.Won)]
    [InlineData(false, RunOutcome.Lost)]
    public void A_helmet_breaks_on_a_trap_and_the_run_goes_on_to_the_door(bool helmet, RunOutcome outcome)
    {
        var helmets = new CountedHelmets(helmet ? 1 : 0);
        var script = Script((1, UserInputAction.Tap), (2, UserInputAction.Helmet));
        var run = Run(GameMode.Casual, 3, script, On("Trap", "trap", "floor", 3.0), On("ExitDoor", "exit", "floor", 5.0));
        run.World.SessionBindings().Helmets = helmets;
        run.AdvanceTo(30);
        Assert.Equal(helmet, run.Player!.HasHelmet);
        Assert.Equal(0, helmets.Left);
        var trap = run.Controller.LevelContainer!.AllObjects.Single(o => o.Identifier == "trap");

        Assert.True(run.AdvanceUntil(() => trap.IsDestroyed || run.Controller.GameOver, 120));
        Assert.False(run.Player.HasHelmet);
        Assert.Equal(helmet, trap.IsDestroyed);
        Assert.Equal(!helmet, run.Player.Endings.DeathAnimationPlaying);

        run.RunUntilOver(run.Step + 240);
        Assert.Equal(outcome, run.Outcome);
    }

    [Theory]
    [InlineData(GameMode.Casual, 1, false)] // the first lessons hide the helmet button
    [InlineData(GameMode.Casual, 2, true)]
    [InlineData(GameMode.Puzzle, 1, true)]
    public void The_helmet_key_puts_a_helmet_on_only_where_the_display_has_the_button(GameMode mode, int levelIndex, bool putOn)
    {
        var helmets = new CountedHelmets(1);
        var level = KitchenLevel(levelIndex, 3, Floor, Mouse("floor", 1.3));
        using var run = new LevelRun(level, mode, Script((1, UserInputAction.Tap), (2, UserInputAction.Helmet)));
        run.World.SessionBindings().Helmets = helmets;
        run.AdvanceTo(30);
        Assert.Equal(putOn, run.Controller.UserInput!.HelmetButton!.GameObject.ActiveSelf);
        Assert.Equal(putOn, run.Player!.HasHelmet);
        Assert.Equal(putOn ? 0 : 1, helmets.Left);
    }

    /// <summary>The length the mouse runs in the next step.</summary>
    private static double StepLength(LevelRun run)
    {
        double before = run.Player!.PlatformCoordinate;
        run.Advance();
        return Math.Abs(run.Player.PlatformCoordinate - before);
    }

    private static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    private sealed class CountedHelmets(int count) : ISessionHelmets
    {
        public int Left { get; set; } = count;
        public bool CanUseHelmet() => Left > 0;
        public void DidUseHelmet() => Left--;
    }
}
