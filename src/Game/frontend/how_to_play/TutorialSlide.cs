namespace IronCup.Frontend;

/// <summary>One page of how to play: a looping film, the term of its caption, and the pictures that it shows.</summary>
/// <param name="picturesAt">The pictures that the film shows at a moment, in seconds.</param>
public sealed class TutorialSlide(string localizedTerm, VideoPlayer video, Func<float, IEnumerable<Sprite>> picturesAt)
    : Component
{
    private const float SlideTime = 0.3f;

    private readonly VideoPlayer _videoPlayer = video;

    public string LocalizedTerm => localizedTerm;

    public IEnumerable<Sprite> PicturesAt(float time) => picturesAt(time);

    public void MoveTo(float pNewX, bool playVideo)
    {
        if (playVideo)
            _videoPlayer.Play();
        else
            _videoPlayer.Stop();

        Node.CancelTweens();
        Node.TweenLocalX(pNewX, SlideTime).Eased(Ease.OutCubic);
    }

    /// <summary>A film that is already running carries on.</summary>
    public void StartVideo()
    {
        if (!_videoPlayer.IsPlaying)
            _videoPlayer.Play();
    }
}
