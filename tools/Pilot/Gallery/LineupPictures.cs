/*
 * Steers the pilot through the team screens to picture lineups, slots, the card collection and the
 * card lessons. Every method but the tutorial begins with OpenMyTeam, which goes to the main menu,
 * adds to the owned cards and opens the collection screen. From there, taps on named controls lead
 * from one screen to the next, with waits to let each settle, so the steps within a method depend
 * on their order.
 */
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.Piloting;

internal static class LineupPictures
{
    [Picture("Lineup-Offence")]
    private static void Offence(Pilot pilot)
    {
        OpenMyTeam(pilot);
        pilot.Snap("MyCollectionScreen");
        pilot.Tap("BestLineup");
        pilot.Wait(1);
        pilot.Snap("Lineup-Offence");

        pilot.Tap("HeaderBar/Back");
        pilot.Wait(0.7f);
        pilot.Snap("RosterSave");
    }

    [Picture("Lineup-Defence")]
    private static void Defence(Pilot pilot)
    {
        OpenMyTeam(pilot);
        pilot.Tap("BestLineup");
        pilot.Tap("RosterTab/Defence");
        pilot.Wait(1);
    }

    [Picture("SlotAssign")]
    private static void SlotAssign(Pilot pilot)
    {
        OpenMyTeam(pilot);
        pilot.Tap("SlotWR");
        pilot.Wait(1);
    }

    [Picture("Collection")]
    private static void Collection(Pilot pilot)
    {
        OpenMyTeam(pilot);
        pilot.Tap("CollectionTab");
        pilot.Wait(1);
        pilot.Snap("Collection-Loading");
        pilot.Tap("TeamFilter");
        pilot.PointAway();
        pilot.Wait(0.5f);
        pilot.Snap("Collection-Filter");
        // The dictionary holds functions, so the club's name is fetched at the moment of the tap.
        pilot.Tap(Constants.LiveLocalizedFullTeamNames[Team.Riverton]());
        pilot.PointAway();
        pilot.Wait(0.5f);
        pilot.Snap("Collection-Club");
        // The club filter is put back to all before sorting, as the last picture would otherwise
        // hold only Riverton's cards.
        pilot.Tap("TeamFilter");
        pilot.Tap(Localiser.Get("ALL"));
        pilot.Tap("SortFilter");
        pilot.Tap(Localiser.Get("SORT_A_TO_Z"));
        pilot.PointAway();
        pilot.Wait(0.5f);
        pilot.Snap("Collection");
    }

    [Picture("SingleCard")]
    private static void SingleCard(Pilot pilot)
    {
        OpenMyTeam(pilot);
        pilot.Tap("CollectionTab");
        pilot.Tap("PositionFilter");
        pilot.Tap(Localiser.Get("QUARTERBACK"));
        // Taps whichever card Until finds first, so no player's name has to be written here.
        pilot.Tap(pilot.Until<MyCollectionCardBlade>().UiNode);
        pilot.Wait(1);
    }

    [Picture("PlayerCardAssignRosterScreen")]
    private static void DeveloperLineup(Pilot pilot)
    {
        OpenMyTeam(pilot);
        pilot.Open(GameScreen.PlayerCardAssignRosterScreen);
        pilot.Wait(0.5f);
        pilot.Snap("PlayerCardAssignRosterScreen");
        pilot.Tap("SlotWR");
        pilot.Wait(0.5f);
        pilot.Snap("PlayerCardAssignCardScreen");
    }

    [Picture("Tutorial-Lineup")]
    private static void Tutorial(Pilot pilot)
    {
        pilot.StartBeforeCardTutorial();
        pilot.Tap("MyTeam");
        // Each text gets two seconds before its picture, except the one singled out below, which
        // gets six.
        pilot.PlayCardTutorial((step, text) =>
        {
            // The sixth text of the card lesson is pictured in the middle of its upgrades.
            pilot.Wait((step, text) is (TutorialSteps.PlayerCard, 6) ? 6 : 2);
            pilot.Snap($"{step}-{text}");
        });
    }

    /// <summary>A player some way into the game: a scattering of every rarity on top of the starter pack.</summary>
    private static void OpenMyTeam(Pilot pilot)
    {
        // Keeps the cards at index 0, 11, 22 and so on, so a list of 100 would give 10. Stepping
        // through the whole list is what spreads the choice over the rarities.
        const int oneCardIn = 11;
        pilot.StartAtMainMenu();
        DataManager.Instance.CardsData.ownedCards.AddRange(
            CardManager.Instance.GetPlayerCards().Where((_, index) => index % oneCardIn == 0));
        // The cards were put straight into the owned list, so the rating is brought up to date by
        // hand before the screen opens.
        CardManager.Instance.Rookie.UpdateOverallRating();
        pilot.Open(GameScreen.MyCollectionScreen);
        pilot.Wait(1);
    }
}
