/*
 * Answers ad requests after a short delay and shows a built-in advert on its own canvas, reporting
 * to the listener given to Configure, which has to be called first. The field _showing holds the
 * ad on screen and lets through one at a time: Show sets it and Cancel clears it. An advert that
 * runs out or is skipped goes through Finish, which takes it down and then sends the closing
 * events.
 */
using IronCup.Engine;

namespace IronCup.Services;

/// <summary>The ways in which the stand-in ad network can be made to fail.</summary>
public enum AdFault
{
    None,
    NoFill,
    NeverStarts,
    Expiry,
}

/// <summary>Stands in for an advertising network, filling every request with the game's own advert.</summary>
/// <param name="canvasOrder">The layer of the advert.</param>
public sealed class LocalAdNetwork(int canvasOrder, AdFault fault) : IAdNetwork
{
    private const float FillSeconds = 0.5f;
    private const float ExpirySeconds = 2;

    private IAdListener _listener = null!;
    private IReadOnlyList<AdZone> _zones = [];
    private Ad? _showing;
    private Node? _screen;

    public void Configure(IAdListener listener, AdOptions options, IReadOnlyList<AdZone> zones)
    {
        (_listener, _zones, _showing) = (listener, zones, null);
        MainThread.Current.Post(() => _listener.ConfigurationComplete(zones));
    }

    public void Request(string zone) => After(FillSeconds, () =>
    {
        if (fault == AdFault.NoFill)
            _listener.RequestFailed(zone);
        else
            Fill(new Ad(zone));
    });

    public void Show(Ad ad)
    {
        // Either case returns without any event to the listener.
        if (fault == AdFault.NeverStarts || _showing is not null)
            return;
        _showing = ad;
        var isRewarded = _zones.Any(zone => zone.Id == ad.Zone && zone.IsRewarded);
        _screen = Scene.Add(Ui.Canvas(canvasOrder,
            HouseAdvert.Build(isRewarded, wasWatched => Finish(ad, isRewarded, wasWatched))));
        // Posted so that the listener is not called inside Show. The ad may have been cancelled by
        // then, hence the check.
        MainThread.Current.Post(() =>
        {
            if (_showing == ad)
                _listener.OnAudioStarted(ad);
        });
    }

    public void Cancel(Ad ad)
    {
        if (_showing != ad)
            return;
        _showing = null;
        _screen?.Hidden().Destroy();
    }

    private static void After(float seconds, Action call) => Tween.Call(seconds, call).Unscaled();

    private void Fill(Ad ad)
    {
        _listener.AdReady(ad);
        // With this fault an ad expires 2.5 seconds after its request.
        if (fault == AdFault.Expiry)
            After(ExpirySeconds, () => _listener.AdExpired(ad));
    }

    private void Finish(Ad ad, bool isRewarded, bool wasWatched)
    {
        // Comes first so that _showing is already null when the listener hears of the end and may
        // show another ad.
        Cancel(ad);
        _listener.OnAudioStopped(ad);
        if (isRewarded)
            _listener.OnRewardedAdFinished(ad.Zone, wasWatched);
        _listener.OnAdClosed(ad);
    }
}
