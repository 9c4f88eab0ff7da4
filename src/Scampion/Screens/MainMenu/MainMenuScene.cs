/*
 * Builds the main menu's object tree in code and hands back its MainMenuLayer with the references
 * filled in. Register ties Build to the menu's scene number. Build makes the layer first, because
 * the buttons take its methods as their press actions, then adds the room, the logo, the buttons
 * and the key order. MainMenuLayer's Start works from these properties and the AddFocus list, so
 * they must be complete before it runs. The button and badge helpers start from Picture and add a
 * collider and a Button; their icons and labels are children, placed in the button's own units.
 */
using System.Numerics;
using Scampion.Audio;
using Scampion.Engine;
using Scampion.Screens.Options;
using Scampion.UI;
using Scampion.Vocabulary;

namespace Scampion.Screens.MainMenu;

/// <summary>Builds the main menu scene: the kitchen, the lamp, the fridge, the mouse, the logo and the buttons.</summary>
public static class MainMenuScene
{
    public const string SceneName = "MainMenuScene";
    /// <summary>
    /// The mouse's shadow lies 0.02 above this height, at y -2.65.
    /// </summary>
    public const float FloorY = -2.67f;
    /// <summary>The lamp hangs over the mouse, clear of the logo.</summary>
    public const float LampX = -3.4f;
    /// <summary>
    /// Scales the whole button, children included: the label's 1.9 units of room come out as 2.28
    /// on the menu.
    /// </summary>
    private const float WideScale = 1.2f;
    // the room right of the icon on a wide button, in the button's own units
    private const float WideLabelWidth = 1.9f;
    private const float RoundScale = 0.82f;
    /// <summary>
    /// Distance between centres in the bottom row, which puts its three buttons at x -1.15, 0 and
    /// 1.15.
    /// </summary>
    private const float RoundSpacing = 1.15f;
    private const float RoundRowY = -2.2f;
    private const float CornerInset = 0.7f;
    /// <summary>
    /// How far the badge's centre lies from the left and top edges. It also limits the width of the
    /// season's name, see SeasonalBadge.
    /// </summary>
    private const float BadgeInset = 1f;
    private const float BadgeScale = 0.85f;
    private static readonly Color Cream = Color.From255(255, 246, 228);
    /// <summary>
    /// The same colour as UIController.SoftRestartColor but held separately, so a change to one
    /// does not reach the other.
    /// </summary>
    private static readonly Color Ink = Color.From255(59, 42, 32);

    /// <summary>
    /// Scene switches and MainMenuLayer.Relayout ask for the menu by this number, and
    /// PlayButtonPressed and its like test such numbers with IsRegistered.
    /// </summary>
    public static void Register(World world) => world.Scenes.Register(Scenes.MainMenuScene, SceneName, scene => Build(scene));

