using Scampion.Engine;
using Scampion.Tests.GameInterface;
using Scampion.Tests.Support;
using Scampion.Tutorials;
using Scampion.Vocabulary;

namespace Scampion.Tests.Tutorials;

/// <summary>
/// A level of the first set played with its lessons: the floor of the played-level fixture with a shelf above
/// it, so that a jump is possible from the start, and a cheese ahead.
/// </summary>
internal static class TutorialLevel
{
    public const string Shelf = """{"class": "Platform", "identifier": "shelf", "globalPosition": [40, 190], "points": [[400, 0], [415, -15], [415, -35], [400, -50], [0, -50], [-15, -35], [-15, -15], [0, 0]]}""";

    public static PlayedLevel Play(int kitchenLevel, GameMode mode = GameMode.Casual) =>
        new(mode, numJumpsForPuzzleMode: 3, Shelf, kitchenLevel);

    public static TutorialHelper Helper(this PlayedLevel level) => level.Controller.TutorialHelper!;

    public static void Tap(this PlayedLevel level)
    {
        level.World.Commands.Press(Command.Tap);
        level.World.Step();
        level.World.Commands.Release(Command.Tap);
    }

    public static void Press(this PlayedLevel level, Command command)
    {
        level.World.Commands.Press(command);
        level.World.Step();
    }
}
