using IronCup.Data;
using IronCup.Frame;
using IronCup.Online;

namespace IronCup.Frontend;

/// <summary>Leaves for the main menu: Done saves the new look, Back leaves it for the next save.</summary>
public sealed class MyPlayerScreenController : Controller<MyPlayerScreenModal, MyPlayerScreenView>
{
    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnDoneCallback += OnDone;
        View.OnDoneCallback += SavePlayerData;
        SetupHeader();
    }

    private static void SavePlayerData()
    {
        if (ChallengeManager.Instance.AccountSetup)
            ChallengeManager.Instance.UpdatePlayerInfo();
    }

    private void SetupHeader()
    {
        if (Utils.SpawnHeaderPrefab(Node)?.View<HeaderBarView>() is not { } header)
            return;
        header.ShowBackButton(true);
        header.OnBackCallback += OnBack;
        header.OnBackCallback += () => View.TriggerNavigateAwayAnalytics("back");
        header.OnGetCardsCallback += () => View.TriggerNavigateAwayAnalytics("get_cards");
        header.OnGetCoinsCallback += () => View.TriggerNavigateAwayAnalytics("get_coins");
        header.OnHamburgerCallback += () => View.TriggerNavigateAwayAnalytics("settings");
    }

    private void OnDone()
    {
        View.TriggerNavigateAwayAnalytics("done");
        DataManager.Instance.Save();
        OnBack();
    }

    private void OnBack()
    {
        AudioManager.Instance.PlaySound("2_Page_Transition1_WithCrowd");
        Transition.ToScreen(GameScreen.MainMenu, leaving: this);
    }
}
