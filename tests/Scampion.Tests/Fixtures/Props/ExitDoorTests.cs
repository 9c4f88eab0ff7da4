using Scampion.Engine;
using Scampion.Tests.Support;
using static Scampion.Tests.Fixtures.Props.PropsLevel;

namespace Scampion.Tests.Fixtures.Props;

/// <summary>The mouse runs to exit doors: it wins through an open one; in the Valentine room only after the rose.</summary>
public sealed class ExitDoorTests
{
    [Fact]
    public void The_mouse_reaches_the_door_which_opens_and_it_walks_out_to_a_win()
    {
        using var s = Played(On("ExitDoor", "exit", "floor", 200, false));
        var door = s.Object<ExitDoor>("exit");
        var picture = door.doorSpriteRenderer!;
        Assert.False(door.isOpen);
        Assert.Equal(ObjectTemplates.Art.DoorClosed, picture.Sprite!.Name);
        s.Run();

        Assert.True(s.RunUntil(() => door.isOpen, 3f), "the mouse never reached the door");
        Assert.True(s.controller.gameOver);
        Assert.Contains(s.Clip(ScClipRoles.openSoundClip), s.SoundsPlayed());
        // the door swings in over its frames and stays open
        var shown = new List<string>();
        for (int i = 0; i < 40; i++)
        {
            s.world.Step();
            if (shown.Count == 0 || shown[^1] != picture.Sprite!.Name) shown.Add(picture.Sprite!.Name);
        }
        Assert.Equal(new[] { ObjectTemplates.Art.DoorOpening1, ObjectTemplates.Art.DoorOpening2, ObjectTemplates.Art.DoorOpen }, shown);

        Assert.True(s.RunUntil(() => s.shownGameEnd.Count == 1, 5f), "the exit never ended in a win");
        Assert.Equal(GameState.GameStateGameOver, s.State().gameState);
        Assert.Equal(new[] { s.world.LevelLaunch().activeLevel }, s.shownGameEnd);
    }

    [Fact]
    public void In_the_valentine_room_the_mouse_runs_past_the_shut_door_takes_the_rose_and_comes_back_to_win()
    {
        // the rose is a yellow portal entry in this room
        using var s = Played(On("ExitDoor", "exit", "floor", 150, false) + ", " + On("Portal", "rose", "floor", 320, false, ", \"portalType\": 2"), valentine: true);
        var door = s.Object<ExitDoor>("exit");
        var key = s.Object<DoorKey>("rose");
        Assert.True(s.State().doorRequiresKey);
        Assert.True(door.isValentineTheme);
        s.Run();

        Assert.True(s.RunUntil(() => s.player.platformCoordinate > 3.6, 3f));
        Assert.False(door.isOpen);
        Assert.False(s.controller.gameOver);

        Assert.True(s.RunUntil(() => key.IsDestroyed, 3f), "the mouse never took the rose");
        Assert.Equal(1, s.State().numKeys);
        Assert.True(door.isOpen);
        Assert.Contains(s.Clip(ScClipRoles.keyPickupSound), s.SoundsPlayed());
        Assert.False(s.controller.gameOver);

        // round the block and back to the door
        Assert.True(s.RunUntil(() => s.controller.gameOver, 10f), "the mouse never came back through the door");
        Assert.True(s.RunUntil(() => s.shownGameEnd.Count == 1, 5f));
    }
}
