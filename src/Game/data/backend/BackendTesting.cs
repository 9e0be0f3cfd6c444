/*
 * Forwards each button click to one call on the shared backend server. Only the login passes a
 * callback, which writes the account ID into the label that the layout created.
 */
using IronCup.Protocol;

namespace IronCup.Data;

/// <summary>
/// A developer's screen for trying the backend by hand. Except for the login's, results go to the log.
/// </summary>
public sealed partial class BackendTesting : Component
{
    /// <summary>
    /// Adding, removing and purchasing all use this one code, so coins added here are the ones the
    /// purchase names.
    /// </summary>
    private const string Currency = "A1";

    private static BackendServer Backend => BackendServer.Instance;

    /// <summary>
    /// With no failure handler passed, a failed login leaves the label as it was.
    /// </summary>
    public void OnGuestLoginWithDeviceClicked() =>
        Backend.LoginWithDeviceID(() => _accountID.Value = $"Iron Cup server: {Backend.AccountID}", onFailure: null);

    public void OnGetCatalogItemsClicked() => Backend.GetCatalogItems();

    public void OnExecuteServerScriptClicked() => Backend.ExecuteServerScript(ScriptNames.HelloWorld);

    public void OnGetPlayerInventoryClicked() => Backend.GetPlayerInventory();

    public void OnGetUserDataClicked() => Backend.GetUserData();

    public void OnGetPublisherDataClicked() => Backend.GetPublisherData();

    public void OnGetTitleNewsClicked() => Backend.GetTitleNews();

    public void OnAddCoinsClicked() => Backend.AddVirtualCurrency(Currency, 32);

    public void OnRemoveCoinsClicked() => Backend.RemoveVirtualCurrency(Currency, 10);

    public void OnPurchaseSnapPack() => Backend.PurchaseItem("SNAP", Currency);
}
