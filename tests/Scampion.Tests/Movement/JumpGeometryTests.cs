using System.Globalization;
using System.Numerics;
using Scampion.Objects.Platforms;
using Scampion.Objects.Platforms.Geometry;
using Scampion.Session;
using Scampion.Tests.Platforms;
using Scampion.Vocabulary;

namespace Scampion.Tests.Movement;

/// <summary>
/// Where a tap would take the mouse. Levels are boxes written "id left top width height" (level units),
/// the mouse "box side position" (the x on a top or bottom, the y on a wall), the landing "box side" or
/// "-" for no target.
/// </summary>
public class JumpGeometryTests
{
    private const string Floor = "floor 0 1 6 1"; // top at y 1 over x 0..6

    [Theory]
    // vertical jumps from the floor, running right (clockwise on a top) or left
    [InlineData("worked example: the nearer ceiling, at its near end", Floor + " | a 2.2 2.7 1.8 0.5 | b 1 2.5 1.3 0.5", "floor top 2", true, "b bottom", 2.3f, 2.0f)]
    [InlineData("a ceiling exactly 1.6 above is reached", Floor + " | c 0 3 6 0.4", "floor top 2", true, "c bottom", 2.6f, 2.6f)]
    [InlineData("1.61 above is out of reach", Floor + " | c 0 3 6 0.39", "floor top 2", true, "-", 0f, 0f)]
    [InlineData("1.6 made of a high origin and a long drop is still 1.6", Floor + " | c 0 4.9 6 2.3", "floor top 2", true, "c bottom", 2.6f, 2.6f)]
    [InlineData("running left the leap goes left", Floor + " | c 0 2.5 6 0.5", "floor top 2", false, "c bottom", 1.4f, 2.0f)]
    [InlineData("a floor above a floor is never a target", Floor + " | tall 2.2 2 2 1.5", "floor top 2", true, "-", 0f, 0f)]
    [InlineData("a ceiling inside the leap is landed on at its far end", Floor + " | c 2.1 2.5 0.3 0.5", "floor top 2", true, "c bottom", 2.4f, 2.0f)]
    [InlineData("the same running left", Floor + " | c 1.5 2.5 0.3 0.5", "floor top 2", false, "c bottom", 1.5f, 2.0f)]
    [InlineData("a ceiling that starts past the leap is out of reach", Floor + " | c 3 2.5 1 0.5", "floor top 2", true, "-", 0f, 0f)]
    [InlineData("a ceiling that ends behind the mouse is out of reach", Floor + " | c 0 2.5 1.5 0.5", "floor top 2", true, "-", 0f, 0f)]
    // platforms that only just reach the span between the mouse and the aimed point still count
    [InlineData("a ceiling ending right above the mouse is landed on at its end", Floor + " | c 0 2.5 2 0.5", "floor top 2", true, "c bottom", 2.0f, 2.0f)]
    [InlineData("a ceiling starting at the aimed point is landed on there", Floor + " | c 2.6 2.5 1 0.5", "floor top 2", true, "c bottom", 2.6f, 2.0f)]
    [InlineData("a platform far off beside a ceiling in reach changes nothing", Floor + " | far 40 2.5 1 0.5 | c 0 2.5 6 0.5", "floor top 2", true, "c bottom", 2.6f, 2.0f)]
    [InlineData("at the same height the nearer landing wins", Floor + " | a 2.5 2.5 1.5 0.5 | b 1 2.5 1.3 0.5", "floor top 2", true, "b bottom", 2.3f, 2.0f)]
    [InlineData("and wins when it comes first too", Floor + " | b 1 2.5 1.3 0.5 | a 2.5 2.5 1.5 0.5", "floor top 2", true, "b bottom", 2.3f, 2.0f)]
    [InlineData("with equal landings the first wins", Floor + " | a 1 2.5 3 0.5 | b 1 2.5 3 0.5", "floor top 2", true, "a bottom", 2.6f, 2.0f)]
    [InlineData("the nearer of two stacked ceilings wins though it is later", Floor + " | high 0 3 6 0.5 | low 0 2.5 6 1", "floor top 2", true, "low bottom", 2.6f, 1.5f)]
    // vertical jumps down from a ceiling (hanging, clockwise runs left)
    [InlineData("hanging, clockwise leaps left down to the floor", Floor + " | roof 0 3 6 0.5", "roof bottom 3", true, "floor top", 2.4f, 1.0f)]
    [InlineData("hanging, counter-clockwise leaps right", Floor + " | roof 0 3 6 0.5", "roof bottom 3", false, "floor top", 3.6f, 1.0f)]
    // horizontal jumps between walls (clockwise runs down a right wall and up a left one)
    [InlineData("a right wall leaps down across to the facing left wall", "l 0 3 1 3 | r 2.6 3 1 3", "l right 2", true, "r left", 2.6f, 1.4f)]
    [InlineData("and up when running up", "l 0 3 1 3 | r 2.6 3 1 3", "l right 2", false, "r left", 2.6f, 2.6f)]
    [InlineData("a left wall leaps back across", "l 0 3 1 3 | r 2.6 3 1 3", "r left 1", true, "l right", 1.0f, 1.6f)]
    [InlineData("a wall 1.61 across is out of reach", "l 0 3 0.99 3 | r 2.6 3 1 3", "l right 2", true, "-", 0f, 0f)]
    [InlineData("a wall exactly 1.6 across is reached near the level's middle too", "l 0 0.5 1 1 | r 2.6 0.5 1 1", "l right 0.2", false, "r left", 2.6f, 0.5f)]
    [InlineData("a wall facing the same way is never a target", "l 0 3 1 3 | wide 0.5 2.5 1 1", "l right 2", true, "-", 0f, 0f)]
    public void A_jump_lands_on_the_facing_surface_in_reach(string because, string boxes, string from, bool clockwise, string landing, float x, float y)
    {
        var level = Build(boxes, from, clockwise);

        var target = level.MousePlayer!.FindJumpTarget();

        if (landing == "-")
        {
            Assert.False(target.HasTarget, because);
            Assert.Equal(JumpToPosition.None, target);
            return;
        }
        var (box, side) = Split(landing);
        Assert.True(target.HasTarget, because);
        Assert.Equal(box, level.OwnerOf(target.Piece));
        Assert.Equal(SideOf(target.Piece!), side);
        FixtureAssert.Near(new Vector2(x, y), new Vector2(target.JumpToX, target.JumpToY), because);
        Assert.Equal(Coordinate(level, box, side, side is "top" or "bottom" ? x : y), target.Coord, 4);
    }

