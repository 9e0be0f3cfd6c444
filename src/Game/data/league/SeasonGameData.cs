using System.Globalization;
using IronCup.Enums;

namespace IronCup.TGX_API;

/// <summary>
/// A fixture. Schedules store the fields; the league's web interface fills them through the properties.
/// </summary>
public sealed class SeasonGameData
{
    public WeekEnum seasonGameType;
    public int weekNumber;
    public DateTime utcDateTime;

    /// <summary>
    /// The day in English. Results are saved under it, so a schedule states it rather than deriving it.
    /// </summary>
    public string date = "";

    public TeamData homeData = new();
    public TeamData awayData = new();

    public int week
    {
        get => weekNumber;
        set => weekNumber = value;
    }

    /// <summary>
    /// Takes the kick-off with its offset and keeps it as local time. It reads back in the general form.
    /// </summary>
    public string date_start
    {
        get => utcDateTime.ToString(CultureInfo.InvariantCulture);
        set
        {
            utcDateTime = DateTime.ParseExact(value, "yyyy-MM-ddTHH:mm:sszzz", CultureInfo.InvariantCulture);
            date = utcDateTime.ToString("MMMM dd, yyyy", CultureInfo.InvariantCulture);
        }
    }

    public TeamData team_1
    {
        get => homeData;
        set => homeData = value;
    }

    public TeamData team_2
    {
        get => awayData;
        set => awayData = value;
    }
}

/// <summary>The reply that lists a season's fixtures.</summary>
public sealed record SeasonRequest(List<SeasonGameData>? data);
