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
    private bool _showPowerup = true;

    public event Action? OnContinueCallback;

    public event Action? OnNextCallback;

    public event Action? OnPreviousCallback;

    /// <summary>Whether closing lets the play selector's countdown run again.</summary>
    public bool StartTimerOnClose { get; private set; } = true;

    private int LastSlide => _slides.Count - (_showPowerup ? 1 : 2);

    public void SetStartTimerOnClose(bool start) => StartTimerOnClose = start;

    public void SetShowPowerup(bool show) => _showPowerup = show;

    public override void Initialize()
    {
        base.Initialize();
        _slides = _slideContainer.GetAllInChildren<TutorialSlide>();
        _screenWidth = _slides[0].UiNode.Size.X;
        foreach (var slide in _slides.Skip(1))
            slide.UiNode.AnchoredPosition = new(_screenWidth, 0);
    }

    protected override void OnStart()
    {
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.HowToPlay, isTimed: true);
        DescribeSlide();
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
        _slides[_currentSlide = next].MoveTo(0, playVideo: true);
        _firstVideoFrame.SetActive(false);
        AudioManager.Instance.PlayUIScrolling();
        DescribeSlide();
    }

    private void DescribeSlide()
    {
        _slideText.Term = _slides[_currentSlide].LocalizedTerm;
        _dots.Show(_currentSlide, LastSlide + 1);
        _leftButton.SetActive(_currentSlide > 0);
        _rightButton.SetActive(_currentSlide < LastSlide);
    }
}
