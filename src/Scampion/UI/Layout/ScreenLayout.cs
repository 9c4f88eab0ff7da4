using System.Numerics;
using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.UI.Layout;

/// <summary>
/// Pins its object to a screen edge or corner with padding, measured from the drawn size of its sprite
/// or label. On very wide screens the safe insets are the least padding on the sides they cover.
/// </summary>
public sealed class ScreenLayout : Component
{
    public SpriteRenderer? Sr { get; set; }
    public TextLabel? Tr { get; set; }
    /// <summary>The renderer measured: the sprite's, or the label itself.</summary>
    public Renderer? R { get; set; }
    public Direction ReferenceBorder { get; set; }
    public float PaddingX { get; set; }
    public float PaddingY { get; set; }
    public float MinLeftPadding { get; set; }
    public float MinRightPadding { get; set; }
    public float MinBottomPadding { get; set; }

    protected override void Awake()
    {
        if (Device.Of(World).IsIPhoneX())
        {
            MinLeftPadding = Device.Of(World).LeftInset;
            MinRightPadding = Device.Of(World).RightInset;
            MinBottomPadding = Device.Of(World).BottomInset;
        }
    }

    protected override void Start()
    {
        SetRenderer();
        UpdateLayout();
    }

    public void SetRenderer()
    {
        if (Sr != null)
        {
            R = Sr;
        }
        else if (Tr != null)
        {
            Tr.ForceRefresh();
            R = Tr;
        }
    }

    public void UpdateLayout()
    {
        if (R == null) return;
        Transform.Position = GetLayoutPosition();
    }

    public Vector3 GetLayoutPosition()
    {
        if (R == null) return Vector3.Zero;
        var half = R.Bounds.Size / 2f;
        float halfW = Device.Of(World).OrthoScreenWidth / 2f, halfH = Device.Of(World).OrthoScreenHeight / 2f;
        var pos = Transform.Position;
        float left = -halfW + MathF.Max(PaddingX, MinLeftPadding) + half.X;
        float right = halfW - MathF.Max(PaddingX, MinRightPadding) - half.X;
        float top = halfH - PaddingY - half.Y;
        float bottom = -halfH + MathF.Max(PaddingY, MinBottomPadding) + half.Y;
        return ReferenceBorder switch
        {
            Direction.LeftUp => new Vector3(left, top, pos.Z),
            Direction.RightUp => new Vector3(right, top, pos.Z),
            Direction.RightDown => new Vector3(right, bottom, pos.Z),
            Direction.Down => new Vector3(pos.X, bottom, pos.Z),
            Direction.LeftDown => new Vector3(left, bottom, pos.Z),
            _ => pos,
        };
    }
}
