namespace Scampion.UI.Layout;

/// <summary>A panel placed against the screen's edges or size when it came up, which can take its place again for a new shape.</summary>
public interface IPanelRelayout
{
    void Relayout();
}
