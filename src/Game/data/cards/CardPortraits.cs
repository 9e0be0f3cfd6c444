using IronCup.Art;

namespace IronCup.Data;

/// <summary>Draws each player of the catalogue, so that a new row needs no picture of its own.</summary>
public static class CardPortraits
{
    /// <summary>Followed by a card's <see cref="PlayerCard.graphic"/>.</summary>
    public const string Folder = "UI/Cards/";

    /// <summary>The player's club, number and skin, with a face that follows from the name.</summary>
    public static PlayerLook LookOf(PlayerCard card) => PlayerLook.For(
        $"{card.firstName} {card.lastName}",
        DataManager.Instance.GetTeamData(card.team)?.Look ?? TeamLook.League,
        card.number,
        card.skinTone);

    [AssetFolder(Folder)]
    private static Sprite? Draw(string graphic)
    {
        var player = CardManager.Instance.GetAllCards<PlayerCard>().Find(card => card.graphic == graphic);
        return player is null || graphic == "" ? null : CardArt.Portrait(LookOf(player));
    }
}
