/*
 * Pictures card packs closed, opened and upgrading cards, as well as reward cards and the
 * developers' card screens. Opening and Upgrade receive a pack through the pilot and let the game
 * present it, with Upgrade first adding to the owned cards. Rewards instead builds a canvas of its
 * own and deals the cards onto it.
 */
using IronCup.Art;
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Piloting;

internal static class PackPictures
{
    [Picture("OpenCardpack")]
    private static void Opening(Pilot pilot)
    {
        pilot.StartAtMainMenu(Team.Lakeshore);
        pilot.ReceivePacks("Super Elite Pack");
        pilot.Wait(2);
        pilot.Snap("OpenCardpack");

        var cards = pilot.TearPackOpen();
        // Only the first three cards are tapped, so the picture has both turned and unturned ones.
        // The range needs a pack of at least three.
        cards[..3].ForEach(card => pilot.Tap(card.UiNode));
        pilot.Wait(0.75f);
        pilot.Snap("Pack-Reveal");
    }

    [Picture("Pack-Upgrade")]
    private static void Upgrade(Pilot pilot)
    {
        pilot.StartAtMainMenu(Team.Riverton);
        var bronzes = CardManager.Instance.GetPlayerCards().Where(card => card.rarity == CardRarity.Bronze);
        // Every bronze card is added four times, so ten of them would make forty entries. They
        // must be owned before the pack arrives, so that a bronze in it meets copies already
        // there.
        DataManager.Instance.CardsData.ownedCards.AddRange(bronzes.SelectMany(card => Enumerable.Repeat(card, 4)));
        pilot.ReceivePacks("Elite Pack");
        pilot.RevealPack();
        pilot.Wait(3.6f);
    }

    /// <summary>
    /// No screen of the game deals power-up cards yet, so they are staged as the pack screen deals player cards: under
    /// the header, with a heading, and with the way on at the bottom right.
    /// </summary>
    [Picture("Pack-Rewards")]
    private static void Rewards(Pilot pilot)
    {
        pilot.StartAtMainMenu();
        var rewards = InventoryManager.Instance.GetCardpack();
        // The box has no size of its own and only marks the point around which the cards are
        // dealt.
        var table = Ui.Box(0, 0).At(0, -12);
        var stage = Scene.Add(Ui.Canvas(CanvasOrder.Sheets,
            FavouriteTeam.Background(),
            Theme.Glow(Palette.White.WithAlpha(0.22f), 1100, 760),
            Theme.Rays(Palette.White.WithAlpha(0.16f), 1300),
            Theme.Title("REWARDS").At(Anchor.TopLeft, Space.XL, -96),
            table,
            Theme.PrimaryButton("CONTINUE", onClick: null).Sized(280, 64)
                .At(Anchor.BottomRight, -Space.XL, Space.Margin)));
        Utils.SpawnHeaderPrefab(stage);
        foreach (var (index, reward) in rewards.Index())
        {
            PurchasedCard.Build().As(out PurchasedCard card).SetParent(table);
            card.Initialize(reward);
            // Spreads the cards around the table's centre: the first three get -240, 0 and 240.
            // The row is centred only for three, as a fourth would land at 480.
            card.TweenIn((index - 1) * 240);
            card.StartFlip();
        }

        pilot.Wait(1.5f);
    }

    [Picture("PlayerCardDebugScreen", Developer = true)]
    private static void DeveloperScreens(Pilot pilot)
    {
        pilot.StartAtMainMenu();
        pilot.Open(GameScreen.PlayerCardDebugScreen);
        pilot.Snap("PlayerCardDebugScreen");
        // Each tap leads to the control named next, so the order of the names is the path through
        // the screens.
        foreach (var button in new[] { "Packs", "Try packs", "Super Elite Pack", "Open" })
            pilot.Tap(button);
        pilot.Snap("CardPackDebugScreen");
    }
}
