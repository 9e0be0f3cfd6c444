using IronCup.Data;
using IronCup.Frame;
using IronCup.Protocol;

namespace IronCup.Online;

/// <summary>
/// The player's online identity, challenges and rewards. The server decides everything; this asks it, and keeps a
/// copy that a heartbeat refreshes.
/// </summary>
public sealed partial class ChallengeManager : Manager
{
    /// <summary>Seconds between heartbeats.</summary>
    public const float HeartbeatTime = 30f;

    /// <summary>The size of the challenge list when it was last read.</summary>
    public int UserChallenges;

    /// <summary>The number of open searches.</summary>
    public int MatchmakingChallenges;

    // Notices that the manager itself has no occasion to raise.
    public Action<ChallengeInfo>? ChallengeInfoRetrieved;
    public Action<CombinedInfo>? RewardsRetrieved;
    public Action? RewardRetrievalFailed;
    public Action? RewardRedeemed;
    public Action? RewardReedemFailed;

    private BackendServer _server = null!;

    /// <summary>A heartbeat's requests have been sent; their replies are still to come.</summary>
    public event Action? OnHeartbeat;

    public static ChallengeManager Instance { get; private set; } = null!;

    public int TotalChallenges => UserChallenges + MatchmakingChallenges;

    /// <summary>The number on the menus' badge: turns to play and rewards to claim.</summary>
    public int MultiplayerActions =>
        _challenges.Values.Count(challenge => challenge is { IsInPlay: true, IsMyTurn: true }) + Rewards.Count;

    public override void Init() => Instance = this;

    /// <summary>Subscribing here puts the manager's own handlers ahead of every screen's.</summary>
    public override void PostInit()
    {
        _server = BackendServer.Instance;
        LoginSuccess += OnLoginSuccess;
        LoginFailed += OnLoginFailed;
        UsernameUpdated += OnUsernameUpdated;
        UsernameUpdateFailed += OnUsernameUpdateFailed;
        ChallengeGroupCreated += UpdatePlayerInfo;
        PlayerInfoUpdated += OnPlayerInfoUpdated;
        ChallengeListRetrieved += UpdateChallengeList;
        OnHeartbeat += UpdateLocalRewardsAndChallengeInfo;
        MultiplayerMatchesPlayed = Preferences.GetFloat(Constants.MULTIPLAYER_ROUNDS_PLAYED);
        ReadTurnLeftOpen();
        LoginToBackend();
    }

    public void StartChallengeHeartbeat()
    {
        PlayerInfoUpdated -= StartChallengeHeartbeat;
        PlayerInfoUpdateFailed -= RetryFirstUpload;
        CancelCalls(UpdatePlayerInfo);
        ChallengeUpdateHeartbeat();
    }

    /// <summary>A heartbeat now, and regularly from now on.</summary>
    public void ChallengeUpdateHeartbeat()
    {
        CancelCalls(ChallengeUpdateHeartbeat);
        CallAfter(HeartbeatTime, ChallengeUpdateHeartbeat);
        TriggerHeartbeat();
    }

    /// <summary>One heartbeat outside the regular ones.</summary>
    public void TriggerHeartbeat()
    {
        UploadTurns();
        GetPlayerChallengeInfo(_server.AccountID, UpdateLocalChallengeInfo);
        RetrieveChallengeList();
        OnHeartbeat?.Invoke();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused && _loggedIn)
            TriggerHeartbeat();
    }
}
