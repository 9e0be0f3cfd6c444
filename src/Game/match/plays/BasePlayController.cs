using IronCup.Frame;

namespace IronCup.Match;

/// <summary>Starts a down's view, and tidies up after it when the down is over.</summary>
public abstract class BasePlayController<TModel, TView> : Controller<TModel, TView>
    where TModel : BasePlayModel where TView : BasePlayView
{
    protected override void OnInitialize()
    {
        View.Initialize();
        View.actions.OnPlayComplete += OnPlayComplete;
    }

    protected virtual void OnPlayComplete()
    {
        if (View.InterstitialMVC is { } interstitial)
            ViewManager.PopView(interstitial);
    }
}
