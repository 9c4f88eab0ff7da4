using System.Numerics;
using Scampion.Objects;
using Scampion.Objects.Cheeses;
using Scampion.Objects.Hazards;
using Scampion.Objects.Props;
using Scampion.Tests.Platforms;
using Scampion.Vocabulary;

namespace Scampion.Tests.Objects;

public class PortalTests
{
    [Theory]
    [InlineData("b", "b")]
    [InlineData("", null)]
    [InlineData("ghost", null)]   // names nothing
    [InlineData("cheese", null)]  // names something that is not a portal
    [InlineData("p", null)]       // names a platform
    public void A_portal_partners_only_the_portal_its_entry_names(string partnerId, string? expected)
    {
        var f = new ObjectFixtures();
        f.Platform("p", PlatformFixtures.SharpBox);
        var a = f.On<Portal>("a", "p", 1.0, false, ("portalPartnerID", partnerId));
        var b = f.On<Portal>("b", "p", 5.0); // names no partner of its own
        f.On<Cheese>("cheese", "p", 3.0);
        f.Load();

        Assert.Equal(expected, a.PortalPartner?.Identifier);
        Assert.Null(b.PortalPartner); // a pair links both ways only when both name each other
    }

    [Fact]
    public void A_portal_stands_in_front_at_depth_one_showing_its_colour()
    {
        var f = new ObjectFixtures();
        f.Platform("p", PlatformFixtures.SharpBox);
        var green = f.FromTemplateOn<Portal>(PropTemplates.Portal, ObjectType.Portal, "g", "p", 2.0, false, ("portalType", 1L));
        f.Load();

        Assert.Equal(1f, green.Transform.LocalPosition.Z);
        var picture = green.GameObject.GetComponentInChildren<Engine.SpriteRenderer>()!;
        // the first frame of the green swirl
        Assert.Equal(ObjectTemplates.Art.PortalGreen + "-0", picture.Sprite!.Name);
    }

    // Two boxes of circumference 10; the way in faces down the coordinate at 3 on "a", and leads to the
    // counter-clockwise portal at 5 on "b".
    private static (ObjectFixtures, Portal entrance, Portal exit, MovingEnemy cat) PortalPair(double catAt, bool catClockwise, bool linked = true)
    {
        var f = new ObjectFixtures();
        f.Platform("a", PlatformFixtures.SharpBox);
        f.Platform("b", PlatformFixtures.SharpBox, 300, 0);
        var entrance = f.On<Portal>("in", "a", 3.0, false, ("portalPartnerID", linked ? "out" : ""));
        var exit = f.On<Portal>("out", "b", 5.0, false, ("portalPartnerID", "in"));
        var cat = f.On<MovingEnemy>("cat", "a", catAt, catClockwise);
        f.Load();
        return (f, entrance, exit, cat);
    }

    [Fact]
    public void An_object_coming_at_a_portal_goes_through_and_comes_out_of_its_partner_moving_away()
    {
        var (_, entrance, exit, cat) = PortalPair(2.5, catClockwise: true);
        Assert.Equal(-1f, cat.Transform.LocalScale.X); // clockwise: mirrored

        cat.CollidingWithPortal(entrance);
        Assert.Same(entrance, cat.CurrentPortal);
        Assert.Equal(0.5f, cat.PortalBookkeeper, 4); // still in front, coming towards it
        Assert.Equal(2f, cat.Transform.LocalPosition.Z); // behind the portal

        cat.UpdateWithDelta(0.05f); // 2.64: 0.36 in front, inside the way in

        Assert.Same(exit.AttachedPlatform, cat.AttachedPlatform);
        Assert.Equal(5.0 - 0.22f, cat.PlatformCoordinate, 6);
        Assert.False(cat.ClockwiseDirection);
        Assert.Equal(Vector3.One, cat.Transform.LocalScale);
        Assert.Same(exit, cat.TeleportedToPortal);
        Assert.Null(cat.CurrentPortal);
        Assert.Equal(2f, cat.Transform.LocalPosition.Z);

        cat.UpdateWithDelta(0.5f); // 1.4 further, well clear of the partner
        Assert.Null(cat.TeleportedToPortal);
        Assert.Equal(0f, cat.Transform.LocalPosition.Z);
    }

    [Theory]
    [InlineData(2.9, true, 0.01f, false)]  // from the front: 0.072 in front after the step, inside the way in
    [InlineData(3.3, true, 0.01f, true)]   // from behind: 0.328 behind after the step, less than 0.4
    public void Within_reach_an_object_is_taken_in_from_the_front_or_from_just_behind(double catAt, bool clockwise, float delta, bool fromBehind)
    {
        var (_, entrance, exit, cat) = PortalPair(catAt, clockwise);

        cat.CollidingWithPortal(entrance);
        Assert.Equal(fromBehind, cat.PortalBookkeeper < 0);
        cat.UpdateWithDelta(delta);

        Assert.Same(exit.AttachedPlatform, cat.AttachedPlatform);
    }

    [Fact]
    public void An_object_coming_from_the_front_waits_until_it_is_within_the_way_in()
    {
        var (_, entrance, _, cat) = PortalPair(2.0, catClockwise: true);
        cat.CollidingWithPortal(entrance);

        cat.UpdateWithDelta(0.1f); // 2.28: 0.72 in front
        Assert.Same(entrance.AttachedPlatform, cat.AttachedPlatform);
        cat.UpdateWithDelta(0.1f); // 2.56: 0.44 in front
        Assert.Same(entrance.AttachedPlatform, cat.AttachedPlatform);
        cat.UpdateWithDelta(0.1f); // 2.84: 0.16 in front
        Assert.NotSame(entrance.AttachedPlatform, cat.AttachedPlatform);
    }

    [Fact]
    public void An_object_moving_the_portals_way_passes_it_untouched()
    {
        var (_, entrance, _, cat) = PortalPair(3.3, catClockwise: false);

        cat.CollidingWithPortal(entrance);
        cat.UpdateWithDelta(0.2f);

        Assert.Null(cat.CurrentPortal);
        Assert.Same(entrance.AttachedPlatform, cat.AttachedPlatform);
        Assert.Equal(0f, cat.Transform.LocalPosition.Z);
    }

    [Fact]
    public void A_portal_without_a_partner_leads_nowhere_and_the_object_is_still_drawn_behind_it()
    {
        var (_, entrance, _, cat) = PortalPair(2.5, catClockwise: true, linked: false);

        cat.CollidingWithPortal(entrance);
        cat.UpdateWithDelta(0.05f);

        Assert.Same(entrance.AttachedPlatform, cat.AttachedPlatform);
        Assert.Equal(2.64, cat.PlatformCoordinate, 5);
        Assert.Equal(2f, cat.Transform.LocalPosition.Z);
    }

    [Fact]
    public void Leaving_a_portals_range_without_passing_gives_the_depth_back()
    {
        var (_, entrance, _, cat) = PortalPair(2.5, catClockwise: true);
        cat.CollidingWithPortal(entrance);

        cat.ClockwiseDirection = false; // turned round by a switch
        cat.UpdatePlatformSpeed();
        cat.UpdateWithDelta(0.5f);      // at 1.1, 1.9 from the portal

        Assert.Null(cat.CurrentPortal);
        Assert.Equal(0f, cat.Transform.LocalPosition.Z);
    }
}
