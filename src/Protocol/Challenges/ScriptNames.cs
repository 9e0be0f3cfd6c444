/*
 * Gives the texts that a ScriptRequest carries as its Function; nearly all come from nameof of the
 * constant itself, so renaming such a constant also changes the text that is sent.
 */
namespace IronCup.Protocol;

/// <summary>The server-side scripts, through which every change to a challenge is made.</summary>
public static class ScriptNames
{
    public const string ConnectionTest = nameof(ConnectionTest);
    public const string SetupChallenge = nameof(SetupChallenge);
    public const string PayForTurn = nameof(PayForTurn);
    public const string ValidateTurn = nameof(ValidateTurn);
    public const string SetupRematch = nameof(SetupRematch);
    public const string ExpireChallenge = nameof(ExpireChallenge);
    public const string RedeemOldReward = nameof(RedeemOldReward);
    public const string UpdatePlayerChallengeInfo = nameof(UpdatePlayerChallengeInfo);
    public const string NudgePlayer = nameof(NudgePlayer);
    public const string RemoveChallenge = nameof(RemoveChallenge);
    public const string ChangeMatchmakingNumber = nameof(ChangeMatchmakingNumber);
    public const string RedeemReward = nameof(RedeemReward);
    /// <summary>
    /// Written out because its text starts in lower case; nameof would give "HelloWorld", a
    /// different string to a case-sensitive comparison.
    /// </summary>
    public const string HelloWorld = "helloWorld";
}
