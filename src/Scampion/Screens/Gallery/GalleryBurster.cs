using Scampion.Engine;

namespace Scampion.Screens.Gallery;

/// <summary>Bursts its emitters together at once and then every Interval seconds.</summary>
internal sealed class GalleryBurster : Component
{
    public ParticleEmitter[] Emitters { get; set; } = [];
    public int Count { get; set; } = 10;
    public float Interval { get; set; } = 2;

    protected override void Start()
    {
        Fire();
        InvokeRepeating(Fire, Interval, Interval);
    }

    private void Fire()
    {
        foreach (var e in Emitters) e.Burst(Count);
    }
}
