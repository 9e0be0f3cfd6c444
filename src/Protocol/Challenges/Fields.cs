using System.Globalization;

namespace IronCup.Protocol;

/// <summary>
/// A forgiving reader of the online texts, in which '*' separates items and ':' the fields of an item.
/// Whatever is missing reads as empty, so reading never fails.
/// </summary>
public readonly struct Fields
{
    public const char ItemSeparator = '*';
    public const char FieldSeparator = ':';

    /// <summary>The challenge counts of an account that has never played.</summary>
    public const string NoChallenges = "0:0:0";

    /// <summary>The rewards text with nothing but its leading placeholder.</summary>
    public const string NoRewards = "0";

    private readonly string[] _parts;

    private Fields(string? text, char separator) => _parts = (text ?? "").Split(separator);

    public int Count => _parts.Length;

    public string this[int position] => position < Count ? _parts[position] : "";

    public static Fields Of(string? item) => new(item, FieldSeparator);

    public static Fields ItemsOf(string? text) => new(text, ItemSeparator);

    /// <summary>The whole number at a position, or null if there is none.</summary>
    public int? Number(int position) =>
        int.TryParse(this[position], CultureInfo.InvariantCulture, out var number) ? number : null;
}
