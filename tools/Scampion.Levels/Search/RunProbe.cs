using System.Text;
using Scampion.Objects;
using Scampion.Objects.Mouse;
using Scampion.Objects.Platforms;
using Scampion.Objects.Props;
using Scampion.Replay;
using Scampion.Vocabulary;

namespace Scampion.LevelTool.Search;

/// <summary>
/// Reads a played level the way the search tells its states apart: where the mouse stands, which way it runs,
/// whether turbo is on, and what the level has lost on the way (eaten cheeses, collected keys, popped switches).
/// It only reads the game's state; every rule stays in the game.
/// </summary>
internal static class RunProbe
{
    /// <summary>Landings closer than this on the same stretch of a surface count as the same place.</summary>
    public const double PlaceCell = 0.25;
    /// <summary>In a level that moves by itself, states this many steps apart are told apart.</summary>
    public const int MovingLevelTimeCell = 24;

    private static readonly HashSet<ObjectType> MovingKinds =
    [
        ObjectType.MobilePlatform, ObjectType.MovingCheese, ObjectType.TimedCheese, ObjectType.StackedCheese,
        ObjectType.FlipFlopCheese, ObjectType.GlassCheese, ObjectType.MovingExitDoor, ObjectType.MovingTrap,
        ObjectType.VerticalTrap, ObjectType.MovingEnemy, ObjectType.ElectricWire,
    ];

    /// <summary>Something in the level moves or changes with time, so when the mouse gets somewhere matters.</summary>
    public static bool IsMovingLevel(LevelRun run)
    {
        foreach (var o in run.Controller.LevelContainer!.AllObjects)
            if (MovingKinds.Contains(o.Type)) return true;
        return false;
    }

    /// <summary>The state the mouse is in now, coarse enough that runs meeting again are seen as one.</summary>
    public static string StateKey(LevelRun run, bool movingLevel)
    {
        var player = run.Player!;
        var platform = player.AttachedPlatform;
        var key = new StringBuilder(64);
        key.Append(PlatformIndex(run, platform)).Append(':')
            .Append((long)Math.Floor(player.PlatformCoordinate / PlaceCell)).Append(':')
            .Append(Stretch(run, platform, player.PlatformCoordinate)).Append(':')
            .Append(player.ClockwiseDirection ? 'c' : 'a')
            .Append(run.State?.TurboMode == true ? 'T' : 'w').Append(':');
        AppendLevelChanges(run, key);
        if (movingLevel) key.Append(':').Append(run.Step / MovingLevelTimeCell);
        return key.ToString();
    }

    /// <summary>What a tap now would lead to, for telling taps apart; null when a tap now would not jump.</summary>
    public static Candidate? TapNow(LevelRun run)
    {
        var player = run.Player!;
        if (!run.Controller.TakesTaps) return null;
        if (player.AttachmentState != AttachmentState.Attached || player.AttachedPiece is not { IsStraight: true }) return null;
        var target = player.FindJumpTarget();
        if (!target.HasTarget) return null;
        var landing = target.Piece!;
        var platform = landing.Platform?.PlatformObject;
        long window = ((long)PlatformIndex(run, platform) * 1000 + landing.Platform!.Pieces.IndexOf(landing)) * 4
            + (player.ClockwiseDirection ? 1 : 0) + (run.State?.TurboMode == true ? 2 : 0);
        // what the mouse has eaten or set off before leaping changes where the leap leads
        window = window * 1_000_003 + LevelChangeCount(run);
        return new Candidate(run.Step + 1, window, Stretch(run, platform, target.Coord));
    }

    private static int PlatformIndex(LevelRun run, PlatformObject? platform) =>
        platform == null ? -1 : run.Controller.LevelContainer!.Platforms.IndexOf(platform);

    /// <summary>Which stretch between the objects on a platform a coordinate lies in.</summary>
    private static int Stretch(LevelRun run, PlatformObject? platform, double coordinate)
    {
        if (platform == null) return -1;
        int stretch = 0;
        var objects = run.Controller.LevelContainer!.GameObjects;
        for (int i = 0; i < objects.Count; i++)
            if (objects[i] is AttachableObject { IsDestroyed: false } o && o is not Player
                && ReferenceEquals(o.AttachedPlatform, platform) && o.PlatformCoordinate < coordinate)
                stretch++;
        return stretch;
    }

    private static void AppendLevelChanges(LevelRun run, StringBuilder key)
    {
        var objects = run.Controller.LevelContainer!.GameObjects;
        for (int i = 0; i < objects.Count; i++)
            key.Append(objects[i] switch
            {
                { IsDestroyed: true } => 'x',
                DirectionSwitch { DidPop: true } => 'p',
                _ => '.',
            });
    }

    /// <summary>Changes whenever the level loses something or the mouse turns round or changes speed.</summary>
    public static long ChangeMark(LevelRun run) =>
        LevelChangeCount(run) * 4L + (run.Player!.ClockwiseDirection ? 1 : 0) + (run.State?.TurboMode == true ? 2 : 0);

    private static int LevelChangeCount(LevelRun run)
    {
        // every cheese counted is a change, a slice off a stack that stays in the level too
        int n = run.NumCheese;
        var objects = run.Controller.LevelContainer!.GameObjects;
        for (int i = 0; i < objects.Count; i++)
            if (objects[i].IsDestroyed || objects[i] is DirectionSwitch { DidPop: true }) n++;
        return n;
    }
}
