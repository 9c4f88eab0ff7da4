using System.Numerics;
using Scampion.Engine;

namespace Scampion.Screens.Transitions;

/// <summary>
/// The busy ring shown while anything is being waited for: each waiter adds one and takes one away when
/// done, and the ring shows while the count is above zero, turning on real time so that it turns while the
/// game is frozen too.
/// </summary>
public sealed class WaitLayer : Component
{
    public const float DegreesPerSecond = -100f;
    public const float Depth = -90f;

    public int NumWaiting { get; private set; }
    public Transform? LoadingRing { get; set; }

    /// <summary>Makes the layer under a persistent parent, hidden until something waits.</summary>
    public static WaitLayer Create(World world, Transform parent)
    {
        var obj = world.CreateObject("WaitLayer", parent);
        obj.Transform.LocalPosition = new Vector3(0, 0, Depth);
        var ring = world.CreateObject("LoadingRing", obj.Transform);
        var sprite = ring.AddComponent<SpriteRenderer>();
        sprite.Sprite = world.Assets.GetSprite("ui/wait-ring");
        var layer = obj.AddComponent<WaitLayer>();
        layer.LoadingRing = ring.Transform;
        obj.SetActive(false);
        return layer;
    }

    public void IncrementWaiting()
    {
        NumWaiting++;
        Refresh();
    }

    public void DecrementWaiting()
    {
        NumWaiting--;
        if (NumWaiting < 0)
        {
            NumWaiting = 0;
            Log.Error("Num Waiting < 0!");
        }
        Refresh();
    }

    protected override void Start() => Refresh();

    private void Refresh() => GameObject.SetActive(NumWaiting > 0);

    protected override void Update()
    {
        if (LoadingRing != null) LoadingRing.LocalRotation += DegreesPerSecond * World.Time.UnscaledDeltaTime;
    }
}
