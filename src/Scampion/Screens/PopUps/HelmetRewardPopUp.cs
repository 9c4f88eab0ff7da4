using System.Globalization;
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Localization;
using Scampion.Screens.Hud;

namespace Scampion.Screens.PopUps;

/// <summary>
/// The gift of free helmets: a large helmet turning in its glow, two lines that say what it is, and OK. On
/// OK a white helmet flies from the card to the helmet button, which counts the helmets in with a bounce.
/// </summary>
public sealed class HelmetRewardPopUp : PopUp
{
    public Action? ResponseAction { get; set; }
    public SpriteRenderer? HelmetSprite { get; set; }
    public SpriteRenderer? HelmetGlowSprite { get; set; }
    public TextLabel? YourReward { get; set; }
    public TextLabel? FreeHelmetLineOne { get; set; }
    public TextLabel? FreeHelmetLineTwo { get; set; }
    public TextLabel? OkLabel { get; set; }
    public Action? AnimationEndCallback { get; set; }
    public HelmetButton? TargetButton { get; set; }
    /// <summary>The white helmet that flies to the button; it outlives the pop-up.</summary>
    public SpriteRenderer? WhiteSpriteRenderer { get; set; }

    /// <summary>Radians the glow turns per second.</summary>
    public const float GlowTurnSpeed = 0.3f;
    public const float FlashFadeDuration = 0.3f;
    public const float FlightShrinkDuration = 0.5f;
    public const float FlightMoveDuration = 0.7f;
    public const float FlightEndScale = 0.2f;
    public const float EndCallbackDelay = 0.5f;

    public void Init(int numHelmets, Action? anAnimationEndCallback, HelmetButton? aTargetButton)
    {
        base.Init(null);
        AnimationEndCallback = anAnimationEndCallback;
        TargetButton = aTargetButton;
        if (OkLabel != null) OkLabel.Text = World.Terms().Get("COMMON_OK");
        if (YourReward != null) YourReward.Text = World.Terms().Get("REWARD_YOUR_REWARD");
        var (one, two) = LineTerms(numHelmets);
        // a count with no line of its own still says how many, in the language's plural form
        if (FreeHelmetLineOne != null)
            FreeHelmetLineOne.Text = numHelmets is 1 or 3 ? World.Terms().Get(one) : World.Terms().Count("REWARD_HELMETS_COUNT", numHelmets);
        if (FreeHelmetLineTwo != null) FreeHelmetLineTwo.Text = World.Terms().Get(two);
        if (ScaleTerm(World.Terms(), "REWARD_LINES_SCALE_MULT") is { } v)
            foreach (var line in new[] { FreeHelmetLineOne, FreeHelmetLineTwo })
                if (line != null) line.Transform.LocalScale = new Vector3(v, v, 1);
    }

    /// <summary>The text of the two lines for a number of helmets; only 1 and 3 have their own.</summary>
    public static (string LineOne, string LineTwo) LineTerms(int numHelmets)
    {
        if (numHelmets == 3) return ("REWARD_LINE_ONE", "REWARD_LINE_TWO");
        if (numHelmets != 1) Log.Error("Unexpected number of helmets!");
        return ("REWARD_SINGLE_HELMET_LINE_ONE", "REWARD_SINGLE_HELMET_LINE_TWO");
    }

    /// <summary>A term that scales labels for a language whose words run long: a positive number other than 1, else none.</summary>
    public static float? ScaleTerm(Terms terms, string term)
    {
        if (!float.TryParse(terms.Get(term), NumberStyles.Float, CultureInfo.InvariantCulture, out float v)) return null;
        return v > 0 && v != 1 && float.IsFinite(v) ? v : null;
    }

    protected override void Update()
    {
        if (HelmetGlowSprite == null) return;
        var t = HelmetGlowSprite.Transform;
        t.LocalRotation += GlowTurnSpeed * World.Time.UnscaledDeltaTime * (180f / MathF.PI);
    }

    public void OkButtonPressed()
    {
        if (!IsCurrent) return;
        Dismiss();
        ResponseAction?.Invoke();
        if (!HasFlight) return;
        FlyToButton(WhiteSpriteRenderer!, TargetButton!);
    }

    /// <summary>The Back key takes the gift as OK does: whoever waits for the helmets must not wait for ever.</summary>
    public override void AndroidBackButtonPressed() => OkButtonPressed();

    private bool HasFlight => TargetButton is { IsDestroyed: false } && WhiteSpriteRenderer != null;

    protected override void OnExitComplete()
    {
        // with no button to fly to, the pop-up's going is the end of the gift
        if (!HasFlight && !IsDestroyed) AnimationEndCallback?.Invoke();
        base.OnExitComplete();
    }

    private void FlyToButton(SpriteRenderer flash, HelmetButton button)
    {
        var world = World;
        var t = flash.Transform;
        var start = t.Position;
        var startScale = t.LossyScale;
        t.SetParent(null);
        t.Position = start;
        t.LocalScale = new Vector3(startScale.X, startScale.Y, 1);
        flash.GameObject.SetActive(true);
        flash.Alpha = 0;
        var target = button.Transform.Position;
        var end = new Vector3(target.X, target.Y, target.Z + 0.01f);
        var tweens = world.Tweens;
        tweens.Fade(flash, 1, FlashFadeDuration).SetEase(Ease.Linear).SetUpdate(true).OnComplete(() =>
        {
            if (flash.IsDestroyed) return;
            tweens.Scale(t, new Vector3(FlightEndScale, FlightEndScale, 1), FlightShrinkDuration).SetEase(Ease.Linear).SetUpdate(true);
            tweens.Move(t, end, FlightMoveDuration).SetEase(Ease.Linear).SetUpdate(true).OnComplete(() => Arrived(flash, button));
        });
    }

    private void Arrived(SpriteRenderer flash, HelmetButton button)
    {
        if (!button.IsDestroyed)
        {
            button.UpdateLabel();
            button.Animate();
        }
        var callback = AnimationEndCallback;
        // the flash has done its work; it stays (hidden) only as the owner of the last delayed call
        flash.Alpha = 0;
        var holder = flash.GameObject.AddComponent<DelayedEnd>();
        holder.Invoke(() =>
        {
            callback?.Invoke();
            GameObject.Destroy(holder.GameObject);
        }, EndCallbackDelay, unscaled: true);
    }

    /// <summary>Owns the delayed call after the flight, so that it outlives the pop-up and dies with the scene.</summary>
    private sealed class DelayedEnd : Component { }
}
