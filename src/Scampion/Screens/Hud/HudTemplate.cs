using System.Numerics;
using Scampion.Localization;
using Scampion.App;
using Scampion.Controls;
using Scampion.Engine;
using Scampion.Objects;
using Scampion.Screens.Gallery;
using Scampion.UI;
using Scampion.UI.Animation;
using Scampion.UI.Layout;
using Scampion.Vocabulary;

namespace Scampion.Screens.Hud;

/// <summary>
/// Builds the level's heads-up display: the pictures, touch areas, labels and the small key hints of
/// every control. Where each control goes on the screen is decided when the display is laid out for
/// its level (<see cref="UserInput.Init"/>); the turbo button and the key line pin themselves to the
/// bottom corners.
/// </summary>
public static class HudTemplate
{
    /// <summary>Nearer than the level and its entry reveal, so the controls are always on top and picked first.</summary>
    public const float Depth = -6f;
    public const float RoundButtonScale = 0.55f;
    public const float TurboButtonScale = 0.85f;
    public const float CheeseIconScale = 0.8f;
    public const float JumpsPanelScale = 0.6f;
    public const float KeyHintSize = 0.16f;
    public const float KeyHintHeight = 0.24f;

    public static Color Ink { get; } = Color.From255(59, 42, 32);
    public static Color Cream { get; } = Color.From255(255, 246, 226);
    public static Color HintChip { get; } = Color.From255(59, 42, 32, 215);
    public static Color RingColour { get; } = Color.From255(255, 246, 226);

    public static ObjectTemplate Template { get; } = new("UserInput", Build);

    private static GameObject Build(World world, Transform? parent)
    {
        var assets = world.Assets;
        var root = world.CreateObject("UserInput", parent);
        root.Transform.LocalPosition = new Vector3(0, 0, Depth);
        var ui = root.AddComponent<UserInput>();
        ui.EmptyCheeseSprite = assets.GetSprite("hud/cheese-slot-empty");
        ui.FilledCheeseSprite = assets.GetSprite("hud/cheese-slot-full");
        ui.CheeseIconScale = CheeseIconScale;

        var pause = RoundButton(root.Transform, "PauseButton", "ui/icon-pause", ui, ui.PauseButtonPressed, "Esc");
        ui.PauseButtonRenderer = pause;
        ui.PauseButton = pause.Transform;
        var reload = RoundButton(root.Transform, "RestartButton", "ui/icon-restart", ui, ui.ReloadButtonPressed, KeyFor(world, ControlAction.Restart));
        ui.ReloadButtonRenderer = reload;
        ui.ReloadButton = reload.Transform;
        ui.HelmetButton = BuildHelmetButton(root.Transform);
        BuildJumpsPanel(root.Transform, ui);
        BuildTurboButton(root.Transform, ui);
        BuildJumpButton(root.Transform, ui);
        BuildTapHint(root.Transform, ui);
        BuildWhiteLayer(root.Transform, ui);
        ui.TitleCard = HudCards.BuildTitleCard(root.Transform);
        ui.OutOfJumpsCard = HudCards.BuildOutOfJumpsCard(root.Transform);
        ui.RetryCard = HudCards.BuildRetryCard(root.Transform);

        var field = new GameObject("GamePlayInputArea", root.Transform);
        field.Transform.LocalPosition = new Vector3(0, 0, 1f);
        ui.GamePlayInputCollider = field;
        return root;
    }

