using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The league's calendar: which week a date falls in, and what that week is called.</summary>
public sealed class WeekManager : Manager
{
    private const string CalendarPath = "Data/Calendar";

    private List<WeekMapping> _weeks = [];

    public static WeekManager Instance { get; private set; } = null!;

    public override void Init()
    {
        Instance = this;
        _weeks = Assets.Require<List<WeekMapping>>(CalendarPath);
    }

    /// <summary>Null before the season's first week.</summary>
    public WeekMapping? GetWeekForDate(DateTime date) => _weeks.FindLast(week => week.Date <= date);

    public string? GetDateForWeekNumber(int weekNum) => _weeks.Find(week => week.number == weekNum)?.startDate;

    /// <param name="separator">Goes between a title and a subtitle; no kind of week has both.</param>
    public string GetPrettyDateFormat(WeekMapping? mapping, string separator) => mapping?.weekType switch
    {
        WeekEnum.Preseason => $"{Localiser.Get("PRESEASON WEEK")} {mapping.number}",
        WeekEnum.Regular => $"{Localiser.Get("WEEK")} {mapping.number}",
        WeekEnum.SemiFinals => Localiser.Get("SEMIFINALS").ToUpperInvariant(),
        WeekEnum.Finals => Localiser.Get("FINALS").ToUpperInvariant(),
        WeekEnum.IronCup => $"{Localiser.Get("IRON CUP")} {mapping.number}".ToUpperInvariant(),
        _ => "",
    };
}
