/*
 * Settles the reward and pays it in two passes through ContinueButtonPressed. The first press
 * starts the coin shower; its landing marks the reward as earned and calls the method again, which
 * then saves and leaves. Before that, a rewarded video can double the amount once.
 */
using IronCup.Art;
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

// The reward, the video that doubles it, and the shower that pays it once.
public sealed partial class GameStatsScreenView
{
    /// <summary>From the reward's figure to its gem, in world units.</summary>
    private static readonly Vector3 ShowerOffset = new(-6, 0, 0);

    private int _rewardAmount;
    private bool _rewardedVideoWatched;
    private bool _rewardEarned;
    private bool _coinShowering;
    private Subscription? _showerLanding;

    public void WatchRewardedAd()
    {
        // A video that fails leaves the watched flag down, so the player may try again.
        if (_animationCompleted && !_rewardedVideoWatched)
            AdManager.ShowRewardedAd(OnRewardedAdFinished);
    }

    public void ContinueButtonPressed()
    {
        // Presses during the entrance or the shower are dropped, so a second press can't start a
        // second shower.
        if (!_animationCompleted || _coinShowering)
            return;
        if (!_rewardEarned)
        {
            MakeItRain();
            return;
        }

        DataManager.Instance.Save();
        if (!TryOfferWelcomeBundle())
            NavigateAway(navigateToStore: false);
    }

    private void ShowReward(bool hasWon)
    {
        var gems = hasWon ? DataManager.Instance.GameSession.gemsForMatch : Constants.Currency.LOST_MATCH_GEMS;
        // Without ads the doubling is granted at once: 10 gems become 20, and InitializeView shows
        // the doubled mark to match.
        _rewardAmount = AdManager.ShowAds ? gems : gems * 2;
        _rewardText.Value = _rewardAmount.ToString();
    }

    private void OnRewardedAdFinished(bool pSuccess)
    {
        // Runs after the first video whether or not it succeeded, which is why it stands before
        // the success check.
        if (Preferences.GetInt(Constants.FIRST_REWARDED_AD_WATCH) == 0)
        {
            ViewManager.LoadModal(Modals.AdBundlePurchaseModal)?.Controller<AdBundlePurchaseController>()
                ?.PromptParentalGate();
            Preferences.Set(Constants.FIRST_REWARDED_AD_WATCH, 1);
        }

        if (!pSuccess)
            return;
        _rewardAmount *= 2;
        _rewardText.Value = _rewardAmount.ToString();
        _rewardText.Node.Pop();
        _doublingLogo.SetActive(true);
        _rewardButton.Node.SetActive(false);
        _rewardedVideoWatched = true;
    }

    // The amount is settled here, and a store opened now would be left stranded when the screen goes.
    private void MakeItRain()
    {
        _coinShowering = true;
        _rewardButton.Interactable = false;
        _headerBarView?.ButtonInteractiveState(false);
        var shower = CoinShower.Instance;
        // Subscribed before the shower starts so that its end can't be missed.
        _showerLanding = Subscribe(CoinShowerFinished,
            h => shower.OnCoinShowerFinished += h, h => shower.OnCoinShowerFinished -= h);
        shower.MakeItRain(
            _rewardAmount, _rewardText.Node.Position + ShowerOffset, AfterMatch.ShowerTarget(_headerBarView));
    }

    private void CoinShowerFinished()
    {
        // The shower is a shared instance, so a subscription left open would let a later shower
        // trigger Continue again.
        _showerLanding?.End();
        (_rewardEarned, _coinShowering) = (true, false);
        ContinueButtonPressed();
    }
}
