using Scampion.Engine;

namespace Scampion.UI;

/// <summary>
/// Colours and fades for an object's sprites and labels, all the way down its children.
/// </summary>
public static class SpriteAndLabelColors
{
    public static void RecursiveSetAlphaForSpriteAndLabels(GameObject? obj, float a)
    {
        if (obj == null) return;
        foreach (var r in ColouredRenderers(obj)) r.Color = r.Color.WithAlpha(a);
    }

    public static void RecursiveSetColorForSpriteAndLabels(GameObject? obj, Color c)
    {
        if (obj == null) return;
        foreach (var r in ColouredRenderers(obj)) r.Color = c;
    }

    private static List<Renderer> ColouredRenderers(GameObject obj)
    {
        var all = obj.GetComponentsInChildren<Renderer>(includeInactive: true);
        all.RemoveAll(r => r is not (SpriteRenderer or TextLabel));
        return all;
    }
}
