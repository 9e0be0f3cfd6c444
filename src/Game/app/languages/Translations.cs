namespace IronCup.Frame;

/// <summary>The rows that the <see cref="LocalizationManager"/> fills its table with.</summary>
public sealed class Translations
{
    public const string Path = "Data/Translations";

    // The sheet that the rows were taken from.
    public string SheetName = "";
    public string WorksheetName = "";

    public TranslationsData[] dataArray = [];
}

/// <summary>One text in both languages: a row of the table of the same name.</summary>
public sealed class TranslationsData
{
    public string Key { get; init; } = "";

    public string English { get; init; } = "";

    public string French { get; init; } = "";
}