    public static MainMenuLayer Build(Scene scene)
    {
        var world = scene.World;
        var root = world.CreateObject("MainMenuLayer");
        var layer = root.AddComponent<MainMenuLayer>();
        var t = root.Transform;

        // No scale is set here: the layer's PlaceForScreen enlarges the background until it covers
        // the view.
        layer.Background = Picture(world, "Background", "menu/background", t, new Vector3(0, 0, 5));
        // SwingLamp turns this anchor, not the lamp; the lamp follows as its child, so it must
        // stay parented here.
        var anchor = world.CreateObject("LampAnchor", t).Transform;
        layer.Lamp = Picture(world, "Lamp", "menu/lamp", anchor, Vector3.Zero);
        // Without a lamp picture a height of 2.2 is used, which hangs the anchor at 0.375 * 2.2 +
        // 3.2 = 4.025. PlaceForScreen may later change the anchor's x but keeps this y.
        float lampHeight = layer.Lamp.Sprite?.Size.Y ?? 2.2f;
        anchor.LocalPosition = new Vector3(LampX, 0.375f * lampHeight + 3.2f, -0.5f);
        layer.LampAnchor = anchor;
        // PlaceForScreen repeats this position for HdMode, so moving the fridge means changing
        // both places.
        layer.Fridge = Picture(world, "Fridge", "menu/fridge", t, new Vector3(3.17f, -0.54f, -0.01f));
        layer.MouseShadow = Picture(world, "MouseShadow", "menu/mouse-shadow", t, new Vector3(-3.3f, FloorY + 0.02f, 0.5f)).GameObject;
        layer.Mouse = HomeMouseBuilder.Build(world, t);

        var logo = Picture(world, "Logo", "menu/logo-badge", t, new Vector3(0, 2.35f, -0.2f));
        var title = Label(world, "Title", logo.Transform, new Vector3(0, 0.12f, -0.05f), 0.95f, Cream);
        title.Text = "Scampion";
        // the game's name is its logo, in the same letters in every language
        title.Font = world.Assets.GetFont(Localization.LanguageFonts.Main);
        title.KeepsFont = true;
        title.OutlineColor = Ink;
        title.OutlineWidth = 0.08f;

        var focus = layer.Focus;
        var play = WideButton(world, "PlayButton", t, new Vector2(0, 0.68f), layer, layer.PlayButtonPressed, "MENU_PLAY", "ui/icon-play");
        layer.PlayButton = play;
        // Built even when there is no party scene; the layer's Start then hides it, together with
        // the cheese count, which is its child.
        var party = WideButton(world, "PartyButton", t, new Vector2(0, -0.82f), layer, layer.PartyButtonPressed, "MENU_PARTY", "ui/icon-cheese");
        // the seasons' cheeses sit under the button's word, which moves up to make room
        if (party.Transform.Find("Label") is { } word) word.LocalPosition = new Vector3(0.42f, 0.17f, -0.01f);
        layer.SpecialCheeseLabel = Label(world, "SpecialCheese", party.Transform, new Vector3(0.42f, -0.3f, -0.03f), 0.22f, Cream);
        layer.SpecialCheeseLabel.OutlineColor = Ink;
        layer.SpecialCheeseLabel.OutlineWidth = 0.05f;
        layer.PartyButton = party;
        layer.AchievementsButton = RoundButton(world, "AchievementsButton", t, new Vector2(-RoundSpacing, RoundRowY), layer, layer.AchievementsButtonPressed, "gameend/icon-trophy");
        layer.LeaderboardsButton = RoundButton(world, "LeaderboardsButton", t, new Vector2(0, RoundRowY), layer, layer.LeaderboardButtonPressed, "gameend/icon-podium");
        layer.QuitButton = RoundButton(world, "QuitButton", t, new Vector2(RoundSpacing, RoundRowY), layer, layer.QuitButtonPressed, "ui/icon-quit");
        // the gear sits in the top right corner of whatever window shape, where players look for it
        var view = world.ViewSize;
        // The view is centred on the origin, so half its size is the top right corner: a 16 by 9
        // view gives (8, 4.5), and the gear goes to (7.3, 3.8). This is worked out once per build;
        // a new window shape gets new corners because Relayout loads the scene again.
        var corner = view / 2 - new Vector2(CornerInset, CornerInset);
        layer.OptionsButton = RoundButton(world, "OptionsButton", t, corner, layer, layer.OptionsButtonPressed, "ui/icon-settings");
        // The Options button shows only if this is set, and its press needs it to be an
        // Options.OptionsLayer.
        layer.OptionsLayer = OptionsLayerBuilder.Build(world, null);
        // the season's badge takes the top left corner, across from the gear
        layer.SeasonalButton = SeasonalBadge(world, t, new Vector2(-view.X / 2 + BadgeInset, view.Y / 2 - BadgeInset), layer);

        var ring = Picture(world, "FocusRing", "popups/focus-ring-wide", t, new Vector3(0, 0, -0.02f));
        focus.Ring = ring.Transform;
        // Wide first, then round; ShowRing chooses between them by the flag each button passes to
        // AddFocus.
        layer.FocusRingSprites = (world.Assets.GetSprite("popups/focus-ring-wide"), world.Assets.GetSprite("popups/focus-ring"));
        // The order of these calls is the order in which the keys step, and Play comes first so
        // that the ring starts on it. The press action is given here for Enter and to the button
        // itself for the pointer, so change both together. Hidden buttons may be listed: Start
        // leaves them out, such as the badge between seasons.
        layer.AddFocus(play, true, layer.PlayButtonPressed);
        layer.AddFocus(party, true, layer.PartyButtonPressed);
        layer.AddFocus(layer.AchievementsButton, false, layer.AchievementsButtonPressed);
        layer.AddFocus(layer.LeaderboardsButton, false, layer.LeaderboardButtonPressed);
        layer.AddFocus(layer.QuitButton, false, layer.QuitButtonPressed);
        layer.AddFocus(layer.OptionsButton, false, layer.OptionsButtonPressed);
        layer.AddFocus(layer.SeasonalButton.GameObject, false, layer.SeasonalEventButtonPressed);
        // If the world has no AudioManager yet, the growl stays null; this lookup is not repeated
        // here.
        layer.Mouse.MouseGrowl = AudioManager.ExistingIn(world)?.GetClip(ClipRoles.MouseGrowl);
        return layer;
    }

