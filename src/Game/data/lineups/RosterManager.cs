using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Data;

/// <summary>Builds the computer's lineups (card GUID by slot GUID) and rates the player's.</summary>
public sealed class RosterManager : Manager
{
    /// <summary>A team's skill is always divided by this, however many slots are filled.</summary>
    private const int LineupSize = 17;

    /// <summary>The defence's slot numbers are counted from here.</summary>
    private const int DefenceOffset = 20;

    private static readonly string[] OffensiveSlots =
        [.. Constants.OffensePlayerCardMappings.Values.Union(Constants.KickingPlayerCardMappings.Values)];

    public static RosterManager Instance { get; private set; } = null!;

    public override void Init() => Instance = this;

    public Dictionary<string, string> GetRosterForTeam(Team team)
    {
        Log.Info($"[RosterManager]GetRosterForTeam- Team '{team}'.");
        return GetRosterForPlayers(CardManager.Instance.GetRosterForTeam(team));
    }

    /// <param name="team">The abbreviation of a side outside the league.</param>
    public Dictionary<string, string> GetRosterForSpecialTeam(string team)
    {
        Log.Info($"[RosterManager]GetRosterForSpecialTeam- Team '{team}'.");
        return GetRosterForPlayers(CardManager.Instance.GetRosterForSpecialTeam(team));
    }

    /// <summary>Puts each card in the slot that its number names; of two cards for one slot, the later stays.</summary>
    public Dictionary<string, string> GetRosterForPlayers(IEnumerable<PlayerCard>? playerCards)
    {
        var lineup = new Dictionary<string, string>();
        foreach (var card in playerCards ?? [])
        {
            var (slots, number) = card switch
            {
                { inRoster: >= DefenceOffset } => (Constants.DefensePlayerCardMappings, card.inRoster - DefenceOffset),
                { position: FormationPositionNew.K } => (Constants.KickingPlayerCardMappings, card.inRoster),
                _ => (Constants.OffensePlayerCardMappings, card.inRoster),
            };

            if (slots.TryGetValue(Players.Player1 + (number - 1), out var slot))
            {
                lineup[slot] = card.guid;
            }
            else
            {
                Log.Warning(card.inRoster >= DefenceOffset
                    ? $"[RosterManager]GetRosterForPlayers- No defence position for '{card.inRoster}'"
                    : $"[RosterManager]GetRosterForPlayers- No offensive position for '{card.inRoster}'");
            }
        }

        return lineup;
    }

    /// <summary>The skill of the saved lineups.</summary>
    public int GetCurrentLineUpTeamSKL()
    {
        var lineup = DataManager.Instance.CardsData.CompleteLineup ?? [];
        return lineup.Values.Sum(guid => CardManager.Instance.FindCard<PlayerCard>(guid)?.overall ?? 0) / LineupSize;
    }

    /// <summary>The skill of the best lineups that the owned cards allow, without the rookie.</summary>
    public int GetBestLineUpTeamSKL()
    {
        var cards = DataManager.Instance.CardsData.ownedCards.Distinct().Where(card => card is not RookieCard).ToList();
        return (GetAverageTeamSkillFromOffensiveLineup(cards) + GetAverageTeamSkillFromDefensiveLineup(cards))
            / LineupSize;
    }

    /// <summary>The summed ratings of the best offence among the cards, kicker included.</summary>
    public int GetAverageTeamSkillFromOffensiveLineup(IEnumerable<PlayerCard?> pRoster) =>
        SumOfBest(pRoster, OffensiveSlots);

    /// <summary>The summed ratings of the best defence among the cards.</summary>
    public int GetAverageTeamSkillFromDefensiveLineup(IEnumerable<PlayerCard?> pRoster) =>
        SumOfBest(pRoster, Constants.DefensePlayerCardMappings.Values);

    /// <summary>Takes the best card out of the list, the last among equals, and returns its rating; else 0.</summary>
    public int GetHighestOverallPlayerCard(List<PlayerCard?> pList)
    {
        var highest = pList.Max(card => card?.overall) ?? 0;
        if (highest <= 0)
            return 0;

        pList.RemoveAt(pList.FindLastIndex(card => card?.overall == highest));
        return highest;
    }

    private int SumOfBest(IEnumerable<PlayerCard?> cards, IEnumerable<string> slots) => slots
        .GroupBy(slot => Constants.PlayerPositionMappings[slot])
        .Sum(places =>
        {
            var candidates = cards.Where(card => card?.position == places.Key).ToList();
            return places.Sum(_ => GetHighestOverallPlayerCard(candidates));
        });
}
