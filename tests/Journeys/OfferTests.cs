/*
 * Follows the paid offers that surround a match: the removal of adverts, the welcome bundle and
 * the reward after the game. Most tests begin with no gems, so the final balance can be added up
 * from its sources, and matches are skipped with a loss, which pays 50. The offers depend on how
 * many games have been played, so the first match is either lost through LoseFirstMatch or entered
 * straight into the preferences. What was bought is then sought in the balance, the store's tiles
 * and the saved preferences.
 */
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Frame;
using IronCup.Frontend;
using IronCup.Match;
using IronCup.Services;

namespace IronCup.Journeys;

public sealed class OfferTests : StoreTest
{
    [Fact]
    public void TheSecondMatchBringsAdvertsUntilTheirRemovalIsBought()
    {
        Start(gems: 0);
        LoseFirstMatch();

        Pilot.TapWeek(3);
        Pilot.Find("Advert");
        Pilot.Wait(4.5f);
        Assert.NotNull(Scene.Find<VersusScreenView>());
        // The game's own sound is silenced while the advert runs, and must be back once the match
        // has been skipped.
        Assert.True(AudioManager.Instance.Muted);
        Pilot.SkipMatch(0, 7);
        Assert.False(AudioManager.Instance.Muted);

        Pilot.Tap("Video");
        Pilot.Tap("RemoveAds");
        Pilot.Tap("PurchaseSheet/Buy");
        Pilot.CollectReward();
        // 50 from the first loss and 100 from the second, whose usual 50 is doubled after the
        // video.
        Assert.Equal((50 + 100, 1), (Gems, Preferences.GetInt("AD_BUNDLE_PURCHASED")));

        Pilot.Restart();
        Pilot.PassTitle();
        OpenGemStore();
        Assert.DoesNotContain("removeads", Tiles);
        Pilot.Until(() => AdManager.IsAdReady);
        // Asks for an advert before the match, and one is ready, so only the purchase can account
        // for its absence.
        Preferences.Set(Constants.DISPLAY_PREGAME_AD, PregameAd.WholeMatch);
        Pilot.Open(GameScreen.GameSelector);
        Pilot.TapWeek(4);
        // Stops at whichever comes first; waiting for the match alone could miss an advert shown
        // before it.
        Pilot.Until(() => Pilot.Sees("Advert") || Scene.Find<GameplayView>() is not null);
        Assert.False(Pilot.Sees("Advert"));
    }

    [Fact]
    public void TheWelcomeBundleIsOfferedAfterTheSecondMatchAndSoldOnce()
    {
        Start(gems: 0);
        LoseFirstMatch();
        Pilot.TapWeek(3);
        Pilot.SkipMatch(0, 7);
        Pilot.Tap("Continue");
        Pilot.Find("x 2500");
        Assert.Equal("x 2500", Drawn(" 2500"));
        Pilot.Find("5 DAYS LEFT");

        Pilot.Tap("BuyBundle");
        Pilot.Tap("PurchaseSheet/Buy");
        Assert.Contains("welcomebundle", Tiles);
        // The tile is still there just after the purchase and goes within about 2 s.
        Pilot.Wait(2.1f);
        Assert.DoesNotContain("welcomebundle", Tiles);
        Pilot.Tap("Back");
        Pilot.Until<MainMenuScreenView>();

        Assert.Single(ViewManager.Stack);
        // Two losses at 50 each and the bundle's 2500 make 2600.
        Assert.Equal((50 + 50 + 2500, 1), (Gems, Preferences.GetInt("welcomebundle_Bought")));
        Assert.Single(
            File.ReadLines(Path.Combine(Pilot.DataFolder, LocalAnalyticsProvider.FileName)),
            line => line.Contains("Event_CoinStore_BundleSelected") && line.Contains("\"welcome_modal\":\"yes\""));
        OpenGemStore();
        Assert.DoesNotContain("welcomebundle", Tiles);
    }

    [Fact]
    public void AStoreWithNothingToOfferDoesNotTrapThePlayerAfterAMatch()
    {
        Start(gems: 0, settings => settings with { StoreFault = StoreFault.NoProducts });
        Pilot.Expect("Could not get purchase items for promotion");
        // Stands for a first match already played, so the next one is the second, after which the
        // bundle is offered.
        Preferences.Set(Constants.GAMES_PLAYED, 1);
        Pilot.Open(GameScreen.GameSelector);
        Pilot.TapWeek(2);
        Pilot.SkipMatch(0, 7);
        Pilot.Tap("Continue");
        Pilot.Until<WelcomeBundleModalView>();
        // Nothing is tapped here: the modal has to close by itself when it has no product to show.
        UntilGone<WelcomeBundleModalView>();

        Assert.False(Pilot.CollectReward());
        Assert.Equal(50, Gems);
    }

    [Fact]
    public void BuyingTheAdRemovalInTheGemStoreTakesItsTileAwayAndGrantsNoGems()
    {
        Start(gems: 0);
        OpenGemStore();
        foreach (var step in new[] { "removeads", "RemoveAds", "PurchaseSheet/Buy" })
            Pilot.Tap(step);
        UntilGone<AdBundlePurchaseView>();
        Pilot.Wait(2);

        Assert.DoesNotContain("removeads", Tiles);
        // The removal turns adverts off and leaves the balance at zero.
        Assert.Equal((0, false), (Gems, AdManager.ShowAds));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void AnUnlistedAdRemovalIsPricedAsItStandsAndABuyWithoutAPurchaserIsReported(string language)
    {
        Start(gems: 0, settings => settings with { StoreFault = StoreFault.NoProducts }, language);
        Pilot.Open(Modals.AdBundlePurchaseModal);
        Pilot.Find("$3.50");

        // Removed after the offer has opened, so that the tap on buy finds no purchaser.
        Purchaser.FindOrCreate().DestroyNow();
        Pilot.Tap("RemoveAds");
        DismissOnly("PACKAGE UNAVAILABLE");
        Assert.Contains(Pilot.Log, entry =>
            entry.Message == "[StoreScreenController] Purchase - The purchaser in null. Can't process purchase.");
    }

    private void LoseFirstMatch()
    {
        // Makes sure an advert has loaded, so that the second match cannot go without one merely
        // for want of it.
        Pilot.Until(() => AdManager.IsAdReady);
        Pilot.Open(GameScreen.GameSelector);
        Pilot.TapWeek(2);
        Pilot.SkipMatch(0, 7);
        Assert.False(Pilot.CollectReward());
    }
}
