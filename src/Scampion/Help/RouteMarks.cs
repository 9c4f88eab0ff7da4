using System.Globalization;
using System.Numerics;
using Scampion.Engine;
using Scampion.Screens.GameEnd;

namespace Scampion.Help;

/// <summary>
/// The numbered marks of the route help, as the level tool's preview draws them: a magenta disc where each leap of
/// the stored solution sets off, its number on it, over the play field and under the pop-ups.
/// </summary>
public static class RouteMarks
{
    /// <summary>Nearer than the platforms and the mouse, so a mark on a platform's edge reads whole.</summary>
    public const float Depth = -0.6f;
    public const float NumberSize = 0.28f;

    public static GameObject Build(World world, Transform levelFrame, IReadOnlyList<Vector2> leaps)
    {
        var root = world.CreateObject("RouteMarks", levelFrame);
        root.Transform.LocalPosition = new Vector3(0, 0, Depth);
        var picture = world.Assets.GetSprite(HelpArt.LeapMark);
        for (int i = 0; i < leaps.Count; i++)
        {
            // the disc stands a little above the surface, where the leap leaves it
            var mark = world.CreateObject($"Leap{i + 1}", root.Transform);
            mark.Transform.LocalPosition = new Vector3(leaps[i] + new Vector2(0, 0.2f), 0);
            mark.AddComponent<SpriteRenderer>().Sprite = picture;
            var number = GameEndTemplate.Label(world, "Number", mark.Transform, new Vector3(0, 0, -0.01f), NumberSize, Color.White);
            number.Text = (i + 1).ToString(CultureInfo.InvariantCulture);
        }
        return root;
    }
}
