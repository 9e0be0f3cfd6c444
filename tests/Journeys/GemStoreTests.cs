/*
 * Drives the gem store, the pack store reached from it and the coin shower through a pilot that
 * taps, waits and moves the clock, then checks tiles, dialogs and balance. Each test calls Start
 * before anything else, as that fixes the opening gems or the store's fault. A purchase runs from
 * a tile to the PurchaseSheet, where Buy or Cancel settles it; bought gems then arrive in parts
 * over a few seconds, so a test must wait before it reads a final balance. Refusals come back as
 * dialogs, which DismissOnly checks by their message.
 */
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Frame;
using IronCup.Frontend;
using IronCup.Services;

namespace IronCup.Journeys;

public sealed class GemStoreTests : StoreTest
{
    /// <summary>
    /// The order counts, since the tests compare whole sequences; the welcome tile, when on offer,
    /// stands in front of these.
    /// </summary>
    private static readonly string[] UsualTiles = ["removeads", "1000gems", "2500gems", "8000gems", "30000gems"];

    [Fact]
    public void ACancelledPurchaseCanBeRetriedAndItsGemsArriveCoinByCoin()
    {
        Start(gems: 100);
        OpenGemStore();
        Assert.Equal(UsualTiles, Tiles);
        Assert.Equal(["30000gems"], Tiles.Where(tile => Pilot.Sees($"{tile}/Chip")));
        Assert.Matches("^<size=[0-9]+>x</size> 2500$", Drawn(" 2500"));

        Pilot.Tap("2500gems");
        Pilot.Tap("PurchaseSheet/Cancel");
        DismissOnly("PURCHASE FAILED");

        List<int> credits = [];
        // Subscribed after the cancelled attempt, so the list holds the credits of the paid
        // purchase alone.
        MessageBus.Subscribe<Coins>(coins => credits.Add(coins.Difference));
        Pilot.Tap("2500gems");
        Pilot.Tap("PurchaseSheet/Buy");
        Pilot.Wait(2.5f);
        // 2500 gems come as 20 coins of 125 each, all within the 2.5 s waited above.
        Assert.Equal(Enumerable.Repeat(125, 20), credits);
        // Read from the save file and not from memory, which shows that 100 + 2500 has been
        // written out.
        Assert.Equal("2600", DataManager.Instance.ReadSaveFile("PlayerData_Belcourt.save")!["currency"]);

        // Both stores now hear the purchaser.
        Pilot.Tap("StoreScreen/GetCards");
        Pilot.Tap("2018 All Star Pack/Buy");
        Pilot.Tap("PurchaseSheet/Cancel");
        DismissOnly("PURCHASE FAILED");
        Pilot.Tap("PackStoreScreen/Back");
        UntilGone<PackStoreScreenView>();
        Assert.Equal(UsualTiles, Tiles);
    }

    /// <summary>
    /// The unpaid case stays at 100. The paid ones restart at once, during the shower and after its
    /// end, and must all reach 100 + 2500 = 2600.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 100)]
    [InlineData(true, 0, 2600)]
    [InlineData(true, 0.4f, 2600)]
    [InlineData(true, 1.4f, 2600)]
    [InlineData(true, 3, 2600)]
    public void ClosingTheGameDuringAPurchaseNeitherLosesNorDoublesAGem(bool pays, float seconds, int balance)
    {
        Start(gems: 100);
        Pilot.Open(GameScreen.Store);
        Pilot.Tap("2500gems");
        if (pays)
            Pilot.Tap("PurchaseSheet/Buy");
        Pilot.Wait(seconds);

        Pilot.Restart();

        Assert.Equal(balance, Gems);
    }

    [Fact]
    public void InterruptedShowersCreditEverythingEvenWhenTheCoinsRunOut()
    {
        Start(gems: 0);
        // Announced before the showers, because the burst below asks for more coins than the pool
        // holds.
        Pilot.Expect("Couldn't get next pooled object");
        List<int> balancesAtFinish = [];
        CoinShower.Instance.OnCoinShowerFinished += () => balancesAtFinish.Add(Gems);

        CoinShower.Instance.MakeItRain(1000, Vector3.Zero, Vector3.One);
        Pilot.Wait(0.3f);
        // Each call cuts into the shower before it: 1000 + 120 × 75 = 10,000 gems are owed in all.
        for (var shower = 0; shower < 120; shower++)
            CoinShower.Instance.MakeItRain(75, Vector3.Zero, Vector3.One);
        Pilot.Wait(3);
        CoinShower.Instance.MakeItRain(7, Vector3.Zero, Vector3.One);
        Pilot.Wait(3);

        // One entry only: the handler runs once the whole burst is credited, and not again for the
        // later shower of 7.
        Assert.Equal([10_000], balancesAtFinish);
        Assert.Equal(10_007, Gems);
    }

