using System.Numerics;

namespace Scampion.Engine;

public enum TextAlignment { Left, Center, Right }

/// <summary>One laid-out line of a label: its runs (indexes into PlainText) and width in world units.</summary>
public sealed class TextLine
{
    public List<TextRun> Runs { get; } = new();
    public float Width { get; set; }
}

/// <summary>
/// A text label: rich text with colour tags, a font that can be switched at run time, a size in world units
/// (the line height), alignment and an optional wrapping width. The pivot sits at the centre of the block
/// horizontally for centred text (left edge for left, right edge for right) and vertically at its middle.
/// </summary>
public sealed class TextLabel : Renderer
{
    private string _text = "";
    private FontAsset? _font;
    private float _size = 0.5f;
    private float _maxWidth;
    private float _fitWidth;
    private float _fitHeight;
    private float _shownSize;
    private bool _layoutDirty = true;
    private string _plain = "";
    private readonly List<TextRun> _runs = new();
    private readonly List<TextLine> _lines = new();
    // lines of earlier layouts, reused so that a label whose text changes lays out without allocating
    private readonly List<TextLine> _spareLines = new();
    private Vector2 _blockSize;

    public string Text { get => _text; set { if (_text != value) { _text = value ?? ""; _layoutDirty = true; } } }
    public FontAsset? Font { get => _font; set { if (_font != value) { _font = value; _layoutDirty = true; } } }
    public float FontSize { get => _size; set { if (_size != value) { _size = value; _layoutDirty = true; } } }
    /// <summary>0: no wrapping; else lines break between words to stay within this width.</summary>
    public float MaxWidth { get => _maxWidth; set { if (_maxWidth != value) { _maxWidth = value; _layoutDirty = true; } } }
    /// <summary>
    /// 0: no box; else the width the text must stay within: it is drawn smaller (down to
    /// <see cref="MinFitScale"/> of its size) rather than run past its box.
    /// </summary>
    public float FitWidth { get => _fitWidth; set { if (_fitWidth != value) { _fitWidth = value; _layoutDirty = true; } } }
    /// <summary>0: no limit; else the height of the box: text that would be taller wraps less or shrinks. A label
    /// with a box height and no wrapping width wraps at its box width.</summary>
    public float FitHeight { get => _fitHeight; set { if (_fitHeight != value) { _fitHeight = value; _layoutDirty = true; } } }
    /// <summary>The smallest share of its size a fitted label shrinks to.</summary>
    public float MinFitScale { get; set; } = 0.5f;
    /// <summary>The line height the text is drawn at: its size, or less where it was shrunk into its box.</summary>
    public float ShownSize { get { EnsureLayout(); return _shownSize; } }
    /// <summary>Whether the laid-out text stays within its box (always, for a label without one).</summary>
    public bool Fits
    {
        get
        {
            EnsureLayout();
            const float slack = 1.001f;
            return (_fitWidth <= 0 || _blockSize.X <= _fitWidth * slack) && (_fitHeight <= 0 || _blockSize.Y <= _fitHeight * slack);
        }
    }
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public float LineSpacing { get; set; } = 1.1f;
    public Color OutlineColor { get; set; } = Color.Clear;
    /// <summary>The label keeps its font whatever the language (a font sample, the game's name in its own letters).</summary>
    public bool KeepsFont { get; set; }
    public float OutlineWidth { get; set; }

    public string PlainText { get { EnsureLayout(); return _plain; } }
    public IReadOnlyList<TextLine> Lines { get { EnsureLayout(); return _lines; } }
    public Vector2 BlockSize { get { EnsureLayout(); return _blockSize; } }

    public override Rect LocalBounds
    {
        get
        {
            EnsureLayout();
            float x = Alignment switch { TextAlignment.Left => 0, TextAlignment.Right => -_blockSize.X, _ => -_blockSize.X / 2 };
            return new Rect(x, -_blockSize.Y / 2, _blockSize.X, _blockSize.Y);
        }
    }

    /// <summary>Forces the text geometry to be rebuilt now (after a font change, for instance).</summary>
    /// <summary>Bumped at every new layout, so that a host drawing from a cached picture knows the lines moved.</summary>
    public int LayoutVersion { get; private set; }

