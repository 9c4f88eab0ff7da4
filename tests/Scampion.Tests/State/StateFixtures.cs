/*
 * Builds what the state tests run on, entirely in memory. Set makes a set with its levels,
 * Catalogue wraps sets as level data, and Achievements starts a manager that reports to a
 * RecordingSubmitter. Manager joins these into a GameStateManager initialised for one level, and
 * hands back the data centre and submitter so that a test can read what the game stored or sent.
 * Run then drives that manager's clock.
 */
using Scampion.Achievements;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Progress;
using Scampion.Session;
using Scampion.Vocabulary;

namespace Scampion.Tests.State;

/// <summary>Sets and levels made in code, a submitter that remembers what reached the service, and a ready manager.</summary>
internal static class StateFixtures
{
    public static Set Set(SetID id, int numLevels, int budget = 5, SetType type = SetType.RegularSet, int? setIndex = null)
    {
        // Without a setIndex the set takes the numeric value of its id as index.
        var set = new Set { SetID = id, SetIndex = setIndex ?? (int)id, SetType = type, NumLevels = numLevels };
        // Each level points back to its set and has its place in the list as LevelIndex, so 3
        // levels get 0, 1 and 2.
        for (int i = 0; i < numLevels; i++)
            set.Levels.Add(new Level { ParentSet = set, LevelIndex = i, NumJumpsForPuzzleMode = budget });
        return set;
    }

    public static SetLevelData Catalogue(params Set[] regularSets)
    {
        var catalogue = new SetLevelData();
        catalogue.RegularSets.AddRange(regularSets);
        return catalogue;
    }

    public static AchievementManager Achievements(RecordingSubmitter submitter)
    {
        var manager = new AchievementManager();
        // A new store for each manager keeps achievements from carrying over between tests.
        manager.Begin(new MemoryKeyValueStore(), submitter);
        return manager;
    }

    /// <summary>A manager for a level, with a data centre and an achievement manager of its own.</summary>
    public static (GameStateManager gsm, DataCenter dc, RecordingSubmitter submitter) Manager(
        Level level, GameMode mode, bool portalLevel = false)
    {
        var submitter = new RecordingSubmitter();
        // The level needs a ParentSet, because the catalogue holds just that set; levels made by
        // Set have one.
        var catalogue = Catalogue(level.ParentSet!);
        var dc = DataCenter.ForStore(new MemoryKeyValueStore(), setLevelData: catalogue);
        var gsm = new GameStateManager { AchievementManager = Achievements(submitter), DataCenter = dc };
        gsm.Init(null, level, mode);
        // Assigned after Init, so Init itself runs before the flag has the caller's value.
        gsm.IsPortalLevel = portalLevel;
        return (gsm, dc, submitter);
    }

    /// <summary>Runs the level's clock in steps of the engine's fixed time step.</summary>
    public static void Run(this GameStateManager gsm, float seconds)
    {
        const float step = 1f / 120f;
        // Rounding keeps a float quotient just under a whole number from losing a step: 0.5
        // seconds gives 60 steps.
        int steps = (int)MathF.Round(seconds / step);
        for (int i = 0; i < steps; i++) gsm.UpdateWithDelta(step);
    }
}

/// <summary>A signed-in games service that remembers every submission.</summary>
internal sealed class RecordingSubmitter : IAchievementSubmitter
{
    public List<string> Completed { get; } = new();
    public List<(string board, long score)> Scores { get; } = new();
    public bool SignedIn { get; set; } = true;
    public bool? LastAuthenticateSilent { get; set; }

    public void Init() { }
    public void Authenticate(bool silent) => LastAuthenticateSilent = silent;
    public bool IsAuthenticated() => SignedIn;
    public void ShowLeaderboards() { }
    public void ShowAchievements() { }
    public void ShowGameCenter() { }

    public bool SubmitScore(string category, long score)
    {
        // A score is kept only while signed in, and the result tells the caller whether it was
        // taken.
        if (SignedIn) Scores.Add((category, score));
        return SignedIn;
    }

    public bool SubmitAchievementComplete(string achievementKey)
    {
        // Unlike a score, a completed achievement is recorded even when signed out, so a test can
        // see the attempt that returned false.
        Completed.Add(achievementKey);
        return SignedIn;
    }

    public bool SubmitAchievementProgress(string achievementKey, int val) => SignedIn;
}
