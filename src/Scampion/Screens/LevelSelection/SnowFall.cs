using System.Numerics;
using Scampion.Engine;

namespace Scampion.Screens.LevelSelection;

/// <summary>Snowflakes drifting down across the whole view, each swaying a little, coming round again at the top.</summary>
public sealed class SnowFall : Component
{
    public const int FlakeCount = 36;
    private const float FallSpeed = 0.55f;
    private const float SwayAmplitude = 0.25f;

    public Sprite? Flake { get; set; }

    private readonly Transform[] _flakes = new Transform[FlakeCount];
    private readonly float[] _baseX = new float[FlakeCount];
    private readonly float[] _speed = new float[FlakeCount];
    private readonly float[] _phase = new float[FlakeCount];

    protected override void Start()
    {
        var view = World.ViewSize;
        var random = World.Random;
        for (int i = 0; i < FlakeCount; i++)
        {
            var obj = World.CreateObject("Flake", Transform);
            obj.AddComponent<SpriteRenderer>().Sprite = Flake;
            float size = 0.45f + 0.55f * (float)random.NextDouble();
            obj.Transform.LocalScale = new Vector3(size, size, 1);
            _baseX[i] = ((float)random.NextDouble() - 0.5f) * view.X * 1.1f;
            _speed[i] = FallSpeed * (0.6f + 0.8f * size);
            _phase[i] = (float)random.NextDouble() * MathF.Tau;
            obj.Transform.LocalPosition = new Vector3(_baseX[i], ((float)random.NextDouble() - 0.5f) * view.Y, 0);
            _flakes[i] = obj.Transform;
        }
    }

    protected override void Update()
    {
        float dt = World.Time.UnscaledDeltaTime;
        float half = World.ViewSize.Y / 2 + 0.3f;
        float t = (float)World.Time.UnscaledTime;
        for (int i = 0; i < FlakeCount; i++)
        {
            var f = _flakes[i];
            if (f == null) continue;
            var p = f.LocalPosition;
            float y = p.Y - _speed[i] * dt;
            if (y < -half) y = half;
            f.LocalPosition = new Vector3(_baseX[i] + SwayAmplitude * MathF.Sin(t * 0.8f + _phase[i]), y, 0);
        }
    }
}
