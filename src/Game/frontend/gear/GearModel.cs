/*
 * Holds the state of one piece of gear for both the page buttons and the popup. Change and Show
 * notify only after the new values are in place, so a listener does not see a half-made edit.
 */
using IronCup.Enums;

namespace IronCup.Frontend;

/// <summary>One item of gear as the stats screen shows it.</summary>
public abstract class GearModel : Model
{
    public string equipmentId = "";
    public bool isUnlocked;
    public bool isEquipped;
    public int equipmentCost;
    public Sprite? equipmentIcon;
    public EquipLocation equipLocation;
    public Dictionary<Stats, int> itemStats = [];

    public void Change(Action<GearModel> change)
    {
        change(this);
        NotifyChange();
    }
}

public sealed class StatsEquipItemButtonModel : GearModel;

public sealed class StatsGearPopupModel : GearModel
{
    /// <summary>
    /// The popup gets its own copy of the values, but itemStats is the same dictionary as the
    /// item's.
    /// </summary>
    public void Show(GearModel item)
    {
        (equipmentId, isUnlocked, isEquipped, equipmentCost) =
            (item.equipmentId, item.isUnlocked, item.isEquipped, item.equipmentCost);
        (equipmentIcon, equipLocation, itemStats) = (item.equipmentIcon, item.equipLocation, item.itemStats);
        NotifyChange();
    }
}
