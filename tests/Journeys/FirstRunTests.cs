/*
 * Takes a new player from empty saves through the choice of a club, the tutorials and the first
 * match to the second week. Each test has its own Pilot, whose helpers tap through the screens,
 * while the results are read from the save files as well as from the screen. Restarts on the same
 * saves show what was really kept. The amounts build on each other: onboarding leaves 400, and the
 * match reward is added to that.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;
using IronCup.Match;

namespace IronCup.Journeys;

/// <summary>From empty saves to the second week of the season.</summary>
public sealed class FirstRunTests : IDisposable
{
    private readonly Pilot _pilot = new();

    /// <summary>
    /// Reads the file again at each use, so it shows what has been saved by that moment.
    /// </summary>
    private static Dictionary<string, string> Profile => Saved("PlayerData_Kingsbridge");

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void AFirstStartTakesItsTapOnlyAfterThePromptAndEndsAtTheMenuOfTheClubChosen()
    {
        _pilot.Wait(1);
        _pilot.TapAt(Screen.Size / 2);
        _pilot.Wait(0.5f);
        // The tap before the prompt must be ignored, not kept for later.
        Assert.False(Transition.Instance.IsTransitioning);

        _pilot.Find("TapPrompt");
        _pilot.TapAt(Screen.Size / 2);
        var tapped = Time.Now;
        _pilot.Until<TeamSelectionScreenView>(seconds: 1.6f);
        // The lower bound matters too: the change of screen takes its time and must not be cut
        // short.
        Assert.InRange(Time.Now - tapped, 1.45f, 1.6f);

        _pilot.CentreTeam(Team.Steelport);
        _pilot.Tap("Continue");
        _pilot.CreateAvatar();
        _pilot.Find("400");
        Assert.Equal(Team.Steelport, FavouriteTeam.Id);
        Assert.Contains(_pilot.Texts, text => text.Contains("SMELTERS"));

        var folder = Path.Combine(_pilot.DataFolder, "Saves");
        Assert.Equal("""{"lastSelectedTeam":"Steelport"}""", File.ReadAllText(Path.Combine(folder, "GlobalData.save")));
        var profile = Saved("PlayerData_Steelport");
        Assert.Equal(("400", "-1"), (profile["currency"], profile["coins"]));
        Assert.Empty(Directory.GetFiles(folder, "SessionData*"));

        _pilot.Restart();
        _pilot.PassTitle();
        // Getting here without the team selection shows that the club was found in the saves.
        _pilot.Until<MainMenuScreenView>();
    }

    [Fact]
    public void ANewPlayerIsLedToTheirFirstMatchAndPaidForIt()
    {
        List<string> lifted = [];
        _pilot.Onboard(Team.Kingsbridge, (step, _) =>
        {
            if (step != TutorialSteps.PlayMenu)
                return;
            _pilot.Wait(1);
            var menu = _pilot.Until<PlayMenuView>().Node;
            // Collects which controls the tutorial lifts above the rest at each text. Names are
            // joined, so two lifted at once would show up as one long entry, and none as an empty
            // one.
            lifted.Add(string.Concat(menu.GetAllInChildren<DrawOrder>().Select(order => order.Node.Name)));
        });
        Assert.Equal(["", "Season", "Online", "QuickPlay", ""], lifted);
        Assert.Equal(("400", "07"), (Profile["currency"], Profile["jerseyNumber"]));

        _pilot.Tap("Season");
        var tiles = _pilot.Until<GameSelectorController>().Model.seasonGameBtns;
        // Of 18 games 17 are closed, which leaves only the first week to play.
        Assert.Equal((18, 17), (tiles.Count, tiles.Count(tile => !tile.isPlayable)));
        _pilot.TapWeek(1);
        _pilot.Wait(1);
        Assert.True(_pilot.Find("KINGSBRIDGE RAVENS").Position.X < _pilot.Find("STEELPORT SMELTERS").Position.X);
        Assert.Equal(2, Preferences.GetInt("PREGAME_AD"));

        _pilot.Until<TutorialModalView>();
        Assert.True(_pilot.Match.CurrentlyPlayingDefense);
        _pilot.AwaitKickOff();
        new Bot(_pilot).PlayMatch();
        _pilot.AwaitPostMatch();
        var (own, other) = (_pilot.Match.homeScore, _pilot.Match.awayScore);
        var hasWon = own > other;
        Assert.True(_pilot.Sees(hasWon ? "WIN" : "YOU LOST") && _pilot.Sees($"{own}-{other}"));
        Assert.False(_pilot.CollectReward());

        // The reward comes on top of the 400 from onboarding: 75 for a win, 50 otherwise.
        Assert.Equal(hasWon ? "475" : "450", Profile["currency"]);
        Assert.Equal($"June 09, 2018~{own}~{other}~", Profile["scores"]);
        Assert.Equal(1, Preferences.GetInt("GAMES_PLAYED"));
        string[] neverSet =
        [
            "storeComplete", "statsComplete", "rosterChangePlayerComplete", "rookieCardComplete",
            "changeRookieOrQBComplete",
        ];
        // Compared as a sequence, so the names must stand in the order in which the save file
        // lists them.
        Assert.Equal(neverSet, Saved("FTUXData").Where(flag => flag.Value != "True").Select(flag => flag.Key));
        Assert.True(_pilot.Sees(hasWon ? "VICTORY" : "DEFEATED"));
        _pilot.TapWeek(2);
        _pilot.Until<VersusScreenView>();
    }

    /// <summary>Whenever a text comes up for the first time, the game is restarted so many seconds later.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(2.5f)]
    public void ARunThatIsClosedAtEveryTextStillFinishesAndPaysOnce(float secondsAfter)
    {
        // Remembers the texts that have already caused a restart. Each does so once, which lets
        // the loop get further every time and come to an end.
        HashSet<(string Step, int Text)> closedOn = [];
        float? closingAt = null;
        _pilot.Stepped += (_, _) =>
        {
            // With no closing due, the comparison with null is false. Otherwise the exception
            // leaves Onboard from the middle of a step, much as a closed window would.
            if (Time.Now >= closingAt)
                throw new OperationCanceledException();
        };

        while (!DataManager.Instance.FTUXData.MyTeamFTUXCompleted)
        {
            try
            {
                _pilot.Onboard(Team.Kingsbridge, (step, text) =>
                {
                    // The null check comes first so that a text arriving while a closing is due is
                    // not marked as done. With 2.5 seconds, a text at 10 closes the game at 12.5;
                    // another at 11 goes unrecorded and gets its own restart in the next run.
                    if (closingAt is null && closedOn.Add((step, text)))
                        closingAt = Time.Now + secondsAfter;
                });
            }
            catch (OperationCanceledException)
            {
                // Must be cleared before the restart, whose own steps could otherwise throw here,
                // outside the try.
                closingAt = null;
                _pilot.Restart();
            }
        }

        var cards = DataManager.Instance.CardsData;
        var starterPack = CardManager.Instance.CardPacks.Single(pack => pack.Guid == Constants.StarterPackGuid);
        Assert.Equal("400", Profile["currency"]);
        // Opens a pack only to learn its size. The counts agree only if the player was given a
        // single starter pack and this call adds no cards to his.
        Assert.Equal(CardManager.Instance.OpenPack(starterPack).Count, cards.ownedCards.Count);
        Assert.NotNull(cards.CompleteLineup);
    }

    [Fact]
    public void PlayBeforeTheStarterPackLeadsToThePack()
    {
        _pilot.StartBeforeCardTutorial();
        _pilot.Tap("Play");
        // Play has to lead to the cards first; the play menu and its own tutorial come only after
        // them.
        _pilot.PlayCardTutorial();
        _pilot.PlayMenuTutorial();
        _pilot.Tap("QuickPlay");
        _pilot.Until<GameplayView>();
    }

    private static Dictionary<string, string> Saved(string name) => DataManager.Instance.ReadSaveFile($"{name}.save")!;
}
