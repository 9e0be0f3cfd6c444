namespace IronCup.Services;

/// <summary>Something that the store sells, with its price as the store words it.</summary>
public sealed record StoreProduct(string Id, string Price);

/// <summary>The in-app store.</summary>
public interface IStoreClient
{
    /// <summary>What every product id begins with.</summary>
    string ApplicationId { get; }

    /// <summary>Those of the given products that are on sale, in the given order.</summary>
    Task<IReadOnlyList<StoreProduct>> ListProducts(IEnumerable<string> ids);
}
