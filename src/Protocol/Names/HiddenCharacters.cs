using System.Globalization;
using System.Text;

namespace IronCup.Protocol;

/// <summary>
/// The characters that show nothing of their own: formatting characters (zero-width spaces and joiners, direction
/// overrides, byte-order marks, soft hyphens) and combining marks, which only change the character before them.
/// </summary>
public static class HiddenCharacters
{
    /// <summary>
    /// Whether a text has a formatting character, or a combining mark with no character of its own to sit on, so
    /// that it could pass for a different text or hide something inside a word.
    /// </summary>
    public static bool AnyUnseen(string text)
    {
        // At the start, a mark has nothing to sit on.
        var carrier = new Rune(' ');
        foreach (var rune in text.EnumerateRunes())
        {
            if (IsFormatting(rune) || (IsMark(rune) && (Rune.IsWhiteSpace(carrier) || Rune.IsControl(carrier))))
                return true;

            if (!IsMark(rune))
                carrier = rune;
        }

        return false;
    }

    /// <summary>The text without its formatting characters and combining marks: its letters as they read.</summary>
    public static string Strip(string text)
    {
        var visible = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (!IsFormatting(rune) && !IsMark(rune))
                visible.Append(rune.ToString());
        }

        return visible.ToString();
    }

    private static bool IsFormatting(Rune rune) => Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;

    private static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
