using System.Numerics;
using Scampion.Engine;

namespace Scampion.Objects.Cheeses.Pickup;

/// <summary>
/// One answer to a cheese eaten: a soft flash, a burst of sparkles and bits (crumbs, splinters of glass or a
/// green puff) and a number that pops up, rises and fades, all gone within <see cref="Duration"/>. The pool
/// (<see cref="PickupEffects"/>) plays it again and again: playing sets up the parts it already has and
/// allocates nothing, and it animates itself from its own clock.
/// </summary>
public sealed class PickupEffect : Component
{
    public const float Duration = 0.75f;
    public const float FlashDuration = 0.3f;
    public const float PopDuration = 0.22f;
    public const float GainFadeIn = 0.08f;
    public const float GainFadeOutFrom = 0.4f;

    public SpriteRenderer? Flash { get; set; }
    public ParticleEmitter? Sparkles { get; set; }
    public ParticleEmitter? Bits { get; set; }
    public TextLabel? Gain { get; set; }
    public TextLabel? SliceCount { get; set; }
    public Sprite? CrumbSprite { get; set; }
    public Sprite? ShardSprite { get; set; }
    public Sprite? PuffSprite { get; set; }

    private float _clock = -1f;
    private bool _showsGain;
    private Vector2 _gainStart, _gainRise;
    private float _flashScale;

    /// <summary>The look last played.</summary>
    public PickupLook Look { get; private set; }
    /// <summary>Still playing: its number or flash is on show.</summary>
    public bool Playing => _clock >= 0f;
    /// <summary>Seconds since it was last played; negative when idle.</summary>
    public float Clock => _clock;

    /// <summary>Plays the look for a cheese eaten at a world position (x, y; the depth is the pool's), placed as given.</summary>
    public void Play(PickupLook look, Vector2 cheeseAt, PickupPlacement placement, string? sliceText = null)
    {
        Look = look;
        _clock = 0f;
        Transform.Position = new Vector3(cheeseAt + placement.Burst, Transform.Position.Z);
        _showsGain = PickupLooks.ShowsGain(look);
        _gainStart = placement.GainStart - placement.Burst;
        _gainRise = placement.GainRise;
        float facingAngle = placement.Away == Vector2.Zero ? 90f : MathF.Atan2(placement.Away.Y, placement.Away.X) * Mathf.Rad2Deg;
        PickupBursts.Start(this, look, facingAngle);
        _flashScale = look == PickupLook.Rotten ? 0f : 1f;
        if (SliceCount != null) SliceCount.Text = look == PickupLook.Slice ? sliceText ?? "" : "";
        Pose();
    }

    protected override void Update()
    {
        if (_clock < 0f) return;
        _clock += World.Time.DeltaTime;
        if (_clock >= Duration) _clock = -1f;
        Pose();
    }

    /// <summary>The flash and the number as they stand at the clock (hidden when idle).</summary>
    private void Pose()
    {
        float t = _clock;
        bool idle = t < 0f;
        if (Flash != null)
        {
            float grow = Eases.Evaluate(Ease.OutSine, t, FlashDuration);
            float s = _flashScale * (0.4f + 1.4f * grow);
            Flash.Transform.LocalScale = new Vector3(s, s, 1);
            Flash.Alpha = idle || t >= FlashDuration ? 0f : 0.9f * (1f - grow);
        }
        float alpha = idle || !_showsGain ? 0f : GainAlpha(t);
        float pop = 0.5f + 0.5f * Eases.Evaluate(Ease.OutBack, t, PopDuration);
        var place = _gainStart + _gainRise * Eases.Evaluate(Ease.OutCubic, t, Duration);
        PoseLabel(Gain, place, alpha, pop);
        PoseLabel(SliceCount, place - new Vector2(0, 0.3f), alpha, pop);
    }

    /// <summary>In quickly, held, then out softly by the end.</summary>
    public static float GainAlpha(float t)
    {
        if (t < 0f || t >= Duration) return 0f;
        if (t < GainFadeIn) return t / GainFadeIn;
        if (t < GainFadeOutFrom) return 1f;
        return 1f - Eases.Evaluate(Ease.InSine, t - GainFadeOutFrom, Duration - GainFadeOutFrom);
    }

    private static void PoseLabel(TextLabel? label, Vector2 place, float alpha, float scale)
    {
        if (label == null) return;
        label.Alpha = alpha;
        label.Transform.LocalPosition = new Vector3(place, label.Transform.LocalPosition.Z);
        label.Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
