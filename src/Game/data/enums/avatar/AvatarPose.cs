namespace IronCup.Enums;

/// <summary>The poses that an avatar strikes in menus.</summary>
public enum AvatarPose
{
    RelaxedStanding = 10,
    Pointing = 20,
    HandsOnHips = 30,
    Dive = 40,
    ArmsCrossed = 50,
    OnKneesCelebration = 60,
    BallBalancedOnFinger = 70,
    Run = 80,
    ReadyForPlay = 90,
    ThreePointPose = 100,
    WindingUpForKick = 110,
    HoldingForKick = 120,
    IroncupHoist = 999,
}
