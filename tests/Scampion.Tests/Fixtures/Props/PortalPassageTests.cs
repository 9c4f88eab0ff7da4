using Scampion.Audio;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Objects.Props;
using Scampion.Tests.Support;
using static Scampion.Tests.Fixtures.Props.PropsLevel;

namespace Scampion.Tests.Fixtures.Props;

/// <summary>The mouse runs into portals on the floor; a pair carries it up to the shelf.</summary>
public sealed class PortalPassageTests
{
    // "in" stands on the floor at 200 (4 level units); the mouse comes from 30 running clockwise
    private static string Pair(bool inClockwise, string inPartner) =>
        On("Portal", "in", "floor", 200, inClockwise, ", \"portalPartnerID\": \"" + inPartner + "\", \"portalType\": 1") + ", "
        + On("Portal", "out", "shelf", 100, true, ", \"portalPartnerID\": \"in\", \"portalType\": 1") + ", " + Shelf;

    [Fact]
    public void A_portal_pair_carries_the_mouse_to_the_partner_and_counts_one_use()
    {
        using var s = Played(Pair(false, "out"));
        var entrance = s.Object<Portal>("in");
        var exit = s.Object<Portal>("out");
        var shelf = exit.AttachedPlatform;
        Assert.NotNull(shelf);
        s.Run();

        // near the portal the mouse goes behind it
        Assert.True(s.RunUntil(() => s.Player.CurrentPortal == entrance, 2f), "the mouse never came near the portal");
        Assert.Equal(AttachableObject.PortalPassageZ, s.Player.OverrideZ);

        Assert.True(s.RunUntil(() => s.Player.AttachedPlatform == shelf, 1f), "the portal did not carry the mouse");
        Assert.Equal(1, s.State().NumPortalUses);
        Assert.True(s.Player.ClockwiseDirection);
        // it comes out just past the partner, moving away from it
        Assert.InRange(s.Player.PlatformCoordinate, exit.PlatformCoordinate + 0.21, exit.PlatformCoordinate + 0.3);
        Assert.Contains(s.Clip(ClipRoles.PortalEnterSound), s.SoundsPlayed());
        s.World.Step();
        Assert.NotEqual(1f, exit.BounceObject!.LocalScale.Y, 3);

        // clear of the partner it takes its own depth again, and the partner does not take it back
        Assert.True(s.RunUntil(() => s.Player.TeleportedToPortal == null, 1f));
        Assert.Equal(AttachableObject.StoredZOrderInvalid, s.Player.OverrideZ);
        s.World.StepSeconds(1f);
        Assert.Same(shelf, s.Player.AttachedPlatform);
        Assert.Equal(1, s.State().NumPortalUses);
    }

    [Theory]
    [InlineData(true, "out")]   // the portal faces the way the mouse runs: it never takes the mouse in
    // a partner that is no portal, or no object at all, is refused when the level loads (LevelMeaningTests)
    public void A_portal_that_cannot_take_the_mouse_lets_it_run_past(bool inClockwise, string inPartner)
    {
        using var log = Log.Capture();
        using var s = Played(Pair(inClockwise, inPartner));
        // a partner that is not there is named in the log
        Assert.Equal(inPartner != "out", log.Contains($"Portal 'in': its partner '{inPartner}' is no portal of the level"));
        var floor = s.Player.AttachedPlatform;
        s.Run();
        Assert.True(s.RunUntil(() => s.Player.PlatformCoordinate > 5.0, 3f), "the mouse did not get past the portal");
        Assert.Same(floor, s.Player.AttachedPlatform);
        Assert.Equal(0, s.State().NumPortalUses);
        Assert.DoesNotContain(s.Clip(ClipRoles.PortalEnterSound), s.SoundsPlayed());
    }
}
