using Scampion.App;
using Scampion.Engine;

namespace Scampion.Tests.Support;

/// <summary>A headless world made current on this thread, with a screen of the given pixel size.</summary>
internal static class TestWorld
{
    public static World Create(int width = 1280, int height = 800, float dpi = 96f)
    {
        var world = new World(random: new SeededRandom(7));
        world.Screen.Width = width;
        world.Screen.Height = height;
        world.Screen.Dpi = dpi;
        GameComposition.Install(world);
        return world;
    }

    public static void StepSeconds(this World world, float seconds)
    {
        int steps = (int)MathF.Round(seconds / world.Time.FixedDeltaTime);
        for (int i = 0; i < steps; i++) world.Step();
    }

    /// <summary>Steps until the condition holds, at most the given seconds; false if it never did.</summary>
    public static bool StepUntil(this World world, Func<bool> condition, float maxSeconds = 5f)
    {
        int steps = (int)MathF.Ceiling(maxSeconds / world.Time.FixedDeltaTime);
        for (int i = 0; i < steps && !condition(); i++) world.Step();
        return condition();
    }
}
