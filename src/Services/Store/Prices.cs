using System.Globalization;
using IronCup.Engine;

namespace IronCup.Services;

/// <summary>
/// Words a price as a reader of each language expects it: "$3.50" in English, "3,50 $" in French. The game runs
/// without the system's cultures, so both ways are written out here.
/// </summary>
public static class Prices
{
    private const char NoBreakSpace = '\u00A0';

    /// <summary>The sign of each currency that has one; any other is written as its code.</summary>
    private static readonly Dictionary<string, (string English, string French)> Signs = new()
    {
        ["CAD"] = ("$", "$"),
        ["USD"] = ("US$", $"${NoBreakSpace}US"),
        ["EUR"] = ("€", "€"),
    };

    /// <summary>In the language of the moment.</summary>
    public static string Format(decimal amount, string currency) => Format(amount, currency, Localiser.IsFrench);

    /// <param name="amount">What something costs, never below zero.</param>
    /// <param name="currency">An ISO 4217 code, such as "CAD".</param>
    public static string Format(decimal amount, string currency, bool inFrench)
    {
        var figure = amount.ToString("#,0.00", CultureInfo.InvariantCulture);
        string? sign = Signs.TryGetValue(currency, out var signs) ? inFrench ? signs.French : signs.English : null;
        if (!inFrench)
            return sign is null ? $"{currency}{NoBreakSpace}{figure}" : sign + figure;

        // A decimal comma, and no-break spaces between the thousands and before the sign, so that no line splits it.
        return $"{figure.Replace(',', NoBreakSpace).Replace('.', ',')}{NoBreakSpace}{sign ?? currency}";
    }
}
