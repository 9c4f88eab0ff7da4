using Scampion.Levels;
using Scampion.Replay;
using Scampion.Screens.Hud;
using Scampion.Session;
using Scampion.Vocabulary;


namespace Scampion.LevelTool.Search;

/// <summary>
/// Searches a level for winning runs by playing the real level session: breadth first by the number of jumps,
/// each run replayed from the start in a world of its own (levels are short, and a world per run keeps the
/// runs independent, so they play in parallel). A run is followed from its last landing round its ring until
/// it wins, dies or comes back to where it landed; every distinct tap on the way (see <see cref="TapChoice"/>)
/// becomes a run with one jump more. Runs that land in a state already reached with no more jumps and no
/// later are dropped, so the search never explores the same place twice. Its taps are where a jump is possible, and a
/// run in which one fails all the same (and the wrong-jump hint holds the game) is dropped too.
/// </summary>
public sealed class LevelSearch(Level level, SearchOptions options)
{
    private sealed record Node(IReadOnlyList<ScriptedInput> Inputs, int Jumps);

    private sealed class Evaluation
    {
        public string? Key { get; set; }
        public int LandStep { get; set; }
        public int Cheeses { get; set; }
        public List<FoundRun> Wins { get; } = new();
        public List<int> Taps { get; set; } = new();
    }

    /// <summary>Per state, the (jumps, step) pairs it was reached with, none better than another.</summary>
    private readonly Dictionary<string, List<(int Jumps, int Step)>> _reached = new();
    /// <summary>How far past a whole lap a run is followed, so that the taps at its landing spot are seen again.</summary>
    private const double LapMargin = 0.3;
    private int _maxSteps;
    private int _boundSteps = int.MaxValue;

    public SearchReport Run()
    {
        _maxSteps = (int)Math.Ceiling(options.MaxSeconds * LevelRun.StepsPerSecond);
        // the run starts with a tap or with turbo, as soon as the level takes them
        int start = LevelRun.FirstInputStep(level, GameMode.Casual);
        var layer = new List<Node>
        {
            new([new ScriptedInput(start, UserInputAction.Tap)], 0),
            new([new ScriptedInput(start, UserInputAction.TurboDown)], 0),
        };
        var wins = new List<FoundRun>();
        int runs = 0;
        bool limited = false;
        int? fewest = null;

        for (int jumps = 0; layer.Count > 0; jumps++)
        {
            var results = new Evaluation[layer.Count];
            var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, options.Parallelism) };
            Parallel.For(0, layer.Count, parallel, i => results[i] = Evaluate(layer[i]));
            runs += layer.Count;
            foreach (var r in results) wins.AddRange(r.Wins);

            var threeCheese = wins.Where(w => w.Cheeses == 3).ToList();
            if (threeCheese.Count > 0)
            {
                fewest ??= jumps;
                // nothing slower than the quickest win found can lead to a quicker one
                _boundSteps = threeCheese.Min(w => w.Steps);
            }
            bool done = fewest != null && jumps >= fewest + (options.FastestExtraJumps ?? 0);
            if (done) break;
            if (jumps >= options.MaxJumps)
            {
                limited = layer.Count > 0;
                break;
            }

