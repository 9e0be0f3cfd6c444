using IronCup.Frame;

namespace IronCup.Match;

/// <summary>The match screen's handle on the play selector. A fresh one stands before every down.</summary>
public sealed class PlaySelectorModalController : Controller<PlaySelectorModalModel, PlaySelectorModalView>
{
    /// <inheritdoc cref="PlaySelectorModalView.ShowPlaySelector"/>
    public void ShowPlaySelector(bool e, Action? onComplete = null) => View.ShowPlaySelector(e, onComplete);

    public void OnGameCompleteContinue() => ViewManager.Close(this);

    protected override void OnInitialize() => View.Initialize();
}

/// <summary>Empty: the selector reads the match itself.</summary>
public sealed class PlaySelectorModalModel : Model;
