/*
 * Walks the player through a step's texts in a dialog box. FTUXManager calls ShowScreen, which
 * spawns the box if the content is active. The box's continue button leads to CompleteScreen, and
 * a copied button to ButtonTapped unless it was given its own action. Both advance the text while
 * HasMore holds, and otherwise finish the step and raise OnComplete.
 */
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>One step of the tutorial: a run of texts that the player reads one by one.</summary>
public sealed partial class FTUXScreen(FTUXDialogContent dialog) : Component
{
    private const float EntranceDelay = 0.25f;
    private const float ExitSeconds = 1;

    private FTUXDialogBox? _dialogBox;

    public event Action? OnComplete;

    /// <summary>After every advance to a further text.</summary>
    public event Action? OnDialogChanged;

    public bool IsHollisIntro => dialog.hollisRender;

    public void ShowScreen()
    {
        if (dialog.active)
            ShowDialogBox();
    }

    public void ShowDialogBox()
    {
        if (_dialogBox is not null)
        {
            Log.Warning("Trying to instantantiate a dialog box that already exists");
            return;
        }

        _dialogBox = Spawn<FTUXDialogBox>(dialog.hollisRender ? FTUXDialogBox.HollisPath : FTUXDialogBox.PlainPath);
        if (_dialogBox is null)
            return;
        _dialogBox.SetText(dialog.ActiveText);
        _dialogBox.SetPosition(dialog.dialogPosition, dialog.dialogPositionOffset);
        _dialogBox.OnButtonCallback += CompleteScreen;
        // SetPosition has just set the scale to 1, so zeroing it must come after; the box stays
        // unseen until ShowAnimated restores the scale.
        _dialogBox.Node.LocalScale = Vector3.Zero;
        CallAfter(EntranceDelay, _dialogBox.ShowAnimated);
    }

    public void ShowDialogButton(bool e) => _dialogBox?.ShowButton(e);

    /// <summary>Goes on to the next text, or after the last one takes the step away.</summary>
    public void CompleteScreen()
    {
        if (dialog.HasMore)
        {
            IncrementDialogBoxText();
            ResetButtonPulse();
            return;
        }

        HideDialogBox();
        if (dialog.hollisRender)
            TransitionOutHollis();
        AudioManager.Instance.PlayUIDoneButton();
        StopButtonPulse();
        FTUXManager.Instance.FadeOutOverlay();
        // The delay gives the box and the overlay time to leave. ClearScreen precedes the event
        // because FTUXManager.ShowScreen refuses a new step while one is current, and a listener
        // may show the next.
        CallAfter(ExitSeconds, () =>
        {
            FTUXManager.Instance.ClearScreen();
            OnComplete?.Invoke();
        });
    }

    public void IncrementDialogBoxText()
    {
        if (_dialogBox is null)
            ShowDialogBox();
        // Clamped, so a call on the last text shows that text again, though OnDialogChanged still
        // follows.
        dialog.activeKey = Math.Min(dialog.activeKey + 1, dialog.localizedKeys.Count - 1);
        if (_dialogBox is not null)
        {
            _dialogBox.SetText(dialog.ActiveText);
            AudioManager.Instance.PlayUIButton();
            // The box disables its button on each click, so without this the player could not
            // continue from the new text.
            _dialogBox.EnableButton(true);
        }

        OnDialogChanged?.Invoke();
    }

    /// <summary>
    /// Like <see cref="CompleteScreen"/>, but completes at once and leaves the clearing to the listener.
    /// </summary>
    public void ButtonTapped()
    {
        if (dialog.HasMore)
        {
            IncrementDialogBoxText();
            return;
        }

        AudioManager.Instance.PlayUIDoneButton();
        OnComplete?.Invoke();
    }

    public void HideDialogBox() => _dialogBox?.HideAnimated();

    public void ResetButtonPulse() => _dialogBox?.ResetButtonPulse();

    public void StopButtonPulse() => _dialogBox?.StopButtonPulse();

    public void MoveDialogBox(FTUXDialogContent.DialogPosition dialogPosition, Vector3 offset) =>
        _dialogBox?.SetPosition(dialogPosition, offset.XY());

    public void TransitionOutHollis() => Node.GetInChildren<Image>()?.TweenAlpha(0, 0.5f);

    /// <summary>
    /// Gives null when the template is missing or its root has no such component; callers then do
    /// without it.
    /// </summary>
    private T? Spawn<T>(string path) where T : class => Assets.Shipped<Template>(path)?.Instantiate(Node).Get<T>();
}
