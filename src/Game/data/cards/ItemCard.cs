namespace IronCup.Data;

/// <summary>A card that stands for an item rather than a player.</summary>
public sealed class ItemCard : CardBase
{
    public string name = "";
}
