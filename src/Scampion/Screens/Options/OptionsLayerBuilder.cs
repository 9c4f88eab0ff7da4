/*
 * Builds the options screen and the layers reached from it, and holds the pieces that other card
 * screens reuse. Build makes the card first, since the buttons and labels hang on it, stores what
 * OptionsLayer.Refresh will later fill in, and ends with the focus stops. A button's press and its
 * focus stop lead to the same handler on the layer, except at the place shared by Reset and
 * Progress. Card, BackButton, FocusRing and WideButton take the layer or receiver as an argument,
 * which lets ControlsLayerBuilder call them for its own screen.
 */
using Scampion.App;
using System.Numerics;
using Scampion.Engine;
using Scampion.Screens.Credits;
using Scampion.Screens.GameEnd;
using Scampion.Screens.PopUps;
using Scampion.UI;

namespace Scampion.Screens.Options;

/// <summary>
/// Builds the options layer: the kitchen behind a card with the title ribbon, the Music and Sound switches
/// either side of the language, then two buttons a row (Reset and Credits, Display &amp; sound and Assists, Controls
/// and Contact us), and Back on the card's lower edge. Switched off until the main menu opens it.
/// </summary>
public static class OptionsLayerBuilder
{
    public const float TopRowY = 1.3f;
    /// <summary>
    /// The three lower rows stand 0.75 apart: -0.05, -0.8 and -1.55. Moving one alone breaks the
    /// even spacing.
    /// </summary>
    public const float SecondRowY = -0.05f;
    public const float ThirdRowY = -0.8f;
    public const float FourthRowY = -1.55f;
    public const float ToggleX = 2.05f;
    /// <summary>The lower rows' pairs stand wide enough apart for Back to sit between the last two.</summary>
    public const float PairX = 1.7f;
    public const float WideScale = 0.8f;
    /// <summary>The lower rows are smaller, so that three of them and Back fit on the card.</summary>
    public const float LowerScale = 0.62f;
    public const float RoundScale = 0.85f;
    private static readonly Color Cream = GameEndTemplate.Cream;
    private static readonly Color Ink = GameEndTemplate.Ink;

