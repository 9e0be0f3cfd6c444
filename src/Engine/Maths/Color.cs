using System.Globalization;
using SkiaSharp;

namespace IronCup.Engine;

/// <summary>A colour with straight (not premultiplied) alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <exception cref="FormatException">The text is none of the forms that <see cref="TryParse"/> reads.</exception>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading "#".</summary>
    public static bool TryParse(string text, out Color color)
    {
        var digits = text.StartsWith('#') ? text[1..] : text;
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6)
            digits += "FF";

        color = default;
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;
        color = FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        var mix = Vector4.Lerp(from.ToVector(), to.ToVector(), t);
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>How bright the colour looks, from 0 for black to 1 for white, as contrast is reckoned.</summary>
    public float Luminance => 0.2126f * Linear(R) + 0.7152f * Linear(G) + 0.0722f * Linear(B);

    /// <summary>From 1, for two colours that look alike, to 21 for black on white; 4.5 reads at a glance.</summary>
    public static float Contrast(Color a, Color b)
    {
        var (light, dark) = (MathF.Max(a.Luminance, b.Luminance), MathF.Min(a.Luminance, b.Luminance));
        return (light + 0.05f) / (dark + 0.05f);
    }

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>"#RRGGBB", as text markup reads a colour; alpha is left out.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    public Vector4 Premultiplied() => new(R * A, G * A, B * A, A);

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
