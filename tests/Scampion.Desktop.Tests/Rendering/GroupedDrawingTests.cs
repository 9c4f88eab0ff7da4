/*
 * Renders one unchanging scene twice, in list order and grouped by texture, and compares the
 * pixels and the number of draws. Sprites and plain quads alternate, so list order gives grouping
 * much to save, while half-transparent overlaps make a wrong order visible. The world is not
 * stepped between the shots, so only the GroupsByTexture switch differs.
 */
using System.Numerics;
using Scampion.Desktop.Rendering;
using Scampion.Engine;
using EngineColor = Scampion.Engine.Color;
using Material = Scampion.Engine.Material;

namespace Scampion.Desktop.Tests.Rendering;

/// <summary>A real window under whatever display there is; skipped without one.</summary>
[Collection(OneWindow.Name)]
public sealed class GroupedDrawingTests
{
    [SkippableFact]
    public void Drawing_grouped_by_texture_paints_every_pixel_as_the_plain_list_order_does_in_fewer_draws()
    {
        using var art = new ArtFolder();
        art.Write("ui/red", ArtFolder.Square(100, "#ff0000"));
        using var window = PlainScene.Open(art, "grouped drawing");
        var world = window.World;
        var graphics = window.Graphics;
        // Seeded, so that positions, sizes and colours, and with them the overlaps, are the same
        // on every run.
        var rng = new Random(5);
        // half-transparent sprites of the atlas and plain-coloured quads taking turns, scattered so that
        // some overlap (their order shows) and most do not
        for (int i = 0; i < 60; i++)
        {
            var obj = world.CreateObject($"r{i}");
            obj.Transform.LocalPosition = new Vector3(rng.NextSingle() * 12 - 6, rng.NextSingle() * 7 - 3.5f, 0);
            obj.Transform.LocalScale = new Vector3(0.3f + rng.NextSingle() * 0.6f, 0.3f + rng.NextSingle() * 0.6f, 1);
            if (i % 2 == 0)
            {
                var sprite = obj.AddComponent<SpriteRenderer>();
                sprite.Sprite = world.Assets.GetSprite("ui/red");
                sprite.Color = new EngineColor(1, 1, 1, 0.6f);
            }
            else
            {
                var mesh = obj.AddComponent<MeshRenderer>();
                mesh.Mesh = PlainScene.Square();
                mesh.Material = new Material { Color = new EngineColor(0, rng.NextSingle(), 1, 0.5f) };
            }
        }
        graphics.RenderFrame(); // uploads the picture

        (byte[] Pixels, int Draws) Shot(bool grouped, string name)
        {
            graphics.GroupsByTexture = grouped;
            graphics.RenderFrame();
            // Read straight after the frame it belongs to, before the screenshot is taken.
            int draws = graphics.LastDrawCalls;
            return (PlainScene.Pixels(graphics, art, name), draws);
        }

        var plain = Shot(false, "plain.png");
        var grouped = Shot(true, "grouped.png");
        Assert.True(grouped.Draws < plain.Draws / 2, $"{grouped.Draws} draws grouped, {plain.Draws} in list order");
        // Not one byte may differ: with alphas of 0.6 and 0.5, swapping two overlapping shapes of
        // different colours changes the blend where they meet.
        Assert.Equal(0, PlainScene.Differing(plain.Pixels, grouped.Pixels));
    }
}
