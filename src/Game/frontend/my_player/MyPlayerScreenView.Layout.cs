/*
 * Builds the node tree of the my-player screen: the turntable on the left, the tabbed panel beside
 * it and the Done button in the corner. The fields are filled while the tree is built, and the
 * view's event wiring and tab switching depend on them. The buttons call the view's private
 * handlers directly, and those raise the events.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

public sealed partial class MyPlayerScreenView
{
    private EquipmentTab _equipmentTab = null!;
    private ProfileTab _profileTab = null!;
    private ButtonLook _equipButton = null!;
    private ButtonLook _profileButton = null!;

    /// <summary>
    /// The profile tab starts hidden and the equipment tab visible, which agrees with the tab that
    /// DelayedInit selects. Neither has its contents yet, as both are initialized later.
    /// </summary>
    [Template(Constants.Screens.Stats)]
    private static Node Build() => Mvc.Template<MyPlayerScreenView, MyPlayerScreenController>(view =>
        Ui.Group(
            FavouriteTeam.Background(),
            Wardrobe.Turntable(out _).At(-384, -34),
            Ui.Box(730, 510,
                Ui.Row(0,
                    Theme.Tab("EQUIPMENT", view.OnEquipmentTabSelected, Icons.Helmet).Wide(240).Named("EquipmentTab")
                        .As(out view._equipButton),
                    Theme.Tab("PROFILE", view.OnProfileTabSelected, Icons.Person).Wide(240).Named("ProfileTab")
                        .As(out view._profileButton)).At(Anchor.TopLeft),
                Theme.Panel(
                    EquipmentTab.Build().As(out view._equipmentTab),
                    ProfileTab.Build().Hidden().As(out view._profileTab)).Stretched(0, 56, 0, 0)).At(236, 14)
                        .Entering(0),
            Theme.PrimaryButton("DONE", view.OnDoneSelected, Icons.Check).Sized(280, 64)
                .At(Anchor.BottomRight, -Space.XL, Space.Margin).Named("Done")));
}
