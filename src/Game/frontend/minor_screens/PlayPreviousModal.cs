/*
 * Asks the player to win the previous game first, and closes on either button. Each button plays
 * its own sound in the view and then raises its own event. The controller subscribes one handler
 * to both events, so confirm and cancel differ in sound alone.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The play-previous modal keeps no data.</summary>
public sealed class PlayPreviousModalModel : Model;

/// <summary>Says that an earlier game must be played first.</summary>
public sealed class PlayPreviousModalView : PopupModal
{
    public event Action? OnConfirmCallback;

    public event Action? OnCancelCallback;

    /// <summary>
    /// With no title and no onClose handler given to the dialog, the two buttons are the answers
    /// wired up here.
    /// </summary>
    [Template(Constants.Modals.PlayPrevious)]
    private static Node Build() => Mvc.Template<PlayPreviousModalView, PlayPreviousModalController>(view =>
        Theme.Dialog(title: null, width: 600, onClose: null,
            Theme.Picture(Pictures.Padlock, 96),
            Theme.Body("WIN PREVIOUS GAME").FontSize(24),
            Ui.Row(Space.M,
                Theme.Button("CANCEL", view.OnModalPressed),
                Theme.PrimaryButton("GOT IT!", view.OnConfirmPressed))));

    private void OnConfirmPressed()
    {
        AudioManager.Instance.PlayUIDoneButton();
        OnConfirmCallback?.Invoke();
    }

    private void OnModalPressed()
    {
        AudioManager.Instance.PlayUIButton();
        OnCancelCallback?.Invoke();
    }
}

/// <summary>Closes the play-previous modal on either answer.</summary>
public sealed class PlayPreviousModalController : Controller<PlayPreviousModalModel, PlayPreviousModalView>
{
    protected override void OnInitialize()
    {
        // Both answers share OnExitModal; a different outcome for one of them needs its own
        // handler here.
        View.OnConfirmCallback += OnExitModal;
        View.OnCancelCallback += OnExitModal;
    }

    private void OnExitModal() => ViewManager.Close(this);
}
