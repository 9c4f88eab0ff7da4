using Scampion.Engine;
using Scampion.Localization;
using Scampion.Settings;

namespace Scampion.Screens.Options.Cards;

/// <summary>How a row shows its value: a volume's filled groove, or a choice's word between two arrows.</summary>
public enum SettingRowKind { Volume, Choice }

/// <summary>
/// One line of a settings card: the setting's name on the left, its value on the right, and how it moves a step
/// either way. The row reads and writes whole settings, so the card keeps nothing of its own.
/// </summary>
public sealed class SettingRow(string nameTerm, SettingRowKind kind, Func<GameSettings, int, GameSettings> step)
{
    public string NameTerm { get; } = nameTerm;
    public SettingRowKind Kind { get; } = kind;
    /// <summary>A choice's value in words.</summary>
    public Func<GameSettings, Terms, string>? Describe { get; init; }
    /// <summary>A volume's level, 0 to 1.</summary>
    public Func<GameSettings, double>? Level { get; init; }
    /// <summary>A volume set to a level, 0 to 1 (from its groove).</summary>
    public Func<GameSettings, double, GameSettings>? SetLevel { get; init; }

    public TextLabel? NameLabel { get; set; }
    public TextLabel? ValueLabel { get; set; }
    /// <summary>The groove's filled part, stretched from its left end, and the knob at its end.</summary>
    public Transform? Fill { get; set; }
    public Transform? Knob { get; set; }
    /// <summary>The length the fill spans at full volume, in the groove's own units.</summary>
    public float FillLength { get; set; }
    /// <summary>Where the keys' ring goes round the row's control.</summary>
    public Transform? Focus { get; set; }

    public GameSettings Step(GameSettings settings, int direction) => step(settings, direction);

    public void Show(GameSettings settings, Terms terms)
    {
        if (NameLabel != null) NameLabel.Text = terms.Get(NameTerm);
        if (ValueLabel != null && Describe != null) ValueLabel.Text = Describe(settings, terms);
        if (Level == null) return;
        float level = (float)Math.Clamp(Level(settings), 0, 1);
        if (Fill != null)
        {
            Fill.LocalScale = Fill.LocalScale with { X = level };
            Fill.GameObject.SetActive(level > 0);
        }
        if (Knob != null) Knob.LocalPosition = Knob.LocalPosition with { X = -FillLength / 2 + level * FillLength };
    }
}
