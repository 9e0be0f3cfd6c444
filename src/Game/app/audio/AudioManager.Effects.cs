namespace IronCup.Frame;

public sealed partial class AudioManager
{
    private const int SHARED_SOURCE_COUNT = 6;

    private static readonly string[] BallCatchSFXFiles =
    [
        "34_Catch_Football", "36a_Catch",
        "22c_GameStart_1st_and_10Yrds_BallCatch1", "22d_GameStart_1st_and_10Yrds_BallCatch2",
    ];

    private static readonly string[] SwingSFXFiles =
        ["60a_Heavy_Swing1", "60b_Heavy_Swing2", "60c_Heavy_Swing3", "60d_Heavy_Swing4"];

    private static readonly string[] TackleSFXFiles = ["24_Tackle_FAIL"];
    private static readonly string[] CameraFlashSFXFiles = ["66_Flash_A", "66_Flash_B", "66_Flash_C"];
    private static readonly string[] CrowdItemSFXFiles = ["62a_Air_Horn_1", "62b_Air_Horn_2"];

    private readonly AudioSource[] _sharedSFXSources = new AudioSource[SHARED_SOURCE_COUNT];
    private readonly string?[] _sharedSFXNames = new string?[SHARED_SOURCE_COUNT];
    private int _sharedIncrementer;
    private int _lastRandomIndex;

    /// <summary>
    /// Plays an effect on the next source of the ring that is not looping. Asking for a loop that already runs gives
    /// its source again, so screens that each start the crowd do not use the ring up.
    /// </summary>
    /// <returns>The source used, or null when every one is looping.</returns>
    public AudioSource? PlaySound(string sfxName, float volumeFactor = 1, bool loop = false)
    {
        if (((loop ? FindLoop(sfxName) : null) ?? TakeSource(sfxName)) is not { } source)
        {
            Log.Warning(
                "All Audio Sources currently looped. Call StopSound on a previously looped sfx to free an index.");
            return null;
        }

        source.CancelFadeOut();
        source.Volume = volumeFactor;
        if (!(source.Loop && source.IsPlaying))
        {
            source.Clip = Assets.Shipped<AudioClip>(AudioAssets.sfxPath + sfxName);
            source.Play();
            source.Loop = loop;
        }

        CheckVolume();
        return source;
    }

    /// <summary>Stops the source that loops an effect, or else the first that played it last.</summary>
    /// <returns>Whether there was one.</returns>
    public bool StopSound(string sfxName)
    {
        if ((FindLoop(sfxName) ?? SourcesOf(sfxName).FirstOrDefault()) is not { } source)
            return false;
        source.Stop();
        source.Loop = false;
        return true;
    }

    public void PlayUIButton() => PlaySound("7_UI_Click_CustomizePage");

    public void PlayUIDoneButton() => PlaySound("9_UI_Click_DoneButton");

    public void PlayPageTurn() => PlaySound("4_Page_Transition2");

    public void PlayUIScrolling() => PlaySound("3_UI_Scrolling");

    public void PlayErrorSound() => PlaySound("Error");

    public void PlayGemCollectSound() => PlaySound("Gems_Collect");

    public void PlayRandomCatchSFX(bool allowRepeats = true) => PlayRandomAudio(BallCatchSFXFiles, allowRepeats);

    public void PlayRandomSwingSFX(bool allowRepeats = true) => PlayRandomAudio(SwingSFXFiles, allowRepeats);

    public void PlayRandomCameraFlashSFX(bool allowRepeats = true) =>
        PlayRandomAudio(CameraFlashSFXFiles, allowRepeats);

    public void PlayRandomCrowdItemSFX(bool allowRepeats = true) => PlayRandomAudio(CrowdItemSFXFiles, allowRepeats);

    /// <summary>There is only one tackle, so it repeats whatever is asked.</summary>
    public void PlayRandomTackleSFX(bool allowRepeats = true) => PlaySound(TackleSFXFiles[0]);

    /// <summary>Plays one of a list. A repeat is judged by the position last drawn, from whichever list.</summary>
    public void PlayRandomAudio(IReadOnlyList<string> files, bool allowRepeats)
    {
        var index = Rng.Range(0, files.Count);
        if (!allowRepeats && files.Count == 2)
            index = (_lastRandomIndex + 1) % 2;
        while (!allowRepeats && files.Count > 2 && index == _lastRandomIndex)
            index = Rng.Range(0, files.Count - 1);

        PlaySound(files[index]);
        _lastRandomIndex = index;
    }

    private IEnumerable<AudioSource> SourcesOf(string sfxName) =>
        _sharedSFXSources.Where((_, index) => _sharedSFXNames[index] == sfxName);

    private AudioSource? FindLoop(string sfxName) => SourcesOf(sfxName).FirstOrDefault(source => source.Loop);

    private AudioSource? TakeSource(string sfxName)
    {
        for (var tried = 0; tried < SHARED_SOURCE_COUNT; tried++)
        {
            var index = _sharedIncrementer;
            _sharedIncrementer = (index + 1) % SHARED_SOURCE_COUNT;
            if (_sharedSFXSources[index].Loop)
                continue;
            _sharedSFXNames[index] = sfxName;
            return _sharedSFXSources[index];
        }

        return null;
    }
}
