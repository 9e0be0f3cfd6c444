/*
 * Holds the audio and language flags and turns them into text pairs for saving and back again.
 */
using IronCup.Data;

namespace IronCup.Frontend;

/// <summary>The saved settings.</summary>
public sealed class SettingsModel : SaveLoadModel
{
    /// <summary>
    /// Save and Load share these keys. Changing one makes Load skip the value stored under the old
    /// key.
    /// </summary>
    public const string MUSIC_KEY = "musicEnabled";
    public const string SFX_KEY = "sfxEnabled";
    public const string LANGUAGE_KEY = "languageOverriden";

    public bool musicEnabled = true;
    public bool sfxEnabled = true;

    /// <summary>Whether the language was chosen in the game rather than taken from the device.</summary>
    public bool languageOverriden;

    public override Dictionary<string, string> Save() => new()
    {
        [MUSIC_KEY] = musicEnabled.ToString(),
        [SFX_KEY] = sfxEnabled.ToString(),
        [LANGUAGE_KEY] = languageOverriden.ToString(),
    };

    public override void Load(Dictionary<string, string>? data)
    {
        if (!HasData(data))
            return;

        // A missing or unreadable value gives null and keeps the current flag: "yes" does not
        // parse, so music stays on in a new object.
        musicEnabled = Read(MUSIC_KEY) ?? musicEnabled;
        sfxEnabled = Read(SFX_KEY) ?? sfxEnabled;
        languageOverriden = Read(LANGUAGE_KEY) ?? languageOverriden;

        bool? Read(string key) => bool.TryParse(data.GetValueOrDefault(key), out var flag) ? flag : null;
    }
}
