namespace IronCup.Sim;

/// <summary>The tuning of ratings, movement and passing. Lengths are yards; names ending in SQRD are squared.</summary>
public static class Balancing
{
    public const int fieldLength = 110;
    public const int maxDowns = 3;
    public const int clockDuration = 25;
    public const float maxFieldGoalDistance = 55;

    /// <summary>In percent: how often a dodge fails even though it won on skill.</summary>
    public const float spinMoveRandomSuccessRate = 25;

    public static readonly StatControls statControls = new();
    public static readonly StatMethods statMethods = new();

    /// <summary>The numbers.</summary>
    public sealed class StatControls
    {
        public readonly short sklMax = 100;
        public readonly short rookieSKLMin = 60;

        /// <summary>The share of a card's rating that goes to the skills its position does not call for.</summary>
        public readonly float initialStatPercent = 0.5f;

        public readonly float pursuePassThresholdSQRD = 120;
        public readonly float passInterceptRadiusSQRD = 1.8f;
        public readonly float passInterferenceRadiusSQRD = 4;
        public readonly float accelerationSpeed = 40;
        public readonly float decelerationSpeed = 20;

        /// <summary>The top speed at rating 0; the best rating adds <see cref="speedVariance"/>.</summary>
        public readonly float baseSpeed = 3.95f;

        public readonly float speedVariance = 0.9f;

        /// <summary>A player who lines up deeper than this starts his route without waiting.</summary>
        public readonly float maxStartDistanceFromLOS = 7;

        public readonly float waggleDuration = 0.5f;
        public readonly float longThrowThreshold = 15;
        public readonly float maxThrowDistance = 50;
        public readonly float AI_qbIdealPassThreshold = 18;
        public readonly float AI_qbTackleThreshold = 0.65f;
        public readonly float worstThrowAccuracy = 8;

        public float maxSpeed => baseSpeed + speedVariance;
    }

    /// <summary>The formulas.</summary>
    public sealed class StatMethods
    {
        private const float MovingThrowPenalty = 1.5f;

        /// <summary>How far from its aim a pass comes down. One that is too long for any arm falls short.</summary>
        public Vector3 GetPassVariance(short sklRating, float targetDistance, bool throwerIsMoving)
        {
            var error = statControls.worstThrowAccuracy + (throwerIsMoving ? MovingThrowPenalty : 0);
            if (targetDistance > statControls.maxThrowDistance)
                return new(error * Rng.Range(-0.5f, 0.5f), 0, -error);

            var reach = Math.Clamp(targetDistance / statControls.maxThrowDistance, 0, 0.9f) + 0.1f;
            var clumsiness = 0.99f - Maths.Clamp01((float)sklRating / statControls.sklMax);
            error *= reach * clumsiness;
            return new(error * RandomSignedRange(0.2f, 1), 0, error * RandomSignedRange(0.2f, 1));
        }

        public float RandomSignedRange(float min, float max) =>
            min > max ? min : Rng.Range(min, max) * (Rng.Value > 0.5f ? -1 : 1);
    }
}
