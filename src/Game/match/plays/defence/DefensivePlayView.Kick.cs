using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Sim;

namespace IronCup.Match;

// The computer's kick, and the noise that the user makes to put its kicker off.
public sealed partial class DefensivePlayView
{
    private const float KickDistractionTimeDuration = 5;

    /// <summary>How long one tap keeps the noise meter rising.</summary>
    private const float DistractionTapTimeWindow = 0.25f;

    private const int MaxDistractionTaps = 20;

    /// <summary>What a tap adds to the kicker's roll, which is out of 100.</summary>
    private const float DistractionPerTap = 0.25f;

    /// <summary>The share of the longest possible kick that the computer always finds.</summary>
    private const float ComputerKickStrength = 1.05f;

    private const float QuietestNoise = 0.25f;
    private const float NoiseFadeSeconds = 3;
    private const float PromptPulseSeconds = 0.3f;

    /// <summary>The noise meter, from 0 to 1. It is only for show: the roll counts the taps.</summary>
    private float _kickDistractionScore;

    private int _kickDistractionTaps;
    private float _timeSinceDistractionTap;
    private AudioSource? _cheeringSFX;

    /// <summary>Whether the computer's kick is good. The nearer the posts, the higher a roll it survives.</summary>
    /// <param name="roll">Up to 100.</param>
    internal static bool IsKickGood(int yardsToGo, float roll, int taps) =>
        yardsToGo <= Balancing.maxFieldGoalDistance * ComputerKickStrength
        && roll + Math.Min(taps, MaxDistractionTaps) * DistractionPerTap
            <= (1 - (float)yardsToGo / Balancing.fieldLength) * 100;

    protected override void RemoveControls()
    {
        base.RemoveControls();
        Controls.MakeNoiseButton.OnButtonPressedAndReleased -= IncreaseNoise;
    }

    protected override void OnKickOver(bool isGood, bool isRouge) => _cheeringSFX?.FadeOut(NoiseFadeSeconds);

    private IEnumerable<Wait> FieldGoalLogic()
    {
        // A selector that hands over at once has yet to start, which enables the pause button.
        yield return Wait.Frame;
        gameHudView?.SetPauseButtonEnabled(false);
        Controls.ShowMakeNoiseButton(true);
        Controls.MakeNoiseButton.OnButtonPressedAndReleased += IncreaseNoise;
        var prompt = Text3D.Instance?.ShowText(
            TextType.MakeNoise, _holderPlayer.Node.ToWorld(new(-7.27f, 1.83f, -1.22f)), new(2, -12, 0), animate: false);
        prompt?.TweenScale(2, PromptPulseSeconds).Eased(Ease.OutBack).Repeated(pingPong: true);
        Audio.StopSound(LoadingScreenView.CrowdLoop);
        _cheeringSFX = Audio.PlaySound("39_FieldGoalNoise", volumeFactor: 0, loop: true);

        for (var left = KickDistractionTimeDuration; left > 0; left -= Time.Delta)
        {
            yield return Wait.Frame;
            UpdateNoise();
        }

        DismissPrompt(prompt);
        RemoveControls();
        actions.NotifyPlayStarted();
        yield return SnapToHolder();

        ResumeHolderCatchingBall();
        KickerRunToBall();
    }

    private static void DismissPrompt(Node? prompt)
    {
        prompt?.CancelTweens();
        prompt?.TweenScale(0, PromptPulseSeconds).Then(() =>
        {
            Text3D.Instance?.HideText();
            prompt.LocalScale = Vector3.One;
        });
    }

    private void IncreaseNoise()
    {
        _kickDistractionTaps++;
        _timeSinceDistractionTap = DistractionTapTimeWindow;
    }

    private void UpdateNoise()
    {
        var change = _timeSinceDistractionTap > 0 ? Time.Delta : -Time.Delta;
        _kickDistractionScore = Maths.Clamp01(_kickDistractionScore + change);
        _timeSinceDistractionTap -= Time.Delta;
        Controls.MakeNoiseButton.SetFillRate(_kickDistractionScore);
        _cheeringSFX?.Volume = Maths.Clamp01((float)_kickDistractionTaps / MaxDistractionTaps + QuietestNoise);
    }

    private void ProceedToKickBall() => FinishKickBall(RollForSuccessfulKick(), ComputerKickStrength);

    private bool RollForSuccessfulKick()
    {
        var skill = _kickerPlayer.Stats.KickSKL;
        var isGood = IsKickGood(_session.YardsToTouchdown, Rng.Range(skill, 100f), _kickDistractionTaps);
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.Gameplay_AIKickResult, new Dictionary<string, string>
        {
            ["distance"] = $"{_session.YardsToTouchdown}",
            ["SKL"] = $"{skill}",
            ["complete"] = $"{isGood}",
        });
        return isGood;
    }
}
