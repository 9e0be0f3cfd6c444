/*
 * Turns the favourite team's games outside the preseason into tiles when the screen opens, then
 * handles the ways off it. TileFor fills a tile from the fixture and its saved result,
 * GenerateGamesData decides whether it can be played, and the view builds its button. When a
 * playable tile is picked, the view fills the shared game session before its event arrives here,
 * whereas a practice match is filled in by this controller. Both then go through LeaveForMatch,
 * which reads that session to choose the versus screen.
 */
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Match;
using SeasonGameData = IronCup.TGX_API.SeasonGameData;

namespace IronCup.Frontend;

/// <summary>Turns the schedule and its results into tiles, and starts season and practice matches.</summary>
public sealed class GameSelectorController : Controller<GameSelectorModel, GameSelectorView>
{
    /// <summary>While a preference of this name exists, every game can be played.</summary>
    public const string UnlockAllGames = "UnlockAllGames";

    private const float MusicFadeSeconds = 3;

    private static GameSessionModel Session => DataManager.Instance.GameSession;

    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnBackCallback += Back;
        View.OnButtonSelectedCallback += GameSelectedCallback;
        View.OnPracticeCallback += PracticeSelectedCallback;
        View.OnMyTeamCallback += MyTeamSelectedCallback;
        GenerateGamesData(Model.seasonData);
        CreateHeaderBar();
    }

    private static SeasonGameButtonModel TileFor(SeasonGameData game)
    {
        DataManager.Instance.PlayerData.scoreData.GetEntry(game.date, out var score);
        var tile = new SeasonGameButtonModel
        {
            dateUnformatted = game.date,
            utcDateTime = game.utcDateTime,
            week = game.weekNumber,
            homeTeam = game.homeData.team,
            awayTeam = game.awayData.team,
            gems = Constants.Currency.WIN_MATCH_GEMS,
            score = score,
        };
        // Only these two kinds get post-season art and a drawn opponent. A semi-final takes the
        // other branch, so its tile shows a week number and counts as a regular game.
        if (game.seasonGameType is WeekEnum.Finals or WeekEnum.IronCup)
            MakePostSeason(tile, game.seasonGameType);
        else
            MakeRegular(tile);
        return tile;
    }

    private static void MakeRegular(SeasonGameButtonModel tile)
    {
        var otherSide = tile.homeTeam == FavouriteTeam.Id ? tile.awayTeam : tile.homeTeam;
        var opponent = DataManager.Instance.GetTeamData(otherSide);
        tile.weekType = WeekEnum.Regular;
        tile.date = $"{Localiser.Get("WEEK")} {tile.week}";
        tile.opponent = opponent;
        tile.teamText = opponent?.fullTeamName ?? "";
        tile.background = opponent?.uiBackground;
        tile.logo = opponent?.teamID == Team.Redrock ? opponent.logoOnColor : opponent?.LogoVersusScreen;
    }

    private static void MakePostSeason(SeasonGameButtonModel tile, WeekEnum kind)
    {
        var isEnglish = Localiser.Language == Constants.Languages.ENGLISH_CA;
        var playoffCrest = isEnglish ? "UI/PostSeason/Playoff_Crest" : "UI/PostSeason/Playoff_Crest_FR";
        var (label, background, crest, prize) = kind == WeekEnum.IronCup
            ? ("IRON CUP", "UI/PostSeason/Background_Ironcup", "UI/PostSeason/IronCup_Crest",
                Constants.Currency.WIN_IRON_CUP_GEMS)
            : ("PLAYOFF_FINALS", "UI/PostSeason/Background_Playoff", playoffCrest,
                Constants.Currency.WIN_PLAYOFFS_GEMS);
        tile.weekType = kind;
        tile.date = Localiser.Get(label);
        // The drawn club replaces the schedule's away team and, being remembered, stays the same
        // on later visits. The schedule has to name the favourite team as home here, since the
        // view otherwise takes the away side as the player's own.
        tile.awayTeam = PostSeason.GetPostSeasonOpponent(FavouriteTeam.Id, sameDivision: kind == WeekEnum.Finals);
        tile.opponent = DataManager.Instance.GetTeamData(tile.awayTeam);
        tile.background = Assets.Shipped<Sprite>(background);
        tile.logo = Assets.Shipped<Sprite>(crest);
        // A game with a result keeps the ordinary match gems from TileFor, so playing it again
        // does not offer the prize a second time.
        if (tile.score is null)
            tile.gems = prize;
    }

    private void GenerateGamesData(SeasonData season)
    {
        var tiles = Model.seasonGameBtns;
        foreach (var game in season.seasonGames.Where(game => game.seasonGameType != WeekEnum.Preseason))
        {
            var tile = TileFor(game);
            // Worked out before the tile joins the list, so that only earlier games count, and
            // before its button is built, which picks a handler by it. With results for just the
            // first three games, the fourth is playable and the fifth locked. A lost game opens
            // the next one too.
            tile.isPlayable = Preferences.Has(UnlockAllGames) || tiles.TrueForAll(earlier => earlier.score is not null);
            tiles.Add(tile);
            View.GenerateButton(tile);
        }

        View.UpdateContentRect(tiles.Count + 1);
        // With no gaps in the results, their count is the index of the first unplayed game. Once
        // all are played it points past the last tile, and the view leaves the row where it is.
        View.ScrollToGameTile(tiles.Count(tile => tile.score is not null));
    }

    private void CreateHeaderBar() =>
        HeaderBarView.WithBack(Node, Back)?.ReportNavigation(GameSelectorView.TriggerNavigateAwayAnalytics);

    private void GameSelectedCallback()
    {
        GameSelectorView.TriggerNavigateAwayAnalytics("season_match");
        ClearScheduleButtons();
        AudioManager.Instance.PlayBGM("", crossfadeDuration: MusicFadeSeconds);
        LeaveForMatch();
    }

    private void PracticeSelectedCallback()
    {
        GameSelectorView.TriggerNavigateAwayAnalytics("practice_match");
        AudioManager.Instance.PlayPageTurn();
        var opponent = Utils.RandomExcluding(FavouriteTeam.Id);
        Session.PopulateTeams(FavouriteTeam.Id, opponent, GameType.Practice);
        Session.gemsForMatch = Constants.Currency.WIN_MATCH_GEMS;
        Log.Info($"Ready to quick play with team '{opponent}'");
        LeaveForMatch();
    }

    private void LeaveForMatch()
    {
        ViewManager.LoadScreen(Session.IsIronCup ? GameScreen.VersusScreen_IronCup : GameScreen.VersusScreen);
        ViewManager.Close(this);
        DataManager.Instance.ClearTeamCache();
    }

    private void MyTeamSelectedCallback() => TransitionToView(GameScreen.MyCollectionScreen);

    private void Back()
    {
        ClearScheduleButtons();
        TransitionToView(GameScreen.PlayMenuScreen);
    }

    private void TransitionToView(GameScreen newView)
    {
        AudioManager.Instance.PlayPageTurn();
        Transition.Behind(() =>
        {
            var next = ViewManager.LoadScreen(newView);
            ViewManager.Close(this);
            // Only the collection screen is told where it was opened from; for the play menu there
            // is no such view, so nothing is assigned.
            next?.View<MyCollectionScreenView>()?.previousScreen = GameScreen.GameSelector;
        });
    }

    private void ClearScheduleButtons() => Model.seasonGameBtns.ForEach(tile => tile.Delete());
}
