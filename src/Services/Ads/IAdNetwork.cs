namespace IronCup.Services;

/// <summary>One loaded video, good for one showing.</summary>
public sealed class Ad(string zone)
{
    public string Zone => zone;
}

/// <summary>A place in the game for which the network supplies videos.</summary>
public sealed record AdZone(string Id, bool IsRewarded);

/// <summary>What the game tells the network about itself and the player's consent.</summary>
public sealed record AdOptions(string ApplicationId, bool AllowsEveryOrientation, bool RequiresConsent, string Consent);

/// <summary>The advertising network. It answers on the main thread, and never inside the call.</summary>
public interface IAdNetwork
{
    void Configure(IAdListener listener, AdOptions options, IReadOnlyList<AdZone> zones);

    void Request(string zone);

    void Show(Ad ad);

    /// <summary>Takes an ad down without any further event.</summary>
    void Cancel(Ad ad);
}
