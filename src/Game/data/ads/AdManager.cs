using IronCup.Frame;
using IronCup.Protocol;
using IronCup.Services;

namespace IronCup.Data;

/// <summary>
/// Keeps an interstitial and a rewarded video loaded, holds the game still while one plays, and knows whether the
/// player has paid to be rid of them.
/// </summary>
public sealed partial class AdManager : Manager
{
    public const string GAME_ID = "ironcup";
    public const string VIDEO_AD = "interstitial";
    public const string REWARDED_VIDEO_AD = "rewarded";

    /// <summary>Seconds within which an ad's sound must start.</summary>
    public const float AD_CHECK_TIME = 5;

    /// <summary>Seconds between two checks that the backend answers.</summary>
    public const float CONNECTION_CHECK_TIME = 10;

    private readonly Dictionary<string, Ad> _keptAds = [];
    private readonly HashSet<string> _readyZones = [];
    private UiNode _inputTrap = null!;
    private Action? _onAdComplete;
    private Action<bool>? _onRewardedAdComplete;
    private Routine? _adCheck;
    private bool _connected;
    private bool _wasForceClosed;

    public static AdManager Instance { get; private set; } = null!;

    public static bool ShowAds { get; set; }

    public static bool IsAdReady => Instance.IsReady(VIDEO_AD);

    public static bool IsRewardedAdReady => Instance.IsReady(REWARDED_VIDEO_AD);

    private static IAdNetwork Network => Host.Service<IAdNetwork>();

    public static AdManager Build()
    {
        var manager = new AdManager();
        new Node().With(manager).Holding(Ui.Canvas(CanvasOrder.InputBlocker,
            Ui.Group().Blocking().Named("InputTrap").Hidden().As(out manager._inputTrap)));
        return manager;
    }

    /// <param name="pAdCompleteCallback">Runs when the ad closes, so never for one that does not play.</param>
    public static void ShowAd(Action? pAdCompleteCallback = null)
    {
        if (!Instance._keptAds.TryGetValue(VIDEO_AD, out var ad))
        {
            Log.Info("Video ad not ready");
            return;
        }

        Instance._onAdComplete += pAdCompleteCallback;
        Instance.StartAd(ad);
    }

    /// <param name="pRewardedAdCompleteCallback">
    /// Told whether the reward was earned; never, if no ad is loaded or it fails to start.
    /// </param>
    public static void ShowRewardedAd(Action<bool>? pRewardedAdCompleteCallback)
    {
        if (!Instance._keptAds.TryGetValue(REWARDED_VIDEO_AD, out var ad))
        {
            Log.Info("Rewarded video ad not ready");
            return;
        }

        Instance._onRewardedAdComplete += pRewardedAdCompleteCallback;
        Instance.StartAd(ad);
    }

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
        Network.Configure(
            this,
            new AdOptions(GAME_ID, AllowsEveryOrientation: true, RequiresConsent: true, Consent: "0"),
            [new(VIDEO_AD, IsRewarded: false), new(REWARDED_VIDEO_AD, IsRewarded: true)]);
        ShowAds = Preferences.GetInt(Constants.AD_BUNDLE_PURCHASED) == 0;
        StartRoutine(CheckConnection());
    }

    private static void RequestAd(string pZone) => Network.Request(pZone);

    private bool IsReady(string zone) => _connected && _readyZones.Contains(zone);

    private IEnumerable<Wait> CheckConnection()
    {
        while (true)
        {
            BackendServer.Instance.ExecuteServerScript(
                ScriptNames.ConnectionTest, onSuccess: () => _connected = true, onFailure: () => _connected = false);
            yield return Wait.Seconds(CONNECTION_CHECK_TIME);
        }
    }

    private void StartAd(Ad ad)
    {
        _inputTrap.SetActive(true);
        _wasForceClosed = false;
        Network.Show(ad);
        _adCheck?.Stop();
        _adCheck = StartRoutine(GiveUpUnlessStarted(ad));
    }

    private IEnumerable<Wait> GiveUpUnlessStarted(Ad ad)
    {
        yield return Wait.UnscaledSeconds(AD_CHECK_TIME);
        Network.Cancel(ad);
        _wasForceClosed = true;
        RequestAd(ad.Zone);
        Time.Scale = 1;
        _inputTrap.SetActive(false);

        // A caller may have blocked all input until a callback that will now never come.
        (_onAdComplete, _onRewardedAdComplete) = (null, null);
        ViewManager.Instance.BlockInput(false);
        if (ad.Zone == REWARDED_VIDEO_AD)
            GenericConfirmationModalController.Notify(Localiser.Get("NO_AD_AVAILABLE"));
    }
}
