using System.Buffers;
using System.Buffers.Binary;
using System.Collections.Frozen;
using System.Globalization;
using System.Text;

namespace IronCup.Server;

/// <summary>
/// The characters that a name may hold: those that the game's name font draws, as names are shown as they were typed.
/// Anything else would be drawn as the font's placeholder, and two names that differ only there would look the same.
/// </summary>
internal static class NameCharacters
{
    /// <summary>
    /// Code points that draw nothing wherever they stand, even where a font has a glyph for them: fillers, variation
    /// selectors, joiners, tags.
    /// </summary>
    private static readonly (int First, int Last)[] DefaultIgnorable =
    [
        (0x00AD, 0x00AD), (0x034F, 0x034F), (0x061C, 0x061C), (0x115F, 0x1160), (0x17B4, 0x17B5),
        (0x180B, 0x180F), (0x200B, 0x200F), (0x202A, 0x202E), (0x2060, 0x206F), (0x3164, 0x3164),
        (0xFE00, 0xFE0F), (0xFEFF, 0xFEFF), (0xFFA0, 0xFFA0), (0xFFF0, 0xFFF8), (0x1BCA0, 0x1BCA3),
        (0x1D173, 0x1D17A), (0xE0000, 0xE0FFF),
    ];

    private static readonly FrozenSet<int> Drawn = ReadFont();

    /// <summary>Whether every character of a name is whole, assigned, public, visible and drawn.</summary>
    public static bool AreDrawn(string name)
    {
        var rest = name.AsSpan();
        while (!rest.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(rest, out var rune, out var length) != OperationStatus.Done || !IsDrawn(rune))
                return false;

            rest = rest[length..];
        }

        return true;
    }

    private static bool IsDrawn(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned)
        && !DefaultIgnorable.Any(range => rune.Value >= range.First && rune.Value <= range.Last)
        && Drawn.Contains(rune.Value);

    /// <summary>
    /// The code points of the font's Unicode map of the basic plane (a TrueType 'cmap' of format 4), the one map
    /// that every font has; a character beyond that plane is therefore never drawn.
    /// </summary>
    private static FrozenSet<int> ReadFont()
    {
        using var resource = typeof(NameCharacters).Assembly.GetManifestResourceStream("NameFont")!;
        var font = new byte[resource.Length];
        resource.ReadExactly(font);
        var cmap = TableAt(font, "cmap"u8);
        var map = Enumerable.Range(0, U16(font, cmap + 2))
            .Select(index => cmap + 4 + (8 * index))
            .Where(record => (U16(font, record), U16(font, record + 2)) is (3, 1) or (0, 3))
            .Select(record => cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 4)))
            .First(map => U16(font, map) == 4);

        var segments = U16(font, map + 6) / 2;
        var (ends, starts) = (map + 14, map + 16 + (2 * segments));
        var (deltas, offsets) = (starts + (2 * segments), starts + (4 * segments));
        var drawn = new HashSet<int>();
        for (var segment = 0; segment < 2 * segments; segment += 2)
        {
            var (first, last) = (U16(font, starts + segment), Math.Min(U16(font, ends + segment), 0xFFFE));
            var (delta, offset) = (U16(font, deltas + segment), U16(font, offsets + segment));
            for (var code = first; code <= last; code++)
            {
                // Glyph 0 is the placeholder that stands for a missing character.
                var glyph = offset == 0 ? code : U16(font, offsets + segment + offset + (2 * (code - first)));
                if (glyph != 0 && (glyph + delta) % 0x10000 != 0)
                    drawn.Add(code);
            }
        }

        return drawn.ToFrozenSet();
    }

    private static int TableAt(byte[] font, ReadOnlySpan<byte> tag)
    {
        for (var record = 12; record < 12 + (16 * U16(font, 4)); record += 16)
        {
            if (font.AsSpan(record, 4).SequenceEqual(tag))
                return (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 8));
        }

        throw new InvalidDataException("The name font has no map of characters.");
    }

    private static int U16(byte[] font, int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at));
}
