using IronCup.Enums;

namespace IronCup.Frontend;

/// <summary>One week of the league's calendar.</summary>
public sealed class WeekMapping
{
    public string startDate = "YYYY/MM/DD";
    public WeekEnum weekType = WeekEnum.Regular;
    public int number;

    public DateTime Date => DateTime.Parse(startDate);
}
