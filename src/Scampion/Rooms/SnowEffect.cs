using System.Numerics;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Screens.LevelSelection;

namespace Scampion.Rooms;

/// <summary>
/// The Christmas room's snow over the play: fewer, smaller and fainter flakes than on the level selection,
/// in front of the level but behind the entry reveal and the controls, so it never hides what matters.
/// </summary>
public static class SnowEffect
{
    public const float Depth = -4f;
    public const int Flakes = 26;
    public const float FlakeSize = 0.6f;
    public const float FlakeOpacity = 0.7f;
    // the flakes' own seed: the snow must not draw on the world's random numbers, which the level's play uses
    private const int Seed = 1225;

    public static ObjectTemplate Template { get; } = new("SnowEffect", Create);

    public static GameObject Create(World world, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(world);
        var obj = world.CreateObject("SnowEffect", parent);
        obj.Transform.LocalPosition = new Vector3(0f, 0f, Depth);
        var snow = obj.AddComponent<SnowFall>();
        snow.Flake = world.Assets.GetSprite("levelselect/snowflake");
        snow.Count = Flakes;
        snow.SizeScale = FlakeSize;
        snow.Opacity = FlakeOpacity;
        snow.Random = new SeededRandom(Seed);
        return obj;
    }
}
