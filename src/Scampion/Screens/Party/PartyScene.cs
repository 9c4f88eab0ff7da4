/*
 * Registers a builder that lays the scene out once from the window's size at that moment;
 * PartyLayer.Relayout loads the scene again when the shape changes. Build creates the objects and
 * links them to the layer, CardPlaces works out where the cards go, and Card and Counter make each
 * season's parts. What depends on progress is left open here: PartyLayer.Start later hands the
 * pages to the pager and has each card fill itself through Show.
 */
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.GameEnd;
using Scampion.UI;
using Scampion.UI.Paging;
using Scampion.Vocabulary;

namespace Scampion.Screens.Party;

/// <summary>
/// Builds the party scene: the festive backdrop, two pages of two seasons each, the page dots, the title and
/// Back. On a wide window a page shows its two seasons side by side, on a tall one one above the other.
/// </summary>
public static class PartyScene
{
    public const string SceneName = "PartyScene";
    /// <summary>
    /// PartyLayer also divides a card's index by this to find the page to open on, so every page
    /// but the last must be full.
    /// </summary>
    public const int SeasonsPerPage = 2;
    public const float CardWidth = 5.6f;
    /// <summary>
    /// The 1.4 between this and CardHeight is the room under the picture for the name and the
    /// counters.
    /// </summary>
    public const float PictureHeight = 4.32f;
    /// <summary>From the picture's top to the bottom of its counters.</summary>
    public const float CardHeight = 5.72f;
    public const float CardGap = 0.8f;
    /// <summary>
    /// Height kept free at the top for the title, as BottomBand keeps it at the bottom for the
    /// dots; CardPlaces takes both off the view.
    /// </summary>
    public const float TopBand = 1.15f;
    public const float BottomBand = 0.65f;
    private static readonly Color Ink = GameEndTemplate.Ink;

    public static void Register(World world) => world.Scenes.Register(Scenes.PartyScene, SceneName, scene => Build(scene));

