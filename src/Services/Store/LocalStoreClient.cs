namespace IronCup.Services;

/// <summary>Stands in for a platform's store, with a fixed price list.</summary>
public sealed class LocalStoreClient : IStoreClient
{
    /// <summary>By the last word of the product's id.</summary>
    private static readonly Dictionary<string, string> Prices = new()
    {
        ["1000gems"] = "$1.99",
        ["2500gems"] = "$3.99",
        ["8000gems"] = "$9.99",
        ["30000gems"] = "$29.99",
        ["welcomebundle"] = "$1.99",
        ["2018allstarpack"] = "$4.99",
        ["removeads"] = "$3.50",
    };

    /// <summary>It must not contain "pack": screens search whole product ids for that word.</summary>
    public string ApplicationId => "games.ironcup";

    public Task<IReadOnlyList<StoreProduct>> ListProducts(IEnumerable<string> ids) =>
        Task.FromResult<IReadOnlyList<StoreProduct>>([..
            from id in ids
            let price = Prices.GetValueOrDefault(id.Split('.')[^1])
            where price is not null
            select new StoreProduct(id, price)]);
}
