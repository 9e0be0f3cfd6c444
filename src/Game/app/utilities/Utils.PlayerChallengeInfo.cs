namespace IronCup.Frame;

public static partial class Utils
{
    /// <summary>How many online challenges and open searches an account holds.</summary>
    public struct PlayerChallengeInfo
    {
        /// <summary>False where the account's data held no counts.</summary>
        public bool IsSetup { get; private set; }

        public int PlayerUserChallenges { get; private set; }

        public int PlayerMatchmakingChallenges { get; private set; }

        public readonly int TotalPlayerChallenges => PlayerUserChallenges + PlayerMatchmakingChallenges;

        public void SetInfo(int pUserChallenges, int pMatchmakingChallenges) =>
            (IsSetup, PlayerUserChallenges, PlayerMatchmakingChallenges) =
            (true, pUserChallenges, pMatchmakingChallenges);
    }
}
