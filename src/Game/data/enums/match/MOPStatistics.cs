/*
 * Keeps a quarterback's passing and rushing feats apart from the general entries, so that the two
 * can be counted separately.
 */
namespace IronCup.Enums;

/// <summary>The feats that earn most-outstanding-player points.</summary>
public enum MOPStatistics
{
    FieldGoal = 0,
    Rouge = 1,
    QBPassingYards = 2,
    QBRushingYards = 3,
    QBPassingTD = 4,
    QBRushingTD = 5,
    PassingYards = 6,
    RushingYards = 7,
    PassingTD = 8,
    RushingTD = 9,
    Conversion = 10,
    BlockedPass = 11,
    Tackle = 12,
    Sack = 13,
}
