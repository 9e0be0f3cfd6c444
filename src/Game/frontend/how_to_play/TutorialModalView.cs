using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>How to play: a deck of short films, paged with arrows or by swiping. The last is about power-ups.</summary>
public sealed partial class TutorialModalView : PopupModal
{
    /// <summary>In pixels.</summary>
    private const float SWIPE_RESISTANCE_X = 50;

    // Seconds.
    private const float FirstVideoDelay = 1.5f;
    private const float CoverFade = 0.5f;

    private List<TutorialSlide> _slides = [];
    private int _currentSlide;
    private float _screenWidth;
    private float? _startTouchX;
    private bool _startTimerOnClose = true;
    private bool _showPowerup = true;

    public event Action? OnContinueCallback;

    public event Action? OnNextCallback;

    public event Action? OnPreviousCallback;

    /// <summary>Whether closing lets the play selector's countdown run again.</summary>
    public bool StartTimerOnClose => _startTimerOnClose;

    private int LastSlide => _slides.Count - (_showPowerup ? 1 : 2);

    public void SetStartTimerOnClose(bool start) => _startTimerOnClose = start;

    public void SetShowPowerup(bool show) => _showPowerup = show;

    public override void Initialize()
    {
        base.Initialize();
        _slides = _slideContainer.GetAllInChildren<TutorialSlide>();
        if (_slides.Count == 0)
            return;

        _screenWidth = _slides[0].UiNode.Size.X;
        Log.Info("_screenWidth: " + _screenWidth);
        foreach (var slide in _slides.Skip(1))
            slide.UiNode.AnchoredPosition = new(_screenWidth, 0);
    }

    protected override void OnStart()
    {
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.HowToPlay, isTimed: true);
        if (_slides.Count == 0)
        {
            Log.Warning("[TutorialViewModel]Start- There are no slides to display.");
            return;
        }

        _slideText.Term = _slides[_currentSlide].LocalizedTerm;
        CheckButtons();
        CallAfter(FirstVideoDelay, () =>
        {
            _slides[_currentSlide].StartVideo();
            _firstVideoFrame.TweenOpacity(0, CoverFade).Then(() => _firstVideoFrame.SetActive(false));
        });
    }

    protected override void OnUpdate()
    {
        if (Mouse.WasPressed)
            _startTouchX = Mouse.Position.X;
        else if (Mouse.WasReleased && _startTouchX is { } start)
            CheckForSwipe(start - Mouse.Position.X);
    }

    private void OnContinueButtonSelected()
    {
        AudioManager.Instance.PlayUIDoneButton();
        OnContinueCallback?.Invoke();
    }

    private void OnNextButtonSelected()
    {
        ShowNextSlide();
        OnNextCallback?.Invoke();
    }

    private void OnPreviousButtonSelected()
    {
        ShowPreviousSlide();
        OnPreviousCallback?.Invoke();
    }

    private void CheckForSwipe(float leftwards)
    {
        if (leftwards > SWIPE_RESISTANCE_X)
            ShowNextSlide();
        else if (leftwards < -SWIPE_RESISTANCE_X)
            ShowPreviousSlide();
    }

    private void ShowNextSlide() => Turn(1);

    private void ShowPreviousSlide() => Turn(-1);

    private void Turn(int direction)
    {
        var next = _currentSlide + direction;
        if (next < 0 || next > LastSlide)
            return;

        _slides[_currentSlide].MoveTo(-direction * _screenWidth, playVideo: false);
        _currentSlide = next;
        SetActiveSlide(_slides[next]);
        AudioManager.Instance.PlayUIScrolling();
        CheckButtons();
    }

    private void SetActiveSlide(TutorialSlide slide)
    {
        slide.MoveTo(0, playVideo: true);
        _slideText.Term = slide.LocalizedTerm;
        _firstVideoFrame.SetActive(false);
    }

    private void CheckButtons()
    {
        _dots.Show(_currentSlide, LastSlide + 1);
        _leftButton.SetActive(_currentSlide > 0);
        _rightButton.SetActive(_currentSlide < LastSlide);
    }
}
