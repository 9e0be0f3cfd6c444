/*
 * Draws three digits, shows them as words and compares them with what is typed on the pad. The
 * third digit sets off CheckInput, which shows the verdict and, after a delay, either raises the
 * pass event or raises the fail event and starts a new round. SetupParentalGate begins each round,
 * from Initialize and after a failure. Between verdict and new round _inputValues stays full,
 * which keeps further digits out.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>Asks for three digits that it spells out in words, which a small child cannot read.</summary>
public sealed partial class ParentalGateModalView : PopupModal
{
    private const int DigitCount = 3;
    private const float _passedGateTime = 0.5f;
    private const float _failedGateTime = 1;
    private const float _scaleInSpeed = 0.25f;

    /// <summary>
    /// The index is the digit, so the entries must stay in order in both tables; index 0 serves for
    /// numbers outside 1 to 9.
    /// </summary>
    private static readonly string[] English =
        ["None", "ONE", "TWO", "THREE", "FOUR", "FIVE", "SIX", "SEVEN", "EIGHT", "NINE"];
    private static readonly string[] French =
        ["Rien", "UN", "DEUX", "TROIS", "QUATRE", "CINQ", "SIX", "SEPT", "HUIT", "NEUF"];

    private readonly List<int> _inputValues = [];
    private List<int> _correctValues = [];
    private UiNode? _activeInputfieldObject;

    public event Action? OnCloseCallback;

    /// <summary>The modal stays open; closing it is up to the listener.</summary>
    public event Action? OnPassedParentalGateCallBack;

    public event Action? OnFailedParentalGateCallBack;

    public static string GetStringValueFromNumber(int number) =>
        (Localiser.IsFrench ? French : English)[number is >= 1 and <= 9 ? number : 0];

    /// <summary>
    /// Looks for an exact match in the English table: "THREE" gives 3, while null or an unknown
    /// word gets -1 from IndexOf, which Max turns into 0.
    /// </summary>
    public static int GetNumberValueFromString(string? number) => Math.Max(Array.IndexOf(English, number), 0);

    public override void Initialize()
    {
        base.Initialize();
        SetupParentalGate();
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.Parental_Gate, isTimed: true);
    }

    private void SetupParentalGate()
    {
        _correctValues = [.. Enumerable.Range(0, DigitCount).Select(_ => Rng.Range(1, 10))];
        _inputNumberText.Value = string.Join(", ", _correctValues.Select(GetStringValueFromNumber));
        _inputValues.Clear();
        ShowInput();
        ShowVerdict(_idleStrokeColor, _backspaceButton);
    }

    private void OnPadButtonSelected(int number)
    {
        AudioManager.Instance.PlayUIButton();
        // Three digits mean that a verdict has been given, so a further press makes its sound and
        // is dropped.
        if (_inputValues.Count == DigitCount)
            return;
        _inputValues.Add(number);
        ShowInput();
        if (_inputValues.Count == DigitCount)
            CheckInput();
    }

    private void OnRemoveCharacterButtonSelected()
    {
        if (_inputValues.Count > 0)
            _inputValues.RemoveAt(_inputValues.Count - 1);
        ShowInput();
    }

    private void ShowInput() => _inputFieldText.Value = string.Concat(_inputValues);

    /// <summary>
    /// Order counts: 4, 1, 7 typed for 4, 7, 1 fails.
    /// </summary>
    private bool EvaluateInput() => _inputValues.SequenceEqual(_correctValues);

    private void CheckInput()
    {
        if (EvaluateInput())
        {
            ShowVerdict(_correctStrokeColor, _correctImage);
            CallAfter(_passedGateTime, PassedParentalGate);
        }
        else
        {
            AudioManager.Instance.PlayErrorSound();
            ShowVerdict(_wrongStrokeColor, _wrongImage);
            CallAfter(_failedGateTime, FailedParentalGate);
        }
    }

    private void PassedParentalGate()
    {
        OnPassedParentalGateCallBack?.Invoke();
        AnalyticsManager.Instance.EndLogMetric(AnalyticsKeys.Parental_Gate, "navigation", "submit");
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.Parental_Gate_Submit, "success", "true");
    }

    private void FailedParentalGate()
    {
        // Listeners hear of the failure while the old digits are still in place; the new ones are
        // drawn afterwards.
        OnFailedParentalGateCallBack?.Invoke();
        SetupParentalGate();
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.Parental_Gate_Submit, "success", "false");
    }

    private void ShowVerdict(Color stroke, UiNode symbol)
    {
        _stroke.Color = stroke;
        SetActiveInputfieldObject(symbol);
    }

    private void SetActiveInputfieldObject(UiNode symbol)
    {
        // Nothing is active on the first call, hence the null check. Later calls hide the previous
        // symbol, which also takes backspace away while a verdict shows.
        _activeInputfieldObject?.SetActive(false);
        // Scaled to 0 before it is shown, because an earlier tween may have left it at 1 and it
        // would flash at full size.
        _activeInputfieldObject = symbol.Scaled(0);
        symbol.SetActive(true);
        symbol.TweenScale(1, _scaleInSpeed).Eased(Ease.InBack);
    }

    private void OnCloseButtonSelected()
    {
        AnalyticsManager.Instance.EndLogMetric(AnalyticsKeys.Parental_Gate, "navigation", "back");
        AudioManager.Instance.PlayUIButton();
        OnCloseCallback?.Invoke();
    }
}
