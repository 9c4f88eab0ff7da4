using System.Numerics;
using Scampion.Engine;
using EngineColor = Scampion.Engine.Color;
using Material = Scampion.Engine.Material;

namespace Scampion.Desktop.Tests.Rendering;

/// <summary>A real window under whatever display there is; skipped without one.</summary>
[Collection(OneWindow.Name)]
public sealed class StillPictureTests
{
    /// <summary>
    /// Frame after frame of a scene where a sprite runs back and forth through the middle of the draw order
    /// (in front of some pictures, behind others), one picture changes colour, one goes, one comes, a label counts
    /// up, another is given letters not drawn before and the view moves: every frame drawn over the still picture
    /// is the frame drawn whole, pixel for pixel.
    /// </summary>
    [SkippableFact]
    public void Frames_drawn_over_the_still_picture_match_frames_drawn_whole()
    {
        using var art = new ArtFolder();
        art.Write("ui/back", ArtFolder.Square(100, "#336633"));
        art.Write("ui/red", ArtFolder.Square(100, "#ff0000"));
        art.Write("ui/blue", ArtFolder.Square(100, "#2040ff"));
        using var window = PlainScene.Open(art, "still picture", withFont: true);
        var world = window.World;
        var graphics = window.Graphics;

        var back = world.CreateObject("back").AddComponent<SpriteRenderer>();
        back.Sprite = world.Assets.GetSprite("ui/back");
        back.SortingOrder = -10;
        back.Transform.LocalScale = new Vector3(12, 6, 1);
        var rng = new Random(11);
        var pictures = new List<Renderer>();
        for (int i = 0; i < 40; i++)
        {
            var obj = world.CreateObject($"r{i}");
            obj.Transform.LocalPosition = new Vector3(rng.NextSingle() * 12 - 6, rng.NextSingle() * 7 - 3.5f, 0);
            obj.Transform.LocalScale = new Vector3(0.4f + rng.NextSingle() * 0.8f, 0.4f + rng.NextSingle() * 0.8f, 1);
            Renderer r;
            if (i % 2 == 0)
            {
                var sprite = obj.AddComponent<SpriteRenderer>();
                sprite.Sprite = world.Assets.GetSprite("ui/red");
                sprite.Color = new EngineColor(1, 1, 1, 0.6f);
                r = sprite;
            }
            else
            {
                var mesh = obj.AddComponent<MeshRenderer>();
                mesh.Mesh = PlainScene.Square();
                mesh.Material = new Material { Color = new EngineColor(0, rng.NextSingle(), 1, 0.5f) };
                r = mesh;
            }
            // the runner is drawn at order 2: below it a picture may go into the still picture, above it only
            // while the runner is elsewhere
            r.SortingOrder = i % 5;
            pictures.Add(r);
        }
        TextLabel Label(string name, string text, Vector3 at, int order)
        {
            var label = world.CreateObject(name).AddComponent<TextLabel>();
            label.Font = world.Assets.GetFont("main");
            label.FontSize = 0.9f;
            label.Text = text;
            label.OutlineColor = EngineColor.From255(40, 20, 0);
            label.OutlineWidth = 0.08f;
            label.SortingOrder = order;
            label.Transform.LocalPosition = at;
            return label;
        }
        var count = Label("count", "12", new Vector3(-3, 2.5f, 0), 3);
        var word = Label("word", "<#ffff00>Mouse</color>", new Vector3(2, -2.5f, 0), 1);
        var runner = world.CreateObject("runner").AddComponent<SpriteRenderer>();
        runner.Sprite = world.Assets.GetSprite("ui/blue");
        runner.Color = new EngineColor(1, 1, 1, 0.8f);
        runner.SortingOrder = 2;
        graphics.RenderFrame(); // uploads the pictures

        byte[] Shot(bool still, string name)
        {
            graphics.KeepsStillPicture = still;
            return PlainScene.Pixels(graphics, art, name);
        }

        int stillFrames = 0, mostStill = 0;
        for (int frame = 0; frame < 160; frame++)
        {
            float t = frame / 40f;
            runner.Transform.LocalPosition = new Vector3(MathF.Sin(t * 2.1f) * 5.5f, MathF.Cos(t * 1.3f) * 3f, 0);
            if (frame == 60) count.Text = "13";
            if (frame == 100) word.Text = "Käse & Brot";
            if (frame == 45) pictures[7].Color = new EngineColor(1, 0.5f, 0.2f, 0.9f);
            if (frame == 70) GameObject.Destroy(pictures[12].GameObject);
            if (frame == 90)
            {
                var late = world.CreateObject("late").AddComponent<SpriteRenderer>();
                late.Sprite = world.Assets.GetSprite("ui/red");
                late.SortingOrder = 4;
                late.Transform.LocalScale = new Vector3(2, 2, 1);
            }
            if (frame == 120) world.MainCamera.Position = new Vector2(0.5f, 0.25f);
            world.Step();
            var over = Shot(true, "still.png");
            if (graphics.LastStillCount > 0) stillFrames++;
            mostStill = Math.Max(mostStill, graphics.LastStillCount);
            var whole = Shot(false, "whole.png");
            int differing = PlainScene.Differing(whole, over);
            Assert.True(differing == 0, $"frame {frame}: {differing} bytes differ");
        }
        Assert.True(stillFrames > 60, $"only {stillFrames} frames used the still picture");
        Assert.True(mostStill > 32, $"at most {mostStill} renderers stood still");
        Assert.True(graphics.StillRedraws >= 4, $"the still picture was drawn {graphics.StillRedraws} times");
    }
}