    [Fact]
    public void ARememberedPurchaseStartsOnceAndAnEmptiedStackLeadsToTheMainMenu()
    {
        Start(gems: 0);
        // With the stack emptied the store has nothing beneath it, so the last Back must find the
        // main menu by itself.
        ViewManager.PopViews();
        ViewManager.LoadScreen(GameScreen.Store)!.Controller<StoreScreenController>()!.StartPurchase("1000gems");
        Pilot.Tap("PurchaseSheet/Cancel");
        DismissOnly("PURCHASE FAILED");

        Pilot.Tap("GetCards");
        Pilot.Tap("Snap Pack/Buy");
        // Leads back to the gem store, where the purchase cancelled above must not start a second
        // time and bar the way to Back.
        Pilot.Tap("GetMore");
        Pilot.Tap("Back");

        Pilot.Until<MainMenuScreenView>();
        Assert.Single(ViewManager.Stack);
    }

    /// <summary>
    /// The offer runs for 120 hours and days are rounded up: after 0.5 hours 119.5 remain, shown as
    /// 5 days, and after 73 hours 47 remain, shown as 2. After 118.5 hours the 1.5 left, less the
    /// seconds spent here, read 01 : 29. At 120.01 the tile is gone.
    /// </summary>
    [Theory]
    [InlineData(0.5, "5 DAYS LEFT")]
    [InlineData(73, "2 DAYS LEFT")]
    [InlineData(118.5, "01 : 29")]
    [InlineData(120.01, null)]
    public void TheWelcomeTileCountsDownFromNow(double hoursSinceOffer, string? badge)
    {
        Start();
        new PromotionItemModel { ID = Purchaser.WELCOME_BUNDLE }.ActiveDate = Pilot.Clock.GetLocalNow().DateTime;
        Pilot.Clock.Advance(TimeSpan.FromHours(hoursSinceOffer));
        Pilot.Open(GameScreen.Store);
        Pilot.Wait(2);

        Assert.Equal(badge is null ? UsualTiles : ["welcomebundle", .. UsualTiles], Tiles);
        Assert.Contains(badge ?? "$1.99", string.Join(' ', Pilot.Texts));
    }

    [Theory]
    [InlineData(StoreFault.Unavailable, "NO PRODUCTS ANDROID")]
    [InlineData(StoreFault.NoProducts, "NO COIN PACKAGES")]
    public void AStoreWithNothingToSellSaysSoAndCanBeLeft(StoreFault fault, string message)
    {
        Start(settings: settings => settings with { StoreFault = fault });
        OpenGemStore();
        DismissOnly(message);
        // The loader stays up behind the dismissed dialog, yet Back still works.
        Assert.True(Pilot.Sees("Loader"));

        Pilot.Tap("StoreScreen/Back");
        UntilGone<StoreScreenView>();
    }

    [Fact]
    public void AStoreThatCannotSellIsReportedOnlyByTheSellerThatAskedIt()
    {
        Start(settings: settings => settings with { StoreFault = StoreFault.Unavailable });
        OpenGemStore();
        DismissOnly("NO PRODUCTS ANDROID");

        // The gem store stays beneath, still hearing the purchaser.
        Pilot.Tap("StoreScreen/GetCards");
        Pilot.Until<PackStoreScreenView>();
        DismissOnly("NO PRODUCTS ANDROID");
    }

    [Fact]
    public void AStoreThatFailsToStartClosesTheAdOfferAndReportsRefusedPurchases()
    {
        Start(settings: settings => settings with { StoreFault = StoreFault.FailsToStart });
        Pilot.Open(Modals.AdBundlePurchaseModal);
        DismissOnly("CANNOT_CONNECT_TO_STORE");
        UntilGone<AdBundlePurchaseView>();

        List<string> reasons = [];
        Purchaser.FindOrCreate().OnPurchaseIncomplete += reasons.Add;
        Purchaser.FindOrCreate().PurchaseCoins(Purchaser.IdOf(Purchaser.AD_BUNDLE));
        // No wait comes before this, so the refusal has to be reported within the call itself.
        Assert.Equal(["PurchasingUnavailable"], reasons);
    }
}
