using IronCup.Enums;
using IronCup.Sim;

namespace IronCup.Data;

/// <summary>A player's own avatar as a card. It plays any position and grows with the collection.</summary>
public sealed class RookieCard : PlayerCard
{
    public const short CARDS_TO_AVERAGE = 17;

    public Gender gender;
    public bool isOpponentRookie;

    /// <summary>The local player's rookie.</summary>
    public RookieCard()
        : this(DataManager.Instance?.PlayerData?.playerAppearance) => UpdateOverallRating();

    /// <summary>An online opponent's rookie, which keeps the rating that it is given.</summary>
    public RookieCard(PlayerAppearance? appearance, int pSKL, Team pTeam)
        : this(appearance)
    {
        isOpponentRookie = true;
        overall = pSKL;
        team = pTeam;
    }

    private RookieCard(PlayerAppearance? appearance)
    {
        guid = Constants.RookieGuid;
        rarity = CardRarity.Unique;
        position = FormationPositionNew.Any;
        positionString = "*";
        UpdateName();

        if (appearance is not null)
        {
            skinTone = appearance.SkinColor.color;
            number = appearance.JerseyNumber;
            gender = appearance.Gender;
        }
    }

    /// <summary>Translates the name anew, after a change of language.</summary>
    public void UpdateName()
    {
        firstName = Localiser.Get("THE");
        lastName = Localiser.Get("ROOKIE");
    }

    /// <summary>Averages the best seventeen owned cards; copies count, and so do missing cards, as zero.</summary>
    public void UpdateOverallRating()
    {
        var owned = DataManager.Instance?.CardsData?.ownedCards ?? [];
        var total = owned.Select(card => card.overall).OrderDescending().Take(CARDS_TO_AVERAGE).Sum();
        var limits = Balancing.statControls;
        overall = Math.Clamp(total / CARDS_TO_AVERAGE, limits.rookieSKLMin, limits.sklMax - 1);
    }
}
