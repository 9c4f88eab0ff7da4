using System.Numerics;

namespace Scampion.Engine;

/// <summary>
/// Sprites thrown out, moved by gravity, resized and recoloured over their lives. Emission runs at
/// EmissionRate per second while playing (for Duration seconds unless Looping); Burst and Emit add many at
/// once. Particles live in a preallocated array; the host draws <see cref="Particles"/> with Sprite, tinted
/// by the renderer's Color. Direction is in degrees counter-clockwise from +x, turned with the emitter.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private Particle[] _particles = new Particle[100];
    private int _count;
    private float _clock, _emitDebt;

    public Sprite? Sprite { get; set; }
    public bool Looping { get; set; } = true;
    /// <summary>Seconds of emission for a non-looping emitter.</summary>
    public float Duration { get; set; } = 1;
    public float EmissionRate { get; set; } = 10;
    public ParticleRange Lifetime { get; set; } = 1;
    public ParticleRange StartSpeed { get; set; } = 1;
    public float Direction { get; set; } = 90;
    /// <summary>Full width, in degrees, of the cone particles leave in, centred on Direction.</summary>
    public float Spread { get; set; }
    /// <summary>World units per second squared, in the space particles are simulated in.</summary>
    public Vector2 Gravity { get; set; }
    public float StartSize { get; set; } = 0.1f;
    public float EndSize { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    /// <summary>When set, each particle's start colour is picked at random between StartColor and this.</summary>
    public Color? StartColor2 { get; set; }
    /// <summary>When set, each particle's colour moves to this over its life; otherwise it keeps its start colour.</summary>
    public Color? EndColor { get; set; }
    public ParticleRange StartRotation { get; set; } = 0;
    /// <summary>Degrees per second.</summary>
    public ParticleRange AngularVelocity { get; set; } = 0;
    /// <summary>True: particles stay where they were emitted when the emitter moves; false: they move with it.</summary>
    public bool SimulateInWorldSpace { get; set; } = true;
    public bool PlayOnAwake { get; set; } = true;
    public bool UseUnscaledTime { get; set; }
    /// <summary>Where the emitter draws its chances; the world's when unset. A purely decorative emitter takes its own,
    /// so that showing it never shifts the draws anything else takes from the world's.</summary>
    public IRandom? Random { get; set; }
    public bool IsPlaying { get; private set; }
    public int ParticleCount => _count;

    /// <summary>The most particles alive at once; further ones are not emitted.</summary>
    public int MaxParticles
    {
        get => _particles.Length;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value), value, "MaxParticles cannot be negative");
            if (value == _particles.Length) return;
            var next = new Particle[value];
            _count = System.Math.Min(_count, value);
            Array.Copy(_particles, next, _count);
            _particles = next;
        }
    }

    /// <summary>The live particles, for drawing.</summary>
    public ReadOnlySpan<Particle> Particles => new(_particles, 0, _count);

    public override Rect LocalBounds
    {
        get
        {
            if (_count == 0) return default;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            Matrix3x2.Invert(Transform.LocalToWorld, out var toLocal);
            for (int i = 0; i < _count; i++)
            {
                ref var p = ref _particles[i];
                var local = Vector2.Transform(new Vector2(p.Position.X, p.Position.Y), toLocal);
                // the square may be turned, so its half-diagonal bounds it in any direction
                var half = new Vector2(p.Size * 0.70710677f * LocalScaleFactor(toLocal));
                min = Vector2.Min(min, local - half);
                max = Vector2.Max(max, local + half);
            }
            return Rect.FromMinMax(min, max);
        }
    }

    private static float LocalScaleFactor(Matrix3x2 toLocal) =>
        MathF.Max(new Vector2(toLocal.M11, toLocal.M12).Length(), new Vector2(toLocal.M21, toLocal.M22).Length());

    protected internal override void Awake()
    {
        if (PlayOnAwake) Play();
    }

    /// <summary>Starts (or restarts) emission from the start of its duration.</summary>
    public void Play()
    {
        IsPlaying = true;
        _clock = 0;
        _emitDebt = 0;
    }

    /// <summary>Stops emitting; particles in flight finish their lives unless clear.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) _count = 0;
    }

    /// <summary>Plays and throws out count particles at once.</summary>
    public void Burst(int count)
    {
        if (!IsPlaying) Play();
        Emit(count);
    }

    /// <summary>Throws out count particles now (as many as MaxParticles leaves room for).</summary>
    public void Emit(int count)
    {
        var random = Random ?? World.Random;
        var origin = SimulateInWorldSpace ? Transform.Position2D : Vector2.Zero;
        float baseAngle = Direction + (SimulateInWorldSpace ? Transform.Rotation : 0);
        float z = Transform.Position.Z;
        for (int n = 0; n < count && _count < _particles.Length; n++)
        {
            ref var p = ref _particles[_count++];
            float angle = (baseAngle + (Spread > 0 ? random.Range(-Spread / 2, Spread / 2) : 0)) * Mathf.Deg2Rad;
            float speed = StartSpeed.Pick(random);
            p.SimPosition = origin;
            p.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
            p.Age = 0;
            p.Lifetime = MathF.Max(Lifetime.Pick(random), 1e-4f);
            p.Rotation = StartRotation.Pick(random);
            p.AngularVelocity = AngularVelocity.Pick(random);
            p.StartColor = StartColor2 is Color other ? Color.Lerp(StartColor, other, (float)random.NextDouble()) : StartColor;
            p.Color = p.StartColor;
            p.Size = StartSize;
            p.Position = ToWorld(p.SimPosition, z);
        }
    }

    protected internal override void Update()
    {
        float dt = UseUnscaledTime ? World.Time.UnscaledDeltaTime : World.Time.DeltaTime;
        if (dt <= 0) return;
        Simulate(dt);
        if (!IsPlaying) return;
        _clock += dt;
        if (!Looping && _clock > Duration)
        {
            dt -= _clock - Duration;
            IsPlaying = false;
        }
        _emitDebt += EmissionRate * MathF.Max(dt, 0);
        int due = (int)_emitDebt;
        if (due <= 0) return;
        _emitDebt -= due;
        Emit(due);
    }

    private void Simulate(float dt)
    {
        float z = Transform.Position.Z;
        var gravity = Gravity;
        bool hasEnd = EndColor.HasValue;
        var end = EndColor.GetValueOrDefault();
        for (int i = 0; i < _count;)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // order does not matter for drawing additive sprites of one emitter; the last fills the gap
                _particles[i] = _particles[--_count];
                continue;
            }
            p.Velocity += gravity * dt;
            p.SimPosition += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            float t = p.Age / p.Lifetime;
            p.Size = StartSize + (EndSize - StartSize) * t;
            if (hasEnd) p.Color = Color.Lerp(p.StartColor, end, t);
            p.Position = ToWorld(p.SimPosition, z);
            i++;
        }
    }

    private Vector3 ToWorld(Vector2 sim, float z) =>
        SimulateInWorldSpace ? new Vector3(sim, z) : new Vector3(Transform.TransformPoint(sim), z);
}
