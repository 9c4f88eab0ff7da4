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
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public float LineSpacing { get; set; } = 1.1f;
    public Color OutlineColor { get; set; } = Color.Clear;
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
    public void ForceRefresh() { _layoutDirty = true; EnsureLayout(); }

    private void EnsureLayout()
    {
        if (!_layoutDirty) return;
        _layoutDirty = false;
        _plain = RichText.Parse(_text, _runs);
        _spareLines.AddRange(_lines);
        _lines.Clear();
        var measure = World.Assets;
        var line = NewLine();
        foreach (var run in _runs) AddRun(run, ref line, measure);
        float width = 0;
        foreach (var l in _lines) width = MathF.Max(width, l.Width);
        float height = _size * (_lines.Count + (_lines.Count - 1) * (LineSpacing - 1));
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

    private void AddRun(TextRun run, ref TextLine line, IAssets measure)
    {
        int pos = run.Start, end = run.Start + run.Length;
        while (pos < end)
        {
            int nl = _plain.IndexOf('\n', pos, end - pos);
            int segEnd = nl < 0 ? end : nl;
            AddSegment(pos, segEnd, run.Color, ref line, measure);
            if (nl < 0) break;
            line = NewLine();
            pos = nl + 1;
        }
    }

    private void AddSegment(int start, int end, Color? color, ref TextLine line, IAssets measure)
    {
        if (end <= start) return;
        if (_maxWidth <= 0)
        {
            line.Runs.Add(new TextRun(start, end - start, color));
            line.Width += measure.MeasureText(_font, _plain.AsSpan(start, end - start), _size).X;
            return;
        }
        int pos = start;
        while (pos < end)
        {
            // next word with its leading blanks
            int wordEnd = pos;
            while (wordEnd < end && _plain[wordEnd] == ' ') wordEnd++;
            while (wordEnd < end && _plain[wordEnd] != ' ') wordEnd++;
            float w = measure.MeasureText(_font, _plain.AsSpan(pos, wordEnd - pos), _size).X;
            if (line.Width > 0 && line.Width + w > _maxWidth)
            {
                line = NewLine();
                while (pos < wordEnd && _plain[pos] == ' ') pos++;
                w = measure.MeasureText(_font, _plain.AsSpan(pos, wordEnd - pos), _size).X;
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
