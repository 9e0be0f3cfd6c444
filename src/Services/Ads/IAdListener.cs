namespace IronCup.Services;

/// <summary>
/// Hears an <see cref="IAdNetwork"/>. A showing reports, in this order: sound started, sound stopped, the reward
/// (in a rewarded zone only), closed.
/// </summary>
public interface IAdListener
{
    void ConfigurationComplete(IReadOnlyList<AdZone> pZones);

    void AdReady(Ad pAd);

    void AdExpired(Ad pAd);

    void RequestFailed(string pZone);

    void OnAudioStarted(Ad pAd);

    void OnAudioStopped(Ad pAd);

    void OnRewardedAdFinished(string pZone, bool pSuccess);

    void OnAdClosed(Ad pAd);
}
