using System.Collections.Concurrent;
using SkiaSharp;

namespace IronCup.Engine;

/// <summary>A typeface of the content, opened on first use.</summary>
public sealed class Font
{
    private static readonly ConcurrentDictionary<string, Font> Fonts = new();

    private readonly string _file;
    private readonly Lazy<SKTypeface> _typeface;
    private readonly Lazy<HarfBuzzSharp.Font> _shaper;

    private Font(string path)
    {
        _file = Path.Combine(Assets.ContentFolder, path + ".ttf");
        _typeface = new(
            () => SKTypeface.FromFile(_file) ?? throw new FileNotFoundException($"There is no font at \"{path}\"."));
        _shaper = new(() => new HarfBuzzSharp.Font(new HarfBuzzSharp.Face(HarfBuzzSharp.Blob.FromFile(_file), 0)));
    }

    public SKTypeface Typeface => _typeface.Value;

    internal bool Exists => File.Exists(_file);

    /// <param name="path">Within the content, without the extension.</param>
    public static Font FromFile(string path) => Fonts.GetOrAdd(path, static each => new Font(each));

    /// <summary>Lays a text out on one line, with the font's kerning.</summary>
    /// <param name="tracking">Extra space after each letter, as a share of the size.</param>
    public GlyphRun Shape(string text, float size, float tracking = 0)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        _shaper.Value.Shape(buffer);
        _shaper.Value.GetScale(out var unitsPerEm, out _);

        var placements = buffer.GetGlyphPositionSpan();
        var glyphs = Array.ConvertAll(buffer.GlyphInfos, info => (ushort)info.Codepoint);
        var offsets = new float[glyphs.Length];
        var pen = 0f;
        for (var i = 0; i < glyphs.Length; i++)
        {
            offsets[i] = pen + placements[i].XOffset * size / unitsPerEm;
            pen += placements[i].XAdvance * size / unitsPerEm + tracking * size;
        }

        return new GlyphRun(this, size, glyphs, offsets, pen);
    }
}

/// <summary>Shaped text, ready to be drawn.</summary>
public sealed record GlyphRun(Font Font, float Size, ushort[] Glyphs, float[] Offsets, float Width)
{
    /// <param name="x">Where the run begins.</param>
    public void Draw(SKCanvas canvas, float x, float baseline, SKPaint paint)
    {
        if (Glyphs.Length == 0)
            return;
        using var font = new SKFont(Font.Typeface, Size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun(Glyphs, font, Offsets, 0);
        using var blob = builder.Build();
        canvas.DrawText(blob, x, baseline, paint);
    }
}
