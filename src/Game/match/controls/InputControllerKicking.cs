using IronCup.Frame;

namespace IronCup.Match;

/// <summary>
/// The kick meter: one click starts the needle, a second fixes the strength, and a third must catch the needle
/// between the posts on its way back. Clicks count anywhere on the screen.
/// </summary>
public sealed partial class InputControllerKicking : Component
{
    private const int _minRatingKickSKL = 60;
    private const int _maxRatingKickSKL = 99;

    // Canvas units along the bar.
    public const float MinPosition = 0;
    public const float StartingPosition = 150;
    public const float MaxPosition = 674;
    private const float _accuracyRangeMinimum = 75;
    private const float _accuracyRangeMaximum = 150;
    private const float IndicatorOverhang = 5;
    private const float _needlePositionY = 8;

    private const float _strengthTimerMod = StartingPosition / MaxPosition;
    private const float WeakestKick = 0.6f;
    private const float TapDelay = 0.25f;
    private const string AimSound = "35a_BallKick_AIM_Part_1";

    /// <summary>
    /// The needle's place in time: it stands at the far end when this reaches <see cref="_timerMax"/>.
    /// </summary>
    private float _timer;

    private float _timerMax = 3;
    private float _timerDirection;
    private float _nextTapAllowedTimer;
    private float _accuracyRange;
    private float _kickStrength;
    private float _accuracyWindowSizeModifier = 1;
    private float _accuracyTimerModifier = 1;

    /// <summary>Once for each attempt, with a strength from 0.6 to 1 and an accuracy of 0 or 1.</summary>
    public event Action<float, float>? OnComplete;

    public enum State { Idle, Strength, Accuracy, Complete }

    public State Phase { get; private set; }

    public float NeedleX
    {
        get => _needle.AnchoredPosition.X;
        set => _needle.AnchoredPosition = new(value, _needlePositionY);
    }

    private bool IsTapped => _nextTapAllowedTimer <= 0 && Mouse.WasPressed;

    /// <summary>A better kicker gets a wider window and a slower needle.</summary>
    public void Setup(int kickSkill)
    {
        var percent = (kickSkill - _minRatingKickSKL) * 100 / (_maxRatingKickSKL - _minRatingKickSKL);
        var skill = percent / 100f;
        Log.Info($"Setting up for kicker: {kickSkill} -- {skill}");
        _accuracyWindowSizeModifier = 2 * skill + 1;
        _accuracyTimerModifier = 0.25f * skill + 1;
        ResetForNewAttempt();
        _powerMarker.SetActive(false);
        SetAccuracyWindowRange(_accuracyRange, show: false);
    }

    public void ResetForNewAttempt()
    {
        (_timerDirection, _nextTapAllowedTimer) = (0, 0);
        Phase = State.Idle;
        NeedleX = StartingPosition;
    }

    public void EndIdle() => StartStrength();

    protected override void OnUpdate()
    {
        _timer += Time.Delta * _timerDirection;
        _nextTapAllowedTimer -= Time.Delta;
        switch (Phase)
        {
            case State.Idle when Mouse.WasPressed:
                StartStrength();
                break;
            case State.Strength:
                UpdateStrength();
                break;
            case State.Accuracy:
                UpdateAccuracy();
                break;
        }
    }

    /// <summary>
    /// The share of the largest window that is left: a half at full strength, all of it at the weakest.
    /// </summary>
    private static float AccuracyWindowWidth(float strengthSpared) =>
        Maths.Lerp(0.5f, 1, strengthSpared / (1 - WeakestKick));

    private void StartStrength()
    {
        AudioManager.Instance.PlaySound(AimSound);
        _timerMax = _accuracyTimerModifier;
        _timerDirection = 1;
        _timer = _timerMax * _strengthTimerMod;
        Phase = State.Strength;
    }

    private void UpdateStrength()
    {
        if (IsTapped)
            EndStrength();
        else if (_timer >= _timerMax)
            _timerDirection = -1;
        else if (_timerDirection < 0 && _timer <= _timerMax * _strengthTimerMod)
            ResetForNewAttempt();

        PlaceNeedle();
    }

    private void EndStrength()
    {
        AudioManager.Instance.PlaySound(AimSound);
        _kickStrength = MathF.Max(NeedleX / MaxPosition, WeakestKick);
        var width = AccuracyWindowWidth(1 - _kickStrength) * _accuracyRangeMaximum;
        _accuracyRange = Math.Clamp(width, _accuracyRangeMinimum, _accuracyRangeMaximum) * _accuracyWindowSizeModifier;
        SetAccuracyWindowRange(_accuracyRange, show: true);
        _nextTapAllowedTimer = TapDelay;
        StartAccuracy();
    }

    private void StartAccuracy()
    {
        Phase = State.Accuracy;
        _powerMarker.AnchoredPosition = _powerMarker.AnchoredPosition with { X = NeedleX };
        _powerMarker.SetActive(true);
        _timerDirection = -1;
    }

    private void UpdateAccuracy()
    {
        if (IsTapped || _timer < 0)
            EndAccuracy(failed: _timer < 0);

        PlaceNeedle();
    }

    private void EndAccuracy(bool failed)
    {
        AudioManager.Instance.PlaySound("35b_BallKick_LOCKED_Part_2");
        _timerDirection = 0;
        var accuracy = !failed && MathF.Abs(NeedleX - StartingPosition) <= _accuracyRange / 2 ? 1 : 0;
        Log.Info($"Kick Accuracy: {accuracy}");
        Phase = State.Complete;
        OnComplete?.Invoke(_kickStrength, accuracy);
    }

    private void SetAccuracyWindowRange(float width, bool show)
    {
        Log.Info($"Setting accuracy window: {width}");
        _accuracyWindow.SetActive(show);
        _fieldGoalPosts.Wide(width);
        _blueIndicator.Wide(width + IndicatorOverhang);
    }

    private void PlaceNeedle() => NeedleX = Maths.Lerp(MinPosition, MaxPosition, _timer / _timerMax);
}
