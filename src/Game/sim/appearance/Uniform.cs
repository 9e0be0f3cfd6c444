/*
 * Keeps the look of a character's head, torso and legs in step with a team, a jersey number and a
 * clip mask. OnModelSpawned looks up the three renderers, and the setters store their values;
 * these calls end in Refresh, which repaints from whatever is stored, so they may come in any
 * order. Until the spawners are assigned, Refresh does nothing.
 */
using IronCup.Art.Characters;
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Sim;

/// <summary>Paints a character's three parts in a team's colours and writes the jersey number on the torso.</summary>
public sealed class Uniform : Component
{
    public CostumeItemSpawner? headSpawner;
    public CostumeItemSpawner? torsoSpawner;
    public CostumeItemSpawner? legsSpawner;

    private Renderer? _helmetRenderer;
    private Renderer? _torsoRenderer;
    private Renderer? _legsRenderer;
    private Team _team = Team.Kingsbridge;
    private int _jerseyNumber;
    private Texture? _jerseyNumberAtlasTexture;
    private Texture? _jerseyClipAtlas;
    private Vector2 _jerseyTextureOffset;
    private Vector2 _jerseyTextureTiling;
    private float _jerseySpacing = 0.03f;

    /// <summary>QV's own digits are only worn on the league jersey.</summary>
    private Texture? NumberAtlas =>
        _team == Team.QV
            && DataManager.Instance.PlayerData.playerAppearance.GetCostume(CostumeCategory.Torso) != Costumes.TGX
            ? DataManager.Instance.GetTeamData(Team.Prairieland)?.jerseyNumberTexture
            : _jerseyNumberAtlasTexture;

    /// <summary>
    /// The renderers belong to the spawned model, so this must run again after a rebuild, or
    /// Refresh would go on painting the old ones. A part that is not found leaves its renderer null
    /// and is skipped.
    /// </summary>
    public void OnModelSpawned(Node model)
    {
        _helmetRenderer = Node.Find("Character/Head/Model/player helmet")?.Get<Renderer>();
        _torsoRenderer = Node.Find("Character/Torso/Model/player torso")?.Get<Renderer>();
        _legsRenderer = Node.Find("Character/Legs/Model/player legs")?.Get<Renderer>();
        Refresh();
    }

    public void SetTeam(Team team)
    {
        _team = team;
        // The team is already stored here, so without team data the old digits and paint stay
        // until something else calls Refresh.
        if (DataManager.Instance.OrNull()?.GetTeamData(team) is not { } data)
            return;
        _jerseyNumberAtlasTexture = data.jerseyNumberTexture;
        Refresh();
    }

    public void SetJerseyNumber(int number)
    {
        _jerseyNumber = number;
        Refresh();
    }

    public void SetClipMask(Texture? texture, float spacing, Vector2 tiling, Vector2 offset)
    {
        (_jerseyClipAtlas, _jerseySpacing, _jerseyTextureTiling, _jerseyTextureOffset) =
            (texture, spacing, tiling, offset);
        Refresh();
    }

    public void Refresh()
    {
        if (headSpawner is null || torsoSpawner is null || legsSpawner is null)
            return;
        Paint(_helmetRenderer, headSpawner);
        Paint(_legsRenderer, legsSpawner);
        // The number goes only on a torso that has just been painted, so a missing team texture
        // leaves the previous number too.
        if (Paint(_torsoRenderer, torsoSpawner))
            _torsoRenderer?.Materials.ForEach(WriteNumber);
    }

    /// <returns>Whether the part has a texture for the team.</returns>
    private bool Paint(Renderer? renderer, CostumeItemSpawner spawner)
    {
        if (renderer is null || spawner.GetCostumeItem?.TextureForTeam(_team) is not { } texture)
            return false;
        foreach (var material in renderer.Materials)
            material.MainTexture = texture;
        return true;
    }

    /// <summary>
    /// Tiling fills the first two components of the placement and offset the last two: tiling (2,
    /// 3) with offset (0.1, 0.2) gives (2, 3, 0.1, 0.2).
    /// </summary>
    private void WriteNumber(Material material) => material
        .Set(CharacterMaterials.NumbersAtlas, NumberAtlas)
        .Set(CharacterMaterials.NumberClipMask, _jerseyClipAtlas)
        .Set(CharacterMaterials.NumberClipPlacement,
            new Vector4(_jerseyTextureTiling, _jerseyTextureOffset.X, _jerseyTextureOffset.Y))
        .Set(CharacterMaterials.Spacing, _jerseySpacing)
        .SetNumber(_jerseyNumber);
}
