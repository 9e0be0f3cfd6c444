using IronCup.Frame;
using IronCup.Protocol;

namespace IronCup.Data;

/// <summary>Knows whether the player has paid to be rid of ads.</summary>
public sealed class AdManager : Manager
{
    public static AdManager Instance { get; private set; } = null!;

    public static bool ShowAds { get; set; }

    public static void SetShowAds(bool pShow)
    {
        ShowAds = pShow;
        Preferences.Set(Constants.AD_BUNDLE_PURCHASED, pShow ? 0 : 1);
    }

    public static void AdBundlePurchased()
    {
        SetShowAds(false);
        BackendServer.Instance.UpdatePlayerInfo(
            new() { [Constants.OnlineDataKeys.AdBundlePurchased] = "1" }, Permission.Public);
    }

    public override void Init()
    {
        Instance = this;
        ShowAds = Preferences.GetInt(Constants.AD_BUNDLE_PURCHASED) == 0;
    }
}
