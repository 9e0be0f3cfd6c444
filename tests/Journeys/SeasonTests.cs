/*
 * Drives the season and the matches beside it through the game's own controls, then checks the
 * recorded scores and the gems. The constructor puts each test at the main menu with no gems, and
 * OpenSeason then sets how many games are already won. Play taps a week, skips its match to a
 * given score and returns what Collect measured as paid. Player and Tiles look up the current data
 * on each use, so a reading taken after a match or a restart is not a stale one.
 */
using IronCup.Art;
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.Journeys;

/// <summary>The season, the matches beside it, and what each of them records and pays.</summary>
public sealed class SeasonTests : IDisposable
{
    /// <summary>
    /// Week numbers run ahead of the count of games: sixteen wins open week 19, which is the
    /// seventeenth match.
    /// </summary>
    private const int FinalWeek = 19;
    private const int CupWeek = 20;
    private const string Champions = "PlaySelector/Champions";

    private readonly Pilot _pilot = new();

    public SeasonTests() => _pilot.StartAtMainMenu(Team.Kingsbridge, gems: 0);

    private static PlayerDataModel Player => DataManager.Instance.PlayerData;

    /// <summary>
    /// Waits for the season screen's controller before reading its model, so it can be used
    /// straight after a match while the screen is still coming back.
    /// </summary>
    private List<SeasonGameButtonModel> Tiles => _pilot.Until<GameSelectorController>().Model.seasonGameBtns;

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void ALossUnlocksTheNextWeekAndTheSecondMatchBringsAnAdvertAndTheWelcomeBundle()
    {
        OpenSeason(wins: 0);
        _pilot.TapWeek(2);
        _pilot.Find(Localiser.Get("WIN PREVIOUS GAME"));
        _pilot.Tap("GOT IT!");

        // A draw counts as a defeat: 8-8 pays the loser's 50, and week 2 opens all the same.
        Assert.Equal(50, Play(week: 1, 8, 8));
        Assert.True(_pilot.Sees("DEFEATED"));

        // The advert can only be looked for once one is ready, so this wait must come before the
        // second match is tapped.
        _pilot.Until(() => AdManager.IsAdReady);
        _pilot.TapWeek(2);
        _pilot.Find("Advert");
        _pilot.SkipMatch(14, 8);
        Assert.True(_pilot.CollectReward());
        // 50 for the drawn first week and 75 for the win in the second.
        Assert.Equal(125, Player.Gems);

        _pilot.TapWeek(1);
        _pilot.SkipMatch(6, 3);
        Assert.False(_pilot.CollectReward());
        // The replayed week 1 takes the place of its 8-8 instead of adding a third entry, and the
        // weeks stay in order.
        Assert.Equal("June 09, 2018~6~3~June 16, 2018~14~8~", Player.scoreData.ToString());
    }

    /// <summary>Every outline white, no tile framed, the post-season's bars red, and all of it opaque.</summary>
    [Fact]
    public void ANewSeasonOpensOnItsFirstTileAndDrawsEveryTileOpaque()
    {
        OpenSeason(wins: 0);
        var screen = _pilot.Until<GameSelectorView>();
        // Positions and opacities are still changing during the transition, so measuring waits
        // until it is over.
        _pilot.Until(() => !Transition.Instance.IsTransitioning);
        _pilot.Wait(1);
        var tiles = screen.Node.GetAllInChildren<SeasonGameButtonView>().ToList();
        var scroll = screen.Node.SelfAndDescendants().OfType<UiNode>().Single(node => node.Name == "Scroll");
        // Compared to one decimal place, as layout arithmetic need not give exactly equal floats.
        Assert.Equal(scroll.ScreenRect.Center.X, tiles[0].UiNode.ScreenRect.Center.X, 1);

        var postSeasonRed = Color.Hex("#C0162B");
        var (expected, drawn) = (new List<string>(), new List<string>());
        // Views and models are paired by position. Collecting the lines first lets one failure
        // show all the tiles that differ, not just the first.
        foreach (var (tile, game) in tiles.Zip(Tiles))
        {
            var isPostSeason = game.weekType != WeekEnum.Regular;
            foreach (var (part, colour) in new[] { ("Outline", Color.White), ("DateBackground", postSeasonRed),
                         ("TeamBar", postSeasonRed) }.Take(isPostSeason ? 3 : 1))
            {
                expected.Add($"{game.date} {part} {colour} 1 unframed");
                drawn.Add($"{game.date} {part} {Look(tile, part)} "
                    + (tile.Node.GetInChildren<TileLook>()!.IsSelected ? "framed" : "unframed"));
            }
        }

        Assert.Equal(expected, drawn);

        static string Look(SeasonGameButtonView tile, string name)
        {
            var part = tile.Node.SelfAndDescendants().Single(node => node.Name == name);
            // Opacity multiplies down the tree, so a part at 0.5 inside a group at 0.5 would show
            // as 0.25. The walk stops below the tile's own node, and the nodes on the way must be
            // UiNodes for the cast to hold.
            var opacity = 1f;
            for (var node = part; node != tile.Node; node = node.Parent!)
                opacity *= ((UiNode)node).Opacity;
            return $"{part.Get<Image>()!.Color} {opacity}";
        }
    }

