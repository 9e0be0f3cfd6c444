/*
 * Gives a match its numbers: marker colours per pass target, player award points per event or
 * yard, and nested groups for scoring, pass flight and field size. The award points stand apart
 * from the score, so a field goal adds 3 to the score and 4 to the award tally. Derived sizes are
 * constant expressions over the base ones, so changing `width`, `length` or `endzone` moves the
 * halves and thresholds with them. The goal post's position is a separate literal and has to be
 * moved by hand.
 */
using IronCup.Enums;

namespace IronCup.Data;

public static partial class Constants
{
    /// <summary>The colour of each pass target's marker and route.</summary>
    public static readonly IReadOnlyDictionary<UIThrowIndiciator, Color> RouteColors =
        new Dictionary<UIThrowIndiciator, Color>
        {
            [UIThrowIndiciator.None] = Color.FromBytes(0, 0, 0, 0),
            [UIThrowIndiciator.Receiver1] = Color.FromBytes(255, 255, 0),
            [UIThrowIndiciator.Receiver2] = Color.FromBytes(255, 0, 0),
            [UIThrowIndiciator.Receiver3] = Color.FromBytes(0, 0, 255),
            [UIThrowIndiciator.RunningBack] = Color.FromBytes(0, 255, 0),
        };

    /// <summary>Most-outstanding-player points for each event, or for each yard.</summary>
    public static readonly IReadOnlyDictionary<MOPStatistics, float> PlayerMOPPoints =
        new Dictionary<MOPStatistics, float>
        {
            [MOPStatistics.FieldGoal] = 4f,
            [MOPStatistics.Rouge] = 1f,
            [MOPStatistics.QBPassingYards] = 0.05f,
            [MOPStatistics.QBRushingYards] = 0.1f,
            [MOPStatistics.QBPassingTD] = 3f,
            [MOPStatistics.QBRushingTD] = 5f,
            [MOPStatistics.Tackle] = 2f,
            [MOPStatistics.PassingYards] = 0.1f,
            [MOPStatistics.RushingYards] = 0.1f,
            [MOPStatistics.PassingTD] = 5f,
            [MOPStatistics.RushingTD] = 5f,
            [MOPStatistics.Conversion] = 2f,
            [MOPStatistics.BlockedPass] = 1f,
            [MOPStatistics.Sack] = 5f,
        };

    /// <summary>Scoring, and the fixed spots of a match.</summary>
    public static class Gameplay
    {
        public const int POINTS_FOR_FIELDGOAL = 3;
        public const int POINTS_FOR_ROUGE = 1;
        public const int POINTS_FOR_TOUCHDOWN = 6;
        public const int POINTS_FOR_CONVERSION = 2;
        /// <summary>
        /// The best a round can bring is a touchdown and its conversion, 6 + 2 = 8; it follows both
        /// constants when they change.
        /// </summary>
        public const int MAX_POINTS_PER_ROUND = POINTS_FOR_TOUCHDOWN + POINTS_FOR_CONVERSION;
        public const int MIN_NUMBER_OF_OT_ROUNDS = 2;
        /// <summary>
        /// Equal to `Field.halfEndzone` (110 * 0.5 = 55), half the distance between the goal lines,
        /// but written as its own number.
        /// </summary>
        public const int ROUND_START_YARDAGE = 55;
        public const int YARDS_FOR_CONVERSION = 5;
        /// <summary>
        /// Compare this with a squared distance, which spares a square root. A radius of 2 would be
        /// written as 4.
        /// </summary>
        public const float GOAL_POST_SQR_RADIUS = 1f;
        public const float GOAL_POST_OVERLAP_PUSH = 2f;
        public const float FIELD_MARKERS_HEIGHT = 0.03f;

        /// <summary>
        /// With the origin at midfield, z = 57 stands two yards beyond the goal line at
        /// `Field.halfEndzone`, 55. A struct value can't be const, hence static readonly.
        /// </summary>
        public static readonly Vector3 GOAL_POST_POSITION = new(0, 0, 57);
    }

    /// <summary>The shape of a pass: heights in yards, times in seconds.</summary>
    public static class Physics
    {
        public const float ThrowArcShort = 5f;
        public const float ThrowArcLong = 15f;
        public const float ThrowAirtimeMin = 0.4f;
        public const float ThrowAirtimeVariance = 1.15f;
        public const float ThrowOvershootFactor = 3f;
    }

    /// <summary>The field's sizes, in yards.</summary>
    public static class Field
    {
        public const float width = 63f;
        /// <summary>
        /// Less the 110 yards between the goal lines this leaves 39, or 19.5 behind each.
        /// </summary>
        public const float length = 149f;

        /// <summary>From one goal line to the other.</summary>
        public const float endzone = 110f;

        public const float fieldGoalDistance = 70f;
        public const float halfWidth = width * 0.5f;
        public const float halfLength = length * 0.5f;
        public const float halfEndzone = endzone * 0.5f;
        /// <summary>
        /// 31.5 - 3 = 28.5, three yards inside the sideline.
        /// </summary>
        public const float fieldThresholdX = halfWidth - 3f;
        /// <summary>
        /// 74.5 - 5 = 69.5, five yards inside the end of the field. The Y here is the field's
        /// length, which the goal post's position measures along z.
        /// </summary>
        public const float fieldThresholdY = halfLength - 5f;
    }
}