    public static OptionsLayer Build(World world, Transform? parent)
    {
        var root = world.CreateObject("OptionsLayer", parent);
        var layer = root.AddComponent<OptionsLayer>();
        var t = root.Transform;

        var card = Card(world, t, layer);
        // Both pictures of a switch are loaded here because Refresh swaps between them as the
        // setting changes; the buttons below start with the "on" picture until then.
        layer.MusicSprites = (world.Assets.GetSprite("ui/icon-music"), world.Assets.GetSprite("popups/icon-music-off"));
        layer.SoundSprites = (world.Assets.GetSprite("ui/icon-sound"), world.Assets.GetSprite("popups/icon-sound-off"));
        var music = RoundButton(world, "MusicButton", "ui/icon-music", card, new Vector2(-ToggleX, TopRowY), layer, layer.MusicButtonPressed);
        var sound = RoundButton(world, "SoundButton", "ui/icon-sound", card, new Vector2(ToggleX, TopRowY), layer, layer.SoundButtonPressed);
        // The icon is kept, not the face: Refresh changes only the glyph, and the round face
        // behind it stays.
        layer.MusicButton = music.Icon;
        layer.SoundButton = sound.Icon;
        // Parented to the card, so the button's scale of 0.85 leaves the word's size alone; it
        // stands at y 0.52, below the switch.
        layer.MusicLabel = InkLabel(world, "MusicLabel", card, new Vector3(-ToggleX, TopRowY - 0.78f, 0));
        layer.SoundLabel = InkLabel(world, "SoundLabel", card, new Vector3(ToggleX, TopRowY - 0.78f, 0));

        var language = WideButton(world, "LanguageButton", card, new Vector2(0, TopRowY), layer, layer.LanguageButtonPressed, out var languageLabel);
        layer.LanguageLabel = languageLabel;
        var reset = WideButton(world, "ResetButton", card, new Vector2(-PairX, SecondRowY), layer, layer.ResetButtonPressed, out var resetLabel, LowerScale);
        layer.ResetLabel = resetLabel;
        layer.ResetButton = reset;
        // Takes the very place of Reset. ShowsProgressMenu keeps one of the two switched on and
        // the other off.
        layer.ProgressButton = WideButton(world, "ProgressButton", card, new Vector2(-PairX, SecondRowY), layer, layer.ProgressButtonPressed, out var progressLabel, LowerScale);
        layer.ProgressLabel = progressLabel;
        // Has to follow both buttons: the setter switches them through null-conditional calls, so
        // set any earlier it would silently skip a button not yet assigned and leave the two on
        // top of each other.
        layer.ShowsProgressMenu = Config.ProgressMenuEnabled;
        layer.ProgressLayer = ProgressLayerBuilder.Build(world, null);
        var credits = WideButton(world, "CreditsButton", card, new Vector2(PairX, SecondRowY), layer, layer.CreditsButtonPressed, out var creditsLabel, LowerScale);
        layer.CreditsLabel = creditsLabel;
        var displaySound = WideButton(world, "DisplaySoundButton", card, new Vector2(-PairX, ThirdRowY), layer, layer.DisplaySoundButtonPressed,
            out var displaySoundLabel, LowerScale);
        layer.DisplaySoundLabel = displaySoundLabel;
        layer.DisplaySoundLayer = Cards.SettingsCards.DisplayAndSound(world);
        var assists = WideButton(world, "AssistsButton", card, new Vector2(PairX, ThirdRowY), layer, layer.AssistsButtonPressed, out var assistsLabel, LowerScale);
        layer.AssistsLabel = assistsLabel;
        layer.AssistsLayer = Cards.SettingsCards.Assists(world);
        var contact = WideButton(world, "ContactButton", card, new Vector2(PairX, FourthRowY), layer, layer.ContactButtonPressed, out var contactLabel, LowerScale);
        layer.ContactLabel = contactLabel;
        var controls = WideButton(world, "ControlsButton", card, new Vector2(-PairX, FourthRowY), layer, layer.ControlsButtonPressed, out var controlsLabel, LowerScale);
        layer.ControlsLabel = controlsLabel;
        // Built with no parent, so it does not hang under the options root, and it comes back
        // already switched off; ControlsButtonPressed brings it in later.
        layer.ControlsLayer = Controls.ControlsLayerBuilder.Build(world, null);
        layer.CreditsLayer = CreditsLayerBuilder.Build(world, null, ContentPaths.Find());
        var back = BackButton(world, card, layer);

        // which build this is, for a player writing to the support
        var version = GameEndTemplate.Label(world, "Version", card, new Vector3(2.35f, PopUpTemplates.ButtonsY + 0.1f, 0), 0.22f, Ink);
        // Set once here, because the version does not depend on the language and Refresh leaves it
        // alone.
        version.Text = "v" + App.GameVersion.Text;
        layer.VersionLabel = version;

        FocusRing(world, card, layer);
        // The stops are added in reading order, left to right and top to bottom, which differs
        // from the order the buttons were built in: Controls comes before Contact here. The flag
        // is true for wide buttons and false for round ones, matching the two ring pictures.
        layer.AddFocus(music.Button.Transform, false, layer.MusicButtonPressed);
        layer.AddFocus(language.Transform, true, layer.LanguageButtonPressed);
        layer.AddFocus(sound.Button.Transform, false, layer.SoundButtonPressed);
        // One stop serves both buttons, as they share position and scale; the handler looks at
        // ShowsProgressMenu to decide which of the two was meant.
        layer.AddFocus(reset.Transform, true, layer.ResetOrProgressPressed);
        layer.AddFocus(credits.Transform, true, layer.CreditsButtonPressed);
        layer.AddFocus(displaySound.Transform, true, layer.DisplaySoundButtonPressed);
        layer.AddFocus(assists.Transform, true, layer.AssistsButtonPressed);
        layer.AddFocus(controls.Transform, true, layer.ControlsButtonPressed);
        layer.AddFocus(contact.Transform, true, layer.ContactButtonPressed);
        layer.AddFocus(back.Transform, false, layer.BackButtonPressed);
        root.SetActive(false);
        return layer;
    }

    /// <summary>The kitchen, covering the window, and the card with its title ribbon; the card is returned.</summary>
    internal static Transform Card(World world, Transform t, CardLayer layer)
    {
        // Hangs on the layer's root and not on the card, so the card's small downward shift does
        // not move it. Its depth of 5 puts it behind the panel at 0.2 and the ribbon at 0.1.
        var bg = Picture(world, "Background", "menu/background", t, new Vector3(0, 0, 5));
        // Without a picture, or with one of zero size, the scale is left alone, as the division
        // below would give no usable number.
        if (bg.Sprite is { } picture && picture.Size.X > 0 && picture.Size.Y > 0)
        {
            // The larger ratio fills the window both ways and lets the rest spill over. A 16 by 9
            // view and a 12 by 9 picture give 1.33 and 1, so 1.33 is used and the picture becomes
            // 16 by 12; the smaller ratio would leave bare sides. It is worked out once, from the
            // view's size at building.
            float cover = MathF.Max(world.ViewSize.X / picture.Size.X, world.ViewSize.Y / picture.Size.Y);
            bg.Transform.LocalScale = new Vector3(cover, cover, 1);
        }
        var card = world.CreateObject("Card", t).Transform;
        card.LocalPosition = new Vector3(0, -0.1f, 0);
        Picture(world, "Panel", "popups/panel", card, new Vector3(0, 0, 0.2f));
        Picture(world, "Ribbon", "popups/ribbon", card, new Vector3(0, PopUpTemplates.TitleY, 0.1f));
        // Only the label is made here; the layer's own Refresh writes the title into it.
        layer.TitleLabel = FittedLabel(world, "Title", card, new Vector3(0, PopUpTemplates.TitleY + 0.08f, 0), 0.46f, PopUpTemplates.TitleWidth);
        return card;
    }

