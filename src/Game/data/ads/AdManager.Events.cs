/*
 * Reacts to the ad network's reports and keeps both zones stocked. Configuration makes the first
 * requests, a ready ad is stored under its zone, and one that expires or closes is dropped and
 * requested again. StartAd raises the input trap and starts a timed check; the ad's sound ends
 * that check, and closing runs the caller's callback and lowers the trap.
 */
using IronCup.Frame;
using IronCup.Services;

namespace IronCup.Data;

// What the network reports.
public sealed partial class AdManager : IAdListener
{
    private const float RetrySeconds = 3;

    public void ConfigurationComplete(IReadOnlyList<AdZone> pZones)
    {
        RequestAd(VIDEO_AD);
        RequestAd(REWARDED_VIDEO_AD);
        Log.Info("[AdManager] Configuration complete");
    }

    public void AdReady(Ad pAd)
    {
        _keptAds[pAd.Zone] = pAd;
        _readyZones.Add(pAd.Zone);
        Log.Info("[AdManager] Ad ready :" + pAd.Zone);
    }

    public void AdExpired(Ad pAd)
    {
        Replace(pAd);
        Log.Info("[AdManager] Ad expired :" + pAd.Zone);
    }

    public void RequestFailed(string pZone)
    {
        Log.Warning("[AdManager] AdRequestFailed - Zone: " + pZone);
        // Each failure schedules one more request for the same zone, so it keeps trying until one
        // succeeds.
        CallAfter(RetrySeconds, () => RequestAd(pZone));
    }

    public void OnAudioStarted(Ad pAd)
    {
        // GiveUpUnlessStarted has already resumed the game, so sound that comes late must not mute
        // and freeze it again.
        if (_wasForceClosed)
            return;
        AudioManager.Instance.Muted = true;
        Time.Scale = 0;
        _adCheck?.Stop();
    }

    public void OnAudioStopped(Ad pAd)
    {
        AudioManager.Instance.Muted = false;
        Time.Scale = 1;
    }

    public void OnRewardedAdFinished(string pZone, bool pSuccess)
    {
        // The field is emptied before the call, so a callback runs once and may itself register
        // the next one.
        Interlocked.Exchange(ref _onRewardedAdComplete, null)?.Invoke(pSuccess);
        _readyZones.Remove(REWARDED_VIDEO_AD);
        RequestAd(pZone);
        _inputTrap.SetActive(false);
        Log.Info("[AdManager] Rewarded ad closed, success: " + pSuccess);
    }

    public void OnAdClosed(Ad pAd)
    {
        Interlocked.Exchange(ref _onAdComplete, null)?.Invoke();
        Replace(pAd);
        _inputTrap.SetActive(false);
        Log.Info("[AdManager] Ad closed");
    }

    private void Replace(Ad ad)
    {
        _keptAds.Remove(ad.Zone);
        _readyZones.Remove(ad.Zone);
        RequestAd(ad.Zone);
    }
}
