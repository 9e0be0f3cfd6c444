/*
 * Adds textures, a model and a callback to the avatar item's name and icon, which PresetPlayerItem
 * displays.
 */
namespace IronCup.Frontend;

/// <summary>A ready-made avatar.</summary>
public sealed class PresetPlayerData : AvatarBaseItem
{
    public Action<PresetPlayerData, bool>? OnItemSelected;
    public Texture? build;
    public Texture? hair;
    public Texture? skin;
    public Template? model;
}
