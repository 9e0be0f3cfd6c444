using IronCup.Data;
using IronCup.Enums;
using static IronCup.Enums.MOPStatistics;

namespace IronCup.Match;

/// <summary>What one card has earned in a match towards being its most outstanding player.</summary>
public sealed class PlayerMOPStats(FormationPositionNew position)
{
    public readonly FormationPositionNew formationPosition = position;

    /// <summary>The longest field goal, in yards.</summary>
    public int longestKick;

    private readonly List<(MOPStatistics Statistic, float Points)> _actions = [];

    public float TotalPoints => _actions.Sum(action => action.Points);

    public void AddPoints(MOPStatistics statistic, float points) => _actions.Add((statistic, points));

    /// <summary>The figures that matter at the card's position, by their abbreviations; zeroes are left out.</summary>
    public OrderedDictionary<string, string> GetHighlights()
    {
        (string Key, int Figure)[] figures = formationPosition switch
        {
            FormationPositionNew.QB =>
            [
                ("YDS", Yards(QBPassingYards, QBRushingYards)),
                ("TDS", Count(QBPassingTD, QBRushingTD)),
                ("COMP", Count(QBPassingYards)),
            ],
            FormationPositionNew.WR =>
                [("YDS", Yards(PassingYards)), ("TDS", Count(PassingTD)), ("COMP", Count(PassingYards))],
            FormationPositionNew.RB =>
                [("RYDS", Yards(RushingYards)), ("PYDS", Yards(PassingYards)), ("TDS", Count(PassingTD, RushingTD))],
            FormationPositionNew.K => [("LG", longestKick), ("FG", Count(FieldGoal)), ("S", Count(Rouge))],
            _ => [("TKL", Count(Tackle)), ("SCK", Count(Sack)), ("INC", Count(BlockedPass))],
        };
        return new(figures
            .Where(each => each.Figure > 0)
            .Select(each => KeyValuePair.Create(each.Key, $"{each.Figure}")));
    }

    private int Count(params MOPStatistics[] statistics) =>
        _actions.Count(action => statistics.Contains(action.Statistic));

    // Rounded, because a yard's worth of points is not exact in binary.
    private int Yards(params MOPStatistics[] statistics) => (int)MathF.Round(_actions
        .Where(action => statistics.Contains(action.Statistic))
        .Sum(action => action.Points / Constants.PlayerMOPPoints[action.Statistic]));
}
