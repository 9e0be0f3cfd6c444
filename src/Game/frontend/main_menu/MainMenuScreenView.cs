using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The hub of the front end: My Team, Play and My Player under the header bar.</summary>
public sealed partial class MainMenuScreenView : View
{
    // Seconds.
    private const float EntryDelay = 0.25f;
    private const float TileStagger = 0.15f;
    private const float TileSlide = 0.4f;

    public event Action? OnTutorialCallback;

    public event Action? OnPlayGameCallback;

    public event Action? OnMyPlayerCallback;

    public event Action? OnRosterCallback;

    /// <summary>My Team was chosen before the starter pack has been opened.</summary>
    public event Action? OnStarterNotCompleted;

    public override void Initialize()
    {
        base.Initialize();
        CreateHeaderBar();
        AudioManager.Instance.PlaySound("2_AMB_Crowd_Standard_LOOP", loop: true);
        MessageBus.Send(new AvatarRenderTextureUpdate());
    }

    public override void AnimateIn()
    {
        UiNode.Opacity = 0;
        Node.Delay(EntryDelay, SlideTilesIn);
    }

    public override void OnFocusReturned() =>
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.MainMenu, isTimed: true);

    public void OnTutorialSelected()
    {
        AudioManager.Instance.PlayUIButton();
        OnTutorialCallback?.Invoke();
    }

    public void ShowElementsFTUX(bool e)
    {
        _myTeamBtn.SetActive(!e);
        _myPlayerBtn.SetActive(!e);
    }

    private static void TriggerNavigateAwayAnalytics(string viewName) =>
        AnalyticsManager.Instance.EndLogMetric(AnalyticsKeys.MainMenu, "navigation", viewName);

    private static void Choose(string viewName, Action? handlers)
    {
        TriggerNavigateAwayAnalytics(viewName);
        AudioManager.Instance.PlayUIButton();
        handlers?.Invoke();
    }

    private void OnPlayGameSelected() => Choose("play", OnPlayGameCallback);

    private void OnMyPlayerSelected() => Choose("my_player", OnMyPlayerCallback);

    private void OnRosterSelected() =>
        Choose("my_team", DataManager.Instance.FTUXData.StarterPackComplete ? OnRosterCallback : OnStarterNotCompleted);

    private void CreateHeaderBar() =>
        Utils.SpawnHeaderPrefab(Node)?.View<HeaderBarView>()?.ReportNavigation(TriggerNavigateAwayAnalytics);

    // Play comes to rest in the middle, with My Team at its distance from Play in the row and My Player mirroring it;
    // the row, switched off meanwhile or it would put the tiles straight back, takes over once they have arrived.
    private void SlideTilesIn()
    {
        UiNode.Opacity = 1;
        _layoutGroup.UiNode.LayOutNow();
        var offset = _myTeamBtn.LocalPosition.X - _playBtn.LocalPosition.X;
        _layoutGroup.Enabled = false;
        Slide(_myTeamBtn, offset, order: 1);
        Slide(_playBtn, 0, order: 2);
        Slide(_myPlayerBtn, -offset, order: 3).Then(() =>
        {
            _layoutGroup.Enabled = true;
            CheckTimedEvents();
        });

        static Tween Slide(UiNode tile, float x, int order)
        {
            tile.LocalPosition = tile.LocalPosition with { X = -Screen.Width / Screen.Scale };
            return tile.TweenLocalX(x, TileSlide).Eased(Ease.OutBack).Delayed(order * TileStagger);
        }
    }
}
