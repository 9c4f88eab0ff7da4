namespace Scampion.Engine;

/// <summary>A range a particle's setting is drawn from, uniformly; Min == Max gives a fixed value.</summary>
public readonly record struct ParticleRange(float Min, float Max)
{
    public static implicit operator ParticleRange(float value) => new(value, value);
    public static implicit operator ParticleRange((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick(IRandom random) => Min == Max ? Min : random.Range(Min, Max);
}
