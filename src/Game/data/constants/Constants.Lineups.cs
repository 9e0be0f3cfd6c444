using IronCup.Enums;

namespace IronCup.Data;

// Saved lineups, ours and our online opponents', are keyed by these slot identifiers: they can never change.
public static partial class Constants
{
    /// <summary>The lineup slot behind each player of the offence.</summary>
    public static readonly IReadOnlyDictionary<Players, string> OffensePlayerCardMappings =
        new Dictionary<Players, string>
        {
            [Players.Player1] = "9dc83f6a-781c-4b8d-b107-0f43659575bc",
            [Players.Player2] = "3b2b72bd-6440-4c4e-a92f-46ac0eeb5f77",
            [Players.Player3] = "11118331-8629-477a-8ceb-fba442fd2e6f",
            [Players.Player4] = "0edcd2e1-a05c-4cc7-a784-1f550cca7f2f",
            [Players.Player5] = "9a91b439-a6d4-4ad0-8526-3185143ca78c",
            [Players.Player6] = "9e12846c-4f6b-4e11-9f07-5b6b07f2f722",
            [Players.Player7] = "0415a1cf-0c7b-4686-955f-4248cfd0fdae",
            [Players.Player8] = "08b62e2d-be62-46d7-b0d7-19bba46d08e9",
        };

    /// <summary>The offence, with the kicker in the quarterback's place.</summary>
    public static readonly IReadOnlyDictionary<Players, string> KickingPlayerCardMappings =
        new Dictionary<Players, string>(OffensePlayerCardMappings)
        {
            [Players.Player2] = "500bb2e9-9164-4224-bbaf-7d310d32b2b6",
        };

    /// <summary>The lineup slot behind each player of the defence.</summary>
    public static readonly IReadOnlyDictionary<Players, string> DefensePlayerCardMappings =
        new Dictionary<Players, string>
        {
            [Players.Player1] = "5895c0f5-0fce-4a4b-9f27-b8ca2b01d96d",
            [Players.Player2] = "09d2349d-f10b-4539-ab83-23aa0be3d890",
            [Players.Player3] = "a14a533e-872b-4fac-b5e6-51c38ad63d55",
            [Players.Player4] = "41f5ae27-a386-4622-8e65-1ba34dfcc9c7",
            [Players.Player5] = "8683d039-808d-461d-bacc-df5993a6c954",
            [Players.Player6] = "3b57ed43-2dc6-4b55-a838-24cf1fa37e7e",
            [Players.Player7] = "7b87ae02-2143-4b65-ac7d-e2f02da174c6",
            [Players.Player8] = "22646927-5a1f-4249-96c5-c7e509414a58",
        };

    /// <summary>The position that each of the seventeen lineup slots takes.</summary>
    public static readonly IReadOnlyDictionary<string, FormationPositionNew> PlayerPositionMappings =
        new Dictionary<string, FormationPositionNew>
        {
            [OffensePlayerCardMappings[Players.Player1]] = FormationPositionNew.C,
            [OffensePlayerCardMappings[Players.Player2]] = FormationPositionNew.QB,
            [OffensePlayerCardMappings[Players.Player3]] = FormationPositionNew.RB,
            [OffensePlayerCardMappings[Players.Player4]] = FormationPositionNew.WR,
            [OffensePlayerCardMappings[Players.Player5]] = FormationPositionNew.WR,
            [OffensePlayerCardMappings[Players.Player6]] = FormationPositionNew.WR,
            [OffensePlayerCardMappings[Players.Player7]] = FormationPositionNew.OL,
            [OffensePlayerCardMappings[Players.Player8]] = FormationPositionNew.OL,
            [KickingPlayerCardMappings[Players.Player2]] = FormationPositionNew.K,
            [DefensePlayerCardMappings[Players.Player1]] = FormationPositionNew.DL,
            [DefensePlayerCardMappings[Players.Player2]] = FormationPositionNew.LB,
            [DefensePlayerCardMappings[Players.Player3]] = FormationPositionNew.S,
            [DefensePlayerCardMappings[Players.Player4]] = FormationPositionNew.DB,
            [DefensePlayerCardMappings[Players.Player5]] = FormationPositionNew.DB,
            [DefensePlayerCardMappings[Players.Player6]] = FormationPositionNew.DB,
            [DefensePlayerCardMappings[Players.Player7]] = FormationPositionNew.DL,
            [DefensePlayerCardMappings[Players.Player8]] = FormationPositionNew.DL,
        };
}
