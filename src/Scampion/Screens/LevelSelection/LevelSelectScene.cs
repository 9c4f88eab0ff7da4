/*
 * Assembles the level selection's object tree and hands each finished part to one LevelsLayer
 * through its properties; the class itself keeps no state. Build makes the layer first, because
 * the buttons send their presses to its methods, then adds the wall, pager, controls and focus
 * ring. Most parts are left at the origin, since the layer's LayOut places them by the view's
 * edges and does so again when the view changes size. The pager and both templates have to be set
 * before the layer's Start runs: InitWithSet makes no doors if one of them is missing.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Screens.GameEnd;
using Scampion.Screens.Hud;
using Scampion.UI;
using Scampion.UI.Layout;
using Scampion.UI.Paging;
using Scampion.Vocabulary;

namespace Scampion.Screens.LevelSelection;

/// <summary>
/// Builds the level selection scene: the room's wall, the pager with its dots, the slider with its padlock
/// and info button, the cheese counter, the helmet display, Back and the page arrows. The doors are made by
/// the layer when it starts, from <see cref="LevelDoorTemplate"/>.
/// </summary>
public static class LevelSelectScene
{
    public const string SceneName = "LevelSelectScene";
    private const float RoundScale = 0.7f;
    /// <summary>
    /// Also divided out of the arrow's touch area in PageArrow, so a change here leaves that area's
    /// size as it is.
    /// </summary>
    private const float ArrowScale = 1.25f;

    public static void Register(World world) => world.Scenes.Register(Scenes.LevelSelectScene, SceneName, scene => Build(scene));

    public static LevelsLayer Build(Scene scene)
    {
        var world = scene.World;
        var root = world.CreateObject("LevelsLayer");
        var layer = root.AddComponent<LevelsLayer>();
        var t = root.Transform;

        // Smaller z stands nearer, so 5 puts the wall behind everything, the Christmas snow at 2
        // included. The kitchen picture is only the starting one; DressRoom swaps in the set's
        // own.
        layer.BgSpriteRenderer = ScenePicture.Add(world, "Background", "kitchen/background", t, new Vector3(0, 0, 5));
        layer.DressRoom = LevelSelectRoom.Dress;

        var pagerObj = world.CreateObject("Pager", t);
        var pager = pagerObj.AddComponent<PagerControl>();
        var dotsObj = world.CreateObject("PageDots", t);
        var dots = dotsObj.AddComponent<PageDots>();
        dots.EmptyCircleSprite = world.Assets.GetSprite("setselect/dot-empty");
        dots.CircleFillerSprite = world.Assets.GetSprite("setselect/dot-fill");
        dots.EmptyCircleFrontSprite = world.Assets.GetSprite("setselect/dot-front");
        // The pager and the layer share these dots: the layer hides them until there is more than
        // one page and keeps them at the bottom edge.
        pager.Dots = dots;
        layer.Pager = pager;
        layer.PagerDots = dots;
        // Read once and captured by the page template, so every page of this scene gets the same
        // scale.
        bool hd = Device.Of(world).HdMode;
        // InitWithSet calls this for every tenth level and the door template for each level: 12
        // levels make two pages, with ten doors and two.
        layer.PageTemplate = parent => LevelDoorTemplate.Page(world, parent, hd);
        layer.LevelDoorTemplate = parent => LevelDoorTemplate.Door(world, parent);

        layer.CasualPuzzleSlider = BuildSlider(world, t, layer);
        layer.CheeseCounter = BuildCounter(world, t, layer);
        layer.HelmetButton = BuildHelmetDisplay(world, t);
        layer.BackButton = RoundButton(world, "BackButton", t, layer, layer.BackButtonPressed, "ui/icon-back", RoundScale);
        layer.PreviousPageButton = PageArrow(world, "PreviousPage", t, layer, layer.PreviousPageButtonPressed, pointsLeft: true);
        layer.NextPageButton = PageArrow(world, "NextPage", t, layer, layer.NextPageButtonPressed, pointsLeft: false);

        // At z -0.3 the ring stands in front of the controls, which LayOut puts at -0.1.
        // LevelSelectFocus moves it in x and y only and keeps this z.
        var ring = ScenePicture.Add(world, "FocusRing", "popups/focus-ring", t, new Vector3(0, 0, -0.3f));
        layer.Focus.ControlRing = ring;
        // The wide ring goes round the slider, the round one round Info and Back.
        layer.Focus.RingSprites = (world.Assets.GetSprite("popups/focus-ring-wide"), world.Assets.GetSprite("popups/focus-ring"));
        // Hidden until a control takes the focus; a focused door lights its own glow instead.
        ring.GameObject.SetActive(false);
        return layer;
    }

    private static CasualPuzzleSlider BuildSlider(World world, Transform parent, LevelsLayer layer)
    {
        var slider = SliderParts(world, parent, "CasualPuzzleSlider");
        var obj = slider.GameObject;
        // The button sits on the track's own object and uses the collider SliderParts put there,
        // so a press anywhere on the track switches the mode, not just one on the knob.
        slider.SliderButton = obj.AddComponent<Button>().SendsUpTo("CasualPuzzleSlider", layer, layer.CasualPuzzleModeSwitchButtonPressed);
        slider.SliderButton.ScaleAnimationRatio = 0.96f;
        // A child of the slider, so it follows when LayOut moves the slider and needs no placing
        // of its own.
        var info = RoundButton(world, "InfoButton", obj.Transform, layer, layer.InfoButtonPressed, "levelselect/icon-info", 0.6f);
        info.Transform.LocalPosition = new Vector3(2.55f, 0, -0.02f);
        slider.InfoButton = info.GetComponent<Button>();
        return slider;
    }

    // the track's room on either side of the knob, in the slider's own units
    private const float ModeNameWidth = 1.3f;

    /// <summary>The slider's plate, knob on its anchor, shadow, padlock and mode names; its buttons are the caller's.</summary>
    internal static CasualPuzzleSlider SliderParts(World world, Transform parent, string name)
    {
        var track = ScenePicture.Add(world, name, "levelselect/slider-track", parent, Vector3.Zero);
        var obj = track.GameObject;
        var slider = obj.AddComponent<CasualPuzzleSlider>();
        // The second size is used only when the track's picture is missing, so that the slider can
        // still be pressed.
        obj.AddComponent<BoxCollider2D>().Size = track.Sprite?.Size ?? new Vector2(4.2f, 0.88f);
        // Knob and shadow both hang on this anchor, so moving it carries them together; the
        // shadow's z of 0.01 keeps it behind the knob.
        var anchor = world.CreateObject("KnobAnchor", obj.Transform).Transform;
        anchor.LocalPosition = new Vector3(0, 0, -0.02f);
        slider.KnobAnchor = anchor;
        slider.KnobHandleShadow = ScenePicture.Add(world, "KnobShadow", "levelselect/slider-knob-shadow", anchor, new Vector3(-0.36f, 0, 0.01f));
        slider.KnobHandle = ScenePicture.Add(world, "Knob", "levelselect/slider-knob", anchor, new Vector3(-0.36f, 0, 0));
        // At -0.05 the padlock covers both the knob (-0.02) and the mode names (-0.03).
        slider.LockObject = ScenePicture.Add(world, "Lock", "levelselect/slider-lock", obj.Transform, new Vector3(0, 0, -0.05f)).GameObject;
        // Casual stands left and Puzzle right. A name centred at 1.4 and at most 1.3 wide runs
        // from 0.75 to 2.05, just inside the 2.1 half-width of the fallback track.
        slider.CasualLabel = ModeLabel(world, "CasualLabel", obj.Transform, -1.4f);
        slider.PuzzleLabel = ModeLabel(world, "PuzzleLabel", obj.Transform, 1.4f);
        return slider;
    }

    private static TextLabel ModeLabel(World world, string name, Transform parent, float x)
    {
        // a name keeps to the track between the knob and the track's end, smaller where it runs long (a
        // language may also shrink both with its LEVELS_PUZZLE_SCALE term, see the slider)
        var label = GameEndTemplate.Label(world, name, parent, new Vector3(x, 0.05f, -0.03f), 0.36f, Constants.White, outline: true);
        label.FitWidth = ModeNameWidth;
        return label;
    }

    private static GameObject BuildCounter(World world, Transform parent, LevelsLayer layer)
    {
        var plate = ScenePicture.Add(world, "CheeseCounter", "levelselect/counter-panel", parent, Vector3.Zero);
        layer.CheeseCountIcon = ScenePicture.Add(world, "Icon", "levelselect/counter-cheese", plate.Transform, new Vector3(-0.74f, 0, -0.01f));
        // UpdateCheeseCountLabel picks from this pair by mode, so the casual icon set above is
        // only a start.
        layer.CheeseCountIcons = (world.Assets.GetSprite("levelselect/counter-cheese"), world.Assets.GetSprite("levelselect/counter-cheese-puzzle"));
        var label = GameEndTemplate.Label(world, "Count", plate.Transform, new Vector3(0.2f, 0.03f, -0.01f), 0.34f, Constants.White, outline: true);
        var fit = label.GameObject.AddComponent<PopUps.LabelFit>();
        fit.Label = label;
        // The text holds both obtained and total cheeses and grows with them; this limit keeps it
        // on the plate beside the icon.
        fit.MaxWidth = 1.3f;
        layer.CheeseCountLabel = label;
        return plate.GameObject;
    }

    /// <summary>The helmets the player holds; on this screen it shows and does not press.</summary>
    private static HelmetButton BuildHelmetDisplay(World world, Transform parent)
    {
        var plate = ScenePicture.Add(world, "HelmetDisplay", "levelselect/helmet-display-number", parent, Vector3.Zero);
        var helmet = plate.GameObject.AddComponent<HelmetButton>();
        helmet.HelmetButtonBg = plate;
        helmet.HelmetClean = world.Assets.GetSprite("levelselect/helmet-display");
        helmet.HelmetWithNumber = world.Assets.GetSprite("levelselect/helmet-display-number");
        var label = GameEndTemplate.Label(world, "Count", plate.Transform, new Vector3(0.3f, -0.27f, -0.01f), 0.24f, Constants.White);
        helmet.NumHelmetsLabel = label;
        // The badge is the count label's own object, so hiding one hides the other.
        helmet.NumberBadge = label.GameObject;
        return helmet;
    }

    private static GameObject RoundButton(World world, string name, Transform parent, LevelsLayer receiver, Action onUp, string icon, float scale)
    {
        // This position is provisional: the info button's is set by BuildSlider and Back's by
        // LayOut, and both replace the z as well.
        var face = ScenePicture.Add(world, name, "ui/button-round", parent, new Vector3(0, 0, -0.05f));
        var obj = face.GameObject;
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        // The collider is in the object's own units and shrinks with its scale: the fallback of 1
        // by 1 at scale 0.7 takes touches over 0.7 by 0.7.
        obj.AddComponent<BoxCollider2D>().Size = face.Sprite?.Size ?? Vector2.One;
        ScenePicture.Add(world, "Icon", icon, obj.Transform, new Vector3(0, 0.04f, -0.01f));
        obj.AddComponent<Button>().SendsUpTo(name, receiver, onUp);
        return obj;
    }

    /// <summary>A bare arrow at the page's edge, unlike the round Back button, so the two are never mistaken.</summary>
    private static GameObject PageArrow(World world, string name, Transform parent, LevelsLayer receiver, Action onUp, bool pointsLeft)
    {
        var arrow = ScenePicture.Add(world, name, "ui/icon-next", parent, Vector3.Zero);
        // One picture serves both arrows, mirrored for the previous page.
        arrow.FlipX = pointsLeft;
        var obj = arrow.GameObject;
        // The scale enlarges the collider too, hence the division below: 1.1 by 1.4 becomes 0.88
        // by 1.12, which at 1.25 is 1.1 by 1.4 again.
        obj.Transform.LocalScale = new Vector3(ArrowScale, ArrowScale, 1);
        // a finger-sized touch area round the slim arrow
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(1.1f, 1.4f) / ArrowScale;
        obj.AddComponent<Button>().SendsUpTo(name, receiver, onUp);
        return obj;
    }

    internal static SpriteRenderer Picture(World world, string name, string sprite, Transform parent, Vector3 at) =>
        ScenePicture.Add(world, name, sprite, parent, at);
}