    /// <summary>A round button with its icon, pressed look and key hint; its release calls onUp of the receiver.</summary>
    private static SpriteRenderer RoundButton(Transform parent, string name, string icon, Component receiver, Action onUp, string key)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalScale = new Vector3(RoundButtonScale, RoundButtonScale, 1);
        var sr = obj.AddComponent<SpriteRenderer>();
        sr.Sprite = parent.GameObject.World.Assets.GetSprite("ui/button-round");
        obj.AddComponent<BoxCollider2D>().Size = sr.Sprite.Size;
        var button = obj.AddComponent<Button>().SendsUpTo(name, receiver, onUp);
        obj.AddComponent<HudPressedLook>().Configure(parent.GameObject.World.Assets, "ui/button-round", "ui/button-round-pressed");
        var iconObj = SpriteObjects.GameObjectWithSprite(parent.GameObject.World.Assets.GetSprite(icon), obj.Transform);
        iconObj.Transform.LocalPosition = new Vector3(0, 0.02f, -0.01f);
        KeyHint(obj.Transform, key, new Vector2(0, -0.62f), 1f / RoundButtonScale);
        return sr;
    }

    /// <summary>The helmet button with its count badge, alone (the display builds its own; the gallery shows one).</summary>
    internal static HelmetButton LoneHelmetButton(Transform parent) => BuildHelmetButton(parent);

    private static HelmetButton BuildHelmetButton(Transform parent)
    {
        var assets = parent.GameObject.World.Assets;
        var holder = new GameObject("HelmetButton", parent);
        var helmet = holder.AddComponent<HelmetButton>();
        var bg = RoundButton(holder.Transform, "Button", "ui/icon-helmet", helmet, helmet.HelmetButtonPressed, KeyFor(parent.GameObject.World, ControlAction.Helmet));
        helmet.HelmetButtonBg = bg;
        helmet.HelmetClean = helmet.HelmetWithNumber = bg.Sprite;
        var badge = SpriteObjects.GameObjectWithSprite(assets.GetSprite("hud/helmet-count-badge"), bg.Transform);
        badge.Transform.LocalPosition = new Vector3(0.35f, -0.35f, -0.02f);
        badge.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1);
        helmet.NumberBadge = badge;
        // a solid digit on the pale badge (the room picks its colour): an outlined one there reads as hollow
        var label = Label(badge.Transform, "NumHelmets", "", 0.24f, Ink);
        label.Transform.LocalPosition = new Vector3(0, 0.015f, -0.01f);
        helmet.NumHelmetsLabel = label;
        return helmet;
    }

    private static void BuildJumpsPanel(Transform parent, UserInput ui)
    {
        var assets = parent.GameObject.World.Assets;
        var panel = new GameObject("JumpsLeft", parent);
        panel.Transform.LocalScale = new Vector3(JumpsPanelScale, JumpsPanelScale, 1);
        var panelSr = panel.AddComponent<SpriteRenderer>();
        panelSr.Sprite = assets.GetSprite("hud/jumps-panel");
        ui.JumpsLeftBg = panel;
        ui.JumpsLeftBgRenderer = panelSr;
        // the well's centre and the number's place, measured on the panel's picture
        var well = new Vector3(-0.5f, 0.01f, -0.01f);
        var icon = SpriteObjects.GameObjectWithSprite(assets.GetSprite("hud/jump-icon"), panel.Transform);
        icon.Transform.LocalPosition = well;
        var label = Label(panel.Transform, "NumJumpsLeft", "", 0.5f, Ink);
        label.Transform.LocalPosition = new Vector3(0.25f, 0.03f, -0.01f);
        ui.JumpsLeftLabel = label;

        var disc = SpriteObjects.GameObjectWithSprite(assets.GetSprite("hud/countdown-disc"), panel.Transform);
        disc.Name = "OrangeDisc";
        disc.Transform.LocalPosition = well with { Z = -0.02f };
        disc.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        disc.SetActive(false);
        ui.OrangeBg = disc;

        var ringHolder = new GameObject("CountdownRing", panel.Transform);
        ringHolder.Transform.LocalPosition = well with { Z = -0.03f };
        ringHolder.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        SpriteObjects.GameObjectWithSprite(assets.GetSprite("hud/countdown-ring-back"), ringHolder.Transform);
        var ringObj = new GameObject("Ring", ringHolder.Transform);
        ringObj.Transform.LocalPosition = new Vector3(0, 0, -0.01f);
        var ring = ringObj.AddComponent<RingMesh>();
        ring.InnerRadius = 0.32f;
        ring.Width = 0.16f;
        ring.Color = RingColour;
        var progress = ringObj.AddComponent<CircularProgress>();
        // the ring closes: its start runs round to meet its end as the time runs out
        progress.StartAngleInsteadOfEndAngle = true;
        ringHolder.SetActive(false);
        ui.JumpsEndedCountdownProgress = progress;
        ui.CountdownRing = ringHolder;
    }

    private static void BuildTurboButton(Transform parent, UserInput ui)
    {
        var assets = parent.GameObject.World.Assets;
        var holder = new GameObject("TurboButton", parent);
        holder.Transform.LocalScale = new Vector3(TurboButtonScale, TurboButtonScale, 1);
        var tracker = new GameObject("Turbo", holder.Transform);
        var sr = tracker.AddComponent<SpriteRenderer>();
        ui.TurboSprite = sr.Sprite = assets.GetSprite("hud/turbo-button");
        ui.TurboPressedSprite = assets.GetSprite("hud/turbo-button-pressed");
        tracker.AddComponent<BoxCollider2D>().Size = sr.Sprite.Size;
        ui.TurboTracker = tracker;
        var shine = SpriteObjects.GameObjectWithSprite(assets.GetSprite("hud/turbo-shine"), holder.Transform);
        shine.Transform.LocalPosition = new Vector3(0, 0, 0.01f);
        shine.SetActive(false);
        ui.TurboShine = shine.GetComponent<SpriteRenderer>();
        KeyHint(tracker.Transform, KeyFor(parent.GameObject.World, ControlAction.Turbo), new Vector2(0, -0.78f), 1f / TurboButtonScale);
        var layout = holder.AddComponent<ScreenLayout>();
        layout.Sr = sr;
        layout.ReferenceBorder = Direction.RightDown;
        layout.PaddingX = 0.3f;
        layout.PaddingY = 0.35f;
    }

    private static void BuildJumpButton(Transform parent, UserInput ui)
    {
        var assets = parent.GameObject.World.Assets;
        var holder = new GameObject("JumpButtonHolder", parent);
        holder.Transform.LocalScale = new Vector3(TurboButtonScale, TurboButtonScale, 1);
        var jump = new GameObject("JumpButton", holder.Transform);
        var sr = jump.AddComponent<SpriteRenderer>();
        sr.Sprite = assets.GetSprite("ui/button-round");
        var icon = SpriteObjects.GameObjectWithSprite(assets.GetSprite("hud/jump-icon"), jump.Transform);
        icon.Transform.LocalPosition = new Vector3(0, 0.02f, -0.01f);
        icon.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1);
        var shine = SpriteObjects.GameObjectWithSprite(assets.GetSprite("hud/turbo-shine"), jump.Transform);
        shine.Transform.LocalPosition = new Vector3(0, 0, 0.01f);
        shine.SetActive(false);
        KeyHint(jump.Transform, KeyFor(parent.GameObject.World, ControlAction.Tap), new Vector2(0, -0.7f), 1f / TurboButtonScale);
        ui.JumpButton = jump;
        ui.JumpButtonSR = sr;
        ui.JumpShine = shine.GetComponent<SpriteRenderer>();
        var layout = holder.AddComponent<ScreenLayout>();
        layout.Sr = sr;
        // the jump prompt points it out in the lower-right corner; it only shows on levels that hide turbo
        layout.ReferenceBorder = Direction.RightDown;
        layout.PaddingX = 0.3f;
        layout.PaddingY = 0.35f;
        jump.SetActive(false);
    }

    /// <summary>
    /// "Space start" in the bottom-left corner: the key that starts the run at a keyboard (and later jumps, as
    /// the first level's jump prompt shows on its own chip), shown until the run starts.
    /// </summary>
    private static void BuildTapHint(Transform parent, UserInput ui)
    {
        var hint = new GameObject("TapHint", parent);
        var chipWidth = KeyHint(hint.Transform, KeyFor(parent.GameObject.World, ControlAction.Tap), Vector2.Zero, 1.4f);
        var word = Label(hint.Transform, "Word", parent.GameObject.World.Terms().Get("GAME_KEY_START"), KeyHintSize * 1.4f, Cream);
        word.Alignment = TextAlignment.Left;
        word.OutlineColor = Ink;
        word.OutlineWidth = 0.025f;
        word.Transform.LocalPosition = new Vector3(chipWidth / 2 + 0.1f, 0.01f, -0.01f);
        var layout = hint.AddComponent<ScreenLayout>();
        // the scene being built is not active yet, so its objects count as inactive here
        layout.Tr = hint.GetComponentInChildren<TextLabel>(includeInactive: true);
        layout.ReferenceBorder = Direction.LeftDown;
        layout.PaddingX = 0.3f;
        layout.PaddingY = 0.3f;
        ui.TapHint = hint;
    }

    private static void BuildWhiteLayer(Transform parent, UserInput ui)
    {
        var obj = new GameObject("WhiteLayer", parent);
        obj.Transform.LocalPosition = new Vector3(0, 0, -0.5f);
        var mr = obj.AddComponent<MeshRenderer>();
        // bigger than any screen shape the window can take
        mr.Mesh = GalleryShapes.RoundedRect(new Vector2(200f, 200f), 0f);
        mr.Color = Color.White with { A = 0f };
        obj.SetActive(false);
        ui.WhiteLayer = mr;
    }

    /// <summary>The key a button's chip shows: the one bound to its action now.</summary>
    internal static string KeyFor(World world, ControlAction action) => ControlNames.Hint(world.Settings().Current.Controls, action);

    /// <summary>A key's name on a small dark chip; returns the chip's width in the parent's units.</summary>
    public static float KeyHint(Transform parent, string key, Vector2 at, float scale)
    {
        var chip = new GameObject("Key " + key, parent);
        chip.Transform.LocalPosition = new Vector3(at, -0.05f);
        chip.Transform.LocalScale = new Vector3(scale, scale, 1);
        float width = 0.14f + key.Length * KeyHintSize * 0.55f;
        var back = chip.AddComponent<MeshRenderer>();
        back.Mesh = GalleryShapes.RoundedRect(new Vector2(width, KeyHintHeight), KeyHintHeight / 2);
        back.Color = HintChip;
        var label = Label(chip.Transform, "Label", key, KeyHintSize, Cream);
        label.Transform.LocalPosition = new Vector3(0, 0.012f, -0.01f);
        return width * scale;
    }

    internal static TextLabel Label(Transform parent, string name, string text, float size, Color color)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(0, 0, -0.01f);
        var label = obj.AddComponent<TextLabel>();
        label.Font = parent.GameObject.World.TextFont();
        label.FontSize = size;
        label.Color = color;
        label.Text = text;
        return label;
    }
}
