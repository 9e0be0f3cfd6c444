/*
 * Plays one account against the server. Join logs in under a fresh device id and keeps the account
 * id and ticket from the reply, and later requests go out through the same Client. Call is the
 * path for requests that must succeed, and the script, user data and group helpers rest on it.
 * ErrorOf sends directly instead, so that a test can look at a refusal.
 */
namespace IronCup.Server.Tests;

/// <summary>A logged-in account that reaches the server through the game's own HTTP client.</summary>
public sealed record TestPlayer(HttpBackendClient Client, string DeviceId, string Id, string Ticket)
{
    public static async Task<TestPlayer> Join(ServerLink link, string? name)
    {
        var (client, device) = (new HttpBackendClient(link), Guid.NewGuid().ToString());
        // Sent without Call, since there is no player to call on until this reply gives the id and
        // ticket.
        var login = (await client.Send(Api.Login, new LoginRequest(device))).Value!;
        var player = new TestPlayer(client, device, login.AccountId, login.Ticket);
        if (name is not null)
            await player.Call(Api.SetDisplayName, new NameRequest(name));

        return player;
    }

    public async Task<TReply> Call<TRequest, TReply>(Route<TRequest, TReply> route, TRequest request)
        where TReply : class
    {
        var reply = await Client.Send(route, request);
        // A refusal fails the test here with the server's report as its message, so callers use
        // the value without checking.
        Assert.True(reply.Succeeded, reply.Error?.Report);
        return reply.Value;
    }

    public async Task<int?> ErrorOf<TRequest, TReply>(Route<TRequest, TReply> route, TRequest request)
        where TReply : class => (await Client.Send(route, request)).Error?.Error;

    /// <summary>Runs a script and gives its result. Of two parameters with one key, the later counts.</summary>
    public async Task<string?> Run(string script, params (string Key, string Value)[] parameters) => (await Call(
        Api.ExecuteScript,
        new ScriptRequest(script, parameters.Reverse().DistinctBy(parameter => parameter.Key).ToDictionary()))).Value;

    /// <summary>
    /// Only the exact result "error" gives false; a null result counts as success, and a failed
    /// request still fails the test inside Run.
    /// </summary>
    public async Task<bool> Try(string script, params (string Key, string Value)[] parameters) =>
        await Run(script, parameters) != "error";

    public Task<string?> Challenge(TestPlayer other) =>
        Run(SetupChallenge, ("challenge_issuer", Id), ("challenge_receiver", other.Id));

    public Task<bool> ChangeSearches(string modifier) => Try(ChangeMatchmakingNumber, ("modifier", modifier));

    public Task<bool> Claim(int index, int type) =>
        Try(RedeemReward, ("reward_index", $"{index}"), ("reward_type", $"{type}"));

    /// <summary>
    /// Unlike in Run, a key given twice throws here, from ToDictionary.
    /// </summary>
    public Task Write(params (string, string)[] data) =>
        Call(Api.UpdateUserData, new UserDataUpdate(data.ToDictionary(), Permission.Public));

    /// <summary>
    /// Null means that the account has no such key.
    /// </summary>
    public async Task<string?> Read(string key) =>
        (await Call(Api.GetCombinedInfo, new AccountRequest(Id))).UserData!.GetValueOrDefault(key);

    public Task<string?> Counts() => Read("player_challenge_info");

    public Task<string?> Rewards() => Read("player_reward_info");

    public async Task<IReadOnlyDictionary<string, GroupRecord>> Group(string id) =>
        (await Call(Api.ReadGroup, new GroupRequest(id))).Data;

    public Task<IReadOnlyDictionary<string, GroupRecord>> List() => Group($"{Id}challenges");
}