    [Fact]
    public void The_worked_example_lands_at_the_start_of_the_lower_ceiling()
    {
        var level = Build(Floor + " | a 2.2 2.7 1.8 0.5 | b 1 2.5 1.3 0.5", "floor top 2", true);

        var target = level.Container.CheckVerticalJump(level.MousePlayer!.AttachedPiece!, new Vector2(2f, 1f), true);

        // b's ceiling runs from x 2.3 (coordinate 1.3 + 0.5) leftwards to x 1.0
        Assert.Equal(1.8, target.Coord, 5);
        Assert.Equal(2.3f, target.JumpToX, 5);
        Assert.Equal(2.0f, target.JumpToY, 5);
    }

    [Fact]
    public void A_piece_of_the_mouse_own_platform_across_a_notch_is_a_target()
    {
        var level = new MovementLevel();
        // a ring with a notch cut into its right side: the notch's floor faces its ceiling 1.0 above
        level.Ring("c", new Vector2[] { new(3, 0), new(3, -0.5f), new(1, -0.5f), new(1, -1.5f), new(3, -1.5f), new(3, -2), new(0, -2), Vector2.Zero });
        // the notch floor runs from (1, -1.5) to (3, -1.5), coordinates 6.5 to 8.5
        level.Mouse("c", 7.0, true);
        level.Load();

        var target = level.MousePlayer!.FindJumpTarget();

        Assert.Equal("c", level.OwnerOf(target.Piece));
        Assert.Equal(Direction.Down, target.Piece!.FacingDirection);
        FixtureAssert.Near(new Vector2(2.1f, -0.5f), new Vector2(target.JumpToX, target.JumpToY), "notch");
        // the notch ceiling runs from (3, -0.5) at coordinate 3.5 leftwards
        Assert.Equal(3.5 + 0.9, target.Coord, 4);
    }