    /// <summary>Back on the card's lower edge, with its key beneath.</summary>
    internal static GameObject BackButton(World world, Transform card, CardLayer layer)
    {
        // Passes 1 to override the default RoundScale, so Back is drawn larger than the switches.
        var back = RoundButton(world, "BackButton", "ui/icon-back", card, new Vector2(0, PopUpTemplates.ButtonsY), layer, layer.BackButtonPressed, 1f);
        // Placed at 0.45 of the face's height below its centre, just inside the lower edge at 0.5.
        // As a child of the button it moves and scales with it.
        Hud.HudTemplate.KeyHint(back.Button.Transform, "Esc", new Vector2(0, -back.Face.Sprite!.Size.Y * 0.45f), 1.2f);
        return back.Button;
    }

    internal static void FocusRing(World world, Transform card, CardLayer layer)
    {
        // Depth -0.02 lies between the panel at 0.2 and the button faces at -0.05, so the ring
        // shows around a button without covering it.
        var ring = Picture(world, "FocusRing", "popups/focus-ring", card, new Vector3(0, 0, -0.02f));
        layer.Focus.Ring = ring.Transform;
        // The order matters: wide picture first, then the round one.
        layer.FocusRingSprites = (world.Assets.GetSprite("popups/focus-ring-wide"), world.Assets.GetSprite("popups/focus-ring"));
    }

    private static SpriteRenderer Picture(World world, string name, string sprite, Transform parent, Vector3 at) =>
        ScenePicture.Add(world, name, sprite, parent, at);

    internal static TextLabel FittedLabel(World world, string name, Transform parent, Vector3 at, float size, float maxWidth)
    {
        var label = GameEndTemplate.Label(world, name, parent, at, size, Cream, outline: true);
        // The width limit goes to a component rather than being applied here, because the text is
        // still to come and changes with the language.
        var fit = label.GameObject.AddComponent<LabelFit>();
        fit.Label = label;
        fit.MaxWidth = maxWidth;
        return label;
    }

    private static TextLabel InkLabel(World world, string name, Transform parent, Vector3 at)
    {
        var label = GameEndTemplate.Label(world, name, parent, at, 0.3f, Ink);
        var fit = label.GameObject.AddComponent<LabelFit>();
        fit.Label = label;
        fit.MaxWidth = 1.7f;
        return label;
    }

    private static (GameObject Button, SpriteRenderer Face, SpriteRenderer Icon) RoundButton(World world, string name, string icon, Transform parent,
        Vector2 at, Component receiver, Action onUp, float scale = RoundScale)
    {
        var face = Picture(world, name, "ui/button-round", parent, new Vector3(at, -0.05f));
        var obj = face.GameObject;
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        // The collider takes the picture's unscaled size, since the object's own scale already
        // applies to it; multiplying by scale here would shrink the press area twice. The face
        // needs its picture: a missing one throws while building.
        obj.AddComponent<BoxCollider2D>().Size = face.Sprite!.Size;
        var glyph = Picture(world, "Icon", icon, obj.Transform, new Vector3(0, 0.05f, -0.01f));
        obj.AddComponent<Button>().SendsUpTo(name, receiver, onUp);
        return (obj, face, glyph);
    }

    /// <summary>A wide button with a word alone; the word shrinks to fit its face in any language.</summary>
    internal static GameObject WideButton(World world, string name, Transform parent, Vector2 at, Component receiver, Action onUp, out TextLabel label,
        float scale = WideScale)
    {
        var face = Picture(world, name, "ui/button-wide", parent, new Vector3(at, -0.05f));
        var obj = face.GameObject;
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        obj.AddComponent<BoxCollider2D>().Size = face.Sprite!.Size;
        // The limit is in the button's own units, so the word keeps to 80% of the face at whatever
        // scale: a face 3 wide allows 2.4, which at 0.62 measures about 1.49 on the card.
        label = FittedLabel(world, "Label", obj.Transform, new Vector3(0, 0.06f, -0.01f), 0.46f, face.Sprite.Size.X * 0.8f);
        label.OutlineWidth = 0.06f;
        obj.AddComponent<Button>().SendsUpTo(name, receiver, onUp);
        return obj;
    }
}
