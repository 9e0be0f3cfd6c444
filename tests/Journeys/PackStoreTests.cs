/*
 * Follows packs from the pack store to the collection and checks that payment and cards stay in
 * step when gems run short, the game is closed or the server is gone. Pilot, Gems and Start are
 * inherited from StoreTest, and each test calls Start with its own balance first. OwnedCards and
 * Packs read the live game at each use, so a count needed later is stored before buying.
 */
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Journeys;

public sealed class PackStoreTests : StoreTest
{
    private static int OwnedCards => DataManager.Instance.CardsData.ownedCards.Count;

    private static IEnumerable<string> Packs =>
        Scene.Root.GetAllInChildren<CardPackPurchase>().Select(tile => tile.Node.Name);

    [Fact]
    public void GemsBuyOnePackAndThenLeadToTheGemStore()
    {
        Start(gems: 650);
        var owned = OwnedCards;
        Pilot.Tap("GetCards");
        Pilot.Tap("Snap Pack/Buy");
        // The pack costs 500 gems, so 650 become 150, which is too little for the second attempt
        // below.
        Assert.Equal(150, Gems);
        OpenPack();
        Assert.Equal(owned + 5, OwnedCards);

        Pilot.Tap("Snap Pack/Buy");
        Assert.Equal("150", Pilot.Find("NotEnoughModal/GemAmount").GetInChildren<Text>()!.Value);
        Pilot.Tap("GetMore");
        UntilGone<NotEnoughView>();
        Assert.Equal((150, false), (Gems, Pilot.Sees("PackStoreScreen")));
        Assert.NotEmpty(Tiles);

        Pilot.Tap("StoreScreen/GetCards");
        Pilot.Step();
        Assert.Equal(["2018 All Star Pack", "Snap Pack", "Elite Pack", "Super Elite Pack"], Packs);
    }

    /// <summary>
    /// The first pack takes 4500 of the 5000 gems and queues three packs. The second leaves the
    /// gems alone, as it is paid for through the purchase sheet, and queues one.
    /// </summary>
    [Theory]
    [InlineData("Super Elite Pack", 500, 3)]
    [InlineData("2018 All Star Pack", 5000, 1)]
    public void ClosingTheGameRightAfterPayingKeepsBothThePaymentAndThePacks(string pack, int balance, int packs)
    {
        Start(gems: 5000);
        Pilot.Tap("GetCards");
        Pilot.Tap($"{pack}/Buy");
        if (Pilot.Sees("PurchaseSheet"))
            Pilot.Tap("PurchaseSheet/Buy");

        Pilot.Restart();

        // Checked before the title is passed, while the bought packs are still waiting in the
        // queue.
        Assert.Equal((balance, packs), (Gems, UnopenedPacks.Queue.Count));
        Pilot.PassTitle();
        Assert.Contains(Pilot.RevealPack(), card => card.rarity >= CardRarity.Gold);
    }

    // From the payment to the pack store's return, wherever the window is closed, the pack is paid for once and its
    // five cards are granted once, at the latest when it is opened again after the restart.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void ClosingTheGameAtAnyMomentOfAPackCostsAndGrantsItOnce(int moment)
    {
        Start(gems: 650);
        var owned = OwnedCards;
        Pilot.Tap("GetCards");
        Pilot.Tap("Snap Pack/Buy");
        // Moment 0 matches no case and closes the game straight after the buy tap. The others go a
        // step further each time: a second's wait, the torn pack, two cards tapped, all revealed,
        // and Continue tapped without waiting for the screen to go.
        switch (moment)
        {
            case 1:
                Pilot.Wait(1);
                break;
            case 2:
                Pilot.TearPackOpen();
                break;
            case 3:
                Pilot.TearPackOpen()[..2].ForEach(card => Pilot.Tap(card.UiNode));
                break;
            case >= 4:
                Pilot.RevealPack();
                if (moment == 5)
                    Pilot.Tap("Continue");
                break;
        }

        Pilot.Restart();
        Pilot.PassTitle();
        // An unchanged count means the cards were not granted before the restart, so the pack must
        // be waiting to be opened. Otherwise opening it here would grant it twice.
        if (OwnedCards == owned)
        {
            Pilot.Until<OpenCardpackScreenView>();
            OpenPack();
        }

        Pilot.Wait(1);
        Assert.Equal((150, owned + 5), (Gems, OwnedCards));
        Assert.Empty(Pilot.Views.OfType<OpenCardpackScreenView>());
    }

    [Fact]
    public void WithoutAServerGemsCannotBeBoughtButCanBeSpent()
    {
        Start(gems: 500);
        // An ad has to be ready first, or the later wait for none to be ready could pass without
        // the server's stop having had any effect.
        Pilot.Until(() => AdManager.IsAdReady);
        Pilot.Expect("BackendServer");
        Pilot.Server!.Stop();

        Pilot.Tap("GetGems");
        DismissOnly("NO INTERNET");
        Pilot.Until(() => !AdManager.IsAdReady && !AdManager.IsRewardedAdReady);

        Pilot.Tap("GetCards");
        Pilot.Tap("Snap Pack/Buy");
        OpenPack();
        Assert.Equal(0, Gems);
    }

    /// <summary>
    /// Waits until the opening screen has gone, so that the caller's next tap or count meets the
    /// store with the cards granted.
    /// </summary>
    private void OpenPack()
    {
        Pilot.RevealPack();
        Pilot.Tap("Continue");
        UntilGone<OpenCardpackScreenView>();
    }
}
