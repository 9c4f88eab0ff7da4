/*
 * Plays two small levels and checks when an exit door opens and when it ends the game. Each test
 * places objects with On, loads the level with Played, starts the mouse with Run, and then steps
 * the world with RunUntil until a condition holds or its time limit runs out. The asserts between
 * those waits depend on how far the mouse has got, so their order matters.
 */
using Scampion.App;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Props;
using Scampion.Tests.Support;
using Scampion.Vocabulary;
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
        var picture = door.DoorSpriteRenderer!;
        Assert.False(door.IsOpen);
        Assert.Equal(ObjectTemplates.Art.DoorClosed, picture.Sprite!.Name);
        s.Run();

        Assert.True(s.RunUntil(() => door.IsOpen, 3f), "the mouse never reached the door");
        Assert.True(s.Controller.GameOver);
        Assert.Contains(s.Clip(ClipRoles.OpenSoundClip), s.SoundsPlayed());
        // the door swings in over its frames and stays open
        var shown = new List<string>();
        for (int i = 0; i < 40; i++)
        {
            // Stepping comes before reading, and a name is added only when it changes. The closed
            // sprite must therefore be gone after the first step, and a flicker back to an earlier
            // frame would lengthen the list.
            s.World.Step();
            if (shown.Count == 0 || shown[^1] != picture.Sprite!.Name) shown.Add(picture.Sprite!.Name);
        }
        Assert.Equal(new[] { ObjectTemplates.Art.DoorOpening1, ObjectTemplates.Art.DoorOpening2, ObjectTemplates.Art.DoorOpen }, shown);

        // GameOver is already set when the door opens, but the end screen follows later, so it
        // needs its own wait.
        Assert.True(s.RunUntil(() => s.ShownGameEnd.Count == 1, 5f), "the exit never ended in a win");
        Assert.Equal(GameState.GameOver, s.State().GameState);
        Assert.Equal(new[] { s.World.LevelLaunch().ActiveLevel }, s.ShownGameEnd);
    }

    [Fact]
    public void In_the_valentine_room_the_mouse_runs_past_the_shut_door_takes_the_rose_and_comes_back_to_win()
    {
        // the rose is a yellow portal entry in this room
        using var s = Played(On("ExitDoor", "exit", "floor", 150, false) + ", " + On("Portal", "rose", "floor", 320, false, ", \"portalType\": 2"), valentine: true);
        var door = s.Object<ExitDoor>("exit");
        var key = s.Object<DoorKey>("rose");
        Assert.True(s.State().DoorRequiresKey);
        Assert.True(door.IsValentineTheme);
        s.Run();

        // File units are fifty to a level unit: the door at 150 lies at 3 and the rose at 320 lies
        // at 6.4. At 3.6 the mouse has passed the door without yet reaching the rose.
        Assert.True(s.RunUntil(() => s.Player.PlatformCoordinate > 3.6, 3f));
        Assert.False(door.IsOpen);
        Assert.False(s.Controller.GameOver);

        Assert.True(s.RunUntil(() => key.IsDestroyed, 3f), "the mouse never took the rose");
        Assert.Equal(1, s.State().NumKeys);
        // Taking the rose opens the door from a distance; the game goes on until the mouse gets
        // back to it.
        Assert.True(door.IsOpen);
        Assert.Contains(s.Clip(ClipRoles.RosePickupSound), s.SoundsPlayed());
        Assert.False(s.Controller.GameOver);

        // round the block and back to the door
        Assert.True(s.RunUntil(() => s.Controller.GameOver, 10f), "the mouse never came back through the door");
        Assert.True(s.RunUntil(() => s.ShownGameEnd.Count == 1, 5f));
    }
}