    [Fact]
    public void ThePostSeasonMustBeWonAndPaysItsPrizesOnce()
    {
        OpenSeason(wins: 16);
        Assert.Equal(50, Play(FinalWeek, 8, 14));
        // After the lost week 19 it can be played again for its full 200, while the cup, worth
        // 300, stays locked.
        Assert.Equal([(true, 200), (false, 300)], Tiles.TakeLast(2).Select(tile => (tile.isPlayable, tile.gems)));
        Assert.Equal(200, Play(FinalWeek, 14, 8));
        // Kept from before the cup, which replaces the match's away team; the reset season is
        // later expected to offer this same opponent in week 19.
        var finalist = _pilot.Match.awayTeam!;

        _pilot.TapWeek(CupWeek);
        _pilot.Find("THE CHAMPIONSHIP GAME");
        _pilot.AwaitKickOff();
        _pilot.FinishMatch(14, 8);
        _pilot.Find(Champions);
        _pilot.AwaitPostMatch();
        Assert.Equal(300, Collect());
        Assert.Equal((Division.East, Division.West), (finalist.division, _pilot.Match.awayTeam!.division));
        // Sixteen wins, the final and the cup make 18: the lost attempt at week 19 leaves no entry
        // of its own.
        Assert.Equal(18, Player.scoreData.scores.Count);
        // With the cup won, the two post-season tiles drop to the ordinary 75, so their prizes
        // cannot be earned again.
        Assert.All(Tiles, tile => Assert.Equal(75, tile.gems));

        foreach (var control in new[] { "HeaderBar/Menu", "RESET SEASON", "YES" })
            _pilot.Tap(control);
        _pilot.Until<MainMenuScreenView>();
        OpenSeason(wins: 0);
        // The reset clears the scores but not the gems: 50 + 200 + 300 = 550. The sixteen wins
        // that were set up paid nothing.
        Assert.Equal((0, 550, finalist.teamID), (Player.scoreData.scores.Count, Player.Gems, Tiles[^2].awayTeam));
    }

    [Fact]
    public void SideMatchesAfterAnAbandonedCupAreNotTakenForIt()
    {
        OpenSeason(wins: 17);
        // Taken before the cup is begun, to show at the end that neither quitting it nor the side
        // matches touched the season.
        var results = Player.scoreData.ToString();
        _pilot.TapWeek(CupWeek);
        _pilot.AwaitKickOff();
        _pilot.Tap("Pause");
        _pilot.Tap("QUIT GAME");

        _pilot.Tap("PlayMenuScreen/QuickPlay");
        _pilot.AwaitKickOff();
        _pilot.FinishMatch(14, 8);
        // Waits for either outcome, so a wrong celebration fails on the next line instead of being
        // missed or running into a timeout.
        _pilot.Until(() => _pilot.Sees(Champions) || Scene.Find<GameStatsScreenView>() is not null);
        Assert.False(_pilot.Sees(Champions));
        _pilot.AwaitPostMatch();
        Assert.Equal(75, Collect());

        // Puts the cup's prize back on the match by hand; the practice match must set its own 75
        // over it.
        _pilot.Match.gemsForMatch = 300;
        foreach (var control in new[] { "MainMenuScreen/Play", "PlayMenuScreen/Season", "PRACTICE" })
            _pilot.Tap(control);
        _pilot.SkipMatch(14, 8);
        Assert.Equal(75, Collect());
        _pilot.Until<GameSelectorView>();
        Assert.Equal(results, Player.scoreData.ToString());
    }

