using BenchmarkDotNet.Running;
using Scampion.Benchmarks;

// `write-many-platforms PATH` writes the 1,000-platform level as a set file (its level 3), to open in the game
if (args.Length == 2 && args[0] == "write-many-platforms")
{
    File.WriteAllText(args[1], ManyPlatformsLevel.SetFileText());
    return 0;
}
// `frames [WxH]` times whole window frames side by side (run it under a virtual screen)
if (args.Length >= 1 && args[0] == "frames")
{
    var size = args.Length > 1 ? args[1].Split('x') : ["1280", "800"];
    return FrameBenchmark.Run(int.Parse(size[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(size[1], System.Globalization.CultureInfo.InvariantCulture));
}
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
