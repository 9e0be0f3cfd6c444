using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;
using IronCup.Match;
using IronCup.Sim;

namespace IronCup.Data;

/// <summary>
/// The player's profile with one club: gems, looks and season results. Changing club loads into this same object,
/// so a club that was never played inherits everything but the results.
/// </summary>
public sealed class PlayerDataModel : SaveLoadModel
{
    public const string TEAM_KEY = "favoriteTeam";
    public const string GEM_KEY = "currency";
    public const string GENDER_KEY = "genderIsMale";
    public const string SKIN_COLOR_ID = "skinId";
    public const string JERSEY_NUMBER_KEY = "jerseyNumber";
    public const string HELMET_KEY = "costumeHelmet";
    public const string TORSO_KEY = "costumeTorso";
    public const string LEGS_KEY = "costumeLegs";
    public const string SCORES_KEY = "scores";
    public const string LEGACY_COINS_KEY = "coins";

    private const int NoLegacyReward = -1;

    private static readonly (string Key, CostumeCategory Part)[] CostumeKeys =
        [(HELMET_KEY, CostumeCategory.Helmet), (TORSO_KEY, CostumeCategory.Torso), (LEGS_KEY, CostumeCategory.Legs)];

    /// <summary>Zero until a team has been chosen.</summary>
    public Team favoriteTeam;

    public PlayerAppearance playerAppearance = new();
    public ScoreData scoreData = new();

    /// <summary>The date of the season game being played, under which its result is recorded.</summary>
    public string currentGameDate = "";

    private int _coins = NoLegacyReward;

    public int Gems { get; private set; }

    /// <summary>Whether the profile dates from the days of coins and has yet to be rewarded for that.</summary>
    public bool IsLegacyUser => _coins >= 0;

    public bool CanAffordPurchase(int cost) => Gems >= cost;

    /// <summary>Pays if the balance allows, and has the gem displays show what is left.</summary>
    public bool TrySpendGems(int amount)
    {
        if (!CanAffordPurchase(amount))
            return false;

        ChangeGemCount(-amount);
        MessageBus.Send(new Coins(Vector3.Zero, Gems, difference: 0, duration: 0));
        return true;
    }

    /// <summary>Changes the balance, down to zero at most, and tells nobody.</summary>
    public void ChangeGemCount(int amount) => Gems = int.CreateSaturating(Math.Max(0, (long)Gems + amount));

    public void SetLegacyRewardEarned(bool earned) => _coins = earned ? NoLegacyReward : 0;

    public void ResetAllScores() => scoreData.scores.Clear();

    /// <summary>Records a season match. A post-season match only counts when won, so that it can be retried.</summary>
    public void ValidateAndRecordScore(GameSessionModel? session)
    {
        if (session is { gameType: GameType.Season }
            && (session.weekType is WeekEnum.Preseason or WeekEnum.Regular || session.homeScore > session.awayScore))
        {
            scoreData.AddEntry(currentGameDate, session.homeScore, session.awayScore);
        }
    }

    public override Dictionary<string, string> Save()
    {
        var data = new Dictionary<string, string>
        {
            [TEAM_KEY] = favoriteTeam.ToString(),
            [GEM_KEY] = Gems.ToString(),
            [GENDER_KEY] = playerAppearance.Gender == Gender.Male ? "true" : "false",
            [SKIN_COLOR_ID] = playerAppearance.SkinColor?.id ?? Constants.General.DEFAULT_SKIN_COLOR_ITEM_ID,
            [JERSEY_NUMBER_KEY] = playerAppearance.JerseyNumber.ToString("00"),
        };
        foreach (var (key, part) in CostumeKeys)
            data[key] = playerAppearance.GetCostume(part).ToString();

        data[SCORES_KEY] = scoreData.ToString();
        data[LEGACY_COINS_KEY] = _coins.ToString();
        return data;
    }

    public override void Load(Dictionary<string, string>? data)
    {
        if (!HasData(data))
        {
            ResetAllScores();
            return;
        }

        if (data.TryGetValue(LEGACY_COINS_KEY, out var coins))
            _coins = int.TryParse(coins, out var count) ? count : NoLegacyReward;

        favoriteTeam = data.TryGetValue(TEAM_KEY, out var team) ? ParseOr(team, favoriteTeam) : Team.Kingsbridge;

        if (data.TryGetValue(GEM_KEY, out var gems))
            Gems = int.TryParse(gems, out var count) ? Math.Max(0, count) : Constants.Currency.STARTING_GEMS;

        LoadAppearance(data);

        if (data.TryGetValue(SCORES_KEY, out var scores))
            scoreData.Load(scores);

        MessageBus.Send(new TeamChangeSelected(favoriteTeam));
    }

    private void LoadAppearance(Dictionary<string, string> data)
    {
        var isMale = data.GetValueOrDefault(GENDER_KEY)?.ToLowerInvariant() is null or "" or "true";
        playerAppearance.Gender = isMale ? Gender.Male : Gender.Female;

        if (data.TryGetValue(SKIN_COLOR_ID, out var skinId))
            playerAppearance.SkinColor = SkinColorItem.Find(skinId);

        if (data.TryGetValue(JERSEY_NUMBER_KEY, out var jersey))
            playerAppearance.JerseyNumber = short.TryParse(jersey, out var number) && number >= 0 ? number : 0;

        foreach (var (key, part) in CostumeKeys)
        {
            if (data.TryGetValue(key, out var name))
            {
                var isKnown = Enum.TryParse(name, ignoreCase: true, out Costumes set) && Enum.IsDefined(set);
                playerAppearance.SetCostume(part, isKnown ? set : Costumes.TGX);
            }
        }
    }
}
