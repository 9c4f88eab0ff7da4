using Scampion.Engine;
using Scampion.Screens.GameEnd;
using Scampion.Tests.Support;
using static Scampion.Tests.Fixtures.Props.PropsLevel;

namespace Scampion.Tests.GameEnd;

/// <summary>The game-end screen of a level won for real, over the game scene it ends.</summary>
public sealed class GameEndOverTheGameTests
{
    [Fact]
    public void The_doors_shut_in_front_of_the_game_controls()
    {
        using var s = Played(On("ExitDoor", "exit", "floor", 200, false));
        s.Run();
        Assert.True(s.RunUntil(() => s.ShownGameEnd.Count == 1, 8f), "the level was not won");
        var layer = GameEndLayer.Present(s.ShownGameEnd[0], s.Controller);
        s.World.StepSeconds(GameEndLayer.DoorDuration + 0.1f);

        // drawing sorts far first: every control of the game (buttons, key hints, cheese icons) must lie behind both doors
        float doors = MathF.Min(layer.LeftDoor!.Transform.Position.Z, layer.RightDoor!.Transform.Position.Z);
        var controls = s.Controller.UserInput!.GameObject.GetComponentsInChildren<Renderer>(includeInactive: true);
        Assert.NotEmpty(controls);
        Assert.All(controls, r => Assert.True(r.Transform.Position.Z > doors, $"{r.GameObject.Name} at z {r.Transform.Position.Z} is not behind the doors at {doors}"));
    }
}
