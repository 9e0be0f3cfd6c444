/*
 * Runs the common set-up of a results screen: it stops the match timer, makes sure there are
 * teams, lets the subclass show them, logs the outcome and writes the reward. Footer must have
 * been built first, as it creates the reward text. Continue reaches the controller through
 * OnContinueCallback.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Match;

namespace IronCup.Frontend;

/// <summary>What the two older results screens share: they close a match's books and show its reward.</summary>
public abstract class ResultsView : View
{
    private Text _rewardText = null!;

    public event Action? OnContinueCallback;

    protected Vector3 RewardPosition => _rewardText.Node.Position;

    public void SetupResultsScreen(GameSessionModel? data)
    {
        if (data is null)
        {
            Log.Error("Data is null!");
            return;
        }

        data.EndMatchTimer();
        if (data.homeTeam is null || data.awayTeam is null)
        {
            Log.Error("Null error on teams!");
            data.PopulateTeams(Team.Kingsbridge, Team.Lakeshore, GameType.Quickplay);
        }

        ShowMatch(data);
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.GameOver, isTimed: true, dict: new()
        {
            ["result"] = data.Result == GameResult.Win ? "win" : "loss",
            ["points_for"] = $"{data.homeScore}",
            ["points_against"] = $"{data.awayScore}",
            ["match_time"] = $"{data.matchTime}",
        });
        // Cleared only after the log entry above has read it.
        data.matchTime = 0;
        // Written to the session itself, before the text below and before the controller pays, so
        // the sum shown and the sum paid agree.
        if (data.Result == GameResult.Loss)
            data.gemsForMatch = Constants.Currency.LOST_MATCH_GEMS;
        _rewardText.Value = $"+{data.gemsForMatch}";
    }

    /// <summary>Shows the match, whose teams are known, and ends its timed event.</summary>
    protected abstract void ShowMatch(GameSessionModel data);

    /// <summary>
    /// Overrides do their own closing work first and then call this, since the callback starts the
    /// departure.
    /// </summary>
    protected virtual void OnContinueSelected()
    {
        AudioManager.Instance.PlayUIDoneButton();
        OnContinueCallback?.Invoke();
    }

    protected UiNode Footer() => Ui.Row(Space.S,
            Theme.Strip(Theme.GemAmount(44).As(out _rewardText)).Sized(230, 62),
            Theme.PrimaryButton("CONTINUE", OnContinueSelected).Sized(260, 58).Named("Continue"))
        .At(Anchor.BottomRight, -Space.Margin, Space.L);
}
