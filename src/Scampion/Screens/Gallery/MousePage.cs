/*
 * Fills three stacked cards with live mice made from the game's own player template. MouseAt makes
 * and places a mouse, and its caller then adds a MousePageShow that says which pose, mood or
 * animation to keep repeating. The marker and jump hint at the end of the first card come straight
 * from IndicatorTemplate and get no such component. Nothing here runs per frame: once built, the
 * mice are driven by their MousePageShow.
 */
using System.Numerics;
using Scampion.Engine;
using Scampion.Objects.Mouse;

namespace Scampion.Screens.Gallery;

/// <summary>
/// The mouse: its poses (waiting, walking, turbo, helmet, sick, the trap hit) with the landing marker and the
/// jump hint, its moods side by side, and each animation of the animated body, playing over and over.
/// </summary>
internal static class MousePage
{
    private const float CardWidth = 12.2f;
    private const float MouseScale = 2.1f;

    /// <summary>
    /// The heights and centres are worked out together to leave gaps of 0.1: the first card ends at
    /// 0.96 and the second starts at 0.86. A taller card means moving its neighbours.
    /// </summary>
    public static void Build(GalleryKit kit)
    {
        BuildPoses(kit, kit.Card("Poses", new Vector2(0, 1.91f), new Vector2(CardWidth, 1.9f)).Transform);
        BuildMoods(kit, kit.Card("Moods", new Vector2(0, -0.015f), new Vector2(CardWidth, 1.75f)).Transform);
        BuildAnimations(kit, kit.Card("Animations", new Vector2(0, -1.915f), new Vector2(CardWidth, 1.85f)).Transform);
    }

    private static void BuildPoses(GalleryKit kit, Transform card)
    {
        // captionY serves only the marker's caption; Pose writes the same -0.72 itself, so both
        // must change to move the whole line of captions.
        float y = -0.45f, captionY = -0.72f;
        Pose(kit, card, "waiting", new Vector2(-5.2f, y), MousePageShow.Waiting);
        Pose(kit, card, "walking", new Vector2(-3.45f, y), MousePageShow.Walking);
        Pose(kit, card, "turbo", new Vector2(-1.7f, y), MousePageShow.Turbo);
        Pose(kit, card, "helmet on", new Vector2(0.05f, y), MousePageShow.Helmet);
        Pose(kit, card, "sick", new Vector2(1.8f, y), MousePageShow.Sick);
        Pose(kit, card, "trap hit", new Vector2(3.4f, y), MousePageShow.TrapHit);

        var marker = IndicatorTemplate.BuildJumpIndicatorComponent(card.GameObject.World, card);
        marker.GameObject.SetActive(true);
        marker.Transform.LocalPosition = new Vector3(4.85f, y + 0.9f, -0.05f);
        marker.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1f);
        marker.Show();
        marker.Animate();
        // Centred on the marker's own point, so the marker appears to sit on a surface.
        kit.Bar("Surface", new Vector2(4.85f, y + 0.9f), new Vector2(0.9f, 0.05f), GalleryStyle.Track, card);
        var hint = IndicatorTemplate.BuildJumpPath(card.GameObject.World, card);
        hint.Transform.LocalPosition = new Vector3(4.6f, y, -0.05f);
        hint.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1f);
        hint.Transform.LocalRotation = 35f;
        kit.Caption("marker, hint", new Vector2(5.0f, captionY), card);
    }

    private static void BuildMoods(GalleryKit kit, Transform card)
    {
        float y = -0.42f;
        var moods = new[] { MouseMood.Regular, MouseMood.MouthOpen, MouseMood.Eating, MouseMood.Happy, MouseMood.Scared, MouseMood.Sick };
        for (int i = 0; i < moods.Length; i++)
        {
            // Six mice at steps of 1.95 run from -5.1 to 4.65; the row is not centred by count, so
            // a seventh would stand at 6.6, beyond the card's edge at 6.1.
            var at = new Vector2(-5.1f + i * 1.95f, y);
            var mouse = MouseAt(kit, card, at);
            var show = mouse.GameObject.AddComponent<MousePageShow>();
            show.Mouse = mouse;
            show.Kind = MousePageShow.Mood;
            show.ShownMood = moods[i];
            kit.Caption(moods[i].ToString(), new Vector2(at.X, -0.66f), card);
        }
    }

    private static void BuildAnimations(GalleryKit kit, Transform card)
    {
        float y = -0.45f;
        // The order is tied to the switch in MousePageShow.PlayAnimation, which receives the index
        // and not the name: "jump" must stay at 2, and "exit" is reached through the default case.
        string[] names = { "waiting 1", "waiting 2", "jump", "electric", "cat fight", "exit" };
        for (int i = 0; i < names.Length; i++)
        {
            var at = new Vector2(-5.1f + i * 1.95f, y);
            var mouse = MouseAt(kit, card, at);
            var show = mouse.GameObject.AddComponent<MousePageShow>();
            show.Mouse = mouse;
            show.Kind = MousePageShow.Animation;
            show.AnimationIndex = i;
            kit.Caption(names[i], new Vector2(at.X, -0.72f), card);
        }
    }

    private static void Pose(GalleryKit kit, Transform card, string caption, Vector2 at, int kind)
    {
        var mouse = MouseAt(kit, card, at);
        // Mouse and Kind have to be set before the component's Start runs, because Start gives up
        // for good when it finds no mouse.
        var show = mouse.GameObject.AddComponent<MousePageShow>();
        show.Mouse = mouse;
        show.Kind = kind;
        kit.Caption(caption, new Vector2(at.X, -0.72f), card);
    }

    /// <summary>A mouse from the game's template, standing with its feet at the point, drawn larger.</summary>
    private static Player MouseAt(GalleryKit kit, Transform card, Vector2 at)
    {
        // The holder carries place and scale, so the mouse's own transform is left as the template
        // made it.
        var holder = kit.Object("Mouse", at, card, -0.05f);
        holder.Transform.LocalScale = new Vector3(MouseScale, MouseScale, 1f);
        var obj = PlayerTemplate.Player.Instantiate(holder.Transform);
        return obj.GetComponent<Player>()!;
    }
}
