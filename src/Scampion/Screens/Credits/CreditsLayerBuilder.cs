/*
 * Assembles the scene objects of the credits and hands the moving ones to a CreditsLayer. Build
 * works from back to front: room picture, shade, bars, title and Back, then the column of text; a
 * smaller z is nearer the viewer. Each paragraph from CreditsText is measured and its top and
 * height recorded, and CreditsLayer.Place uses these to roll the column and switch off blocks out
 * of view. Title band, button and bars stay at height 0 here, because Place sets them from the
 * window's height.
 */
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Screens.GameEnd;
using Scampion.Screens.Transitions;
using Scampion.UI;
using Scampion.Vocabulary;

namespace Scampion.Screens.Credits;

/// <summary>
/// Builds the credits layer: the kitchen, darkened, with the credits rolling over it, the title ribbon at
/// the top and Back at the bottom. Switched off until the options open it.
/// </summary>
public static class CreditsLayerBuilder
{
    public const float MaxTextWidth = 9f;
    public const float SideMargin = 0.8f;
    private const float TitleSize = 0.42f, HeadingSize = 0.3f, TextSize = 0.22f;

    /// <summary>
    /// Without content paths the layer still builds: CreditsText then gives a line naming the
    /// missing file in place of each notice.
    /// </summary>
    public static CreditsLayer Build(World world, Transform? parent, ContentPaths? content)
    {
        var root = world.CreateObject("CreditsLayer", parent);
        var layer = root.AddComponent<CreditsLayer>();
        var t = root.Transform;

        var bg = ScenePicture.Add(world, "Background", "menu/background", t, new Vector3(0, 0, 5));
        if (bg.Sprite is { } picture && picture.Size.X > 0 && picture.Size.Y > 0)
        {
            // The larger ratio fills the window both ways: a 16 by 9 view over a 10 by 9 picture
            // gives max(1.6, 1) = 1.6, and the extra height runs off the screen.
            float cover = MathF.Max(world.ViewSize.X / picture.Size.X, world.ViewSize.Y / picture.Size.Y);
            bg.Transform.LocalScale = new Vector3(cover, cover, 1);
        }
        // the room stays in sight but quiet, so that small print reads over it
        var shade = world.CreateObject("Shade", t);
        shade.Transform.LocalPosition = new Vector3(0, 0, 4);
        var shadeMesh = shade.AddComponent<MeshRenderer>();
        shadeMesh.Mesh = ScreenVeil.Quad(new Vector2(200, 200));
        var ink = GameEndTemplate.Ink;
        shadeMesh.Color = new Color(ink.R, ink.G, ink.B, 0.82f);

        // the top and bottom bars hide the lines rolling in and out under the title and Back
        layer.Bars = (Bar(world, "TopBar", t), Bar(world, "BottomBar", t));
        var band = world.CreateObject("TitleBand", t).Transform;
        // In front of the bars at -0.1, which are themselves in front of the roll at 0.
        band.LocalPosition = new Vector3(0, 0, -0.2f);
        ScenePicture.Add(world, "Ribbon", "popups/ribbon", band, new Vector3(0, 0, 0.1f));
        var title = GameEndTemplate.Label(world, "Title", band, new Vector3(0, 0.08f, 0), 0.46f, GameEndTemplate.Cream, outline: true);
        title.Text = world.Terms().Get("CREDITS_TITLE");
        layer.TitleBand = band;

        var back = ScenePicture.Add(world, "BackButton", "ui/button-round", t, new Vector3(0, 0, -0.2f));
        back.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1);
        back.GameObject.AddComponent<BoxCollider2D>().Size = back.Sprite!.Size;
        ScenePicture.Add(world, "Icon", "ui/icon-back", back.Transform, new Vector3(0, 0.05f, -0.01f));
        back.GameObject.AddComponent<Button>().SendsUpTo("BackButton", layer, layer.BackButtonPressed);
        Hud.HudTemplate.KeyHint(back.Transform, "Esc", new Vector2(0, -back.Sprite.Size.Y * 0.45f), 1.2f);
        layer.BackButton = back.Transform;

        var roll = world.CreateObject("Content", t).Transform;
        layer.Content = roll;
        // A view 16 wide gives min(9, 14.4) = 9; a view 8 wide gives 6.4.
        float width = MathF.Min(MaxTextWidth, world.ViewSize.X - 2 * SideMargin);
        float y = 0;
        foreach (var block in CreditsText.Build(world.Terms(), content))
        {
            var (size, color, gapBefore) = block.Kind switch
            {
                CreditsBlockKind.Title => (TitleSize, Constants.Yellow, 0.9f),
                CreditsBlockKind.Heading => (HeadingSize, Constants.Yellow, 0.35f),
                CreditsBlockKind.Name => (HeadingSize, GameEndTemplate.Cream, 0.08f),
                _ => (TextSize, GameEndTemplate.Cream, 0.12f),
            };
            // The first block gets no gap, so the column starts at 0. If it is 0.5 tall, a heading
            // 0.4 tall comes next at 0.5 + 0.35 = 0.85, is centred at -1.05 and leaves y at 1.25.
            if (y > 0) y += gapBefore;
            var label = GameEndTemplate.Label(world, block.Kind.ToString(), roll, Vector3.Zero, size, color);
            label.Font = world.Assets.GetFont(CreditsFonts.FontFor(block.Text));
            label.MaxWidth = width;
            label.Alignment = block.Kind == CreditsBlockKind.Text ? TextAlignment.Left : TextAlignment.Center;
            label.Text = block.Text;
            // Read after font, width and text are set, since wrapping decides the height.
            float height = label.BlockSize.Y;
            float x = label.Alignment == TextAlignment.Left ? -width / 2 : 0;
            label.Transform.LocalPosition = new Vector3(x, -(y + height / 2), 0);
            layer.Blocks.Add(label);
            // Added in step with Blocks, because Place pairs the two lists by index.
            layer.BlockPlaces.Add((y, height));
            y += height;
        }
        layer.ContentHeight = y;
        root.SetActive(false);
        return layer;
    }

    private static MeshRenderer Bar(World world, string name, Transform parent)
    {
        var bar = world.CreateObject(name, parent);
        bar.Transform.LocalPosition = new Vector3(0, 0, -0.1f);
        var mesh = bar.AddComponent<MeshRenderer>();
        // One unit tall, so that PlaceBar can use the margin itself as the vertical scale.
        mesh.Mesh = ScreenVeil.Quad(new Vector2(200, 1));
        mesh.Color = GameEndTemplate.Ink;
        return mesh;
    }
}
