/*
 * Sends the developer routes and logs a line when one succeeds. Each call goes through Request,
 * directly or by way of Try, so a failed reply ends in OnError, which logs it and may raise
 * Disconnected. The caller is told nothing either way.
 */
using IronCup.Protocol;

namespace IronCup.Data;

// The calls of the backend test screen. Their only outcome is a line in the log.
public sealed partial class BackendServer
{
    public void GetCatalogItems() =>
        Try(Api.Developer.GetCatalog, new CatalogRequest("Main"), "Successfully fetched catalog items.");

    public void GetPlayerInventory() =>
        Try(Api.Developer.GetInventory, Nothing.Value, "Successfully fetched inventory items.");

    public void GetUserData() => Try(Api.Developer.GetUserData, Nothing.Value, "Successfully fetched user data.");

    public void GetPublisherData() =>
        Try(Api.Developer.GetPublisherData, Nothing.Value, "Successfully fetched publisher data.");

    public void GetTitleNews() => Try(Api.Developer.GetTitleNews, Nothing.Value, "Successfully fetched title news.");

    /// <summary>
    /// The text is put together before the request is sent, but logged only once the server has
    /// accepted the change.
    /// </summary>
    public void AddVirtualCurrency(string abbrev, int amount) => Try(
        Api.Developer.AddCurrency,
        new CurrencyChange(abbrev, amount),
        $"Added currency {abbrev} in amount of {amount} to user acccount successfully.");

    public void RemoveVirtualCurrency(string abbrev, int amount) => Try(
        Api.Developer.SubtractCurrency,
        new CurrencyChange(abbrev, amount),
        $"Removed currency {abbrev} in amount of {amount} to user acccount successfully.");

    /// <summary>
    /// Uses Request directly because its log line shows the reply, which Try discards. AccountID is
    /// read at the call, so it is empty before the first login.
    /// </summary>
    public void PurchaseItem(string itemID, string currency) => Request(
        Api.Developer.PurchaseItem,
        new PurchaseRequest(itemID, currency, StoreId: "PACKS", CharacterId: AccountID),
        purchase => Log.Info($"Purchase Resolved: {purchase}"));

    /// <summary>
    /// The class constraint is required by Request. No failure callback is passed, which leaves
    /// reporting to OnError.
    /// </summary>
    private void Try<TRequest, TReply>(Route<TRequest, TReply> route, TRequest request, string success)
        where TReply : class => Request(route, request, _ => Log.Info(success));
}