    [Theory]
    [InlineData(true, true, 150)]
    [InlineData(true, false, 75)]
    [InlineData(false, false, 150)]
    public void TheRewardIsDoubledByAVideoOrByRemovingAdsAndIsPaidOnce(bool showsAds, bool watches, int paid)
    {
        // The video button depends on a rewarded advert being there, so the wait comes before the
        // match.
        _pilot.Until(() => AdManager.IsRewardedAdReady);
        AdManager.ShowAds = showsAds;
        OpenSeason(wins: 0);
        _pilot.TapWeek(1);
        var screen = _pilot.SkipMatch(14, 8);
        // Without adverts there is no video to offer, and the reward is already doubled: 2 * 75 =
        // 150.
        Assert.Equal(showsAds, _pilot.Sees("Video"));
        if (watches)
        {
            _pilot.Tap("Video");
            _pilot.Find("RemoveAds");
            // The video is followed by an offer to remove adverts. It is closed here, and the
            // reward screen must be on top again before Continue can be tapped.
            ViewManager.PopView(withAnimation: false);
            _pilot.Until(() => ViewManager.GetLastView()?.view == screen);
        }

        _pilot.Tap("Continue");
        // A second, hasty tap, which must not pay the reward again.
        _pilot.Tap("Continue");
        // The button may be gone or merely out of reach. Find runs only if it is seen, since it
        // would otherwise look for something absent.
        Assert.False(_pilot.Sees("Video") && _pilot.Reaches(_pilot.Find("Video")));
        _pilot.Until<GameSelectorView>();
        _pilot.Wait(3);
        // The gems are read after a restart, so the sum checked is the one that was saved.
        _pilot.Restart();
        Assert.Equal(paid, Player.Gems);
    }

    [Fact]
    public void TheSettingsOverAnUnpaidRewardOnlySwitchTheSound()
    {
        OpenSeason(wins: 0);
        _pilot.TapWeek(1);
        _pilot.SkipMatch(14, 8);
        _pilot.Tap("HeaderBar/Menu");
        _pilot.Until<SettingsModalView>();
        _pilot.Wait(0.5f);

        // Find must succeed for each button, so they are still there but cannot be reached:
        // leaving or resetting now would strand the unpaid reward.
        Assert.All(["MY TEAM", "CHANGE TEAM", "HOW TO PLAY", "LANGUAGE", "RESET SEASON"],
            button => Assert.False(_pilot.Reaches(_pilot.Find(button))));
        Assert.True(_pilot.Reaches(_pilot.Find("MUSIC")));
        _pilot.Tap("Close");
        Assert.False(_pilot.CollectReward());
        Assert.Equal(75, Player.Gems);
    }

    [Fact]
    public void TakingTheWelcomeBundleLeadsToItsPurchaseWithTheRewardPaid()
    {
        // One game already counted makes the next match the second, which is the one that brings
        // the welcome bundle.
        Preferences.Set(Constants.GAMES_PLAYED, 1);
        OpenSeason(wins: 0);
        _pilot.TapWeek(1);
        _pilot.SkipMatch(14, 8);
        _pilot.Tap("Continue");
        _pilot.Tap("BuyBundle");
        _pilot.Until<StoreScreenView>();
        // The 75 gems are paid although the player left for the store, and the bundle is marked as
        // shown.
        Assert.Equal((75, 1), (Player.Gems, Preferences.GetInt(Constants.SHOWN_WELCOME_BUNDLE_MODAL)));
    }

