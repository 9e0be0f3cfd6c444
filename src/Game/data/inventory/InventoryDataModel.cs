namespace IronCup.Data;

/// <summary>The inventory's saved side. It is empty: power-ups last one match, and every costume is free.</summary>
public sealed class InventoryDataModel : SaveLoadModel
{
    public override Dictionary<string, string> Save() => [];

    public override void Load(Dictionary<string, string>? data) => HasData(data);
}
