/*
 * Keeps the stats screen's current tab, its popup and button models, and whether this is a first
 * visit.
 */
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Frontend;

public sealed class StatsScreenModel : Model
{
    public bool isFTUX;
    public EquipLocation currTab;
    public StatsGearPopupModel? gearPopup;
    public List<StatsEquipItemButtonModel> equipmentButtons = [];

    protected override void Initialize() => isFTUX = !DataManager.Instance.FTUXData.StatsComplete;
}
