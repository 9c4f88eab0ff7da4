using System.Numerics;
using Scampion.Engine;
using Scampion.Screens.GameEnd;
using Scampion.Screens.PopUps;
using Scampion.UI;

namespace Scampion.Screens.Options.Cards;

/// <summary>
/// Builds a settings card: the options' kitchen, card and ribbon, a row a setting (its name on the left, its
/// control on the right), an optional note under the rows, and Back. Switched off until the options open it.
/// </summary>
public static class SettingsCardBuilder
{
    public const float NameX = -2.7f;
    /// <summary>The name stops short of the control's ring.</summary>
    public const float NameWidth = 2.25f;
    public const float ControlX = 1.25f;
    /// <summary>The arrows (or - and +) either side of a control's middle.</summary>
    public const float ArrowX = 1.2f;
    public const float ArrowScale = 0.42f;
    public const float TopRowY = 1.5f;
    public const float RowSpacing = 0.75f;
    /// <summary>A card of three rows or fewer spreads them a little, nearer the card's middle.</summary>
    public const float FewRowsTopY = 1.3f;
    public const float FewRowsSpacing = 0.85f;
    public const int FewRows = 3;
    public const float WellScale = 0.9f;
    /// <summary>Short enough that the knob at either end stays clear of the - and +.</summary>
    public const float TrackScale = 0.62f;
    public const float KnobScale = 0.75f;
    public const float NameSize = 0.3f;
    public const float ValueSize = 0.28f;
    public const float NoteSize = 0.22f;
    public const float NoteWidth = 5.3f;

    public static SettingsCardLayer Build(World world, string name, string titleTerm, IReadOnlyList<SettingRow> rows, string? noteTerm = null)
    {
        var root = world.CreateObject(name, null);
        var layer = root.AddComponent<SettingsCardLayer>();
        layer.TitleTerm = titleTerm;
        var card = OptionsLayerBuilder.Card(world, root.Transform, layer);
        OptionsLayerBuilder.FocusRing(world, card, layer);
        var ring = world.Assets.GetSprite("ui/focus-ring-setting");
        bool few = rows.Count <= FewRows;
        float top = few ? FewRowsTopY : TopRowY, spacing = few ? FewRowsSpacing : RowSpacing;
        for (int i = 0; i < rows.Count; i++)
        {
            float y = top - i * spacing;
            var row = rows[i];
            int index = i;
            Row(world, card, layer, row, index, y, () => layer.StepRow(index, -1), () => layer.StepRow(index, 1));
            layer.Rows.Add(row);
            layer.AddFocus(row.Focus!, ring, () => layer.StepRow(index, 1));
        }
        if (noteTerm != null)
        {
            float y = top - rows.Count * spacing + 0.15f;
            var note = GameEndTemplate.Label(world, "Note", card, new Vector3(0, y, 0), NoteSize, GameEndTemplate.Ink);
            Fit(note, NoteWidth);
            layer.NoteLabel = note;
            layer.NoteTerm = noteTerm;
        }
        var back = OptionsLayerBuilder.BackButton(world, card, layer);
        layer.AddFocus(back.Transform, false, layer.BackButtonPressed);
        root.SetActive(false);
        return layer;
    }

    private static void Row(World world, Transform card, SettingsCardLayer layer, SettingRow row, int index, float y, Action less, Action more)
    {
        var name = GameEndTemplate.Label(world, "Name", card, new Vector3(NameX, y, 0), NameSize, GameEndTemplate.Ink);
        name.Alignment = TextAlignment.Left;
        Fit(name, NameWidth);
        row.NameLabel = name;

        var control = world.CreateObject(row.NameTerm, card).Transform;
        control.LocalPosition = new Vector3(ControlX, y, -0.05f);
        row.Focus = control;
        bool volume = row.Kind == SettingRowKind.Volume;
        Arrow(world, "Less", volume ? "ui/icon-minus" : "ui/icon-chevron-left", control, -ArrowX, layer, less);
        Arrow(world, "More", volume ? "ui/icon-plus" : "ui/icon-chevron-right", control, ArrowX, layer, more);
        if (volume) Groove(world, control, layer, row, index);
        else Well(world, control, layer, row, more);
    }

    /// <summary>
    /// The volume's groove, its filled part stretched from the left end and the knob where the fill stops; the
    /// pointer takes it anywhere along it (and a little above and below, where the knob stands out).
    /// </summary>
    private static void Groove(World world, Transform control, SettingsCardLayer layer, SettingRow row, int index)
    {
        var track = ScenePicture.Add(world, "Track", "ui/slider-track", control, new Vector3(0, 0, 0.01f));
        track.Transform.LocalScale = new Vector3(TrackScale, TrackScale, 1);
        var fillPicture = world.Assets.GetSprite("ui/slider-fill");
        float length = fillPicture?.Size.X ?? 0;
        var fill = ScenePicture.Add(world, "Fill", "ui/slider-fill", track.Transform, new Vector3(-length / 2, 0, -0.005f));
        var knob = ScenePicture.Add(world, "Knob", "ui/slider-knob", track.Transform, new Vector3(0, 0, -0.01f));
        knob.Transform.LocalScale = new Vector3(KnobScale / TrackScale, KnobScale / TrackScale, 1);
        row.Fill = fill.Transform;
        row.Knob = knob.Transform;
        row.FillLength = length;
        if (track.Sprite is { } picture)
            track.GameObject.AddComponent<BoxCollider2D>().Size = new Vector2(picture.Size.X, Math.Max(picture.Size.Y, knob.Sprite?.Size.Y * KnobScale / TrackScale ?? 0));
        var groove = track.GameObject.AddComponent<VolumeGroove>();
        groove.Card = layer;
        groove.RowIndex = index;
        groove.Length = length;
    }

    /// <summary>The choice's word in its well; pressing the well goes on to the next choice.</summary>
    private static void Well(World world, Transform control, SettingsCardLayer layer, SettingRow row, Action more)
    {
        var well = ScenePicture.Add(world, "Well", "ui/value-well", control, new Vector3(0, 0, 0.01f));
        well.Transform.LocalScale = new Vector3(WellScale, WellScale, 1);
        if (well.Sprite is { } picture)
        {
            well.GameObject.AddComponent<BoxCollider2D>().Size = picture.Size;
            well.GameObject.AddComponent<Button>().SendsUpTo("Well", layer, more);
        }
        var value = GameEndTemplate.Label(world, "Value", control, new Vector3(0, 0.02f, -0.01f), ValueSize, GameEndTemplate.Ink);
        Fit(value, (well.Sprite?.Size.X ?? 2f) * WellScale * 0.85f);
        row.ValueLabel = value;
    }

    private static void Arrow(World world, string name, string icon, Transform control, float x, SettingsCardLayer layer, Action onUp)
    {
        var face = ScenePicture.Add(world, name, "ui/button-round", control, new Vector3(x, 0, 0));
        face.Transform.LocalScale = new Vector3(ArrowScale, ArrowScale, 1);
        if (face.Sprite is { } picture) face.GameObject.AddComponent<BoxCollider2D>().Size = picture.Size;
        ScenePicture.Add(world, "Icon", icon, face.Transform, new Vector3(0, 0.05f, -0.01f));
        face.GameObject.AddComponent<Button>().SendsUpTo(name, layer, onUp);
    }

    private static void Fit(TextLabel label, float width)
    {
        var fit = label.GameObject.AddComponent<LabelFit>();
        fit.Label = label;
        fit.MaxWidth = width;
    }
}
