using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace IronCup.Engine;

/// <summary>Reads SVG text. A font family in it is the name of a file in "content/Fonts".</summary>
internal static class SvgDocument
{
    /// <summary>
    /// Pictures are parsed on whichever thread first needs them, and the SVG library promises nothing of two at once.
    /// </summary>
    private static readonly Lock Parsing = new();

    /// <summary>
    /// The drawing that SVG text describes, recorded. Only the recording is kept: the parsed document, many times its
    /// size and of no use once drawn, is let go.
    /// </summary>
    public static SKData Parse(string text)
    {
        lock (Parsing)
        {
            using var svg = new SKSvg();
            svg.Settings.TypefaceProviders = [new ContentFonts()];

            // The picture is compiled when first asked for, and goes with the document.
            if (svg.FromSvg(text) is null || svg.Picture is not { } picture)
                throw new InvalidDataException("An SVG picture could not be read.");
            return picture.Serialize();
        }
    }

    /// <summary>Reads only the root element, as layout must not wait for the drawing to be parsed.</summary>
    public static Vector2 SizeOf(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text));
        reader.MoveToContent();
        if (float.TryParse(reader["width"], out var width) && float.TryParse(reader["height"], out var height))
            return new(width, height);
        return reader["viewBox"]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [_, _, var w, var h]
            ? new(float.Parse(w), float.Parse(h))
            : throw new InvalidDataException("An SVG picture has neither a size nor a view box.");
    }

    private sealed class ContentFonts : ITypefaceProvider
    {
        public SKTypeface? FromFamilyName(
            string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Font.FromFile($"Fonts/{family.Trim('\'', '"')}") is { Exists: true } font ? font.Typeface : null;
    }
}
