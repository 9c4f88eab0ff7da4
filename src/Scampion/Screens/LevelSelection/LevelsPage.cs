using System.Numerics;
using Scampion.UI.Paging;

namespace Scampion.Screens.LevelSelection;

/// <summary>A page of ten doors; pages slide side by side, a view's width apart.</summary>
public sealed class LevelsPage : Page
{
    /// <summary>The page's width in world units; the view's width when not set.</summary>
    public float PageWidth { get; set; }

    public override void SetVisibilityRatio(float ratio)
    {
        float width = PageWidth > 0 ? PageWidth : World.ViewSize.X;
        var at = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(-ratio * width, at.Y, at.Z);
    }
}
