/*
 * Lays out a still card of three room stands in a row, with page dots above them. Build places
 * everything in the card's coordinates; Room puts together the open and the locked stand and hands
 * back its transform, so that Build can hang the lock on the garage. The coming-soon stand has its
 * own sign and is put together in Build itself. Each stand is scaled as a whole, so its children
 * are placed in full-size units, while captions and dots hang straight on the card.
 */
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.UI.Paging;

namespace Scampion.Screens.Gallery;

/// <summary>
/// The set selection's pieces at a reduced size: an open room with its lamp and the focus glow, a locked room
/// with its lock and the cheeses it needs, the coming-soon room with its sign, and the page dots halfway
/// between two pages.
/// </summary>
internal static class SetSelectionPage
{
    private const float Scale = 0.5f;
    private static readonly Color LockInk = Color.From255(59, 42, 32);

    public static void Build(GalleryKit kit)
    {
        var card = kit.Card("SetSelectionCard", Vector2.Zero, new Vector2(11.6f, 5.6f)).Transform;
        Room(kit, card, "kitchen", -3.7f, locked: false);
        kit.Caption("open: lamp, focus glow", new Vector2(-3.7f, -2.45f), card);
        var garage = Room(kit, card, "garage", 0, locked: true);
        // Hung on the half-size stand, so the 2.95 offset comes to 1.475 on the card: -1.6 + 1.475
        // puts the lock at about y = -0.125.
        var lockPicture = kit.Sprite("Lock", "setselect/lock", new Vector2(0, 2.95f), 1, garage);
        var number = kit.Label("Needed", "120", new Vector2(-0.18f, -0.34f), 0.4f, LockInk, lockPicture.Transform);
        number.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        kit.Caption("locked: the cheeses it needs", new Vector2(0, -2.45f), card);
        var coming = kit.Object("ComingSoon", new Vector2(3.7f, -1.6f), card, -0.01f).Transform;
        coming.LocalScale = new Vector3(Scale, Scale, 1);
        kit.Sprite("Floor", "setselect/floor", Vector2.Zero, 1, coming);
        kit.Sprite("Room", "setselect/room-comingsoon", Vector2.Zero, 1, coming);
        var sign = kit.Sprite("Sign", "setselect/comingsoon-sign", new Vector2(0, 2.5f), 1, coming);
        // The words come from the vocabulary and vary in length, so a width limit keeps them on
        // the sign. It is in the stand's units: 1.6 here is 0.8 on the card.
        kit.Label("Words", kit.World.Terms().Get("SETS_COMING_SOON"), new Vector2(0, -0.74f), 0.3f, LockInk, sign.Transform).MaxWidth = 1.6f;
        kit.Caption("coming soon", new Vector2(3.7f, -2.45f), card);

        var dotsObject = kit.Object("Dots", new Vector2(0, 2.3f), card, -0.02f);
        var dots = dotsObject.AddComponent<PageDots>();
        dots.EmptyCircleSprite = kit.World.Assets.GetSprite("setselect/dot-empty");
        dots.CircleFillerSprite = kit.World.Assets.GetSprite("setselect/dot-fill");
        dots.EmptyCircleFrontSprite = kit.World.Assets.GetSprite("setselect/dot-front");
        dots.Init();
        dots.NumberOfPages = 6;
        // A fractional page shows the dots partway through a swipe: 1.5 is midway between
        // positions 1 and 2.
        dots.CurrentPage = 1.5f;
    }

    private static Transform Room(GalleryKit kit, Transform card, string art, float x, bool locked)
    {
        var stand = kit.Object("Room " + art, new Vector2(x, -1.6f), card, -0.01f).Transform;
        stand.LocalScale = new Vector3(Scale, Scale, 1);
        kit.Sprite("Floor", "setselect/floor", Vector2.Zero, 1, stand);
        // The picture name is built from the art name: "garage" locked gives
        // "setselect/room-garage-locked", "kitchen" open gives "setselect/room-kitchen". An open
        // room also needs a "setselect/lamp-" picture of the same name.
        kit.Sprite("Room", $"setselect/room-{art}{(locked ? "-locked" : "")}", Vector2.Zero, 1, stand);
        if (!locked)
        {
            kit.Sprite("Lamp", $"setselect/lamp-{art}", new Vector2(0, 4.08f), 1, stand);
            kit.Sprite("Glow", "setselect/room-focus", new Vector2(0, -0.1f), 1, stand);
        }
        return stand;
    }
}
