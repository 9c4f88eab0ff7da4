using Scampion.Engine;
using Scampion.Screens.Hud;
using Scampion.Session;
using Scampion.Tests.Support;
using Scampion.Vocabulary;
using static Scampion.Tests.Session.SessionScene;

namespace Scampion.Tests.Session;

/// <summary>The level's title card as it starts and the out-of-jumps card before a Puzzle reload.</summary>
public sealed class LevelCardsTests
{
    [Fact]
    public void The_title_card_names_the_room_and_level_and_never_holds_the_first_tap()
    {
        using var s = new SessionScene("");
        // the level runs as soon as its entry allows, the card already on show
        s.Running();
        var card = s.Controller.UserInput!.TitleCard!;
        Assert.True(card.Showing);
        Assert.Equal(("Living room", "Level 1"), (card.Title!.Text, card.Line!.Text));
        // a tap on the card itself is a tap on the play field: the mouse starts at once
        var at = card.Transform.Position;
        new Finger(s.World).Down(at.X, at.Y);
        Assert.True(s.Player.DidStartMoving);
        Assert.True(card.Showing);

        Assert.True(s.RunUntil(() => !card.Showing, 1f), "the card is still up after a second");
        Assert.Equal(0f, card.Opacity);
    }

    [Fact]
    public void A_level_started_again_after_a_loss_opens_without_its_title()
    {
        using var s = new SessionScene(On("Trap", "trap", 200));
        s.Started();
        var first = s.Controller;
        s.Touch(s.Object<Scampion.Objects.LevelGameObject>("trap"));
        Assert.True(s.RunUntil(() => GameController.In(s.World) is { } next && next != first && next.SceneTransitionEnded, 4f));
        Assert.False(s.Controller.UserInput!.TitleCard!.Showing);
    }

    [Fact]
    public void Out_of_jumps_is_said_with_its_sound_and_the_mouse_s_face_before_the_level_reloads()
    {
        using var s = new SessionScene("", GameMode.Puzzle, numJumpsForPuzzleMode: 1);
        s.Started();
        s.MouseValue.CanJump = true;
        s.Release(Command.Tap);
        s.Press(Command.Tap);
        var first = s.Controller;
        var card = first.UserInput!.OutOfJumpsCard!;
        Assert.False(card.Showing);

        Assert.True(s.RunUntil(() => s.Gsm.PuzzleJumpsGameOverCountdownFinished, 6f));
        s.World.Step();
        Assert.True(card.Showing);
        Assert.Equal("Out of jumps!", card.Title!.Text);
        Assert.Contains("sfx/ui/out-of-jumps", ((SilentAudioBackend)s.World.Audio).OneShots);
        Assert.Equal(Scampion.Objects.Mouse.MouseMood.Scared, s.Player.Moods.GoalMood);
        Assert.False(first.GameOver);

        // it stays up, in full, for the whole second before the loss and the reload
        float shownFor = 0f;
        while (!first.GameOver && shownFor < 2f)
        {
            Assert.True(card.Showing);
            s.World.Step();
            shownFor += s.World.Time.FixedDeltaTime;
        }
        Assert.True(first.GameOver);
        Assert.InRange(shownFor, LevelEnding.CountdownLossDelay - 0.02f, LevelEnding.CountdownLossDelay + 0.02f);
        Assert.Equal(1f, card.Opacity);
        Assert.True(s.RunUntil(() => GameController.In(s.World) != first, 1f));
    }
}
