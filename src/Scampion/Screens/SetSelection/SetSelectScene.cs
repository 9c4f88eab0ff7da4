/*
 * Assembles the room-choosing screen in code: Register hands Build to the scene registry, and
 * Build hangs pictures, pager, pages, title, counter and Back button under a single root that
 * carries a SetsLayer. The parts are then passed to the layer and to its Entry, Focus and Layout,
 * which animate and place them later. The order of the AddPage calls fixes the page indices those
 * classes count on: 0 is the empty page with the door, 1 the Kitchen, 5 the Game room, 6 the
 * coming-soon page and 7 the empty page on the right.
 */
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Levels;
using Scampion.UI;
using Scampion.UI.Paging;
using Scampion.Vocabulary;

namespace Scampion.Screens.SetSelection;

/// <summary>Builds the set selection scene: the sky and clouds, the wheel with a page per room, the dots, the title, the counter and Back.</summary>
public static class SetSelectScene
{
    public const string SceneName = "SetSelectScene";
    /// <summary>The rooms' floor line when a page is centred; the wheel turns about a point this far below it.</summary>
    public const float FloorY = -2.25f;
    public const float WheelRadius = 6.61f;
    public const float ConnectorAngle = 26.75f;
    /// <summary>
    /// Paired by index with CloudSpots, whose length drives the loop in Build, so a spot added
    /// there needs a speed here or the lookup runs out of range. The unit is world units per
    /// second: at 0.2 a cloud drifts one unit in five seconds.
    /// </summary>
    private static readonly float[] CloudSpeeds = [0.16f, 0.2f, 0.18f, 0.16f, 0.18f, 0.16f];
    private static readonly Vector2[] CloudSpots = [new(-4.5f, 2.9f), new(3.6f, 3.3f), new(-1f, 1.2f), new(5.5f, 0.9f), new(-6.5f, 0.4f), new(1.8f, 2.2f)];
    private static readonly Color Ink = Color.From255(59, 42, 32);

    public static void Register(World world) => world.Scenes.Register(Scenes.SetSelectScene, SceneName, scene => Build(scene));

