using System.Numerics;
using Scampion.Engine;

namespace Scampion.Screens.PopUps;

/// <summary>
/// Keeps a one-line label within a width: a title too long for its ribbon (a long word in another language)
/// is drawn smaller rather than running over the ribbon's ends. Checked whenever the text changes.
/// </summary>
public sealed class LabelFit : Component
{
    public TextLabel? Label { get; set; }
    public float MaxWidth { get; set; }
    private string? _fitted;

    protected override void LateUpdate()
    {
        if (Label == null || Label.Text == _fitted) return;
        _fitted = Label.Text;
        float width = Label.BlockSize.X;
        float s = width > MaxWidth && width > 0 ? MaxWidth / width : 1f;
        Label.Transform.LocalScale = new Vector3(s, s, 1);
    }
}
