using IronCup.Data;

namespace IronCup.Frontend;

/// <summary>One of the avatar's skin colours. Its id is the number in its path.</summary>
public sealed class SkinColorItem : AvatarBaseItem
{
    public const string Folder = "Data/Appearance";

    private const string PathPrefix = Folder + "/SkinColor";

    public static readonly Color DefaultColor = Color.FromBytes(
        Constants.General.DEFAULT_SKIN_COLOR_R,
        Constants.General.DEFAULT_SKIN_COLOR_G,
        Constants.General.DEFAULT_SKIN_COLOR_B);

    public Color color = DefaultColor;

    public static SkinColorItem Default =>
        Assets.Require<SkinColorItem>(PathPrefix + Constants.General.DEFAULT_SKIN_COLOR_ITEM_ID);

    /// <summary>The colour with that id, or the default one. The id may come from a save or from an opponent.</summary>
    public static SkinColorItem Find(string? id) =>
        (int.TryParse(id, out var number) ? Assets.Load<SkinColorItem>(PathPrefix + number) : null) ?? Default;
}
