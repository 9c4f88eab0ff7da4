using Scampion.Engine;

namespace Scampion.Screens.GameEnd;

/// <summary>A one-off burst of particles: thrown out when it starts, and the object removed once they have faded.</summary>
public sealed class GameEndBurst : Component
{
    public ParticleEmitter? Emitter { get; set; }
    public int Count { get; set; } = 16;
    public float Lifetime { get; set; } = 1.2f;

    protected override void Start()
    {
        Emitter?.Burst(Count);
        Invoke(() => GameObject.Destroy(GameObject), Lifetime, unscaled: true);
    }
}