    /// <summary>
    /// The position is relative to the parent, so it is scaled along with it.
    /// </summary>
    internal static SpriteRenderer Picture(World world, string name, string sprite, Transform parent, Vector3 at)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = at;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = world.Assets.GetSprite(sprite);
        return renderer;
    }

    // the screens share one way of making a label in the main font
    private static TextLabel Label(World world, string name, Transform parent, Vector3 at, float size, Color color) =>
        GameEnd.GameEndTemplate.Label(world, name, parent, at, size, color);

    /// <summary>A wide button with an icon and a word; the word is a label, kept in the language on show and within the button.</summary>
    private static GameObject WideButton(World world, string name, Transform parent, Vector2 at, MainMenuLayer receiver, Action onUp, string term, string icon)
    {
        var face = Picture(world, name, "ui/button-wide", parent, new Vector3(at, -0.05f));
        var obj = face.GameObject;
        obj.Transform.LocalScale = new Vector3(WideScale, WideScale, 1);
        // The press area comes from the face picture, which therefore has to load; unlike the
        // lamp, it has no fallback size.
        obj.AddComponent<BoxCollider2D>().Size = face.Sprite!.Size;
        var glyph = Picture(world, "Icon", icon, obj.Transform, new Vector3(-0.78f, 0.04f, -0.01f));
        glyph.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        var label = Label(world, "Label", obj.Transform, new Vector3(0.42f, 0.06f, -0.01f), 0.46f, Cream);
        label.OutlineColor = Ink;
        label.OutlineWidth = 0.06f;
        label.FitWidth = WideLabelWidth;
        Localization.LocalizedLabel.On(label, term);
        obj.AddComponent<Button>().SendsUpTo(name, receiver, onUp);
        return obj;
    }

    /// <summary>The seasonal badge with the season's name and its cheeses under it; the button decides whether it shows.</summary>
    private static SeasonalEventButton SeasonalBadge(World world, Transform parent, Vector2 at, MainMenuLayer receiver)
    {
        // The badge begins with the Christmas picture and Setup swaps in the season's own. The
        // collider is sized once, from this first picture, and Setup does not resize it.
        var face = Picture(world, "SeasonalEventButton", "party/event-christmas", parent, new Vector3(at, -0.05f));
        var obj = face.GameObject;
        obj.Transform.LocalScale = new Vector3(BadgeScale, BadgeScale, 1);
        obj.AddComponent<BoxCollider2D>().Size = face.Sprite!.Size;
        var button = obj.AddComponent<SeasonalEventButton>();
        button.Badge = face;
        button.ButtonLabel = Label(world, "Name", obj.Transform, new Vector3(0, -0.98f, -0.02f), 0.34f, Cream);
        button.ButtonLabel.OutlineColor = Ink;
        button.ButtonLabel.OutlineWidth = 0.06f;
        // a long name in some language is drawn smaller rather than running off the screen's edge
        var fit = button.ButtonLabel.GameObject.AddComponent<PopUps.LabelFit>();
        fit.Label = button.ButtonLabel;
        // The centre is 1 unit from the screen's edge, so a centred name may be 2 units wide at
        // most; 0.15 is kept back as margin. Dividing by the badge's scale turns this into the
        // label's units: 1.85 / 0.85 is about 2.18.
        fit.MaxWidth = (2 * BadgeInset - 0.15f) / BadgeScale;
        Picture(world, "CheeseIcon", "ui/icon-cheese", obj.Transform, new Vector3(-0.42f, -1.4f, -0.02f)).Transform.LocalScale = new Vector3(0.42f, 0.42f, 1);
        // Left without text here: Setup fills in the count and the name once it has found a season
        // and its set.
        button.CheeseLabel = Label(world, "Cheeses", obj.Transform, new Vector3(0.18f, -1.38f, -0.02f), 0.3f, Cream);
        button.CheeseLabel.OutlineColor = Ink;
        button.CheeseLabel.OutlineWidth = 0.05f;
        obj.AddComponent<Button>().SendsUpTo("SeasonalEventButton", receiver, receiver.SeasonalEventButtonPressed);
        return button;
    }

    /// <summary>
    /// Unlike WideButton it has no word, so it takes no term and nothing in it depends on the
    /// language.
    /// </summary>
    private static GameObject RoundButton(World world, string name, Transform parent, Vector2 at, MainMenuLayer receiver, Action onUp, string icon)
    {
        var face = Picture(world, name, "ui/button-round", parent, new Vector3(at, -0.05f));
        var obj = face.GameObject;
        obj.Transform.LocalScale = new Vector3(RoundScale, RoundScale, 1);
        obj.AddComponent<BoxCollider2D>().Size = face.Sprite!.Size;
        Picture(world, "Icon", icon, obj.Transform, new Vector3(0, 0.05f, -0.01f));
        obj.AddComponent<Button>().SendsUpTo(name, receiver, onUp);
        return obj;
    }
}
