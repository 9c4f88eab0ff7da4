using Scampion.Engine;

namespace Scampion.UI.Paging;

/// <summary>
/// One full-screen page of a pager. Each kind of page decides how it looks at a given distance from the centre:
/// ratio is the pager's position minus the page's index, so 0 is centred, -1 one page to the right, +1 one to the left.
/// </summary>
public abstract class Page : Component
{
    public int PageIndex { get; set; }

    public virtual void SetVisibilityRatio(float ratio) { }
}
