/*
 * Fills the versus card from the current GameSession and hands over to the match when the view
 * raises its continue callback. OnInitialize subscribes ContinueToMatch, sets both teams and the
 * occasion, and prepares the stadium. ContinueToMatch logs the start, starts the timer, closes the
 * views and launches gameplay, which reads the same session.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Match;
using IronCup.Sim;

namespace IronCup.Frontend;

/// <summary>Introduces a match against the computer, and then starts it.</summary>
public sealed class VersusScreenController : Controller<VersusScreenModel, VersusScreenView>
{
    private static GameSessionModel Session => DataManager.Instance.GameSession;

    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnContinueCallback += ContinueToMatch;
        PregameAd.CheckForAdView(PregameAd.WholeMatch);
        View.SetHomeTeam(Session.homeTeam?.teamID ?? Team.Kingsbridge);
        View.SetAwayTeam(Session.awayTeam?.teamID ?? Team.Lakeshore);
        // The game type is settled before the week is read, so a Quickplay session whose week says
        // Finals still shows QUICK PLAY. Only Season games reach the last three arms.
        View.SetOccasion(Session switch
        {
            { gameType: GameType.Practice } => Localiser.Get("PRACTICE"),
            { gameType: not GameType.Season } => Localiser.Get("QUICK PLAY"),
            { weekType: WeekEnum.IronCup } => Localiser.Get("THE CHAMPIONSHIP GAME"),
            { weekType: WeekEnum.Finals } => Localiser.Get("PLAYOFF_FINALS"),
            _ => $"{Localiser.Get("WEEK")} {Session.weekNumber}",
        });
        Field.PrepareStadium(Session.IsIronCup);
    }

    private static void ContinueToMatch()
    {
        LogMatchStart();
        Session.StartMatchTimer();
        // Runs before LaunchGameplay opens the match screen, so the pop cannot take that screen
        // away.
        ViewManager.PopViews();
        Game.LaunchGameplay();
    }

    private static void LogMatchStart()
    {
        var (analytics, player) = (AnalyticsManager.Instance, DataManager.Instance.PlayerData);
        switch (Session.gameType)
        {
            case GameType.Season:
                // A regular week is logged by its number, such as 3, and any other by its enum
                // name, such as Finals.
                var isRegular = Session.weekType == WeekEnum.Regular;
                analytics.LogMetric(AnalyticsKeys.SeasonGame, isTimed: true, dict: new()
                {
                    ["match_week"] = isRegular ? $"{Session.weekNumber}" : $"{Session.weekType}",
                    ["rematch"] = player.scoreData.ScoreEntryExists(player.currentGameDate).ToString(),
                });
                break;
            case GameType.Quickplay:
                analytics.LogMetric(AnalyticsKeys.Quickplay, "opponent", Session.awayTeam?.abbreviation, isTimed: true);
                break;
            case GameType.Practice:
                analytics.LogMetric(AnalyticsKeys.Practice, isTimed: true);
                break;
        }
    }
}
