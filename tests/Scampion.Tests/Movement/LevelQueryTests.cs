using System.Numerics;

namespace Scampion.Tests.Movement;

public class LevelQueryTests
{
    // floor: top (faces up) at y 1 over x 0..6, bottom (faces down) at y 0; shelf: top at y 3 over x 1..3
    private static MovementLevel Level() => JumpGeometryTests.Build("floor 0 1 6 1 | shelf 1 3 2 0.2", "floor top 2", true);

    [Theory]
    [InlineData(2f, 1.3f, "floor", 2.0)]
    [InlineData(2f, 1.59f, "floor", 2.0)]
    [InlineData(2f, 1.6f, null, -1.0)]     // 0.6 away is already too far
    [InlineData(6.2f, 0.5f, "floor", 6.5)] // beside the right wall, half way down
    [InlineData(2f, 2.9f, "shelf", 1.0)]   // the floor is 1.9 below: the shelf's top is the one beside it
    [InlineData(9f, 9f, null, -1.0)]
    public void A_point_belongs_to_the_first_straight_piece_it_lies_beside(float x, float y, string? platform, double coord)
    {
        var level = Level();

        var at = level.Container.AttachmentForPosition(new Vector2(x, y));

        Assert.Equal(platform, at.Platform?.Identifier);
        Assert.Equal(coord, at.PlatformCoord, 4);
    }

    [Theory]
    [InlineData(2f, 4f, 0.5f, "shelf", 1.0)]  // stops on the shelf, though the floor comes first in order
    [InlineData(5f, 4f, 0.5f, "floor", 5.0)]  // past the shelf, only the floor is under the fall
    [InlineData(5f, 0.8f, -2f, null, 0.0)]    // below the floor's top only its ceiling: ignored
    [InlineData(7f, 4f, -2f, null, 0.0)]      // beside every floor
    [InlineData(5f, 1f, 1f, "floor", 5.0)]    // ends are inclusive
    public void A_fall_lands_on_the_highest_floor_under_it(float x, float fromY, float toY, string? platform, double coord)
    {
        var level = Level();

        var piece = level.Container.CheckObjectFallHit(new Vector2(x, fromY), new Vector2(x, toY), out double at);

        Assert.Equal(platform, level.OwnerOf(piece));
        Assert.Equal(coord, at, 4);
    }
}
