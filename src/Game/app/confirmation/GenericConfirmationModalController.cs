namespace IronCup.Frame;

/// <summary>The game's one message box. Its events run before it closes, and those of its view afterwards.</summary>
public sealed class GenericConfirmationModalController
    : Controller<GenericConfirmationModalModel, GenericConfirmationModalView>
{
    public event Action? OnLeftButtonClicked;

    public event Action? OnRightButtonClicked;

    public event Action? OnDismissButtonClicked;

    /// <summary>Opens one that still needs its texts.</summary>
    public static GenericConfirmationModalController? Open() =>
        ViewManager.LoadModal(Modals.GenericConfirmation)?.Controller<GenericConfirmationModalController>();

    /// <summary>Opens one that shows a text over an OK button.</summary>
    public static GenericConfirmationModalController? Notify(string text)
    {
        var notice = Open();
        notice?.OneButtonSetup(Localiser.Get("OK"), text);
        return notice;
    }

    /// <summary>Opens one that shows a question, with YES on the left and NO on the right.</summary>
    public static GenericConfirmationModalController? Ask(string text)
    {
        var question = Open();
        question?.TwoButtonSetup(Localiser.Get("YES"), Localiser.Get("NO"), text);
        return question;
    }

    public void OneButtonSetup(string leftButtonLabel, string text) => View.OneButtonModalSetup(leftButtonLabel, text);

    public void TwoButtonSetup(string buttonOneLabel, string buttonTwoLabel, string text) =>
        View.TwoButtonModalSetup(buttonOneLabel, buttonTwoLabel, text);

    public void CloseModal() => ViewManager.Close(this);

    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnLeftButtonPressed += OnLeftButtonCallback;
        View.OnRightButtonPressed += OnRightButtonCallback;
        View.OnDismissButtonPressed += OnDismissButtonCallback;
    }

    private void OnLeftButtonCallback() => Answer(OnLeftButtonClicked);

    private void OnRightButtonCallback() => Answer(OnRightButtonClicked);

    private void OnDismissButtonCallback() => Answer(OnDismissButtonClicked);

    private void Answer(Action? handlers)
    {
        handlers?.Invoke();
        CloseModal();
    }
}
