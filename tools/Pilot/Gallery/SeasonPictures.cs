/*
 * Pictures a season from the play menu through the game selector and the versus screen to the
 * statistics after a match. Each method starts from the main menu or a new match, then changes the
 * player's data or the running match before the screen that shows it comes up. That order matters,
 * because a screen is pictured in the state it finds when it opens.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.Piloting;

internal static class SeasonPictures
{
    [Picture("PlayMenuScreen")]
    private static void PlayMenu(Pilot pilot)
    {
        pilot.StartAtMainMenu();
        pilot.Open(GameScreen.PlayMenuScreen);
        pilot.Wait(1);
        pilot.Snap("PlayMenuScreen");

        var progress = DataManager.Instance.FTUXData;
        // StartAtMainMenu sets every tutorial flag, so these two are cleared and the screen is
        // opened again before its tutorial is played.
        progress.MyTeamFTUXCompleted = progress.SeasonTutorialViewComplete = false;
        pilot.Open(GameScreen.PlayMenuScreen);
        pilot.PlayMenuTutorial((step, text) =>
        {
            pilot.Wait(1.3f);
            pilot.Snap($"{step}-{text}");
        });
    }

    [Picture("GameSelector")]
    private static void Season(Pilot pilot)
    {
        pilot.StartAtMainMenu();
        ShowAfter(wins: 0, "GameSelector-New");
        pilot.Tap("Week4");
        pilot.Wait(0.6f);
        pilot.Snap("GameSelector-Locked");
        pilot.Tap("Left");
        pilot.WinSeasonGames(5);
        // The index counts from zero, so this enters a score of 11 and 16 for the sixth game, on
        // top of the five wins.
        DataManager.Instance.PlayerData.scoreData.AddEntry(SeasonData.OfFavouriteTeam().seasonGames[5].date, 11, 16);
        ShowAfter(wins: 5, "GameSelector");
        ShowAfter(wins: 16, "GameSelector-PostSeason");

        void ShowAfter(int wins, string name)
        {
            pilot.WinSeasonGames(wins);
            pilot.Open(GameScreen.GameSelector);
            pilot.Wait(1);
            pilot.Snap(name);
        }
    }

    [Picture("VersusScreen")]
    private static void Versus(Pilot pilot)
    {
        pilot.StartAtMainMenu();
        foreach (var (wins, week, name) in new[] { (0, 2, "VersusScreen"), (17, 20, "VersusScreen_IronCup") })
        {
            AdManager.ShowAds = false;
            pilot.WinSeasonGames(wins);
            pilot.Open(GameScreen.GameSelector);
            pilot.TapWeek(week);
            pilot.Wait(2.5f);
            pilot.Snap(name);
        }
    }

    [Picture("GameStatsScreen")]
    private static void PostMatch(Pilot pilot)
    {
        pilot.StartMatch();
        var passer = pilot.Match.homeRoster[Constants.OffensePlayerCardMappings[Players.Player2]];
        var hasBall = !pilot.Match.CurrentlyPlayingDefense;
        foreach (var yards in new[] { 18, 31, 9, 24 })
            Credit(MOPStatistics.QBPassingYards, yards);
        Credit(MOPStatistics.QBPassingTD, 1);
        pilot.Match.gemsForMatch = Constants.Currency.WIN_MATCH_GEMS;
        pilot.SkipMatch(14, 8);
        pilot.Wait(1);
        pilot.Snap("GameStatsScreen");

        AdManager.ShowAds = false;
        pilot.StartMatch(Team.Prairieland);
        pilot.SkipMatch(3, 16);
        pilot.Snap("GameStatsScreen-Loss");

        // Points are the count times the statistic's own rate, so the four passes add up to 18 +
        // 31 + 9 + 24 = 82 yards at the passing rate.
        void Credit(MOPStatistics statistic, int count) =>
            pilot.Match.AddMOPStat(passer, statistic, count * Constants.PlayerMOPPoints[statistic], hasBall);
    }
}