    public void ForceRefresh() { _layoutDirty = true; EnsureLayout(); }

    private void EnsureLayout()
    {
        if (!_layoutDirty) return;
        _layoutDirty = false;
        LayoutVersion++;
        _plain = RichText.Parse(_text, _runs);
        float wrap = _maxWidth > 0 ? _maxWidth : _fitHeight > 0 ? _fitWidth : 0;
        LayOut(_size, wrap);
        if (_fitWidth <= 0 && _fitHeight <= 0) return;
        // shrink in small steps until the block is within its box (a long word of another language, a
        // sentence that wraps to more lines than the box holds), never below the smallest legible share
        for (float scale = 0.95f; !Fits && scale >= MinFitScale - 0.001f; scale -= 0.05f) LayOut(_size * scale, wrap);
    }

    private void LayOut(float size, float wrap)
    {
        _shownSize = size;
        _spareLines.AddRange(_lines);
        _lines.Clear();
        var measure = World.Assets;
        var line = NewLine();
        foreach (var run in _runs) AddRun(run, ref line, measure, wrap);
        float width = 0;
        foreach (var l in _lines) width = MathF.Max(width, l.Width);
        float height = size * (_lines.Count + (_lines.Count - 1) * (LineSpacing - 1));
        _blockSize = new Vector2(width, _plain.Length == 0 ? 0 : height);
    }

    private TextLine NewLine()
    {
        TextLine line;
        if (_spareLines.Count > 0)
        {
            line = _spareLines[^1];
            _spareLines.RemoveAt(_spareLines.Count - 1);
            line.Runs.Clear();
            line.Width = 0;
        }
        else line = new TextLine();
        _lines.Add(line);
        return line;
    }

    private void AddRun(TextRun run, ref TextLine line, IAssets measure, float wrap)
    {
        int pos = run.Start, end = run.Start + run.Length;
        while (pos < end)
        {
            int nl = _plain.IndexOf('\n', pos, end - pos);
            int segEnd = nl < 0 ? end : nl;
            AddSegment(pos, segEnd, run.Color, ref line, measure, wrap);
            if (nl < 0) break;
            line = NewLine();
            pos = nl + 1;
        }
    }

    private void AddSegment(int start, int end, Color? color, ref TextLine line, IAssets measure, float wrap)
    {
        if (end <= start) return;
        float size = _shownSize;
        if (wrap <= 0)
        {
            line.Runs.Add(new TextRun(start, end - start, color));
            line.Width += measure.MeasureText(_font, _plain.AsSpan(start, end - start), size).X;
            return;
        }
        int pos = start;
        while (pos < end)
        {
            // the next unbreakable piece with its leading blanks: a word, or a single character of a
            // script written without spaces, with the punctuation that may not start or end a line
            int wordEnd = pos;
            while (wordEnd < end && _plain[wordEnd] == ' ') wordEnd++;
            if (wordEnd < end) wordEnd += char.IsHighSurrogate(_plain[wordEnd]) && wordEnd + 1 < end ? 2 : 1;
            while (wordEnd < end && _plain[wordEnd] != ' ' && !LineBreaks.CanBreakBefore(_plain, wordEnd)) wordEnd++;
            float w = measure.MeasureText(_font, _plain.AsSpan(pos, wordEnd - pos), size).X;
            if (line.Width > 0 && line.Width + w > wrap)
            {
                line = NewLine();
                while (pos < wordEnd && _plain[pos] == ' ') pos++;
                w = measure.MeasureText(_font, _plain.AsSpan(pos, wordEnd - pos), size).X;
            }
            if (wordEnd > pos)
            {
                AppendRun(line, new TextRun(pos, wordEnd - pos, color));
                line.Width += w;
            }
            pos = wordEnd;
        }
    }

    private static void AppendRun(TextLine line, TextRun run)
    {
        if (line.Runs.Count > 0)
        {
            var last = line.Runs[^1];
            if (last.Color == run.Color && last.Start + last.Length == run.Start)
            {
                line.Runs[^1] = last with { Length = last.Length + run.Length };
                return;
            }
        }
        line.Runs.Add(run);
    }
}
