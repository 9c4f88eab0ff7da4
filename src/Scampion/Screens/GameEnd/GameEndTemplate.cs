/*
 * The tree built here has one root carrying GameEndLayer, and two branches that matter for
 * movement: the doors and confetti hang directly on the root, while the panel and everything on it
 * hang on ContentNode, so the panel can move without them. Build creates the parts through small
 * private helpers and stores nearly everything on the layer, which is the receiver of the three
 * round buttons. Smaller z is nearer, so the depths given here decide what covers what. Texts, the
 * lit cheeses, the badges and the confetti are left blank, unlit or inactive, and wait for later
 * code to bring them on.
 */
using System.Numerics;
using Scampion.Localization;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Screens.Hud;
using Scampion.UI;
using Scampion.Vocabulary;

namespace Scampion.Screens.GameEnd;

/// <summary>
/// Builds the game-end screen: the two doors, the panel with its level ribbon, cheese places, comment,
/// score line and three buttons, the two badges and the confetti. Pictures come from content/art/gameend;
/// positions are in world units about the screen's centre, designed for an 8-unit-high view.
/// </summary>
public static class GameEndTemplate
{
    /// <summary>
    /// Serves both as the text colour on the panel and as the outline colour in Label.
    /// </summary>
    public static Color Ink { get; } = Color.From255(59, 42, 32);
    public static Color Cream { get; } = Color.From255(255, 246, 226);
    /// <summary>Nearer than the game's controls (<see cref="HudTemplate.Depth"/>): the doors shut over the whole game scene.</summary>
    public const float LayerDepth = -8f;
    public const float PanelY = 0.2f;
    /// <summary>
    /// Measured from the screen's centre, not from the panel. The buttons are children of the
    /// panel's node, so RoundButton subtracts PanelY: -2.45 - 0.2 gives a local y of -2.65, and
    /// moving the panel by changing PanelY leaves the buttons where they were.
    /// </summary>
    public const float ButtonsY = -2.45f;
    public const float ButtonSpacing = 1.8f;

    public static ObjectTemplate Template { get; } = new("GameEndLayer", Build);

