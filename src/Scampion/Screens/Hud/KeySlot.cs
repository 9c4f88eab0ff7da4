using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.UI.Animation;

namespace Scampion.Screens.Hud;

/// <summary>
/// The level display's answer to "is the door unlocked?" in a level whose door needs a key: a faint rose
/// in a dashed well beside the cheese slots, which blooms once the rose is taken. Touching the locked door
/// shakes it, so a player who runs into the door sees what is missing.
/// </summary>
public sealed class KeySlot : Component
{
    public const string EmptyArt = "hud/key-slot-empty";
    public const string FullArt = "hud/key-slot-rose";
    /// <summary>Its gap after the third cheese slot, beyond the cheeses' own spacing.</summary>
    public const float GapAfterCheeses = 0.2f;
    public const float BloomDuration = 1f;
    public const float ShakeDuration = 0.4f;

    public UserInput? Display { get; set; }
    public SpriteRenderer? Empty { get; set; }
    public SpriteRenderer? Full { get; set; }
    public bool IsFull { get; private set; }
    private Tween? _tween;

    /// <summary>A slot in the display, left empty: the key is still to find.</summary>
    public static KeySlot Create(UserInput display)
    {
        ArgumentNullException.ThrowIfNull(display);
        var world = display.World;
        var obj = world.CreateObject("KeySlot", display.Transform);
        var slot = obj.AddComponent<KeySlot>();
        slot.Display = display;
        float scale = display.CheeseIconScale;
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        slot.Empty = SpriteObjects.GameObjectWithSprite(world.Assets.GetSprite(EmptyArt), obj.Transform).GetComponent<SpriteRenderer>();
        var full = SpriteObjects.GameObjectWithSprite(world.Assets.GetSprite(FullArt), obj.Transform);
        full.Transform.LocalPosition = new Vector3(0f, 0f, -0.01f);
        full.SetActive(false);
        slot.Full = full.GetComponent<SpriteRenderer>();
        slot.Place();
        return slot;
    }

    /// <summary>The rose was taken: it blooms in its well.</summary>
    public void Fill()
    {
        if (IsFull || Full == null) return;
        IsFull = true;
        var t = Full.Transform;
        Full.GameObject.SetActive(true);
        t.LocalScale = new Vector3(0f, 0f, 1f);
        _tween?.Kill();
        _tween = World.Tweens.Scale(t, Vector3.One, BloomDuration).SetEase(Ease.OutElastic, 1f, UserInput.CheeseElasticPeriod);
    }

    /// <summary>The mouse came to the door without the rose: the slot shakes to say what the door waits for.</summary>
    public void Nudge()
    {
        if (IsFull || Empty == null) return;
        var t = Empty.Transform;
        _tween?.Kill();
        t.LocalRotation = 0f;
        var tweens = World.Tweens;
        _tween = tweens.Sequence()
            .Append(tweens.Rotate(t, 14f, ShakeDuration / 4f))
            .Append(tweens.Rotate(t, -12f, ShakeDuration / 4f))
            .Append(tweens.Rotate(t, 6f, ShakeDuration / 4f))
            .Append(tweens.Rotate(t, 0f, ShakeDuration / 4f));
    }

    // the cheese slots move when the window changes shape; the slot keeps to their right
    protected override void Update() => Place();

    private void Place()
    {
        if (Display?.Cheeses[^1]?.Transform.Parent is not { } last) return;
        var at = last.LocalPosition;
        float w = (Empty?.Sprite?.Size.X ?? 0f) * Display.CheeseIconScale;
        Transform.LocalPosition = new Vector3(at.X + w + UserInput.CheeseIconGap + GapAfterCheeses, at.Y, at.Z);
    }
}
