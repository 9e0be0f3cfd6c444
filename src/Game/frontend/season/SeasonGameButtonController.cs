/*
 * Copies a season game's model onto its tile and passes a press on, with that model, to whoever
 * listens. RefreshView does the painting, both at the start and whenever the model changes.
 * Whether a press starts a match or explains the lock is decided by the subscriber.
 */
using IronCup.Enums;

namespace IronCup.Frontend;

/// <summary>Paints a season tile from its game, and reports that it was picked.</summary>
public sealed class SeasonGameButtonController : Controller<SeasonGameButtonModel, SeasonGameButtonView>
{
    private static readonly Color PostSeasonRed = Color.Hex("#C0162B");

    public event Action<SeasonGameButtonModel>? OnGameSelected;

    public void OnGamePressed() => OnGameSelected?.Invoke(Model);

    protected override void OnInitialize()
    {
        // Comes before the first refresh because it hides the lock, which the refresh may have to
        // show.
        View.Initialize();
        RefreshView();
        View.PlayButton.Clicked += OnGamePressed;
    }

    protected override void OnModelChanged() => RefreshView();

    private void RefreshView()
    {
        View.SetGameDate(Model.date);
        View.SetGemReward(Model.gems);
        View.SetOutlineColor(Color.White);
        if (Model.opponent is { } opponent)
        {
            var isPostSeason = Model.weekType is WeekEnum.Finals or WeekEnum.IronCup;
            // These two clubs use their primary colour instead of the banner colour; a post-season
            // game overrides either with red.
            var banner = opponent.teamID is Team.Redrock or Team.Prairieland
                ? opponent.primaryColor
                : opponent.seasonBannerColor;
            View.SetGameDateColors(isPostSeason ? PostSeasonRed : banner, Color.White);
            View.SetGameTeamColors(isPostSeason ? PostSeasonRed : Color.Black, Color.White);
            View.SetTeamBackground(Model.background);
            View.SetTeamLogo(Model.logo);
            View.SetTeamText(Model.teamText);
        }
        else
        {
            View.SetGameDateColors(Color.White, Color.White);
        }

        // A result wins over a lock, so a game that has been played shows its score even when an
        // earlier one has none.
        if (Model.score is { } score)
            View.SetGameResults(score.playerScore, score.opponentScore);
        else if (!Model.isPlayable)
            View.SetGameLocked();
    }
}