    /// <summary>
    /// Needs the pictures named below to be in the world's assets. The returned root is what the
    /// caller keeps or destroys, since the doors, panel and confetti are all its descendants.
    /// </summary>
    public static GameObject Build(World world, Transform? parent)
    {
        var assets = world.Assets;
        var root = world.CreateObject("GameEndLayer", parent);
        root.Transform.LocalPosition = new Vector3(0, 0, LayerDepth);
        var layer = root.AddComponent<GameEndLayer>();

        // The pictures go onto the layer first because the doors below read the casual pair back
        // from it. The puzzle pair and the score background for puzzles are only stored, so a
        // screen fresh from Build looks casual until something swaps them.
        layer.LeftDoorCasualSprite = assets.GetSprite("gameend/door-left-casual");
        layer.RightDoorCasualSprite = assets.GetSprite("gameend/door-right-casual");
        layer.LeftDoorPuzzleSprite = assets.GetSprite("gameend/door-left-puzzle");
        layer.RightDoorPuzzleSprite = assets.GetSprite("gameend/door-right-puzzle");
        layer.PopupTextBg = assets.GetSprite("gameend/score-bg-puzzle");
        layer.CheeseOnSprite = assets.GetSprite("gameend/cheese-on");
        layer.CheeseGlowSprite = assets.GetSprite("gameend/cheese-glow");
        // Stored as a template, not as an object: no sparkle exists until the template is built.
        layer.CheeseEatenEffect = CheeseEatenEffect;

        // Both doors start at x = 0 and at z 0.5, behind the content at z -1, so the panel stays
        // visible in front of them.
        layer.LeftDoor = Sprite(world, "LeftDoor", layer.LeftDoorCasualSprite, root.Transform, new Vector3(0, 0, 0.5f));
        layer.RightDoor = Sprite(world, "RightDoor", layer.RightDoorCasualSprite, root.Transform, new Vector3(0, 0, 0.5f));

        var content = world.CreateObject("ContentNode", root.Transform);
        // Depths below are relative to this node: the panel at 0.2 lies furthest back, then the
        // ribbon and score background at 0.1, then the labels at 0, the buttons at -0.05 and the
        // badges at -0.3. A new part needs a z that fits this order or it will be hidden or cover
        // its neighbours.
        content.Transform.LocalPosition = new Vector3(0, PanelY, -1);
        layer.ContentNode = content;
        var c = content.Transform;
        Sprite(world, "Panel", assets.GetSprite("gameend/panel"), c, new Vector3(0, 0, 0.2f));
        Sprite(world, "Ribbon", assets.GetSprite("gameend/ribbon"), c, new Vector3(0, 2.55f, 0.1f));
        layer.LevelNumberLabel = Label(world, "LevelNumber", c, new Vector3(0, 2.62f, 0), 0.46f, Cream, outline: true);

        // The middle place is set higher and larger than its neighbours (y 1.3 against 1.1, scale
        // 1.05 against 0.9), which makes an arch under the ribbon.
        layer.CheeseOff1 = CheesePlace(world, "Cheese1", c, new Vector2(-1.75f, 1.1f), 0.9f);
        layer.CheeseOff2 = CheesePlace(world, "Cheese2", c, new Vector2(0, 1.3f), 1.05f);
        layer.CheeseOff3 = CheesePlace(world, "Cheese3", c, new Vector2(1.75f, 1.1f), 0.9f);
        layer.CommentLabel = Label(world, "Comment", c, new Vector3(0, -0.05f, 0), 0.4f, Ink);

        layer.ScoreBg = Sprite(world, "ScoreBg", assets.GetSprite("gameend/score-bg"), c, new Vector3(0, -0.95f, 0.1f));
        // The score's caption and its number are built centred on the same point, so setting them
        // side by side is left to code that runs after Build and knows both texts.
        layer.ScoreTypeLabel = Label(world, "ScoreType", c, new Vector3(0, -0.93f, 0), 0.36f, Ink);
        layer.ScoreLabel = Label(world, "Score", c, new Vector3(0, -0.93f, 0), 0.5f, Ink);
        // a run slowed by the game-speed assist says so between the score and the buttons
        layer.GameSpeedLabel = Label(world, "GameSpeed", c, new Vector3(0, -1.72f, 0), 0.28f, Ink);

        // The hint on the first button is the fixed text Esc, while the other two ask
        // HudTemplate.KeyFor for the key of their action. With a spacing of 1.8 the buttons stand
        // at x = -1.8, 0 and 1.8.
        layer.LevelsButton = RoundButton(world, "LevelsButton", "levels", "Esc", c, -ButtonSpacing, layer, layer.LevelsButtonPressed);
        layer.ReloadButton = RoundButton(world, "ReloadButton", "restart", Hud.HudTemplate.KeyFor(world, Controls.ControlAction.Restart), c, 0, layer, layer.ReloadButtonPressed);
        layer.NextButton = RoundButton(world, "NextButton", "next", Hud.HudTemplate.KeyFor(world, Controls.ControlAction.Confirm), c, ButtonSpacing, layer, layer.NextLevelButtonPressed);
        GameEndShare.Add(world, c, layer);

        // The two lines come back through local variables because C# does not allow a property as
        // an out argument; they are copied to the layer straight after.
        layer.HighScoreBadge = Badge(world, "HighScoreBadge", "gameend/badge-high-score", c, new Vector2(3.15f, -0.55f), Ink,
            out var locHighScoreBadgeFirstLine, out var locHighScoreBadgeSecondLine);
        layer.LocHighScoreBadgeFirstLine = locHighScoreBadgeFirstLine;
        layer.LocHighScoreBadgeSecondLine = locHighScoreBadgeSecondLine;
        layer.GoldenDoorBadge = Badge(world, "GoldenDoorBadge", "gameend/badge-golden-door", c, new Vector2(-3.2f, 1.85f), Ink,
            out var locGoldenGateBadgeFirstLine, out var locGoldenGateBadgeSecondLine);
        layer.LocGoldenGateBadgeFirstLine = locGoldenGateBadgeFirstLine;
        layer.LocGoldenGateBadgeSecondLine = locGoldenGateBadgeSecondLine;

        // Hung on the root and not on the content node, so the confetti does not travel with the
        // panel.
        layer.Confetti = Confetti(world, root.Transform);
        return root;
    }

