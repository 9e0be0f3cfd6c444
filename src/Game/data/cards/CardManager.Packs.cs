/*
 * Draws the cards of a pack and then tries to raise each one's rarity. OpenPack lets a PackDraw
 * fill its slots step by step from the collectable cards, and passes every filled slot through
 * RollUp, which calls RollUpRarity for each rarity the card may reach. Raised cards are looked up
 * in the catalogue rather than built, so the result holds the catalogue's shared objects. Nothing
 * here adds them to the owned cards.
 */
using IronCup.Enums;

namespace IronCup.Data;

public sealed partial class CardManager
{
    /// <summary>The players that all-star packs are filled with.</summary>
    public static readonly IReadOnlyList<string> AllStarCardGuids =
    [
        "99da913e-3ac8-4488-b99d-cb0776fa1715",
        "94dc32f6-a4c8-4090-9b0e-bd81b0bc0c13",
        "c6b9ab03-41f4-4eab-a342-82d837f84fac",
        "a3da2daf-bff9-470a-a581-071cc121334b",
        "55d9eed7-b50c-4086-b140-88841c5863e7",
        "b42caba4-fe3d-429f-af21-4ff45e151311",
        "b2eafd35-0c2f-4eeb-847f-9d4c4e5ddffd",
        "7fa81309-86dc-4b65-9020-026cb83cc2e8",
        "8fd8df33-19b4-4b21-8d00-568eeae4d24c",
        "5ecb41f0-e064-4d5e-bf49-05d331625d61",
        "b625ec5e-7219-4cb3-985d-1b9a052ef6fb",
        "8d1fa26a-a859-4611-9963-1f3d69dc4f61",
        "cf23aa13-2ecc-43cf-b458-a848f9702a6a",
        "30e6ca8d-2efd-468f-a8eb-eeebc1af9f20",
        "96558b8b-831e-4800-a6d5-8eaa8216dd9e",
        "83ef6968-6144-4a6e-b312-66ac9056d60e",
        "631a83b5-aac9-4d5a-a28d-fada32db6ab1",
        "d8009a5e-dbc6-42da-8a5c-70ee1ee0d47b",
        "918b5312-abfb-456a-a43d-8f29822cda2d",
        "b6978fa6-58fc-462c-a3a9-cd182b433360",
        "9a69a000-6576-4e43-ae5a-fcced594138f",
        "452cdbad-77ac-44a2-9c0d-70e56ec9e41a",
        "f0dc144b-afb1-4a65-be1f-28e6bf7e4f29",
        "d74e77f2-c82e-4d8b-a244-8e58f8474c1d",
        "64885806-679b-4e5a-9a80-09dbe9b85fad",
        "623237c6-82ec-47ff-9225-0c8ade59448f",
        "e28995e6-fd06-4f11-9cde-c6d68afff4c4",
    ];

    /// <summary>The order in which a drawn card is offered each higher rarity.</summary>
    private static readonly CardRarity[] RollUpOrder = [CardRarity.Diamond, CardRarity.Gold, CardRarity.Silver];

    /// <summary>Draws one pack's cards, and gives them to nobody. A slot that nothing could fill is null.</summary>
    public List<CardBase?> OpenPack(CardPack cardPack)
    {
        var draw = new PackDraw(cardPack.CardCount, GetPlayerCards());
        // This goes first and may take every slot; the guarantees below then find no room and only
        // log a warning.
        if (cardPack.AllStarPack)
            draw.FillFrom(AllStarCardGuids.Select(GoldVersionOf).OfType<PlayerCard>());

        draw.AddPlayers(cardPack.GuaranteedPlayers);
        // Positions come before better cards, because the bar that a better card must beat is read
        // from the cards already placed.
        draw.AddPositions(cardPack.GuaranteedPositions);
        draw.AddBetterCards(cardPack.GuaranteedOverall);
        draw.FillByRarity(cardPack.GuaranteedRarity);
        // Raising waits until the draw is complete, since the steps above choose by the rarity of
        // the cards as drawn.
        return [.. draw.Slots.Select(card => card is null ? null : RollUp(card, cardPack))];
    }

    /// <summary>
    /// Null when the chosen GUID has no collectable Gold card.
    /// </summary>
    public PlayerCard? GetRandomAllStarCard() => GoldVersionOf(AllStarCardGuids[Rng.Range(0, AllStarCardGuids.Count)]);

    /// <summary>One attempt to raise a card; null when it fails. The odds are one point above the rate.</summary>
    public PlayerCard? RollUpRarity(PlayerCard playerCard, (CardRarity Target, float Rate) dropRate)
    {
        // A rate of 0.25 gives a threshold of 25, so the rolls 0 to 25 succeed.
        var threshold = (int)(dropRate.Rate * 100f);
        var roll = Rng.Range(0, 100);
        var success = roll <= threshold;
        Log.Info($"[CardManager]RollUpRarity - Card '{playerCard.firstName} {playerCard.lastName}' "
            + $"with rate of ({dropRate.Target}){threshold} rolled {roll}. Success: {success}");
        if (!success)
            return null;

        // A winning roll still yields null when the player has no collectable card of the target
        // rarity.
        var raised = GetPlayerCardOfRarity(playerCard, dropRate.Target);
        if (raised is null)
            Log.Warning("[CardManager]RollUpRarity - The card rolled can not be found.");

        return raised;
    }

    /// <summary>Every attempt starts from the drawn card, so the lowest rarity that succeeds is the one kept.</summary>
    private PlayerCard RollUp(PlayerCard drawn, CardPack pack)
    {
        var result = drawn;
        foreach (var target in RollUpOrder)
        {
            // Only all-stars may reach Diamond, and a card is never offered its own rarity or a
            // lower one.
            var isEligible = drawn.rarity < target && (drawn.allStar || target != CardRarity.Diamond);
            // A rarity missing from the pack's rates is not rolled for. A failed attempt keeps the
            // earlier result: if a Bronze card wins Gold and then Silver, it ends as Silver; if
            // Silver fails, it stays Gold.
            if (isEligible && pack.RarityDropRate.TryGetValue((int)target, out var rate))
                result = RollUpRarity(drawn, (target, rate)) ?? result;
        }

        return result;
    }

    private PlayerCard? GoldVersionOf(string guid) =>
        FindCard<PlayerCard>(guid) is { } card ? GetPlayerCardOfRarity(card, CardRarity.Gold) : null;
}