    [Fact]
    public void Each_search_refuses_the_pieces_it_does_not_start_from()
    {
        var level = Build("l 0 3 1 3 | r 2.6 3 1 3 | c 0 4.2 6 0.5", "l top 0.5", true);
        var top = level.MousePlayer!.AttachedPiece!;
        var wall = level.Objects.LevelObjects["l"] is PlatformObject l ? l.Platform.Pieces[1] : null;

        // from the top of l, the ceiling 0.7 above is in reach, but not by a sideways jump
        Assert.True(level.Container.CheckVerticalJump(top, new Vector2(0.5f, 3f), true).HasTarget);
        Assert.Equal(JumpToPosition.None, level.Container.CheckHorizontalJump(top, new Vector2(0.5f, 3f), true));
        // from l's right wall, r is in reach sideways, but not by a vertical jump
        Assert.True(level.Container.CheckHorizontalJump(wall!, new Vector2(1f, 2f), true).HasTarget);
        Assert.Equal(JumpToPosition.None, level.Container.CheckVerticalJump(wall!, new Vector2(1f, 2f), true));
    }

    [Fact]
    public void There_is_no_jump_from_a_corner()
    {
        var level = new MovementLevel();
        level.Ring("ring", PlatformFixtures.RoundedRectangle);
        level.Box("roof", -1, 1.5f, 7, 0.5f);
        level.Mouse("ring", 4.2, true); // in the first convex corner
        level.Load();
        var mouse = level.MousePlayer!;
        Assert.True(mouse.AttachedPiece!.IsCircular);

        Assert.Equal(JumpToPosition.None, level.Container.CheckVerticalJump(mouse.AttachedPiece, mouse.LevelPosition, true));
        Assert.False(mouse.TryJump());
        Assert.Equal(AttachmentState.Attached, mouse.AttachmentState);
        Assert.True(mouse.ClockwiseDirection);

        // back on the straight top the same roof is in reach
        mouse.SetPlatformCoordinateMod(3.0);
        mouse.UpdatePostureFromAttachement(mouse.Transform);
        Assert.True(mouse.TryJump());
    }

    internal static MovementLevel Build(string boxes, string from, bool clockwise)
    {
        var level = new MovementLevel();
        foreach (var box in boxes.Split('|', StringSplitOptions.TrimEntries))
        {
            var f = box.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            level.Box(f[0], F(f[1]), F(f[2]), F(f[3]), F(f[4]));
        }
        var m = from.Split(' ');
        level.Mouse(m[0], Coordinate(level, m[0], m[1], F(m[2])), clockwise);
        return level.Load();
    }

    private static double Coordinate(MovementLevel level, string box, string side, float at) => side switch
    {
        "top" => level.OnTop(box, at),
        "bottom" => level.OnBottom(box, at),
        "right" => level.OnRightWall(box, at),
        "left" => level.OnLeftWall(box, at),
        _ => throw new ArgumentException(side),
    };

    private static string SideOf(PlatformPiece piece) => piece.FacingDirection switch
    {
        Direction.Up => "top",
        Direction.Down => "bottom",
        Direction.Right => "right",
        _ => "left",
    };

    private static (string, string) Split(string s)
    {
        var p = s.Split(' ');
        return (p[0], p[1]);
    }

    private static float F(string s) => float.Parse(s, CultureInfo.InvariantCulture);
}

internal static class FixtureAssert
{
    public static void Near(Vector2 expected, Vector2 actual, string because, float tolerance = 1e-4f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"{because}: expected {expected}, got {actual}");
}
