using SkiaSharp;

namespace IronCup.Art.Characters;

/// <summary>The materials of players, and the names of what can be set on them.</summary>
public static class CharacterMaterials
{
    public const string Highlight = "_Highlight";
    public const string RimColor = "_RimColor";
    public const string NumbersAtlas = "_NumbersAtlas";
    public const string NumberClipMask = "_NumberClipMask";

    /// <summary>The tiling and then the offset of the number and its mask.</summary>
    public const string NumberClipPlacement = "_NumberClipPlacement";

    public const string Spacing = "_Spacing";
    public const string Number1 = "_Number1";
    public const string Number2 = "_Number2";

    public const string GhostName = "CheapGhost";

    private const string Shader = "Character";
    private const int MaskSize = 32;

    /// <summary>For whatever takes no club's colours: skin, which its colour tints, and props.</summary>
    public static Material Plain { get; } = new Material(Shader).Set(RimColor, Color.White);

    /// <summary>In the league's colours and without a number.</summary>
    public static Material Cloth => Assets.Require<Material>("Materials/Cloth");

    [Asset("Materials/Cloth")]
    private static Material MakeCloth() => Plain.Copy()
        .Set(Material.MainTextureProperty, Kit.League.Colors)
        .Set(NumbersAtlas, Kit.League.Digits)
        .Set(NumberClipPlacement, new Vector4(1, 1, 0, 0));

    /// <summary>A pale second coat, for any renderer of a player.</summary>
    [Asset("Materials/" + GhostName)]
    private static Material MakeGhost() => new Material(Shader, Blend.Alpha) { Name = GhostName }.Set("_Ghost", 1);

    [Asset("Costumes/NumberMask")]
    private static Texture MakeNumberMask() => Texture.Draw("Number mask", MaskSize, MaskSize, canvas =>
    {
        canvas.ClipRect(new SKRect(1, 1, MaskSize - 1, MaskSize - 1));
        canvas.Clear(SKColors.White);
    });
}
