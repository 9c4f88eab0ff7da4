/*
 * Builds one ring in the setup, then times batches of 100 rounds of coordinate queries on it,
 * returning each sum so that the calls can't be optimized away.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Scampion.Objects.Platforms.Geometry;

namespace Scampion.Benchmarks;

/// <summary>The coordinate queries every moving object makes every step: they must not allocate.</summary>
[MemoryDiagnoser]
public class PlatformGeometryBenchmarks
{
    private Platform _ring = null!;

    [GlobalSetup]
    public void Setup()
    {
        _ring = new Platform();
        _ring.AddScreenPoint(Vector2.Zero, false);
        Vector2[] points = { new(4, 0), new(4.3f, -0.3f), new(4.3f, -2), new(4, -2.3f), new(0, -2.3f), new(-0.3f, -2), new(-0.3f, -0.3f), Vector2.Zero };
        // Only the last point equals the starting one, so it alone passes true.
        foreach (var p in points) _ring.AddScreenPoint(p, p == Vector2.Zero);
    }

    [Benchmark]
    public float PositioningRoundTheRing()
    {
        float sum = 0;
        for (int i = 0; i < 100; i++) sum += _ring.GetPositioning(i * 0.37).Angle;
        return sum;
    }

    [Benchmark]
    public float DistancesRoundTheRing()
    {
        float sum = 0;
        // The first coordinate climbs from 0 to 36.63 while the second falls from 13 to -7.79, so
        // negative input is timed too.
        for (int i = 0; i < 100; i++) sum += _ring.DistanceBetweenCoords(i * 0.37, 13 - i * 0.21) + _ring.DirectionalDistance(i * 0.37, 2.5, -1);
        return sum;
    }
}
