using IronCup.Enums;

namespace IronCup.Sim;

/// <summary>
/// One part of one costume set, as written in content/Data/Costumes. Its models, textures and thumbnails are made by
/// code when first asked for, and are found by its id: "Knight_Torso/Male", "Knight_Torso/Belcourt".
/// </summary>
public sealed class CostumeItem
{
    public const string ModelFolder = "Costumes/Models/";
    public const string TextureFolder = "Costumes/Textures/";
    public const string ThumbnailFolder = "Costumes/Thumbnails/";

    /// <summary>Set and part, which is also the name of its file.</summary>
    public string id = "";

    public string itemName = "";
    public CostumeCategory costumeCategory;
    public Costumes costumeType;

    /// <summary>On a torso, the mask that clips the jersey number.</summary>
    public Texture? clipTexture;

    public Vector2 jerseyTiling = Vector2.One;
    public Vector2 jerseyOffset;

    /// <summary>Between the two digits of the jersey number.</summary>
    public float spacing = 0.03f;

    public CostumeItem()
    {
        textureMappings = Array.ConvertAll(Enum.GetValues<Team>(), team => new CostumeTextureTeamMapping(this, team));
        thumbnailMappings = Array.ConvertAll(Enum.GetValues<Team>(), team => new CostumeUITeamMapping(this, team));
    }

    public Template? maleModel => Assets.Shipped<Template>($"{ModelFolder}{id}/{Gender.Male}");

    public Template? femaleModel => Assets.Shipped<Template>($"{ModelFolder}{id}/{Gender.Female}");

    public IReadOnlyList<CostumeTextureTeamMapping> textureMappings { get; }

    public IReadOnlyList<CostumeUITeamMapping> thumbnailMappings { get; }

    public CostumeItem Copy() => (CostumeItem)MemberwiseClone();

    public Texture? TextureForTeam(Team team) => textureMappings.FirstOrDefault(each => each.team == team)?.texture;

    /// <param name="pIsLocked">Locked pieces look no different.</param>
    public Sprite? ThumbnailForTeam(Team pTeam, bool pIsLocked) =>
        thumbnailMappings.FirstOrDefault(each => each.team == pTeam)?.thumbnail;
}

/// <summary>The texture that paints a costume piece in one team's colours.</summary>
public sealed record CostumeTextureTeamMapping(CostumeItem piece, Team team)
{
    public Texture? texture => field ??= Assets.Shipped<Texture>($"{CostumeItem.TextureFolder}{piece.id}/{team}");
}

/// <summary>The menu picture of a costume piece in one team's colours.</summary>
public sealed record CostumeUITeamMapping(CostumeItem piece, Team team)
{
    public Sprite? thumbnail => Assets.Shipped<Sprite>($"{CostumeItem.ThumbnailFolder}{piece.id}/{team}");
}
