using System.Numerics;
using Scampion.Engine;

namespace Scampion.Desktop.Hosting;

/// <summary>
/// An engine-only scene that shows the window, the drawing and the clock work: a title and a row of coloured
/// tiles, one of them turning. It stands under the gallery's index only while the game registers no gallery.
/// </summary>
public static class WindowCheckScene
{
    public const string Name = "WindowCheck";

    public static void RegisterUnlessTaken(World world, int index)
    {
        if (!world.Scenes.IsRegistered(index)) world.Scenes.Register(index, Name, Build);
    }

    private static readonly Color[] Tiles =
    [
        Color.From255(244, 196, 48), Color.From255(230, 120, 40), Color.From255(200, 60, 60),
        Color.From255(90, 170, 80), Color.From255(70, 130, 200), Color.From255(150, 90, 190),
    ];

    private static void Build(Scene scene)
    {
        var world = World.Current;
        var title = world.CreateObject("Title");
        title.Transform.LocalPosition = new Vector3(0, 2.2f, 0);
        var label = title.AddComponent<TextLabel>();
        label.Text = "Scampion";
        label.FontSize = 0.9f;
        label.Font = world.Assets.GetFont("main");
        label.Color = Color.From255(255, 236, 190);

        var note = world.CreateObject("Note");
        note.Transform.LocalPosition = new Vector3(0, -2.4f, 0);
        var noteLabel = note.AddComponent<TextLabel>();
        noteLabel.Text = "window check: drawing, input and time";
        noteLabel.FontSize = 0.3f;
        noteLabel.Font = world.Assets.GetFont("main");

        for (int i = 0; i < Tiles.Length; i++)
        {
            var tile = world.CreateObject($"Tile{i}");
            tile.Transform.LocalPosition = new Vector3((i - (Tiles.Length - 1) / 2f) * 1.4f, 0, 0);
            var sprite = tile.AddComponent<SpriteRenderer>();
            sprite.Sprite = world.Assets.GetSprite("ui/tile");
            sprite.Color = Tiles[i];
            if (i == Tiles.Length / 2) tile.AddComponent<Spinner>();
        }
    }

    /// <summary>Turns its object at a steady rate, in unscaled time, so a moving frame is plain to see.</summary>
    private sealed class Spinner : Component
    {
        protected override void Update() =>
            Transform.LocalRotation += 90f * World.Time.UnscaledDeltaTime;
    }
}
