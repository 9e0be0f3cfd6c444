using System.Diagnostics.CodeAnalysis;

namespace IronCup.Data;

/// <summary>A model that can turn itself into a flat dictionary of texts, and back.</summary>
public abstract class SaveLoadModel : Model
{
    /// <summary>
    /// In characters: how much of a value that will not parse the log quotes. Enough to recognise it; a damaged file
    /// may hold megabytes of anything in one value.
    /// </summary>
    public const int QuotedLength = 120;

    public abstract Dictionary<string, string> Save();

    /// <param name="data">Null when the save file was missing or unreadable.</param>
    public abstract void Load(Dictionary<string, string>? data);

    /// <summary>Whether there is anything to load; warns when there is not.</summary>
    protected static bool HasData([NotNullWhen(true)] Dictionary<string, string>? data)
    {
        if (data is null)
            Log.Warning("Trying to load null data.");

        return data is not null;
    }

    /// <summary>Reads a member's exact name or a number. Any other text is logged and gives the fallback.</summary>
    protected static T ParseOr<T>(string text, T fallback)
        where T : struct, Enum
    {
        try
        {
            return Enum.Parse<T>(text);
        }
        catch (Exception failure) when (failure is ArgumentException or OverflowException)
        {
            Log.Warning(Log.Quote(failure.Message, QuotedLength));
            return fallback;
        }
    }
}
