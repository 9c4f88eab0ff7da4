using System.Numerics;
using BenchmarkDotNet.Attributes;
using Scampion.Engine;

namespace Scampion.Benchmarks;

/// <summary>
/// One engine step of a busy scene: 1,000 active objects, each with a small Update, a trigger collider
/// (boxes and circles, a quarter of them turning) and a looping move tween that swings it round its home
/// cell, so that neighbours meet and part and contacts begin and end all the time.
/// The goal is well under 0.5 ms and no allocation per step once the scene has settled.
/// </summary>
[MemoryDiagnoser]
public class EngineStepBenchmarks : IDisposable
{
    private const int ObjectCount = 1000;
    private World _world = null!;

    [GlobalCleanup]
    public void Dispose()
    {
        _world.End();
        GC.SuppressFinalize(this);
    }

    [GlobalSetup]
    public void Setup()
    {
        _world = new World();
        var rng = new Random(12345);
        for (int i = 0; i < ObjectCount; i++)
        {
            var obj = _world.CreateObject($"o{i}");
            // 40 x 25 cells over most of the visible area, with some jitter
            var home = new Vector2(-9.75f + (i % 40) * 0.5f, -6f + (i / 40) * 0.5f) + new Vector2(rng.NextSingle() * 0.2f, rng.NextSingle() * 0.2f);
            obj.Transform.LocalPosition = new Vector3(home, 0);
            if (i % 2 == 0) obj.AddComponent(new BoxCollider2D { Size = new Vector2(0.3f, 0.2f) });
            else obj.AddComponent(new CircleCollider2D { Radius = 0.15f });
            obj.AddComponent(new Wanderer { Spin = i % 4 == 0 ? 90f : 0f });
            float angle = rng.NextSingle() * MathF.Tau;
            var swing = new Vector3(0.35f * MathF.Cos(angle), 0.25f * MathF.Sin(angle), 0);
            _world.Tweens.Move(obj.Transform, new Vector3(home, 0) + swing, 0.4f + rng.NextSingle())
                .SetLoops(-1, LoopType.Yoyo);
        }
        // settle: every list and table reaches its working size before measuring
        for (int i = 0; i < 600; i++) _world.Step();
    }

    [Benchmark]
    public void Step() => _world.Step();

    [Benchmark]
    public void ContactPassOnly() => _world.Physics.Step();

    /// <summary>The small per-object behaviour: some turn, all keep count of what they touch.</summary>
    private sealed class Wanderer : Component
    {
        public float Spin { get; set; }
        private int _contacts;
        private float _age;

        protected internal override void Update()
        {
            _age += World.Time.DeltaTime;
            if (Spin != 0) Transform.LocalRotation += Spin * World.Time.DeltaTime;
        }

        protected internal override void OnTriggerEnter2D(Collider2D other) => _contacts++;
        protected internal override void OnTriggerExit2D(Collider2D other) => _contacts--;
    }
}
