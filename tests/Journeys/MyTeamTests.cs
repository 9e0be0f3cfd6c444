/*
 * Takes the player's team through its card tutorial, a card upgrade, lineup changes and the swipe
 * between offence and defence. Two views of the lineup are compared throughout: Saved is what the
 * data manager holds, while Roster is what the open team screen shows. They may differ until the
 * player saves, and Roster can be read only while that screen is open. Tests that check
 * persistence restart the game and look again.
 */
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.Journeys;

public sealed class MyTeamTests : IDisposable
{
    /// <summary>
    /// A slot's key in the offensive lineup, not a card's own id.
    /// </summary>
    private static readonly string QuarterbackSlot = Constants.OffensePlayerCardMappings[Players.Player2];

    private readonly Pilot _pilot = new();

    /// <summary>
    /// Looked up at each use, so after a restart it gives the data then loaded.
    /// </summary>
    private static PlayerCardsDataModel Saved => DataManager.Instance.CardsData;

    private static RosterSubview Roster => MyCollectionScreenView.Stacked!.RosterView;

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void TheTutorialFieldsTheSilverQuarterbackEvenWhenItIsInterrupted()
    {
        _pilot.StartBeforeCardTutorial();
        _pilot.Tap("MyTeam");
        // Throwing from the callback breaks the tutorial off at a known text, halfway through the
        // player card step, and leaves the game to be restarted from there.
        Assert.Throws<OperationCanceledException>(() => _pilot.PlayCardTutorial((step, text) =>
        {
            if ((step, text) is (TutorialSteps.PlayerCard, 4))
                throw new OperationCanceledException();
        }));
        // All 17 slots, 9 on offence and 8 on defence, still hold bronze cards at the
        // interruption.
        Assert.Equal(17, Roster.Slots.Count(slot => slot.PlayerCard?.rarity == CardRarity.Bronze));

        RestartIntoMyTeam();
        _pilot.PlayCardTutorial();
        // The tutorial has already saved the lineup, so no change is left to keep.
        Assert.False(IsEnabled("SaveLineup"));

        _pilot.Restart();
        // One card more is owned than the 9 + 8 = 17 that are fielded.
        Assert.Equal((18, 9, 8), (Saved.ownedCards.Count, Saved.OffensiveLineup.Count, Saved.DefensiveLineup.Count));
        Assert.Equal(CardRarity.Silver, CardManager.Instance.FindCard(Saved.OffensiveLineup[QuarterbackSlot])!.rarity);
        Assert.True(DataManager.Instance.FTUXData is
        {
            HollisIntroComplete: true, StarterPackComplete: true, RosterSubviewComplete: true,
            EveryPlayerComplete: true, ShowcaseLineups: true, SaveLineupComplete: true,
            ShowcaseCoinsComplete: true, GetCardsComplete: true,
        });
    }

    [Fact]
    public void AFifthCopyDrawnAboveTheScreenUpgradesItsSlotAndItsRow()
    {
        _pilot.StartAtMainMenu();
        var slotGuid = Constants.KickingPlayerCardMappings[Players.Player2];
        var bronze = CardManager.Instance.FindCard<PlayerCard>(Saved.OffensiveLineup[slotGuid])!;
        var silver = CardManager.Instance.GetPlayerCardOfRarity(bronze, CardRarity.Silver);
        var pack = CardManager.Instance.CardPacks.Single(each => each.Name == "Snap Pack");
        // With the copy already fielded these make four, so the pack's card is the fifth, which
        // brings the upgrade.
        Saved.ownedCards.AddRange(Enumerable.Repeat(bronze, 3));
        // Fixes what this pack will draw, so it has to be set before the pack is opened.
        Preferences.Set($"CardPackDraw_{pack.Guid}", bronze.guid);
        OpenMyTeam();

        _pilot.ReceivePacks(pack.Name);
        _pilot.RevealPack();
        _pilot.Tap("Continue");
        _pilot.Until(() => Scene.Find<OpenCardpackScreenView>() is null);
        // The slot takes the silver card by itself; the test never assigns it.
        Assert.Same(silver, Roster.Slots.Single(slot => slot.Guid == slotGuid).PlayerCard);

        _pilot.Tap("CollectionTab");
        _pilot.Tap("PositionFilter");
        _pilot.Tap("KICKER");
        _pilot.Tap(Scene.Root.GetAllInChildren<MyCollectionCardBlade>().Single(row => row.Card == silver).UiNode);
        _pilot.Until<SingleCardView>();
        _pilot.Wait(PopupModal.InTweenTime);
        // The five copies have become a single silver card, so only the middle count is above
        // zero.
        Assert.Equal(["X 0", "X 1", "X 0"],
            _pilot.Texts.Where(text => text.StartsWith("X ", StringComparison.Ordinal)));
    }

