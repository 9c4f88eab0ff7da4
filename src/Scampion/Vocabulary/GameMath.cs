using Scampion.Engine;

namespace Scampion.Vocabulary;

/// <summary>
/// The small sums of the game: angles, intervals, easing a value towards a target, chances.
/// </summary>
public static class GameMath
{
    public static float DegreesToRadians(float degrees) => degrees / 180f * 3.1415927f;

    /// <summary>Closed interval, with the bounds in either order.</summary>
    public static bool IsBetween(float value, float first, float second) =>
        first <= second ? value >= first && value <= second : value >= second && value <= first;

    /// <summary>Moves value towards target by at most rate · delta, stopping exactly at the target.</summary>
    public static float Recovered(float value, float target, float rate, float delta) =>
        Mathf.MoveTowards(value, target, MathF.Max(0f, rate * delta));

    /// <summary>Uses the world's random source, so that seeded runs repeat.</summary>
    public static bool RandomBool(World world, float trueChance) => world.Random.NextDouble() < trueChance;

    public static Color ColorFrom255Color(int r, int g, int b, int a) => Color.From255(r, g, b, a);
}
