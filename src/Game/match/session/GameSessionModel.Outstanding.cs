using IronCup.Data;
using IronCup.Enums;
using Ledgers = System.Collections.Generic.OrderedDictionary<string, IronCup.Match.PlayerMOPStats>;

namespace IronCup.Match;

// The race for most outstanding player (MOP): one ledger to each card of each side, by the card's GUID.
public sealed partial class GameSessionModel
{
    private Ledgers _homePlayerMopStats = [];
    private Ledgers _awayPlayerMopStats = [];

    /// <summary>Credits a card. Call it before reporting the play, which may hand the ball to the other side.</summary>
    /// <param name="value">The points; for a field goal, its length in yards.</param>
    /// <param name="offense">Whether the card's side has the ball.</param>
    public void AddMOPStat(string playerGuid, MOPStatistics stat, float value, bool offense)
    {
        if (offense == CurrentlyPlayingDefense)
            AddMOPStatToAway(playerGuid, stat, value);
        else
            AddMOPStatToHome(playerGuid, stat, value);
    }

    private void AddMOPStatToHome(string playerGuid, MOPStatistics stat, float value) =>
        AddToLedger(_homePlayerMopStats, playerGuid, stat, value);

    private void AddMOPStatToAway(string playerGuid, MOPStatistics stat, float value) =>
        AddToLedger(_awayPlayerMopStats, playerGuid, stat, value);

    /// <summary>A card without a ledger is not counted.</summary>
    private static void AddToLedger(Ledgers ledgers, string playerGuid, MOPStatistics stat, float value)
    {
        if (!ledgers.TryGetValue(playerGuid, out var ledger))
            return;

        if (stat == MOPStatistics.FieldGoal)
        {
            ledger.longestKick = Math.Max(ledger.longestKick, (int)value);
            value = Constants.PlayerMOPPoints[stat];
        }

        ledger.AddPoints(stat, value);
    }

    /// <summary>
    /// The user's collectable card with the most points, the first among equals; null if none has any.
    /// </summary>
    public PlayerCard? GetMOP() => FindMOP().Card;

    public OrderedDictionary<string, string>? GetMOPStats() => FindMOP().Ledger?.GetHighlights();

    public FormationPositionNew GetMOPPosition() => FindMOP().Ledger?.formationPosition ?? FormationPositionNew.Any;

    private (PlayerCard? Card, PlayerMOPStats? Ledger) FindMOP() => _homePlayerMopStats
        .Select(entry => (Card: CardManager.Instance.FindCard<PlayerCard>(entry.Key), Ledger: entry.Value))
        .Where(entry => entry is { Card.collectable: true, Ledger.TotalPoints: > 0 })
        .OrderByDescending(entry => entry.Ledger.TotalPoints)
        .FirstOrDefault();

    /// <summary>A card that stands in several slots keeps the position of its first.</summary>
    private static Ledgers OpenLedgers(Dictionary<string, string> roster)
    {
        Ledgers ledgers = [];
        foreach (var (slot, card) in roster)
        {
            var position = Constants.PlayerPositionMappings.GetValueOrDefault(slot, FormationPositionNew.Any);
            ledgers.TryAdd(card, new PlayerMOPStats(position));
        }

        return ledgers;
    }
}
