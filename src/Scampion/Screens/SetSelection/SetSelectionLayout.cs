using System.Numerics;
using Scampion.Engine;
using Scampion.UI.Layout;

namespace Scampion.Screens.SetSelection;

/// <summary>
/// What sits at the screen's edges (the Back button, the cheese counter, the title, the dots, the sky) placed
/// for the window's shape, and placed again when the window is resized; and the clouds drifting over the sky.
/// </summary>
public sealed class SetSelectionLayout
{
    public const float CounterPulseScale = 1.15f;
    public const float CounterPulseSeconds = 0.18f;

    private Vector2 _placedFor;
    private Tween? _pulse;

    public SpriteRenderer? Sky { get; set; }
    public Transform? Back { get; set; }
    public Transform? Counter { get; set; }
    public TextLabel? Title { get; set; }
    public Transform? Dots { get; set; }
    public List<(Transform Cloud, float Speed)> Clouds { get; } = new(6);

    public void Place(World world)
    {
        var view = world.ViewSize;
        _placedFor = view;
        float w = view.X / 2, h = view.Y / 2;
        float upSlide = Device.Of(world).HdMode ? 0.05f : 0;
        if (Sky?.Sprite is { } sky && sky.Size.X > 0 && sky.Size.Y > 0)
        {
            float cover = MathF.Max(view.X / sky.Size.X, view.Y / sky.Size.Y);
            Sky.Transform.LocalScale = new Vector3(cover, cover, 1);
        }
        if (Back != null) Back.LocalPosition = new Vector3(-w + 0.6f, h - 0.6f, Back.LocalPosition.Z);
        if (Counter != null) Counter.LocalPosition = new Vector3(w - 1.3f, h - 0.45f, Counter.LocalPosition.Z);
        if (Title != null)
        {
            float e = Title.BlockSize.Y / 2;
            Title.Transform.LocalPosition = new Vector3(0, h - 0.5f - e - 0.125f, -4);
        }
        if (Dots != null) Dots.LocalPosition = new Vector3(0, 0.2f - upSlide - h, -0.5f);
    }

    /// <summary>Each frame: a resized window is laid out again, and the clouds drift left, coming back in on the right.</summary>
    public void Follow(World world)
    {
        if (world.ViewSize != _placedFor) Place(world);
        float dt = world.Time.DeltaTime;
        float half = world.ViewSize.X / 2;
        foreach (var (cloud, speed) in Clouds)
        {
            var at = cloud.LocalPosition;
            float halfWidth = cloud.GameObject.GetComponent<SpriteRenderer>()?.Bounds.Size.X / 2 ?? 1;
            at.X -= speed * dt;
            if (at.X + halfWidth < -half) at.X = half + halfWidth;
            cloud.LocalPosition = at;
        }
    }

    /// <summary>A locked room was tapped: the counter of cheeses the player has swells once, pointing at what is needed.</summary>
    public void PulseCounter(World world)
    {
        if (Counter == null) return;
        _pulse?.Kill(true);
        var tweens = world.Tweens;
        var up = new Vector3(CounterPulseScale, CounterPulseScale, 1);
        _pulse = tweens.Sequence()
            .Append(tweens.Scale(Counter, up, CounterPulseSeconds).SetEase(Ease.OutSine))
            .Append(tweens.Scale(Counter, Vector3.One, CounterPulseSeconds * 1.5f).SetEase(Ease.OutBack))
            .SetTarget(Counter);
    }
}
