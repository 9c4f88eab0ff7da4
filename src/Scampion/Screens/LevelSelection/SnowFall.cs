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
    /// <summary>How many flakes fall; set before the snow starts.</summary>
    public int Count { get; set; } = FlakeCount;
    /// <summary>The flakes' size, as a share of the picture's (each flake varies a little round it).</summary>
    public float SizeScale { get; set; } = 1f;
    /// <summary>How much the flakes cover what lies behind them.</summary>
    public float Opacity { get; set; } = 1f;
    /// <summary>Where the flakes' places come from; the world's own when none is given.</summary>
    public IRandom? Random { get; set; }

    private Transform[] _flakes = [];
    private float[] _baseX = [];
    private float[] _speed = [];
    private float[] _phase = [];

    protected override void Start()
    {
        var view = World.ViewSize;
        var random = Random ?? World.Random;
        int count = Math.Max(0, Count);
        _flakes = new Transform[count];
        _baseX = new float[count];
        _speed = new float[count];
        _phase = new float[count];
        for (int i = 0; i < count; i++)
        {
            var obj = World.CreateObject("Flake", Transform);
            var renderer = obj.AddComponent<SpriteRenderer>();
            renderer.Sprite = Flake;
            renderer.Alpha = Opacity;
            float size = (0.45f + 0.55f * (float)random.NextDouble()) * SizeScale;
            obj.Transform.LocalScale = new Vector3(size, size, 1);
            _baseX[i] = ((float)random.NextDouble() - 0.5f) * view.X * 1.1f;
            _speed[i] = FallSpeed * (0.6f + 0.8f * size / Math.Max(SizeScale, 0.01f));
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
        for (int i = 0; i < _flakes.Length; i++)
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
