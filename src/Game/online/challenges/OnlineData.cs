using IronCup.Enums;

namespace IronCup.Online;

/// <summary>The plain records of online play.</summary>
public static class OnlineData
{
    /// <summary>The outcome of a possession, as it is sent to the server.</summary>
    public sealed class Turn
    {
        public string ChallengeId = "";
        public int ScoreEarned;
        public int Round;

        /// <summary>The player's role in the challenge, not the side played in the match.</summary>
        public bool Home;

        public bool Matchmade;
        public bool Initialized;
        public OnlineGameContext Context;
    }

    /// <summary>What an opponent's public data say of their rookie and their lineups.</summary>
    public sealed class Opponent
    {
        public bool Initialized;
        public string AccountId = "";
        public int RookieSKL;
        public Gender RookieGender;
        public int SkinId;
        public int JerseyNumber;
        public Team Team;
        public Costumes CostumeHead;
        public Costumes CostumeTorso;
        public Costumes CostumeLegs;
        public string[] OffenceGuids = [];
        public string[] DefenceGuids = [];
        public int BestTeamSKL;
        public int CurrentTeamSKL;
    }

    /// <summary>A reward and the challenge that it came from.</summary>
    public sealed record Reward(OnlineReward RewardItem, string SourceId);
}
