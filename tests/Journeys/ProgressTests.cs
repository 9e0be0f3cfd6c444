/*
 * Plays through the card tutorial, pack purchases, club changes and matches against every Team,
 * and compares the running game with its save files. SavedCards reads the card file from disk at
 * each use, while Profile is the live data of the current club, so a test can tell what is saved
 * from what is only in memory. Earn and ChangeClub are the steps that several tests share; each
 * test chooses its own start, since the tutorial needs one from before the cards are handed out.
 */
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.Journeys;

/// <summary>Cards, gems and clubs, from the player's clicks to the save files.</summary>
public sealed class ProgressTests : IDisposable
{
    private readonly Pilot _pilot = new();

    private static Dictionary<string, string> SavedCards => DataManager.Instance.ReadSaveFile("PlayerCardData.save")!;

    private static PlayerDataModel Profile => DataManager.Instance.PlayerData;

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void TheHeadersCardButtonLeadsANewPlayerToAFullLineup()
    {
        _pilot.StartBeforeCardTutorial();
        _pilot.Tap("GetCards");
        List<CardRarity> quarterbacks = [];
        // The callback sees every tutorial step, but only at this one are the cards offered for
        // the slot noted, in the order shown.
        _pilot.PlayCardTutorial((step, text) =>
        {
            if ((step, text) is (TutorialSteps.PlayerCard, 7))
                quarterbacks.AddRange(_pilot.Until<SlotAssignView>().Cards.Select(card => card.PlayerCard!.rarity));
        });
        var rating = CardManager.Instance.Rookie.overall;

        _pilot.Restart();

        Assert.Equal([CardRarity.Bronze, CardRarity.Unique, CardRarity.Silver], quarterbacks);
        // Each saved value is a comma-separated list, so these are the numbers of entries in the
        // file's three lists.
        Assert.Equal([18, 9, 8], SavedCards.Values.Select(list => list.Split(',').Length));
        Assert.True(rating > 60);
        Assert.Equal(rating, CardManager.Instance.Rookie.overall);
    }

    [Fact]
    public void APackIsRefusedUntilItCanBePaidForAndIsThenKept()
    {
        _pilot.StartAtMainMenu(gems: 400);
        var owned = SavedCards["cards"].Split(',');
        _pilot.Tap("GetCards");
        _pilot.Tap("Snap Pack/Buy");
        _pilot.Tap("NotEnoughModal/Close");
        Assert.Equal(400, Profile.Gems);

        // 400 and 150 gems make 550, enough for the price of 500, and leave the 50 that the header
        // shows at the end.
        Earn(150);
        _pilot.Tap("Snap Pack/Buy");
        var drawn = _pilot.RevealPack();
        // Revealing a pack must not yet write its cards to the collection's file; they are
        // expected there only after Continue.
        Assert.Equal(owned, SavedCards["cards"].Split(','));
        _pilot.Tap("Continue");
        _pilot.Until(() => Scene.Find<OpenCardpackScreenView>() is null);

        Assert.Equal("50", _pilot.Find("HeaderBar/Gems").Require<Text>().Value);
        Assert.Equal(5, drawn.DistinctBy(card => card.graphic).Count());
        Assert.Equal(owned.Concat(drawn.Select(card => card.guid)).Order(), SavedCards["cards"].Split(',').Order());
    }

    [Fact]
    public void EachClubKeepsItsOwnGemsAndResultsWhileCardsAreShared()
    {
        _pilot.StartAtMainMenu(Team.Steelport, gems: 400);
        Profile.scoreData.AddEntry("June 09, 2018", 14, 8);
        var cards = SavedCards;

        ChangeClub(Team.Belcourt);
        // A club played for the first time takes over the gems and the look, but none of the
        // results.
        Assert.Equal((400, 7), (Profile.Gems, Profile.playerAppearance.JerseyNumber));
        Assert.Empty(Profile.scoreData.scores);
        // Only Belcourt gets these gems: its file must say 475 while Steelport still shows 400.
        Earn(75);

        ChangeClub(Team.Steelport);
        _pilot.Find("400");
        Assert.True(Profile.scoreData.PlayerWonGame("June 09, 2018"));
        Assert.Equal("475", DataManager.Instance.ReadSaveFile("PlayerData_Belcourt.save")!["currency"]);
        Assert.Equal(cards, SavedCards);
    }

    [Fact]
    public void EveryOpponentFieldsSeventeenPlayersWithCards()
    {
        foreach (var opponent in Enum.GetValues<Team>())
        {
            _pilot.StartMatch(opponent, GameType.Practice);
            List<PlayerCard?> fielded = [];
            // The opponent is seen defending a run, attacking and lining up for a field goal.
            // Players may appear in more than one of these, so cards are counted once each.
            foreach (var (play, isDefending) in new[] { ("DIVE", false), ("DIVE", true), ("FIELD GOAL", true) })
            {
                _pilot.StartPlay(play, isDefending: isDefending);
                var side = isDefending ? _pilot.Match.offensePlayers : _pilot.Match.defensePlayers;
                fielded.AddRange(side.Select(player => player.Card));
            }

            Assert.Equal(17, fielded.Distinct().Count());
            // Federation is the exception: its players may carry cards of other teams.
            Assert.All(fielded, card => Assert.True(card!.team == opponent || opponent == Team.Federation));
        }
    }

    // Only the log said that a pack or a reward had not reached the disk, and no player reads it; said at every
    // save, the notice would stand in the way of each screen.
    [Theory]
    [InlineData("Saves/PlayerData_Belcourt.save")]
    [InlineData("Preferences.json")]
    public void AWriteThatFailsIsToldToThePlayerOnceInARun(string file)
    {
        _pilot.StartAtMainMenu(gems: 1200);
        var path = Path.Combine(_pilot.DataFolder, file);
        File.Delete(path);
        // A directory now stands where the file belongs, so every later attempt to write that file
        // fails.
        Directory.CreateDirectory(path);
        _pilot.Expect("Could not |could not be written");
        var notice = Localiser.Get("NOT_SAVED");

        _pilot.Tap("GetCards");
        _pilot.Tap("Snap Pack/Buy");
        _pilot.Until(() => _pilot.Texts.Contains(notice));
        _pilot.Tap("OK");
        _pilot.Until(() => Scene.Find<GenericConfirmationModalView>() is null);
        _pilot.RevealPack();
        _pilot.Tap("Continue");
        _pilot.Until(() => Scene.Find<OpenCardpackScreenView>() is null);
        // Changes the gems after the notice was dismissed, so that a further failed save has the
        // chance to bring it back.
        Earn(50);
        _pilot.Wait(1);

        Assert.DoesNotContain(notice, _pilot.Texts);
        Assert.Null(Scene.Find<GenericConfirmationModalView>());
    }

    /// <summary>
    /// Goes through the message bus instead of setting the balance, and passes the gems held at the
    /// moment of the call.
    /// </summary>
    private static void Earn(int gems) => MessageBus.Send(new Coins(Vector3.Zero, Profile.Gems, gems, duration: 0));

    /// <summary>
    /// Needs the header bar in view and returns only at the main menu, so that calls can follow one
    /// another and Profile then belongs to the new club.
    /// </summary>
    private void ChangeClub(Team club)
    {
        _pilot.Tap("HeaderBar/Menu");
        _pilot.Tap("CHANGE TEAM");
        _pilot.CentreTeam(club);
        _pilot.Tap("Continue");
        _pilot.Until<MainMenuScreenView>();
    }
}
