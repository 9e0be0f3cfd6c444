namespace IronCup.Services;

/// <summary>Tells whether the outside can be reached.</summary>
public interface IConnectivityProbe
{
    /// <summary>False after a network error or an error status, and when cancelled.</summary>
    Task<bool> Check(CancellationToken cancel);
}

/// <summary>Requests one page: <paramref name="page"/>, or else the root of the game's server.</summary>
public sealed class HttpConnectivityProbe(ServerLink link, Uri? page = null) : IConnectivityProbe
{
    public async Task<bool> Check(CancellationToken cancel)
    {
        try
        {
            var target = page ?? await link.Resolve("").WaitAsync(cancel).ConfigureAwait(false);
            using var response = await link.Http.GetAsync(target, cancel).ConfigureAwait(false);
            return response.IsSuccessStatusCode;
        }
        catch (Exception outage) when (ServerLink.IsOutage(outage))
        {
            return false;
        }
    }
}
