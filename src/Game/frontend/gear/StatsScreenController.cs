/*
 * Runs the stats screen: it fills the pages for the chosen EquipLocation, gives the popup its
 * model and adds the header. Each change of tab deletes the old button models, clears the pages
 * and builds both again from the master gear list. The models in equipmentButtons are also what
 * StatsGearPopupController updates after a purchase, so the list must match the buttons on show.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>Fills the stats screen's pages with the gear of one part of the body.</summary>
public sealed class StatsScreenController : Controller<StatsScreenModel, StatsScreenView>
{
    public void OnEquipTypeToggled(EquipLocation pEquipLocation)
    {
        DeleteButtons();
        Model.currTab = pEquipLocation;
        View.ClearPages();
        var data = DataManager.Instance;
        // A location without gear yields no pages. Seven items make pages of 3, 3 and 1.
        foreach (var items in data.FilteredMasterGearList.GetValueOrDefault(pEquipLocation, [])
            .Chunk(StatsScreenView.EQUIPMENT_PER_PAGE))
        {
            // AddPage makes exactly as many slots as the chunk has items, so Zip leaves nothing
            // out.
            foreach (var (item, slot) in items.Zip(View.AddPage(items.Length)))
            {
                Model.equipmentButtons.Add(new StatsEquipItemButtonModel
                {
                    equipmentId = item.id,
                    equipmentIcon = item.icon,
                    equipLocation = item.location,
                    isUnlocked = data.GlobalData.PurchasedItems.Contains(item),
                });
                slot.Bind(Model.equipmentButtons[^1]);
            }
        }
    }

    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnCloseCallback += OnClose;
        View.OnEquipTypeSelectedCallback += OnEquipTypeToggled;
        // Model.isFTUX was read from this flag beforehand, so it stays true for the first visit
        // while later visits find the flag set.
        DataManager.Instance.FTUXData.StatsComplete |= Model.isFTUX;
        OnEquipTypeToggled(Model.currTab);
        InitGearPopup();
        SetupHeader();
    }

    protected override void OnModelChanged() => Log.Info("StatsScreenController: OnModelChanged()");

    private void InitGearPopup() =>
        Node.Find(StatsGearPopupView.NodeName)!.Require<StatsGearPopupController>().Bind(Model.gearPopup = new());

    private void SetupHeader()
    {
        var header = Utils.SpawnHeaderPrefab(Node)?.View<HeaderBarView>();
        header?.ShowBackButton(true);
        header?.OnBackCallback += OnClose;
    }

    private void OnClose()
    {
        Transition.ToScreen(GameScreen.MainMenu, leaving: this);
        // Null if the screen closes before InitGearPopup has run.
        Model.gearPopup?.Delete();
        DeleteButtons();
    }

    private void DeleteButtons()
    {
        // Delete comes before Clear, which drops the list's references to the models.
        Model.equipmentButtons.ForEach(button => button.Delete());
        Model.equipmentButtons.Clear();
    }
}
