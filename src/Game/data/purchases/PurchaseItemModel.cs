namespace IronCup.Data;

/// <summary>One product of the in-app store.</summary>
public class PurchaseItemModel
{
    /// <summary>The store's full product id.</summary>
    public string ID { get; set; } = "";

    /// <summary>How much one purchase grants.</summary>
    public int Quantity { get; set; }

    /// <summary>The store's own price text, filled in when it lists the product.</summary>
    public string Price { get; set; } = "";

    /// <summary>The last word of the id.</summary>
    public string ProductKey => ID.Split('.')[^1];
}
