/*
 * Shows the opening picture with the title over it, then hands over to the main menu: Build
 * creates the objects, Start fits the picture and sets a timer, and the timer calls ShowMainMenu.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Screens.Navigation;
using Scampion.UI.Layout;
using Scampion.Vocabulary;

namespace Scampion.Screens.Splash;

/// <summary>
/// The picture the game opens on: scaled to fill the screen's height, the game's name over it, and one
/// second of the game's time later the main menu.
/// </summary>
public sealed class SplashScreen : Component
{
    public const string SceneName = "SplashScene";
    public const float Delay = 1f;

    public SpriteRenderer? Picture { get; set; }

    public static void Register(World world) => world.Scenes.Register(Scenes.SplashScene, SceneName, Build);

    private static void Build(Scene scene)
    {
        var world = scene.World;
        var obj = world.CreateObject("SplashScreen");
        var splash = obj.AddComponent<SplashScreen>();
        var picture = world.CreateObject("Picture", obj.Transform);
        splash.Picture = picture.AddComponent<SpriteRenderer>();
        splash.Picture.Sprite = world.Assets.GetSprite("menu/splash");
        var name = world.CreateObject("Title", obj.Transform);
        name.Transform.LocalPosition = new Vector3(0, 1.05f, -0.1f);
        var label = name.AddComponent<TextLabel>();
        label.Font = world.Assets.GetFont("main");
        label.FontSize = 1.3f;
        label.Text = "Scampion";
        label.KeepsFont = true;
        label.Color = Color.From255(255, 236, 190);
        label.OutlineColor = Color.From255(59, 42, 32);
        label.OutlineWidth = 0.09f;
    }

    protected override void Start()
    {
        // A missing sprite or one of zero height is left unscaled, which also avoids dividing by
        // zero.
        if (Picture?.Sprite is { } sprite && sprite.Size.Y > 0)
        {
            float scale = Device.Of(World).OrthoScreenHeight / sprite.Size.Y;
            // Written as a negation so that NaN is caught along with zero and negative values; the
            // view's height then stands in for the device's. A view 10 units high and a sprite 8
            // high give a scale of 1.25.
            if (!(scale > 0)) scale = World.ViewSize.Y / sprite.Size.Y;
            Picture.Transform.LocalScale = new Vector3(scale, scale, 1);
        }
        // The owner ties the timer to this component, so OnDestroy can cancel it and a destroyed
        // splash never opens the menu.
        World.Timers.Schedule(Delay, ShowMainMenu, owner: this);
    }

    private void ShowMainMenu() => UIController.For(World).BeginWithMainMenuScene();

    protected override void OnDestroy() => World.Timers.CancelOwner(this);
}
