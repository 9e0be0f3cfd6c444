/*
 * Connects the my-player screen to saving, analytics and the way back. Done reports itself, saves
 * and then takes the same exit as Back. Back skips the save, and the header reports it through the
 * view's analytics method.
 */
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
        // Handlers run in the order they were added, so this one follows OnDone, which has by then
        // saved locally and begun the transition.
        View.OnDoneCallback += ChallengeManager.Instance.SavePlayerData;
        SetupHeader();
    }

    private void SetupHeader() =>
        HeaderBarView.WithBack(Node, OnBack)?.ReportNavigation(View.TriggerNavigateAwayAnalytics);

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
