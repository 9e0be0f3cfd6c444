using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The legacy reward keeps no data of its own.</summary>
public sealed class LegacyUserRewardModel : Model;

/// <summary>Settles up, once, with a profile from the days of coins.</summary>
public sealed class LegacyUserRewardController : Controller<LegacyUserRewardModel, LegacyUserRewardView>
{
    protected override void OnInitialize()
    {
        var data = DataManager.Instance;
        if (!data.FTUXData.InitialGemsRewarded)
        {
            var gems = Constants.Currency.STARTING_GEMS;
            MessageBus.Send(new Coins(Vector3.Zero, data.PlayerData.Gems, gems, duration: 1));
            data.FTUXData.InitialGemsRewarded = true;
            data.Save();
        }

        View.Initialize();

        // Marked before the shower, whose own save would otherwise keep the gems and the claim to them.
        View.OnClaimed += () => data.PlayerData.SetLegacyRewardEarned(true);
        View.OnConfirmCallback += OnConfirm;
    }

    private void OnConfirm()
    {
        DataManager.Instance.Save();
        ViewManager.Close(this);
    }
}
