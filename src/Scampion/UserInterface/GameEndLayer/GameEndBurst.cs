using Scampion.Engine;

namespace Scampion;

/// <summary>A one-off burst of particles: thrown out when it starts, and the object removed once they have faded.</summary>
public sealed class GameEndBurst : Component
{
    public ParticleEmitter? emitter;
    public int count = 16;
    public float lifetime = 1.2f;

    protected override void Start()
    {
        emitter?.Burst(count);
        Invoke(() => GameObject.Destroy(GameObject), lifetime, unscaled: true);
    }
}
