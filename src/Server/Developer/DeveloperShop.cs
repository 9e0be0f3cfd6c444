/*
 * Sells a single pack for play money. The balance and the number of packs are both rows of
 * holdings, told apart by the item column, so paying and receiving share ChangeHolding. Calls that
 * change something answer with amounts read back from the database.
 */
namespace IronCup.Server;

/// <summary>A one-item shop with play money, for the backend test screen. It has nothing to do with gems.</summary>
internal sealed class DeveloperShop(Database db)
{
    private const string CatalogVersion = "Main";
    private const string Currency = "A1";

    private static readonly CatalogItem Pack = new("SNAP", "PACKS", Currency, Price: 20);

    /// <summary>
    /// An unknown version gets an empty catalog rather than a refusal.
    /// </summary>
    public Catalog CatalogOf(string version) => new(version == CatalogVersion ? [Pack] : []);

    public Inventory InventoryOf(string account) => new(
        new Dictionary<string, long> { [Pack.ItemId] = Held(account, Pack.ItemId) },
        new Dictionary<string, long> { [Currency] = Held(account, Currency) });

    public Inventory Add(string account, CurrencyChange change) => ChangeBalance(account, change, sign: 1);

    public Inventory Subtract(string account, CurrencyChange change) => ChangeBalance(account, change, sign: -1);

    public Purchase Buy(string account, PurchaseRequest request)
    {
        Refuse.Unless(request.CharacterId == account, "That is someone else's character.", ErrorCodes.Forbidden);
        Refuse.Unless(
            (request.ItemId, request.StoreId, request.Currency) == (Pack.ItemId, Pack.StoreId, Pack.Currency),
            "That is not for sale.");

        // Payment comes first, so a low balance stops the purchase before a pack is added: 50
        // leaves 30, but 15 would leave -5 and is refused.
        ChangeHolding(account, Currency, -Pack.Price);
        ChangeHolding(account, Pack.ItemId, 1);
        return new Purchase(Pack.ItemId, Pack.Price, Held(account, Currency));
    }

    private Inventory ChangeBalance(string account, CurrencyChange change, int sign)
    {
        // The amount must be positive so that sign alone decides the direction; a negative one
        // would make Subtract add.
        Refuse.Unless(change is { Currency: Currency, Amount: > 0 }, "That is not an amount of a known currency.");
        ChangeHolding(account, Currency, sign * change.Amount);
        return InventoryOf(account);
    }

    private long Held(string account, string item) =>
        db.Number($"SELECT amount FROM holdings WHERE account = {account} AND item = {item}");

    private void ChangeHolding(string account, string item, int change)
    {
        var amount = Held(account, item) + change;
        Refuse.Unless(amount >= 0, "The balance is too low.");
        // The row stores the new total, not the change.
        db.Execute($"INSERT OR REPLACE INTO holdings VALUES ({account}, {item}, {amount})");
    }
}
