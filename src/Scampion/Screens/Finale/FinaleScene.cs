/*
 * Puts the finale screen together as a tree of objects under one FinaleLayer and stores in that
 * layer's properties the parts it works with later. Register ties Build to the scene's id, and the
 * tree is made when that registration is called on. Build places and styles the labels but gives
 * them no wording. Depth runs along z: the background at 5 lies behind the band at 0.5, with the
 * words and the button in front.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Screens.GameEnd;
using Scampion.UI;
using Scampion.Vocabulary;

namespace Scampion.Screens.Finale;

/// <summary>Builds the finale scene: the festive background, a card with the messages, and OK.</summary>
public static class FinaleScene
{
    public const string SceneName = "FinaleScene";
    private static readonly Color Cream = GameEndTemplate.Cream;
    private static readonly Color BandColor = Color.From255(74, 50, 38, 222);

    public static void Register(World world) => world.Scenes.Register(Scenes.FinaleScene, SceneName, scene => Build(scene));

    public static FinaleLayer Build(Scene scene)
    {
        var world = scene.World;
        var root = world.CreateObject("FinaleLayer");
        var layer = root.AddComponent<FinaleLayer>();
        var t = root.Transform;
        layer.Background = ScenePicture.Add(world, "Background", "finale/background", t, new Vector3(0, 0, 5));

        // the words sit on a dark rounded band so that they read over any of the festive pictures
        var band = world.CreateObject("TextBand", t);
        band.Transform.LocalPosition = new Vector3(0, 0.2f, 0.5f);
        var mesh = band.AddComponent<MeshRenderer>();
        mesh.Mesh = Gallery.GalleryShapes.RoundedRect(new Vector2(7.6f, 4.6f), 0.45f);
        mesh.Color = BandColor;

        layer.LocCongratulations = GameEndTemplate.Label(world, "Congratulations", t, new Vector3(0, 2.05f, 0), 0.62f, Constants.Yellow, outline: true);
        layer.LineOne = Line(world, "LineOne", t, 1.05f, 0.42f);
        layer.LineTwo = Line(world, "LineTwo", t, 0.35f, 0.38f);
        layer.LocNewLevelsComingSoon = Line(world, "ComingSoon", t, -0.4f, 0.34f);
        layer.LocNewLevelsComingSoon.Color = Constants.Orange;

        var face = ScenePicture.Add(world, "OkButton", "ui/button-wide", t, new Vector3(0, -1.4f, -0.01f));
        var ok = face.GameObject;
        // The click area takes the size of the button's picture; 3.2 by 1.1 is used only when the
        // face has no sprite, so the collider still gets a size.
        ok.AddComponent<BoxCollider2D>().Size = face.Sprite?.Size ?? new Vector2(3.2f, 1.1f);
        ok.AddComponent<Button>().SendsUpTo("OkButton", layer, layer.OKButtonPressed);
        layer.LocOK = GameEndTemplate.Label(world, "Label", ok.Transform, new Vector3(0, 0.04f, -0.01f), 0.46f, Cream, outline: true);
        // This z is relative to the button: 0.01 puts the ring just behind the face, while the
        // label at -0.01 lies just in front.
        ScenePicture.Add(world, "FocusRing", "popups/focus-ring-wide", ok.Transform, new Vector3(0, 0, 0.01f));
        layer.OkButton = ok;
        return layer;
    }

    private static TextLabel Line(World world, string name, Transform parent, float y, float size)
    {
        var label = GameEndTemplate.Label(world, name, parent, new Vector3(0, y, 0), size, Cream, outline: true);
        // The band is 7.6 wide, so a limit of 7.2 leaves 0.2 free on each side of a centred line.
        label.MaxWidth = 7.2f;
        return label;
    }
}
