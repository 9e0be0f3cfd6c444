/*
 * Carries one catalogue row and turns it into a PlayerCard. ToDisplayCard does the conversion, and
 * ToCard adds the slot and the collectable flag for cards that join the catalogue.
 */
using IronCup.Enums;

namespace IronCup.Data;

/// <summary>A row of the catalogue's PlayerCards table.</summary>
public sealed class PlayerCardDataModel
{
    public string guid { get; init; } = "";

    public string first_name { get; init; } = "";

    public string last_name { get; init; } = "";

    /// <summary>
    /// An abbreviation that the lookup table lacks gives the default team instead of an error.
    /// </summary>
    public string team { get; init; } = "";

    public int number { get; init; }

    public string position { get; init; } = "";

    public int rarity { get; init; }

    public int overall { get; init; }

    /// <summary>Counted from 1.</summary>
    public int skin_tone { get; init; }

    public int all_star { get; init; }

    public string card_graphic { get; init; } = "";

    public int in_roster { get; init; }

    public int collectable { get; init; }

    public PlayerCard ToCard()
    {
        var card = ToDisplayCard();
        card.inRoster = in_roster;
        // Only exactly 1 counts here, whereas any non-zero all_star makes an all-star.
        card.collectable = collectable == 1;
        return card;
    }

    /// <summary>A card to be looked at: it has no slot and is not collectable.</summary>
    public PlayerCard ToDisplayCard()
    {
        // The skin tone is clamped before it becomes an index: 0 and 1 both give the first tone,
        // and a number past the end gives the last.
        var card = new PlayerCard
        {
            guid = guid,
            firstName = first_name,
            lastName = last_name,
            number = number,
            allStar = all_star != 0,
            overall = overall,
            team = Constants.AbbreviationsToTeam.GetValueOrDefault(team),
            rarity = (CardRarity)rarity,
            positionString = position,
            skinTone = Constants.SkinTones[Math.Clamp(skin_tone, 1, Constants.SkinTones.Count) - 1],
            graphic = card_graphic,
        };
        // Maps a code such as "LS" to its lineup slot, C, while positionString keeps "LS" for the
        // pack guarantees.
        card.Configure();
        return card;
    }
}
