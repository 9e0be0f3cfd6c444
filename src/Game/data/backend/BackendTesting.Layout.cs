/*
 * Builds the developer screen's node tree and switches its panel on and off. Build hands the new
 * screen to a lambda that lays out the tab button and, beside it, the hidden panel, and binds each
 * button to a handler in the other part of the class. The two fields are filled by the As calls
 * during that layout, so Open, Close and the login handler depend on Build having run.
 */
using IronCup.Art;

namespace IronCup.Data;

public sealed partial class BackendTesting
{
    /// <summary>
    /// Holds a dash until a login succeeds; closing the panel does not reset it.
    /// </summary>
    private Text _accountID = null!;
    private UiNode _panel = null!;

    /// <summary>A small tab at the edge of the screen, and the panel that it opens.</summary>
    public static UiNode Build() => Mvc.Widget<BackendTesting>(screen => Ui.Group(
        Theme.IconButton(Icons.Globe, screen.Open).Sized(44, 30).At(Anchor.Left, Space.S, 0)
            .Named("OpenBackendTesting"),
        Ui.Group(
            Theme.Dimmer(),
            Theme.Dialog("BACKEND_TEST", width: 760, screen.Close,
                Theme.Note("BACKEND_TEST_HINT"),
                Theme.Subheading().Reading("—").As(out screen._accountID),
                Ui.Grid(columns: 2, new Vector2(320, 50), Space.M,
                    Theme.PrimaryButton("BACKEND_TEST_LOG_IN", screen.OnGuestLoginWithDeviceClicked),
                    Theme.Button("BACKEND_TEST_SCRIPT", screen.OnExecuteServerScriptClicked),
                    Theme.Button("BACKEND_TEST_CATALOG", screen.OnGetCatalogItemsClicked),
                    Theme.Button("BACKEND_TEST_INVENTORY", screen.OnGetPlayerInventoryClicked),
                    Theme.Button("BACKEND_TEST_USER_DATA", screen.OnGetUserDataClicked),
                    Theme.Button("BACKEND_TEST_PUBLISHER_DATA", screen.OnGetPublisherDataClicked),
                    Theme.Button("BACKEND_TEST_ADD_COINS", screen.OnAddCoinsClicked),
                    Theme.Button("BACKEND_TEST_REMOVE_COINS", screen.OnRemoveCoinsClicked),
                    Theme.Button("BACKEND_TEST_NEWS", screen.OnGetTitleNewsClicked),
                    Theme.Button("BACKEND_TEST_PURCHASE", screen.OnPurchaseSnapPack)))
        ).Hidden().As(out screen._panel)).Named(nameof(BackendTesting)));

    private void Open() => _panel.SetActive(true);

    /// <summary>
    /// Only hides the panel, so reopening shows the same nodes with the last account ID still in
    /// place.
    /// </summary>
    private void Close() => _panel.SetActive(false);
}
