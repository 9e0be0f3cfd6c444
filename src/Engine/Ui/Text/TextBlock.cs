using System.Text.RegularExpressions;
using SkiaSharp;

namespace IronCup.Engine;

/// <summary>A text broken into lines and shaped. Blocks are immutable and shared, and so are their rasters.</summary>
internal sealed partial class TextBlock
{
    /// <summary>
    /// Blocks are kept in two generations of this many. When the newer fills, the older is let go, and with it every
    /// block that went unused for a whole generation; one used in the older moves to the newer.
    /// </summary>
    private const int GenerationSize = 1024;

    /// <summary>The height of capitals as a share of the size. They are what looks centred in a line.</summary>
    private const float CapHeight = 0.7f;

    private static Dictionary<(string, TextStyle, float, bool), TextBlock> _newer = [];
    private static Dictionary<(string, TextStyle, float, bool), TextBlock> _older = [];

    private readonly TextStyle _style;
    private readonly List<Line> _lines = [];
    private readonly Dictionary<(float Scale, float Density, float Alignment, Color Color), Raster> _rasters = [];

    private TextBlock(string text, TextStyle style, float wrapWidth, bool hasMarkup)
    {
        _style = style;
        _lines.Add(new Line());
        foreach (var span in hasMarkup ? Markup.Parse(text) : [new MarkupSpan { Text = text }])
        {
            HasColors |= span.Color is not null;
            foreach (Match word in Word().Matches(style.Uppercase ? span.Text.ToUpperInvariant() : span.Text))
                Append(word.Value, span, wrapWidth);
        }

        Size = new Vector2(_lines.Max(line => line.Width), _lines.Sum(HeightOf));
    }

    public Vector2 Size { get; }

    /// <summary>Whether it holds colours that tinting would spoil, so that its own colour must be drawn in.</summary>
    public bool HasColors { get => field || _style.Outline > 0; private set; }

    /// <param name="isKept">False for a text shown only in passing, such as a counter's figure while it counts.</param>
    public static TextBlock Of(string text, TextStyle style, float wrapWidth, bool hasMarkup, bool isKept = true)
    {
        var key = (text, style, wrapWidth, hasMarkup);
        if (_newer.TryGetValue(key, out var block))
            return block;
        if (_older.Remove(key, out block))
            return Keep(key, block);
        block = new TextBlock(text, style, wrapWidth, hasMarkup);
        return isKept ? Keep(key, block) : block;
    }

    /// <param name="alignment">Of the lines against one another: 0 left, 1 right.</param>
    public Raster RasterFor(float scale, float density, float alignment, Color color) =>
        _rasters.TryGetValue((scale, density, alignment, color), out var raster)
            ? raster
            : Rasterise(scale, density, alignment, color);

    private static TextBlock Keep((string, TextStyle, float, bool) key, TextBlock block)
    {
        if (_newer.Count == GenerationSize)
        {
            (_older, _newer) = (_newer, _older);
            _newer.Clear();
        }

        return _newer[key] = block;
    }

    [GeneratedRegex(@"\n|[^ \n-]*-|[^ \n-]+| ")]
    private static partial Regex Word();

    private float HeightOf(Line line) => SizeOf(line) * _style.LineHeight;

    private float SizeOf(Line line) => line.Pieces.Count == 0 ? _style.Size : line.Pieces.Max(piece => piece.Run.Size);

    private void Append(string word, MarkupSpan span, float wrapWidth)
    {
        if (word == "\n")
        {
            _lines.Add(new Line());
            return;
        }

        var font = span.IsBold ? _style.Bold ?? _style.Font : _style.Font;
        var run = font.Shape(word, span.Size ?? _style.Size, _style.Tracking);
        if (word != " " && _lines[^1].MayBreak && _lines[^1].Pen + run.Width > wrapWidth + 0.01f)
            _lines.Add(new Line());

        var line = _lines[^1];
        line.Pieces.Add(new Piece(run, line.Pen, span.Color));
        line.Pen += run.Width;
        line.MayBreak = word[^1] is ' ' or '-';
        if (word != " " || float.IsInfinity(wrapWidth))
            line.Width = line.Pen - _style.Tracking * run.Size;
    }

    private Raster Rasterise(float scale, float density, float alignment, Color color)
    {
        if (_rasters.Count > 8)
            _rasters.Clear();

        // Slanted letters and accents reach beyond their boxes.
        var margin = (_lines.Max(SizeOf) * 0.25f + _style.Outline + _style.Shadow) * scale;
        return _rasters[(scale, density, alignment, color)] = Raster.Of("Text", Size * scale, margin, density, canvas =>
        {
            canvas.Scale(scale);
            if (_style.Shadow > 0)
                Draw(canvas, alignment, _style.Shadow, _style.Outline, _ => _style.ShadowColor);
            if (_style.Outline > 0)
                Draw(canvas, alignment, 0, _style.Outline, _ => _style.OutlineColor);
            Draw(canvas, alignment, 0, 0, piece => piece.Color ?? color);
        });
    }

    private void Draw(SKCanvas canvas, float alignment, float top, float thickening, Func<Piece, Color> colorOf)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = thickening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = thickening * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (var line in _lines)
        {
            var baseline = top + (HeightOf(line) + SizeOf(line) * CapHeight) / 2;
            foreach (var piece in line.Pieces)
            {
                paint.Color = colorOf(piece);
                piece.Run.Draw(canvas, (Size.X - line.Width) * alignment + piece.X, baseline, paint);
            }

            top += HeightOf(line);
        }
    }

    private sealed record Piece(GlyphRun Run, float X, Color? Color);

    private sealed class Line
    {
        public List<Piece> Pieces { get; } = [];
        public float Pen { get; set; }
        public float Width { get; set; }
        public bool MayBreak { get; set; }
    }
}
