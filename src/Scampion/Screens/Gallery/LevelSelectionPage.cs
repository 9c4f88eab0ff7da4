/*
 * Lays out one card of the gallery: a row of nine doors, two sliders beneath it and a set of page
 * dots. Build runs through once, reading each door's look from a table and hanging the parts under
 * shared parents, so that a whole row moves and scales together. The sliders come to life later:
 * Build adds a GallerySliderShow and sets Locked, and the component's Start reads that flag while
 * making the real slider. After that, only button presses, arriving in Pressed, change them.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.UI;
using Scampion.UI.Paging;
using Scampion.Screens.LevelSelection;
using Scampion.Vocabulary;

namespace Scampion.Screens.Gallery;

/// <summary>
/// The level selection's parts in every state they show: a door open with no, one, two and three cheeses,
/// locked, under the focus, in Puzzle mode and golden; the Casual/Puzzle slider that swings between its
/// sides when pressed, and its locked look; the page dots between two pages.
/// </summary>
internal static class LevelSelectionPage
{
    /// <summary>
    /// The table's order is the order on the card, left to right. Nine doors put the outermost
    /// centres about 4.67 units either side of the middle, and another row would widen the line by
    /// some 1.17 units.
    /// </summary>
    private static readonly (string Caption, LevelDoorStatus Status, GameMode Mode, bool Focus)[] Doors =
    [
        ("open", new(0, false, false, 0, 0, false), GameMode.Casual, false),
        ("1 cheese", new(1, false, false, 1, 0, false), GameMode.Casual, false),
        ("2 cheeses", new(2, false, false, 2, 0, false), GameMode.Casual, false),
        ("3 cheeses", new(3, false, false, 3, 0, false), GameMode.Casual, false),
        ("locked", new(4, true, true, 0, 0, false), GameMode.Casual, false),
        ("focused", new(5, false, false, 0, 0, false), GameMode.Casual, true),
        ("Puzzle", new(6, false, false, 3, 2, false), GameMode.Puzzle, false),
        ("golden", new(7, false, false, 3, 3, true), GameMode.Puzzle, false),
        ("Puzzle, locked", new(8, false, true, 1, 0, false), GameMode.Puzzle, false),
    ];

    public static void Build(GalleryKit kit)
    {
        var card = kit.Card("LevelSelectionCard", new Vector2(0, 0), new Vector2(12.2f, 5.6f)).Transform;
        kit.Label("Heading", "LevelDoor in each state, CasualPuzzleSlider, PageDots", new Vector2(0, 2.3f),
            GalleryStyle.HeadingSize, GalleryStyle.SoftInk, card);
        var row = kit.Object("Doors", new Vector2(0, 0.75f), card, -0.05f).Transform;
        row.LocalScale = new Vector3(0.72f, 0.72f, 1);
        for (int i = 0; i < Doors.Length; i++)
        {
            var (caption, status, mode, focus) = Doors[i];
            // Centres the line for odd and even counts alike: with nine doors, index 4 lands on 0
            // and index 0 on -4 * 1.62 = -6.48, measured in the row's own units before its scale.
            float x = (i - (Doors.Length - 1) / 2f) * 1.62f;
            var door = LevelDoorTemplate.Door(kit.World, row);
            door.Transform.LocalPosition = new Vector3(x, 0, 0);
            door.Init(status, mode, null);
            door.ShowFocus(focus);
            // The caption hangs on the card, not on the scaled row, so the row's 0.72 is applied
            // here by hand: -6.48 becomes about -4.67. Change the row's scale and this factor
            // together.
            kit.Caption(caption, new Vector2(x * 0.72f, -0.3f), card);
        }

        var sliders = kit.Object("Sliders", new Vector2(0, -1.45f), card, -0.05f).Transform;
        var open = kit.Object("OpenSlider", new Vector2(-3f, 0), sliders).AddComponent<GallerySliderShow>();
        open.Locked = false;
        kit.Caption("press it: Casual and Puzzle", new Vector2(-3f, -0.8f), sliders);
        var shut = kit.Object("LockedSlider", new Vector2(2.6f, 0), sliders).AddComponent<GallerySliderShow>();
        shut.Locked = true;
        kit.Caption("locked: the padlock rattles", new Vector2(2.6f, -0.8f), sliders);

        var dotsObj = kit.Object("PageDots", new Vector2(5.2f, 0.1f), sliders);
        var dots = dotsObj.AddComponent<PageDots>();
        dots.EmptyCircleSprite = kit.World.Assets.GetSprite("setselect/dot-empty");
        dots.CircleFillerSprite = kit.World.Assets.GetSprite("setselect/dot-fill");
        dots.EmptyCircleFrontSprite = kit.World.Assets.GetSprite("setselect/dot-front");
        dots.Init();
        dots.NumberOfPages = 3;
        // A fraction, so the dots stand between whole pages 0 and 1.
        dots.CurrentPage = 0.6f;
        kit.Caption("page 0.6 of 3", new Vector2(5.2f, -0.8f), sliders);
    }
}

/// <summary>A slider of the gallery: pressed, it swings to the other mode, or, locked, rattles its padlock.</summary>
internal sealed class GallerySliderShow : Component
{
    /// <summary>
    /// Read once, in Start, so a later change has no effect; Pressed asks the slider itself whether
    /// it is locked.
    /// </summary>
    public bool Locked { get; set; }
    private CasualPuzzleSlider? _slider;

    protected override void Start()
    {
        var slider = LevelSelectScene.SliderParts(World, Transform, "Slider");
        slider.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        slider.SliderButton = slider.GameObject.AddComponent<UI.Button>().SendsUpTo("GallerySlider", this, Pressed);
        slider.SwitchToRegularMode(false);
        if (Locked) slider.LockSlider(); else slider.UnlockSlider();
        // Kept only once the slider is fully set up; until then Pressed finds null and does
        // nothing.
        _slider = slider;
    }

    /// <summary>
    /// The lock is tested first, so a locked slider never changes sides; an open one goes to
    /// whichever side it isn't showing.
    /// </summary>
    private void Pressed()
    {
        if (_slider == null) return;
        if (_slider.Locked) _slider.ShakeLock();
        else if (_slider.ShowsPuzzle) _slider.SwitchToRegularMode(true);
        else _slider.SwitchToPuzzleMode(true);
    }
}