    [Fact]
    public void MyTeamReturnsToTheSeasonWhichReturnsToThePlayMenu()
    {
        OpenSeason(wins: 0);
        _pilot.Tap("MY TEAM");
        _pilot.Until<MyCollectionScreenView>();
        _pilot.Tap("HeaderBar/Back");
        _pilot.Tap("GameSelectorScreen/Back");
        _pilot.Until<PlayMenuView>();
        // Going back must unwind the screens, not pile new ones on the old: the play menu is alone
        // on the stack.
        Assert.Single(ViewManager.Stack);
    }

    [Fact]
    public void AnOnlineAnswerIsIgnoredOnceThePlayerHasGoneElsewhere()
    {
        _pilot.Until(() => AdManager.IsAdReady);
        _pilot.Open(GameScreen.PlayMenuScreen);

        // No answer can come within the frame of the click, so this is sure to be first.
        _pilot.Find("Row/Online").Require<Button>().Clicked += () => ViewManager.LoadScreen(GameScreen.CardStore);
        _pilot.Tap("Row/Online");
        // Time for the server's answer to arrive, so that the stack checked next shows it was
        // ignored.
        _pilot.Wait(4);
        Assert.Equal(
            [typeof(PlayMenuView), typeof(PackStoreScreenView)],
            ViewManager.Stack.Select(entry => entry.view!.GetType()));

        ViewManager.PopView(withAnimation: false);
        Assert.True(_pilot.Reaches(_pilot.Find("Row/Online")));
    }

    [Fact]
    public void AnOutageIsExplainedAndLeavesTheOnlineTileToBeTriedAgain()
    {
        _pilot.Until(() => AdManager.IsAdReady);
        _pilot.Open(GameScreen.PlayMenuScreen);
        _pilot.Expect(@"\[BackendServer\]OnError");
        _pilot.Server!.Stop();
        _pilot.Tap("Row/Online");
        _pilot.Find(Localiser.Get("DISCONNECTED"));
        _pilot.Tap("OK");
        _pilot.Until(() => _pilot.Reaches(_pilot.Find("Row/Online")));
    }

    [Fact]
    public void TheLegacyGiftIsPaidOnceEvenIfTheGameIsClosedWhileItFalls()
    {
        // Sets up a player whose gift is still owed, which the main menu then offers.
        Player.SetLegacyRewardEarned(false);
        DataManager.Instance.FTUXData.InitialGemsRewarded = false;
        _pilot.Open(GameScreen.MainMenu);
        _pilot.Tap("Confirm");
        Assert.False(_pilot.Reaches(_pilot.Find("Confirm")));
        // Closes the game part of the way through the gift's animation; the full 900 must already
        // be saved by then.
        _pilot.Wait(1.3f);
        _pilot.Restart();
        Assert.Equal((900, false), (Player.Gems, Player.IsLegacyUser));
    }

    [Fact]
    public void TheDevelopersShortcutsStopAtThePostSeasonAndRecordNoLostFinal()
    {
        _pilot.Open(Modals.SeasonProgressDebug);
        foreach (var shortcut in new[] { "Lose next", "Unlock final", "Lose next", "Lose next", "Win next" })
            _pilot.Tap(shortcut);
        // The first loss pays 50, fifteen wins up to the final 75 each, two lost finals 50 each
        // and the won final a plain 75: 1,350 gems. The scores are the sixteen games before the
        // final and the final once won.
        Assert.Equal((17, 50 + 15 * 75 + 2 * 50 + 75), (Player.scoreData.scores.Count, Player.Gems));
    }

    private void OpenSeason(int wins)
    {
        _pilot.WinSeasonGames(wins);
        _pilot.Open(GameScreen.GameSelector);
    }

    /// <returns>The gems that the match paid.</returns>
    private int Play(int week, int own, int other)
    {
        _pilot.TapWeek(week);
        _pilot.SkipMatch(own, other);
        return Collect();
    }

    /// <summary>
    /// Measures the payment as a difference, so earlier gems do not matter. CollectReward must have
    /// finished paying when it returns.
    /// </summary>
    private int Collect()
    {
        var before = Player.Gems;
        _pilot.CollectReward();
        return Player.Gems - before;
    }
}
