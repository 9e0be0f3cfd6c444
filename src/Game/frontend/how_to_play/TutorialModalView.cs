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
    private const float CoverDelay = 0.5f;

    /// <summary>
    /// Moments of the films, all in step, whose photographs are asked for on each frame; they are drawn on the quiet
    /// frames that follow, one a frame, those needed first first.
    /// </summary>
    private const int MomentsAheadPerFrame = 8;

    /// <summary>
    /// How many moments are looked at for each frame of a film: its frames can fall anywhere between two moments, and
    /// a pose that lasts about a frame, between a run and a stand, could otherwise be missed.
    /// </summary>
    private const int MomentsPerFrame = 2;

    private readonly HashSet<Sprite> _askedAhead = [];

    private List<TutorialSlide> _slides = [];
    private int _currentSlide;
    private float _screenWidth;
    private float? _startTouchX;
    private bool _startTimerOnClose = true;
    private bool _showPowerup = true;
    private int _momentAhead;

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

        // Under the cover the films are not drawn, so that their players are photographed ahead rather than at once.
        _films.SetActive(false);
        CallAfter(FirstVideoDelay, () =>
        {
            _films.SetActive(true);
            _slides[_currentSlide].StartVideo();
            CallAfter(CoverDelay, () => _firstVideoFrame.SetActive(false));
        });
    }

    protected override void OnUpdate()
    {
        PhotographAhead();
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
        _films.SetActive(true);
    }

    /// <summary>Asks for the photographs of the next moments of the films to be drawn ahead, at their size.</summary>
    private void PhotographAhead()
    {
        var pixels = new Vector2(Demonstration.FigureSize * Screen.Scale);
        var moments = Demonstration.Length * Time.FrameRate * MomentsPerFrame;
        for (var step = 0; step < MomentsAheadPerFrame && _momentAhead < moments; step++)
        {
            var time = _momentAhead++ / (float)(Time.FrameRate * MomentsPerFrame);
            foreach (var picture in _slides.Take(LastSlide + 1).SelectMany(slide => slide.PicturesAt(time)))
            {
                if (_askedAhead.Add(picture) && picture.Texture is RenderTexture photo)
                    photo.DrawAhead(pixels);
            }
        }
    }

    private void CheckButtons()
    {
        _leftButton.SetActive(_currentSlide > 0);
        _rightButton.SetActive(_currentSlide < LastSlide);
    }
}
