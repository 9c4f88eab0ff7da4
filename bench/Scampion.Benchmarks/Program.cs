using BenchmarkDotNet.Running;
using Scampion.Benchmarks;

// `write-many-platforms PATH` writes the 1,000-platform level as a set file (its level 3), to open in the game
if (args.Length == 2 && args[0] == "write-many-platforms")
{
    File.WriteAllText(args[1], ManyPlatformsLevel.SetFileText());
    return 0;
}
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
