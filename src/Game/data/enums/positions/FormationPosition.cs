/*
 * Numbers the positions in three runs, 1 to 10, 20 to 30 and 40 to 45. FormationPositionNew
 * numbers its own differently (5 is Tackle here but C there), so a cast between them changes the
 * position.
 */
namespace IronCup.Enums;

/// <summary>The detailed on-field positions of formations and depth charts.</summary>
public enum FormationPosition
{
    Quarterback = 1,
    WideReceiver = 2,
    Slotback = 3,
    RunningBack = 4,
    Tackle = 5,
    Guard = 6,
    Center = 7,
    Fullback = 8,
    Tailback = 9,
    OffensiveLine = 10,
    DefensiveTackle = 20,
    NoseTackle = 21,
    DefensiveEnd = 22,
    Linebacker = 23,
    Cornerback = 24,
    Halfback = 25,
    FreeSafety = 26,
    Safety = 27,
    LongSnapper = 28,
    DefensiveBack = 29,
    DefensiveLine = 30,
    Kicker = 40,
    Punter = 41,
    Holder = 42,
    KickReturner = 43,
    KickOffense = 44,
    KickDefense = 45,
}
