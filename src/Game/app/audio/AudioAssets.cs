/*
 * Answers asset requests for audio: a clip path is resolved by matching the clip's name in the
 * sound bank, and both mixer paths share one builder, which gives each mixer the pair of snapshots
 * that AudioManager blends.
 */
using IronCup.Art.Sounds;

namespace IronCup.Frame;

/// <summary>Puts the clips and the two mixers at their asset paths.</summary>
internal static class AudioAssets
{
    public const string bgmPath = "Audio/BGM/";
    public const string sfxPath = "Audio/SFX/";
    public const string BackgroundMusic = "Audio/AudioSnapshots/BackgroundMusic";
    public const string SoundEffects = "Audio/AudioSnapshots/SoundEffects";
    public const string Muted = "Muted";
    public const string Unmuted = "Unmuted";

    /// <summary>
    /// An unknown name gives null, and of two clips with one name the first wins.
    /// </summary>
    [AssetFolder(bgmPath)]
    private static AudioClip? FindMusic(string name) => SoundBank.Music.FirstOrDefault(clip => clip.Name == name);

    [AssetFolder(sfxPath)]
    private static AudioClip? FindEffect(string name) => SoundBank.Effects.FirstOrDefault(clip => clip.Name == name);

    [Asset(BackgroundMusic)]
    [Asset(SoundEffects)]
    private static Mixer BuildMixer() => new(new MixerSnapshot(Muted, 0), new MixerSnapshot(Unmuted, 1));
}