    private static SpriteRenderer Sprite(World world, string name, Sprite? sprite, Transform parent, Vector3 at, float scale = 1)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = at;
        // The scale is the same across and up, and z stays at 1 so that the depth offsets of
        // children are not stretched.
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        var r = obj.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        return r;
    }

    /// <summary>A label in the main font, with the ink outline when asked (the pop-ups share it).</summary>
    internal static TextLabel Label(World world, string name, Transform parent, Vector3 at, float size, Color color, bool outline = false)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = at;
        var label = obj.AddComponent<TextLabel>();
        // The text itself is not set here; the caller has to fill it in.
        label.Font = world.TextFont();
        label.FontSize = size;
        label.Color = color;
        if (outline)
        {
            label.OutlineColor = Ink;
            // The outline grows with the letters: the level number at size 0.46 gets 0.46 * 0.08,
            // about 0.037 units. Its colour is Ink whatever the label's own colour, so it only
            // shows on a lighter text such as Cream.
            label.OutlineWidth = size * 0.08f;
        }
        return label;
    }

    private static GameObject CheesePlace(World world, string name, Transform parent, Vector2 at, float scale)
    {
        // Starts with the unlit picture; the lit and glowing ones are kept on the layer.
        var place = Sprite(world, name, world.Assets.GetSprite("gameend/cheese-off"), parent, new Vector3(at, 0), scale);
        return place.GameObject;
    }

    /// <summary>A round button with its icon and, on its lower rim, the key that presses it (see <see cref="GameEndLayer"/>'s keys).</summary>
    private static Button RoundButton(World world, string name, string icon, string key, Transform parent, float x, GameEndLayer receiver, Action onUp)
    {
        var face = Sprite(world, name, world.Assets.GetSprite("ui/button-round"), parent, new Vector3(x, ButtonsY - PanelY, -0.05f));
        var obj = face.GameObject;
        // The touch area is taken from the picture, so a missing button picture fails here with a
        // null reference and not later at the first press.
        obj.AddComponent<BoxCollider2D>().Size = face.Sprite!.Size;
        Sprite(world, "Icon", world.Assets.GetSprite("ui/icon-" + icon), obj.Transform, new Vector3(0, 0.05f, -0.01f));
        // Placed by the picture's height: for a face 1 unit high the hint sits 0.45 below the
        // centre, just inside the lower edge.
        HudTemplate.KeyHint(obj.Transform, key, new Vector2(0, -face.Sprite.Size.Y * 0.45f), 1.2f);
        var button = obj.AddComponent<Button>().SendsUpTo(name, receiver, onUp);
        return button;
    }

    /// <summary>
    /// In world units, the widest a badge line may be before its text is shrunk.
    /// </summary>
    private const float BadgeLineWidth = 1.0f;

    private static GameObject Badge(World world, string name, string picture, Transform parent, Vector2 at, Color ink,
        out TextLabel? firstLine, out TextLabel? secondLine)
    {
        var badge = Sprite(world, name, world.Assets.GetSprite(picture), parent, new Vector3(at, -0.3f)).GameObject;
        firstLine = Label(world, "FirstLine", badge.Transform, new Vector3(0, 0.13f, -0.01f), 0.27f, ink);
        secondLine = Label(world, "SecondLine", badge.Transform, new Vector3(0, -0.17f, -0.01f), 0.27f, ink);
        // a word keeps inside the badge's inner ring, smaller where a language's word runs long
        firstLine.FitWidth = secondLine.FitWidth = BadgeLineWidth;
        // Hidden only after both labels are in place; whoever awards the badge has to activate it.
        badge.SetActive(false);
        return badge;
    }

    private static ParticleEmitter[] Confetti(World world, Transform parent)
    {
        // The layer receives the emitters and not this holder, so the holder is reached only as
        // their parent. Because it is inactive and PlayOnAwake is off, showing confetti takes two
        // steps: activate the holder, then start the emitters.
        var holder = world.CreateObject("Confetti", parent);
        var emitters = new ParticleEmitter[4];
        for (int i = 0; i < emitters.Length; i++)
        {
            var e = world.CreateObject($"Confetti{i + 1}", holder.Transform).AddComponent<ParticleEmitter>();
            e.Sprite = world.Assets.GetSprite($"fx/confetti-{i + 1}");
            e.PlayOnAwake = false;
            e.Looping = true;
            e.EmissionRate = 22;
            e.MaxParticles = 160;
            e.Direction = 90;
            e.Spread = 70;
            // Speed, gravity and lifetime belong together. A piece thrown straight up at 6.5
            // against a gravity of 6 is back at its starting height after 2 * 6.5 / 6, about 2.2
            // seconds, which is the shortest lifetime; a stronger throw or a shorter life makes
            // pieces vanish in mid-air.
            e.StartSpeed = (6.5f, 9.5f);
            e.Gravity = new Vector2(0, -6f);
            e.Lifetime = (2.2f, 2.8f);
            e.StartSize = 0.2f;
            e.EndSize = 0.16f;
            e.StartRotation = (0, 360);
            e.AngularVelocity = (-420, 420);
            e.EndColor = Color.White.WithAlpha(0.3f);
            // Runs on real time, so a slowed or stopped game clock does not slow or freeze the
            // confetti.
            e.UseUnscaledTime = true;
            emitters[i] = e;
        }
        holder.SetActive(false);
        return emitters;
    }

    /// <summary>Golden sparkles thrown out round a cheese as it lights up.</summary>
    public static ObjectTemplate CheeseEatenEffect { get; } = new("CheeseEatenEffect", (world, parent) =>
    {
        var obj = world.CreateObject("CheeseEatenEffect", parent);
        var e = obj.AddComponent<ParticleEmitter>();
        e.Sprite = world.Assets.GetSprite("fx/sparkle");
        e.PlayOnAwake = false;
        // A rate of 0 means no steady stream, so sparkles appear only when a burst is asked of the
        // emitter, which is handed to GameEndBurst below.
        e.EmissionRate = 0;
        e.Spread = 360;
        e.StartSpeed = (0.6f, 1.2f);
        e.Lifetime = (0.5f, 0.9f);
        e.StartSize = 0.14f;
        e.EndSize = 0.03f;
        e.StartColor = Constants.Yellow;
        e.StartColor2 = Constants.Orange;
        // Ends as fully transparent orange, so the sparkles fade out while they shrink and do not
        // pop away.
        e.EndColor = Constants.Orange.WithAlpha(0);
        e.AngularVelocity = (-180, 180);
        e.UseUnscaledTime = true;
        var burst = obj.AddComponent<GameEndBurst>();
        burst.Emitter = e;
        return obj;
    });
}
