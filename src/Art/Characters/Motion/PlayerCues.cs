/*
 * Ties the clips, which raise these events at set times, to whatever listens for them by name. The
 * recovery names run opposite to the clips: RiseFromBack raises RecoverFromFrontComplete, and
 * RiseFromFace raises RecoverFromRearComplete.
 */
namespace IronCup.Art.Characters;

/// <summary>The names of the events that a player's clips raise.</summary>
public static class PlayerCues
{
    public const string KickBall = "AnimEventProceedToKickBall";
    public const string ThrowBall = "OnAnimEventThrowBall";
    public const string SpikeBall = "OnAnimEventSpikeBall";
    public const string TackleDiveComplete = "OnAnimEventTackleDiveComplete";
    public const string RecoverFromRearComplete = "OnAnimEventRecoverFromRearComplete";
    public const string RecoverFromFrontComplete = "OnAnimEventRecoverFromFrontComplete";
    public const string ShoveComplete = "OnAnimEventShoveComplete";
}