            layer = NextLayer(layer, results, jumps, ref limited);
        }

        return Report(wins, runs, limited);
    }

    private List<Node> NextLayer(List<Node> layer, Evaluation[] results, int jumps, ref bool limited)
    {
        // the earliest arrival at a state explores it; later arrivals with as many jumps add nothing
        var order = Enumerable.Range(0, layer.Count).Where(i => results[i].Key != null)
            .OrderBy(i => results[i].LandStep).ThenBy(i => i).ToList();
        var survivors = new List<int>();
        foreach (int i in order)
            if (Admit(results[i].Key!, jumps, results[i].LandStep)) survivors.Add(i);

        var next = new List<(Node Node, int Cheeses, int LandStep)>();
        foreach (int i in survivors)
            foreach (int tap in results[i].Taps)
                next.Add((new Node([.. layer[i].Inputs, new ScriptedInput(tap, UserInputAction.Tap)], jumps + 1), results[i].Cheeses, results[i].LandStep));
        if (next.Count > options.MaxRunsPerJump)
        {
            limited = true;
            next = next.OrderByDescending(n => n.Cheeses).ThenBy(n => n.Node.Inputs[^1].Step).Take(options.MaxRunsPerJump).ToList();
        }
        return next.Select(n => n.Node).ToList();
    }

    /// <summary>Records a state reached; false when it was already reached with no more jumps and no later.</summary>
    private bool Admit(string key, int jumps, int step)
    {
        if (!_reached.TryGetValue(key, out var list)) _reached[key] = list = new();
        if (IsDominated(list, jumps, step)) return false;
        list.RemoveAll(p => p.Jumps >= jumps && p.Step >= step);
        list.Add((jumps, step));
        return true;
    }

    private static bool IsDominated(List<(int Jumps, int Step)> list, int jumps, int step)
    {
        foreach (var p in list)
            if (p.Jumps <= jumps && p.Step <= step) return true;
        return false;
    }

    private bool AlreadyReached(string key, int jumps, int step)
    {
        // read while the layer is played in parallel: the table changes only between layers
        return _reached.TryGetValue(key, out var list) && IsDominated(list, jumps, step);
    }

    private Evaluation Evaluate(Node node)
    {
        var result = new Evaluation();
        using var run = new LevelRun(level, GameMode.Casual, node.Inputs);
        long lastInput = node.Inputs[^1].Step;
        // an input of step 0 goes in as the first step begins: until then a turbo start looks like a tap start,
        // and the one would be dropped as a state the other had already reached
        while ((run.Step < lastInput || run.InputsPlayed < node.Inputs.Count) && run.Outcome == RunOutcome.Unfinished) run.Advance();
        var player = run.Player;
        if (player == null || run.NumJumps != node.Jumps) return result;
        while (run.Outcome == RunOutcome.Unfinished && player.AttachmentState != AttachmentState.Attached && run.Step < _maxSteps)
            run.Advance();
        if (Finished(run, node, result)) return result;

        bool moving = RunProbe.IsMovingLevel(run);
        result.Key = RunProbe.StateKey(run, moving);
        result.LandStep = run.Step;
        result.Cheeses = run.NumCheese;
        if (run.Step >= _boundSteps && options.FastestExtraJumps != null || AlreadyReached(result.Key, node.Jumps, run.Step))
        {
            result.Key = null;
            return result;
        }

        var candidates = new List<Candidate>();
        FollowRing(run, node, result, candidates, moving);
        result.Taps = TapChoice.Pick(candidates, moving);
        return result;
    }

    /// <summary>Follows the run without tapping until it ends or has gone once round (twice in a moving level).</summary>
    private void FollowRing(LevelRun run, Node node, Evaluation result, List<Candidate> candidates, bool moving)
    {
        var player = run.Player!;
        var platform = player.AttachedPlatform;
        double lap = platform?.Platform.Circumference ?? 0;
        double last = player.PlatformCoordinate, travelled = 0;
        int laps = moving ? 2 : 1;
        int bound = options.FastestExtraJumps != null ? Math.Min(_maxSteps, _boundSteps) : _maxSteps;
        long changes = RunProbe.ChangeMark(run);
        while (run.Step < bound)
        {
            if (RunProbe.TapNow(run) is { } tap) candidates.Add(tap);
            run.Advance();
            if (Finished(run, node, result)) return;
            long now = RunProbe.ChangeMark(run);
            // a lap counts from the last change (a cheese eaten, a turn-round): the taps after it lead elsewhere
            if (!ReferenceEquals(player.AttachedPlatform, platform) || now != changes)
            {
                platform = player.AttachedPlatform;
                lap = platform?.Platform.Circumference ?? 0;
                travelled = 0;
                changes = now;
            }
            else
            {
                double d = Math.Abs(player.PlatformCoordinate - last);
                travelled += lap > 0 ? Math.Min(d, lap - d) : d;
            }
            last = player.PlatformCoordinate;
            if (lap > 0 && travelled >= lap * laps + LapMargin) return;
        }
    }

    private static bool Finished(LevelRun run, Node node, Evaluation result)
    {
        // a tap that found nothing to jump to brought up the wrong-jump hint, which holds the game: the run is dropped.
        // Nothing is lost by it: a failed tap changes nothing but the count of failures, so the run without the tap,
        // which the search follows already, goes everywhere this one could
        if (run.Controller.PopUpHold != PopUpHold.None) return true;
        switch (run.Outcome)
        {
            case RunOutcome.Won:
                result.Wins.Add(new FoundRun(node.Inputs, run.NumJumps, run.NumCheese, run.GameTime, run.Step));
                return true;
            case RunOutcome.Lost:
                return true;
            default:
                return false;
        }
    }

    private static SearchReport Report(List<FoundRun> wins, int runs, bool limited)
    {
        var three = wins.Where(w => w.Cheeses == 3).ToList();
        three.Sort(FoundRun.CompareByJumps);
        var fastest = three.ToList();
        fastest.Sort(FoundRun.CompareByTime);
        FoundRun? best = null;
        if (three.Count == 0 && wins.Count > 0)
        {
            int most = wins.Max(w => w.Cheeses);
            var list = wins.Where(w => w.Cheeses == most).ToList();
            list.Sort(FoundRun.CompareByJumps);
            best = list[0];
        }
        return new SearchReport
        {
            FewestJumps = three.FirstOrDefault(),
            FewestJumpWins = three.TakeWhile(w => w.Jumps == three[0].Jumps).ToList(),
            Fastest = fastest.FirstOrDefault(),
            BestWin = best,
            RunsPlayed = runs,
            HitLimits = limited,
        };
    }
}
