using System.Numerics;
using Scampion.Engine;
using Scampion.Vocabulary;

namespace Scampion.Screens.Gallery;

/// <summary>
/// The developer's component gallery (--gallery): every widget and effect of the game on show, a page at a
/// time, each with a caption, the way a visual test browser shows the pieces of an interface one by one.
/// </summary>
public static class GalleryScene
{
    public const string Name = "Gallery";

    public static void Register(World world) => world.Scenes.Register(Scenes.GalleryScene, Name, Build);

    private static void Build(Scene scene)
    {
        var world = scene.World;
        var root = world.CreateObject(Name);
        var kit = new GalleryKit(world, root.Transform);
        var view = kit.View;

        // the backdrop covers any screen shape: scaled to the larger of the two ratios
        var backdrop = kit.Sprite("Background", "gallery/background", Vector2.Zero);
        var size = backdrop.Sprite!.Size;
        float cover = MathF.Max(view.X / size.X, view.Y / size.Y);
        backdrop.Transform.LocalScale = new Vector3(cover, cover, 1);
        backdrop.Transform.LocalPosition = new Vector3(0, 0, 5);

        var title = kit.Label("Title", "", new Vector2(0, GalleryStyle.TitleY), GalleryStyle.TitleSize, GalleryStyle.Cream);
        title.OutlineColor = GalleryStyle.Ink;
        title.OutlineWidth = 0.045f;

        var pager = root.AddComponent<GalleryPager>();
        float edge = view.X / 2 - 0.75f;
        NavButton(kit, "Previous", "back", -edge, pager, pager.PreviousPage);
        NavButton(kit, "Next", "next", edge, pager, pager.NextPage);
        // the skirting board under the nav bar is dark: light text with an outline reads on it
        var counter = kit.Label("Counter", "", new Vector2(0, GalleryStyle.NavY + 0.12f), 0.32f, GalleryStyle.Cream);
        counter.OutlineColor = GalleryStyle.Ink;
        counter.OutlineWidth = 0.025f;
        var keys = kit.Label("Keys", "Tab / Shift+Tab", new Vector2(0, GalleryStyle.NavY - 0.22f), 0.2f, GalleryStyle.Cream);
        keys.OutlineColor = GalleryStyle.Ink;
        keys.OutlineWidth = 0.018f;

        var pages = world.CreateObject("Pages", root.Transform);
        pager.Title = title;
        pager.Counter = counter;
        pager.PageParent = pages.Transform;
    }

    private static void NavButton(GalleryKit kit, string name, string icon, float x, GalleryPager pager, Action turn)
    {
        var button = kit.IconButton(icon, new Vector2(x, GalleryStyle.NavY), 0.72f, pager, turn);
        button.ButtonName = name;
        button.GameObject.Name = name;
    }
}
