using System.Numerics;
using BenchmarkDotNet.Attributes;
using Scampion.Engine;

namespace Scampion.Benchmarks;

/// <summary>One tween pass over a thousand live tweens (moves, scales, fades) — it must not allocate.</summary>
[MemoryDiagnoser]
public class TweenBenchmarks : IDisposable
{
    private World _world = null!;

    [GlobalCleanup]
    public void Dispose()
    {
        _world.End();
        GC.SuppressFinalize(this);
    }
    private TweenManager _tweens = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World();
        _tweens = _world.Tweens;
        for (int i = 0; i < 1000; i++)
        {
            var obj = _world.CreateObject("t" + i);
            var sprite = obj.AddComponent<SpriteRenderer>();
            switch (i % 3)
            {
                case 0: _tweens.Move(obj.Transform, new Vector3(i, 1, 0), 2).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine); break;
                case 1: _tweens.Scale(obj.Transform, 2f, 1.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.OutBack); break;
                default: _tweens.Fade(sprite, 0, 1).SetLoops(-1, LoopType.Restart).SetEase(Ease.Linear); break;
            }
        }
        _world.Step(); // the tweens begin on the step after they are made
    }

    [Benchmark(Description = "step 1,000 tweens")]
    public void StepThousandTweens() => _tweens.Step();
}
