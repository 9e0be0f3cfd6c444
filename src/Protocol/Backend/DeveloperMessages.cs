namespace IronCup.Protocol;

/// <summary>Names a catalogue.</summary>
public sealed record CatalogRequest(string Version);

/// <summary>Everything that a catalogue sells.</summary>
public sealed record Catalog(IReadOnlyList<CatalogItem> Items);

/// <summary>An item, the store that sells it and its price.</summary>
public sealed record CatalogItem(string ItemId, string StoreId, string Currency, int Price);

/// <summary>How many of each item and how much of each currency an account holds.</summary>
public sealed record Inventory(IReadOnlyDictionary<string, long> Items, IReadOnlyDictionary<string, long> Currencies);

/// <summary>The headlines for all players.</summary>
public sealed record TitleNews(IReadOnlyList<string> Headlines);

/// <summary>An amount of a virtual currency to add or to subtract.</summary>
public sealed record CurrencyChange(string Currency, int Amount);

/// <summary>Buys one item for the sender, who is named again as the character.</summary>
public sealed record PurchaseRequest(string ItemId, string Currency, string StoreId, string CharacterId);

/// <summary>What was bought, and the money left.</summary>
public sealed record Purchase(string ItemId, int Price, long Balance);
