/*
 * Takes an account from login to the point where opponents can play against its published lineups.
 * The requests answer through events, and the private handlers hold the steps that follow. An
 * account that logs in with a name and a lineup counts as set up at once and uploads its data; any
 * other becomes so in OnPlayerInfoUpdated, after an upload has succeeded. Login also fetches the
 * prices, reconciles the removal of ads and seeds missing entries in the account's data.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Protocol;
using Keys = IronCup.Data.Constants.OnlineDataKeys;

namespace IronCup.Online;

// Logging in, the display name, and what opponents see of the player.
public sealed partial class ChallengeManager
{
    private const float LoginRetryTime = 5f;

    /// <summary>
    /// Set by any successful login. AccountSetup needs more: an account without a name is logged in
    /// but not set up.
    /// </summary>
    private bool _loggedIn;

    public event Action<CombinedInfo>? LoginSuccess;

    public event Action? LoginFailed;

    public event Action<string>? UsernameUpdated;

    public event Action<BackendError>? UsernameUpdateFailed;

    /// <summary>The backend refused the name itself, rather than failing.</summary>
    public event Action? InvalidUsername;

    public event Action? OnUsernameChanged;

    public event Action? ChallengeGroupCreated;

    public event Action? ChallengeGroupCreationFailed;

    public event Action? PlayerInfoUpdated;

    public event Action? PlayerInfoUpdateFailed;

    /// <summary>Whether the account has its name, its challenge list and its public data.</summary>
    public bool AccountSetup { get; private set; }

    /// <summary>Null until the account is known to have one.</summary>
    public string? Username { get; private set; }

    /// <summary>The fee, in gems, that each player pays once for a game.</summary>
    public int BuyInCost { get; private set; } = Constants.Currency.DEFAULT_ONLINE_BUY_IN;

    public int WinGems { get; private set; } = Constants.Currency.DEFAULT_ONLINE_WIN_REWARD;

    public int LossGems { get; private set; } = Constants.Currency.DEFAULT_ONLINE_LOSS_REWARD;

    /// <summary>
    /// Asks for user data and profile together because OnLoginSuccess reads both: the name from the
    /// profile, the rest from the user data.
    /// </summary>
    public void LoginToBackend() => _server.LoginWithDeviceID(
        new InfoRequest(UserData: true, Profile: true),
        info => LoginSuccess?.Invoke(info),
        () => LoginFailed?.Invoke());

    /// <summary>
    /// The event carries the name from the backend's answer, and OnUsernameUpdated keeps that one,
    /// not the argument.
    /// </summary>
    public void UpdateUsername(string name) => _server.AddUsernameToAccount(
        name, stored => UsernameUpdated?.Invoke(stored), error => UsernameUpdateFailed?.Invoke(error));

    public void CreateChallengeGroup() => _server.CreateChallengeGroup(
        () => ChallengeGroupCreated?.Invoke(), () => ChallengeGroupCreationFailed?.Invoke());

    /// <summary>Publishes the player again after a change, once there is an account.</summary>
    public void SavePlayerData()
    {
        // A change made before setup is not sent, but it is not lost either: an upload reads the
        // lineups as they are when it runs.
        if (AccountSetup)
            UpdatePlayerInfo();
    }

    /// <summary>Publishes the lineups and the rookie, against which opponents play their turns.</summary>
    public void UpdatePlayerInfo()
    {
        var cards = DataManager.Instance.CardsData;
        var slots = Enum.GetValues<Players>();
        // One card for each slot, then the kicker at the end, so the offensive list is one longer
        // than the defensive one. The text carries no slot names, so the order alone tells a
        // reader which card is which.
        var offense = slots.Select(slot => Constants.OffensePlayerCardMappings[slot])
            .Append(Constants.KickingPlayerCardMappings[Players.Player2]);
        var defense = slots.Select(slot => Constants.DefensePlayerCardMappings[slot]);

        Dictionary<string, string> data = new()
        {
            [Keys.OffensiveRoster] = Roster(offense, cards.OffensiveLineup),
            [Keys.DefensiveRoster] = Roster(defense, cards.DefensiveLineup),
            [Keys.Language] = Localiser.IsFrench ? "1" : "0",
            [Keys.Username] = Username ?? "",
            [Keys.PlayerInfo] = ChallengeInfo.SerializePlayerInfo(),
        };
        _server.UpdatePlayerInfo(
            data, Permission.Public, () => PlayerInfoUpdated?.Invoke(), () => PlayerInfoUpdateFailed?.Invoke());

        // An empty slot gives null, which string.Join writes as nothing between its separators, so
        // the cards after it keep their positions.
        static string Roster(IEnumerable<string> slots, Dictionary<string, string> lineup) =>
            string.Join(Fields.FieldSeparator, slots.Select(slot => lineup.GetValueOrDefault(slot)));
    }

    private static void EndNameChange(string outcome) => AnalyticsManager.Instance.EndLogMetric(
        Constants.AnalyticsKeys[AnalyticsKeys.MP_ChangeName], "outcome", outcome);

    /// <summary>The removal of ads counts wherever it was recorded, and is copied to the other side.</summary>
    private static void ReconcileAdRemoval(IReadOnlyDictionary<string, string> userData)
    {
        var isOnServer = userData.GetValueOrDefault(Keys.AdBundlePurchased) == "1";
        // Three cases: recorded on the server, ads go off; recorded on this device alone,
        // AdBundlePurchased is called; recorded nowhere, ads are shown.
        if (!isOnServer && Preferences.GetInt(Constants.AD_BUNDLE_PURCHASED) != 0)
            AdManager.AdBundlePurchased();
        else
            AdManager.SetShowAds(!isOnServer);
    }

    /// <summary>
    /// Attempts are not counted: each failure schedules another login after the same delay.
    /// </summary>
    private void OnLoginFailed() => CallAfter(LoginRetryTime, LoginToBackend);

    /// <summary>
    /// The heartbeats wait for the first upload, and nothing else would ask for it again: without it, the list would
    /// never be refreshed, nor a lost turn sent again, for the rest of the run.
    /// </summary>
    private void RetryFirstUpload()
    {
        // Cancelling first leaves one upload waiting, however many failures come in during the
        // delay.
        CancelCalls(UpdatePlayerInfo);
        CallAfter(LoginRetryTime, UpdatePlayerInfo);
    }

    private void OnLoginSuccess(CombinedInfo info)
    {
        _server.GetTitleData(OnMatchPriceRetrieved);
        _loggedIn = true;

        if (info.Profile?.DisplayName is { Length: > 0 } name)
        {
            Username = name;
            if (DataManager.Instance.CardsData.CompleteLineup is { Count: > 0 })
            {
                AccountSetup = true;
                // Subscribed before the upload starts, so that its outcome cannot be missed.
                // AccountSetup is already true by then, so OnPlayerInfoUpdated has nothing to do
                // on this path.
                PlayerInfoUpdated += StartChallengeHeartbeat;
                PlayerInfoUpdateFailed += RetryFirstUpload;
                UpdatePlayerInfo();
            }
        }

        if (info.UserData is { } userData)
        {
            ReadSearchCount(userData);
            ReconcileAdRemoval(userData);
            SeedUserData(userData);
        }
    }

    private void SeedUserData(IReadOnlyDictionary<string, string> userData)
    {
        Dictionary<string, string> seeds = [];
        if (!userData.ContainsKey(Keys.PlayerChallengeInfo))
            seeds[Keys.PlayerChallengeInfo] = Fields.NoChallenges;
        else if (!userData.ContainsKey(Keys.PlayerRewardInfo))
            seeds[Keys.PlayerRewardInfo] = Fields.NoRewards;
        if (userData.GetValueOrDefault(Keys.AppVersion) != Constants.General.APP_VERSION)
            seeds[Keys.AppVersion] = Constants.General.APP_VERSION;

        // Sent without callbacks, so it raises neither PlayerInfoUpdated nor
        // PlayerInfoUpdateFailed and cannot be taken for the player's own upload. With nothing to
        // seed, no request goes out.
        if (seeds.Count > 0)
            _server.UpdatePlayerInfo(seeds, Permission.Public);
    }

    private void OnMatchPriceRetrieved(IReadOnlyDictionary<string, string> data)
    {
        BuyInCost = Amount(Keys.MatchPrice, BuyInCost, Constants.Currency.DEFAULT_ONLINE_BUY_IN);
        WinGems = Amount(Keys.WinGems, WinGems, Constants.Currency.DEFAULT_ONLINE_WIN_REWARD);
        LossGems = Amount(Keys.LossGems, LossGems, Constants.Currency.DEFAULT_ONLINE_LOSS_REWARD);

        // A missing key keeps the current amount, while a text that is no whole number gives the
        // built-in one. For the match price, no entry leaves BuyInCost alone, "abc" puts it back
        // to the default and "25" makes it 25.
        int Amount(string key, int ifMissing, int ifMalformed) =>
            !data.TryGetValue(key, out var text) ? ifMissing : int.TryParse(text, out var gems) ? gems : ifMalformed;
    }

    private void OnUsernameUpdated(string name)
    {
        Username = name;
        // A first name goes on to create the challenge group; a later rename finds the account set
        // up and skips this.
        if (!AccountSetup)
            CreateChallengeGroup();
        EndNameChange("success");
        OnUsernameChanged?.Invoke();
    }

    private void OnUsernameUpdateFailed(BackendError error)
    {
        if (error.Error is Constants.BackendHttpResponses.NameNotAvailable
            or Constants.BackendHttpResponses.ProfaneDisplayName
            or Constants.BackendHttpResponses.UsernameNotAvailable)
        {
            InvalidUsername?.Invoke();
            EndNameChange("name_not_available");
        }

        EndNameChange("failed");
    }

    private void OnPlayerInfoUpdated()
    {
        // Later uploads stop here, so they do not trigger the heartbeat again.
        if (AccountSetup)
            return;
        AccountSetup = true;
        ChallengeUpdateHeartbeat();
    }
}