    public static PartyLayer Build(Scene scene)
    {
        var world = scene.World;
        var root = world.CreateObject("PartyLayer");
        var layer = root.AddComponent<PartyLayer>();
        var t = root.Transform;
        var view = world.ViewSize;
        // Half sizes, because positions are measured from the middle of the view: -w is its left
        // edge and h its top.
        float w = view.X / 2, h = view.Y / 2;

        var bg = ScenePicture.Add(world, "Background", "party/background", t, new Vector3(0, 0, 5));
        if (bg.Sprite is { } picture && picture.Size.X > 0 && picture.Size.Y > 0)
        {
            // The larger ratio wins, so the picture covers the view and overhangs in the other
            // direction: a 12 by 9 picture in a 16 by 9 view is scaled by 1.33 to 16 by 12.
            float cover = MathF.Max(view.X / picture.Size.X, view.Y / picture.Size.Y);
            bg.Transform.LocalScale = new Vector3(cover, cover, 1);
        }
        layer.Background = bg;

        var pagerObject = world.CreateObject("Pager", t);
        var pager = pagerObject.AddComponent<PagerControl>();
        var dots = world.CreateObject("Dots", t).AddComponent<PageDots>();
        dots.EmptyCircleSprite = world.Assets.GetSprite("setselect/dot-empty");
        dots.CircleFillerSprite = world.Assets.GetSprite("setselect/dot-fill");
        dots.EmptyCircleFrontSprite = world.Assets.GetSprite("setselect/dot-front");
        dots.Transform.LocalPosition = new Vector3(0, 0.25f - h, -0.5f);
        pager.Dots = dots;
        pager.Init();
        layer.PagerControl = pager;

        var catalogue = world.LevelLaunch().Catalogue;
        var places = CardPlaces(view, out float scale);
        // Rounds the page count up: five seasons would give three pages, the last with one card in
        // the first place. Pages are added in season order, which the focus and the opening page
        // count on.
        for (int p = 0; p * SeasonsPerPage < Season.All.Count; p++)
        {
            var pageObject = world.CreateObject("Page " + (p + 1), t);
            // A different depth for each page; PartyPage moves only x when it slides, so this
            // depth stays.
            pageObject.Transform.LocalPosition = new Vector3(0, 0, -0.1f - 0.01f * p);
            var page = pageObject.AddComponent<PartyPage>();
            page.Width = pager.PageWidth;
            for (int k = 0; k < SeasonsPerPage && p * SeasonsPerPage + k < Season.All.Count; k++)
            {
                var season = Season.All[p * SeasonsPerPage + k];
                var card = Card(world, pageObject.Transform, season, places[k], scale);
                // Null when the catalogue lacks the season's set; the card then shows its locked
                // picture and sign and refuses presses.
                card.SeasonSet = season.SetIn(catalogue);
                page.Cards.Add(card);
            }
            layer.AddPage(page);
        }

        // the title rides on a ribbon, so that it reads over the bunting
        var band = world.CreateObject("TitleBand", t).Transform;
        band.LocalPosition = new Vector3(0, h - 0.62f, -4);
        ScenePicture.Add(world, "Ribbon", "popups/ribbon", band, new Vector3(0, 0, 0.1f));
        var title = GameEndTemplate.Label(world, "Title", band, new Vector3(0, 0.08f, 0), 0.46f, GameEndTemplate.Cream, outline: true);
        var fit = title.GameObject.AddComponent<PopUps.LabelFit>();
        fit.Label = title;
        fit.MaxWidth = 3.4f;
        title.Text = world.Terms().Get("MENU_PARTY");

        var back = ScenePicture.Add(world, "BackButton", "ui/button-round", t, new Vector3(-w + 0.6f, h - 0.6f, -3));
        back.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1);
        // Without a sprite the button still gets a one by one area to press.
        back.GameObject.AddComponent<BoxCollider2D>().Size = back.Sprite?.Size ?? Vector2.One;
        ScenePicture.Add(world, "Icon", "ui/icon-back", back.Transform, new Vector3(0, 0.05f, -0.01f));
        back.GameObject.AddComponent<Button>().SendsUpTo("BackButton", layer, layer.BackButtonPressed);
        layer.BackButton = back.GameObject;
        var ring = ScenePicture.Add(world, "FocusRing", "popups/focus-ring", back.Transform, new Vector3(0, 0, -0.02f));
        // Hidden until PartyFocus finds the keys' focus on Back.
        ring.GameObject.SetActive(false);
        layer.Focus.BackRing = ring.GameObject;
        return layer;
    }

    /// <summary>
    /// Where a page's two cards stand (the pictures' bottom centres) and at what scale: side by side on a wide
    /// window, one above the other on a tall one, as large as fits between the title and the dots.
    /// </summary>
    public static Vector2[] CardPlaces(Vector2 view, out float scale)
    {
        // For a view 9 high this leaves 7.2. The middle of that space is 0.25 below the view's
        // centre, as the top band is the larger.
        float free = view.Y - TopBand - BottomBand;
        float middle = (BottomBand - TopBand) / 2;
        // the card's middle lies this far above the picture's bottom, at scale 1
        float lift = PictureHeight - CardHeight / 2;
        // A square window counts as wide. Here 1 is kept free of the width; at 16 by 9 the limits
        // are 15 / 12 and 7.2 / 5.72, both above 1, so the scale stays 1 and the cards stand at x
        // -3.2 and 3.2, y -1.71.
        if (view.X >= view.Y)
        {
            scale = MathF.Min(1, MathF.Min((view.X - 1) / (SeasonsPerPage * CardWidth + CardGap), free / CardHeight));
            float x = (CardWidth + CardGap) / 2 * scale;
            float y = middle - lift * scale;
            return [new Vector2(-x, y), new Vector2(x, y)];
        }
        // Two cards and the gap now share the height: at 5 by 9 the limits are 4.4 / 5.6 = 0.79
        // and 7.2 / 12.24 = 0.59, so the height decides. The upper place comes first, for the
        // page's first season.
        scale = MathF.Min(1, MathF.Min((view.X - 0.6f) / CardWidth, free / (SeasonsPerPage * CardHeight + CardGap)));
        float step = (CardHeight + CardGap) / 2 * scale;
        return [new Vector2(0, middle + step - lift * scale), new Vector2(0, middle - step - lift * scale)];
    }

    /// <summary>
    /// The card's origin is the bottom centre of its picture, so the sign has a positive height
    /// while name and counters hang below zero. Smaller z lies further forward: picture, then name
    /// and counters, then glow, then sign.
    /// </summary>
    private static PartyCard Card(World world, Transform page, Season season, Vector2 at, float scale)
    {
        var obj = world.CreateObject("Card " + season.ArtName, page);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        var card = obj.AddComponent<PartyCard>();
        card.Season = season;
        // Must match the scale set above, because PartyCard.Arrive ends its tween on BaseScale.
        card.BaseScale = scale;
        var ct = obj.Transform;
        // Starts with the coloured picture; Show swaps in the locked one where the set is missing.
        // Its bounds are also what PartyCard.Covers tests a tap against.
        card.Picture = ScenePicture.Add(world, "Picture", $"party/{season.ArtName}", ct, new Vector3(0, 0, -0.01f));
        card.Glow = ScenePicture.Add(world, "Glow", "setselect/room-focus", ct, new Vector3(0, -0.1f, -0.03f)).GameObject;

        var sign = ScenePicture.Add(world, "Sign", "setselect/comingsoon-sign", ct, new Vector3(0, PictureHeight - 0.5f, -0.05f));
        // A child of the sign, so the words swing with it when the card refuses.
        var soon = GameEndTemplate.Label(world, "Words", sign.Transform, new Vector3(0, -0.74f, -0.01f), 0.3f, Ink);
        soon.MaxWidth = 1.6f;
        soon.Text = world.Terms().Get("PARTY_SEASON_SOON");
        card.Sign = sign.Transform;

        card.NameLabel = GameEndTemplate.Label(world, "Name", ct, new Vector3(0, -0.42f, -0.02f), 0.44f, GameEndTemplate.Cream, outline: true);
        card.NameLabel.MaxWidth = CardWidth;
        var counters = world.CreateObject("Counters", ct);
        counters.Transform.LocalPosition = new Vector3(0, -1.05f, -0.02f);
        // Both plates share this parent, so Show can hide them together on a season that does not
        // open.
        card.Counters = counters;
        card.CheeseLabel = Counter(world, counters.Transform, "Cheeses", -1.2f, "levelselect/counter-cheese", 1);
        card.LevelsLabel = Counter(world, counters.Transform, "Levels", 1.2f, "ui/icon-levels", 0.55f);
        return card;
    }

    /// <summary>A counter's plate: its icon in the well, the number on the right.</summary>
    private static TextLabel Counter(World world, Transform parent, string name, float x, string icon, float iconScale)
    {
        // The icon and number are placed relative to the plate, so x alone moves the whole
        // counter; the number stays empty until PartyCard.Show writes it.
        var panel = ScenePicture.Add(world, name, "levelselect/counter-panel", parent, new Vector3(x, 0, 0));
        var glyph = ScenePicture.Add(world, "Icon", icon, panel.Transform, new Vector3(-0.74f, 0, -0.01f));
        glyph.Transform.LocalScale = new Vector3(iconScale, iconScale, 1);
        var label = GameEndTemplate.Label(world, "Count", panel.Transform, new Vector3(0.2f, 0.02f, -0.01f), 0.36f, Ink);
        label.MaxWidth = 1.3f;
        return label;
    }
}
