/*
 * Runs the loading screen from its first frame to the tap that leaves it. OnCreate picks the
 * language and starts the matching film, OnStart adds sound and lifts the overlay, and OnUpdate
 * then watches for the film's end and the tap. An ended or failed film unlocks the tap through
 * OnVideoEnded.
 */
using IronCup.Data;
using IronCup.Frontend;

namespace IronCup.Frame;

/// <summary>Settles the language, plays the intro in it, and then waits for a tap.</summary>
public sealed partial class LoadingScreenView : View
{
    internal const string CrowdLoop = "2_AMB_Crowd_Standard_LOOP";

    private const float OverlayFadeSeconds = 0.2f;

    /// <summary>A film that stands still before this many seconds has not begun, rather than ended.</summary>
    private const float ShortestIntro = 1;

    private VideoPlayer _currentPlayer = null!;
    private bool _allowToTap;
    private bool _hasDetectedEndOfVideo;

    public void AllowTapToContinue()
    {
        _allowToTap = true;
        _tapPromptText.SetActive(true);
        AvatarRenderers.Find()?.ActivateAllChildren(true);
    }

    public void FadeOutOverlay() => _overlay.TweenOpacity(0, OverlayFadeSeconds);

    protected override void OnCreate()
    {
        // A language set by hand wins; the system's counts only without one, and anything but "fr"
        // gives English.
        var isFrench =
            DataManager.Instance.SettingsData.languageOverriden ? Localiser.IsFrench : Host.SystemLanguage == "fr";
        Localiser.Language = isFrench ? Constants.Languages.FRENCH_CA : Constants.Languages.ENGLISH_CA;
        CardManager.Instance.UpdateRookieName();

        _currentPlayer = isFrench ? _videoPlayerFR_CA : _videoPlayerEN_CA;
        // Subscribed before Play, so that a film that fails at once still brings up the prompt.
        _currentPlayer.Failed += OnVideoEnded;
        _currentPlayer.Node.SetActive(true);
        _currentPlayer.Play();
    }

    protected override void OnStart()
    {
        AudioManager.Instance.PlaySound(CrowdLoop, loop: true);
        _currentPlayer.Node.Scaled(VideoScale());
        FadeOutOverlay();
    }

    protected override void OnUpdate()
    {
        if (_allowToTap && Mouse.WasPressed)
            OnTappedToContinue();
        // This stays true on every frame after the film has stopped, so OnVideoEnded must cope
        // with repeated calls.
        if (_currentPlayer is { Position: > ShortestIntro, IsPlaying: false })
            OnVideoEnded();
    }

    /// <summary>Larger on a 2436 by 1125 screen, smaller on a 4:3 one.</summary>
    private static float VideoScale() => Utils.SafeRound(Screen.Size.X / Screen.Size.Y) switch
    {
        2.165f => 1.25f,
        1.333f => 0.75f,
        _ => 1,
    };

    private void OnVideoEnded()
    {
        if (_hasDetectedEndOfVideo)
            return;
        // Without this flag, the next frame would allow the tap again after OnTappedToContinue had
        // withdrawn it.
        _hasDetectedEndOfVideo = true;
        AllowTapToContinue();
    }

    private void OnTappedToContinue()
    {
        // Cleared first, so that a second press does not ask the controller to change screens
        // again.
        _allowToTap = false;
        Node.Require<LoadingScreenController>().ProceedToChangeScreens();
    }
}
