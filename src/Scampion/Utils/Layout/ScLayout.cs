using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Pins its object to a screen edge or corner with padding, measured from the drawn size of its sprite
/// or label. On very wide screens the safe insets are the least padding on the sides they cover.
/// </summary>
public sealed class ScLayout : Component
{
    public SpriteRenderer? sr;
    public TextLabel? tr;
    /// <summary>The renderer measured: the sprite's, or the label itself.</summary>
    public Renderer? r;
    public ScDirection referenceBorder;
    public float paddingX;
    public float paddingY;
    public float minLeftPadding;
    public float minRightPadding;
    public float minBottomPadding;

    protected override void Awake()
    {
        if (Device.Of(World).IsIPhoneX())
        {
            minLeftPadding = Device.Of(World).leftInset;
            minRightPadding = Device.Of(World).rightInset;
            minBottomPadding = Device.Of(World).bottomInset;
        }
    }

    protected override void Start()
    {
        SetRenderer();
        UpdateLayout();
    }

    public void SetRenderer()
    {
        if (sr != null)
        {
            r = sr;
        }
        else if (tr != null)
        {
            tr.ForceRefresh();
            r = tr;
        }
    }

    public void UpdateLayout()
    {
        if (r == null) return;
        Transform.Position = GetLayoutPosition();
    }

    public Vector3 GetLayoutPosition()
    {
        if (r == null) return Vector3.Zero;
        var half = r.Bounds.Size / 2f;
        float halfW = Device.Of(World).orthoScreenWidth / 2f, halfH = Device.Of(World).orthoScreenHeight / 2f;
        var pos = Transform.Position;
        float left = -halfW + MathF.Max(paddingX, minLeftPadding) + half.X;
        float right = halfW - MathF.Max(paddingX, minRightPadding) - half.X;
        float top = halfH - paddingY - half.Y;
        float bottom = -halfH + MathF.Max(paddingY, minBottomPadding) + half.Y;
        return referenceBorder switch
        {
            ScDirection.ScLeftUp => new Vector3(left, top, pos.Z),
            ScDirection.ScRightUp => new Vector3(right, top, pos.Z),
            ScDirection.ScRightDown => new Vector3(right, bottom, pos.Z),
            ScDirection.ScDown => new Vector3(pos.X, bottom, pos.Z),
            ScDirection.ScLeftDown => new Vector3(left, bottom, pos.Z),
            _ => pos,
        };
    }
}
