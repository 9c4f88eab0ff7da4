using Scampion.Engine;
using Scampion.Objects;

namespace Scampion.Rooms;

/// <summary>
/// What a seasonal room adds to the house's art: its own exit door pictures (every seasonal door opens in
/// place, standing on the surface line) and the themed templates the object factory and the game scene
/// swap in: a cat in the season's hat, a door of its own, the rose that unlocks it, the falling snow.
/// </summary>
public static class SeasonDress
{
    public static GameResources Dress(GameObject room, string doorOpen, string doorClosed, ObjectTemplate? catWithHat = null,
        ObjectTemplate? exitDoor = null, ObjectTemplate? rose = null, ObjectTemplate? snow = null)
    {
        ArgumentNullException.ThrowIfNull(room);
        var r = room.GetComponent<GameResources>()
            ?? throw new InvalidOperationException($"'{room.Name}' carries no room resources to dress");
        var assets = room.World.Assets;
        r.HalloweenDoorOpen = assets.GetSprite(doorOpen);
        r.HalloweenDoorClosed = assets.GetSprite(doorClosed);
        r.CatWithHatTemplate = catWithHat;
        r.ExitDoorTemplate = exitDoor;
        r.RoseTemplate = rose;
        r.SnowEffectTemplate = snow;
        return r;
    }
}
