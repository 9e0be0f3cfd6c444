/*
 * Splits marked-up text into spans, each carrying the manner in force where it stands. Parse walks
 * the regex matches in order, yielding the text before each tag and then changing the manner. It
 * runs lazily, as the caller enumerates, and may yield empty spans.
 */
using System.Text.RegularExpressions;

namespace IronCup.Engine;

/// <summary>A stretch of text in one manner.</summary>
internal readonly record struct MarkupSpan(string Text, float? Size, bool IsBold, Color? Color);

/// <summary>Reads the tags &lt;b&gt;, &lt;size=N&gt; and &lt;color=#RRGGBB&gt;. Anything else is plain text.</summary>
internal static partial class Markup
{
    public static IEnumerable<MarkupSpan> Parse(string text)
    {
        Stack<MarkupSpan> open = new();
        MarkupSpan manner = default;
        var position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            yield return manner with { Text = text[position..tag.Index] };
            position = tag.Index + tag.Length;
            if (tag.Value[1] == '/')
            {
                // Any closing tag undoes the latest opening one, whatever its name; with none
                // open, TryPop resets the manner to plain.
                open.TryPop(out manner);
                continue;
            }

            open.Push(manner);
            manner = tag.Groups["size"].Success ? manner with { Size = float.Parse(tag.Groups["size"].Value) }
                : tag.Groups["color"].Success ? manner with { Color = Color.Hex(tag.Groups["color"].Value) }
                : manner with { IsBold = true };
        }

        yield return manner with { Text = text[position..] };
    }

    [GeneratedRegex(
        "<b>|<size=(?<size>[0-9]{1,3})>|<color=(?<color>#[0-9A-Fa-f]{6}([0-9A-Fa-f]{2})?)>|</(b|size|color)>")]
    private static partial Regex Tag();
}
