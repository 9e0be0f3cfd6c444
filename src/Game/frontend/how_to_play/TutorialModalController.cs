using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Match;

namespace IronCup.Frontend;

/// <summary>
/// Holds the match's countdown and controls while how to play is open, and notes that it has been seen.
/// </summary>
public sealed class TutorialModalController : Controller<TutorialModalModel, TutorialModalView>
{
    private bool _isClosing;

    public void OnClose()
    {
        if (_isClosing)
            return;

        _isClosing = true;
        DataManager.Instance.FTUXData.TutorialComplete = true;
        DataManager.Instance.Save();
        AnalyticsManager.Instance.EndLogMetric(AnalyticsKeys.HowToPlay);
        if (View.StartTimerOnClose)
            MessageBus.Send(MessageNames.OnPauseClosed);
        VirtualControls.Instance.Node.SetActive(true);
        ViewManager.Close(this);
    }

    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnContinueCallback += OnClose;
        MessageBus.Send(MessageNames.OnPauseOpened);
        VirtualControls.Instance.Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // Leaving a match pops the modal without closing it.
        if (!_isClosing)
            VirtualControls.Instance.OrNull()?.Node.SetActive(true);
    }
}

/// <summary>Why how to play is open.</summary>
public sealed class TutorialModalModel : Model
{
    /// <summary>It has never been closed before.</summary>
    public bool isFTUX { get; } = !DataManager.Instance.FTUXData.TutorialComplete;
}
