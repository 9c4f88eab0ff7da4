using System.Globalization;
using System.Text;
using BenchmarkDotNet.Attributes;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.Replay;
using Scampion.Screens.Hud;

namespace Scampion.Benchmarks;

/// <summary>
/// The readers at the sizes they promise to take: a script of 100,000 items (read in one pass; its line numbers
/// once cost a pass each) and a level at the object limit, read, checked for meaning and dumped.
/// </summary>
[MemoryDiagnoser]
public class LimitBenchmarks
{
    private byte[] _script = null!;
    private string _level = null!;

    [GlobalSetup]
    public void Setup()
    {
        var inputs = new List<ScriptedInput>(100_000);
        for (int i = 0; i < 100_000; i++) inputs.Add(new ScriptedInput(i * 2L, i % 2 == 0 ? UserInputAction.Pause : UserInputAction.Resume));
        _script = Encoding.UTF8.GetBytes(InputScript.Write(inputs, LevelRun.StepSeconds));
        _level = LargestLevel();
    }

    [Benchmark]
    public int ReadScriptOf100000Items() => InputScript.Parse(_script, "bench", LevelRun.StepSeconds).Count;

    [Benchmark]
    public int ReadCheckAndDumpLevelAtTheObjectLimit()
    {
        var data = new SetLevelData();
        data.InitWithDictionary(LevelCatalogueFiles.ParseRoot(_level, "levels.json"), "levels.json");
        return LevelDump.ToJson(data.RegularSets[0].Levels[0]).Length;
    }

    /// <summary>1,000 rounded blocks in a grid, the mouse and the door, and cheeses along the blocks up to the limit.</summary>
    private static string LargestLevel()
    {
        var objects = new List<string>(LevelLimits.MaxObjects);
        const int platforms = 1000;
        for (int i = 0; i < platforms; i++)
        {
            int x = (i % 40) * 120, y = (i / 40) * 100;
            objects.Add(string.Create(CultureInfo.InvariantCulture, $$"""{"class": "Platform", "identifier": "p{{i}}", "globalPosition": [{{x}}, {{y}}], "points": [[60, 0], [75, -15], [75, -25], [60, -40], [0, -40], [-15, -25], [-15, -15], [0, 0]]}"""));
        }
        objects.Add("""{"class": "Player", "identifier": "mouse", "attachedPlatform": "p0", "platformCoordinate": 30}""");
        objects.Add("""{"class": "ExitDoor", "identifier": "exit", "attachedPlatform": "p999", "platformCoordinate": 30}""");
        for (int n = 0; objects.Count < LevelLimits.MaxObjects; n++)
            objects.Add(string.Create(CultureInfo.InvariantCulture, $$"""{"class": "Cheese", "identifier": "c{{n}}", "attachedPlatform": "p{{n % platforms}}", "platformCoordinate": {{5 + n / platforms * 20}}}"""));
        return "{\"0\": {\"setIndex\": 0, \"levels\": {\"0\": {\"numJumpsForPuzzleMode\": 9, \"levelObjects\": [" + string.Join(",\n", objects) + "]}}}}";
    }
}
