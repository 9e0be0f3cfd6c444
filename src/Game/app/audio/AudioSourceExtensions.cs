namespace IronCup.Frame;

/// <summary>Fading out a source that the audio manager has handed over.</summary>
public static class AudioSourceExtensions
{
    /// <summary>Lowers the volume to nothing, then stops the source and its loop and puts the volume back.</summary>
    public static void FadeOut(this AudioSource source, float duration)
    {
        source.CancelFadeOut();
        source.StartRoutine(FadeToSilence(source, duration));
    }

    internal static void CancelFadeOut(this AudioSource source) => source.StopRoutine(nameof(FadeToSilence));

    private static IEnumerable<Wait> FadeToSilence(AudioSource source, float duration)
    {
        var startVolume = source.Volume;
        while (source.IsPlaying && source.Volume > 0 && duration > 0)
        {
            source.Volume -= startVolume * Time.Delta / duration;
            yield return Wait.EndOfFrame;
        }

        source.Stop();
        source.Loop = false;
        source.Volume = startVolume;
    }
}
