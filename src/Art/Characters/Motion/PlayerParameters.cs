namespace IronCup.Art.Characters;

/// <summary>The names of the values and triggers that steer a player's animators.</summary>
public static class PlayerParameters
{
    /// <summary>The square of the ground speed.</summary>
    public const string Speed = "Speed";

    /// <summary>0 onto the back, 1 onto the face, 2 blown onto the back.</summary>
    public const string TackledType = "TackledType";

    public const string DodgeType = "DodgeType";

    /// <summary>0 spikes the ball, 1 dances.</summary>
    public const string CelebrationState = "CelebrationState";

    public const string CarryingBall = "CarryingBall";
    public const string IsColliding = "IsColliding";
    public const string IsDefensePlay = "isDefensePlay";
    public const string IsAlwaysAllowedToBeTackled = "IsAlwaysAllowedToBeTackled";

    public const string TriggerKickRunUp = "TriggerKickRunUp";
    public const string TriggerTackle = "TriggerTackle";
    public const string TriggerTackled = "TriggerTackled";
    public const string TriggerRecoverFromFront = "TriggerRecoverFromFront";
    public const string TriggerRecoverFromRear = "TriggerRecoverFromRear";
    public const string TriggerShove = "TriggerShove";
    public const string TriggerHoldBroken = "TriggerHoldBroken";
    public const string TriggerThrow = "TriggerThrow";
    public const string TriggerCatch = "TriggerCatch";
    public const string TriggerCaught = "TriggerCaught";
    public const string TriggerHike = "TriggerHike";
    public const string TriggerDodge = "TriggerDodge";
    public const string TriggerCelebration = "TriggerCelebration";
}
