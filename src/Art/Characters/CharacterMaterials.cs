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
    private const string NumberMaskPath = "Costumes/NumberMask";
    private const int MaskSize = 32;

    /// <summary>For whatever takes no club's colours: skin, which its colour tints, and props.</summary>
    public static Material Plain { get; } = new Material(Shader).Set(RimColor, Color.White);

    /// <summary>In the league's colours, until a club is known.</summary>
    public static Material Cloth => Assets.Require<Material>("Materials/Cloth");

    /// <summary>Has a material show a number, with at least two digits and at most its first two.</summary>
    public static Material SetNumber(this Material material, int number)
    {
        var digits = Math.Max(number, 0).ToString("00");
        return material.Set(Number1, digits[0] - '0').Set(Number2, digits[1] - '0');
    }

    /// <summary>In a club's colours, with a number.</summary>
    internal static Material Of(Kit kit, int number) => Plain.Copy()
        .Set(Material.MainTextureProperty, kit.Colors)
        .Set(NumbersAtlas, kit.Digits)
        .Set(NumberClipMask, Assets.Require<Texture>(NumberMaskPath))
        .Set(NumberClipPlacement, new Vector4(1, 1, 0, 0))
        .SetNumber(number);

    [Asset("Materials/Cloth")]
    private static Material MakeCloth() => Of(Kit.League, number: 0);

    /// <summary>A pale second coat, for any renderer of a player.</summary>
    [Asset("Materials/" + GhostName)]
    private static Material MakeGhost() => new Material(Shader, Blend.Alpha) { Name = GhostName }.Set("_Ghost", 1);

    [Asset(NumberMaskPath)]
    private static Texture MakeNumberMask() => Texture.Draw("Number mask", MaskSize, MaskSize, canvas =>
    {
        canvas.ClipRect(new SKRect(1, 1, MaskSize - 1, MaskSize - 1));
        canvas.Clear(SKColors.White);
    });
}
