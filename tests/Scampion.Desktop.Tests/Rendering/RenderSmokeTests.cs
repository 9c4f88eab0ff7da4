using System.Numerics;
using Scampion.Desktop.Rendering;
using Scampion.Engine;
using SkiaSharp;
using EngineColor = Scampion.Engine.Color;
using Material = Scampion.Engine.Material;
using Mesh = Scampion.Engine.Mesh;

namespace Scampion.Desktop.Tests.Rendering;

/// <summary>A real window under whatever display there is; skipped without one.</summary>
[Collection(OneWindow.Name)]
public sealed class RenderSmokeTests
{
    [SkippableFact]
    public void A_small_scene_draws_sprites_text_meshes_and_an_offscreen_picture_where_they_belong()
    {
        using var art = new ArtFolder();
        art.Write("ui/red", ArtFolder.Square(100, "#ff0000"));
        art.Write("ui/broken", "<svg width=\"100\"");
        File.WriteAllText(Path.Combine(art.Content.Fonts, "fonts.json"), $"{{\"main\": \"{ArtFolder.DejaVu}\"}}");
        using var window = HiddenWindow.Open(art, 320, 200, "render smoke");
        var world = window.World;
        var graphics = window.Graphics;
        world.MainCamera.Background = EngineColor.From255(0, 0, 255);
        // 320x200 lays out 8 units tall: 25 pixels per unit, 12.8 units wide
        Assert.Equal((320, 200), (world.Screen.Width, world.Screen.Height));

        var red = world.CreateObject("red");
        red.Transform.LocalPosition = new Vector3(-4, 0, 0);
        red.AddComponent<SpriteRenderer>().Sprite = world.Assets.GetSprite("ui/red");

        var tinted = world.CreateObject("tinted");
        tinted.Transform.LocalPosition = new Vector3(-2, 0, 0);
        var tr = tinted.AddComponent<SpriteRenderer>();
        tr.Sprite = world.Assets.GetSprite("ui/red");
        tr.Color = new EngineColor(0, 1, 1, 1); // red x cyan = black

        var quad = world.CreateObject("mesh");
        quad.Transform.LocalPosition = new Vector3(2, 0, 0);
        var mr = quad.AddComponent<MeshRenderer>();
        mr.Mesh = new Mesh
        {
            Vertices = new[] { new Vector3(-0.5f, -0.5f, 0), new Vector3(0.5f, -0.5f, 0), new Vector3(-0.5f, 0.5f, 0), new Vector3(0.5f, 0.5f, 0) },
            Triangles = new[] { 0, 1, 2, 2, 1, 3 },
            Colors = new[] { EngineColor.White, EngineColor.White, EngineColor.White, EngineColor.White },
        };
        mr.Material = new Material { Color = new EngineColor(0, 1, 0, 1) };

        var text = world.CreateObject("text");
        text.Transform.LocalPosition = new Vector3(0, 2.5f, 0);
        var label = text.AddComponent<TextLabel>();
        label.Font = world.Assets.GetFont("main");
        label.FontSize = 1.2f;
        label.Text = "<#ffff00>HH</color>";

        // an off-screen picture of a red square, shown on a sprite at (4, 0); its parts go right away
        var parts = world.CreateObject("parts");
        parts.Transform.LocalPosition = new Vector3(100, 0, 0);
        parts.AddComponent<SpriteRenderer>().Sprite = world.Assets.GetSprite("ui/red");
        var picture = graphics.CreateRenderTexture("baked", 50, 25);
        // the lower half of the square: the picture's top half is red, its bottom half clear green
        graphics.RenderToTexture(picture, parts, new Rect(99.5f, -1f, 1, 1), new EngineColor(0, 1, 0, 1));
        world.Step();
        GameObject.Destroy(parts);
        world.Step();
        var shown = world.CreateObject("shown");
        shown.Transform.LocalPosition = new Vector3(4.5f, -2.5f, 0);
        shown.AddComponent<SpriteRenderer>().Sprite = new Sprite("baked", picture, new PixelRect(0, 0, 50, 25), 25);

        // one sprite far outside the view is left out; one that only just reaches into it is drawn
        var far = world.CreateObject("far");
        far.Transform.LocalPosition = new Vector3(30, 0, 0);
        far.AddComponent<SpriteRenderer>().Sprite = world.Assets.GetSprite("ui/red");
        var edge = world.CreateObject("edge");
        edge.Transform.LocalPosition = new Vector3(6.8f, 0, 0);
        edge.AddComponent<SpriteRenderer>().Sprite = world.Assets.GetSprite("ui/red");

        using (var log = Log.Capture())
        {
            var broken = world.Assets.GetSprite("ui/broken");
            Assert.True(broken.Texture.IsFallback);
            Assert.True(log.Contains("broken.svg"));
        }

        graphics.RenderFrame();
        Assert.True(picture.IsRendered);
        Assert.Equal(1, graphics.LastCulledCount);
        var png = Path.Combine(art.Root, "shot.png");
        graphics.TakeScreenshot(png);
        File.Copy(png, Path.Combine(Path.GetTempPath(), "scampion-render-smoke.png"), overwrite: true);
        using var shot = SKBitmap.Decode(png);
        Assert.Equal((320, 200), (shot.Width, shot.Height));

        // world (x, y) to screenshot pixels: 25 px per unit, origin at the centre, y down
        SKColor At(float x, float y) => shot.GetPixel((int)(160 + x * 25), (int)(100 - y * 25));
        Assert.Equal(new SKColor(0, 0, 255), At(0, -3.5f));          // background
        Assert.Equal(new SKColor(255, 0, 0), At(-4, 0));              // sprite
        Assert.Equal(new SKColor(0, 0, 0), At(-2, 0));                // tint multiplies
        Assert.Equal(new SKColor(0, 255, 0), At(2, 0));               // mesh with material colour
        Assert.Equal(new SKColor(255, 0, 0), At(4.5f, -2.5f + 0.25f)); // baked picture, upright: red on top
        Assert.Equal(new SKColor(0, 255, 0), At(4.5f, -2.5f - 0.25f)); // and its clear colour below
        Assert.Equal(new SKColor(255, 0, 0), At(6.36f, 0));           // the sprite at the view's edge
        int yellow = 0;
        for (int x = 120; x < 200; x++)
            for (int y = 20; y < 60; y++)
            {
                var p = shot.GetPixel(x, y);
                if (p.Red > 200 && p.Green > 200 && p.Blue < 60) yellow++;
            }
        Assert.True(yellow > 50, $"the yellow label drew {yellow} pixels");
    }
}
