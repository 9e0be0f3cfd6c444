using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using Keys = IronCup.Data.Constants.OnlineDataKeys;
using Scripts = IronCup.Data.Constants.OnlineFunctions;

namespace IronCup.Online;

// A claim blocks input and holds the list of rewards still, from the request until the last gem has landed.
public sealed partial class RewardInformationTab
{
    /// <summary>The reward that the server has struck off, while its gems are still in the air.</summary>
    private RewardInfo? _redeemed;

    private bool _isClaiming;
    private bool _isBlocking;

    /// <summary>A reward has been collected or refused, and the rest renumbered.</summary>
    public event Action? OnRewardListUpdated;

    public static void RedeemCardPack()
    {
        if (CardManager.Instance.CardPacks.Find(pack => pack.Name == "Snap Pack") is { } snapPack)
            OpenPack(snapPack.Guid);
    }

    public static void RedeemSingleCard() => OpenPack(Constants.SingleCardGuid);

    public void RedeemPrize()
    {
        if (_currentSelectedReward is not { } reward)
            return;
        AudioManager.Instance.PlayGemCollectSound();

        // A video keeps the pointer away by itself, and may be dropped without a word, so no claim begins before it ends.
        if (reward.Type != OnlineReward.LossGems || !AdManager.ShowAds)
            Collect(GemsFor(reward));
        else if (AdManager.IsRewardedAdReady)
            AdManager.ShowRewardedAd(this.WhileAlive<bool>(OnRewardedAdFinished));
        else
            GenericConfirmationModalController.Notify(Localiser.Get("NO_AD_AVAILABLE"));
    }

    /// <summary>Leaves the input free, for nothing is paid.</summary>
    public void RefusePrize() => Collect(0);

    protected override void OnDisable() => EndClaim();

    private static void OpenPack(string guid) =>
        ViewManager.LoadScreen(GameScreen.OpenCardpack)?.Controller<OpenCardpackScreenController>()?.InitData([guid]);

    private void OnRewardedAdFinished(bool pSuccess)
    {
        if (!pSuccess)
            return;
        if (Preferences.GetInt(Constants.FIRST_REWARDED_AD_WATCH) == 0)
        {
            ViewManager.LoadModal(Modals.AdBundlePurchaseModal)?.Controller<AdBundlePurchaseController>()
                ?.PromptParentalGate();
            Preferences.Set(Constants.FIRST_REWARDED_AD_WATCH, 1);
        }

        Collect(Challenges.BuyInCost);
    }

    private void Collect(int amount)
    {
        if (_isClaiming || _currentSelectedReward is not { } reward)
            return;
        (_isClaiming, _isBlocking) = (true, amount > 0);
        if (_isBlocking)
            MultiplayerScreenView.DisableInput();
        Challenges.BeginClaim();
        BackendServer.Instance.ExecuteServerScript(
            Scripts.RedeemReward,
            new() { [Keys.RewardIndex] = $"{reward.Index}", [Keys.RewardType] = $"{reward.Type:D}" },
            () => RedeemCoinReward(reward, amount),
            onFailure: EndClaim,
            onLateSuccess: () => Challenges.ChangeGems(amount));
    }

    private void RedeemCoinReward(RewardInfo reward, int amount)
    {
        _redeemed = reward;
        if (amount == 0)
        {
            UpdateRewardList();
            return;
        }

        _multiplayerScreenView.ShowerGems(amount, Node, this.WhileAlive(UpdateRewardList));
        OnlineMetrics.Log(AnalyticsKeys.MP_ClaimPrize, ("win", amount == Challenges.WinGems), ("type", reward.Context));
    }

    private void UpdateRewardList()
    {
        CloseInformationTab();
        _currentSelectedReward = null;
        _redeemed?.ClaimReward();
        EndClaim();
        OnRewardListUpdated?.Invoke();
    }

    /// <summary>Frees the input and the list. The screen rebuilds its entries if a reward has gone.</summary>
    private void EndClaim()
    {
        if (!_isClaiming)
            return;
        var redeemed = _redeemed;
        (_isClaiming, _redeemed) = (false, null);
        if (_isBlocking)
            MultiplayerScreenView.AllowInput();
        _isBlocking = false;
        Challenges.EndClaim(redeemed);
    }
}
