using System.Globalization;
using System.Numerics;
using Scampion.App;
using Scampion.Engine;
using Scampion.Progress.Runs;
using Scampion.Screens.GameEnd;
using Scampion.UI;

namespace Scampion.Screens.LevelSelection;

/// <summary>Under a level's door: the stopwatch and "12.3 s, jumps: 7" of the level's kept run in the mode shown.</summary>
public sealed class BestRunTag : Component
{
    public const string Picture = "levelselect/best-run";
    public const float TextSize = 0.2f;
    private static readonly Color Ink = Color.From255(59, 42, 32);

    public TextLabel? Label { get; set; }
    public SpriteRenderer? Icon { get; set; }

    public static BestRunTag Build(World world, Transform door, Vector3 at)
    {
        var obj = world.CreateObject("BestRun", door);
        obj.Transform.LocalPosition = at;
        var tag = obj.AddComponent<BestRunTag>();
        tag.Icon = ScenePicture.Add(world, "Stopwatch", Picture, obj.Transform, new Vector3(-0.5f, 0, 0));
        tag.Icon.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        tag.Label = GameEndTemplate.Label(world, "Text", obj.Transform, new Vector3(0.1f, 0, 0), TextSize, Ink);
        obj.SetActive(false);
        return tag;
    }

    /// <summary>Shows the run's numbers, or hides the tag when there is none to show.</summary>
    public void Show(BestRun? run)
    {
        GameObject.SetActive(run != null);
        if (run == null || Label == null) return;
        Label.Text = string.Format(CultureInfo.InvariantCulture, World.Terms().Get("LEVELS_BEST_RUN"),
            Math.Round(run.CompletionTime, 1).ToString("0.0", CultureInfo.InvariantCulture), run.NumJumps);
    }
}
