/*
 * Shows both teams' panels and closes the match's timed analytics event. The base class calls
 * ShowMatch during set-up, which picks a panel for each team and fills it; the controller later
 * calls MakeItRain to send gems from the footer's reward text to the header.
 */
using IronCup.Art;
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Match;

namespace IronCup.Frontend;

/// <summary>The winner and the loser of a match, side by side.</summary>
public sealed class GameResultsScreenView : ResultsView
{
    private readonly GameTeamDetails _winningTeam = new("VICTORY");
    private readonly GameTeamDetails _losingTeam = new("DEFEATED");

    /// <summary>
    /// The header is looked up at the time of the shower, because the controller spawns it only
    /// after set-up.
    /// </summary>
    public void MakeItRain(int coinAmount) => CoinShower.Instance.MakeItRain(
        coinAmount, RewardPosition, AfterMatch.ShowerTarget(Scene.Find<HeaderBarView>()));

    protected override void ShowMatch(GameSessionModel data)
    {
        // Only a loss puts the home team in the losing panel. On a tie it takes the winning one,
        // and Fill then overwrites both panels' captions with TIE.
        var (home, away) = data.Result == GameResult.Loss ? (_losingTeam, _winningTeam) : (_winningTeam, _losingTeam);
        Fill(home, data.homeTeam!, data.homeScore);
        Fill(away, data.awayTeam!, data.awayScore);
        if (data.gameType != GameType.Online)
        {
            AnalyticsManager.Instance.EndLogMetric(data.gameType switch
            {
                GameType.Season => AnalyticsKeys.SeasonGame,
                GameType.Practice => AnalyticsKeys.Practice,
                _ => AnalyticsKeys.Quickplay,
            });
        }

        void Fill(GameTeamDetails panel, TeamData team, int score)
        {
            panel.SetFromTeamData(team);
            panel.SetScore(score);
            if (data.Result == GameResult.Tie)
                panel.SetTie();
        }
    }

    protected override void OnContinueSelected()
    {
        // Ends the timed event that SetupResultsScreen began, before the base call leads away from
        // the screen.
        AnalyticsManager.Instance.EndLogMetric(AnalyticsKeys.GameOver);
        base.OnContinueSelected();
    }

    [Template(Constants.Screens.GameResults)]
    private static Node Build() => Mvc.Template<GameResultsScreenView, GameResultsScreenController>(view =>
        Ui.Group(
            Theme.Title("FINAL SCORE").At(Anchor.TopLeft, Space.XL, -88),
            view._winningTeam.Root.At(-220, -36).Entering(from: Entrance.FromLeft),
            view._losingTeam.Root.At(220, -36).Scaled(0.9f).Entering(2),
            view.Footer()));
}
