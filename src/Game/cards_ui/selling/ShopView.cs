using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>What the two stores share: a shelf under a header bar, and the timing of each visit.</summary>
/// <param name="visit">The timed analytics event.</param>
public abstract class ShopView(AnalyticsKeys visit) : View
{
    public event Action? OnCloseCallback;

    protected HeaderBarView? Header { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        Header = HeaderBarView.WithBack(Node, OnCloseButtonSelected);
        Header?.ReportNavigation(TriggerNavigateAwayAnalytics);
        StartVisit();
    }

    public override void OnFocusReturned() => StartVisit();

    public virtual void OnCloseButtonSelected() => OnCloseCallback?.Invoke();

    public void TriggerNavigateAwayAnalytics(string viewName) =>
        AnalyticsManager.Instance.EndLogMetric(visit, new Dictionary<string, string>
        {
            ["navigation"] = viewName,
            ["balance"] = DataManager.Instance.PlayerData.Gems.ToString(),
        });

    /// <summary>Opaque, because a store is pushed over a live screen. Its tiles share the shelf's width.</summary>
    protected static UiNode Front(out UiNode shelf) => Ui.Group(
        Theme.Background(),
        Ui.Row(Space.M).Named("Shelf").As(out shelf)
            .StretchedX(Space.Margin, Space.Margin).Tall(542).At(0, -Space.Header / 2));

    private void StartVisit() => AnalyticsManager.Instance.LogMetric(visit, isTimed: true);
}
