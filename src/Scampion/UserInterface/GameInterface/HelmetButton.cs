using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// The helmet control of the display: a round button with the helmet on it and, while the player has
/// helmets, their number on a badge coloured for the room. With none left the badge goes and the button
/// greys out, so the player sees at once that pressing it will do nothing.
/// </summary>
public sealed class HelmetButton : Component
{
    public SpriteRenderer? helmetButtonBg;
    public TextLabel? numHelmetsLabel;
    /// <summary>The button's picture without a number, and with one; the same picture when the badge is separate.</summary>
    public Sprite? helmetClean, helmetWithNumber;
    /// <summary>The badge the number sits on.</summary>
    public GameObject? numberBadge;
    public Action? helmetButtonCallback;

    /// <summary>Where the count comes from: the data centre's unless a test says otherwise.</summary>
    public Func<int>? helmetCount;

    public const float kAnimateScale = 1.1f;
    public const float kAnimateHalfDuration = 0.2f;
    /// <summary>How strongly the button fades when no helmet is left.</summary>
    public const float kUnavailableAlpha = 0.55f;

    private ScEventManager.ScNotification? _onHelmetsChanged;
    private Tween? _animation;

    public int numHelmets => helmetCount?.Invoke() ?? ScDataCenter.In(World)?.numHelmets ?? 0;

    public void InitWithSet(ScSetID forSet, Action? callback)
    {
        helmetButtonCallback = callback;
        if (numHelmetsLabel != null) numHelmetsLabel.Color = LabelColour(forSet);
        UpdateLabel();
        if (_onHelmetsChanged != null) return;
        _onHelmetsChanged = UpdateLabel;
        World.Events().OnHelmetsChanged += _onHelmetsChanged;
    }

    /// <summary>The number's colour for each room, so that it reads on that room's badge.</summary>
    public static Color LabelColour(ScSetID set) => set switch
    {
        ScSetID.ScSetIDLivingRoom => Color.From255(105, 34, 18),
        ScSetID.ScSetIDFitnessRoom => Color.From255(108, 109, 118),
        ScSetID.ScSetIDGarage => Color.From255(100, 66, 70),
        ScSetID.ScSetIDGameRoom => Color.From255(20, 112, 132),
        ScSetID.ScSetIDHalloween => Color.From255(102, 67, 131),
        ScSetID.ScSetIDChristmas => Color.From255(55, 121, 184),
        ScSetID.ScSetIDValentine => Color.From255(169, 77, 128),
        ScSetID.ScSetIdSummer => Color.From255(3, 104, 97),
        _ => Color.From255(50, 112, 65),
    };

    public void UpdateLabel()
    {
        if (IsDestroyed) return;
        int n = numHelmets;
        bool none = n == 0;
        if (helmetButtonBg != null)
        {
            var picture = none ? helmetClean : helmetWithNumber;
            if (picture != null) helmetButtonBg.Sprite = picture;
        }
        numberBadge?.SetActive(!none);
        if (numHelmetsLabel != null)
        {
            numHelmetsLabel.GameObject.SetActive(!none);
            if (!none) numHelmetsLabel.Text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        float alpha = none ? kUnavailableAlpha : 1f;
        if (helmetButtonBg != null) Utils.RecursiveSetAlphaForSpriteAndLabels(helmetButtonBg.GameObject, alpha);
    }

    /// <summary>A little bounce (a helmet counted in, the button pointed at).</summary>
    public void Animate()
    {
        _animation?.Kill();
        Transform.LocalScale = Vector3.One;
        _animation = World.Tweens.Sequence()
            .Append(World.Tweens.Scale(Transform, new Vector3(kAnimateScale, kAnimateScale, 1), kAnimateHalfDuration).SetEase(Ease.Linear))
            .Append(World.Tweens.Scale(Transform, Vector3.One, kAnimateHalfDuration).SetEase(Ease.Linear));
    }

    public Vector2 GetSize() => helmetButtonBg?.Bounds.Size ?? Vector2.Zero;

    /// <summary>Stops following the count (the helmet reward counts the helmets in itself).</summary>
    public void DisableAutoHelmetUpdate()
    {
        if (_onHelmetsChanged == null) return;
        World.Events().OnHelmetsChanged -= _onHelmetsChanged;
        _onHelmetsChanged = null;
    }

    /// <summary>The button's press (sent by its touch button on release).</summary>
    public void HelmetButtonPressed() => helmetButtonCallback?.Invoke();

    protected override void OnDestroy()
    {
        DisableAutoHelmetUpdate();
        _animation?.Kill();
    }
}
