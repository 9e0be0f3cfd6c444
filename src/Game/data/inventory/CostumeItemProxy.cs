using IronCup.Enums;
using IronCup.Sim;

namespace IronCup.Data;

/// <summary>An entry of the costume catalogue.</summary>
public sealed class CostumeItemProxy
{
    public string id = "";
    public string itemName = "";
    public CostumeCategory costumeCategory;
    public Costumes costumeType;

    /// <summary>The piece's name under Data/Costumes.</summary>
    public string costumePrefabName = "";

    /// <summary>Null until the piece is first used.</summary>
    public CostumeItem? costumeItem;
}
