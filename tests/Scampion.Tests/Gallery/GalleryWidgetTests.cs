/*
 * Tries the widgets shown on the gallery's pages: buttons, loading ring, star animations, state
 * switch, ease tracks, and the buttons that open pop-ups or play game-end samples. A test opens a
 * fixture, shows the page it needs, finds objects by name and acts on them with the finger. Time
 * passes only when the world is stepped, so the seconds given to StepSeconds decide which moment
 * of an animation is checked.
 */
using Scampion.Engine;
using Scampion.Screens.Gallery;
using Scampion.Screens.Navigation;
using Scampion.Tests.Support;

namespace Scampion.Tests.Gallery;

public sealed class GalleryWidgetTests
{
    private const string Sound = "ui/button-down";

    [Fact]
    public void On_the_overview_the_normal_button_answers_a_press_and_the_disabled_and_loading_ones_do_not()
    {
        using var g = new GalleryFixture();
        var normal = g.Find("Normal");
        // The resting scale is read before the press, as the later checks are relative to it.
        float scale = normal.Transform.LocalScale.X;
        var at = normal.Transform.Position2D;
        // Presses and releases separately instead of using Tap, because the button has to be
        // examined while it is held.
        g.Finger.Down(at.X, at.Y);
        g.World.StepSeconds(0.2f);
        Assert.True(normal.Transform.LocalScale.X < scale * 0.95f, "a held button shrinks");
        Assert.Equal("ui/button-wide-pressed", normal.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        g.Finger.Up(at.X, at.Y);
        // Leaves time for the button to grow back before its scale is compared to three decimals.
        g.World.StepSeconds(0.5f);
        Assert.Equal(scale, normal.Transform.LocalScale.X, 3);
        Assert.Equal("ui/button-wide", normal.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(new[] { Sound }, g.Audio.OneShots);

        // None of these three taps may add a sound, so the count stays at the one from the normal
        // button.
        g.Tap(g.Find("Disabled"));
        g.Tap(g.Find("Loading"));
        g.Tap(g.Find("Held"));
        Assert.Single(g.Audio.OneShots);
        Assert.Equal(0, g.Pager.PageIndex);
    }

    [Fact]
    public void The_loading_button_hides_its_word_and_turns_its_ring()
    {
        using var g = new GalleryFixture();
        var loading = g.Find("Loading");
        var ring = g.Find("LoadingRing");
        Assert.True(ring.ActiveInHierarchy);
        // The label component is switched off while its object stays, so it can still be found
        // among the children.
        Assert.False(loading.GetComponentInChildren<TextLabel>()!.Enabled);
        float before = ring.Transform.LocalRotation;
        g.World.StepSeconds(0.5f);
        Assert.NotEqual(before, ring.Transform.LocalRotation);
    }

    [Fact]
    public void The_star_animations_run_their_frames_the_opposite_ways()
    {
        using var g = new GalleryFixture();
        var forward = g.Find("Star").GetComponent<SpriteRenderer>()!;
        var reversed = g.Find("StarReversed").GetComponent<SpriteRenderer>()!;
        var seen = new List<(string, string)>();
        for (int i = 0; i < 4; i++)
        {
            // Moves on by one frame's time, so each pass sees the next picture of both animations.
            g.World.StepSeconds(1f / GalleryWidgets.StarFramesPerSecond);
            seen.Add((forward.Sprite!.Name, reversed.Sprite!.Name));
        }
        Assert.All(seen, pair => Assert.NotEqual(pair.Item1, pair.Item2));
        // Four samples with four names show that the animation neither stalls nor repeats within
        // them; it therefore needs at least four frames.
        Assert.Equal(4, seen.Select(p => p.Item1).Distinct().Count());
        Assert.Equal(4, seen.Select(p => p.Item2).Distinct().Count());
    }

    [Fact]
    public void The_switch_button_takes_the_state_animator_to_the_other_state_and_back()
    {
        using var g = new GalleryFixture();
        // Pages are looked up by title, so their order may change, but FindIndex gives -1 if the
        // title is renamed.
        g.Pager.ShowPage(GalleryPages.All.ToList().FindIndex(p => p.Title == "Effects"));
        g.World.StepSeconds(0.2f);
        var state = g.Find("StateSwitch").GetComponent<GalleryStateSwitch>()!;
        // The starting state is pinned first; otherwise the two taps could not be told from the
        // same changes in the opposite order.
        Assert.Equal(GalleryStateSwitch.Calm, state.Animator!.CurrentState);

        g.Tap(g.Find("Switch"));
        g.World.StepSeconds(0.5f);
        Assert.Equal(GalleryStateSwitch.Excited, state.Animator.CurrentState);
        Assert.Equal("state: Excited", state.Caption!.Text);

        g.Tap(g.Find("Switch"));
        g.World.StepSeconds(0.5f);
        Assert.Equal("state: Calm", state.Caption.Text);
        // One sound for each tap, and none for showing the page.
        Assert.Equal(2, g.Audio.OneShots.Count);
    }

    [Fact]
    public void Every_ease_gets_a_track_and_the_dots_follow_their_own_curves_round_the_loop()
    {
        using var g = new GalleryFixture();
        g.Pager.ShowPage(GalleryPages.All.ToList().FindIndex(p => p.Title == "Eases"));
        g.World.Step();
        // Each Ease value needs a track, and three more curves stand beside them, so a new value
        // in the enum fails here until the page has a curve for it.
        Assert.Equal(Enum.GetValues<Ease>().Length + 3, EasesPage.Curves.Count);
        // Captions serve both as keys and as object names, so two curves with the same caption
        // would throw here.
        var dots = EasesPage.Curves.ToDictionary(c => c.Caption, c => g.Find(c.Caption).Transform.Find("Dot")!);
        float start = dots["Linear"].LocalPosition.X;

        // A quarter of the way through, the curves lie well apart: a quadratic ease-in has covered
        // 1/16 of the distance, the linear one 1/4 and a quadratic ease-out 7/16.
        g.World.StepSeconds(EasesPage.TravelSeconds / 4);
        // Reads the dot's position afresh at each call, so the same name serves before and after
        // the world is stepped.
        float X(string caption) => dots[caption].LocalPosition.X;
        Assert.True(X("InQuad") < X("Linear") && X("Linear") < X("OutQuad"), "quadratic eases lag and lead the linear one");
        Assert.True(X("CCEaseIn (3)") < X("Linear") && X("Linear") < X("CCEaseOut (3)"), "the power curves lag and lead too");
        Assert.True(X("InBack") < start, "a back ease first pulls back");

        // With the quarter already run, this ends the travel and stops halfway through the rest,
        // when all the dots should stand at the end.
        g.World.StepSeconds(EasesPage.TravelSeconds * 3 / 4 + EasesPage.RestSeconds / 2);
        float end = X("Linear");
        // Without this, dots that had never moved would also pass the comparison that follows.
        Assert.True(end > start + 1);
        Assert.All(dots.Values, d => Assert.Equal(end, d.LocalPosition.X, 3));

        // after the rest every dot sets off again from the start
        g.World.StepSeconds(EasesPage.RestSeconds / 2 + EasesPage.TravelSeconds / 4);
        // A quarter into the second round the linear dot is a quarter of the way along, so it must
        // be in the first half again.
        Assert.True(X("Linear") < start + (end - start) / 2, "the loop restarted");
    }

    /// <summary>
    /// Pairs a button's name with the name of the pop-up object it opens; both helmet buttons lead
    /// to the same kind of pop-up.
    /// </summary>
    [Theory]
    [InlineData("Pause", "PausePopUp")]
    [InlineData("Question", "ConfirmationPopUp")]
    [InlineData("Notice", "InfoPopUp")]
    [InlineData("3-helmets", "HelmetRewardPopUp")]
    [InlineData("1-helmet", "HelmetRewardPopUp")]
    [InlineData("Wrong-jump", "WrongJumpPopUp")]
    [InlineData("Modes", "CasualPuzzleInfoPopUp")]
    [InlineData("Unlocked", "PuzzleModeUnlockedPopUp")]
    public void Each_button_of_the_pop_ups_page_opens_its_own_pop_up(string button, string popUp)
    {
        using var g = new GalleryFixture();
        g.Pager.ShowPage(GalleryPages.All.ToList().FindIndex(p => p.Title == "Pop-ups"));
        g.World.Step();
        g.Tap(g.Find(button));
        g.World.Step();
        var shown = UIController.For(g.World).PopUpManager.CurrentPopUp;
        // If no pop-up opened, the null is compared with the expected name and the test fails by
        // its assertion, not by a null reference.
        Assert.Equal(popUp, shown?.GameObject.Name);
    }

    [Theory]
    [InlineData("PerfectRun", 0)]
    [InlineData("GoldenRun", 1)]
    [InlineData("EmptyRun", 2)]
    public void Each_run_button_of_the_game_end_page_plays_its_own_sample(string button, int sample)
    {
        using var g = new GalleryFixture();
        g.Pager.ShowPage(GalleryPages.All.ToList().FindIndex(p => p.Title == "Game end"));
        g.World.Step();
        g.Tap(g.Find(button));
        var controls = g.Find("GameEndControls").GetComponent<GameEndPageControls>()!;
        // Checked beside the sample number because the first case expects 0, which alone would say
        // little about whether the tap had started anything.
        Assert.NotNull(controls.Screen);
        Assert.Equal(sample, controls.Sample);
    }
}
