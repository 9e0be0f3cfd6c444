/*
 * Pictures the gem store, the welcome bundle, the card packs, the store without a server and a
 * rewarded advert. Each method starts at the main menu and sets up what its pictures depend on,
 * such as a small purse or a stopped server, before the screen comes up. Within GemStore the steps
 * lean on each other, as each purchase starts from what the last one left on the screen.
 */
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Piloting;

internal static class StorePictures
{
    [Picture("Store")]
    private static void GemStore(Pilot pilot)
    {
        pilot.StartAtMainMenu(Team.Lakeshore);
        pilot.Open(GameScreen.Store);
        pilot.Wait(1);
        pilot.Snap("Store");

        pilot.Tap("1000gems");
        pilot.Tap("PurchaseSheet/Cancel");
        pilot.Wait(0.7f);
        pilot.Snap("Store-Failed");
        pilot.Tap("OK");

        pilot.Tap("8000gems");
        pilot.Wait(0.7f);
        pilot.Snap("Store-Sheet");

        pilot.Tap("PurchaseSheet/Buy");
        pilot.Wait(0.8f);
        pilot.Snap("Store-Shower");

        pilot.Tap("removeads");
        pilot.Wait(1.5f);
        pilot.Snap("AdBundlePurchaseModal");
    }

    [Picture("WelcomeBundle")]
    private static void WelcomeBundle(Pilot pilot)
    {
        pilot.StartAtMainMenu();
        var purchaser = Purchaser.FindOrCreate();
        purchaser.InitializePurchasing();
        // Setting up the purchaser may take several frames, so the modal is given it only once it
        // reports that it is ready.
        pilot.Until(purchaser.IsInitialized);
        pilot.Open(Modals.WelcomeBundle).Controller<WelcomeBundleModalController>()!.SetPurchaser(purchaser);
        pilot.Wait(1);
        pilot.Snap("WelcomeBundle");

        pilot.Open(GameScreen.Store);
        pilot.Wait(1);
        pilot.Snap("Store-Offer");
    }

    [Picture("CardStore")]
    private static void PackStore(Pilot pilot)
    {
        // With 150 gems, not the usual 2450, the Elite Pack tapped below is out of reach.
        pilot.StartAtMainMenu(Team.Riverton, gems: 150);
        pilot.Tap("GetCards");
        pilot.Wait(1);
        pilot.Snap("CardStore");

        pilot.Tap("Snap Pack/Info");
        pilot.Tap("Super Elite Pack/Info");
        pilot.Snap("CardStore-Contents");

        pilot.Tap("Elite Pack/Buy");
        pilot.Wait(1);
        pilot.Snap("NotEnough");
    }

    [Picture("Store-Offline")]
    private static void Offline(Pilot pilot)
    {
        pilot.StartAtMainMenu(Team.Prairieland);
        // Announced before the server stops, so that the failure this causes is already expected.
        pilot.Expect("BackendServer");
        pilot.Server!.Stop();
        pilot.Tap("GetGems");
        pilot.Wait(1);
    }

    [Picture("Advert")]
    private static void Advert(Pilot pilot)
    {
        pilot.StartAtMainMenu();
        AdManager.ShowRewardedAd(null);
        pilot.Wait(1.5f);
    }
}
