using System.Numerics;
using Scampion.Levels;
using Scampion.Replay;
using Scampion.Vocabulary;

namespace Scampion.LevelTool.Preview;

/// <summary>
/// The mouse's way through a level as a script plays it, in level-container coordinates (the same in every
/// world the level is built in, whatever the screen): its place after every step, in strokes broken where it
/// vanished and came out elsewhere (a portal), and the places it leapt from, in order.
/// </summary>
public sealed record LevelRoute(IReadOnlyList<IReadOnlyList<Vector2>> Strokes, IReadOnlyList<Vector2> Leaps, PlayedRunEnd End)
{
    /// <summary>A move this long in one step, other than in a leap, is a portal's, not running (level units).</summary>
    public const float TeleportDistance = 1f;

    public static LevelRoute Trace(Level level, IReadOnlyList<ScriptedInput> inputs, int maxSteps)
    {
        using var run = new LevelRun(level, GameMode.Casual, inputs);
        var strokes = new List<IReadOnlyList<Vector2>>();
        var leaps = new List<Vector2>();
        var stroke = new List<Vector2>();
        bool wasJumping = false;
        Vector2? last = Place(run);
        if (last is { } start) stroke.Add(start);
        while (run.Step < maxSteps && run.Outcome == RunOutcome.Unfinished)
        {
            run.Advance();
            if (Place(run) is not { } here) continue;
            bool jumping = run.Player is { AttachmentState: AttachmentState.Jumping };
            // the leap starts where the mouse stood as the step began
            if (jumping && !wasJumping) leaps.Add(last ?? here);
            if (last is { } before && !jumping && !wasJumping && Vector2.Distance(before, here) > TeleportDistance)
            {
                if (stroke.Count > 1) strokes.Add(stroke);
                stroke = new List<Vector2>();
            }
            if (last != here) stroke.Add(here);
            last = here;
            wasJumping = jumping;
        }
        if (stroke.Count > 1) strokes.Add(stroke);
        return new LevelRoute(strokes, leaps, new PlayedRunEnd(run.Outcome, run.NumCheese, run.GameTime));
    }

    private static Vector2? Place(LevelRun run)
    {
        if (run.Player is not { } mouse || run.Controller.LevelContainer is not { } container) return null;
        var world = mouse.WorldPosition;
        return container.Transform.InverseTransformPoint(new Vector2(world.X, world.Y));
    }
}

/// <summary>How a traced run stood when its route ended.</summary>
public readonly record struct PlayedRunEnd(RunOutcome Outcome, int Cheeses, float Seconds);
