using IronCup.Data;
using IronCup.Enums;
using IronCup.Match;

namespace IronCup.Frontend;

/// <summary>The player hoisting the Iron Cup, and the reward for it.</summary>
public sealed partial class GameResultsIroncupScreenView : ResultsView
{
    protected override void ShowMatch(GameSessionModel data) =>
        AnalyticsManager.Instance.EndLogMetric(AnalyticsKeys.SeasonGame);
}
