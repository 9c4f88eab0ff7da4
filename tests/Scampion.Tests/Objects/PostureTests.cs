/*
 * Checks where an attached object is placed and how it is turned, mirrored and layered in depth.
 * Loading links an object to its platform and then prepares it, so most tests read the transform
 * straight after Load. They cover straight sides and a corner, a temporary depth, an offset along
 * the surface normal, an object with no platform, and a cheese that does not turn with the
 * surface.
 */
using System.Numerics;
using Scampion.Objects;
using Scampion.Objects.Cheeses;
using Scampion.Objects.Hazards;
using Scampion.Tests.Platforms;

namespace Scampion.Tests.Objects;

public class PostureTests
{
    // The rounded rectangle (4.6 × 2.3, convex corners of radius 0.3) with its origin at level (1, 2).
    // Coordinates: top 0–4, corner 4–4.4712, right 4.4712–6.1712, bottom from 6.6425, left from 11.1137.
    [Theory]
    [InlineData(2.0, false, 3.0f, 2.0f, 0f, true)]               // top, facing up
    [InlineData(4.2356194, false, 5.2121f, 1.9121f, -45f, false)] // half way round the first convex corner
    [InlineData(5.3212389, true, 5.3f, 0.85f, -90f, true)]       // right side, facing right
    [InlineData(8.6424778, true, 3.0f, -0.3f, -180f, true)]      // bottom, upside down
    [InlineData(11.9637167, false, 0.7f, 0.85f, 90f, true)]      // left side, facing left
    public void An_object_stands_on_the_surface_turned_with_it_and_mirrored_when_clockwise(
        double coordinate, bool clockwise, float x, float y, float rotation, bool straight)
    {
        var f = new ObjectFixtures();
        // The origin is in file units, 50 to the level unit, so (50, 100) becomes (1, 2).
        f.Platform("p", PlatformFixtures.RoundedRectangle, 50, 100);
        var cheese = f.On<Cheese>("c", "p", coordinate, clockwise);
        f.Load();

        var t = cheese.Transform;
        // For the corner case, 4.2356 is 0.2356 into the arc, an eighth of a circle of radius 0.3.
        // The arc's centre is (4, −0.3) and the point lies 0.2121 right and up of it, at (4.2121,
        // −0.0879), or (5.2121, 1.9121) with the origin added.
        ObjectFixtures.AssertNear(new Vector3(x, y, 0f), t.LocalPosition, 2e-4f);
        ObjectFixtures.AssertNear(rotation, t.LocalRotation);
        ObjectFixtures.AssertNear(rotation, cheese.DirectionAngle);
        Assert.Equal(clockwise ? new Vector3(-1, 1, 1) : Vector3.One, t.LocalScale);
        Assert.Equal(straight, cheese.AttachedPiece!.IsStraight);
    }

    [Fact]
    public void A_temporary_depth_holds_for_the_own_transform_only_and_is_given_back()
    {
        var f = new ObjectFixtures();
        f.Platform("p", PlatformFixtures.SharpBox);
        var cheese = f.On<Cheese>("c", "p", 1.0);
        f.Load();

        cheese.TmpChangeZ(2f);
        Assert.Equal(2f, cheese.Transform.LocalPosition.Z);
        // A fresh placement would normally set the depth to 0; the override has to survive it.
        cheese.UpdatePostureFromAttachement(cheese.Transform);
        Assert.Equal(2f, cheese.Transform.LocalPosition.Z);

        var other = cheese.World.CreateObject("other").Transform;
        // The override is still active here, yet another transform placed through the same cheese
        // gets the ordinary depth.
        cheese.UpdatePostureFromAttachement(other);
        Assert.Equal(0f, other.LocalPosition.Z);

        cheese.TmpChangeZ(3f); // a second override keeps the depth first saved
        cheese.ReturnToDefaultZOrder();
        Assert.Equal(0f, cheese.Transform.LocalPosition.Z);
        // Both fields return to the invalid marker, which means that no override is held and no
        // depth is waiting to be restored.
        Assert.Equal(AttachableObject.StoredZOrderInvalid, cheese.OverrideZ);
        Assert.Equal(AttachableObject.StoredZOrderInvalid, cheese.StoredZ);
    }

    [Fact]
    public void A_vertical_trap_is_drawn_its_distance_out_along_the_surface_normal()
    {
        var f = new ObjectFixtures();
        f.Platform("p", PlatformFixtures.RoundedRectangle);
        // the right side faces right: the normal points along +x
        var trap = f.On<VerticalTrap>("t", "p", 5.3212389, false,
            ("initialValue", 10.0), ("startValue", 0.0), ("endValue", 30.0), ("valueInitiallyIncreasing", true));
        f.Load();

        Assert.True(trap.UsePerpCoordinate);
        // The trap's values are lengths in file units as well: 10 / 50 = 0.2, and the end value 30
        // / 50 = 0.6.
        ObjectFixtures.AssertNear(0.2f, trap.PerpCoordinate);
        ObjectFixtures.AssertNear(0.6f, trap.EndValue);
        Assert.Equal(1f, trap.PerpMovementDirection);
        // The right side is at x = 4.3, plus 0.2 along the normal. The coordinate is 0.85 past the
        // start of that side, which begins at y = −0.3, giving −1.15.
        ObjectFixtures.AssertNear(new Vector3(4.5f, -1.15f, 0f), trap.Transform.LocalPosition, 2e-4f);
    }

    [Fact]
    public void An_object_whose_platform_names_nothing_stays_unattached_and_unplaced()
    {
        var f = new ObjectFixtures();
        f.Platform("p", PlatformFixtures.SharpBox);
        var cheese = f.On<Cheese>("c", "nowhere", 1.0);
        // An unlikely position, depth included, so that any placing during loading would show.
        cheese.Transform.LocalPosition = new Vector3(7, 7, 7);
        f.Load();

        Assert.False(cheese.IsAttached);
        Assert.Equal(new Vector3(7, 7, 7), cheese.Transform.LocalPosition);
        Assert.Equal(12.5, cheese.SetPlatformCoordinateMod(12.5)); // nothing to wrap round
    }

    [Fact]
    public void A_glass_cheese_stays_upright_on_a_wall()
    {
        var f = new ObjectFixtures();
        f.Platform("p", PlatformFixtures.RoundedRectangle);
        var glass = f.On<GlassCheese>("g", "p", 5.3212389);
        f.Load();

        // Only the drawn rotation is held at 0; the direction angle still follows the wall.
        Assert.Equal(0f, glass.Transform.LocalRotation);
        ObjectFixtures.AssertNear(-90f, glass.DirectionAngle);
    }
}
