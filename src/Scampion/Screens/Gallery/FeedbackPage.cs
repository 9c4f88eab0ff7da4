using System.Globalization;
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Objects.Cheeses.Pickup;
using Scampion.Screens.Hud;
using Scampion.Vocabulary;

namespace Scampion.Screens.Gallery;

/// <summary>
/// Feedback in play, from the game's own builders, over and over: each cheese's pickup where it is eaten
/// (a bite, a slice off the stack, a cheese freed from its glass, a rotten one, and a bite under a ceiling,
/// whose number rises over the platform), the level's title card and the out-of-jumps card.
/// </summary>
internal static class FeedbackPage
{
    private const float CardWidth = 12.2f;
    private const float Period = 1.6f;
    private static readonly float[] Columns = { -4.9f, -2.45f, 0f, 2.45f, 4.9f };

    public static void Build(GalleryKit kit)
    {
        var pickups = kit.Card("Pickups", new Vector2(0, 1.35f), new Vector2(CardWidth, 3.1f)).Transform;
        var pool = PickupTemplate.Template.Instantiate(kit.World, pickups).GetComponent<PickupEffects>()!;
        Stand(kit, pickups, pool, 0, "objects/cheese", PickupLook.Bite, Direction.Up, "bite: sparkles, crumbs, +1", 0f);
        Stand(kit, pickups, pool, 1, "objects/cheese-stacked-2", PickupLook.Slice, Direction.Up, "stacked: a slice, 1/3", 0.3f);
        Stand(kit, pickups, pool, 2, "objects/cheese-glass-broken", PickupLook.Shards, Direction.Up, "glass: splinters", 0.6f);
        Stand(kit, pickups, pool, 3, "objects/cheese-timed-rotten", PickupLook.Rotten, Direction.Up, "rotten: a green puff, no +1", 0.9f);
        Stand(kit, pickups, pool, 4, "objects/cheese", PickupLook.Bite, Direction.Down, "under a ceiling", 1.2f);

        var cards = kit.Card("Cards", new Vector2(0, -1.6f), new Vector2(CardWidth, 2.5f)).Transform;
        var title = HudCards.BuildTitleCard(cards);
        title.RestPosition = new Vector3(-3f, 0.2f, -0.1f);
        kit.Caption("the title card: in and out within a second", new Vector2(-3f, -0.95f), cards);
        var outOfJumps = HudCards.BuildOutOfJumpsCard(cards);
        outOfJumps.RestPosition = new Vector3(3f, 0.2f, -0.1f);
        kit.Caption("out of jumps: held until the level starts again", new Vector2(3f, -0.95f), cards);
        var show = kit.Object("CardShow", Vector2.Zero, cards).AddComponent<FeedbackCardShow>();
        show.Title = title;
        show.OutOfJumps = outOfJumps;
    }

    /// <summary>A surface with a cheese on it (or hanging under it), eaten every period and put back.</summary>
    private static void Stand(GalleryKit kit, Transform card, PickupEffects pool, int column, string picture, PickupLook look,
        Direction facing, string caption, float delay)
    {
        float x = Columns[column];
        bool ceiling = facing == Direction.Down;
        float surfaceY = ceiling ? 0.55f : -0.75f;
        kit.Bar("Surface", new Vector2(x, surfaceY + (ceiling ? 0.1f : -0.1f)), new Vector2(1.9f, 0.2f), GalleryStyle.Orange, card);
        var cheese = kit.Sprite("Cheese", picture, new Vector2(x, surfaceY), 1f, card);
        if (ceiling) cheese.Transform.LocalScale = new Vector3(1f, -1f, 1f);
        var stand = cheese.GameObject.AddComponent<FeedbackPickupStand>();
        stand.Pool = pool;
        stand.Look = look;
        stand.Facing = facing;
        stand.Picture = cheese;
        stand.InvokeRepeating(stand.Eat, 0.5f + delay, Period);
        kit.Caption(caption, new Vector2(x, -1.25f), card);
    }
}

/// <summary>Eats its cheese: hides the picture, plays the pickup where it stood, and puts it back a moment later.</summary>
internal sealed class FeedbackPickupStand : Component
{
    public PickupEffects? Pool { get; set; }
    public PickupLook Look { get; set; }
    public Direction Facing { get; set; }
    public SpriteRenderer? Picture { get; set; }
    private int _slice;

    public void Eat()
    {
        if (Picture != null) Picture.Enabled = false;
        _slice = _slice % 3 + 1;
        string slice = _slice.ToString(CultureInfo.InvariantCulture) + "/3";
        var at = Transform.Position;
        Pool?.Show(Look, new Vector2(at.X, at.Y), Facing, mouseClockwise: true, slice);
        Invoke(PutBack, 1.1f);
    }

    private void PutBack()
    {
        if (Picture != null) Picture.Enabled = true;
    }
}

/// <summary>Shows the two cards in turn, again and again.</summary>
internal sealed class FeedbackCardShow : Component
{
    public HudCard? Title { get; set; }
    public HudCard? OutOfJumps { get; set; }

    protected override void Start()
    {
        InvokeRepeating(ShowTitle, 0.3f, 2.4f);
        InvokeRepeating(ShowOutOfJumps, 1.2f, 2.4f);
    }

    private void ShowTitle()
    {
        var terms = World.Terms();
        Title?.Show(terms.Get("SETS_KITCHEN"), string.Format(CultureInfo.InvariantCulture, terms.Get("GAME_LEVEL_NUMBER"), 4));
    }

    private void ShowOutOfJumps()
    {
        var terms = World.Terms();
        OutOfJumps?.Hide();
        OutOfJumps?.Show(terms.Get("GAME_OUT_OF_JUMPS"), terms.Get("GAME_OUT_OF_JUMPS_AGAIN"));
        Invoke(() => OutOfJumps?.Hide(), 1.8f);
    }
}
