using IronCup.Enums;
using IronCup.Sim;

namespace IronCup.Data;

/// <summary>The face of a reward card that holds a power-up or a costume piece.</summary>
public sealed class Card
{
    /// <summary><see cref="Powerup.COUNT"/> on a costume card.</summary>
    public Powerup powerup;

    public string id = "";
    public Sprite? icon;

    public void PopulateForPowerup(Powerup kind)
    {
        powerup = kind;
        id = "powerup";
        icon = InventoryManager.Instance.GetPowerupSprite(kind);
    }

    public void PopulateForGear(CostumeItem item)
    {
        powerup = Powerup.COUNT;
        id = item.itemName;
        icon = InventoryManager.ThumbnailForCurrentTeam(item);
    }
}
