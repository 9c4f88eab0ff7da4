using System.Numerics;
using Scampion.Engine;

namespace Scampion;

/// <summary>
/// Keeps a one-line label within a width: a title too long for its ribbon (a long word in another language)
/// is drawn smaller rather than running over the ribbon's ends. Checked whenever the text changes.
/// </summary>
public sealed class LabelFit : Component
{
    public TextLabel? label;
    public float maxWidth;
    private string? _fitted;

    protected override void LateUpdate()
    {
        if (label == null || label.Text == _fitted) return;
        _fitted = label.Text;
        float width = label.BlockSize.X;
        float s = width > maxWidth && width > 0 ? maxWidth / width : 1f;
        label.Transform.LocalScale = new Vector3(s, s, 1);
    }
}
