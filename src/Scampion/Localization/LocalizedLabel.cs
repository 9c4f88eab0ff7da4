using Scampion.App;
using Scampion.Engine;

namespace Scampion.Localization;

/// <summary>
/// Keeps a label's text in the language on show: the term's translation, upper-cased or title-cased by the
/// language's own rules when asked, set again whenever the language changes.
/// </summary>
public sealed class LocalizedLabel : Component
{
    private string? _term;
    private EventManager? _events;

    public TextLabel? Target { get; set; }
    public bool ToUpperCase { get; set; }
    public bool Capitalize { get; set; }

    public string? Term => _term;

    /// <summary>Puts a term on a label and keeps it translated.</summary>
    public static LocalizedLabel On(TextLabel label, string term, bool toUpperCase = false)
    {
        ArgumentNullException.ThrowIfNull(label);
        var localized = label.GameObject.GetComponent<LocalizedLabel>() ?? label.GameObject.AddComponent<LocalizedLabel>();
        localized.Target = label;
        localized.ToUpperCase = toUpperCase;
        localized.SetTerm(term);
        return localized;
    }

    public void SetTerm(string? term)
    {
        _term = term;
        UpdateLocalization();
    }

    /// <summary>Sets the label's text from the term; nothing without a term or a label. Returns the text set.</summary>
    public string? UpdateLocalization()
    {
        if (string.IsNullOrEmpty(_term) || Target == null) return null;
        var terms = World.Terms();
        var text = terms.Get(_term);
        if (ToUpperCase && text.Length > 0) text = terms.ToUpper(text);
        if (Capitalize) text = terms.ToTitleCase(text);
        Target.Text = text;
        return text;
    }

    protected override void Awake()
    {
        _events = World.Services.Find<EventManager>();
        if (_events != null) _events.OnLanguageChanged += OnLanguageChanged;
    }

    protected override void OnDestroy()
    {
        if (_events != null) _events.OnLanguageChanged -= OnLanguageChanged;
    }

    private void OnLanguageChanged() => UpdateLocalization();
}
