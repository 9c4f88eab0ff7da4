using Scampion.Engine;

namespace Scampion.Tests.State;

/// <summary>Sets and levels made in code, a submitter that remembers what reached the service, and a ready manager.</summary>
internal static class StateFixtures
{
    public static ScSet Set(ScSetID id, int numLevels, int budget = 5, ScSetType type = ScSetType.RegularSet, int? setIndex = null)
    {
        var set = new ScSet { setID = id, setIndex = setIndex ?? (int)id, setType = type, numLevels = numLevels };
        for (int i = 0; i < numLevels; i++)
            set.levels.Add(new ScLevel { parentSet = set, levelIndex = i, numJumpsForPuzzleMode = budget });
        return set;
    }

    public static ScSetLevelData Catalogue(params ScSet[] regularSets)
    {
        var catalogue = new ScSetLevelData();
        catalogue.scSets.AddRange(regularSets);
        return catalogue;
    }

    public static AchievementManager Achievements(RecordingSubmitter submitter)
    {
        var manager = new AchievementManager();
        manager.Begin(new MemoryKeyValueStore(), submitter);
        return manager;
    }

    /// <summary>A manager for a level, with a data centre and an achievement manager of its own.</summary>
    public static (GameStateManager gsm, ScDataCenter dc, RecordingSubmitter submitter) Manager(
        ScLevel level, GameMode mode, bool portalLevel = false)
    {
        var submitter = new RecordingSubmitter();
        var catalogue = Catalogue(level.parentSet!);
        var dc = ScDataCenter.ForStore(new MemoryKeyValueStore(), setLevelData: catalogue);
        var gsm = new GameStateManager { achievementManager = Achievements(submitter), dataCenter = dc };
        gsm.Init(null, level, mode);
        gsm.isPortalLevel = portalLevel;
        return (gsm, dc, submitter);
    }

    /// <summary>Runs the level's clock in steps of the engine's fixed time step.</summary>
    public static void Run(this GameStateManager gsm, float seconds)
    {
        const float step = 1f / 120f;
        int steps = (int)MathF.Round(seconds / step);
        for (int i = 0; i < steps; i++) gsm.UpdateWithDelta(step);
    }
}

/// <summary>A signed-in games service that remembers every submission.</summary>
internal sealed class RecordingSubmitter : AchievementSubmitter
{
    public readonly List<string> completed = new();
    public readonly List<(string board, long score)> scores = new();
    public bool signedIn = true;
    public bool? lastAuthenticateSilent;

    public void Init() { }
    public void Authenticate(bool silent) => lastAuthenticateSilent = silent;
    public bool IsAuthenticated() => signedIn;
    public void ShowLeaderboards() { }
    public void ShowAchievements() { }
    public void ShowGameCenter() { }

    public bool SubmitScore(string category, long score)
    {
        if (signedIn) scores.Add((category, score));
        return signedIn;
    }

    public bool SubmitAchievementComplete(string achievementKey)
    {
        completed.Add(achievementKey);
        return signedIn;
    }

    public bool SubmitAchievementProgress(string achievementKey, int val) => signedIn;
}
