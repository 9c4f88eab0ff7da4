namespace Scampion.UI.Paging;

/// <summary>What a screen hears from its pager; each call does nothing unless the screen says otherwise.</summary>
public interface IPagerListener
{
    /// <summary>After every change of position, with the page nearest the centre and how far the pager is from it.</summary>
    void CenterPageUpdatedWithRatio(Page centerPage, float ratio) { }

    /// <summary>A page has come to rest in the centre: after its bounce (withBounce) or after settling.</summary>
    void CenterPageGotInPlace(Page centerPage, bool withBounce) { }

    /// <summary>An automatic scroll has arrived on this page (its bounce, if any, starts now).</summary>
    void BounceAnimationStartedForPage(Page centerPageToBe) { }
}
