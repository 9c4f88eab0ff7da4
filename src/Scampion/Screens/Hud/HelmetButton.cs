using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Progress;
using Scampion.UI;
using Scampion.Vocabulary;

namespace Scampion.Screens.Hud;

/// <summary>
/// The helmet control of the display: a round button with the helmet on it and, while the player has
/// helmets, their number on a badge coloured for the room. With none left the badge goes and the button
/// greys out, so the player sees at once that pressing it will do nothing.
/// </summary>
public sealed class HelmetButton : Component
{
    public SpriteRenderer? HelmetButtonBg { get; set; }
    public TextLabel? NumHelmetsLabel { get; set; }
    /// <summary>The button's picture without a number, and with one; the same picture when the badge is separate.</summary>
    public Sprite? HelmetClean { get; set; }
    public Sprite? HelmetWithNumber { get; set; }
    /// <summary>The badge the number sits on.</summary>
    public GameObject? NumberBadge { get; set; }
    public Action? HelmetButtonCallback { get; set; }

    /// <summary>Where the count comes from: the data centre's unless a test says otherwise.</summary>
    public Func<int>? HelmetCount { get; set; }

    public const float AnimateScale = 1.1f;
    public const float AnimateHalfDuration = 0.2f;
    /// <summary>How strongly the button fades when no helmet is left.</summary>
    public const float UnavailableAlpha = 0.55f;

    private EventManager.Notification? _onHelmetsChanged;
    private Tween? _animation;

    public int NumHelmets => HelmetCount?.Invoke() ?? DataCenter.In(World)?.NumHelmets ?? 0;

    public void InitWithSet(SetID forSet, Action? callback)
    {
        HelmetButtonCallback = callback;
        if (NumHelmetsLabel != null) NumHelmetsLabel.Color = LabelColour(forSet);
        UpdateLabel();
        if (_onHelmetsChanged != null) return;
        _onHelmetsChanged = UpdateLabel;
        World.Events().OnHelmetsChanged += _onHelmetsChanged;
    }

    /// <summary>The number's colour for each room, so that it reads on that room's badge.</summary>
    public static Color LabelColour(SetID set) => set switch
    {
        SetID.LivingRoom => Color.From255(105, 34, 18),
        SetID.FitnessRoom => Color.From255(108, 109, 118),
        SetID.Garage => Color.From255(100, 66, 70),
        SetID.GameRoom => Color.From255(20, 112, 132),
        SetID.Halloween => Color.From255(102, 67, 131),
        SetID.Christmas => Color.From255(55, 121, 184),
        SetID.Valentine => Color.From255(169, 77, 128),
        SetID.Summer => Color.From255(3, 104, 97),
        _ => Color.From255(50, 112, 65),
    };

    public void UpdateLabel()
    {
        if (IsDestroyed) return;
        int n = NumHelmets;
        bool none = n == 0;
        if (HelmetButtonBg != null)
        {
            var picture = none ? HelmetClean : HelmetWithNumber;
            if (picture != null) HelmetButtonBg.Sprite = picture;
        }
        NumberBadge?.SetActive(!none);
        if (NumHelmetsLabel != null)
        {
            NumHelmetsLabel.GameObject.SetActive(!none);
            if (!none) NumHelmetsLabel.Text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        float alpha = none ? UnavailableAlpha : 1f;
        if (HelmetButtonBg != null) SpriteAndLabelColors.RecursiveSetAlphaForSpriteAndLabels(HelmetButtonBg.GameObject, alpha);
    }

    /// <summary>A little bounce (a helmet counted in, the button pointed at).</summary>
    public void Animate()
    {
        _animation?.Kill();
        Transform.LocalScale = Vector3.One;
        _animation = World.Tweens.Sequence()
            .Append(World.Tweens.Scale(Transform, new Vector3(AnimateScale, AnimateScale, 1), AnimateHalfDuration).SetEase(Ease.Linear))
            .Append(World.Tweens.Scale(Transform, Vector3.One, AnimateHalfDuration).SetEase(Ease.Linear));
    }

    public Vector2 GetSize() => HelmetButtonBg?.Bounds.Size ?? Vector2.Zero;

    /// <summary>Stops following the count (the helmet reward counts the helmets in itself).</summary>
    public void DisableAutoHelmetUpdate()
    {
        if (_onHelmetsChanged == null) return;
        World.Events().OnHelmetsChanged -= _onHelmetsChanged;
        _onHelmetsChanged = null;
    }

    /// <summary>The button's press (sent by its touch button on release).</summary>
    public void HelmetButtonPressed() => HelmetButtonCallback?.Invoke();

    protected override void OnDestroy()
    {
        DisableAutoHelmetUpdate();
        _animation?.Kill();
    }
}
