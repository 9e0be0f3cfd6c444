using IronCup.Data;
using IronCup.Frame;
using IronCup.Match;

namespace IronCup.Frontend;

/// <summary>The results screens read everything from the match.</summary>
public sealed class GameResultsScreenModel : Model;

/// <summary>Opens one of the two older results screens: records the match, shows it and starts to pay for it.</summary>
public abstract class ResultsController<TView> : Controller<GameResultsScreenModel, TView> where TView : ResultsView
{
    protected GameSessionModel Session { get; } = DataManager.Instance.GameSession;

    protected sealed override void OnInitialize()
    {
        View.Initialize();
        View.OnContinueCallback += OnContinue;
        DataManager.Instance.PlayerData.ValidateAndRecordScore(Session);
        View.SetupResultsScreen(Session);
        Utils.SpawnHeaderPrefab(Node)?.View<HeaderBarView>()?.ShowBackButton(false);
        RewardPlayer();
    }

    protected abstract void RewardPlayer();

    protected abstract void OnContinue();

    protected void LeaveFor(GameScreen screen) => Transition.Behind(() =>
    {
        ViewManager.Close(this);
        ViewManager.LoadScreen(screen);
    });
}
