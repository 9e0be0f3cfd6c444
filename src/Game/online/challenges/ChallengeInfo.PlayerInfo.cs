/*
 * Writes the local player's rookie, team skills, club and costume as one separated text, and turns
 * such a text back into numbers. SerializePlayerInfo reads the current state of the managers;
 * DeserializePlayerInfo finds each value by its position, so both depend on the numbering of
 * OnlinePlayerInfo. ReadOpponent runs an opponent's public data through the same reader and copies
 * the result, with both rosters, into Opponent.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Protocol;

namespace IronCup.Online;

// The player-info text: ten numbers from which an opponent's game rebuilds the player's rookie.
public sealed partial class ChallengeInfo
{
    private const int DefaultRookieSkill = 60;
    private const int DefaultSkinTone = 1;
    private const Team DefaultTeam = Team.Kingsbridge;

    public static string SerializePlayerInfo()
    {
        var player = DataManager.Instance.PlayerData;
        var looks = player?.playerAppearance;
        // The order is the format: the member numbered 3 is read from index 3, so a value moved or
        // inserted here shifts what other games read. Missing player data give defaults instead of
        // gaps, which keeps the later values in place.
        object[] fields =
        [
            CardManager.Instance.Rookie?.overall ?? DefaultRookieSkill,
            Skill(RosterManager.Instance.GetCurrentLineUpTeamSKL()),
            Skill(RosterManager.Instance.GetBestLineUpTeamSKL()),
            (int)(looks?.Gender ?? Gender.Male),
            looks?.SkinColor.id ?? $"{DefaultSkinTone}",
            looks?.JerseyNumber ?? 0,
            (int)(player?.favoriteTeam ?? DefaultTeam),
            Costume(CostumeCategory.Helmet),
            Costume(CostumeCategory.Torso),
            Costume(CostumeCategory.Legs),
        ];
        return string.Join(Fields.FieldSeparator, fields);

        // A skill of 104 or -1 is written as 0 and reads back as 0; the reader's own default is
        // for values it cannot read.
        static int Skill(int skill) => skill is >= 0 and <= 100 ? skill : 0;

        int Costume(CostumeCategory part) => (int?)looks?.GetCostume(part) ?? 0;
    }

    /// <summary>Always gives all ten values: one that cannot be read takes its default.</summary>
    public static Dictionary<OnlinePlayerInfo, int> DeserializePlayerInfo(string? info)
    {
        var fields = Fields.Of(info);
        return Enum.GetValues<OnlinePlayerInfo>().ToDictionary(
            position => position, position => fields.Number((int)position) ?? DefaultOf(position));
    }

    /// <summary>The club of the account whose public data these are.</summary>
    public static Team FavouriteTeamIn(CombinedInfo info) =>
        (Team)DeserializePlayerInfo(info.UserData?.GetValueOrDefault(DataKeys.PlayerInfo))
            [OnlinePlayerInfo.FavouriteTeam];

    /// <summary>Fills <see cref="Opponent"/> from their public data.</summary>
    public void ReadOpponent(CombinedInfo info)
    {
        var values = DeserializePlayerInfo(Entry(DataKeys.PlayerInfo));
        // A missing roster entry becomes an empty string, and splitting that gives an array of one
        // empty string, not an empty array.
        Opponent.OffenceGuids = Entry(Constants.OnlineDataKeys.OffensiveRoster).Split(Fields.FieldSeparator);
        Opponent.DefenceGuids = Entry(Constants.OnlineDataKeys.DefensiveRoster).Split(Fields.FieldSeparator);
        Opponent.CurrentTeamSKL = values[OnlinePlayerInfo.CurrentLineUpTeamSKL];
        Opponent.BestTeamSKL = values[OnlinePlayerInfo.BestLineUpTeamSKL];
        Opponent.Team = (Team)values[OnlinePlayerInfo.FavouriteTeam];
        Opponent.RookieGender = (Gender)values[OnlinePlayerInfo.RookieGender];
        Opponent.JerseyNumber = values[OnlinePlayerInfo.RookieJerseyNumber];
        Opponent.SkinId = values[OnlinePlayerInfo.RookieSkinTone];
        Opponent.RookieSKL = values[OnlinePlayerInfo.RookieSKL];
        Opponent.CostumeHead = (Costumes)values[OnlinePlayerInfo.CostumeHead];
        Opponent.CostumeTorso = (Costumes)values[OnlinePlayerInfo.CostumeTorso];
        Opponent.CostumeLegs = (Costumes)values[OnlinePlayerInfo.CostumeLegs];
        // Set last, once the fields above are filled. It becomes true even if the account has no
        // data and the values are defaults.
        Opponent.Initialized = true;

        string Entry(string key) => info.UserData?.GetValueOrDefault(key) ?? "";
    }

    /// <summary>
    /// The two team skills fall back on the local player's own lineups, so an opponent with
    /// unreadable data counts as equally strong.
    /// </summary>
    private static int DefaultOf(OnlinePlayerInfo position) => position switch
    {
        OnlinePlayerInfo.RookieSKL => DefaultRookieSkill,
        OnlinePlayerInfo.CurrentLineUpTeamSKL => RosterManager.Instance.GetCurrentLineUpTeamSKL(),
        OnlinePlayerInfo.BestLineUpTeamSKL => RosterManager.Instance.GetBestLineUpTeamSKL(),
        OnlinePlayerInfo.RookieGender => (int)Gender.Male,
        OnlinePlayerInfo.RookieSkinTone => DefaultSkinTone,
        OnlinePlayerInfo.FavouriteTeam => (int)DefaultTeam,
        _ => 0,
    };
}
