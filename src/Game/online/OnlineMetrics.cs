using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Online;

/// <summary>The online screens' way to the analytics. A value is sent as it prints, so a bool reads "True".</summary>
internal static class OnlineMetrics
{
    public static void Start(AnalyticsKeys key) => AnalyticsManager.Instance.LogMetric(key, isTimed: true);

    public static void Log(AnalyticsKeys key, params (string Name, object Value)[] details) =>
        AnalyticsManager.Instance.LogMetric(key, Table(details));

    public static void End(AnalyticsKeys key, params (string Name, object Value)[] details) =>
        AnalyticsManager.Instance.EndLogMetric(key, Table(details));

    /// <summary>Ends the multiplayer screen's timed event.</summary>
    public static void TriggerNavigateAwayAnalytics(string navigation) =>
        End(AnalyticsKeys.MP_Screen, ("navigation", navigation));

    /// <summary>Whether the player's lineups are rated above an opponent's.</summary>
    public static (string, object)[] SkillsAgainst(OnlineData.Opponent opponent) =>
    [
        ("higher_current_skl", opponent.CurrentTeamSKL < RosterManager.Instance.GetCurrentLineUpTeamSKL()),
        ("higher_best_skl", opponent.BestTeamSKL < RosterManager.Instance.GetBestLineUpTeamSKL()),
    ];

    public static void LogPaid(object challenger, object matchmaking) => Log(
        AnalyticsKeys.MP_PayToPlay,
        ("challenger", challenger),
        ("success", "true"),
        ("enough_gems", "true"),
        ("gem_store", "false"),
        ("matchmaking", matchmaking));

    private static Dictionary<string, string> Table((string Name, object Value)[] details) =>
        details.ToDictionary(detail => detail.Name, detail => $"{detail.Value}");
}
