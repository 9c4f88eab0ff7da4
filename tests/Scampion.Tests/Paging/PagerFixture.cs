/*
 * Builds a pager with dots, plain pages and a recording listener, and feeds it gestures directly,
 * without the world's touch input. The constructor initialises the pager before adding pages and
 * sets the limits last, even when there are no pages. Drag and At make the gestures; PlainPage and
 * Listener keep what the pager told them for tests to read. The fixture owns the world and
 * disposes of it.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Tests.Support;
using Scampion.UI.Paging;

namespace Scampion.Tests.Paging;

/// <summary>A pager of plain pages 10 units wide in a headless world, with a listener that writes down what it hears.</summary>
internal sealed class PagerFixture : IDisposable
{
    public const float Width = 10f;

    public World World { get; }
    public PagerControl Pager { get; }
    public Listener Heard { get; } = new();

    /// <summary>
    /// The default limits lie so far outside the few pages used that they do not bind unless a test
    /// passes its own.
    /// </summary>
    public PagerFixture(int pages, bool bounce = false, float min = -1000, float max = 1000)
    {
        World = TestWorld.Create();
        World.Assets = new SvgSizeAssets(ContentPaths.Find() ?? throw new InvalidOperationException("no content folder"));
        var root = World.CreateObject("Pager");
        var dotsObject = World.CreateObject("Dots", root.Transform);
        var dots = dotsObject.AddComponent<PageDots>();
        dots.EmptyCircleSprite = World.Assets.GetSprite("setselect/dot-empty");
        dots.CircleFillerSprite = World.Assets.GetSprite("setselect/dot-fill");
        Pager = root.AddComponent<PagerControl>();
        Pager.Dots = dots;
        Pager.Init();
        Pager.PageWidth = Width;
        Pager.BounceEnabled = bounce;
        Pager.Listener = Heard;
        for (int i = 0; i < pages; i++) Pager.AddPage(World.CreateObject("Page " + i, root.Transform).AddComponent<PlainPage>());
        Pager.SetMinMaxPage(min, max);
    }

    /// <summary>A finger down at x, dragged to each x in turn (one step apiece), then lifted at the last.</summary>
    public void Drag(float fromX, params float[] toX)
    {
        Pager.OnTouchStart(At(fromX, TouchPhase.Began));
        // The last x is left to the lift, which also moves the pages, so a single x means no held
        // move at all. No world step runs here; callers step the world to see the pages settle.
        for (int i = 0; i < toX.Length - 1; i++) Pager.OnTouchDown(At(toX[i], TouchPhase.Held));
        Pager.OnTouchUp(At(toX[^1], TouchPhase.Ended));
    }

    public static Gesture At(float x, TouchPhase phase) => new(0, phase, new Vector2(x, 0), Vector2.Zero, Vector2.Zero, 0, null);

    public void Dispose() => World.Dispose();

    internal sealed class PlainPage : Page
    {
        /// <summary>
        /// NaN until the pager first sets a ratio, so a page that was never told fails a comparison
        /// with a number.
        /// </summary>
        public float LastRatio { get; private set; } = float.NaN;
        public override void SetVisibilityRatio(float ratio) => LastRatio = ratio;
    }

    internal sealed class Listener : IPagerListener
    {
        public List<string> Calls { get; } = new();

        public void CenterPageUpdatedWithRatio(Page centerPage, float ratio) => Updates++;
        public void CenterPageGotInPlace(Page centerPage, bool withBounce) => Calls.Add($"in place {centerPage.PageIndex}{(withBounce ? " bounced" : "")}");
        public void BounceAnimationStartedForPage(Page centerPageToBe) => Calls.Add($"arrived {centerPageToBe.PageIndex}");

        public int Updates { get; private set; }
    }
}
