using System.Numerics;
using Scampion.Engine;
using Scampion.Screens.Gallery;

namespace Scampion.Screens.Hud;

/// <summary>
/// A short card over the level: a rounded plate with a title and a line under it. It comes in (fading, and
/// dropping or popping into place), holds, and goes out again, or stays until hidden when it has no way out.
/// It runs on real time, so that a pause never leaves it standing, and it has no touch area: the play field
/// under it takes every tap as before.
/// </summary>
public sealed class HudCard : Component
{
    public float FadeIn { get; set; } = 0.2f;
    public float Hold { get; set; } = 0.45f;
    /// <summary>0 or less: the card stays once in, until <see cref="Hide"/> or the end of its scene.</summary>
    public float FadeOut { get; set; } = 0.3f;
    /// <summary>The scale it pops from as it comes in (1: no pop).</summary>
    public float PopFrom { get; set; } = 1f;
    /// <summary>How far above its place it starts as it comes in.</summary>
    public float DropFrom { get; set; }
    public float Padding { get; set; } = 0.22f;
    public float EdgeWidth { get; set; } = 0.05f;
    public float LineGap { get; set; } = 0.08f;

    public MeshRenderer? Plate { get; set; }
    public MeshRenderer? Edge { get; set; }
    public TextLabel? Title { get; set; }
    public TextLabel? Line { get; set; }
    /// <summary>Where the card stands in its parent once in.</summary>
    public Vector3 RestPosition { get; set; }

    private Renderer[] _parts = [];
    private float[] _fullAlpha = [];
    private float _clock = -1f;

    public bool Showing => _clock >= 0f;
    /// <summary>Seconds since it was shown; negative while hidden.</summary>
    public float Clock => _clock;
    /// <summary>How much of the card shows now, from 0 to 1.</summary>
    public float Opacity { get; private set; }
    /// <summary>Seconds from showing to gone; endless for a card that stays.</summary>
    public float Duration => FadeOut > 0f ? FadeIn + Hold + FadeOut : float.PositiveInfinity;

    /// <summary>Remembers the parts that fade together and their full opacities; called once the card is built.</summary>
    public void TakeParts(params Renderer?[] parts)
    {
        var kept = new List<Renderer>(parts.Length);
        foreach (var part in parts) if (part != null) kept.Add(part);
        _parts = kept.ToArray();
        _fullAlpha = new float[_parts.Length];
        for (int i = 0; i < _parts.Length; i++) _fullAlpha[i] = _parts[i].Color.A;
    }

    public void Show(string title, string line)
    {
        if (Title != null) Title.Text = title;
        if (Line != null) Line.Text = line;
        Fit();
        _clock = 0f;
        GameObject.SetActive(true);
        Pose();
    }

    public void Hide()
    {
        _clock = -1f;
        Opacity = 0f;
        GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (_clock < 0f) return;
        _clock += World.Time.UnscaledDeltaTime;
        if (_clock >= Duration)
        {
            Hide();
            return;
        }
        Pose();
    }

    /// <summary>In softly, held, out softly; a card that stays holds once in.</summary>
    public float OpacityAt(float t)
    {
        if (t < 0f || t >= Duration) return 0f;
        if (t < FadeIn) return Eases.Evaluate(Ease.OutSine, t, FadeIn);
        if (FadeOut <= 0f || t < FadeIn + Hold) return 1f;
        return 1f - Eases.Evaluate(Ease.InSine, t - FadeIn - Hold, FadeOut);
    }

    private void Pose()
    {
        float t = _clock;
        Opacity = OpacityAt(t);
        for (int i = 0; i < _parts.Length; i++) _parts[i].Alpha = _fullAlpha[i] * Opacity;
        float pop = PopFrom + (1f - PopFrom) * Eases.Evaluate(Ease.OutBack, t, FadeIn * 1.5f);
        Transform.LocalScale = new Vector3(pop, pop, 1f);
        float drop = DropFrom * (1f - Eases.Evaluate(Ease.OutSine, t, FadeIn * 1.5f));
        Transform.LocalPosition = RestPosition + new Vector3(0f, drop, 0f);
    }

    /// <summary>The plate round the two lines, the title above the line.</summary>
    private void Fit()
    {
        var title = Title?.BlockSize ?? Vector2.Zero;
        var line = Line is { Text.Length: > 0 } l ? l.BlockSize : Vector2.Zero;
        float gap = line.Y > 0f ? LineGap : 0f;
        var inner = new Vector2(MathF.Max(title.X, line.X), title.Y + gap + line.Y);
        var size = inner + new Vector2(Padding * 2f, Padding * 1.4f);
        float top = inner.Y / 2f;
        if (Title != null) Title.Transform.LocalPosition = new Vector3(0f, top - title.Y / 2f, -0.02f);
        if (Line != null) Line.Transform.LocalPosition = new Vector3(0f, top - title.Y - gap - line.Y / 2f, -0.02f);
        if (Plate != null) Plate.Mesh = GalleryShapes.RoundedRect(size, size.Y * 0.3f);
        if (Edge != null) Edge.Mesh = GalleryShapes.RoundedRect(size + new Vector2(EdgeWidth * 2f), size.Y * 0.3f + EdgeWidth);
    }
}