    [Fact]
    public void ChangesAreKeptOnlyWhenThePlayerSaysSo()
    {
        _pilot.StartAtMainMenu();
        var rookie = CardManager.Instance.Rookie;
        // Single also checks that the rookie fills exactly one slot; none or two would throw.
        var rookieSlot = Saved.OffensiveLineup.Single(slot => slot.Value == rookie.guid).Key;
        Saved.OffensiveLineup[rookieSlot] = Guid.Empty.ToString();
        // Taken after the rookie has left his slot, so the gap is part of the lineup that NO must
        // bring back.
        var before = Saved.CompleteLineup;
        OpenMyTeam();
        Assert.False(IsEnabled("SaveLineup"));

        _pilot.Tap("SlotWR");
        _pilot.Tap(_pilot.Until<SlotAssignView>().Cards.Single(card => card.PlayerCard == rookie).UiNode);
        _pilot.Tap("SlotQB");
        // Fielding him as a receiver fixes the position of a card that fits any, which is why the
        // quarterback's list must no longer offer him.
        Assert.Equal(FormationPositionNew.WR, rookie.position);
        Assert.DoesNotContain(_pilot.Until<SlotAssignView>().Cards, card => card.PlayerCard == rookie);
        _pilot.Tap("SlotAssignModal/Close");
        Assert.True(IsEnabled("SaveLineup"));

        Leave("NO");
        OpenMyTeam();
        Assert.Equal(before, Saved.CompleteLineup);
        // Giving up the changes has to undo the position on the card as well as the lineup.
        Assert.Equal(FormationPositionNew.Any, rookie.position);

        _pilot.Tap("BestLineup");
        Assert.True(_pilot.Sees("Changed"));
        Assert.False(IsEnabled("BestLineup"));
        // Read before leaving, because the slots belong to the open screen.
        var best = Fielded();
        Leave("YES");
        RestartIntoMyTeam();
        Assert.Equal(best, Fielded());
        Assert.DoesNotContain(null, best);
    }

    [Fact]
    public void SwipesChangeSidesOnlyOnTheLineupTab()
    {
        _pilot.StartAtMainMenu();
        OpenMyTeam();
        Swipe(-300);
        Assert.True(_pilot.Sees("SlotLB") && !_pilot.Sees("SlotQB"));

        _pilot.Tap("CollectionTab");
        // Swiped on the collection tab this must do nothing, so the defence is still on show when
        // the roster returns.
        Swipe(300);
        _pilot.Tap("RosterTab");
        Assert.True(_pilot.Sees("SlotLB"));

        Swipe(300);
        Assert.True(_pilot.Sees("SlotQB"));

        void Swipe(float distance)
        {
            _pilot.DragAt(Screen.Size / 2, Screen.Size / 2 + new Vector2(distance, 0));
            _pilot.Wait(0.5f);
        }
    }

    private static List<string?> Fielded() => [.. Roster.Slots.Select(slot => slot.PlayerCard?.guid)];

    private bool IsEnabled(string button) => _pilot.Find(button).Require<Button>().Interactable;

    private void OpenMyTeam()
    {
        _pilot.Tap("MyTeam");
        _pilot.Until<MyCollectionScreenView>();
        _pilot.Until(() => !Transition.Instance.IsTransitioning);
    }

    private void RestartIntoMyTeam()
    {
        _pilot.Restart();
        _pilot.PassTitle();
        OpenMyTeam();
    }

    /// <summary>
    /// Taps the answer without checking that the question is up, so changes must be pending when
    /// this is called.
    /// </summary>
    private void Leave(string answer)
    {
        _pilot.Tap("HeaderBar/Back");
        _pilot.Tap(answer);
        _pilot.Until<MainMenuScreenView>();
    }
}
