using System.Numerics;
using Scampion.Engine;

namespace Scampion.Screens.MainMenu;

/// <summary>
/// Builds the menu's mouse: its four layers on one rig, standing on the kitchen floor, and the frames of
/// its growl, wave and point. Each frame names one of a few drawn poses, so a long animation costs a
/// handful of pictures.
/// </summary>
public static class HomeMouseBuilder
{
    public const int GrowlFrames = 57;
    public const int WaveFrames = 40;
    public const int PointFrames = 32;
    /// <summary>Where the rig stands below the mouse's origin: its feet on the floor.</summary>
    public const float RigY = -2.25f;

    public static HomeMouse Build(World world, Transform parent)
    {
        var obj = world.CreateObject("HomeMouse", parent);
        var rig = world.CreateObject("Rig", obj.Transform).Transform;
        rig.LocalPosition = new Vector3(0, RigY, 0);
        var mouse = obj.AddComponent<HomeMouse>();
        Sprite? S(string name) => world.Assets.GetSprite("menu/mouse-" + name);
        mouse.BodyDefault = S("body");
        mouse.ArmsDefault = S("arms");
        mouse.HeadDefault = S("head");
        mouse.FrontDefault = S("front-blink");
        mouse.BodySprite = Layer(world, "Body", rig, -0.1f, mouse.BodyDefault);
        mouse.ArmsSprite = Layer(world, "Arms", rig, -0.11f, mouse.ArmsDefault);
        mouse.HeadSprite = Layer(world, "Head", rig, -0.12f, mouse.HeadDefault);
        mouse.FrontSprite = Layer(world, "Front", rig, -0.2f, null);

        var brows = S("front-brows");
        mouse.Growl = Frames(GrowlFrames, f =>
        {
            bool rising = f < 4 || f >= GrowlFrames - 4;
            var arms = rising || (f - 4) / 4 % 2 == 0 ? S("arms-growl-1") : S("arms-growl-2");
            return (arms, rising ? S("head-growl-1") : S("head-growl-2"), brows);
        });
        var waves = new[] { S("arms-wave-1"), S("arms-wave-2"), S("arms-wave-3"), S("arms-wave-2") };
        var smile = S("head-smile");
        mouse.Wave = Frames(WaveFrames, f => (f < 2 ? waves[0] : waves[(f - 2) / 3 % waves.Length], smile, null));
        var look = S("head-look");
        mouse.Point = Frames(PointFrames, f => (f < 4 || f >= PointFrames - 4 ? S("arms-point-1") : S("arms-point-2"), look, null));
        return mouse;
    }

    private static SpriteRenderer Layer(World world, string name, Transform rig, float z, Sprite? sprite)
    {
        var obj = world.CreateObject(name, rig);
        obj.Transform.LocalPosition = new Vector3(0, 0, z);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        return renderer;
    }

    private static MouseFrames Frames(int count, Func<int, (Sprite? Arms, Sprite? Head, Sprite? Front)> pose)
    {
        var arms = new Sprite?[count];
        var head = new Sprite?[count];
        var front = new Sprite?[count];
        for (int f = 0; f < count; f++) (arms[f], head[f], front[f]) = pose(f);
        return new MouseFrames(arms, head, front);
    }
}
