/*
 * Holds NameForms against .NET's own normalization, composed and decomposed, for each character
 * that NameCharacters reports as drawn and for combinations of letters with marks.
 */
using System.Globalization;
using System.Text;

namespace IronCup.Server.Tests;

public sealed class NameFormTests
{
    [Fact]
    public void EveryLetterAndMarkThatTheFontDrawsIsComposedAsUnicodeSays()
    {
        // The expected values come from the runtime, so this first proves that it does normalize:
        // four characters become three.
        Assert.Equal(3, "Zoe\u0308".Normalize(NormalizationForm.FormC).Length);

        // Surrogates are left out because Normalize throws on a lone one.
        var drawn = Enumerable.Range(0x20, 0xFFFF - 0x20)
            .Where(code => code is < 0xD800 or > 0xDFFF && NameCharacters.AreDrawn($"{(char)code}"))
            .Select(code => (char)code)
            .ToList();
        var marks = drawn.Where(c => CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark).ToList();
        var letters = drawn.Except(marks).ToList();
        Assert.InRange(marks.Count, 20, 30);

        // Each character alone, each letter with one mark, and with two marks in either order.
        var texts = drawn.Select(c => $"{c}")
            .Concat(letters.SelectMany(letter => marks.Select(mark => $"{letter}{mark}")))
            .Concat(marks.SelectMany(first => marks.Select(second => $"a{first}{second}")))
            .Concat(marks.SelectMany(first => marks.Select(second => $"\u1EA1{first}{second}")));
        // The last group starts from a letter that already has a dot below, which has to be sorted
        // among the added marks.
        foreach (var text in texts)
        {
            Assert.Equal(text.Normalize(NormalizationForm.FormD), NameForms.Decomposed(text));
            Assert.Equal(text.Normalize(NormalizationForm.FormC), NameForms.Composed(text));
        }
    }
}
