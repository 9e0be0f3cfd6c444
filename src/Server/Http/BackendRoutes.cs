/*
 * Binds each backend call to the store, script runner or shop that answers it. AddTo hands the
 * handlers to the CallRouter, which checks the ticket, runs the handler and turns its result or
 * exception into the reply. The choice of mapping matters: Map runs a handler in its turn of
 * writes and commits before answering, while MapRead runs it beside the writes, so a handler that
 * changes anything belongs under Map. Handlers take the account from the sender, whose ticket was
 * checked, and not from the request.
 */
using System.Net;
using System.Net.Sockets;

namespace IronCup.Server;

/// <summary>Says who answers each call of the <see cref="Api"/>.</summary>
internal sealed class BackendRoutes(
    AccountStore accounts,
    UserDataStore userData,
    SharedGroups groups,
    ServerScripts scripts,
    PushNotifier push,
    Matchmaker matchmaker,
    DeveloperShop shop,
    ServerOptions options)
{
    public void AddTo(CallRouter calls)
    {
        calls.MapAnonymous(Api.Login, (http, request) => accounts.Login(request, http.Connection.RemoteIpAddress));
        calls.Map(Api.SetDisplayName, (sender, request) => accounts.Rename(sender.Id, request.DisplayName));
        calls.MapRead(Api.FindAccount, (_, request) => accounts.Find(request.DisplayName));
        calls.MapRead(Api.GetAccount, (_, request) => accounts.Get(request.AccountId));
        calls.MapRead(Api.GetCombinedInfo, (_, request) => accounts.PublicInfo(request.AccountId));
        calls.Map(Api.UpdateUserData, (sender, update) => userData.Merge(sender.Id, update));
        calls.Map(Api.RegisterPush, (sender, registration) => push.Register(sender.Id, registration));
        calls.MapRead(Api.GetTitleData, (_, _) => TitleData());

        calls.Map(Api.CreateGroup, (sender, request) => groups.Create(sender.Id, request.GroupId));
        calls.MapRead(Api.ReadGroup, (sender, request) => groups.Read(sender.Id, request.GroupId));
        calls.Map(Api.RemoveGroupKey, (sender, removal) => groups.RemoveKey(sender.Id, removal));
        // The call is mapped all the same, so that a client gets a Forbidden error it can read
        // instead of a missing route.
        calls.Map(Api.WriteGroupRecord, (_, _) =>
            throw new RefusalException(ErrorCodes.Forbidden, "Only scripts write to groups."));

        // With ScriptResult.Error as the failure reply, a script that throws is answered as a
        // normal result. Only a bad ticket or a full disk still comes back as a backend error.
        calls.Map(Api.ExecuteScript, (sender, request) => scripts.Run(sender.Id, request), ScriptResult.Error);
        calls.MapRead(Api.ListGameServers, (sender, _) => new GameServerList([MatchmakerFor(sender)]));
        calls.MapRead(Api.StartGameServer, (sender, _) => MatchmakerFor(sender));

        // Decided once, when the routes are added: without the option these paths are not mapped
        // at all.
        if (options.Developer)
            AddDeveloperCalls(calls);
    }

    /// <summary>
    /// A key given twice throws, as ToDictionary takes no duplicates.
    /// </summary>
    private static TextMap Texts(params (string Key, string Value)[] entries) => new(entries.ToDictionary());

    private void AddDeveloperCalls(CallRouter calls)
    {
        calls.MapRead(Api.Developer.GetCatalog, (_, request) => shop.CatalogOf(request.Version));
        calls.MapRead(Api.Developer.GetInventory, (sender, _) => shop.InventoryOf(sender.Id));
        calls.Map(Api.Developer.AddCurrency, (sender, change) => shop.Add(sender.Id, change));
        calls.Map(Api.Developer.SubtractCurrency, (sender, change) => shop.Subtract(sender.Id, change));
        calls.Map(Api.Developer.PurchaseItem, (sender, request) => shop.Buy(sender.Id, request));
        // Reads the sender's own entries, with Permission.Private passed as the level to read at.
        calls.MapRead(Api.Developer.GetUserData, (sender, _) =>
            new TextMap(userData.ReadAll(sender.Id, Permission.Private)));
        calls.MapRead(Api.Developer.GetPublisherData, (_, _) => Texts(("league", "TGX")));
        calls.MapRead(Api.Developer.GetTitleNews, (_, _) => new TitleNews(["The race for the Iron Cup is on."]));
    }

    private TextMap TitleData() => Texts(
        (DataKeys.MatchPrice, $"{options.MatchPrice}"),
        (DataKeys.WinGems, $"{options.WinGems}"),
        (DataKeys.LossGems, $"{options.LossGems}"));

    /// <summary>
    /// Unless a setting says otherwise, the address that brought the sender here leads to the matchmaker.
    /// </summary>
    private GameServerInfo MatchmakerFor(Sender sender)
    {
        var local = sender.Http.Connection.LocalIpAddress;
        IPAddress?[] candidates =
        [
            IPAddress.TryParse(sender.Http.Request.Host.Host, out var dialled) ? dialled : null,
            local is { IsIPv4MappedToIPv6: true } ? local.MapToIPv4() : local,
        ];
        // The matchmaker listens on IPv4 only, so an IPv6 candidate is passed over. With a host
        // name dialled over plain IPv6 neither candidate is left, and the answer is 127.0.0.1.
        var address = candidates.FirstOrDefault(candidate => candidate?.AddressFamily == AddressFamily.InterNetwork);
        return new GameServerInfo(options.PublicAddress ?? $"{address ?? IPAddress.Loopback}", matchmaker.Port);
    }
}