    public static SetsLayer Build(Scene scene)
    {
        var world = scene.World;
        var root = world.CreateObject("SetsLayer");
        var layer = root.AddComponent<SetsLayer>();
        var t = root.Transform;
        var layout = layer.Layout;

        layout.Sky = SetPageBuilder.Picture(world, "Sky", "setselect/sky", t, new Vector3(0, 0, 5));
        for (int i = 0; i < CloudSpots.Length; i++)
        {
            // The remainder spreads three pictures over the six spots as 1, 2, 3, 1, 2, 3; clouds
            // 2, 4 and 6 are then shrunk to 0.8.
            var cloud = SetPageBuilder.Picture(world, "Cloud " + (i + 1), $"setselect/cloud-{i % 3 + 1}", t, new Vector3(CloudSpots[i], 4));
            float s = i % 2 == 1 ? 0.8f : 1f;
            cloud.Transform.LocalScale = new Vector3(s, s, 1);
            layout.Clouds.Add((cloud.Transform, CloudSpeeds[i]));
        }
        // One radius below the floor line, so that the top of the wheel meets the rooms' floor:
        // -2.25 - 6.61 puts the centre at y = -8.86.
        var wheelCentre = new Vector3(0, FloorY - WheelRadius, 0);
        layer.Wheel = SetPageBuilder.Picture(world, "Wheel", "setselect/wheel", t, wheelCentre with { Z = 1 }).Transform;

        var pagerObject = world.CreateObject("Pager", t);
        var pager = pagerObject.AddComponent<PagerControl>();
        var dotsObject = world.CreateObject("Dots", t);
        var dots = dotsObject.AddComponent<PageDots>();
        dots.EmptyCircleSprite = world.Assets.GetSprite("setselect/dot-empty");
        dots.CircleFillerSprite = world.Assets.GetSprite("setselect/dot-fill");
        dots.EmptyCircleFrontSprite = world.Assets.GetSprite("setselect/dot-front");
        pager.Dots = dots;
        pager.Init();
        // a dragged room follows the pointer: a page is the arc a room's middle travels between two pages
        pager.PageWidth = (WheelRadius + 2.16f) * SetPage.DegreesPerPage * MathF.PI / 180f;
        layer.PagerControl = pager;
        layout.Dots = dotsObject.Transform;

        var builder = new SetPageBuilder(world, t, wheelCentre);
        var catalogue = world.LevelLaunch().Catalogue;
        var terms = world.Terms();
        var empty = builder.EmptyPage("EmptyPage", withDoor: true);
        layer.AddPage(empty);
        // The door and floor are read straight after the page that made them, before the builder
        // goes on to another page.
        layer.Entry.Door = builder.LastDoor;
        layer.Entry.Floor = builder.LastFloor;
        foreach (var id in (ReadOnlySpan<SetID>)[SetID.Kitchen, SetID.LivingRoom, SetID.FitnessRoom, SetID.Garage, SetID.GameRoom])
        {
            // Without a catalogue or a matching set the page is still added, with a null set and
            // an empty title, so the pages after it keep their indices.
            var set = catalogue?.RegularSets.Find(s => s.SetID == id);
            var page = builder.RoomPage(id, set, set?.DisplayName(terms) ?? "");
            if (id == SetID.Kitchen) layer.Entry.Connector = builder.LastConnector;
            layer.AddPage(page);
        }
        layer.AddPage(builder.ComingSoonPage(terms.Get("SETS_COMING_SOON")));
        // This page is never centred: SetsLayer stops the pager a quarter of a page past the
        // coming-soon page.
        layer.AddPage(builder.EmptyPage("EmptyRightPage", withDoor: false));

        var title = SetPageBuilder.Label(world, "Title", t, new Vector3(0, 3, -4), 0.62f, Color.White);
        title.OutlineColor = Ink;
        title.OutlineWidth = 0.07f;
        layer.TitleLabel = title;
        layout.Title = title;

        // Only the depth given here lasts, because SetSelectionLayout.Place moves the panel to the
        // top right corner and keeps its Z. The Back button is treated the same way.
        var panel = SetPageBuilder.Picture(world, "CheeseCounter", "levelselect/counter-panel", t, new Vector3(0, 0, -3));
        SetPageBuilder.Picture(world, "Icon", "levelselect/counter-cheese", panel.Transform, new Vector3(-0.74f, 0, -0.01f));
        var count = SetPageBuilder.Label(world, "Count", panel.Transform, new Vector3(0.2f, 0.02f, -0.01f), 0.36f, Ink);
        count.MaxWidth = 1.3f;
        layer.CheeseCountLabel = count;
        layout.Counter = panel.Transform;

        var back = BackButton(world, t, layer);
        layer.BackButton = back;
        layout.Back = back.Transform;
        var ring = SetPageBuilder.Picture(world, "FocusRing", "popups/focus-ring", back.Transform, new Vector3(0, 0, -0.02f));
        // Hidden until SetSelectionFocus.Show finds the key focus on the Back button.
        ring.GameObject.SetActive(false);
        layer.Focus.BackRing = ring.GameObject;
        return layer;
    }

    private static GameObject BackButton(World world, Transform parent, SetsLayer layer)
    {
        var face = SetPageBuilder.Picture(world, "BackButton", "ui/button-round", parent, new Vector3(0, 0, -3));
        var obj = face.GameObject;
        obj.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        // The touch area matches the picture, or is one unit square when the picture has no
        // sprite.
        obj.AddComponent<BoxCollider2D>().Size = face.Sprite?.Size ?? Vector2.One;
        SetPageBuilder.Picture(world, "Icon", "ui/icon-back", obj.Transform, new Vector3(0, 0.05f, -0.01f));
        obj.AddComponent<Button>().SendsUpTo("BackButton", layer, layer.BackButtonPressed);
        return obj;
    }
}
